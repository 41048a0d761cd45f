using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Storyline;
using static MoltriZevrin.Content.Animations.EnemyPoses;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// "The Zevrined Reptile": awake on his roof, he knows the dream was no dream, and the voice names the shipyard. "Face the Reptile":
/// in the yard the reptile is waiting for him, and it is bigger than the dream: its roar shakes the view and sends the yard's
/// pigeons up.
/// </summary>
public static class ReptileScenes
{
    /// <summary>The set of the face-off, looking from the yard's open ground toward the hull on the slip.</summary>
    private static float YardHeading
    {
        get
        {
            Vector3 toward = ReptileField.Perch - ReptileField.Ground;
            return float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Z));
        }
    }

    /// <summary>He stands this far back from where the reptile stands, and where the fight begins.</summary>
    private const float Apart = 13;

    /// <summary>Its face, high over him: the height of its head in the stance it waits in.</summary>
    private const float FaceHeight = ReptileFigures.BossScale * 1.45f;

    /// <summary>The signal shard on his roof lies behind his right shoulder here, so his closing line is filmed from his left.</summary>
    public static Screenplay Awake { get; } = new Screenplay("Cutscene_6").On(Places.HomeRoof, 200)
        .Zevrin(HeroCutscenes.Resolve, Vector3.Zero)
        .Shot(Dolly((-1.8f, 1.5f, 3.4f), (-1.2f, 1.6f, 2.6f), 5).Looking((0, 1.5f, 0)).Through(42)).Say(Hunt1, 0.4f)
        .Shot(Pan((0.7f, 1.7f, -1.6f), (0, 1.6f, 0), (-20, 4, 80), 4.5f).Through(55)).Say(Hunt2, 0.3f)
        .Shot(Hold((-0.8f, 1.5f, 2.5f), 5).Looking((0, 1.3f, 0)).Through(38)).Say(Hunt3, 0.4f)
        .BackToPlay()
        .Ending(cutscene => cutscene.CreateCutsceneWaypoint(ShipyardWaypoint));

    public const string ShipyardWaypoint = "ReptileFight_Waypoint";

    public const string InjectionWaypoint = "Syringe_Waypoint";

    /// <summary>The reptile standing tall, its head turning from side to side, its tail swinging behind it.</summary>
    private static Move Looming { get; } = Move.Loop(3.6f,
        Hulking.Spine(6).Head(-10, 18).Tail(20, 16),
        Hulking.Spine(2).Head(-18, -12).Tail(24, -16).Arms(55, 40, 70, 20));

    public static Screenplay FaceOff { get; } = new Screenplay("ReptileFight_Start").On(ReptileField.Ground, YardHeading)
        .Zevrin(HeroCutscenes.FaceOff, (0, 0, -Apart))
        .Extra(ReptileFigures.Boss, Vector3.Zero, 180, Looming)
        .Dressing("Roar", (0, FaceHeight, 0), 0, roar => roar.AddSound(ReptileSounds.Roar, 1, range: 250).PlayOnEnable = true)
        .Shot(Dolly((2.2f, 1.4f, -Apart - 3.4f), (1.6f, 1.6f, -Apart - 2.2f), 5).Looking((-2.4f, FaceHeight * 0.75f, 0)).Through(52))
        .Jolt(0.4f, GameManager.HeavyShake).Startle(0.2f)
        .Say(Yard1, 0.8f)
        .Shot(Dolly((-4, 0.6f, -5), (-3.2f, 0.8f, -3.6f), 5).Looking((0, FaceHeight, 0)).Through(48)).Say(Yard2, 0.4f)
        .Shot(Hold((0.8f, 1.65f, -Apart + 2.4f), 4.5f).Looking((0, 1.6f, -Apart)).Through(36)).Say(Yard3, 0.3f)
        .BackToPlay()
        .Signal("Reptile-Fight-1");

    /// <summary>The reptile brought down on its knees, its head hung low, breathing hard.</summary>
    private static Move Beaten { get; } = Move.Breathe(Hulking.Hips(0, -0.5f, 0.2f).Turn(55).Spine(30).Head(-30).Arms(20, 35, 40)
        .Tail(-10, 10), 2.6f, depth: 3);

    public static Screenplay Fallen { get; } = new Screenplay("ReptileFightEnd").On(ReptileField.Ground, YardHeading)
        .Zevrin(HeroCutscenes.Poisoned, (0, 0, -Apart + 3))
        .Extra(ReptileFigures.Boss, Vector3.Zero, 180, Beaten)
        .Shot(Dolly((3.2f, 1.3f, -Apart - 1), (2.7f, 1.4f, -Apart), 5).Looking((-2.2f, 2.2f, 0)).Through(50)).Say(Fallen1, 0.6f)
        .Shot(Hold((-4.5f, 1, -6.5f), 4.5f).Looking((0, FaceHeight * 0.5f, -1.5f)).Through(50)).Say(Fallen2, 0.3f)
        .Shot(Orbit((0, 0.75f, -Apart + 3), 2.6f, 0.05f, 200, 150, 6).Through(50)).Say(Fallen3, 0.5f)
        .Blackout(3.6f, 1.4f)
        .BackToPlay()
        .Signal("Zevrin-Returns");

    /// <summary>
    /// The next morning on his roof, the paper on a crate, and what is on its front page; his last line is filmed from his left,
    /// with him and the paper in the frame and the roof's shard out of it.
    /// </summary>
    public static Screenplay Newspaper { get; } = new Screenplay("NewspaperSQ").On(Places.HomeRoof, 160)
        .Zevrin(HeroCutscenes.Reading, Vector3.Zero)
        .Dressing("Paper", (0, 0, 0.75f), 0, Papers.OnACrate)
        .Shot(Hold((0.15f, 1.55f, 0.55f), 4.5f).Looking((0, 0.6f, 0.75f)).Through(36))
        .Shot(Dolly((-1.6f, 1.5f, 2.2f), (-1.1f, 1.6f, 1.7f), 5).Looking((0, 1.3f, 0)).Through(44)).Say(Paper1, 0.2f)
        .Shot(Hold((-0.7f, 1.8f, 3.3f), 5.5f).Looking((0, 1, 0.5f)).Through(50)).Say(Paper2, 0.3f)
        .BackToPlay();

    private static int Lighting(string name) => LightingPresets.All().FindIndex(preset => preset.Name == name);

    /// <summary>
    /// On his roof he injects what he made of the samples, and the city floods green before his eyes: seen over his shoulder, the
    /// view turning from him to the skyline.
    /// </summary>
    public static Screenplay Injection { get; } = new Screenplay("SyringeIn_Seq").On(Places.HomeRoof, 120)
        .Zevrin(HeroCutscenes.Resolve, Vector3.Zero)
        .Shot(Hold((0.7f, 1.7f, 2.4f), 5).Looking((0, 1.6f, 0)).Through(38)).Say(Syringe1, 0.4f)
        .Shot(Dolly((-1.4f, 1.4f, 2.8f), (-0.9f, 1.5f, 2.1f), 5).Looking((0, 1.4f, 0)).Through(44)).Say(Syringe2, 0.4f)
        .Blackout(3.4f, 1.4f)
        .Cue(3.9f, cutscene => cutscene.SendSignalToStory("Reptile-Flood"))
        .Shot(Pan((1.2f, 1.75f, -2.6f), (0, 1.5f, 0), (-10, 2, 60), 4.5f).Through(45))
        .BackToPlay()
        .Signal("Reptile-Hallucination");

    /// <summary>The dream drains away: the city comes back in its own light and he is himself again.</summary>
    public static Screenplay Recovery { get; } = new Screenplay("SyringeOut_Seq").On(Places.HomeRoof, 120)
        .Zevrin(HeroCutscenes.Wake, Vector3.Zero)
        .Shot(Hold((0.9f, 1.2f, 1.8f), 5).Looking((0, 0.7f, 0)).Through(42))
        .Cue(0, cutscene => cutscene.SwitchLighting(Lighting("Dusk")))
        .Shot(Dolly((-1.2f, 1.5f, 2.6f), (-0.8f, 1.6f, 2), 5.5f).Looking((0, 1.3f, 0)).Through(44)).Say(Syringe3, 0.4f)
        .BackToPlay();

    public static Screenplay[] All { get; } = [Awake, FaceOff, Fallen, Newspaper, Injection, Recovery];

    public static Template<CutsceneWaypoint>[] Waypoints { get; } =
    [
        Screenplay.Waypoint(ShipyardWaypoint, FaceOff.Name,
            ReptileField.Ground + Quaternion.Euler(0, YardHeading, 0) * new Vector3(0, 0, -Apart), WaypointInstance.Reptile,
            StoryObjectives.Reptile),

        // The lab is his own roof: the waypoint wears the home icon, in the objective's green over the apartment's own white one.
        Screenplay.Waypoint(InjectionWaypoint, Injection.Name, Places.HomeRoof, WaypointInstance.Apartment, StoryObjectives.Reptile),
    ];
}
