using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Effects;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// The pizza shop's deliveries: the ring on the pavement at its door, the cook who hands the boxes out, and the people who order,
/// each with a box that shows in their hands once the hero has brought it.
/// </summary>
public static class PizzaShop
{
    public const float RingRadius = 2.5f;

    /// <summary>How far a customer's voice carries down the street.</summary>
    private const float Earshot = 40;

    private static readonly Color Ring = Color.Hex(0xffb347);
    private static readonly Material Cardboard = Material.Lit(Color.Hex(0xe9d3a8)).With(card => card.Smoothness = 0.05f);
    private static readonly Material Print = Material.Lit(Color.Hex(0xd8402c));

    /// <summary>The shop's cook, floury apron over a red shirt.</summary>
    public static Figure Cook { get; } = new(
        new(Build.Heavy.Clothed(), Face.Bare, Garments.Ears, Garments.Cap),
        new Outfit
        {
            Top = Ink.Of(0xc83a2a),
            Shirt = Ink.Of(0xf4efe4),
            Trousers = Ink.Of(0xf0ece2),
            Trim = Ink.Of(0xf4efe4),
            Sleeves = Outfit.ShortSleeves,
            Beard = 0.7f,
            Scowl = 0,
            Skin = Ink.Of(0xc99272),
        }.Paint);

    /// <summary>People who order: a man in a cardigan and a woman in a hoodie.</summary>
    public static Figure[] Customers { get; } =
    [
        new(new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.ShortHair),
            new Outfit { Top = Ink.Of(0x5a6e8a), Trousers = Ink.Of(0x3a3530), Trim = Ink.Of(0xd9c27a), Scowl = 0, Skin = Ink.Of(0x9c6a4a) }
                .Paint),
        new(new(Build.Slim.Clothed(), Face.Bare, Garments.Ears, Garments.LongHair),
            new Outfit { Top = Ink.Of(0x6aa07a), Trousers = Ink.Of(0x2e3440), Trim = Ink.Of(0xf0e0c0), Scowl = 0, Skin = Ink.Of(0xe0b090) }
                .Paint),
    ];

    /// <summary>
    /// The box in the cook's hands, and in a customer's once delivered: held level in front of the chest, where both hands hold it.
    /// </summary>
    public static Prop Boxes { get; } = new("Pizza Box", HumanBone.Chest, new Vector3(0, -0.27f, 0.3f), Vector3.Zero, Box);

    /// <summary>The box held out in both hands, with a nod now and then.</summary>
    public static Move Chatting { get; } = Move.Loop(3,
        CustomerGraph.Holding(0.3f).Head(-4), CustomerGraph.Holding(0.3f).Head(4, 8), CustomerGraph.Holding(0.32f).Spine(4).Head(-2, -6));

    /// <summary>Its ring, its cook and its customers; inactive until the story opens the shop.</summary>
    public static PizzaChallenge AddTo(SceneDraft scene)
    {
        SceneObject root = scene.Add("Pizza Delivery", Places.PizzaShop.Position, Quaternion.Identity);
        SceneObject ring = root.AddChild("Ring", Vector3.Up * 0.05f);
        MeshRenderer renderer = GroundRings.AddTo(ring, GroundRings.Of(RingRadius, "Pizza Ring"), Ring, 2);
        MissionMarker marker = root.Add(new MissionMarker { Marker = renderer, _radius = RingRadius });
        PizzaChallenge challenge = root.Add(new PizzaChallenge
        {
            _marker = marker,
            _npc_instances = [Customer(Customers[0], TownsfolkLines.PizzaMan, 0), Customer(Customers[1], TownsfolkLines.PizzaWoman, 1)],
        });
        root.Active = false;
        return challenge;
    }

    private static Template<PizzaCustomer> Customer(Figure figure, SubtitleData[] lines, int index) => new($"Customer {index}", root =>
    {
        Animator anim = root.Add(new Animator { Graph = CustomerGraph.Controller });
        SkinnedRenderer body = figure.AddTo(root);
        Boxes.PutIn(body);
        SceneObject box = body.Bones[(int)Boxes.Bone].Owner.Transform.Children[^1].Owner;
        RandomAudioClip voice = root.AddChild("Voice", Vector3.Up * 1.6f).AddSoundSet(lines.Clips(), range: Earshot);
        return root.Add(new PizzaCustomer { anim = anim, _pizzaBox = box, _voice = voice, _body = body });
    });

    private static void Box(SceneObject box)
    {
        MeshRenderer card = box.AddModel("Card", Primitives.Cube, Cardboard);
        card.Transform.LocalScale = new Vector3(0.34f, 0.05f, 0.34f);
        MeshRenderer logo = box.AddModel("Logo", Primitives.Cube, Print);
        (logo.Transform.LocalPosition, logo.Transform.LocalScale) = (new Vector3(0, 0.026f, 0), new Vector3(0.14f, 0.002f, 0.14f));
    }
}
