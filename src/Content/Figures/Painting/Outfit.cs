/*
 * Computes the ink of one point of a figure's surface from the region it lies in and its position
 * there. Paint picks the method for the region; each starts from a base ink and lays masked inks
 * over it, so the order of the calls decides what hides what. Nothing is stored while painting, so
 * one outfit can serve several figures that are painted in parallel.
 */
using static MoltriZevrin.Content.Figures.Mask;

namespace MoltriZevrin.Content.Figures;

/// <summary>Paints a person in everyday clothes; pass <see cref="Paint"/> to a figure, or lay more over what it returns.</summary>
public sealed record Outfit
{
    /// <summary>
    /// Sleeve lengths are compared with a point's Reach; PaintTop makes the last 0.035 before that
    /// length a cuff in Trim, so ShortSleeves has its cuff from 0.135 to 0.17 and skin beyond.
    /// </summary>
    public const float Sleeveless = 0.02f;
    public const float ShortSleeves = 0.17f;
    public const float LongSleeves = 0.525f;

    private static readonly Ink Lash = Ink.Of(0x1c1412);
    private static readonly Ink OffWhite = Ink.Of(0xece8e0);

    public Ink Skin { get; init; } = Ink.Of(0xc99572);

    public Ink Hair { get; init; } = Ink.Of(0x2b1f1a);

    public Ink Eyes { get; init; } = Ink.Of(0x4a3020);

    public Ink Top { get; init; } = Ink.Of(0x56606e);

    /// <summary>What shows down the front of an open jacket.</summary>
    public Ink? Shirt { get; init; }

    /// <summary>Cuffs, hem, hat, scarf and the like.</summary>
    public Ink Trim { get; init; } = Ink.Of(0x2a2d33);

    public Ink Trousers { get; init; } = Ink.Of(0x33415c);

    public Ink Shoes { get; init; } = Ink.Of(0x26262a);

    public Ink? Gloves { get; init; }

    /// <summary>A cloth over the nose and mouth, for <see cref="Face.Muffled"/>.</summary>
    public Ink? Bandana { get; init; }

    public float Sleeves { get; init; } = LongSleeves;

    /// <summary>From clean-shaven at 0 to a full beard at 1.</summary>
    public float Beard { get; init; }

    /// <summary>From kindly at 0 to furious at 1.</summary>
    public float Scowl { get; init; } = 0.2f;

    public Ink Paint(SkinPoint p) => p.Region switch
    {
        Region.Head or Region.Ear => PaintHead(p),
        Region.Eye => PaintEye(p.Patch * 2 - Vector2.One),
        Region.Mouth => Ink.Of(0x4a1c1c).Over(Between(p.Patch.Y, 0.68f, 0.9f) & Line(p.Patch.X, 0.5f, 0.6f), OffWhite),
        Region.Hair => Hair.Shaded(Stripes(p.Position.X + p.Z * 0.2f, 0.017f, 0.005f), 0.85f),
        Region.Torso or Region.Arm => PaintTop(p),
        Region.Hand => Gloves ?? Skin,
        Region.Leg => PaintTrousers(p),
        Region.Foot => Shoes.Over(Below(p.Y, 0.024f) | Stripes(p.Z, 0.018f, 0.006f) & Between(p.Z, 0.05f, 0.125f) & Line(p.X, 0.15f, 0.04f)
            & Below(p.Y, 0.1f), OffWhite),
        Region.Hood => Top.Shaded(Line(p.X, 0, 0.005f), 0.75f).Over(Below(p.Patch.Y, 0.24f), Trim),
        _ => Trim,
    };

    private Ink PaintHead(SkinPoint p)
    {
        var face = Above(p.Z, 0.04f);
        // Scowl tilts the arched line of the brow: from 0 to 1, its end at x 0.013 drops from
        // about 1.723 to 1.707, while the end at 0.058 rises from about 1.725 to 1.732.
        var brow = Line(p.Y - (p.X - 0.035f) * Scowl * 0.5f + 9 * (p.X - 0.038f) * (p.X - 0.038f), 1.729f - Scowl * 0.005f, 0.0065f);
        // Scaling x stretches the disc into an ellipse, about 0.024 to each side but only 0.0085
        // up and down.
        var lips = Disc(p.X * 0.36f, p.Y - FaceParts.MouthLine + 0.001f, 0.0085f, 0.005f);
        var jaw = Below(p.Y - p.X * p.X * 6, 1.652f, 0.01f) & Above(p.Y + p.Z * 0.45f, 1.605f, 0.02f) & Above(p.Z, 0, 0.02f);
        // The bandana goes on last to cover beard and lips. Without one its mask is 0, and the
        // fallback to Skin merely gives the call a value.
        return Skin
            .Shaded(face & Disc((p.X - 0.034f) * 0.65f, p.Y - 1.709f, 0.015f, 0.012f), 0.84f)
            .Shaded(face & Disc((p.X - 0.007f) * 0.5f, p.Y - 1.658f, 0.004f, 0.005f), 0.72f)
            .Over(jaw * Beard, Hair)
            .Over(face & lips * 0.45f, Ink.Of(0x9a4a42))
            .Over(face & brow & Between(p.X, 0.013f, 0.058f), Hair)
            .Over(Bandana is not null & Below(p.Y + p.X * p.X * 3, 1.688f), (Bandana ?? Skin)
                .Shaded(Stripes(p.Vee(0.5f), 0.03f, 0.004f), 0.85f));
    }

    /// <summary>
    /// Coordinates run from -1 to 1 across the patch rather than in metres, hence the explicit,
    /// wider feathers.
    /// </summary>
    private Ink PaintEye(Vector2 at) => OffWhite
        .Over(Disc(at.X + 0.05f, at.Y * 0.48f - 0.05f, 0.45f, 0.06f), Eyes)
        .Over(Disc(at.X + 0.05f, at.Y * 0.48f - 0.05f, 0.22f, 0.06f), Lash)
        .Over(Above(at.Y, 0.62f, 0.15f) | Above(MathF.Abs(at.X), 0.93f, 0.1f), Lash);

    private Ink PaintTop(SkinPoint p)
    {
        var neckline = p.Is(Region.Torso) & Above(p.Y + p.Z * 0.45f, 1.53f);
        var arm = p.Is(Region.Arm);
        // The cuff must come before the skin, which cuts it off at the sleeve's end. The neckline
        // slopes with z, lying at 1.485 where z is 0.1 and at 1.575 where it is -0.1. Below 1.01
        // the trunk takes the trousers' paint, so the waist matches the legs.
        return Top
            .Over(Shirt is not null & p.Front & Below(p.X, 0.04f + (p.Y - 1) * 0.04f), Shirt ?? Top)
            .Shaded(arm & (Line(p.Reach, 0.05f, 0.004f) | Stripes(p.Reach + p.OnArm.X * 0.3f, 0.028f, 0.005f)
                & Line(p.Reach, 0.29f, 0.08f)), 0.85f)
            .Over(arm & Above(p.Reach, Sleeves - 0.035f), Trim)
            .Over(arm & Above(p.Reach, Sleeves) | neckline, Skin)
            .Over(!arm & Below(p.Y, 1.01f), PaintTrousers(p));
    }

    /// <summary>
    /// The creases are confined to the knee, 0.455 to 0.545, and to below 0.2.
    /// </summary>
    private Ink PaintTrousers(SkinPoint p) => Trousers
        .Shaded(Line(p.Z, 0, 0.005f) | Stripes(p.Y + p.OutOfLeg * 0.3f, 0.035f, 0.006f)
            & (Line(p.Y, 0.5f, 0.09f) | Below(p.Y, 0.2f)), 0.82f)
        .Over(Below(p.Y, 0.13f), Shoes);
}
