using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Storyline;
using static MoltriZevrin.Content.Animations.EnemyPoses;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// "The Last Hunt": the reptile found at the shipyard and off up the streets, the two moments he must find a burst of speed to keep
/// it in sight, and the end of it, where it is caught and goes back to the sea.
/// </summary>
public static class ChaseScenes
{
    private const float Ahead = 12;

    private static float Heading(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));

    private static Move Snarling { get; } = Move.Loop(2.4f,
        Hulking.Spine(10).Head(-20, 10).Tail(25, 12), Hulking.Spine(4).Head(-8, -10).Arms(60, 40, 60, 20).Tail(20, -12));

    public static Screenplay Start { get; } = new Screenplay("ReptileChase_Start")
        .On(ReptileChase.Route[0], Heading(ReptileChase.Route[1] - ReptileChase.Route[0]) + 180)
        .Zevrin(HeroCutscenes.FaceOff, (0, 0, -Ahead))
        .Extra(ReptileFigures.Boss, Vector3.Zero, 180, Snarling)
        .Shot(Dolly((2.4f, 1.4f, -Ahead - 3.4f), (1.9f, 1.5f, -Ahead - 2.4f), 5).Looking((-2, 3.2f, 0)).Through(50)).Say(Hunt4, 0.5f)
        .Shot(Hold((-3.5f, 1, -4), 5).Looking((0, 3.8f, 0)).Through(48)).Say(Hunt5, 0.4f)
        // He turns up the street it is about to run, so that play comes back with it bolting past him into sight rather than
        // behind his back.
        .Zevrin(HeroCutscenes.FaceOff, (0, 0, -Ahead), 180)
        .BackToPlay()
        .Signal("Reptile-Chase");

    /// <summary>
    /// Staged on the reptile as it runs, facing its way, with him on the middle of the street behind it, clear of the cars in their
    /// lanes; he is left there when play comes back, so the prompt is where he catches up with it, and the hunt's objective runs
    /// out again to send him on after it.
    /// </summary>
    private static Screenplay OnItsHeels(string name) => new Screenplay(name).On(Vector3.Zero, 0)
        .Zevrin(HeroCutscenes.FaceOff, (0, 0, -Ahead))
        .Ending(cutscene => cutscene.ShowObjective());

    /// <summary>
    /// It pulls away, and he shoots a line to sling himself after it; the long lens from low behind him brings it up close over
    /// his head.
    /// </summary>
    public static Screenplay Turn { get; } = OnItsHeels("ReptileChase_Turn")
        .Shot(Hold((0.5f, 2.2f, -Ahead - 3.4f), 5).Looking((0, 2.6f, 2)).Through(50)).Say(Chase1, 0.2f)
        .Prompt(Prompts.Click, 0.8f, 3)
        .Shot(Dolly((1.4f, 1.4f, -Ahead - 10.5f), (1.1f, 1.7f, -Ahead - 9.5f), 5).Looking((0, 2.5f, 20)).Through(36))
        .BackToPlay();

    /// <summary>It pulls away again, and he hauls himself after it hand over hand.</summary>
    public static Screenplay Lunge { get; } = OnItsHeels("ReptileChase_Lunge")
        .Shot(Hold((-0.5f, 2.2f, -Ahead - 3.4f), 5).Looking((0, 2.6f, 2)).Through(50)).Say(Chase2, 0.2f)
        .Prompt(Prompts.Tap, 0.6f, 4.2f, tap => tap.TapGain = 0.2f)
        .Shot(Dolly((-0.5f, 1, -Ahead - 2.6f), (-0.4f, 1.3f, -Ahead - 1.9f), 5).Looking((0, 2.4f, 4)).Through(55))
        .BackToPlay();

    /// <summary>At the end of its run it is spent, and the story is over; the game goes back to the menu.</summary>
    public static Screenplay Caught { get; } = new Screenplay("ReptileChase_End").On(ReptileChase.End, 0)
        .Zevrin(HeroCutscenes.Resolve, (0, 0, -Ahead))
        .Extra(ReptileFigures.Boss, Vector3.Zero, 180, Snarling)
        .Shot(Dolly((2.8f, 1.4f, -Ahead - 3.4f), (2.3f, 1.5f, -Ahead - 2.4f), 5).Looking((-2, 3.2f, 0)).Through(50)).Say(Caught1, 0.5f)
        .Shot(Hold((0.8f, 1.7f, -Ahead + 2.4f), 6).Looking((0, 1.6f, -Ahead)).Through(38)).Say(Caught2, 0.3f)
        .Blackout(4.5f, 1.5f)
        .Ending(cutscene => cutscene.QuitToMainMenu());

    public static Screenplay[] All { get; } = [Start, Turn, Lunge, Caught];

    /// <summary>Metres of bare ground round the hunt's waypoint, so that a player who lands by it walks straight in.</summary>
    public const float HuntMarkClearance = 4;

    /// <summary>
    /// Where the hunt's waypoint stands: on the reptile's way out of the yard, no nearer than he stands when it starts, at the first
    /// spot clear of the cranes and the hull, or else out on the street it runs into.
    /// </summary>
    public static Vector3 HuntMark
    {
        get
        {
            (Vector3 from, Vector3 to) = (ReptileChase.Route[0], ReptileChase.Route[1]);
            Vector3 way = (to - from).Normalized;
            return Enumerable.Range((int)Ahead, (int)Vector3.Distance(from, to) - (int)Ahead).Select(metres => from + way * metres)
                .FirstOrDefault(spot => ReptileField.Yard.IsOpen(spot, HuntMarkClearance), to);
        }
    }

    public static Template<CutsceneWaypoint>[] Waypoints { get; } =
    [
        Screenplay.Waypoint("Reptile_Waypoint", Start.Name, HuntMark, WaypointInstance.Reptile, StoryObjectives.Reptile),
    ];
}
