using MoltriZevrin.Content.Effects;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The waypoint: a marker on the HUD with an arrow for when its place is off screen, and a beam of light standing at the place.</summary>
public static class Waypoints
{
    private const float Size = 30;

    private static readonly Sprite?[] IconsByKind =
        [Icons.Pin, null, Icons.Tower, Icons.Siren, Icons.Flag, null, Icons.Pizza, null, Icons.Home, Icons.Egg];

    public static Template<WaypointInstance> Template { get; } = new("Waypoint", root =>
    {
        UIImage ring = Image(Theme.ThickRing, Color.White).Sized(Size * 1.6f, Size * 1.6f).At(Anchor.Centre);
        UIImage pointer = Icon(Icons.Up, 22, Color.White).At(Anchor.Top, 0, 20);
        UIRect arrow = Area(Size, Size, pointer).Named("Arrow").At(Anchor.Centre);
        UIImage icon = Icon(Icons.Pin, Size * 0.7f, Color.White).At(Anchor.Centre);
        UIRect marker = Area(Size, Size,
            Image(Theme.Pill, Theme.Night with { A = 0.6f }).Sized(Size * 1.25f, Size * 1.25f).At(Anchor.Centre).Named("Backing"),
            icon,
            arrow,
            ring).Named("Waypoint Marker");
        root.AddChild(marker.Owner);

        SceneObject beam = root.AddChild("Beam");
        var light = beam.Add(new MeshRenderer { Mesh = BeamMesh, Material = EffectMaterials.Beam(Color.White, 2), Shadows = ShadowCasting.Off });
        return root.Add(new WaypointInstance
        {
            Waypoint2D = marker,
            Waypoint2DImage = icon,
            Waypoint2DArrow = arrow,
            Waypoint2DArrowImage = pointer,
            Waypoint2DIndicator = ring,
            WaypointMesh = light,
            WaypointIcons = IconsByKind,
        });
    });

    /// <summary>A tall open cylinder one unit across, standing on its foot.</summary>
    private static Mesh BeamMesh => field ??= new MeshBuilder().Cylinder(Vector3.Zero, Vector3.Up, 0.5f, 12, ends: false).ToMesh("Waypoint Beam");
}
