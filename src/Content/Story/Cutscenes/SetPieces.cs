using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Shapes;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// "Never a Quiet Day": on the elevated line a train comes at him with its brake stuck, and he stops it with his lines, if the
/// player shoots them, holds on and hauls in time. "Live in Motion": a workout stream on his roof that he nods off in, and a dream
/// of a grey city and something huge rising out of the street.
/// </summary>
public static class SetPieces
{
    /// <summary>On the inner track of the line's west side, facing north up the line, which the runaway comes down.</summary>
    private static readonly Vector3 OnTheLine = new(Railway.Loop.West + Railway.TrackOffset, Railway.DeckLevel, 60);

    /// <summary>The nose of the runaway, metres up the line from him, as its brake gives way to his lines.</summary>
    private static readonly (float Time, Spot At)[] Runaway =
    [
        (0, (0, 0.2f, 140)), (5, (0, 0.2f, 76)), (9.5f, (0, 0.2f, 34)), (12, (0, 0.2f, 22)), (15, (0, 0.2f, 12.5f)),
        (18, (0, 0.2f, 6.5f)), (21, (0, 0.2f, 3.4f)), (23, (0, 0.2f, 2.7f)), (40, (0, 0.2f, 2.7f)),
    ];

    private const float CarPitch = 14.8f;

    /// <summary>
    /// The driver's place: out on the engine's step, hanging on by the cab door on the side away from the parapet, so that he can
    /// be seen waving rather than lost behind the cab's glass.
    /// </summary>
    private static readonly Spot OnTheStep = (1.75f, 0.6f, -2.5f);

    /// <summary>The driver thrown forward each time the lines bite, and hard when it stops.</summary>
    private static readonly (float Time, Spot Offset)[] Braking =
    [
        (0, Vector3.Zero), (5.8f, Vector3.Zero), (6.1f, (0, 0, 0.22f)), (6.8f, Vector3.Zero), (10.7f, (0, 0, 0.14f)),
        (11.4f, Vector3.Zero), (21.6f, (0, -0.04f, 0.36f)), (22.6f, Vector3.Zero), (40, Vector3.Zero),
    ];

    /// <summary>Both arms up and waving, as a man does who would like to be noticed by whoever is on the track.</summary>
    private static Move Waving { get; } = Move.Loop(0.9f,
        Stand.Arms(160, 30, 25).Grips(0).Head(-6),
        Stand.Arms(150, 48, 60).Grips(0).Head(-4, 8));

    public static Screenplay Train { get; } = new Screenplay("RunawayTrain").On(OnTheLine, 0)
        .Zevrin(HeroCutscenes.TrainStop, Vector3.Zero)
        .Travelling("Runaway", 180, Build3Cars, Runaway)
        .Riding("Runaway", PasserbyFigures.Commuter, OnTheStep, 0, Waving, Braking)
        .Shot(Dolly((-2.6f, 2.4f, -7.5f), (-2.2f, 2.2f, -6), 5).Looking((-1, -1.2f, 24)).Through(50)).Say(Train1, 0.3f)
        .Cue(0, cutscene =>
        {
            ClearTheLine(false);
            cutscene.PlayCombatBGM(true);
        })
        .Shot(Hold((1.6f, 1.7f, -2.2f), 4.5f).Looking((-6.5f, 1.6f, 24)).Through(45)).Say(Train2, 0.2f)
        .Prompt(Prompts.Click, 0.8f, 3.2f, answered: ShootLines)
        .Shot(Hold((1.5f, 0.9f, -2.9f), 5.5f).Looking((-0.7f, 1.6f, 6)).Through(48)).Say(Train3, 0.2f)
        .Prompt(Prompts.Hold, 0.5f, 4.8f, hold => hold.QTE_HoldTime = 2)
        .Shot(Orbit((0, 1.2f, 0), 4.2f, 0.4f, -70, -58, 7).Looking((0, 0.95f, 3)).Through(48)).Say(Train4, 0.2f)
        .Prompt(Prompts.Tap, 0.4f, 6, tap => tap.TapGain = 0.15f)
        .Shot(Hold((-3.4f, 2.5f, -3.2f), 6).Looking((-0.9f, 1.8f, 3)).Through(46)).Say(Train5, 0.3f).Say(Train6, 3.3f)
        .Cue(0.8f, Halts).Cue(1.4f, cutscene => cutscene.ClearAllAdditionalTethers())
        .BackToPlay()
        .Ending(_ => ClearTheLine(true))
        .Signal("Train-Completed");

    /// <summary>Where his lines bite on the runaway's nose, in its own terms: either side of its coupling, under the lamps.</summary>
    private static readonly (string Name, Spot At)[] NoseLines =
        [("Nose Line Right", (-0.55f, 1.1f, 0.03f)), ("Nose Line Left", (0.55f, 1.1f, 0.03f))];

    /// <summary>The click that the first prompt asks for shoots a line from each of his hands at the runaway's nose.</summary>
    private static void ShootLines(CutsceneSequence cutscene)
    {
        cutscene.SetTetherAddition_R(cutscene.Transform.Find(NoseLines[0].Name)!);
        cutscene.SetTetherAddition_L(cutscene.Transform.Find(NoseLines[1].Name)!);
    }

    /// <summary>It comes to rest a few metres short of him with a last lurch, and the chase's music stops with it.</summary>
    private static void Halts(CutsceneSequence cutscene)
    {
        cutscene.CameraShakeUpdateWeight(1);
        cutscene.StopBGM();
    }

    /// <summary>The roof of his house, facing the street, where the reptile comes up in the dream.</summary>
    private static readonly Vector3 Roof = Places.HomeRoof;

    private const float RoofHeading = 180;

    /// <summary>
    /// Where the dream's reptile stands, a street beyond the houses across from his, in the terms of the roof's set: far enough to
    /// stand whole against the sky, rising over the roofs between.
    /// </summary>
    private static readonly Spot InTheStreet = (4, Duskmere.RoadLevel - Places.HomeRoof.Y, 62);

    private static readonly float ReptileHeight = Places.HomeRoof.Y - Duskmere.RoadLevel + 16;

    /// <summary>The reptile is shaped at this height and grown to stand over his roof.</summary>
    private const float ShapedHeight = 14;

    private static float ReptileScale => ReptileHeight / ShapedHeight;

    /// <summary>Which way it looks, in the set's degrees: across the roofs and a little toward him, so that it shows its profile.</summary>
    private const float ReptileTurn = 245;

    /// <summary>Its face, on the set, where its snout begins.</summary>
    private static Spot ReptileFace =>
        (Vector3)InTheStreet + Quaternion.Euler(0, ReptileTurn, 0) * new Vector3(0, ShapedHeight * 0.93f, 2.6f) * ReptileScale;

    private static int Lighting(string name) => LightingPresets.All().FindIndex(preset => preset.Name == name);

    /// <summary>How hard the ground trembles under the dream's reptile.</summary>
    private const float Trembling = 0.6f;

    public static Screenplay Dream { get; } = new Screenplay("LiveInMotion").On(Roof, RoofHeading)
        .FixedExposure()
        .Live(LiveChat.Workout, 104, 167)
        .Zevrin(HeroCutscenes.Workout, Vector3.Zero)
        .Dressing("Crate", (0, 0, -0.42f), 4, Extras.Crates(1))
        .Shot(Orbit((0, 1.1f, 0), 4, 0.6f, 150, 205, 5.5f).Through(46)).Say(Motion1, 0.3f)
        .Cue(0, cutscene => cutscene.SwitchLighting(Lighting("Dusk")))
        .Shot(Handheld(5.5f)).Say(Motion2, 0.4f)
        .Shot(Hold((0.9f, 1.15f, 1.7f), 5).Looking((0, 0.95f, 0)).Through(38)).Blackout(3.8f, 1.2f)
        .Cue(3.8f, cutscene => cutscene.StopSequencialBGM())
        .Cue(4.3f, cutscene => Dreaming(cutscene, true))
        .Zevrin(HeroCutscenes.Nightmare, (0, 0, 2))
        .Shot(Hold((0.9f, 1.5f, -1.2f), 5.5f).Looking((1.2f, InTheStreet.Y + ReptileHeight * 0.8f, InTheStreet.Z)).Through(60))
        .Say(Motion3, 0.3f)
        .Shot(Dolly((-0.7f, 1.1f, 2.8f), (-0.6f, 1.3f, 3.4f), 5).Looking(ReptileFace).Through(34))
        .Say(Motion4, 0.2f).Jolt(2.5f, GameManager.HeavyShake).Blackout(3.7f, 1.3f)
        .Cue(3.7f, cutscene => cutscene.StopSequencialBGM())
        .Cue(4.2f, cutscene => Dreaming(cutscene, false))
        .Zevrin(HeroCutscenes.Wake, Vector3.Zero)
        .Shot(Handheld(5.5f)).Say(Motion5, 1.2f)
        .BackToPlay()
        .Signal("Bad-Dream-Completed");

    public static Screenplay[] All { get; } = [Train, Dream];

    public static Template<CutsceneWaypoint>[] Waypoints { get; } =
    [
        Screenplay.Waypoint("Seq5", Train.Name, OnTheLine, WaypointInstance.Crime),
        Screenplay.Waypoint("Seq4", Dream.Name, Roof, WaypointInstance.MapTap),
    ];

    /// <summary>The reptile of the dream, which waits switched off a street beyond his house until a dream calls it up.</summary>
    public static SceneObject Glimpse(SceneDraft scene)
    {
        Vector3 foot = Roof + Quaternion.Euler(0, RoofHeading, 0) * (Vector3)InTheStreet;
        SceneObject reptile = scene.Add("Dream Reptile", foot, Quaternion.Euler(0, RoofHeading + ReptileTurn, 0));
        reptile.Transform.LocalScale = new Vector3(ReptileScale);
        reptile.AddModel("Body", ReptileBody(ShapedHeight), Material.Lit(Color.Hex(0x16201b)).With(skin => skin.Smoothness = 0.35f));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            SceneObject eye = reptile.AddChild("Eye", new Vector3(side * 0.95f, ShapedHeight - 0.75f, 2.9f));
            eye.Add(new Halo { Material = EffectMaterials.Glow(Color.Hex(0xb8ff3a), 3), Size = 0.45f * ReptileScale });
        }

        reptile.Active = false;
        return reptile;
    }

    /// <summary>
    /// A hunched, long-tailed shape of a reptile on two legs, facing +z, with a snout and claws: readable as a silhouette against a
    /// night sky rather than in detail.
    /// </summary>
    private static Mesh ReptileBody(float height)
    {
        float hips = height * 0.42f, chest = height * 0.7f;
        MeshBuilder mesh = new MeshBuilder().Paint(Color.White);
        mesh.Ellipsoid(new(0, hips, 0), new(2.2f, 2.6f, 2.6f), 12)
            .Ellipsoid(new(0, chest, 0.9f), new(2.4f, 3.2f, 2.2f), 12)
            .Cone(new(0, chest + 2, 1.3f), new(0, height - 1, 2), 1.1f, 0.8f, 10)
            .Ellipsoid(new(0, height - 1, 2.2f), new(1.1f, 0.9f, 1.5f), 10)
            .Cone(new(0, height - 1.2f, 3.2f), new(0, height - 1.5f, 5), 0.7f, 0.25f, 8)
            .Cone(new(0, hips, -1.8f), new(0, hips * 0.35f, -9), 1.5f, 0.15f, 10);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Cone(new(side * 1.5f, hips, 0), new(side * 1.9f, hips * 0.45f, 0.8f), 1.1f, 0.7f, 8)
                .Cone(new(side * 1.9f, hips * 0.45f, 0.8f), new(side * 1.8f, 0, 0.2f), 0.7f, 0.45f, 8)
                .Cone(new(side * 2.2f, chest + 1, 1.2f), new(side * 2.9f, chest - 1.5f, 3), 0.55f, 0.35f, 8)
                .Cone(new(side * 2.9f, chest - 1.5f, 3), new(side * 2.6f, chest - 2.6f, 4.4f), 0.35f, 0.08f, 6);
        }

        return mesh.ToMesh("Dream reptile");
    }

    /// <summary>
    /// Into the grey city of the dream, to its own music, with the ground trembling under the reptile and all the city's odd
    /// characters out, or back out of it to the stream's. The dream's night is put on the city by hand, without choosing it on the
    /// time-of-day page, which keeps the stream's dusk for when he wakes.
    /// </summary>
    private static void Dreaming(CutsceneSequence cutscene, bool dream)
    {
        cutscene.PlaySequencialBGM(dream ? Music.HallucinationTrack : Music.OnAirTrack);
        if (dream)
            cutscene.SwitchCustomLighting(GameManager.Current.TimeOfDayMenu._lightings[Lighting("Night")]);
        else
            cutscene.SwitchLighting(Lighting("Dusk"));
        cutscene.ActionCameraShake(dream ? Trembling : 0);
        cutscene.PostProcess_BlackAndWhite(dream);
        cutscene.SetLensflare(!dream);
        cutscene.SetBG_Elements(dream);
        if (dream)
            cutscene.Enable_SubBG_Elements(0);
        else
            cutscene.Disable_SubBG_Elements(0);
    }

    /// <summary>The line's own trains, which keep off the set while the runaway has the track.</summary>
    private static void ClearTheLine(bool open)
    {
        foreach (BG_Train train in SceneGraph.FindAll<BG_Train>(includeInactive: true))
            train.Owner.Active = open;
    }

    /// <summary>The runaway: its engine and two cars, the engine's nose at the root, facing +z, and where his lines bite on it.</summary>
    private static void Build3Cars(SceneObject train)
    {
        Material paint = CityMaterials.LitCars();
        for (int car = 0; car < 3; car++)
        {
            Mesh mesh = Movers.TrainCar(engine: car == 0, last: car == 2);
            train.AddModel($"Car {car}", mesh, paint).Transform.LocalPosition = new(0, 0, -7 - car * CarPitch);
        }
        foreach ((string name, Spot at) in NoseLines)
            train.AddChild(name, at);
    }
}
