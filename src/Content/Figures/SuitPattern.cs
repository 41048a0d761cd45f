/*
 * Works out the ink of a suit at one SkinPoint, using masks cut by height, depth and distance
 * along the limbs. Signature layers cloth, seams and panels, then hands the result to Fitted,
 * which puts the shared fittings on it or in its place, depending on the region. Fitted takes a
 * finished cloth ink, so it does not depend on how that cloth was patterned. Neither method keeps
 * anything between points.
 */
using static MoltriZevrin.Content.Figures.Mask;

namespace MoltriZevrin.Content.Figures;

/// <summary>The colours of a suit, with the fittings that every suit shares and the panels of the first one.</summary>
public sealed record SuitPattern
{
    private static readonly Ink Glass = Ink.Of(0x0d0f14);

    public Ink Cloth { get; init; } = Ink.Of(0x33363f);

    public Ink Underlay { get; init; } = Ink.Of(0x4b505d);

    public Ink Panel { get; init; } = Ink.Of(0xffb400);

    public Ink Fittings { get; init; } = Ink.Of(0x1f2127);

    /// <summary>
    /// The glow above zero makes SkinPainter return a real glow texture; for a figure with no
    /// glowing ink it returns a single black texel.
    /// </summary>
    public Ink Light { get; init; } = Ink.Of(0xffe7a0, glow: 1);

    /// <summary>The chevron, on the chest and between the shoulder blades.</summary>
    public static Mask Chevron(SkinPoint p, float grow = 0) =>
        p.Is(Region.Torso) & Between(p.Vee(0.85f), 1.27f - grow * 1.3f, 1.335f + grow * 1.3f) & Below(p.X, 0.105f + grow);

    /// <summary>Charcoal with amber shoulders, gauntlets and boots, every edge cut to the chevron's slant.</summary>
    public Ink Signature(SkinPoint p)
    {
        var (trunk, arm, leg) = (p.Is(Region.Torso), p.Is(Region.Arm), p.Is(Region.Leg));
        var sleeve = p.Reach - p.OnArm.X * 0.8f + MathF.Abs(p.OnArm.Z) * 0.3f;
        var cuff = p.Reach + p.OnArm.X * 1.3f;
        var boot = p.Y - p.Z * 0.9f;
        var flank = p.X - 0.062f - 0.9f * (p.Y - 1.1f) * (p.Y - 1.1f);
        // A stripe on the outer thigh, tapering towards the knee: its edges lie 0.004 + 0.16 * (Y
        // - 0.53) apart, about 7.8 cm at height 0.99 and 4 mm at 0.53.
        var thigh = Above(p.OutOfLeg, 0) & Between(p.Z + (p.Y - 0.75f) * 0.16f, -0.004f - (p.Y - 0.53f) * 0.08f, (p.Y - 0.53f) * 0.08f);

        // Grow moves the panels' edges outward, in metres. The chevron's slanted edges move 1.3
        // times as far, because a line of slope 0.85 must rise by √(1 + 0.85²), about 1.31, to
        // shift by 1 across its width.
        Mask Panels(float grow) =>
            (trunk | arm) & Below(sleeve, 0.085f + grow) & Above(p.X, 0.122f - grow) & Above(p.Y, 1.3f)
                & Above(p.Vee(0.85f), 1.27f - grow * 1.3f)
            | arm & Above(cuff, 0.37f - grow)
            | leg & Below(boot, 0.36f + grow) & !Between(boot, 0.295f + grow, 0.315f - grow)
            | Chevron(p, grow)
            | p.Is(Region.Head) & Above(p.Y - p.Z * 0.5f, 1.7f)
                & Below(p.X, (p.Z > 0 ? 0.03f - p.Z * 0.24f : 0.03f - (1.82f - p.Y) * 0.16f) + grow);

        // Later layers cover earlier ones. The panels go down first in Fittings, grown by 5 mm,
        // and then at true size in Panel, which leaves a thin rim; the other way round the rim's
        // colour would hide them.
        var cloth = Cloth
            .Over(trunk & Above(flank, 0) & Above(p.Y, 1) & Below(p.Vee(0.85f), 1.245f) | leg
                & Below(p.OutOfLeg + MathF.Max(0, p.Y - 0.7f) * 0.4f, -0.015f) | arm & Below(p.OnArm.X, -0.012f), Underlay)
            .Shaded(trunk & Stripes(p.Vee(0.85f), 0.05f, 0.004f) & Between(p.Vee(0.85f), 1.03f, 1.23f) | trunk & Line(flank, 0, 0.004f)
                & Between(p.Y, 1, 1.33f), 0.65f)
            .Shaded(leg & Stripes(p.Y, 0.022f, 0.004f) & Line(p.Y, 0.51f, 0.1f) | arm & Stripes(p.Reach, 0.02f, 0.004f)
                & Line(p.Reach, 0.29f, 0.07f), 0.7f)
            .Over(Panels(0.005f), Fittings)
            .Over(Panels(0) | (leg | trunk) & thigh & Below(p.Y, 0.99f) | p.Is(Region.Foot), Panel)
            .Over(p.Is(Region.Hand) & Above(p.Reach, 0.655f), Panel);
        return Fitted(p, cloth);
    }

    /// <summary>Puts the visor, belt, launchers and soles on a painted suit.</summary>
    public Ink Fitted(SkinPoint p, Ink cloth) => p.Region switch
    {
        Region.Eye => Light,
        Region.Visor => Glass,
        Region.Belt => Fittings.Over(Disc(p.X * 0.6f, p.Y - 0.997f, 0.016f) & p.Front, Panel)
            .Shaded(Stripes(p.X, 0.05f, 0.004f) & Above(p.X, 0.04f), 1.8f),
        Region.Armour when p.Reach > 0.4f && p.Y > 0.9f => Fittings.Over(Line(p.Reach, 0.49f, 0.008f), Light),
        Region.Foot => cloth.Over(Below(p.Y, 0.02f + MathF.Max(0, 0.02f - p.Z * 0.4f)) | Above(p.Z, 0.15f), Fittings),
        _ => cloth,
    };
}
