/*
 * Plays the phone's tuner, the map towers and the tutorial lessons in a city of nine blocks with
 * the story already at step 3. The constructor loads the city and waits for the towers, and each
 * test then moves the hero with StandAt or SetPositionForced and steps the host. A tower goes from
 * ring to phone to matched wave to scene to unlock, and the tower test follows that whole path.
 * The lesson tests create a TutorialResponsible through the hub and often set its current step by
 * hand, to begin in the middle of the sequence. Several share the static
 * GameManager.TutorialSlowMo, which a lesson must hand back at 1.
 */
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Storyline;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The phone's tuner, a map tower from its ring to its unlock, and the first lessons, in a city of nine blocks.</summary>
public sealed class MapTowerTests : ServicesTest
{
    /// <summary>
    /// Frames in a second; waits passed to Host.Step are counted in frames.
    /// </summary>
    private const int Second = 60;
    private static readonly Vector3 Start = MiddleOfNineBlocks;

    public MapTowerTests()
        : base(SmallCity)
    {
        // Written before the scene loads so that the story starts from it; unlocking a tower then
        // has to bring it to 4.
        Preferences.SetInt(StoryProgress.StoryKey, 3);
        SceneLoader.Load(1);
        // A start-up scene plays first; the towers come a second after it.
        for (int frame = 0; SceneGraph.FindAll<MapUnlocker>().Count < StoryProgress.TowerCount && frame < 120 * Second; frame++)
            Host.Step();
        // Gives the towers a further second to settle before a test touches them.
        Host.Step(Second);
    }

    private static GameManager Hub => GameManager.Current;

    private static PauseMenu Menu => Hub.PauseMenu;

    private static ZevrinController Hero => Hub.zevrin;

    // Presses from a start, with the tower's wave at (3, 2): where the player's wave ends, whether it snapped, whether it flashed red.
    [Theory]
    [InlineData(1.0f, 2.0f, PauseMenu.FrequencyDown, 1.0f, 2.0f, false, true)]
    [InlineData(5.0f, 3.5f, PauseMenu.HeightUp, 5.0f, 3.5f, false, true)]
    [InlineData(3.2f, 2.1f, PauseMenu.FrequencyDown, 3.0f, 2.0f, true, false)]
    [InlineData(3.4f, 2.0f, PauseMenu.FrequencyDown, 3.3f, 2.0f, false, false)]
    [InlineData(3.0f, 1.8f, PauseMenu.HeightUp, 3.0f, 2.0f, true, false)]
    [InlineData(3.0f, 2.5f, 7, 3.0f, 2.5f, false, false)]
    public void TheTunerStepsClampsAndSnapsWithinAFifth(float x, float y, int press, float endX, float endY, bool found, bool red)
    {
        (Menu._originalFrequency, Menu._currentFrequency, Menu._frequencyColor) = (new Vector2(3, 2), new Vector2(x, y), Vector2.Zero);
        // One press moves a value by 0.1 and then snaps if the wave is within 0.2 of the target.
        // From 3.2 it goes to 3.1 and snaps to 3, while from 3.4 it stops at 3.3. At the limits, 1
        // for frequency and 3.5 for height, the press changes nothing and flashes red, and an
        // unknown button such as 7 does nothing at all.
        Menu.FrequencyButton(press);
        AssertNear(new Vector3(endX, endY, 0), new Vector3(Menu._currentFrequency, 0));
        // X of the colour is the red flash and Y the one for a match, so a match must light Y and
        // leave X at zero.
        Assert.Equal((found, red), (Menu.FrequencyFinished(), Menu._frequencyColor.X > 0));
        Assert.Equal(found, Menu._frequencyColor.Y > 0);
    }

    [Fact]
    public void ANewTuningStartsOnTheGridAndWellAwayFromTheTower()
    {
        // A fixed seed makes the 200 draws the same in each run.
        var dice = new Dice(7);
        for (int draw = 0; draw < 200; draw++)
        {
            Vector2 target = PauseMenu.RandomFrequency(dice);
            Vector2 start = PauseMenu.RandomCurrent(target, dice);
            Assert.True(Vector2.Distance(start, target) > 1);
            // All values must be whole tenths, because a press moves by a tenth: 2.3 passes and
            // 2.35 does not.
            foreach (float value in new[] { target.X, target.Y, start.X, start.Y })
                Assert.Equal(MathF.Round(value * 10), value * 10, 3);
            Assert.InRange(start.X, 1, 5);
            Assert.InRange(start.Y, 1, 3.5f);
        }
    }

    [Fact]
    public void ATowerTunesOnlyAfterTheHeroWalksIntoItsRingAndUnlocksAfterItsScene()
    {
        MapUnlocker tower = SceneGraph.FindAll<MapUnlocker>().Single(unlocker => unlocker.ID == 0);
        Vector3 ring = tower._marker.Marker.Transform.Position;

        // A tower made around the hero waits for him to step out and back in.
        MapUnlocker around = Towers.At(Hero.Transform.Position)[0].Spawn();
        // A full second inside the ring must not start the tuning, since the hero never walked in.
        Host.Step(Second);
        Assert.False(around._unlockMode || Menu._showPhone);
        around.Owner.Destroy();

        StandAt(ring);
        Assert.True(tower._unlockMode && Menu._showPhone && Menu._matchFreqScreen.Active);
        Assert.False(tower._marker.Show);

        // Putting the phone away gives up, and the ring must be left before it tunes again.
        Menu.TogglePhone(false);
        Host.Step(2);
        Assert.False(tower._unlockMode);
        Assert.True(tower._marker.Show);
        // He is still standing in the ring, and the phone must not come back by itself.
        Host.Step(Second);
        Assert.False(Menu._showPhone);
        // 20 m takes him out of the ring; only the return after that may start the tuning again.
        StandAt(ring - Vector3.UnitZ * 20);
        StandAt(ring);
        Assert.True(tower._unlockMode);

        // Sets the wave one step to the right of the target, so a single press down matches it
        // exactly.
        Menu._currentFrequency = Menu._originalFrequency + new Vector2(0.1f, 0);
        Menu.FrequencyButton(PauseMenu.FrequencyDown);
        Host.Step(Second);
        Assert.True(tower._done);
        Assert.False(Menu._showPhone);
        // These two waits are limited by real time, not by frames. The first lasts until the scene
        // has begun and the second until the tower has been removed, which comes after the scene.
        for (DateTime end = DateTime.UtcNow.AddMinutes(1); !Zevrin.Current.cutsceneMode && DateTime.UtcNow < end;)
            Host.Step();
        for (DateTime end = DateTime.UtcNow.AddMinutes(2); tower.Exists() && DateTime.UtcNow < end;)
            Host.Step();
        // The story has moved from 3 to 4, and the tower's ID, 0, is stored as text under the
        // combined key.
        Assert.Equal((4, "0"), (StoryProgress.Instance!.currentProgress,
            Preferences.GetString(StoryProgress.StoryKey + StoryProgress.MAP_TOWER_KEY)));
        Assert.False(tower.Exists());
    }

    [Fact]
    public void TheFirstSwingRunsInDeepSlowMotionUntilTheHeroLeavesTheAir()
    {
        // 60 m up he is sure to be in the air, which the swing lesson needs to begin.
        Hero.SetPositionForced(Start + Vector3.Up * 60);
        Host.Step(10);
        TutorialResponsible lesson = Hub.CreateTutorial(0)!;
        Host.Step(Second * 2);
        Assert.Equal(TutorialResponsible.Tutorial.FirstSwing, lesson._current);
        Assert.InRange(GameManager.TutorialSlowMo, 0.07f, 0.2f);
        Assert.True(lesson._swingTutorial.Alpha > 0.9f);

        // Back to full speed by hand, so that the rest of the fall need not be waited out from a
        // fifth of it or less. The loop gives up after 60 s of frames.
        GameManager.TutorialSlowMo = 1;
        for (int frame = 0; lesson._current == TutorialResponsible.Tutorial.FirstSwing && frame < 60 * Second; frame++)
            Host.Step();
        Assert.Equal((TutorialResponsible.Tutorial.Movement, 1f), (lesson._current, GameManager.TutorialSlowMo));
    }

    [Fact]
    public void TheMovingHintGoesOnceHeHasRunAFewMetresAndDoesNotComeBackAtTheNextLanding()
    {
        // The first encounter is moved 5000 m away because coming near it would start the skill
        // lesson and end this one.
        TutorialResponsible lesson = Hub.CreateTutorial(0)!;
        (lesson._current, lesson._firstEncounterPos) = (TutorialResponsible.Tutorial.Movement, Start + Vector3.UnitX * 5000);
        StandAt(Start);
        Host.Step(Second * 2);
        Assert.True(lesson._moveTutorial.Alpha > 0.9f);

        // Along the ground at a run's pace.
        Vector3 from = Hero.Transform.Position;
        // Ten steps to the metre, one a frame, is 6 m a second. He covers 2 m more than
        // LearnedOnFoot asks for, so the hint has to fade.
        for (int step = 1; step <= (TutorialResponsible.LearnedOnFoot + 2) * 10; step++)
        {
            Hero.SetPositionForced(from + Vector3.UnitZ * step / 10);
            Host.Step();
        }
        Host.Step(Second);
        Assert.True(lesson._moveTutorial.Alpha < 0.05f);

        // Drops him from about 4 m to force a fresh landing, after which the hint must stay
        // hidden.
        StandAt(Start + Vector3.Up * 4);
        Host.Step(Second * 3);
        Assert.Equal(Zevrin.state.Locomotion, Zevrin.Current.State);
        Assert.True(lesson._moveTutorial.Alpha < 0.05f);
    }

    [Fact]
    public void NearTheFirstFightTheSkillLessonPausesTheGameAndWalksThroughThePhone()
    {
        TutorialResponsible lesson = Hub.CreateTutorial(0)!;
        Host.Step(2);
        (lesson._current, lesson._firstEncounterPos, GameManager.TutorialSlowMo) =
            (TutorialResponsible.Tutorial.Movement, Hero.Transform.Position, 1);
        // A spoken line comes first: after one second the step is still Movement and the subtitle
        // is playing. Only when it is over does the lesson move on to Skill and stop the clock.
        Host.Step(Second);
        Assert.Equal(TutorialResponsible.Tutorial.Movement, lesson._current);
        Assert.True(Hub._subtitle.isPlaying);
        Host.Step(Second * 3);
        Assert.Equal(TutorialResponsible.Tutorial.Skill, lesson._current);
        Assert.Equal((0f, PauseMenu.TutorialPhone), (Clock.Speed, Menu.tutorialMode));

        Menu.TogglePhone(false);
        // The lesson goes on to its next step although Clock.Speed is 0, so it must not depend on
        // game time here.
        Host.Step(Second);
        Assert.Equal(PauseMenu.TutorialSkillsApp, Menu.tutorialMode);
        Assert.True(lesson._openSkillTutorial.Alpha > 0.9f);
    }

    [Fact]
    public void TheDodgeLessonEndsAtOnceWhenNoThugIsLeft()
    {
        TutorialResponsible lesson = Hub.CreateTutorial(1)!;
        Host.Step(2);
        Assert.Equal(TutorialResponsible.Tutorial.FirstCombat, lesson._current);
        (lesson._current, GameManager.TutorialSlowMo) = (TutorialResponsible.Tutorial.FirstDodge, 0.2f);
        // No enemy was ever added, so there is nobody to dodge. Without this way out the lesson
        // would hold the game at 0.2 speed.
        Host.Step(2);
        Assert.Equal((TutorialResponsible.Tutorial.None, 1f), (lesson._current, GameManager.TutorialSlowMo));
        Host.Step(Second * 2);
        Assert.False(lesson.Exists());
    }

    [Fact]
    public void AGlowingThugTakesTheAttackCardAwayAtOnceForTheDodgeAndTheAttackComesBackUntilHeChainsHits()
    {
        TutorialResponsible lesson = FightLesson();
        EnemyNPC thug = Thugs.Brawler.Spawn(Hero.Transform.Position + Vector3.UnitX * 6, Quaternion.Looking(-Vector3.UnitX));
        SceneGraph.Require<ManageEnemies>().AddEnemy(thug);
        Host.Step();
        // The outline is the sign of a coming blow. The attack card must be at zero in the very
        // next frame, with no fade, or it would lie over the dodge card.
        thug.SetOutline(true);
        Host.Step();
        Assert.Equal((TutorialResponsible.Tutorial.FirstDodge, 0f), (lesson._current, lesson._combatTutorial.Alpha));

        // Dodged, but no hits chained yet: the attack card is what he still has to learn.
        (lesson._once, lesson._dodgeTutorial.Alpha) = (true, 0);
        Host.Step();
        Assert.Equal(TutorialResponsible.Tutorial.FirstCombat, lesson._current);
        // Two hits in a row count as a chain and finish the lesson.
        Zevrin.Current.AddCombo();
        Zevrin.Current.AddCombo();
        Host.Step();
        Assert.Equal(TutorialResponsible.Tutorial.None, lesson._current);
    }

    [Fact]
    public void NoLessonIsShownOverTheDeathScreenNorPlayedOutInSlowMotion()
    {
        TutorialResponsible lesson = FightLesson();
        // Slow motion is set beforehand so that the check for 1 shows the lesson itself restoring
        // it on the hero's death.
        GameManager.TutorialSlowMo = 0.2f;
        Zevrin.Current.isDead = true;
        Host.Step();
        Assert.Equal((0f, 1f), (lesson._combatTutorial.Alpha, GameManager.TutorialSlowMo));
        Host.Step();
        Assert.False(lesson.Exists());
    }

    /// <summary>
    /// Starts the combat lesson and runs half a second, by which time its card has to be almost
    /// fully visible. Tests that expect the card to vanish rely on this.
    /// </summary>
    private TutorialResponsible FightLesson()
    {
        TutorialResponsible lesson = Hub.CreateTutorial(1)!;
        Host.Step(Second / 2);
        Assert.True(lesson._combatTutorial.Alpha > 0.9f);
        return lesson;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void NoLessonCardCoversTheOnScreenControls(int width, int height)
    {
        // The screen is resized before the lesson is made, so the cards are laid out for the shape
        // under test: 16:9, 4:3 and about 21:9.
        Display.Resize(width, height);
        TutorialResponsible lesson = Hub.CreateTutorial(1)!;
        Host.Step(2);
        UIGroup[] cards =
            [lesson._swingTutorial, lesson._moveTutorial, lesson._airZipTutorial, lesson._combatTutorial, lesson._dodgeTutorial];
        // The first child is measured as the card, not the group around it.
        foreach (UIGroup panel in cards)
        {
            (Vector2 min, Vector2 max) card = panel.Transform.Children[0].Owner.Require<UIRect>().ScreenBox;
            foreach (UIRect control in Hub.Minimap._keepClear)
            {
                (Vector2 min, Vector2 max) under = control.ScreenBox;
                // Two boxes overlap only if they do so on both axes. The comparisons are strict,
                // so a card ending at 100 beside a control starting at 100 is allowed.
                bool across = card.min.X < under.max.X && under.min.X < card.max.X;
                bool down = card.min.Y < under.max.Y && under.min.Y < card.max.Y;
                Assert.False(across && down, $"{panel.Owner.Name} covers {control.Owner.Name} at {width}x{height}.");
            }
        }
    }

    [Fact]
    public void ALessonsHintsLieUnderTheMenusWhileItsPhoneStepsStayOverThemAndAllGoWithIt()
    {
        TutorialResponsible lesson = Hub.CreateTutorial(1)!;
        Host.Step(2);
        // Among siblings a later one is drawn on top, so the hints must sit directly before the
        // pause canvas under the same parent.
        Transform hints = lesson._playHints!.Transform, menus = Hub._pauseCanvas.Transform;
        Assert.Equal((menus.Parent, menus.SiblingIndex - 1), (hints.Parent, hints.SiblingIndex));
        Assert.True(lesson._combatTutorial.Transform.IsWithin(hints));
        Assert.True(lesson._skillMenuTutorial.Transform.IsWithin(lesson.Transform));

        // The hints hang outside the lesson's own object and would not go with it by themselves,
        // so both are checked once the lesson ends.
        lesson._current = TutorialResponsible.Tutorial.None;
        Host.Step(Second);
        Assert.False(lesson.Exists());
        Assert.False(lesson._playHints.Exists());
    }

    /// <summary>
    /// Puts the hero just above the place so that he settles onto the ground, then gives the
    /// triggers there half a second to notice him.
    /// </summary>
    private void StandAt(Vector3 place)
    {
        Hero.SetPositionForced(place + Vector3.Up * 0.1f);
        Host.Step(Second / 2);
    }

    private static IEnumerable<float> SmallCity(SceneDraft scene)
    {
        foreach (float progress in NineBlocks(scene))
            yield return progress;
        // Replaces the towers with four in a row, 20 m apart at x -30, -10, 10 and 30 from the
        // start and 25 m along +Z. It is done after the blocks are built, because StoryProgress
        // has to be in the scene by then.
        scene.Require<StoryProgress>()._mapTowerUnlock =
            Towers.At([.. Enumerable.Range(0, 4).Select(id => Start + new Vector3(-30 + 20 * id, -0.9f, 25))]);
    }
}
