using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// The waypoint that the hub makes copies of: a map icon, a HUD marker with its edge arrow and pulse ring, and a beam of light.
/// </summary>
public static class Waypoints
{
    private const float MarkerSize = 22;
    private const float BeamIntensity = 26;
    private const float FootIntensity = 1.5f;

    /// <summary>Metres across the ground within which a waypoint counts as reached: the ring of light round its beam's foot.</summary>
    public const float ArrivalRadius = 10;

    /// <summary>Icons by kind: 0 a map tap, 2 a map tower, 3 a crime, 4 a traversal course, 6 pizza, 8 home, 9 the reptiles.</summary>
    public static Sprite[] Icons => field ??=
    [
        Screens.Icons.Pin, Screens.Icons.Objective, Screens.Icons.Tower, Screens.Icons.Siren, Screens.Icons.Flag,
        Screens.Icons.Star, Screens.Icons.Pizza, Screens.Icons.Trophy, Screens.Icons.Home, Screens.Icons.Egg,
    ];

    public static Template<WaypointInstance> Template { get; } = new("Waypoint", Build);

    /// <summary>A pair of crossed strips from the foot up one unit along z, bright down the middle and fading toward the top.</summary>
    private static Mesh BeamMesh => field ??= MakeBeam();

    private static Mesh FootMesh => field ??= GroundRings.Of(ArrivalRadius, "Waypoint Foot");

    private static Mesh IconMesh => field ??= new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).ToMesh("Map Icon");

    private static WaypointInstance Build(SceneObject root)
    {
        SceneObject icon = root.AddChild("Map Icon");
        icon.Layer = Layers.Map;
        icon.Add(new MeshRenderer
        {
            Mesh = IconMesh,
            Material = Material.Unlit(Color.White, BlendMode.Alpha).With(material => material.Sides = VisibleSides.Both),
            Shadows = ShadowCasting.Off,
            ReceivesShadows = false,
        });

        SceneObject beam = root.AddChild("Beam", localRotation: Quaternion.Euler(-90, 0, 0));
        beam.Add(new MeshRenderer
        {
            Mesh = BeamMesh,
            Material = EffectMaterials.Beam(Color.White, BeamIntensity),
            Shadows = ShadowCasting.Off,
            ReceivesShadows = false,
        });

        SceneObject foot = root.AddChild("Foot");
        GroundRings.AddTo(foot, FootMesh, Color.White, FootIntensity);

        UIImage marker = Icon(null, MarkerSize).Named("Waypoint Marker");
        UIImage arrowImage = Icon(Screens.Icons.Up, 22).Named("Arrow Head").At(Anchor.Centre, 0, 2);
        UIGroup chevron = New("Chevron", new UIGroup()).Sized(16, 16).Holding(Icon(Screens.Icons.Up, 16, Theme.Paper))
            .At(Anchor.Centre, 0, 14);
        UIRect arrow = Area(30, 30, chevron, arrowImage).Named("Edge Arrow").Backed(Theme.Pill, Theme.Glass).At(Anchor.Centre);
        UIGroup ring = New("Pulse", new UIGroup()).Sized(46, 46).Backed(Theme.ThickRing, Color.White).At(Anchor.Centre).Hidden();
        root.AddChild(marker.Holding(arrow, ring).Owner);

        return root.Add(new WaypointInstance
        {
            Waypoint3D = icon.Transform,
            Waypoint2D = marker,
            WaypointMesh = beam.Transform,
            WaypointFoot = foot.Transform,
            ArrivalRadius = ArrivalRadius,
            WaypointIcons = Icons,
            Waypoint2DArrow = arrow.Transform,
            Waypoint2DArrowAnimated = chevron,
            Waypoint2DArrowImage = arrowImage,
            Waypoint2DIndicator = ring,
        });
    }

    private static Mesh MakeBeam()
    {
        var beam = new MeshBuilder();
        foreach (Vector3 across in (ReadOnlySpan<Vector3>)[Vector3.UnitX / 2, Vector3.UnitY / 2])
        {
            beam.Paint(Color.White);
            int a = beam.Vertex(-across, Vector3.Cross(across, Vector3.UnitZ), new Vector2(0, 0));
            int b = beam.Vertex(across, Vector3.Cross(across, Vector3.UnitZ), new Vector2(0, 1));
            beam.Paint(Color.White with { A = 0 });
            int c = beam.Vertex(across + Vector3.UnitZ, Vector3.Cross(across, Vector3.UnitZ), new Vector2(1, 1));
            int d = beam.Vertex(-across + Vector3.UnitZ, Vector3.Cross(across, Vector3.UnitZ), new Vector2(1, 0));
            beam.Join(a, b, c, d);
        }

        return beam.ToMesh("Waypoint Beam");
    }
}
