using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>A texture that is painted when the game is built, and put on <paramref name="Field"/> of its material when it starts.</summary>
public sealed record SuitTexture(string Name, Material Material, string Field, Func<Texture> Paint)
{
    internal static IEnumerable<SuitTexture> Of(string suit, Figure figure)
    {
        var painted = new Lazy<(Texture Colors, Texture Glow)>(figure.Paint);
        yield return new(suit, figure.Surface, "_MainTex", () => painted.Value.Colors);
        yield return new($"{suit} Glow", figure.Surface, "_EmissionMap", () => painted.Value.Glow);
        yield return new($"{suit} Portrait", figure.Surface, SuitCatalogue.ThumbnailField, () => Portrait.Bust(figure));
    }
}
