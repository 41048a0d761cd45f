/*
 * Pairs each gang body with a painter that gives the ink for one SkinPoint at a time, and keeps
 * the resulting figures in static properties. The human painters start from an Outfit, lay the
 * gang's emblem over it and then colour the garments by region, so a later layer wins where two
 * overlap. The hatchling wears no outfit and is painted from masks alone. Figures of one kind
 * share a Physique and differ only in their inks.
 */
using static MoltriZevrin.Content.Figures.Mask;

namespace MoltriZevrin.Content.Figures;

/// <summary>
/// The Gutter Kings, Duskmere's street gang, in their colours: brawlers, bruisers and gunmen, and the reptile brood that hatches among
/// them.
/// </summary>
public static class ThugFigures
{
    /// <summary>
    /// These inks and the bodies below must stay above the figure properties: static initialisers
    /// run in textual order, and Brawlers and Gunmen read them while being built. Moved below, they
    /// would still hold their default values when the figures take them.
    /// </summary>
    private static readonly Ink Crimson = Ink.Of(0xc8283c);
    private static readonly Ink Plum = Ink.Of(0x6a2c8c);
    private static readonly Ink Teal = Ink.Of(0x128c8a);
    private static readonly Ink Moss = Ink.Of(0x5b7f2c);
    private static readonly Ink Soot = Ink.Of(0x24242a);
    private static readonly Ink Denim = Ink.Of(0x2f3f62);
    private static readonly Ink Khaki = Ink.Of(0x5d5a42);
    private static readonly Ink Bone = Ink.Of(0xe8dcc0);

    private static readonly Physique BrawlerBody =
        new(Build.Heavy.Clothed(), Face.Muffled, Garments.Ears, Garments.Beanie, Garments.HoodDown, Garments.Belt);

    private static readonly Physique BruiserBody =
        new(Build.Brute.Clothed(), Face.Bare, Garments.Ears, Garments.ShortHair, Garments.ShoulderPads, Garments.KneePads, Garments.Belt);

    private static readonly Physique GunmanBody =
        new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.Cap, Garments.Scarf, Garments.Belt);

    /// <summary>
    /// Not passed through Clothed() like the gang's other builds, because PaintHatchling colours
    /// bare hide.
    /// </summary>
    private static readonly Physique HatchlingBody =
        new(Build.Slim with { Snout = 0.1f, Muscle = 0.6f, Neck = 1.1f }, Face.Reptile, Garments.LongTail, Garments.Spines(0.09f));

    /// <summary>Hoodie brawlers in the gang's four colours, none of them the hero's amber; a crime draws one for each brawler.</summary>
    public static IReadOnlyList<Figure> Brawlers { get; } =
    [
        Brawler(Crimson, Soot, Ink.Of(0xb7825e)),
        Brawler(Plum, Denim, Ink.Of(0x8a5a3c)),
        Brawler(Teal, Khaki, Ink.Of(0xd1a07c)),
        Brawler(Moss, Soot, Ink.Of(0x6e4630)),
    ];

    /// <summary>The big one in shoulder pads.</summary>
    public static Figure Bruiser { get; } = new(BruiserBody, PaintBruiser);

    /// <summary>Gunmen in a cap and a scarf, in two colours.</summary>
    public static IReadOnlyList<Figure> Gunmen { get; } =
        [Gunman(Soot, Crimson, Ink.Of(0xc08a66)), Gunman(Denim, Moss, Ink.Of(0x7a4e34))];

    /// <summary>A young reptile, about the height of a child, that hatches from an egg.</summary>
    public static Figure Hatchling { get; } = new(HatchlingBody, PaintHatchling) { Scale = 0.62f, Smoothness = 0.4f };

    /// <summary>Every figure of the gang, for painting them all before a fight needs them.</summary>
    public static IEnumerable<Figure> All => [.. Brawlers, Bruiser, .. Gunmen, Hatchling];

    /// <summary>
    /// The outfit is built once for each figure and captured by the painter, so the work left for
    /// each point is only the layering.
    /// </summary>
    private static Figure Brawler(Ink colour, Ink trousers, Ink skin)
    {
        var outfit = new Outfit
        {
            Skin = skin,
            Top = colour,
            Trim = Soot,
            Trousers = trousers,
            Shoes = Bone,
            Bandana = Soot,
            Gloves = Soot,
            Scowl = 0.9f,
        };
        // The hat and hood come last and replace whatever the outfit gave those regions. Within
        // the hat, Soot covers the stripes below 1.765, which leaves a plain band around its lower
        // edge.
        return new(BrawlerBody, p => Emblem(p, outfit.Paint(p), Bone)
            .Over(p.Is(Region.Hat), colour.Shaded(Stripes(p.Y, 0.012f, 0.004f), 0.8f).Over(Below(p.Y, 1.765f), Soot))
            .Over(p.Is(Region.Hood), colour.Shaded(0.75f)));
    }

    private static Figure Gunman(Ink jacket, Ink accent, Ink skin)
    {
        var outfit = new Outfit
        {
            Skin = skin,
            Top = jacket,
            Shirt = Bone,
            Trim = accent,
            Trousers = Soot,
            Shoes = accent,
            Scowl = 0.75f,
            Beard = 0.5f
        };
        // The cap is darkened only behind z = 0.09, so what juts further forward keeps the full
        // accent. The last layer draws two straps down the chest with a single condition, since
        // p.X is the distance from the centre line and so 0.12 matches on both sides.
        return new(GunmanBody, p => Emblem(p, outfit.Paint(p), accent)
            .Over(p.Is(Region.Hat), accent.Shaded(Below(p.Z, 0.09f), 0.7f))
            .Over(p.Is(Region.Scarf), accent.Shaded(Stripes(p.Y + p.X, 0.02f, 0.007f), 0.7f))
            .Over(p.Is(Region.Torso) & p.Front & Line(p.X, 0.12f, 0.05f) & Between(p.Y, 1.05f, 1.45f), Soot));
    }

    private static Ink PaintBruiser(SkinPoint p)
    {
        var outfit = new Outfit
        {
            Skin = Ink.Of(0x9a6444),
            Hair = Ink.Of(0x141010),
            Top = Soot,
            Trim = Crimson,
            Trousers = Denim,
            Shoes = Soot,
            Sleeves = Outfit.Sleeveless,
            Beard = 1,
            Scowl = 1,
        };
        // Reach counts three times as much as OnArm.X, so a line that crosses 3 cm of the arm
        // shifts only 1 cm along it, and the marks run almost as rings. They stop at 0.3, just
        // past the elbow at 0.29.
        var tattoo = p.Is(Region.Arm) & Stripes(p.Reach * 3 + p.OnArm.X, 0.09f, 0.018f) & Between(p.Reach, 0.08f, 0.3f);
        return Emblem(p, outfit.Paint(p), Crimson)
            .Over(tattoo, Ink.Of(0x2a3050))
            .Over(p.Is(Region.Armour), Crimson.Shaded(Stripes(p.Y * 2 + p.X, 0.04f, 0.012f), 0.75f));
    }

    /// <summary>The gang's crown, three teeth and a bar, across the back.</summary>
    private static Ink Emblem(SkinPoint p, Ink under, Ink ink)
    {
        // This mask clips the whole emblem. Any point outside it, such as one on an arm or the
        // chest, gets the ink underneath unchanged.
        var back = p.Is(Region.Torso) & p.Back & Between(p.Y, 1.16f, 1.42f) & Below(p.X, 0.13f);
        // The teeth get shorter away from the centre line: their tops are at 1.4 in the middle and
        // about 1.37 at 8.5 cm out. They start at 1.3, which leaves a 2 cm gap above the bar.
        var teeth = Stripes(p.X + 0.0f, 0.085f, 0.03f) & Between(p.Y, 1.3f, 1.4f - p.X * 0.35f);
        var bar = Between(p.Y, 1.22f, 1.28f);
        return under.Over(back & (teeth | bar), ink);
    }

    private static Ink PaintHatchling(SkinPoint p)
    {
        // Two sets of stripes leaning opposite ways cross to make a lattice of scales.
        var scales = Stripes(p.Y * 1.3f + p.X * 0.6f, 0.03f, 0.008f) | Stripes(p.Y * 1.3f - p.X * 0.6f, 0.03f, 0.008f);
        // The belly is widest at height 1.2, reaching 8.5 cm to each side, and narrows to about
        // 4.7 cm at both 0.88 and 1.52.
        var belly = p.Front & Below(p.X, 0.085f - MathF.Abs(p.Y - 1.2f) * 0.12f, 0.01f) & Between(p.Y, 0.88f, 1.52f);
        // The belly is laid over the scales, so it shows only its own level bands.
        var skin = Ink.Of(0x3e8a3a).Shaded(scales, 0.78f).Over(belly, Ink.Of(0xc9c46a).Shaded(Stripes(p.Y, 0.035f, 0.006f), 0.8f))
            .Over(p.Back & Below(p.X, 0.04f), Ink.Of(0x1f5a2a));
        // Eyes are painted by Patch, which runs 0..1 across the piece, so 0.5 puts the slit pupil
        // down the middle.
        return p.Region switch
        {
            Region.Eye => Ink.Of(0xf2d21c, 1.4f).Over(Line(p.Patch.X, 0.5f, 0.12f), Soot),
            Region.Mouth => Ink.Of(0x5a1c22),
            Region.Spike or Region.Tail => skin.Over(p.Is(Region.Spike), Ink.Of(0xb8d83a)),
            Region.Hand or Region.Foot => skin.Shaded(0.7f),
            _ => skin,
        };
    }
}
