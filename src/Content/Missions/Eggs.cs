/*
 * Supplies the egg that stands in the scene and the separate burst effect for its hatching, both
 * as templates. Meshes, material and clip are built on first use and then shared between eggs.
 */
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Missions;

/// <summary>Reptile eggs: leathery, mottled and faintly glowing, and the burst when one hatches.</summary>
public static class Eggs
{
    public static Template<SceneObject> Egg { get; } = new("Egg", root =>
    {
        // The name must match the track in Die, which scales this child and leaves the root alone.
        root.AddChild("Shell").Add(new MeshRenderer { Mesh = Shell, Material = ShellMaterial });
        root.Add(new ClipPlayer { Clips = [Die] });
        root.Add(new NavigationObstacle { Radius = 0.35f });
        root.AddSound(ReptileSounds.EggLaid, 0.7f, range: 30).PlayOnEnable = true;
        return root;
    });

    public static Template<ParticleEmitter> Burst { get; } = new("Egg Burst", root =>
    {
        root.AddSound(ReptileSounds.EggHatch, range: 50).PlayOnEnable = true;
        // Clears the burst away after 3 seconds, sound and spray together.
        root.Add(new AutoDestroy { lifetime = 3 });
        return Bursts.Spray(root, Color.Hex(0x9ac24a), 1.2f);
    });

    /// <summary>The shell splitting: it swells, then sinks flat into the ground as the hatchling breaks out.</summary>
    private static Clip Die => field ??= new("Die", 0.3f, new Track("Shell")
    {
        Scale = Sampling.Bake(0.3f, time => time < 0.08f ? new Vector3(1 + time * 2)
            : new Vector3(1.16f, 1.16f * (1 - (time - 0.08f) / 0.22f), 1.16f)),
    });

    /// <summary>
    /// Centre height equals the upright radius, 0.32, so the base rests at y = 0 and shrinking y
    /// sinks the shell toward the ground.
    /// </summary>
    private static Mesh Shell => field ??= new MeshBuilder()
        .Ellipsoid(new Vector3(0, 0.32f, 0), new Vector3(0.24f, 0.32f, 0.24f), 14)
        .ToMesh("Egg");

    private static Material ShellMaterial => field ??= Material.Lit(Color.White).With(material =>
    {
        material.MainTexture = Texture.Generate(128, 128, uv =>
        {
            // Coarse noise above 0.56 darkens a spot to 0.55, and finer noise varies it: a fine
            // value of 0.5 gives 0.55 * 0.925, about 0.51.
            float spots = Noise.At(uv.X * 9, uv.Y * 9) > 0.56f ? 0.55f : 1;
            return Color.Hex(0xb8c070).Shaded(spots * (0.85f + 0.15f * Noise.At(uv.X * 40, uv.Y * 40)));
        });
        (material.Smoothness, material.Emission) = (0.35f, Color.Hex(0x2a4a10));
    });
}
