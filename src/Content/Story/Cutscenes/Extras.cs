using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// The people of Duskmere who stand about in the story's street scenes, how they stand there, and what stands round them.
/// </summary>
public static class Extras
{
    private static readonly Material Timber = Material.Lit(Palette.Timber).With(wood => wood.Smoothness = 0.05f);
    private static readonly Material Banding = Material.Lit(Palette.Iron);
    private static readonly Material Painted = Material.Lit(Color.White);
    private static readonly Material Lamp = Material.Unlit(Color.White);

    /// <summary>The docks' foreman: a heavy man in a cap and a donkey jacket with a bright yoke, who does not like cameras.</summary>
    public static Figure Foreman { get; } = new(
        new(Build.Heavy.Clothed(), Face.Bare, Garments.Ears, Garments.Cap, Garments.Belt),
        new Outfit
        {
            Top = Ink.Of(0x2f3e52),
            Trim = Ink.Of(0xd9df3c),
            Trousers = Ink.Of(0x3b3731),
            Shoes = Ink.Of(0x4a3422),
            Skin = Ink.Of(0xd19c7a),
            Hair = Ink.Of(0x77716a),
            Beard = 0.8f,
            Scowl = 0.9f,
        }.Paint);

    /// <summary>A dock hand in a beanie and a plain work shirt.</summary>
    public static Figure DockHand { get; } = new(
        new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.Beanie),
        new Outfit
        {
            Top = Ink.Of(0x7a5a3a),
            Trim = Ink.Of(0xb8432e),
            Trousers = Ink.Of(0x2c3444),
            Skin = Ink.Of(0x8c5c3e),
            Beard = 0.3f,
            Scowl = 0.5f,
            Sleeves = Outfit.ShortSleeves,
        }.Paint);

    /// <summary>The woman from next door, up early in a cardigan.</summary>
    public static Figure Neighbour { get; } = new(
        new(Build.Slim.Clothed(), Face.Bare, Garments.Ears, Garments.LongHair),
        new Outfit
        {
            Top = Ink.Of(0xb86b77),
            Trim = Ink.Of(0xe6d8c4),
            Trousers = Ink.Of(0x4c4f5a),
            Skin = Ink.Of(0x9a6646),
            Hair = Ink.Of(0x1c1512),
            Scowl = 0.05f,
        }.Paint);

    /// <summary>Right palm out at arm's length, the other fist on his hip: no filming.</summary>
    public static Move Forbidding { get; } = Move.Loop(1.6f,
        Forbid(0), Forbid(8), Forbid(0), Forbid(-6));

    /// <summary>Arms folded, weight on one leg, watching.</summary>
    public static Move Watching { get; } =
        Move.Breathe(Stand.Turn(0, -8).Spine(-3).Head(-4, 12).Hands(-0.09f, 1.2f, 0.2f, 70).Wrists(10, 80).Fists());

    /// <summary>A mug held at the chest, lifted to sip now and then.</summary>
    public static Move Sipping { get; } = Move.Loop(6,
        (0, MugAt(1.2f, 0.3f)), (3.4f, MugAt(1.2f, 0.3f).Head(-4, 10)), (4.2f, MugAt(1.5f, 0.16f).Head(-8)),
        (5.2f, MugAt(1.5f, 0.16f).Head(-8)),
        (6, MugAt(1.2f, 0.3f)));

    /// <summary>Head down over the phone in both hands, thumbing it.</summary>
    public static Move Scrolling { get; } = Move.Loop(2.4f,
        Stand.Head(30, -4).Hands(0.06f, 1.18f, 0.3f, 20).Wrists(-10, 70).Grips(0.6f),
        Stand.Head(32, 2).Hands(0.06f, 1.2f, 0.31f, 20).Wrists(-14, 70).Grips(0.5f));

    /// <summary>Fish crates stacked two high: a wooden box with iron bands, of a size and turned a little on the one below.</summary>
    public static Action<SceneObject> Crates(int high) => stack =>
    {
        for (int level = 0; level < high; level++)
        {
            SceneObject crate = stack.AddChild($"Crate {level}", new Vector3(0, level * 0.62f, 0), Quaternion.Euler(0, level * 11 - 4, 0));
            Box(crate, "Wood", Timber, new Vector3(0, 0.3f, 0), new Vector3(1.1f, 0.6f, 0.75f));
            Box(crate, "Band", Banding, new Vector3(0, 0.12f, 0), new Vector3(1.12f, 0.06f, 0.77f));
            Box(crate, "Band", Banding, new Vector3(0, 0.48f, 0), new Vector3(1.12f, 0.06f, 0.77f));
        }
    };

    /// <summary>A roof garden's timber trough, so many metres long, of shrubs in two greens lumped at uneven heights.</summary>
    public static Action<SceneObject> Planter(float length) => planter =>
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Palette.Timber).Block(Vector3.Zero, new(length, 0.55f, 0.6f))
            .Paint(Palette.Timber.Shaded(0.75f)).Box(new(0, 0.565f, 0), new(length + 0.06f, 0.05f, 0.66f));
        int bushes = (int)((length - 0.3f) / 0.45f);
        for (int bush = 0; bush < bushes; bush++)
        {
            float x = -length / 2 + 0.4f + bush * 0.45f, lift = bush * 5 % 3 * 0.07f;
            mesh.Paint(Palette.Hedge.Shaded(0.85f + bush % 2 * 0.25f))
                .Ellipsoid(new(x, 0.7f + lift, 0), new(0.3f, 0.26f + lift, 0.27f), 12);
        }
        planter.AddModel("Planter", mesh.ToMesh("Planter"), Painted);
    };

    /// <summary>
    /// A radio mast so many metres tall on a square foot: four steel legs leaning in to a platform, braced in crosses every two
    /// metres, with an aerial above and a red lamp at its tip.
    /// </summary>
    public static Action<SceneObject> RadioMast(float height) => mast =>
    {
        const float Foot = 1.1f, Top = 0.35f, Bracing = 2;
        Vector3 Leg(int corner, float y)
        {
            float half = Scalar.Lerp(Foot, Top, y / height);
            return new(corner is 0 or 3 ? -half : half, y, corner < 2 ? -half : half);
        }

        MeshBuilder mesh = new MeshBuilder().Paint(Palette.Steel);
        for (int corner = 0; corner < 4; corner++)
        {
            int next = corner switch { 0 => 1, 1 => 2, 2 => 3, _ => 0 };
            mesh.Beam(Leg(corner, 0), Leg(corner, height), 0.09f, 0.09f);
            for (float y = 0; y + Bracing <= height; y += Bracing)
            {
                mesh.Beam(Leg(corner, y), Leg(next, y + Bracing), 0.04f, 0.04f).Beam(Leg(next, y), Leg(corner, y + Bracing), 0.04f, 0.04f);
            }
        }
        mesh.Paint(Palette.Iron).Box(new(0, height + 0.05f, 0), new(2 * Top + 0.3f, 0.1f, 2 * Top + 0.3f))
            .Paint(Palette.Concrete).Block(Vector3.Zero, new(2 * Foot + 0.5f, 0.25f, 2 * Foot + 0.5f))
            .Paint(Palette.Steel).Cylinder(new(0, height, 0), new(0, height + 3.5f, 0), 0.05f, 8);
        mast.AddModel("Mast", mesh.ToMesh("Radio Mast"), Painted);
        mast.AddModel("Lamp", new MeshBuilder().Paint(Palette.Beacon).Sphere(new(0, height + 3.6f, 0), 0.16f, 10).ToMesh("Mast Lamp"),
            Lamp, ShadowCasting.Off);
    };

    /// <summary>
    /// His phone in his right fist, upright and with its lit screen toward his face as he holds it up to film himself. The hand's
    /// fingers run down its own y axis, its thumb forward along z and its palm faces −x: the phone's foot sits in the curl of the
    /// fingers, in front of the palm, and the fist closes round it.
    /// </summary>
    public static Prop Phone { get; } = new("Phone", HumanBone.RightHand, new Vector3(-0.01f, -0.07f, 0.02f), Vector3.Zero, phone =>
    {
        Quaternion upright = Quaternion.Looking(new Vector3(0.69f, 0.48f, 0.55f), new Vector3(0.7f, -0.62f, -0.35f));
        SceneObject grip = phone.AddChild("Grip", upright * new Vector3(0, 0.035f, 0), upright);
        PhoneBody(grip, Vector3.Zero, new Vector3(0.075f, 0.15f, 0.01f), Vector3.UnitZ);
    });

    /// <summary>A phone lying in an open right palm, its screen up at the face of whoever reads it.</summary>
    public static Prop HandPhone { get; } = new("Phone", HumanBone.RightHand, new Vector3(-0.02f, -0.065f, 0.012f), Vector3.Zero,
        phone => PhoneBody(phone, Vector3.Zero, new Vector3(0.009f, 0.14f, 0.07f), -Vector3.UnitX));

    /// <summary>A tea mug in the right fist, upright along the knuckles, its handle out past the thumb.</summary>
    public static Prop Mug { get; } = new("Mug", HumanBone.RightHand, new Vector3(-0.05f, -0.07f, 0.01f), Vector3.Zero, mug =>
    {
        Material glaze = Material.Lit(Color.Hex(0x3d6f8e)).With(pot => pot.Smoothness = 0.6f);
        Box(mug, "Pot", glaze, Vector3.Zero, new Vector3(0.08f, 0.08f, 0.095f));
        Box(mug, "Rim", Material.Lit(Color.Hex(0xe8e2d6)), new Vector3(0, 0, 0.048f), new Vector3(0.07f, 0.07f, 0.004f));
        Box(mug, "Handle", glaze, new Vector3(-0.045f, 0, 0), new Vector3(0.018f, 0.02f, 0.06f));
    });

    /// <summary>A carton of cold noodles, in the left hand.</summary>
    public static Prop Noodles { get; } = new("Noodles", HumanBone.LeftHand, new Vector3(0.07f, 0.06f, 0.06f), Vector3.Zero, carton =>
    {
        Box(carton, "Carton", Material.Lit(Color.Hex(0xf2ede2)), new Vector3(0, 0.05f, 0), new Vector3(0.09f, 0.1f, 0.09f));
        Box(carton, "Stripe", Material.Lit(Color.Hex(0xc8302c)), new Vector3(0, 0.075f, 0), new Vector3(0.093f, 0.02f, 0.093f));
    });

    private static Pose Forbid(float wag) =>
        Stand.Feet(0.2f, 0, 0, turnOut: 14).Spine(-4, -14).Head(-6, 12).Arm(Right, 100, 42 + wag, 12).Wrist(Right, -75).Grip(Right, 0)
            .Hand(Left, 0.22f, 1.02f, 0.02f, 80).Wrist(Left, 35, 40).Grip(Left, 1);

    private static Pose MugAt(float height, float reach) =>
        Stand.Turn(0, 6).Head(-2, -10).Hand(Right, 0.1f, height, reach, 30).Wrist(Right, -10, 80).Grip(Right, 0.8f)
            .Hand(Left, 0.06f, 1.12f, 0.24f, 30).Grip(Left, 0.3f);

    /// <summary>A dark case with a lit screen on the side that <paramref name="facing"/> points to.</summary>
    private static void PhoneBody(SceneObject phone, Vector3 centre, Vector3 size, Vector3 facing)
    {
        Box(phone, "Case", Material.Lit(Color.Hex(0x1d2028)), centre, size);
        Vector3 across = Vector3.Abs(facing);
        float depth = Vector3.Dot(size, across);
        Vector3 screen = size * (Vector3.One - across) * 0.88f + across * 0.002f;
        Box(phone, "Screen", Material.Lit(Color.Hex(0x9fd8ff)), centre + facing * (depth / 2 + 0.001f), screen);
    }

    private static void Box(SceneObject parent, string name, Material material, Vector3 centre, Vector3 size)
    {
        MeshRenderer box = parent.AddModel(name, Primitives.Cube, material);
        box.Transform.LocalPosition = centre;
        box.Transform.LocalScale = size;
    }
}
