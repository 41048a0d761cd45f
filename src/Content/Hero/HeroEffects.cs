using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Hero;

/// <summary>The marks that the hero's speed leaves on the screen and on the ground.</summary>
public static class HeroEffects
{
    private const float CrackLifetime = 6;
    private const int CrackCount = 11;

    /// <summary>A star of cracks in a burst of dust and grit.</summary>
    public static Template<SceneObject> GroundImpact { get; } = new("Ground Impact", root =>
    {
        root.Add(new MeshRenderer { Mesh = Cracks, Material = CrackMaterial, Shadows = ShadowCasting.Off });
        Bursts.Dust(root.AddChild("Dust"), 1.6f).PlaysWhenEnabled = true;
        Bursts.Spray(root.AddChild("Grit"), Color.Hex(0x4a4846), 1.2f).PlaysWhenEnabled = true;
        root.AddSound(HeroSounds.Slammed, 0.8f, range: 80).PlayOnEnable = true;
        root.Add(new AutoDestroy { lifetime = CrackLifetime });
        return root;
    });

    private static Material CrackMaterial => field ??= Material.Unlit(Color.Hex(0x0c0b0d, 0.8f), BlendMode.Alpha);

    private static Mesh Cracks => field ??= ShapeCracks(new Dice(5));

    /// <summary>Streaks in front of the camera, and a dark edge behind everything else on a canvas.</summary>
    public static SpeedLines AddSpeedLines(SceneObject camera, UIElement canvas)
    {
        UIGroup edge = Group("Speed Vignette", Image(Theme.Vignette, Theme.Night with { A = 0.4f })).Faded();
        canvas.Holding(edge);
        edge.Transform.SiblingIndex = 0;
        SceneObject streaks = camera.AddChild("Speed Lines", Vector3.Forward * 7);
        return streaks.Add(new SpeedLines { _particleSystem = Streams.SpeedStreaks(streaks), vignette = edge });
    }

    private static Mesh ShapeCracks(Dice dice)
    {
        var shape = new MeshBuilder();
        for (int i = 0; i < CrackCount; i++)
            Crack(shape, dice, Vector3.Zero, 360f * i / CrackCount, dice.Range(0.05f, 0.085f));
        return shape.ToMesh("Cracks");
    }

    /// <summary>Zigzags outward, thinning as it goes and now and then forking.</summary>
    private static void Crack(MeshBuilder shape, Dice dice, Vector3 from, float heading, float width)
    {
        if (width < 0.012f)
            return;

        Vector3 to = from + Quaternion.Euler(0, heading + dice.Range(-28f, 28f), 0) * Vector3.Forward * dice.Range(0.25f, 0.5f);
        shape.Beam(from, to, width, 0.005f);
        Crack(shape, dice, to, heading, width * 0.68f);
        if (dice.Chance(0.4f))
            Crack(shape, dice, to, heading + dice.Range(-80f, 80f), width * 0.45f);
    }
}
