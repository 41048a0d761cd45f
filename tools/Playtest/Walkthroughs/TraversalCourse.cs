namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The traversal stations in free play: at each, the phone's list of courses, the first course run by keys and mouse through its
/// rings, its rating and pay, and the next level opened; then a relaunch, after which the best times and the open levels are kept.
/// </summary>
public sealed class TraversalCourse : Walkthrough
{
    private const float RingSeconds = 40;

    /// <summary>Metres across the ground from the next ring within which he drops toward it when he is over it.</summary>
    private const float DropWithin = 60;

    public override string Name => "traversal-course";

    public override void PrepareProfile() => Courier.Trained();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        var moves = new StreetFightMoves(player);
        player.WaitUntil("the stations stand", () => SceneGraph.FindAll<TraversalChallengeLevels>().Count == StoryProgress.TowerCount, 5);

        // The nearest station's courses one after another, as far as his times open them; then the first course of each other one.
        List<TraversalChallengeLevels> left = SceneGraph.FindAll<TraversalChallengeLevels>();
        TraversalChallengeLevels first = Nearest(left);
        Dictionary<int, int> best = [], open = [];
        for (int level = 0; level < first._challenges.Length && first.Unlocked >= level; level++)
        {
            if (RunCourse(player, moves, first, level, pictures: level == 0) is { } time && level == 0)
                best[first.saveIndexID] = time;
        }
        left.Remove(first);
        while (left.Count > 0)
        {
            TraversalChallengeLevels station = Nearest(left);
            left.Remove(station);
            best[station.saveIndexID] = RunCourse(player, moves, station, 0, pictures: false)
                ?? throw new WalkthroughFailure($"The first course of station {station.saveIndexID} was not finished.");
        }

        foreach (TraversalChallengeLevels station in SceneGraph.FindAll<TraversalChallengeLevels>())
            open[station.saveIndexID] = station.Unlocked;
        player.Expect("a good run has opened a second level somewhere", open.Values.Any(levels => levels >= 1));

        player.Relaunch();
        player.EnterFreePlay();
        foreach ((int id, int time) in best)
        {
            player.Expect($"station {id} keeps its best time", Preferences.GetInt(TraversalChallengeLevels.Prefix + id + "_0") == time);
            player.Expect($"station {id} keeps its levels open", Preferences.GetInt(TraversalChallengeLevels.Prefix + id) == open[id]);
        }
    }

    private static TraversalChallengeLevels Nearest(List<TraversalChallengeLevels> stations) =>
        stations.MinBy(each => (each.Transform.Position - Player.HeroPosition).Flat.Length())!;

    /// <summary>
    /// To the station's ring, a course chosen on the phone, and through its rings; gives the time it took, or nothing when he lost
    /// his way and left the course by its button.
    /// </summary>
    private static int? RunCourse(Player player, StreetFightMoves moves, TraversalChallengeLevels station, int level, bool pictures)
    {
        Vector3 ring = station._marker.Marker.Transform.Position;
        moves.TravelTo($"the hero comes to station {station.saveIndexID}", () => ring, () => player.Sees("Through the rings"),
            StreetFightMoves.TravelSeconds);
        Courier.StopInRing(player, ring, "Through the rings");
        player.WaitToSee("START", 3);
        player.Click($"Level {level + 1}");
        if (pictures || level == 1)
        {
            player.Wait(0.5f);
            player.Picture($"courses-level-{level + 1}");
        }
        player.Click("Start Course");
        bool counted = !pictures;
        player.WaitUntil("the course is under way", () => station._currentChallenges is { } course && course._timer, 15, () =>
        {
            if (!counted && GameManager.Current.ChallengeMenu._counterTxt?.Text == "2")
            {
                player.Picture("countdown");
                counted = true;
            }
        });

        TraversalChallenge run = station._currentChallenges!;
        Console.WriteLine($"Station {station.saveIndexID} level {level + 1}: {run._checkpoints.Length} rings, "
            + $"bands {run.zevrined} and {run.good} s.");
        int before = MetaManager.GetCurrentMoney();
        player.Hold(Key.W, Key.Shift);
        player.Tap(Key.Space);
        for (int next = 0; next < run._checkpoints.Length; next++)
        {
            ChallengeCheckpoint target = run._checkpoints[next];
            int passed = next;
            bool through = player.TryWaitUntil(() => run.currentCheckpoint > passed || !run.Exists(), RingSeconds, () =>
            {
                player.SteerToward(target.Transform.Position, 5);

                // High over the next ring he lets go of the lines and drops toward it; level with it or below, he swings on.
                Vector3 offset = Player.HeroPosition - target.Transform.Position;
                if (offset.Flat.Length() < DropWithin && offset.Y > 2)
                    player.Release(Key.Shift);
                else
                    player.Hold(Key.Shift);
                if (Player.HeroState == Zevrin.state.WallCrawling || (Zevrin.Current.isGrounded && Clock.Frame % 45 == 0))
                    player.Tap(Key.Space);
            });
            Console.WriteLine($"  ring {next + 1} {(through ? "passed" : "missed")} at {run.timeElapsed:0} s");
            if (!through)
            {
                player.Release(Key.W, Key.Shift);
                LeaveCourse(player, station);
                return null;
            }
            if (pictures && next == 2)
                player.Picture("rings");
        }
        player.Release(Key.W, Key.Shift);

        player.WaitToSee("Course Complete", 5);
        int time = (int)MathF.Ceiling(run.timeElapsed);
        Console.WriteLine($"  level {level + 1} run in {time} s, paid {MetaManager.GetCurrentMoney() - before}.");
        player.Expect("the course is paid", MetaManager.GetCurrentMoney() > before);
        player.Expect("the best time is kept", station.GetBestScore(level) == time);
        player.Expect("a good time opens the next level", (time < run.good) == (station.Unlocked > level));
        if (pictures)
        {
            player.Wait(0.6f);
            player.Picture("result");
        }
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !GameManager.Current.PauseMenu._showPhone, 3);
        return time;
    }

    /// <summary>Gives up on a course by the HUD's button, and says yes when asked.</summary>
    private static void LeaveCourse(Player player, TraversalChallengeLevels station)
    {
        player.Tap(Key.X);
        player.WaitToSee(TraversalChallengeLevels.ExitQuestion, 3);
        player.Click("Yes");
        player.WaitUntil("the course is left", () => !station._started && !Zevrin.Current.missionMode, 5);
        if (GameManager.Current.PauseMenu._pauseMenu)
            player.Tap(Key.Escape);
    }
}
