/*
 * Holds the hero's two looks and the means to make more suits. Hooded paints street clothes
 * through PaintHooded, while Suit and other suits go through InSuit with a pattern as their
 * painter. Suits given the same Physique share its mesh, which is made on first use. The static
 * members are initialised from top to bottom, so Charcoal must stay above StreetClothes, and
 * Acrobat above Suit.
 */
using static MoltriZevrin.Content.Figures.Mask;

namespace MoltriZevrin.Content.Figures;

/// <summary>Zevrin, as he starts out and in the suit he earns.</summary>
public static class HeroFigures
{
    private static readonly Ink Charcoal = Ink.Of(0x30333b);
    private static readonly Ink Amber = Ink.Of(0xffb900);

    private static readonly Outfit StreetClothes = new()
    {
        Skin = Ink.Of(0xc48a62),
        Top = Ink.Of(0xf0a818),
        Trim = Charcoal,
        Trousers = Ink.Of(0x363c4a),
        Shoes = Ink.Of(0xc8402c),
        Gloves = Charcoal,
        Bandana = Charcoal,
        Scowl = 0.45f,
    };

    /// <summary>The body that most suits are painted on, the player's own among them.</summary>
    public static Physique Acrobat { get; } = Suited();

    public static Figure Hooded { get; } = new(
        new(Build.Athlete.Clothed(), Face.Muffled, Garments.HoodUp, Garments.Belt, Garments.Pack(0.24f, 0.33f, 0.085f)) { Detail = 2 },
        PaintHooded)
    {
        TextureSize = 1024,
    };

    public static Figure Suit { get; } = InSuit(Acrobat, new SuitPattern().Signature);

    /// <summary>
    /// Makes a new Physique, and so a separate mesh, at each call; pass Acrobat around instead
    /// where no extras are needed. The extras are applied to the cage after the belt and bracers.
    /// </summary>
    public static Physique Suited(params Garment[] extras) =>
        new(Build.Athlete, Face.Visor, [Garments.Belt, Garments.Bracers, .. extras]) { Detail = 2 };

    public static Figure InSuit(Physique physique, Func<SkinPoint, Ink> painter, float smoothness = 0.45f, float metallic = 0) =>
        new(physique, painter) { TextureSize = 1024, Smoothness = smoothness, Metallic = metallic };

    /// <summary>
    /// Later layers hide earlier ones. The arm's dark cover leaves a gap from 0.44 to 0.465 where
    /// the top's colour shows, and the fingers come last to bring back skin over the gloves that
    /// StreetClothes paints on the whole hand. The remainder of x by 0.022 makes the hairline
    /// jagged, between heights of 1.751 and 1.762.
    /// </summary>
    private static Ink PaintHooded(SkinPoint p)
    {
        var trunk = p.Is(Region.Torso);
        var pouch = trunk & p.Front & Between(p.Y, 1.06f, 1.19f) & Below(p.X + p.Y * 0.4f, 0.55f);
        var straps = trunk & Line(p.X + (p.Y - 1.5f) * 0.18f, 0.105f, 0.032f) & Above(p.Y, 1.3f)
            | trunk & Line(p.Vee(-1.2f), 1.48f, 0.045f) & Between(p.Y, 1.2f, 1.31f);
        var fingers = p.Is(Region.Hand) & Above(p.Reach, 0.675f);
        return StreetClothes.Paint(p)
            .Shaded(pouch, 0.86f)
            .Over(p.Is(Region.Arm) & Above(p.Reach + p.OnArm.X * 0.6f, 0.24f) & !Between(p.Reach, 0.44f, 0.465f) | straps, Charcoal)
            .Over(trunk & p.Front & Line(p.X, 0.035f, 0.007f) & Between(p.Y, 1.35f, 1.52f), Ink.Of(0xf4f0e6))
            .Over(p.Is(Region.Pack) & Between(p.Vee(0.8f), 1.25f, 1.29f) & Below(p.X, 0.075f) & Below(p.Z, -0.16f), Amber)
            .Over(p.Is(Region.Leg) & Above(p.OutOfLeg, 0) & Line(p.Z, 0, 0.016f) & Above(p.Y, 0.14f), Amber)
            .Over(p.Is(Region.Head) & Above(p.Y + MathF.Abs(p.Position.X % 0.022f) * 0.5f, 1.762f), StreetClothes.Hair)
            .Over(fingers, StreetClothes.Skin);
    }
}
