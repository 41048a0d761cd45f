using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.City;

/// <summary>
/// Three townsfolk who keep to their corners and their trades: a busker by the hero's door, a snack seller by the pizza shop and a
/// painter at work before the dome hall. Each faces the street with its props laid out in front of it.
/// </summary>
public static class SpecialCharacters
{
    private static readonly Color Wood = Color.Hex(0x8a5a34), DarkWood = Color.Hex(0x4a3020), Steel = Color.Hex(0x9aa0a8);
    private static readonly Color Awning = Color.Hex(0xd8503a), Cream = Color.Hex(0xf0e6d0), Canvas = Color.Hex(0xece4d2);

    private const float Pavement = 3;

    /// <summary>
    /// The characters of a plan, each made inactive so that the player's option decides; a plan without their places gets fewer.
    /// </summary>
    public static SceneObject[] AddTo(SceneDraft scene, CityPlan plan)
    {
        SceneObject root = scene.Add("Special characters");
        List<SceneObject> characters = [];
        Add(Feature.Home, -4, "Busker", Busker, [BuskerGraph, LivelyBuskerGraph], GuitarCase, facesStreet: true);
        Add(Feature.PizzaShop, -6, "Snack seller", Seller, [SellerGraph], Cart, facesStreet: true);
        Add(Feature.DomeHall, 4, "Painter", Painter, [PainterGraph], Easel, facesStreet: false);
        return [.. characters];

        // Where a character has several routines, each visit to the city finds it at one of them.
        void Add(Feature place, float along, string name, Figure figure, AnimationGraph[] routines, Mesh props, bool facesStreet)
        {
            if (plan.BuildingsWith(place).FirstOrDefault() is not { } house)
                return;
            var spot = new Vector3(house.Base.Center.X + along, Duskmere.PavementLevel, house.Base.Min.Z - Pavement);
            SceneObject character = root.AddChild(name, spot, Quaternion.Looking(facesStreet ? -Vector3.UnitZ : Vector3.UnitZ));
            character.Add(new Animator { Graph = routines[0] });
            if (routines.Length > 1)
                character.Add(new RandomAnimatorController { _controller = routines });
            figure.AddTo(character);
            character.AddChild("Props").Add(new MeshRenderer { Mesh = props, Material = PropPaint });
            character.Active = false;
            characters.Add(character);
        }
    }

    /// <summary>The three townsfolk's figures, for painting them ahead.</summary>
    public static IEnumerable<Figure> Figures => [Busker, Seller, Painter];

    private static Figure Busker => field ??= new(
        new(Build.Slim.Clothed(), Face.Bare, Garments.Ears, Garments.Beanie, Garments.Scarf),
        new Outfit
        {
            Top = Ink.Of(0x6a4a7a),
            Shirt = Ink.Of(0xd8c8a0),
            Trousers = Ink.Of(0x3a3a48),
            Trim = Ink.Of(0x2f6f6a),
            Beard = 0.5f,
            Scowl = 0,
            Skin = Ink.Of(0x8a5a40)
        }.Paint);

    private static Figure Seller => field ??= new(
        new(Build.Heavy.Clothed(), Face.Bare, Garments.Ears, Garments.Cap, Garments.Belt),
        new Outfit
        {
            Top = Ink.Of(0xe8e0d0),
            Trousers = Ink.Of(0x4a5a6a),
            Trim = Ink.Of(0xd8503a),
            Sleeves = Outfit.ShortSleeves,
            Scowl = 0,
            Skin = Ink.Of(0xd0a080)
        }.Paint);

    private static Figure Painter => field ??= new(
        new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.LongHair),
        new Outfit
        {
            Top = Ink.Of(0x3a6a9a),
            Shirt = Ink.Of(0xf0e8d8),
            Trousers = Ink.Of(0x6a5a48),
            Trim = Ink.Of(0xc0a050),
            Hair = Ink.Of(0x8a4a2a),
            Sleeves = Outfit.ShortSleeves,
            Scowl = 0,
            Skin = Ink.Of(0xe0b090)
        }.Paint);

    /// <summary>Strums with a nod of the head, and now and then sways into the tune.</summary>
    private static AnimationGraph BuskerGraph => field ??= new("Busker", new GraphLayer("Body",
        Move.Loop(2.4f, Strum(0, 1.06f), Strum(-4, 0.96f), Strum(2, 1.06f).Spine(4, 6), Strum(-6, 0.95f).Spine(4, 6)).State("Busking")));

    /// <summary>A quicker tune: he stamps the beat, rocks on it and throws his head back on the last strum.</summary>
    private static AnimationGraph LivelyBuskerGraph => field ??= new("Busker, lively", new GraphLayer("Body",
        Move.Loop(1.6f, Strum(-2, 1.1f), Strum(-8, 0.93f).Spine(6, -6), Strum(0, 1.1f), Strum(10, 0.93f).Spine(6, 6)).State("Busking")));

    /// <summary>Leans on the cart, then straightens up to wave somebody over.</summary>
    private static AnimationGraph SellerGraph => field ??= new("Snack seller", new GraphLayer("Body",
        Move.Loop(4, (0, Leaning), (1.4f, Leaning.Head(-4, -20)), (2.2f, Calling), (2.6f, Calling.Arm(Right, 150, 40, 70)),
            (3.1f, Calling), (3.6f, Leaning)).State("Selling")));

    /// <summary>Dabs at the canvas, steps back into a squint, and dabs again.</summary>
    private static AnimationGraph PainterGraph => field ??= new("Painter", new GraphLayer("Body",
        Move.Loop(3.6f, (0, Dabbing(0.12f, 1.45f)), (0.5f, Dabbing(0.2f, 1.3f)), (1, Dabbing(0.05f, 1.38f)), (1.5f, Dabbing(0.18f, 1.5f)),
            (2.2f, Squinting), (3, Squinting.Head(0, 8, -10)), (3.6f, Dabbing(0.12f, 1.45f))).State("Painting")));

    private static Pose Strum(float nod, float pick) => Stand.Head(nod, 0, 4)
        .Hand(Left, 0.48f, 1.2f, 0.26f, 40).Wrist(Left, 30, 60).Grip(Left, 0.7f)
        .Hand(Right, 0.02f, pick, 0.24f, 30).Wrist(Right, 20).Grip(Right, 0.6f);

    private static Pose Leaning => Stand.Spine(18).Head(-10).Palms(0.32f, 0.95f, 0.5f);

    private static Pose Calling => Stand.Spine(2).Head(-4, 15).Palm(Left, 0.32f, 0.95f, 0.5f).Arm(Right, 120, 35, 40);

    private static Pose Dabbing(float x, float y) => Stand.Spine(6).Head(8)
        .Hand(Right, x, y, 0.5f).Wrist(Right, -20).Grip(Right, 0.8f)
        .Hand(Left, 0.3f, 1.05f, 0.25f).Wrist(Left, 0, 90).Grip(Left, 0.3f);

    private static Pose Squinting => Stand.Hips(0, 0, -0.12f).Spine(-4).Head(-6, 0, 12)
        .Hand(Right, 0.22f, 1.2f, 0.15f).Grip(Right, 0.8f).Hand(Left, 0.3f, 1.05f, 0.2f).Wrist(Left, 0, 90).Grip(Left, 0.3f);

    private static Material PropPaint => field ??= Material.Lit(Color.White).With(material => material.Smoothness = 0.2f);

    /// <summary>The guitar held across the body, neck to the player's left, and its case open on the pavement for coins.</summary>
    private static Mesh GuitarCase => field ??= new MeshBuilder()
        .Paint(Wood).Ellipsoid(new(0.08f, 1.02f, 0.2f), new(0.2f, 0.24f, 0.06f))
        .Paint(DarkWood).Beam(new(0.1f, 1.05f, 0.22f), new(-0.55f, 1.26f, 0.24f), 0.05f, 0.03f, ends: true)
        .Paint(Color.Black).Cylinder(new(0.06f, 1.04f, 0.255f), new(0.06f, 1.04f, 0.265f), 0.05f)
        .Paint(DarkWood).Box(new(0, 0.05f, 0.9f), new(0.4f, 0.1f, 1.05f))
        .Paint(Color.Hex(0xa03030)).Box(new(0, 0.09f, 0.9f), new(0.34f, 0.02f, 0.98f))
        .Paint(Color.Hex(0xe0c050)).Cylinder(new(0.05f, 0.1f, 0.8f), new(0.05f, 0.11f, 0.8f), 0.02f, 8)
        .ToMesh("Guitar and case");

    /// <summary>A two-wheeled cart with a striped awning, between the seller and the street.</summary>
    private static Mesh Cart => field ??= new MeshBuilder()
        .Paint(Cream).Box(new(0, 0.62f, 0.9f), new(1.4f, 0.62f, 0.7f))
        .Paint(Awning).Box(new(0, 0.95f, 0.9f), new(1.44f, 0.04f, 0.74f))
        .Paint(Steel).Cylinder(new(-0.55f, 0.95f, 0.9f), new(-0.55f, 2.05f, 0.9f), 0.02f)
            .Cylinder(new(0.55f, 0.95f, 0.9f), new(0.55f, 2.05f, 0.9f), 0.02f)
        .Paint(Awning).Box(new(-0.45f, 2.08f, 0.9f), new(0.35f, 0.05f, 1.1f)).Box(new(0.25f, 2.08f, 0.9f), new(0.35f, 0.05f, 1.1f))
        .Paint(Cream).Box(new(-0.1f, 2.08f, 0.9f), new(0.35f, 0.05f, 1.1f)).Box(new(0.6f, 2.08f, 0.9f), new(0.35f, 0.05f, 1.1f))
        .Paint(DarkWood).Cylinder(new(-0.74f, 0.3f, 0.9f), new(-0.7f, 0.3f, 0.9f), 0.3f)
            .Cylinder(new(0.7f, 0.3f, 0.9f), new(0.74f, 0.3f, 0.9f), 0.3f)
        .Paint(Color.Hex(0xe0a040)).Sphere(new(-0.3f, 1.02f, 0.85f), 0.07f).Sphere(new(-0.12f, 1.02f, 0.95f), 0.07f)
            .Sphere(new(0.3f, 1.02f, 0.9f), 0.07f)
        .ToMesh("Snack cart");

    /// <summary>An easel on three legs with a half-painted view of the bay, and a stool for the paints.</summary>
    private static Mesh Easel => field ??= new MeshBuilder()
        .Paint(Wood).Beam(new(-0.3f, 0, 0.8f), new(-0.05f, 1.75f, 0.68f), 0.04f, 0.03f)
            .Beam(new(0.3f, 0, 0.8f), new(0.05f, 1.75f, 0.68f), 0.04f, 0.03f)
        .Beam(new(0, 0, 1.2f), new(0, 1.7f, 0.72f), 0.04f, 0.03f).Beam(new(-0.3f, 1.1f, 0.66f), new(0.3f, 1.1f, 0.66f), 0.05f, 0.04f)
        .Paint(Canvas).Box(new(0, 1.42f, 0.64f), new(0.72f, 0.56f, 0.03f))
        .Paint(Color.Hex(0x4a78b0)).Box(new(0, 1.32f, 0.62f), new(0.64f, 0.2f, 0.01f))
        .Paint(Color.Hex(0xe09050)).Box(new(-0.05f, 1.52f, 0.62f), new(0.5f, 0.14f, 0.01f))
        .Paint(Color.Hex(0x3a3a50)).Box(new(0.18f, 1.5f, 0.615f), new(0.08f, 0.22f, 0.01f))
        .Paint(DarkWood).Cylinder(new(0.7f, 0, 0.4f), new(0.7f, 0.5f, 0.4f), 0.17f)
        .Paint(Color.Hex(0xc04040)).Box(new(0.65f, 0.53f, 0.38f), new(0.08f, 0.06f, 0.1f))
        .Paint(Color.Hex(0x40a060)).Box(new(0.76f, 0.53f, 0.42f), new(0.08f, 0.06f, 0.1f))
        .ToMesh("Easel");
}
