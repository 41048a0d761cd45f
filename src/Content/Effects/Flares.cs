/*
 * Assembles the sun's flare, anew on each read, from elements that share one overlay material and
 * each take a third of EffectTextures.FlareSheet as their shape.
 */
namespace MoltriZevrin.Content.Effects;

/// <summary>The lens flares that lighting presets choose from.</summary>
public static class Flares
{
    /// <summary>
    /// These cells follow the sheet's column order of glow, disc and ring, so both must change
    /// together. Glow is declared first because static fields initialise in written order and the
    /// other two copy it.
    /// </summary>
    private static readonly Rect Glow = new(0, 0, 1 / 3f, 1);
    private static readonly Rect Disc = Glow with { X = 1 / 3f };
    private static readonly Rect Ring = Glow with { X = 2 / 3f };

    /// <summary>A wide glare with a level streak, and a row of faint coloured ghosts.</summary>
    public static Flare Sun => new(OverEverything(),
    [
        new(0, new Vector2(0.9f), Color.Hex(0xffe9c4, 0.5f), Glow),
        new(0, new Vector2(1.7f, 0.05f), Color.Hex(0xffd9a0, 0.25f), Glow),
        new(0.45f, new Vector2(0.05f), Color.Hex(0xffc060, 0.05f), Disc),
        new(0.7f, new Vector2(0.11f), Color.Hex(0x90ffc8, 0.02f), Disc),
        new(1.25f, new Vector2(0.04f), Color.Hex(0xffb070, 0.05f), Disc),
        new(1.5f, new Vector2(0.17f), Color.Hex(0x80b0ff, 0.02f), Disc),
        new(1.9f, new Vector2(0.36f), Color.Hex(0xffa090, 0.02f), Ring),
    ]);

    private static Material OverEverything() => EffectMaterials.Light(EffectTextures.FlareSheet).With(material =>
    {
        material.DepthTest = DepthTest.Always;
        material.Queue = RenderQueue.Overlay;
        material.Fogged = false;
    });
}
