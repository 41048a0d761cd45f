/*
 * Runs pizza deliveries and traversal courses in a loaded city, driving them through their public
 * calls and by setting clocks, positions and saved values directly. The constructor loads the
 * scene and steps until it is ready, so each test starts in free play. Pizza and Hero look up the
 * live objects, while Station spawns a separate course station for the tests that need one. State
 * is often forced to the brink, such as a timer of 0.01 s, and a few frames are then stepped to
 * let the game react.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The pizza deliveries and the traversal courses, their clocks, pay and keeping, in free play in a city of nine blocks.</summary>
public sealed class ChallengeTests : ServicesTest
{
    private const int Second = 60;

    public ChallengeTests()
        : base(NineBlocks)
    {
        // Free mode must be set before the scene loads for the load to see it.
        VariablePass.Current._freeMode = true;
        SceneLoader.Load(1);
        // Waits up to a minute of frames until the story is active, the fade is over and the pizza
        // shop has its NPC; before that a test would act on a half-started scene.
        for (int frame = 0; frame < 60 * Second && (StoryProgress.Instance is not { active: true }
            || CutsceneManager.Instance is not { _fade: false }
            || SceneGraph.Find<PizzaChallenge>() is not { uniqueNPC: not null }); frame++)
            Host.Step();
        Host.Step(5);
    }

    private static PizzaChallenge Pizza => SceneGraph.Require<PizzaChallenge>();

    private static ZevrinController Hero => GameManager.Current.zevrin;

    private static bool IntroWaits =>
        SceneGraph.FindAll<CutsceneWaypoint>().Any(waypoint => waypoint._cutscene == PizzaChallenge.IntroWaypoint);

    /// <summary>
    /// At 200 m Easy allows 20 s more than Medium. On Hard, 2.5 times the distance brings only 1.8
    /// times the time, from 100 s to 180 s.
    /// </summary>
    [Theory]
    [InlineData(200, PizzaChallenge.Difficulty.Medium, 25)]
    [InlineData(200, PizzaChallenge.Difficulty.Easy, 45)]
    [InlineData(2000, PizzaChallenge.Difficulty.Hard, 100)]
    [InlineData(5000, PizzaChallenge.Difficulty.Hard, 180)]
    [InlineData(5000, PizzaChallenge.Difficulty.Easy, 200)]
    public void ACustomerAllowsTimeByTheDistance(float metres, PizzaChallenge.Difficulty difficulty, float seconds) =>
        Assert.Equal(seconds, PizzaChallenge.TimeAllowed(metres, difficulty), 3);

    [Theory]
    [InlineData(PizzaChallenge.Difficulty.Easy, 2, 250)]
    [InlineData(PizzaChallenge.Difficulty.Medium, 4, 500)]
    [InlineData(PizzaChallenge.Difficulty.Hard, 6, 800)]
    [InlineData((PizzaChallenge.Difficulty)3, 8, 0)]
    public void ARunHasCustomersAndPayByItsDifficulty(PizzaChallenge.Difficulty difficulty, int customers, int pay)
    {
        // Customers go up by two with each step of difficulty, and the undefined value 3 carries
        // on to 8, though its base pay is 0.
        Assert.Equal(customers, PizzaChallenge.Deliveries(difficulty));
        // The pay varies by up to 9 above its base, 250 to 259 on Easy, so it is drawn 50 times.
        for (int run = 0; run < 50; run++)
            Assert.InRange(PizzaChallenge.RewardCalculator(difficulty), pay, pay + 9);
    }

    [Fact]
    public void FailingOrLeavingTheFirstRunBringsTheShopsSceneBack()
    {
        Assert.True(Pizza._firstTime && IntroWaits);
        // The waypoint already there is removed, so that the one found after the failed run must
        // be new.
        foreach (CutsceneWaypoint intro in SceneGraph.FindAll<CutsceneWaypoint>())
            intro.Owner.Destroy();
        Host.Step();

        Pizza.StartLevel(true);
        Assert.True(Pizza is { _deliveryStarted: true, _currentTarget: not null });
        // Less than one frame is left on the clock, so the run fails on the next steps.
        Pizza._timer = 0.01f;
        Host.Step(3);
        Assert.False(Pizza._challengeActive || Zevrin.Current.missionMode);
        Assert.True(IntroWaits);

        Pizza.StartLevel(true);
        Pizza.ExitDelivery();
        Host.Step();
        // The waypoint from the failed run was left standing this time, so leaving the second run
        // makes two.
        Assert.Equal(2, SceneGraph.FindAll<CutsceneWaypoint>().Count(waypoint => waypoint._cutscene == PizzaChallenge.IntroWaypoint));
    }

    [Fact]
    public void LeavingBetweenTwoCustomersCallsOffTheNext()
    {
        Pizza.StartLevel(true);
        Hero.SetPositionForced(Pizza._currentTarget!.Transform.Position);
        Host.Step(3);
        // One delivery is counted but the next customer is not chosen yet, and this gap is where
        // the run is left.
        Assert.Equal((1, null), (Pizza._deliverCount, Pizza._currentTarget));

        Pizza.ExitDelivery();
        Pizza.StartLevel(true);
        PizzaCustomer next = Pizza._currentTarget!;
        // If the choice of the next customer were still pending from the run he left, it would
        // replace this one within the two seconds.
        Host.Step(2 * Second);
        Assert.Same(next, Pizza._currentTarget);
    }

    [Fact]
    public void ADeliveryInTheStepThatTheClockWouldRunOutCounts()
    {
        Pizza.StartLevel(true);
        (Pizza._timer, int before) = (0.01f, MetaManager.GetCurrentMoney());
        // He reaches the customer in the same step in which the clock would run out, and the
        // delivery must win.
        Hero.SetPositionForced(Pizza._currentTarget!.Transform.Position);
        Host.Step(2);
        Assert.True(Pizza is { _deliverCount: 1, _challengeActive: true });
        // A single delivery pays nothing by itself while the run goes on.
        Assert.Equal(before, MetaManager.GetCurrentMoney());
    }

    [Fact]
    public void ARunWithNowhereToDeliverDoesNotStart()
    {
        // Without spawn points the start must be refused before mission mode is set, or the hero
        // would be stuck in a job with no customer.
        Pizza._spawnPoints.Clear();
        Pizza.StartLevel(true);
        Assert.False(Pizza._challengeActive || Zevrin.Current.missionMode);
    }

    /// <summary>Setting off on a side job clears the streets of a crime that broke out, but not of one the story is waiting on.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void StartingARunOrACourseLeavesOnlyTheStorysCrime(bool course, bool story)
    {
        CrimeGen crimes = CrimeGen.Instance!;
        if (story)
            crimes.SpawnReptileFries();
        else
            crimes.Timer = 0.01f;
        // A crime with 0.01 s on its timer, or one the story asks for, has up to a second of
        // frames to appear.
        for (int frame = 0; frame < Second && crimes.Current is null; frame++)
            Host.Step();
        StreetCrime crime = crimes.Current!;
        Assert.Equal(story, crimes.StoryCrimeRuns);

        // A run and a course show their start in different fields, so each branch supplies its own
        // test for the shared wait below.
        Func<bool> started;
        if (course)
        {
            TraversalChallengeLevels station = Station();
            station.StartChallenge(0);
            started = () => station._currentChallenges is not null;
        }
        else
        {
            Pizza.StartLevel(true);
            started = () => Pizza._deliveryStarted;
        }
        for (int frame = 0; frame < 10 * Second && !started(); frame++)
            Host.Step();
        Host.Step(2);
        Assert.True(started());
        // A street crime must be gone both from the scene and from the generator, while the
        // story's must remain in both.
        Assert.Equal(story, crime.Exists());
        Assert.Equal(story ? crime : null, crimes.Current);
    }

    [Theory]
    [InlineData(0, 55, Zevrin.SwingAssist.SemiAssisted, 305)]
    [InlineData(0, 55, Zevrin.SwingAssist.BabySwing, 198)]
    [InlineData(0, 55, Zevrin.SwingAssist.NoAssist, 366)]
    [InlineData(55, 50, Zevrin.SwingAssist.SemiAssisted, 105)]
    [InlineData(55, 58, Zevrin.SwingAssist.SemiAssisted, 5)]
    public void ACourseIsPaidForItsBandAndForANewBest(int previous, int time, Zevrin.SwingAssist assist, int least)
    {
        // A first time of 55 pays 305 with the least base pay, and the assist setting weighs it:
        // 366 without assist is 1.2 times that, and 198 is about 0.65 of it. Beating 55 with 50
        // stays in the same band and pays 105; a slower 58 pays only the base of 5.
        TraversalChallengeLevels station = Station();
        if (previous > 0)
            station.SaveBestScore(0, previous);
        bool newBest = station.SaveBestScore(0, time);
        // With no earlier time the previous band is taken as the worst, 2.
        int band = Band(time), previousBand = previous > 0 ? Band(previous) : 2;
        // Bases 5 and 9 are tried in turn, and both must land in the five-wide range from the
        // expected least.
        foreach (int basePay in (int[])[5, 9])
        {
            int paid = TraversalChallenge.WeighByAssist(
                TraversalChallenge.Payout(basePay, 100, newBest, previous <= 0 || band < previousBand, band), assist);
            Assert.InRange(paid, least, least + 4);
        }
        Assert.Equal(Math.Min(time, previous > 0 ? previous : time), station.GetBestScore(0));
    }

    [Fact]
    public void OnlyAGoodTimeBeyondTheOpenLevelsOpensTheNext()
    {
        TraversalChallengeLevels station = Station();
        station.UnlockNext(0);
        // Repeating the same level must not open another, so the count stays at 1 until level 1
        // itself is finished.
        station.UnlockNext(0);
        Assert.Equal(1, station.Unlocked);
        station.UnlockNext(1);
        Assert.Equal(2, station.Unlocked);

        // Level 3 lies beyond the two unlocked, so it is refused and flagged as out of range.
        station.StartChallenge(3);
        Assert.False(station._started);
        Assert.True(station._outOfRange);
    }

    [Theory]
    [InlineData(0, 0, " > 00:00")]
    [InlineData(59, 0, " > 00:59")]
    [InlineData(60, 1, " > 01:00")]
    [InlineData(119, 1, " > 01:59")]
    [InlineData(120, 2, " > 02:00")]
    public void TheHudRatesATimeInBands(int time, int band, string shown)
    {
        ChallengeMenu hud = GameManager.Current.ChallengeMenu;
        // The limits are exclusive: 59 is in the first band, but 60 is already in the second and
        // 120 in the third.
        hud.InitializeTimes(60, 120);
        hud.UpdateElsapedTime(time);
        Assert.Equal(band, hud.ChallengeScoreIndex(time));
        Assert.Equal(shown, hud._elsapedTime.Text);
        Assert.Equal((" < 01:00", " < 02:00", " > 02:00"), (hud._zevrinedTime.Text, hud._goodTime.Text, hud._cookedTime.Text));
        // Full alpha marks the lit band, and exactly one group may have it.
        bool[] lit = [.. new[] { hud._zevrinedC!, hud._goodC!, hud._cookedC! }.Select(group => group.Alpha == 1)];
        Assert.Equal(new[] { band == 0, band == 1, band == 2 }, lit);
    }

    [Fact]
    public void ACutsceneDuringTheCountdownFreesTheHeroAndStopsTheCourse()
    {
        TraversalChallengeLevels station = Station();
        station.StartChallenge(0);
        for (int frame = 0; frame < 10 * Second && !GameManager.Current.ChallengeMenu._counter.Owner.Active; frame++)
            Host.Step();
        // The hero must be held by the countdown at this point, or the release checked below would
        // prove nothing.
        Assert.True(Zevrin.Current.dontMove);

        StoryProgress.Instance!.onEnterCutscene();
        // Five seconds give a countdown that was not stopped time to carry on and start the
        // course.
        Host.Step(5 * Second);
        Assert.False(Zevrin.Current.dontMove || Zevrin.Current.missionMode || station._started);
        Assert.Null(SceneGraph.Find<TraversalChallenge>());
        Assert.False(GameManager.Current.ChallengeMenu._counter.Owner.Active);
    }

    /// <summary>The band of a time under the limits that a course has unless it sets its own.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void ANewBestWithEveryStationPastItsThirdLevelUnlocksTheTraversalSuits(int lastStationOpen, bool unlocked)
    {
        // Only the station numbered 3 differs between the two cases, so it alone decides whether
        // the suits unlock.
        for (int station = 0; station < StoryProgress.TowerCount; station++)
            Preferences.SetInt(TraversalChallengeLevels.Prefix + station, station == 3 ? lastStationOpen : 3);
        TraversalChallengeLevels stations = Station();
        stations.StartChallenge(0);
        for (int frame = 0; frame < 15 * Second && stations._currentChallenges is not { _timer: true }; frame++)
            Host.Step();
        TraversalChallenge course = stations._currentChallenges!;
        // One second on the clock puts the finishing time at 1 to 2 s, well inside the best band.
        Host.Step(Second);

        // A ring that is not the next one lets him through without counting.
        course._checkpoints[1].OnEntered(Hero.characterController);
        Assert.Equal(0, course.currentCheckpoint);
        // Taken in order, each ring is the next one due, and the last of them finishes the course.
        foreach (ChallengeCheckpoint ring in course._checkpoints)
            course.CheckpointReached(ring);

        Assert.Equal(unlocked, SuitEquip.isSuitUnlocked("Slipstream"));
        Assert.True(GameManager.Current.PauseMenu._phoneScreens[PauseMenu.ChallengeScreen]!.Active);
        Assert.InRange(stations.GetBestScore(0), 1, 2);
    }

    [Fact]
    public void ThePhoneListsTheOpenLevelsWithTheirBestTimes()
    {
        TraversalChallengeLevels station = Station();
        // A stored value of 2 opens levels 0 to 2, so the fourth label shows the lock.
        Preferences.SetInt(TraversalChallengeLevels.Prefix + station.saveIndexID, 2);
        // One second under the top limit earns the best band, hence the first score sprite below.
        station.SaveBestScore(1, station._times[1].Zevrined - 1);
        PauseMenu phone = GameManager.Current.PauseMenu;
        phone.OpenChallengeLevelApp(station);

        Assert.Equal(["1", "2", "3", PauseMenu.LockSprite], phone._challengeLevels.Select(label => label.Text));
        Assert.Equal("Best Score : <color=#ffc600>None", phone._challengeBestTime.Text);
        phone.SelectedChallengeLevel(1);
        Assert.Equal("Best Score : <color=#ffc600>" + PauseMenu.ClockText(station._times[1].Zevrined - 1), phone._challengeBestTime.Text);
        Assert.Same(phone._challengeScores[0], phone._challengeBestScore.Sprite);
        Assert.Equal("START", phone._challengeStartButton.Text);
        phone.SelectedChallengeLevel(3);
        Assert.Equal("LOCKED", phone._challengeStartButton.Text);

        // Pressing start on a locked level starts nothing and still closes the phone.
        phone.StartChallengeLevel();
        Assert.False(station._started || phone._showPhone);
    }

    /// <summary>
    /// Mirrors the limits of 60 and 120 for the payout test, with a time equal to a limit falling
    /// into the slower band.
    /// </summary>
    private static int Band(int time) => time < 60 ? 0 : time < 120 ? 1 : 2;

    /// <summary>A station of the real city's first tower, which keeps its times under station 0.</summary>
    private TraversalChallengeLevels Station()
    {
        TraversalChallengeLevels station = TraversalCourses.Stations(CityPlan.Standard)[0].Spawn().Require<TraversalChallengeLevels>();
        // Two steps let the spawned station set itself up before a test calls it.
        Host.Step(2);
        return station;
    }
}
