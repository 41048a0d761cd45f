/*
 * Builds headgear, pads, packs, tails, wings and spikes as pieces that share no points with the
 * body. A piece describes its rings through a local At, which holds what they have in common, and
 * Loft, Band or Sheet appends and joins them; Pack and Spines take sizes first and return a
 * Garment. Measures are metres in the stance that skins are modelled in. Paired pieces are shaped
 * for the right side, in the right bone's frame where they use one, and the cage mirrors points
 * and bones for the left.
 */
using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Content.Figures;

/// <summary>The pieces that a figure can wear or grow; each is a <see cref="Region"/> for its painter to colour.</summary>
public static class Garments
{
    private const int Round = 12;
    private const int Slender = 6;

    private static readonly Side[] Sides = [Side.Left, Side.Right];

    public static void Ears(Cage cage, Build build, Armature armature)
    {
        // X grows with height, from 0.0755 at the lobe to 0.0845 at the tip, so the ear leans away
        // from the skull.
        Ring At(float y, float depth) => new(y, 0.007f, depth, depth, Head) { X = 0.08f + (y - 1.69f) * 0.15f, Z = -0.008f };
        foreach (var side in Sides)
            cage.Loft(Region.Ear, 4, Frame.Origin, side, At(1.66f, 0.003f), At(1.675f, 0.014f), At(1.705f, 0.02f), At(1.72f, 0.012f));
    }

    public static void ShortHair(Cage cage, Build build, Armature armature) => Crown(cage, Region.Hair, 0.009f, 0.012f);

    /// <summary>Hair that falls to the jaw.</summary>
    public static void LongHair(Cage cage, Build build, Armature armature)
    {
        ShortHair(cage, build, armature);
        // Loft leaves the first ring open, so the fall starts at 1.8, under the crown of the short
        // hair that tops out above 1.83. The lower rings pass from Head to Neck, so the ends stay
        // with the neck when the head turns.
        cage.Loft(Region.Hair, 8,
            new Ring(1.8f, 0.06f, 0.04f, 0.07f, Head) { Z = -0.02f },
            new(1.73f, 0.098f, 0.07f, 0.1f, Head) { Z = -0.02f, Square = 0.4f },
            new(1.6f, 0.1f, 0.04f, 0.085f, (Head, Neck, 0.3f)) { Z = -0.03f, Square = 0.4f },
            new(1.56f, 0.085f, 0.02f, 0.06f, Neck) { Z = -0.04f });
    }

    public static void Beanie(Cage cage, Build build, Armature armature) => Crown(cage, Region.Hat, 0.014f, 0.04f);

    public static void Cap(Cage cage, Build build, Armature armature)
    {
        Crown(cage, Region.Hat, 0.012f, 0.012f);
        // A pitch of -90 stacks the rings along z instead of y, so the peak is lofted forwards,
        // closes at its front edge and sinks 12 cm per metre.
        Ring At(float z, float width) => new(1.775f - z * 0.12f, width, 0.007f, 0.004f, Head) { Z = z, Pitch = -90, Saddle = -0.002f };
        cage.Loft(Region.Hat, 8, At(0.04f, 0.078f), At(0.11f, 0.08f), At(0.17f, 0.072f), At(0.19f, 0.04f));
    }

    /// <summary>A hood pulled over the head.</summary>
    public static void HoodUp(Cage cage, Build build, Armature armature)
    {
        static Ring At(float z, float width, float up, float down, float pitch) =>
            new(1.69f, width, up, down, Head) { Z = z, Pitch = pitch, Square = 0.15f, Taper = 0.14f };

        // Marks where the hood's points begin; the widening and Rebind below treat everything from
        // here on as hood, so nothing else may be added in between.
        var first = cage.Points.Count;
        // The rings run from inside the opening forward to the rim at z 0.112, then back over the
        // outside to the closed end, which gives the hood a lining and a thick edge.
        cage.Loft(Region.Hood, Round,
            At(0, 0.074f, 0.11f, 0.11f, -90), At(0.085f, 0.087f, 0.092f, 0.135f, -80), At(0.112f, 0.098f, 0.1f, 0.165f, -76),
            At(0.074f, 0.114f, 0.142f, 0.195f, -82), At(-0.02f, 0.122f, 0.158f, 0.21f, -90), At(-0.1f, 0.112f, 0.135f, 0.225f, -92),
            At(-0.15f, 0.06f, 0.085f, 0.17f, -92));

        // The cloth gathers on the shoulders.
        for (var i = first; i < cage.Points.Count; i++)
            cage.Points[i] *= new Vector3(1 + Math.Clamp((1.66f - cage.Points[i].Y) * 4, 0, 0.5f), 1, 1);
        // Cloth at 1.66 or higher follows the head alone, and at 1.53 or lower the chest alone;
        // halfway, at 1.595, each has half. The widening above changes only x, so it does not
        // disturb this.
        cage.Rebind(first, point => (Head, Chest, Math.Clamp((1.66f - point.Y) / 0.13f, 0, 1)));
    }

    /// <summary>A hood lying on the shoulders, or a thick collar.</summary>
    public static void HoodDown(Cage cage, Build build, Armature armature)
    {
        Ring At(float y, float width, float front, float back) =>
            new Ring(y, width, front, back, (Chest, Neck, 0.2f)) { Z = -0.015f, Pitch = 20 }.Scaled(build.Neck);
        // The last ring drops from 1.56 to 1.55 and narrows, which rolls the top edge inwards and
        // hides the open end.
        cage.Band(Region.Hood, Round, Frame.Origin, Side.Right,
            At(1.45f, 0.1f, 0.07f, 0.11f), At(1.5f, 0.13f, 0.11f, 0.17f), At(1.56f, 0.105f, 0.09f, 0.14f), At(1.55f, 0.05f, 0.05f, 0.06f));
    }

    /// <summary>A cloth wound round the neck.</summary>
    public static void Scarf(Cage cage, Build build, Armature armature)
    {
        Ring At(float y, float radius, Binding bones) =>
            new Ring(y, radius, radius, radius, bones) { Z = -0.008f, Pitch = 18 }.Scaled(build.Neck);
        // The two lowest rings stay with the chest and the rest turn with the neck, so the cloth
        // twists between 1.52 and 1.55.
        cage.Band(Region.Scarf, Round, Frame.Origin, Side.Right,
            At(1.49f, 0.075f, Chest), At(1.52f, 0.105f, Chest), At(1.55f, 0.08f, Neck), At(1.58f, 0.084f, Neck), At(1.595f, 0.05f, Neck));
    }

    /// <summary>A belt, or on a loose top its hem.</summary>
    public static void Belt(Cage cage, Build build, Armature armature)
    {
        // Taken from the trunk's own second ring, so the belt follows the build; a change to the
        // order of rings in Trunk would move it to another girth.
        var waist = Anatomy.Trunk(build)[1] with { Pitch = 5, Z = 0.005f };
        // The share of Spine grows with height, from 0.006 at y 0.982 to 0.16 at 1.034; below 0.98
        // it would turn negative.
        Ring At(float y, float pad) => waist.Padded(pad) with { Y = y, Bones = (Hips, Spine, (y - 0.98f) * 3) };
        // The fine rings at both ends lie further in than their neighbours and tuck the edges into
        // the body. The coarsest mesh does without them.
        cage.Band(Region.Belt, Round, Frame.Origin, Side.Right,
            At(0.985f, -0.015f) with { Fine = true }, At(0.982f, 0.004f), At(0.99f, 0.004f), At(1.026f, -0.002f), At(1.034f, -0.003f),
            At(1.032f, -0.03f) with { Fine = true });
    }

    /// <summary>Cuffs on the forearms: the hero's web launchers.</summary>
    public static void Bracers(Cage cage, Build build, Armature armature)
    {
        // Heights run down from the elbow, so the cuff ends at 0.24 of the forearm's 0.26. Padding
        // by the sleeve's slack comes after scaling, as slack is in metres and not a multiple of
        // girth.
        Ring At(float y, float width, float depth) =>
            new Ring(y, width, depth, depth, RightForearm) { Square = 0.2f }.Scaled(build.Arms).Padded(build.Sleeves);
        foreach (var side in Sides)
        {
            cage.Band(Region.Armour, 8, armature.Modelled(RightForearm), side,
                At(-0.165f, 0.022f, 0.026f) with { Fine = true }, At(-0.162f, 0.039f, 0.043f), At(-0.175f, 0.039f, 0.043f),
                At(-0.228f, 0.031f, 0.037f), At(-0.24f, 0.031f, 0.037f), At(-0.238f, 0.014f, 0.02f) with { Fine = true });
        }
    }

    public static void ShoulderPads(Cage cage, Build build, Armature armature)
    {
        Ring At(float y, float x, float radius) =>
            new Ring(y, radius * 0.85f, radius, radius, (RightUpperArm, RightShoulder, 0.15f)) { X = x, Square = 0.3f }.Scaled(build.Arms);
        foreach (var side in Sides)
        {
            // Heights are measured from the shoulder joint. The narrow first ring turns the lower
            // rim inwards, and the loft closes above the joint.
            cage.Loft(Region.Armour, 8, armature.Modelled(RightUpperArm), side,
                At(-0.1f, 0.01f, 0.04f), At(-0.115f, 0.025f, 0.068f), At(-0.09f, 0.028f, 0.074f), At(-0.01f, 0.036f, 0.078f),
                At(0.05f, 0.045f, 0.045f));
        }
    }

    public static void KneePads(Cage cage, Build build, Armature armature)
    {
        // Only the distance forward follows the build: 0.038 for a bare athlete, 0.05 with 12 mm
        // of trousers. The blend with the thigh lets the pad give when the knee bends.
        Ring At(float y, float width, float front) =>
            new(y, width, front, 0.01f, (RightShin, RightThigh, 0.35f)) { Z = 0.038f * build.Legs + build.Trousers, Square = 0.3f };
        foreach (var side in Sides)
        {
            cage.Loft(Region.Armour, Slender, armature.Modelled(RightShin), side,
                At(-0.09f, 0.01f, 0.004f), At(-0.05f, 0.04f, 0.028f), At(0.02f, 0.05f, 0.04f), At(0.06f, 0.03f, 0.024f));
        }
    }

    /// <summary>A pack between the shoulder blades, standing <paramref name="depth"/> metres off the back.</summary>
    public static Garment Pack(float width, float height, float depth) => (cage, build, _) =>
    {
        // The surface of the back, behind the clothes: for a clothed athlete -0.1 - 0.016 =
        // -0.116.
        var back = -0.1f * build.Chest - build.Top;
        // Drop runs from 0 at the top edge to 1 at the bottom, where the spine takes 0.4 of the
        // weight.
        Ring At(float drop, float girth, float z) =>
            new Ring(1.47f - height * drop, width / 2, 0.03f, depth, (Chest, Spine, drop * 0.4f))
            {
                Z = back + z,
                Square = 0.8f
            }.Scaled(girth);
        // Two rings share the lowest height. The first, at a tenth of the girth, all but closes
        // the open end and so forms the pack's floor.
        cage.Loft(Region.Pack, 8, At(1, 0.1f, 0.01f), At(1, 0.75f, 0.01f), At(0.85f, 0.85f, 0), At(0.25f, 1, 0),
            At(0.03f, 0.95f, 0.01f), At(0, 0.6f, 0.02f));
    };

    public static void LongTail(Cage cage, Build build, Armature armature)
    {
        Ring At(float y, float z, float radius, Binding bones) =>
            new Ring(y, radius, radius, radius, bones) { Z = z, Pitch = 60 }.Scaled(build.Hips);
        // Two rings sit right on joints: Armature's offsets, summed from the hips, put TailMiddle
        // at y 0.78, z -0.43 and TailTip at 0.58, -0.8. There the bones on either side share the
        // weight equally, so the tail bends without a crease.
        cage.Loft(Region.Tail, 8,
            At(1.02f, -0.01f, 0.08f, Hips), At(0.93f, -0.18f, 0.09f, (Hips, Tail, 0.8f)),
            At(0.78f, -0.43f, 0.07f, (Tail, TailMiddle, 0.5f)),
            At(0.58f, -0.8f, 0.045f, (TailMiddle, TailTip, 0.5f)), At(0.5f, -1.05f, 0.025f, TailTip), At(0.48f, -1.25f, 0.006f, TailTip));
    }

    /// <summary>Membranes from each wrist down to the thigh.</summary>
    public static void Wings(Cage cage, Build build, Armature armature)
    {
        const int Steps = 4;
        // The forearm has no turn of its own in the modelled stance, so this one frame reaches
        // along the whole arm: 0.29 is the elbow, and 0.53 stops 2 cm before the wrist.
        var arm = armature.Modelled(RightUpperArm);
        (float Reach, Binding Arm, float Y, float X, Binding Body)[] ribs =
        [
            (0.05f, RightUpperArm, 1.38f, 0.14f, Chest), (0.17f, RightUpperArm, 1.22f, 0.12f, (Spine, Chest, 0.4f)),
            (0.29f, (RightUpperArm, RightForearm, 0.5f), 1.06f, 0.11f, (Hips, Spine, 0.5f)),
            (0.41f, RightForearm, 0.88f, 0.15f, (Hips, RightThigh, 0.6f)),
            (0.53f, RightForearm, 0.62f, 0.15f, RightThigh),
        ];
        foreach (var side in Sides)
        {
            int Point(int rib, float along)
            {
                var (reach, onArm, y, x, onBody) = ribs[rib];
                // Hollows the free edge: nothing at either end of a rib, most at its middle, and
                // growing with the square of the rib, a quarter at rib 2 and all at rib 4.
                // Dividing by Steps squared presumes that the last rib's index equals Steps. The
                // sine comes first, which keeps the division in floating point.
                var hollow = new Vector3(-0.1f, 0.08f, -0.03f) * (MathF.Sin(along * MathF.PI) * rib * rib / (Steps * Steps));
                var point = Vector3.Lerp(arm.Place(new(0, -reach, -0.01f)), new(x, y, -0.015f), along) + hollow;
                // Weights slide from the arm's bones to the body's along the rib, so the membrane
                // stretches between them and the total stays 1.
                return cage.Add(Cage.Reflect(point, side),
                    [.. onArm.Weights(side).Zip(onBody.Weights(side), (a, b) => float.Lerp(a, b, along))]);
            }

            int[] Row(int rib) => [.. Enumerable.Range(0, Steps + 1).Select(step => Point(rib, (float)step / Steps))];
            // The mirrored wing winds the other way, and Sheet turns each one so that its front
            // looks backwards.
            cage.Sheet(Region.Wing, [.. Enumerable.Range(0, ribs.Length).Select(Row)], -Vector3.UnitZ);
        }
    }

    /// <summary>A row of fins from the crown down the spine.</summary>
    public static Garment Spines(float length) => (cage, build, _) =>
    {
        Fin(cage, Head, new(0, 1.8f, 0.02f), -30, length * 0.8f);
        Fin(cage, Head, new(0, 1.78f, -0.05f), -55, length);
        Fin(cage, Head, new(0, 1.71f, -0.08f), -85, length * 0.8f);
        // From here down the feet of the fins move out with the build's girth, and pitches beyond
        // -90 point the lowest ones slightly downwards.
        Fin(cage, Chest, new(0, 1.49f, -0.08f * build.Chest), -65, length * 1.3f);
        Fin(cage, Chest, new(0, 1.37f, -0.095f * build.Chest), -85, length * 1.4f);
        Fin(cage, Spine, new(0, 1.24f, -0.08f * build.Chest), -100, length * 1.2f);
        Fin(cage, Spine, new(0, 1.12f, -0.06f * build.Waist), -100, length);
    };

    /// <summary>Blades swept back from the temples.</summary>
    public static void Antennae(Cage cage, Build build, Armature armature)
    {
        foreach (var side in Sides)
            Fin(cage, Head, new(0.076f, 1.7f, 0), -52, 0.17f, side, thickness: 0.05f);
    }

    private static void Fin(Cage cage, HumanBone bone, Vector3 foot, float pitch, float length, Side side = Side.Right,
        float thickness = 0.14f)
    {
        // A fin is three times as deep as it is wide: at length 0.1 and the usual thickness the
        // ring measures 0.014 by 0.042.
        Ring At(float along, float girth) =>
            new Ring(length * along, length * thickness, length * thickness * 3, length * thickness * 3, bone).Scaled(girth);
        // A negative pitch tips the fin's upward axis towards the back; at -90 it would stand
        // straight out behind.
        var frame = new Frame(foot, Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(pitch)));
        // The root starts 15% of the length below the foot, which sinks its open end into the
        // body. One bone carries the whole fin, so it stays rigid.
        cage.Loft(Region.Spike, 4, frame, side, At(-0.15f, 0.6f), At(0.15f, 1), At(0.95f, 0.12f));
    }

    /// <summary>
    /// Shared by hair and hats: pad is the distance off the skull, and rise lifts the top ring in
    /// full and the one below by half. The beanie's 0.04 puts its top ring at 1.863, the short
    /// hair's 0.012 at 1.835.
    /// </summary>
    private static void Crown(Cage cage, Region region, float pad, float rise)
    {
        var rim = new Ring(1.718f, 0.079f, 0.103f, 0.108f, Head) { Pitch = -24, Square = 0.25f };
        // The first ring is drawn 15 mm inwards to hide the open edge in the head; the coarsest
        // mesh starts at the padded rim instead.
        cage.Loft(region, Round,
            rim.Padded(-0.015f) with { Fine = true }, rim.Padded(pad), rim.Padded(pad) with { Y = 1.74f, Pitch = -20 },
            new Ring(1.79f + rise / 2, 0.072f, 0.092f, 0.093f, Head) { Pitch = -8, Square = 0.2f }.Padded(pad),
            new Ring(1.823f + rise, 0.046f, 0.058f, 0.06f, Head).Padded(pad / 2));
    }
}
