/*
 * Builds the body's cage by joining loops of point indices into tubes. Loft makes the trunk's
 * loops first, leaves a gap for each arm, closes the head over the last trunk loop, and then runs
 * once per side to gather the rims from which AddArm and AddLeg continue. Neighbouring parts stay
 * joined because they reuse the same point indices: the neck, wrist and ankle loops each end one
 * tube and begin the next. Fingers and thumbs are lofted separately and overlap the palm. Shapes
 * and bindings are written for the right, and the side argument carries them to the left.
 */
using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Content.Figures;

/// <summary>
/// Lofts the cage of a body: one closed surface in which the arms grow from holes in the chest and the hips fork into legs.
/// </summary>
internal static class Anatomy
{
    private const int TrunkPoints = 12;
    /// <summary>
    /// Each arm and leg tube starts from a rim on the trunk, so armhole and legHole must both hold
    /// exactly this many points.
    /// </summary>
    private const int LimbPoints = 8;
    /// <summary>
    /// An index into Trunk's rings: row 5 is the one at height 1.335, and the arm's opening spans
    /// rows 5 to 7, up to 1.486. Adding or removing a ring below it means changing this number.
    /// </summary>
    private const int ArmpitRow = 5;

    public static Cage Loft(Build build, Armature armature, bool coarsest)
    {
        var cage = new Cage { Coarsest = coarsest };
        int[][] trunk = [.. Trunk(build).Select(ring => cage.Loop(ring, TrunkPoints, Frame.Origin, Side.Right))];
        // The panels named here are left out: two rows by two columns on each side. Columns 2 and
        // 3 are the right opening, between points 2 and 4; 8 and 9 are the left, between points 8
        // and 10.
        cage.Tube(Region.Torso, trunk, (row, column) => row is ArmpitRow or ArmpitRow + 1 && column is 2 or 3 or 8 or 9);
        cage.Tube(Region.Head, cage.Closed([trunk[^1], .. Skull(build)
            .Select(ring => cage.Loop(ring, TrunkPoints, Frame.Origin, Side.Right))]));

        // Added once, before the loop, so that both legs share the point and meet without a gap.
        var crotch = cage.Add(new(0, 0.835f - build.Trousers, -0.005f), new Binding(Hips, Hips, 0).Weights(Side.Right));
        foreach (var side in Enum.GetValues<Side>())
        {
            // Mirrors a column for the left side: 2 becomes 10 and 4 becomes 8, while 6 stays 6.
            // The remainder keeps column 0 at 0, where the subtraction alone would give 12, past
            // the end of the loop.
            int At(int row, int column) => trunk[row][side == Side.Right ? column : (TrunkPoints - column) % TrunkPoints];
            // Besides returning the point's index, this replaces the weights it got from its trunk
            // ring, so that the rim follows the limb as well as the trunk.
            int Carried(int row, int column, Binding bones)
            {
                cage.Weights[At(row, column)] = bones.Weights(side);
                return At(row, column);
            }

            // The rim is listed in order around the opening, as a tube needs. The point in the
            // middle, row 6 column 3, belongs to no remaining panel and is left out.
            int[] armhole =
            [
                Carried(ArmpitRow + 1, 2, (RightShoulder, RightUpperArm, 0.15f)), Carried(ArmpitRow + 2, 2, RightShoulder),
                Carried(ArmpitRow + 2, 3, (RightShoulder, RightUpperArm, 0.25f)), Carried(ArmpitRow + 2, 4, RightShoulder),
                Carried(ArmpitRow + 1, 4, (RightShoulder, RightUpperArm, 0.15f)), Carried(ArmpitRow, 4, (Chest, RightShoulder, 0.3f)),
                Carried(ArmpitRow, 3, (Chest, RightUpperArm, 0.1f)), Carried(ArmpitRow, 2, (Chest, RightShoulder, 0.2f)),
            ];
            // Five points of the lowest row, two on the midline and the crotch make the eight of a
            // limb loop. Columns 0 and 6 belong to both legs, so they are fetched with At and keep
            // their hip weights; with Carried, the second side would overwrite the first.
            int[] legHole = [.. Enumerable.Range(1, 5).Select(column => Carried(0, column, (Hips, RightThigh, 0.35f))),
                At(0, 6), crotch, At(0, 0)];
            AddArm(cage, armhole, build, armature, side);
            AddLeg(cage, legHole, build, armature, side);
        }

        return cage;
    }

    /// <summary>The cross-sections of the trunk, from the hips up to the neck.</summary>
    public static Ring[] Trunk(Build build)
    {
        // Rings between two measures use the average, so a waist of 1 and a chest of 1.2 meet at
        // 1.1 instead of in a step.
        var belly = (build.Waist + build.Chest) / 2;
        var collar = (build.Neck + build.Chest) / 2;
        return
        [
            new Ring(0.905f, 0.166f, 0.092f, 0.124f, Hips) { Saddle = 0.035f, Square = 0.2f }.Scaled(build.Hips)
                .Padded(build.Trousers * 0.6f),
            new Ring(1.00f, 0.152f, 0.092f, 0.108f, Hips) { Square = 0.2f }.Scaled((build.Hips + build.Waist) / 2).Padded(build.Top),
            new Ring(1.075f, 0.130f, 0.090f, 0.076f, (Hips, Spine, 0.5f)) { Square = 0.2f }.Scaled(build.Waist).Padded(build.Top * 1.7f),
            new Ring(1.16f, 0.134f, 0.098f, 0.078f, Spine) { Square = 0.25f }.Scaled(build.Waist).Padded(build.Top * 1.6f),
            new Ring(1.25f, 0.158f, 0.110f, 0.100f, (Spine, Chest, 0.6f)) { Square = 0.3f }.Scaled(belly).Padded(build.Top),
            new Ring(1.335f, 0.170f, 0.122f, 0.114f, Chest) { Square = 0.4f }.Scaled(build.Chest).Padded(build.Top * 0.6f),
            new Ring(1.42f, 0.180f, 0.112f, 0.118f, Chest) { Square = 0.4f }.Scaled(build.Chest).Padded(build.Top * 0.6f),
            new Ring(1.486f, 0.19f, 0.074f, 0.098f, Chest) { Z = -0.008f, Saddle = 0.03f, Square = 0.3f, Pitch = 8 }.Scaled(build.Chest)
                .Padded(build.Top * 0.6f),
            new Ring(1.527f, 0.098f, 0.06f, 0.072f, (Chest, Neck, 0.3f)) { Z = -0.016f, Saddle = 0.012f, Pitch = 18 }.Scaled(collar)
                .Padded(build.Top * 0.5f),
            new Ring(1.562f, 0.058f, 0.056f, 0.059f, Neck) { Z = -0.012f, Pitch = 16 }.Scaled(build.Neck),
        ];
    }

    public static Ring[] Skull(Build build)
    {
        // The jaw takes 45 percent of the neck's departure from 1: a neck of 1.4 gives 1.18. The
        // third ring applies it to two radii by hand, which leaves the depth that holds the snout
        // unscaled.
        var jowl = 1 + (build.Neck - 1) * 0.45f;
        return
        [
            new Ring(1.598f, 0.057f, 0.058f, 0.06f, (Neck, Head, 0.6f)) { Z = -0.006f, Pitch = 20 }.Scaled(build.Neck),
            new Ring(1.612f, 0.063f, 0.104f + build.Snout * 0.85f, 0.064f, Head) { Pitch = 22, Taper = 0.2f, Saddle = 0.004f }.Scaled(jowl),
            new Ring(1.646f, 0.071f * jowl, 0.102f + build.Snout, 0.076f * jowl, Head) { Pitch = 14, Taper = 0.14f, Square = 0.15f },
            new Ring(1.69f, 0.078f, 0.096f + build.Snout * 0.8f, 0.096f, Head) { Pitch = 6, Taper = 0.05f, Square = 0.25f },
            new Ring(1.738f, 0.079f, 0.099f, 0.102f, Head) { Square = 0.25f },
            new Ring(1.786f, 0.072f, 0.088f, 0.092f, Head) { Square = 0.15f },
            new Ring(1.818f, 0.044f, 0.054f, 0.058f, Head) { Z = -0.004f },
        ];
    }

    private static void AddArm(Cage cage, int[] armhole, Build build, Armature armature, Side side)
    {
        int[][] Loops(HumanBone bone, IEnumerable<Ring> rings) =>
            [.. rings.Select(ring => cage.Loop(ring, LimbPoints, armature.Modelled(bone), side))];

        // All these rings are placed in the upper arm's frame, even those past the elbow; only
        // their bindings pass from upper arm to forearm and hand.
        Ring[] arm =
        [
            new(-0.045f, 0.062f, 0.066f, 0.066f, (RightShoulder, RightUpperArm, 0.8f)) { X = 0.016f },
            new(-0.125f, 0.049f, 0.055f, 0.057f, RightUpperArm) { X = 0.003f, Fine = true },
            new(-0.19f, 0.048f, 0.059f, 0.052f, RightUpperArm),
            new(-0.255f, 0.037f, 0.040f, 0.040f, RightUpperArm),
            new(-0.29f, 0.038f, 0.034f, 0.043f, (RightUpperArm, RightForearm, 0.5f)),
            new(-0.335f, 0.047f, 0.05f, 0.045f, RightForearm),
            new(-0.41f, 0.037f, 0.041f, 0.039f, RightForearm) { Fine = true },
            new(-0.515f, 0.022f, 0.029f, 0.029f, (RightForearm, RightHand, 0.15f)),
        ];
        // Padding follows scaling, so cloth thickness does not grow with the arm. Only the first
        // ring, at -0.045, takes the 0.4 share, which keeps the sleeve thin where it leaves the
        // shoulder.
        var sleeve = Loops(RightUpperArm, arm.Select(ring => ring.Scaled(build.Arms).Padded(build.Sleeves * (ring.Y < -0.1f ? 1 : 0.4f))));
        cage.Tube(Region.Arm, [armhole, .. sleeve]);

        Ring[] palm =
        [
            new Ring(0.004f, 0.019f, 0.027f, 0.027f, (RightForearm, RightHand, 0.7f)).Scaled(build.Arms),
            new(-0.035f, 0.022f, 0.042f, 0.039f, RightHand) { Square = 0.4f, X = -0.002f },
            new(-0.088f, 0.016f, 0.044f, 0.044f, RightHand) { Square = 0.9f },
            new(-0.104f, 0.012f, 0.041f, 0.040f, (RightHand, RightFingers, 0.3f)) { Square = 0.9f },
        ];
        cage.Tube(Region.Hand, cage.Closed([sleeve[^1], .. Loops(RightHand, palm)]));

        var hand = armature.Modelled(RightHand);
        // Fingers thicken by the square root of the arm's scale, so arms of 1.44 give fingers of
        // 1.2.
        var girth = MathF.Sqrt(build.Arms);
        AddFinger(cage, hand, side, 0.031f, 0.086f, girth);
        AddFinger(cage, hand, side, 0.010f, 0.094f, girth);
        AddFinger(cage, hand, side, -0.011f, 0.088f, girth);
        AddFinger(cage, hand, side, -0.031f, 0.074f, girth * 0.9f);
        var thumb = armature.Modelled(RightThumb).Child(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.6f));
        cage.Loft(Region.Hand, 4, thumb, side,
            new(0.012f, 0.014f, 0.014f, 0.016f, RightHand),
            new(-0.03f, 0.015f, 0.015f, 0.017f, RightThumb),
            new(-0.06f, 0.011f, 0.012f, 0.011f, RightThumb) { Fine = true },
            new(-0.084f, 0.009f, 0.010f, 0.010f, RightThumb) { Z = -0.006f });
    }

    /// <summary>
    /// The first ring lies at -0.078, inside a palm that ends at -0.104, which hides the join. Only
    /// the tip moves with length: 0.086 puts it at -0.178. The length must stay above 0.048, or the
    /// tip would fall behind the ring at -0.14.
    /// </summary>
    private static void AddFinger(Cage cage, Frame hand, Side side, float z, float length, float girth)
    {
        Ring At(float y, float radius, Binding bones) => new Ring(y, radius, radius, radius, bones) { Z = z }.Scaled(girth);
        cage.Loft(Region.Hand, 4, hand, side,
            At(-0.078f, 0.012f, RightHand),
            At(-0.104f, 0.012f, (RightHand, RightFingers, 0.85f)),
            At(-0.14f, 0.0115f, (RightFingers, RightFingertips, 0.5f)) with { Fine = true },
            At(-0.092f - length, 0.009f, RightFingertips));
    }

    private static void AddLeg(Cage cage, int[] legHole, Build build, Armature armature, Side side)
    {
        int[][] Loops(HumanBone bone, IEnumerable<Ring> rings) =>
            [.. rings.Select(ring => cage.Loop(ring, LimbPoints, armature.Modelled(bone), side))];

        // As with the arm, every ring sits in the frame of the limb's first bone. The trouser
        // factor below, 0.2 - 2Y, grows from 0.45 at the top ring to 1.8 at the ankle.
        Ring[] leg =
        [
            new(-0.125f, 0.082f, 0.094f, 0.096f, (Hips, RightThigh, 0.9f)) { X = -0.002f },
            new(-0.24f, 0.078f, 0.094f, 0.078f, RightThigh),
            new(-0.37f, 0.056f, 0.066f, 0.056f, RightThigh) { Fine = true },
            new(-0.43f, 0.049f, 0.060f, 0.045f, (RightThigh, RightShin, 0.5f)),
            new(-0.485f, 0.048f, 0.046f, 0.056f, RightShin),
            new(-0.57f, 0.062f, 0.046f, 0.080f, RightShin),
            new(-0.69f, 0.038f, 0.036f, 0.046f, RightShin) { Fine = true },
            new(-0.80f, 0.028f, 0.032f, 0.034f, RightShin),
        ];

        // Trousers hang straight, so they add the most where the leg is thinnest.
        var trousers = Loops(RightThigh, leg.Select(ring => ring.Scaled(build.Legs).Padded(build.Trousers * (0.2f - ring.Y * 2))));
        cage.Tube(Region.Leg, [legHole, .. trousers]);

        // The pitch turns from -10 to -90 as Z moves forward, bending the tube from the upright
        // shin into the level foot.
        Ring[] foot =
        [
            new(0.008f, 0.032f, 0.040f, 0.038f, (RightShin, RightFoot, 0.55f)) { Pitch = -10 },
            new(-0.038f, 0.037f, 0.062f, 0.092f, RightFoot) { Pitch = -40, Z = 0.004f, Square = 0.5f },
            new(-0.048f, 0.040f, 0.036f, 0.038f, RightFoot) { Pitch = -78, Z = 0.06f, Square = 0.5f },
            new(-0.062f, 0.048f, 0.022f, 0.022f, (RightFoot, RightToes, 0.5f)) { Pitch = -90, Z = 0.128f, Square = 0.7f },
            new(-0.069f, 0.034f, 0.014f, 0.014f, RightToes) { Pitch = -90, Z = 0.19f, X = -0.005f, Square = 0.6f },
        ];
        // Shoes thicken each ring and lift it by the same amount, so the sole keeps its level. For
        // the toe ring, 0.01 of shoe moves the centre from -0.069 to -0.059 and the radius from
        // 0.014 to 0.024, and the underside stays at -0.083.
        cage.Tube(Region.Foot, cage.Closed([trousers[^1],
            .. Loops(RightFoot, foot.Select(ring => ring.Padded(build.Shoes) with { Y = ring.Y + build.Shoes }))]));
    }
}
