using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The traversal stations in free play: at the one nearest his home, the phone's list of courses and every course in turn, each run
/// by keys and mouse through its rings, rated, paid, and opening the next; at each other, whose courses he has opened before, the
/// first course and the last; then a relaunch, after which the best times and the open levels are kept.
/// </summary>
public sealed class TraversalCourse : Walkthrough
{
    private const float RingSeconds = 40;

    /// <summary>Metres across the ground from the next ring within which he drops toward it when he is over it.</summary>
    private const float DropWithin = 60;

    /// <summary>
    /// Metres fewer than which a drop of some seconds brings him toward a ring still farther off than that, when a wall or a draft
    /// holds him up; he then swings on for a couple of seconds.
    /// </summary>
    private const float StallMetres = 5, StallSeconds = 3, SwingOnSeconds = 2;

    /// <summary>
    /// Once he has swung under a ring, passing within the first metres across the ground of it, he judges on each later swing within
    /// the second whether letting go would sail him through it; how near its height that flight must pass, and the fall he reckons
    /// with, in metres a second squared.
    /// </summary>
    private const float UnderWithin = 8, LetGoWithin = 45, SailWithin = 2.5f, Fall = 15;

    public override string Name => "traversal-course";

    /// <summary>A player who has opened every course of every station but the one nearest his home, and run none of them yet.</summary>
    public override void PrepareProfile()
    {
        Courier.Trained();
        int last = TraversalCourses.Layouts(CityPlan.Standard).Max(course => course.Level);
        for (int station = 0; station < StoryProgress.TowerCount; station++)
        {
            if (station != HomeStation)
                Preferences.SetInt(TraversalChallengeLevels.Prefix + station, last);
        }
    }

    public override void Play(Player player)
    {
        StreetFightMoves moves = Courier.IntoTown(player);
        player.WaitUntil("the stations stand", () => SceneGraph.FindAll<TraversalChallengeLevels>().Count == StoryProgress.TowerCount, 5);

        // The home station's courses one after another, as far as his times open them; then the first and last course of each other.
        List<TraversalChallengeLevels> left = SceneGraph.FindAll<TraversalChallengeLevels>();
        TraversalChallengeLevels first = left.Single(station => station.saveIndexID == HomeStation);
        Dictionary<int, int> best = [], open = [];
        for (int level = 0; level < first._challenges.Length && first.Unlocked >= level; level++)
        {
            if (RunCourse(player, moves, first, level, pictures: level == 0) is { } time && level == 0)
                best[first.saveIndexID] = time;
        }
        player.Expect("good runs have opened the home station's last course", first.Unlocked >= first._challenges.Length - 1);
        left.Remove(first);
        while (left.Count > 0)
        {
            TraversalChallengeLevels station = Nearest(left);
            left.Remove(station);
            foreach (int level in (ReadOnlySpan<int>)[0, station._challenges.Length - 1])
            {
                int time = RunCourse(player, moves, station, level, pictures: false)
                    ?? throw new WalkthroughFailure($"Course {level + 1} of station {station.saveIndexID} was not finished.");
                if (level == 0)
                    best[station.saveIndexID] = time;
            }
        }

        foreach (TraversalChallengeLevels station in SceneGraph.FindAll<TraversalChallengeLevels>())
            open[station.saveIndexID] = station.Unlocked;

        player.Relaunch();
        player.EnterFreePlay();
        foreach ((int id, int time) in best)
        {
            player.Expect($"station {id} keeps its best time", Preferences.GetInt(TraversalChallengeLevels.Prefix + id + "_0") == time);
            player.Expect($"station {id} keeps its levels open", Preferences.GetInt(TraversalChallengeLevels.Prefix + id) == open[id]);
        }
    }

    /// <summary>The station whose first course sets off nearest the hero's front door.</summary>
    private static int HomeStation => TraversalCourses.Layouts(CityPlan.Standard)
        .MinBy(course => (course.Start - Places.Home.Position).Flat.Length()).Station;

    private static TraversalChallengeLevels Nearest(List<TraversalChallengeLevels> stations) =>
        stations.MinBy(each => (each.Transform.Position - Player.HeroPosition).Flat.Length())!;

    /// <summary>
    /// To the station's ring, a course chosen on the phone, and through its rings; gives the time it took, or nothing when he lost
    /// his way and left the course by its button.
    /// </summary>
    private static int? RunCourse(Player player, StreetFightMoves moves, TraversalChallengeLevels station, int level, bool pictures)
    {
        Courier.ToStation(player, moves, station._marker.Marker.Transform.Position, "Through the rings", "START");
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
        (int before, int opened) = (MetaManager.GetCurrentMoney(), station.Unlocked);
        player.Hold(Key.W, Key.Shift);
        player.Tap(Key.Space);
        for (int next = 0; next < run._checkpoints.Length; next++)
        {
            ChallengeCheckpoint target = run._checkpoints[next];
            int passed = next;
            (float lastAway, float lastSeen, float swingOnUntil, float sailUntil) = (float.MaxValue, Clock.Time, 0f, 0f);
            bool swungUnder = false;
            bool through = player.TryWaitUntil(() => run.currentCheckpoint > passed || !run.Exists(), RingSeconds, () =>
            {
                Courier.SwingToward(player, target.Transform.Position);

                // High over the next ring he lets go of the lines and drops toward it; level with it or below, he swings on. Should the
                // drop bring him no nearer while still some way off, as when a wall or a draft holds him up, he swings on for a while.
                Vector3 offset = Player.HeroPosition - target.Transform.Position;
                float away = offset.Flat.Length();
                bool dropping = away < DropWithin && offset.Y > 2 && Clock.Time > swingOnUntil;
                if (Clock.Time - lastSeen > StallSeconds)
                {
                    if (dropping && away > StallMetres && lastAway - away < StallMetres)
                        swingOnUntil = Clock.Time + SwingOnSeconds;
                    (lastAway, lastSeen) = (away, Clock.Time);
                }
                // Swung past under it once, he lets go on a later up-swing that would carry him through it.
                bool under = offset.Y < -SailWithin;
                swungUnder |= under && away < UnderWithin;
                if (swungUnder && under && away < LetGoWithin && Clock.Time > sailUntil && SailsThrough(offset) is { } flight)
                    sailUntil = Clock.Time + flight;
                if ((dropping && Clock.Time > swingOnUntil) || Clock.Time < sailUntil)
                    player.Release(Key.Shift);
                else
                    player.Hold(Key.Shift);
            });
            Console.WriteLine($"  ring {next + 1} {(through ? "passed" : "missed")} at {run.timeElapsed:0} s");
            if (!through)
            {
                player.Release(Key.W, Key.Shift);
                LeaveCourse(player, station);
                return null;
            }
            if (next == 2 && pictures)
                player.Picture("rings");
            else if (next == 2 && level == station._challenges.Length - 1)
                player.Picture($"rings-station-{station.saveIndexID}-course-{level + 1}");
        }
        player.Release(Key.W, Key.Shift);

        player.WaitToSee("Course Complete", 5);
        int time = (int)MathF.Ceiling(run.timeElapsed);
        Console.WriteLine($"  level {level + 1} run in {time} s, paid {MetaManager.GetCurrentMoney() - before}.");
        player.Expect("the course is paid", MetaManager.GetCurrentMoney() > before);
        player.Expect("the best time is kept", station.GetBestScore(level) == time);
        player.Expect("a good time opens the next level, and only that",
            station.Unlocked == (time < run.good ? Math.Max(opened, level + 1) : opened));
        if (pictures)
        {
            player.Wait(0.6f);
            player.Picture("result");
        }
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !GameManager.Current.PauseMenu._showPhone, 3);
        return time;
    }

    /// <summary>
    /// Swinging below a ring and toward it, whether he would fly through it were he to let go now: the seconds the flight would take
    /// to come level with it across the ground, and half a second more, or nothing when it would pass over or under. A player judges
    /// so when to let go on the up-swing, rather than swing past underneath, as a fast swing's low arcs do.
    /// </summary>
    private static float? SailsThrough(Vector3 offset)
    {
        Vector3 velocity = Player.Hero.characterController.Velocity;
        float closing = Vector3.Dot(velocity.Flat, -offset.Flat.Normalized);
        if (Player.HeroState != Zevrin.state.Swinging || velocity.Y <= 0 || closing < 5)
            return null;
        float seconds = offset.Flat.Length() / closing;
        float rise = velocity.Y * seconds - Fall / 2 * seconds * seconds;
        return MathF.Abs(offset.Y + rise) < SailWithin ? seconds + 0.5f : null;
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
