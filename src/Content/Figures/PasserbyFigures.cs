namespace MoltriZevrin.Content.Figures;

/// <summary>Ordinary people of Duskmere, for the moments when one of them needs the hero.</summary>
public static class PasserbyFigures
{
    public static Figure Commuter { get; } = new(
        new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.ShortHair, Garments.Scarf),
        new Outfit
        {
            Top = Ink.Of(0x8a9a6a),
            Shirt = Ink.Of(0xe8e2d4),
            Trousers = Ink.Of(0x4a4038),
            Trim = Ink.Of(0xb0563a),
            Scowl = 0,
            Skin = Ink.Of(0xb58060)
        }.Paint);
}
