/*
 * Defines the figures of the wardrobe, each a body shape joined to a painter that gives the ink at
 * any point of the skin. Most go through Cut, which turns three colours into a SuitPattern and
 * hands it to the painter; Blank uses SuitPattern's own Signature instead. Painters build masks
 * from regions and body coordinates, combine them with &, | and !, and lay inks with Over, where a
 * later layer covers an earlier one. SuitCatalogue turns the figures into suits.
 */
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Content.Figures.HeroFigures;
using static MoltriZevrin.Content.Figures.Mask;
using static MoltriZevrin.Content.Figures.SuitPattern;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>How each suit of the wardrobe is cut and painted.</summary>
public static class SuitLooks
{
    /// <summary>
    /// Has to stay above Blank, whose initializer reads it.
    /// </summary>
    public static Ink Primer { get; } = Ink.Of(0xd9dade);

    /// <summary>
    /// Cloth and panel are the same ink, so the signature's panels vanish into the cloth and only
    /// the slightly darker underlay and fittings still show.
    /// </summary>
    public static Figure Blank { get; } = InSuit(Acrobat, new SuitPattern
    {
        Cloth = Primer,
        Underlay = Primer.Shaded(0.93f),
        Panel = Primer,
        Fittings = Primer.Shaded(0.72f)
    }.Signature, 0.3f);

    public static Figure Prototype { get; } = Cut(
        Suited(Garments.KneePads, Garments.ShoulderPads, Garments.Pack(0.2f, 0.22f, 0.05f)), PaintPrototype, 0xdedad0, 0xff6a1a,
        0xff5030, smoothness: 0.2f);

    /// <summary>
    /// The cap and the pack are painted through Region.Hat and Region.Pack, so changing the
    /// garments here means checking PaintCourier too.
    /// </summary>
    public static Figure Courier { get; } = Cut(
        new(Build.Athlete with { Top = 0.008f, Shoes = 0.007f, Muscle = 0.6f }, Face.Visor, Garments.Belt, Garments.Cap,
            Garments.Pack(0.32f, 0.36f, 0.13f))
        { Detail = 2 },
        PaintCourier, 0x12a39a, 0xff5c4d, 0xffffff, smoothness: 0.25f);

    public static Figure NightShift { get; } = Cut(Acrobat, PaintNightShift, 0x241c38, 0xb6ff2e, 0xb6ff2e, smoothness: 0.6f);

    public static Figure Foundry { get; } = Cut(
        new(Build.Athlete with { Chest = 1.06f, Arms = 1.1f, Legs = 1.06f, Neck = 1.1f, Shoes = 0.008f }, Face.Visor,
            Garments.Belt, Garments.Bracers, Garments.ShoulderPads, Garments.KneePads)
        { Detail = 2 },
        PaintFoundry, 0x55504e, 0x8c4526, 0xff7a1c, smoothness: 0.5f, metallic: 0.4f);

    public static Figure Jackpot { get; } = Cut(Acrobat, PaintJackpot, 0x5a1f96, 0xffc93c, 0xffe9a0, smoothness: 0.62f, metallic: 0.35f);

    public static Figure Glacier { get; } =
        Cut(Suited(Garments.Spines(0.075f)), PaintGlacier, 0x2f6fc0, 0xeaf8ff, 0x8ff0ff, smoothness: 0.7f);

    public static Figure Slipstream { get; } =
        Cut(Suited(Garments.Antennae), PaintSlipstream, 0xf1f2f6, 0xf01e82, 0x7dffb8, smoothness: 0.6f);

    public static Figure Inkwave { get; } = Cut(Suited(Garments.Scarf), PaintInkwave, 0x1f3266, 0xb02a4a, 0xffe6dc, smoothness: 0.15f);

    /// <summary>
    /// Only the light ink glows. Painters get the three colours as Cloth, Panel and Light, and mix
    /// any further ink themselves.
    /// </summary>
    private static Figure Cut(
        Physique physique, Func<SkinPoint, SuitPattern, Ink> painter, uint cloth, uint panel, uint light,
        float smoothness, float metallic = 0)
    {
        // Built once per figure and shared by all its points, so a painter must only read it.
        var colors = new SuitPattern { Cloth = Ink.Of(cloth), Panel = Ink.Of(panel), Light = Ink.Of(light, glow: 1) };
        return InSuit(physique, p => colors.Fitted(p, painter(p, colors)), smoothness, metallic);
    }

    /// <summary>Quilted canvas, hazard tape and measuring marks.</summary>
    private static Ink PaintPrototype(SkinPoint p, SuitPattern suit)
    {
        // & binds tighter than |, so this is a band round both arms, or one round the leg on the
        // positive side. Position.X is signed, which is what keeps a mark to one side.
        var tape = p.Is(Region.Arm) & Line(p.Reach, 0.19f, 0.06f) | p.Is(Region.Leg) & Line(p.Y, 0.74f, 0.07f) & p.Position.X > 0;
        // Ticks every 0.03 between heights 0.6 and 0.88, about nine of them, on the front of the
        // leg that has no tape.
        var ruler = p.Is(Region.Leg) & p.Position.X < 0 & p.Front & Stripes(p.Y, 0.03f, 0.005f) & Line(p.OutOfLeg, 0.03f, 0.03f)
            & Between(p.Y, 0.6f, 0.88f);
        // Quilting follows Reach on the arms and height elsewhere, so that its seams cross the
        // limb. A chevron minus its shrunken self leaves just the outline. Underlay comes last, to
        // cover whatever ran onto hands, feet or shins.
        return suit.Cloth
            .Shaded(Stripes(p.Is(Region.Arm).Cover > 0 ? p.Reach : p.Y, 0.065f, 0.004f) | Line(p.X, 0, 0.005f), 0.78f)
            .Over(p.Is(Region.Armour, Region.Pack) | tape | Chevron(p) & !Chevron(p, -0.009f) | p.Is(Region.Head)
                & Line(p.Position.X, 0.03f, 0.022f), suit.Panel)
            .Over(tape & Stripes(p.Y + p.Z, 0.04f, 0.02f) | ruler, suit.Fittings)
            .Over(p.Is(Region.Hand, Region.Foot) | Below(p.Y, 0.22f), suit.Underlay);
    }

    /// <summary>A cycling jersey over shorts and leggings.</summary>
    private static Ink PaintCourier(SkinPoint p, SuitPattern suit)
    {
        var cream = Ink.Of(0xfff3dc);
        var (trunk, arm, leg) = (p.Is(Region.Torso), p.Is(Region.Arm), p.Is(Region.Leg));
        // The parity of column plus row, in squares of 0.03. At X 0.01 and Y 1.3 that is 20 + 43 =
        // 63, so 1; one column on, at X 0.04, it is 64, so 0, which is painted cream.
        var chequer = (int)MathF.Floor(p.Position.X / 0.03f + 20) + (int)(p.Y / 0.03f) & 1;
        // The cream chest band spans 1.25 to 1.37 and the panel band over it 1.285 to 1.335, which
        // leaves a cream edge of 0.035 on either side. The chequers must follow the layer that
        // colours the whole pack.
        return suit.Cloth
            .Over(p.Is(Region.Head) | arm & Above(p.Reach, 0.2f) | (leg | trunk) & Below(p.Y, 1), Ink.Of(0x263043))
            .Over(trunk & Between(p.Vee(0.45f), 1.25f, 1.37f) | arm & Line(p.Reach, 0.185f, 0.04f) | leg & Between(p.Y, 0.12f, 0.3f), cream)
            .Over(trunk & Between(p.Vee(0.45f), 1.285f, 1.335f) | leg & (Line(p.Y, 0.26f, 0.02f) | Line(p.Y, 0.62f, 0.03f)), suit.Panel)
            .Over(p.Is(Region.Hat, Region.Pack, Region.Hand, Region.Foot), suit.Panel)
            .Over(p.Is(Region.Pack) & Between(p.Y, 1.26f, 1.35f) & chequer == 0 | p.Is(Region.Hat) & Below(p.X, 0.02f), cream);
    }

    /// <summary>Midnight violet, drawn in lines of light.</summary>
    private static Ink PaintNightShift(SkinPoint p, SuitPattern suit)
    {
        const float Wire = 0.009f;
        var (trunk, arm, leg) = (p.Is(Region.Torso), p.Is(Region.Arm), p.Is(Region.Leg));
        // Shifts the line down the leg sideways: nothing up to height 0.62, 0.018 at 0.65, and the
        // full 0.045 from 0.695 up.
        var jog = Math.Clamp((p.Y - 0.62f) * 0.6f, 0, 0.045f);
        // All the wires are joined in one mask and lit in one layer. The trunk line stands at
        // 0.045 above height 1.16 and spreads to 0.105 by about 1.07.
        var wires =
            Chevron(p) & !Chevron(p, -Wire)
            | trunk & Line(p.X, 0.045f + Math.Clamp((1.16f - p.Y) * 0.7f, 0, 0.06f), Wire) & Below(p.Vee(0.85f), 1.24f)
            | leg & Line(p.OutOfLeg, jog - 0.015f, Wire) & Above(p.Y, 0.27f)
            | leg & Stripes(p.Y - p.Z * 0.7f, 0.035f, Wire) & Between(p.Y - p.Z * 0.7f, 0.19f, 0.29f)
            | (arm | trunk) & Line(p.OnArm.Z, 0, Wire) & Above(p.OnArm.X, 0) & Above(p.X, 0.07f)
            | arm & Line(p.Reach - p.OnArm.X, 0.11f, Wire)
            | p.Is(Region.Head) & Line(p.X, 0.028f, Wire * 0.7f) & Above(p.Y - p.Z * 0.7f, 1.69f);
        return suit.Cloth.Over(Chevron(p) | trunk & Above(p.X, 0.12f), Ink.Of(0x3a2c5e))
            .Over(wires | p.Is(Region.Hand) & Above(p.Reach, 0.71f), suit.Light);
    }

    /// <summary>Riveted plates, rusting, with the heat showing between them.</summary>
    private static Ink PaintFoundry(SkinPoint p, SuitPattern suit)
    {
        // Measures along the limb, less half the distance from the middle, so plate seams bend
        // into a V. At height 1.2 and X 0.1 it gives 1.15.
        var along = p.Is(Region.Arm, Region.Hand)
            .Cover > 0 ? p.Reach + MathF.Abs(p.OnArm.Z) * 0.5f : p.Y - (p.Y < 0.95f ? MathF.Abs(p.OutOfLeg) : p.X) * 0.5f;
        var plated = p.Is(Region.Torso) & Below(along, 1.25f) | p.Is(Region.Arm, Region.Leg);
        // Uses the signed Position.X, so the rust differs between left and right.
        var rust = Above(Noise.At(p.Position.X * 16 + p.Z * 11 + 40, p.Y * 12), 0.62f, 0.25f);
        // How far up its own plate the point lies, from 0 to 0.11. For 1.15 it is 0.05, which
        // shades the metal by 0.7 + 0.2 = 0.9, so each plate brightens towards its upper edge.
        var plate = Scalar.Repeat(along, 0.11f);
        var grille = p.Is(Region.Head) & Stripes(p.X, 0.014f, 0.005f) & Below(p.X, 0.035f) & Between(p.Vee(0.4f), 1.61f, 1.65f) & p.Front;
        // Rivets sit 0.088 up each plate, 0.04 apart. The glowing seams are laid last, so that
        // neither rust nor shading dulls them; the smaller chevron over the larger leaves a rim of
        // fittings.
        return suit.Cloth
            .Over(rust * 0.6f | p.Is(Region.Armour, Region.Foot) * 0.85f, suit.Panel)
            .Shaded(plated, 0.7f + plate * 4)
            .Shaded(plated & Disc(Scalar.Repeat(p.X + p.Z, 0.04f) - 0.02f, plate - 0.088f, 0.005f), 1.6f)
            .Over(Chevron(p, 0.012f), suit.Fittings)
            .Over(plated & Stripes(along, 0.11f, 0.006f) | Chevron(p, -0.004f) | grille, suit.Light);
    }

    /// <summary>Harlequin diamonds in purple and gold.</summary>
    private static Ink PaintJackpot(SkinPoint p, SuitPattern suit)
    {
        // A plain yes or no, because it picks the coordinates, and those cannot be blended as a
        // mask can.
        var onArm = p.Region == Region.Arm;
        var (across, along) = onArm ? (p.OnArm.Z, p.Reach) : (p.Region == Region.Leg ? p.OutOfLeg : p.X, p.Y);
        // Each cell is 0.08 wide and 0.16 long. At the centre the sum is 0; 0.03 across and 0.04
        // along from it, the sum is 0.03 + 0.02 = 0.05, which is outside the diamond.
        var diamonds = Below(MathF.Abs(Scalar.Repeat(across + 0.04f, 0.08f) - 0.04f)
            + MathF.Abs(Scalar.Repeat(along, 0.16f) - 0.08f) / 2, 0.04f);
        // Leg and arm are taken from opposite sides of the body.
        var motley = p.Is(Region.Leg) & p.Position.X > 0 | onArm & p.Position.X < 0 | p.Is(Region.Torso)
            & Between(p.Vee(0.85f), 0.95f, 1.24f) & Above(p.Y, 1);
        // The last layer's collar has a zigzag edge: it lies at height 1.468 where X is 0 and dips
        // to 1.429 where X is 0.03.
        return suit.Cloth
            .Over(motley & diamonds | Chevron(p) | Below(p.Y - p.Z * 0.9f, 0.3f) | p.Is(Region.Head)
                & Below(p.X * 1.6f + MathF.Abs(p.Y - 1.76f), 0.028f), suit.Panel)
            .Over(p.Is(Region.Hand) | p.Is(Region.Torso)
                & Above(p.Y + MathF.Abs(Scalar.Repeat(p.X, 0.06f) - 0.03f) * -1.6f - p.X * 0.3f, 1.42f), Ink.Of(0xfaf4ea));
    }

    /// <summary>Facets that pale from deep blue at the feet to white at the shoulders.</summary>
    private static Ink PaintGlacier(SkinPoint p, SuitPattern suit)
    {
        var (u, v) = ((p.X + p.Z * 0.6f) * 13, p.Y * 7);
        // The three floors stay constant within a facet, so the noise gives it one flat value. Two
        // slanted sets of lines cut diamonds, and the lines of 2u split each into two triangles.
        var facet = Noise.At(MathF.Floor(u + v) * 7.3f + MathF.Floor(2 * u) * 3.7f + 50, MathF.Floor(v - u) * 5.1f + 50);
        // The cover is partial and so blends the inks. With facet at 0.5, it is 0 at height 0.75
        // and 0.4 at 1.25; other values shift it by up to 0.45 for a facet from 0 to 1, which
        // breaks up the fade.
        return suit.Cloth
            .Over(new(Scalar.Clamp01((p.Y - 0.75f) * 0.8f + (facet - 0.5f) * 0.9f)), suit.Panel)
            .Shaded(0.85f + facet * 0.25f)
            .Over(Chevron(p, 0.01f) | p.Is(Region.Hand), Ink.Of(0x15336e))
            .Over(Chevron(p, -0.006f) | p.Is(Region.Spike), suit.Light with { Glow = 0.5f });
    }

    /// <summary>White, with racing stripes that wind round the body.</summary>
    private static Ink PaintSlipstream(SkinPoint p, SuitPattern suit)
    {
        var navy = Ink.Of(0x232347);
        // The signed X tilts the stripes across the chest. At height 1.3, the middle gives 1.3 and
        // is striped, X 0.1 gives 1.19 and is navy, and X -0.1 gives 1.41 and stays white.
        var sash = p.Y - p.Position.X * 1.1f;
        var (trunk, arm, leg) = (p.Is(Region.Torso), p.Is(Region.Arm), p.Is(Region.Leg));
        // OutOfLeg is signed too, so the same height gives 0.72 on one side of a leg and 0.48 on
        // the other, for 0.6 and an offset of 0.05.
        var spiral = p.Y + p.OutOfLeg * 2.4f;
        // The thin lights at 1.21 and 0.71 fill the gaps left between the navy and the stripes, so
        // these limits have to move together.
        return suit.Cloth
            .Over((trunk | leg) & Below(sash, 1.2f) & (trunk | Above(spiral, 0.72f)) | p.Is(Region.Hand), navy)
            .Over(trunk & (Between(sash, 1.22f, 1.33f) | Line(sash, 1.36f, 0.02f)) | leg
                & (Between(spiral, 0.58f, 0.7f) | Line(spiral, 0.54f, 0.025f)), suit.Panel)
            .Over(arm & Above(p.Reach + p.OnArm.X * 2, 0.36f) | p.Is(Region.Spike, Region.Foot) | p.Is(Region.Head) & Below(p.X, 0.018f)
                & Above(p.Y - p.Z * 0.8f, 1.65f), suit.Panel)
            .Over(trunk & Line(sash, 1.21f, 0.008f) | leg & Line(spiral, 0.71f, 0.012f), suit.Light);
    }

    /// <summary>Indigo waves rising under a dusk sky and a new moon.</summary>
    private static Ink PaintInkwave(SkinPoint p, SuitPattern suit)
    {
        const float Scallop = 0.06f;
        var cotton = Ink.Of(0xf0e8d6);
        var onArm = p.Region is Region.Arm or Region.Hand;
        // On the arm, height is replaced by a value that falls with reach, 1.36 at 0.2 and 0.84 at
        // 0.6, so sky and sea carry on down the sleeve.
        var (across, along) = onArm ? (p.OnArm.Z + p.OnArm.X * 0.5f, 1.62f - p.Reach * 1.3f) : (p.X + MathF.Abs(p.Z) * 0.3f, p.Y);

        // Each row of arcs hides the feet of the row above.
        var (row, radius) = (MathF.Floor(along / (Scallop / 2)) - 2, float.MaxValue);
        // Tries rows upwards and stops at the first arc that holds the point, at most four rows
        // on; each row is staggered by half a period. At across 0.05 and along 0.1, row 1 misses
        // with 0.086 and row 2 hits with 0.041, leaving row at 3.
        for (; radius > Scallop; row++)
            radius = new Vector2(Scalar.Repeat(across + row * Scallop, 2 * Scallop) - Scallop, along - row * Scallop / 2).Length();

        // Decided by the arc's row and not by the point's height, so the waterline follows the
        // scallops.
        var sea = row * Scallop / 2 < 1.17f;
        // The disc cut away sits 0.035 higher, so the crescent that remains is thickest at the
        // bottom.
        var moon = Disc(p.Position.X, p.Y - 1.36f, 0.075f) & !Disc(p.Position.X, p.Y - 1.395f, 0.068f);
        return suit.Panel
            .Over(Below(along, 1.45f, 0.5f), Ink.Of(0xf59a4a))
            .Over(p.Is(Region.Torso) & moon, cotton)
            .Over(sea, suit.Cloth.Over(Stripes(radius, Scallop / 3, 0.004f) & Above(along, 0.34f), cotton))
            .Over(p.Is(Region.Head), suit.Cloth)
            .Over(p.Is(Region.Scarf), cotton);
    }
}
