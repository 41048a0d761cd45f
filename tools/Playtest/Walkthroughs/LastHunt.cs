using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The last hunt, from a profile saved after the poison dream: the reptile found at the shipyard, chased up the streets with the
/// distance over it, the two prompts where it pulls ahead answered, and the end of the story, which goes back to the menu.
/// </summary>
public sealed class LastHunt : Walkthrough
{
    private const int FirstStage = 19;
    private const float ChaseSeconds = 300;

    public override string Name => "reptile-chase";

    public override void PrepareProfile() => Reptile.AfterTheDream(FirstStage);

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        OpeningSteps steps = new(player);
        StreetFightMoves moves = new(player) { PutsAwayOffers = true };
        steps.Watch("start-up", () => StoryProgress.Instance is { active: true });
        player.WaitUntil("the hunt is marked", () => Waypoint() is not null, 20);
        player.Picture("hunt-objective");
        Vector3 lair = Waypoint()!._waypoint.Position;
        moves.TravelTo("he heads for the shipyard", () => lair, () => Playing(ChaseScenes.Start.Name), StreetFightMoves.TravelSeconds);
        steps.Watch(ChaseScenes.Start.Name, () => SceneGraph.Find<ChaseSeq>() is not null);

        ChaseSeq chase = SceneGraph.Find<ChaseSeq>()!;
        float start = Clock.Time, farthest = 0;
        int prompts = 0;
        (bool pictured, bool edgePictured) = (false, false);
        while (!Playing(ChaseScenes.Caught.Name) && Clock.Time - start < ChaseSeconds)
        {
            player.Expect("he keeps up", !chase._failed);
            moves.TravelTo("he runs after the reptile", () => OnItsTrail(chase.Root.Position),
                () => Player.InCutscene || chase._failed || !chase.Owner.Exists(), ChaseSeconds, () =>
                {
                    farthest = MathF.Max(farthest, Vector3.Distance(chase.Root.Position, GameManager.Current.zevrin.Transform.Position));
                    if (!pictured && Clock.Time - start > 8)
                    {
                        player.Picture("chase");
                        pictured = true;
                    }
                    if (!edgePictured && AtTheEdge(chase.ChaseUI))
                    {
                        player.Picture("chase-distance-at-the-edge");
                        edgePictured = true;
                    }
                });
            if (Player.InCutscene && !Playing(ChaseScenes.Caught.Name))
                prompts += AnswerThePrompt(player);
        }

        player.Expect("the chase ends with the reptile caught", Playing(ChaseScenes.Caught.Name));
        Console.WriteLine($"The chase took {Clock.Time - start:0} s, with {prompts} prompts answered; " +
            $"he fell {farthest:0} m behind at most.");
        steps.Watch(ChaseScenes.Caught.Name, () => SceneLoader.ActiveIndex == SceneIndex.Menu);
        player.WaitUntil("the menu opens after the ending", () => MainMenuManager.Instance is { IsRunning: true }, 60);
        player.Expect("the story is completed", StoryProgress.isStoryCompleted());
        player.Picture("menu-after-ending");
    }

    /// <summary>Watches the scene where it pulls ahead and answers its prompt as a player who takes a moment to read it.</summary>
    private static int AnswerThePrompt(Player player)
    {
        QuickTimePrompt? shown = null;
        float since = 0;
        int answered = 0;
        void Answer()
        {
            QuickTimePrompt? prompt = SceneGraph.FindAll<QuickTimePrompt>().FirstOrDefault(up => up.update);
            if (prompt != shown)
            {
                (shown, since) = (prompt, Clock.Time);
                answered += prompt is null ? 0 : 1;
            }
            if (prompt is not null && Clock.Time - since > 0.8f && Clock.Frame % 4 == 0)
                player.Tap(Key.F);
        }

        string? playing = CutsceneManager.Instance?._currentSequence?.Owner.Name;
        if (ChaseScenes.All.FirstOrDefault(scene => scene.Name == playing) is { } cue)
            CutsceneTour.Watch(player, cue, eachFrame: Answer);
        player.WaitUntil("the prompt is answered", () => !Player.InCutscene, 30, Answer);
        return answered;
    }

    /// <summary>
    /// Where he heads for: down the street it took, a little way ahead of him, rather than straight at it through the block on the
    /// corner it has just turned.
    /// </summary>
    private static Vector3 OnItsTrail(Vector3 reptile)
    {
        Vector3[] route = ReptileChase.Route;
        (Vector3 From, Vector3 To, float Start)[] legs = [.. route.Zip(route.Skip(1)).Select((leg, index) =>
            (leg.First, leg.Second, route.Take(index + 1).Zip(route.Skip(1)).Sum(before => Vector3.Distance(before.First, before.Second))
                - Vector3.Distance(leg.First, leg.Second)))];
        float Along(Vector3 point) => legs.Select(leg => (leg, at: Closest(leg.From, leg.To, point)))
            .MinBy(each => Vector3.DistanceSquared(each.at, point)) is var (leg, at) ? leg.Start + Vector3.Distance(leg.From, at) : 0;
        float ahead = MathF.Min(Along(GameManager.Current.zevrin.Transform.Position) + TrailLead, Along(reptile));
        var (from, to, start) = legs.Last(leg => leg.Start <= ahead);
        return Vector3.Lerp(from, to, Scalar.Clamp01((ahead - start) / Vector3.Distance(from, to)));
    }

    private static Vector3 Closest(Vector3 from, Vector3 to, Vector3 point)
    {
        Vector3 way = to - from;
        return from + way * Scalar.Clamp01(Vector3.Dot(point - from, way) / way.LengthSquared());
    }

    /// <summary>Metres down the street ahead of himself that a player steers for.</summary>
    private const float TrailLead = 60;

    /// <summary>Whether the distance stands at the screen's edge, as it does while the reptile is out of view.</summary>
    private static bool AtTheEdge(UIRect label)
    {
        (Vector2 min, Vector2 max) = label.ScreenBox;
        return label.IsShowing && (min.X < Minimap.EdgeMargin || max.X > Display.Width - Minimap.EdgeMargin
            || min.Y < Minimap.EdgeMargin || max.Y > Display.Height - Minimap.EdgeMargin);
    }

    private static CutsceneWaypoint? Waypoint() =>
        SceneGraph.FindAll<CutsceneWaypoint>().FirstOrDefault(waypoint => waypoint.Owner.Name == "Reptile_Waypoint");

    private static bool Playing(string scene) => Reptile.Playing(scene);
}
