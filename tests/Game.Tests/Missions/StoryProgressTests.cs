/*
 * Drives the story through repeated city loads on one saved profile. Launch optionally writes a
 * stage, loads the scene and waits for a new StoryProgress; the tests then send signals or unlock
 * towers, and Play runs time while collecting banner texts. Results are read both from the live
 * story and from Preferences, because several rules are about what is saved and what is not.
 * SmallCity supplies the four towers and the start-up scenes that these tests count on.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Storyline;
using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The story's stage from launch to launch, its signals and the rules of the tower stages, in a city of nine blocks.</summary>
public sealed class StoryProgressTests : ServicesTest
{
    /// <summary>
    /// Frames in a second of play, used to turn seconds into host steps.
    /// </summary>
    private const int Second = 60;

    public StoryProgressTests()
        : base(SmallCity)
    {
    }

    private static StoryProgress Story => StoryProgress.Instance!;

    /// <summary>
    /// The saved list of unlocked towers, ids joined by commas in the order they were unlocked. It
    /// is read from Preferences, so it shows what a later launch would find.
    /// </summary>
    private static string TowerList => Preferences.GetString(StoryProgress.StoryKey + StoryProgress.MAP_TOWER_KEY);

    /// <summary>
    /// Every banner text seen by this class's Play since the test began. Frames stepped by Launch
    /// are not watched.
    /// </summary>
    private readonly HashSet<string> Banners = [];

    private static string ObjectiveLine => GameManager.Current.Minimap.objective_description[Minimap.LineSlot].Text;

    [Fact]
    public void AFirstLaunchStartsTheOriginWithTheCityLockedAndFirstSwingIsNotSaved()
    {
        Launch();
        Assert.Equal((0, true), (Story.currentProgress, Story.active));
        Assert.False(Preferences.Has(StoryProgress.STARTUPS));
        Assert.False(CrimeGen.Instance!._active);
        Assert.Empty(SceneGraph.FindAll<MapUnlocker>());
        Assert.Equal("Film the origin story", ObjectiveLine);

        // The signal moves the stage to 1 in memory only, so the launch below starts from 0 again.
        Story.ReceiveSignal("First-Swing");
        Assert.Equal(1, Story.currentProgress);
        Assert.Equal("Swing to the trouble by the south docks", ObjectiveLine);
        Launch();
        Assert.Equal(0, Story.currentProgress);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void AStoredStageBelow0StartsTheOrigin(int stored)
    {
        Launch(stored);
        Assert.Equal((0, true), (Story.currentProgress, Story.active));
        Assert.Equal("Film the origin story", ObjectiveLine);
    }

    [Fact]
    public void WinningTheFirstFightSavesStage3AndOpensTheTowers()
    {
        Launch();
        // A leftover list from an earlier run, which winning the fight must clear before the
        // towers open.
        Preferences.SetString(StoryProgress.StoryKey + StoryProgress.MAP_TOWER_KEY, "2");
        Story.ReceiveSignal("CombatTutorial-Completed");
        Play(2);
        Assert.Equal("", TowerList);
        // Two seconds in, the list is already empty but the stage has not moved; it becomes 3, and
        // is saved, within the next four.
        Assert.Equal(0, Story.currentProgress);
        Play(4);
        Assert.Equal((3, 3), (Story.currentProgress, Preferences.GetInt(StoryProgress.StoryKey)));
        Assert.Equal(StoryProgress.TowerCount, SceneGraph.FindAll<MapUnlocker>().Count);
        Assert.Contains(StoryProgress.ThugsBanner, Banners);
        Assert.Contains(StoryProgress.MapTowerBanner, Banners);

        // Relaunched at stage 3, the towers come back a second after the load.
        Launch();
        Assert.Empty(SceneGraph.FindAll<MapUnlocker>());
        Play(1.1f);
        Assert.Equal(StoryProgress.TowerCount, SceneGraph.FindAll<MapUnlocker>().Count);
        Assert.Equal("Tune the four map towers to unlock the city map", ObjectiveLine);
    }

    [Fact]
    public void TowersUnlockInAnyOrderAndTheFourthFreesTheCity()
    {
        Launch(3);
        (int tower, string list)[] unlocks = [(2, "2"), (0, "2,0"), (0, "2,0"), (3, "2,0,3"), (1, "2,0,3,1")];
        // The second unlock of tower 0 must leave both the list and the stage as they were.
        foreach ((int tower, string list) in unlocks)
        {
            Story.UnlockMapTower(tower);
            Assert.Equal(list, TowerList);
            // Four ids and three commas make seven characters, so a shorter list means a tower is
            // still missing and the stage stays at 4.
            Assert.Equal(list.Length < 7 ? 4 : 5, Story.currentProgress);
        }
        Assert.Equal(4, Story._unlockedTowers);
        Assert.Equal(5, Preferences.GetInt(StoryProgress.StoryKey));
        Assert.Equal(1, Preferences.GetInt(StoryProgress.FREEMODE));
        // The fourth tower holds the hero still; he is free again by the time 24 seconds have been
        // played.
        Assert.True(Zevrin.Current.dontMove);

        Play(14);
        Assert.Contains(StoryProgress.CrimeAlertsBanner, Banners);
        Assert.True(CrimeGen.Instance!._active);
        Play(10);
        Assert.False(Zevrin.Current.dontMove);
        Assert.Equal("Head home and change before anyone smells you", ObjectiveLine);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATowerTellsOfATraversalChallengeOnlyWhenItOpensOne(bool built)
    {
        Launch(3);
        // With one template there is a challenge to open; with an empty list the tower gives its
        // map data and the traversal banner must stay away.
        Story._traversalChallenges = built ? [new Template<SceneObject>("Rooftop Run", root => root)] : [];
        Story.UnlockMapTower(0);
        Play(8);
        Assert.Contains(StoryProgress.MapDataBanner, Banners);
        Assert.Equal(built, Banners.Contains(StoryProgress.TraversalBanner));
    }

    [Theory]
    [InlineData("1,3", 4, 2, new[] { 0, 2 })]
    [InlineData("", 4, 0, new[] { 0, 1, 2, 3 })]
    [InlineData("0,1,2,3", 5, 4, new int[0])]
    public void ALoadAtStage4RebuildsTheTowersFromTheList(string list, int stage, int unlocked, int[] standing)
    {
        // The list is stored before the launch because the load rebuilds the towers from it. With
        // "1,3" towers 0 and 2 stand again; with all four listed none do, and the load itself
        // moves the stage on to 5.
        Preferences.SetString(StoryProgress.StoryKey + StoryProgress.MAP_TOWER_KEY, list);
        Launch(4);
        Assert.Equal((stage, unlocked), (Story.currentProgress, Story._unlockedTowers));
        // Sorted by id, so the check does not depend on the order in which the scene yields the
        // towers.
        Assert.Equal(standing, SceneGraph.FindAll<MapUnlocker>().Select(tower => tower.ID).Order());
        Assert.Equal(stage, Preferences.GetInt(StoryProgress.StoryKey));
    }

    [Fact]
    public void AStartUpSceneHoldsTheStageUntilActiveAndTheScenesGoRoundWithoutRepeats()
    {
        var seen = new HashSet<string>();
        for (int launch = 0; launch < 4; launch++)
        {
            // The start-up scene is left running, which keeps the story inactive.
            Launch(7, startUp: true);
            Assert.False(Story.active);
            // Keeps the stored record of used scenes, not a scene name. Four different records
            // mean the record changed at each launch.
            seen.Add(Preferences.GetString(StoryProgress.STARTUPS));
        }
        Assert.Equal(4, seen.Count);
        // Once all four scenes have had their turn the record is emptied, and the round can begin
        // again.
        Assert.Equal("", Preferences.GetString(StoryProgress.STARTUPS));

        // Sent in place of the scene's own ending, this wakes the story, which then shows its two
        // live banners one after the other without leaving stage 7.
        Story.ReceiveSignal("Active");
        Assert.True(Story.active);
        Play(2);
        Assert.Contains(StoryProgress.LiveEndedBanner, Banners);
        Play(4);
        Assert.Contains(StoryProgress.LiveAvailableBanner, Banners);
        Assert.Equal(7, Preferences.GetInt(StoryProgress.StoryKey));
        Assert.Contains(SceneGraph.FindAll<CutsceneWaypoint>(), waypoint => waypoint._cutscene == "Seq3_B");
    }

    [Fact]
    public void AReplaySavesOnlyItsOwnKeyAndStartsWithoutSamples()
    {
        // The main story stands at 12 and the timeline still holds four samples from before, so
        // either one leaking into the replay would show.
        Preferences.SetInt(StoryProgress.StoryKey, 12);
        Preferences.SetInt(StoryProgress.TimelineKey + StoryProgress.REPTLILE_SAMPLE_KEY, 4);
        VariablePass.Current.SetTimelineIndex(0, 6);
        Launch(12);
        Assert.Equal(StoryProgress.TimelineKey, StoryProgress.KEY);
        Assert.Equal(0, Story.ReptileSampleCollected());
        Story.ReceiveSignal("Live-2");
        // The signal takes the replay from 6 to 7 under the timeline's key, while the story's key
        // keeps its 12.
        Assert.Equal((7, 12), (Preferences.GetInt(StoryProgress.TimelineKey), Preferences.GetInt(StoryProgress.StoryKey)));
        Assert.False(Preferences.Has(StoryProgress.StoryPlusKey));
        VariablePass.Current.ClearTimeLine();
    }

    [Fact]
    public void EveryChangedStageIsWrittenToDiskAtOnce()
    {
        Launch(6);
        Story.ReceiveSignal("Live-3");
        // Finish comes before the files are read, so that the write is complete by then.
        Preferences.Finish();
        // Allows any spacing round the colon, and the closing word boundary keeps a number such as
        // 80 from passing as 8.
        var saved = new Regex("\"_STORYPROGRESS\"\\s*:\\s*8\\b");
        Assert.Contains(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories), path => saved.IsMatch(File.ReadAllText(path)));
    }

    [Fact]
    public void InFreeModeEveryTowerIsOpenAndNoTimedStageRuns()
    {
        VariablePass.Current._freeMode = true;
        Launch(10);
        // Free mode writes the full tower list itself; no tower is unlocked here.
        Assert.Equal("0,1,2,3", TowerList);
        Assert.True(CrimeGen.Instance!._active);
        Play(8);
        Assert.Null(Story._currentCrime);
        VariablePass.Current._freeMode = false;
    }

    [Fact]
    public void TakingTheChallengesAwayClearsThemAndBringingThemBackMakesAFullSet()
    {
        Launch();
        Template<SceneObject> course = new("Course", root => root);
        Story._traversalChallenges = [course, course];
        Story.SetTraversalChallenge(false);
        // Two templates are set but nothing has been spawned from them, so there is no full set to
        // take away and an error is logged.
        AssertLoggedError("Traversal Challenges are not fully loaded!");
        // Filling the list by hand to match the two templates lets the next removal go through.
        Story._traversalChallenges_internal.AddRange([course.Spawn(), course.Spawn()]);
        Story.SetTraversalChallenge(false);
        Assert.Empty(Story._traversalChallenges_internal);
        Story.SetTraversalChallenge(true);
        Assert.Equal(2, Story._traversalChallenges_internal.Count);
        // Asking again while the set exists logs an error instead of adding a second set.
        Story.SetTraversalChallenge(true);
        AssertLoggedError("Trying to Create Traversal without Deleting");
    }

    [Theory]
    [InlineData("1.4", "1.5", 11, 10)]
    [InlineData("1.4", "1.51", 10, 10)]
    [InlineData("1.5", "1.5", 11, 11)]
    [InlineData(null, "1.5", 11, 11)]
    public void AnUpgradeTo15LowersALaterStageTo10(string? stored, string running, int stage, int loaded)
    {
        // Null leaves the version unset, as on a profile that has never stored one; its stage is
        // then kept.
        if (stored is not null)
            Preferences.SetString(StoryProgress.VERSION, stored);
        // Composes the game afresh under the running version but carries over this test's scenes,
        // so the small city is still the one that loads.
        Restart(options => GameSetup.Compose(DataFolder,
            GameSetup.ReadSettings() with { Version = running }) with
        { Scenes = options.Scenes });
        Host.Step();
        Launch(stage);
        Assert.Equal((loaded, loaded), (Story.currentProgress, Preferences.GetInt(StoryProgress.StoryKey)));
        Assert.Equal(running, Preferences.GetString(StoryProgress.VERSION));
    }

    /// <summary>Starts the city on the saved profile and, unless asked to stop there, ends any start-up scene.</summary>
    /// <summary>Plays on, noting every banner that shows meanwhile.</summary>
    private void Play(float seconds)
    {
        // Play(1.1f), for example, runs 66 frames.
        for (int frame = 0; frame < seconds * Second; frame++)
        {
            Host.Step();
            // Gathered on every frame, since a banner may come and go within one call.
            Banners.UnionWith(SceneGraph.FindAll<CelebrationBox>().Select(box => box._content.Text));
        }
    }

    private void Launch(int? stage = null, bool startUp = false)
    {
        // Without a stage the profile is left alone, so the launch resumes from whatever was last
        // saved.
        if (stage is { } saved)
            Preferences.SetInt(StoryProgress.StoryKey, saved);
        // The previous city's story can still be the instance while the new one loads. Remembering
        // it lets the loop wait for a different one that is running, for at most twenty seconds of
        // frames.
        StoryProgress? before = StoryProgress.Instance;
        SceneLoader.Load(1);
        for (int frame = 0; (StoryProgress.Instance is null || StoryProgress.Instance == before || !StoryProgress.Instance.IsRunning)
            && frame < 20 * Second; frame++)
            Host.Step();
        Host.Step(3);
        // The start-up scene here never ends, so its end is played out by sending what it would send.
        if (!startUp && !Story.active)
            Story.ReceiveSignal("Active");
    }

    /// <summary>
    /// Wraps the nine-block loader: its progress is passed on step by step, and only when it has
    /// finished are the towers and scenes put in.
    /// </summary>
    private static IEnumerable<float> SmallCity(SceneDraft scene)
    {
        foreach (float progress in NineBlocks(scene))
            yield return progress;
        // Ids 0 to 3 stand in a row at x = 30, 50, 70 and 90.
        scene.Require<StoryProgress>()._mapTowerUnlock =
            Towers.At([.. Enumerable.Range(0, 4).Select(id => new Vector3(30 + 20 * id, 35, 20))]);

        // Start-up scenes that last until the test ends them.
        CutsceneList list = scene.Require<CutsceneList>();
        // Swaps the city's own start-up scenes for Start1 to Start4 and keeps the other cutscenes.
        // At 600 seconds each, they outlast any test here.
        list._cutscenes = [.. list._cutscenes.Where(known => !known.Name.StartsWith("Start", StringComparison.Ordinal)),
            .. Enumerable.Range(1, 4).Select(n => "Start" + n)
            .Select(name => new Template<CutsceneSequence>(name, root => root.Add(new CutsceneSequence { duration = 600 })))];
    }
}
