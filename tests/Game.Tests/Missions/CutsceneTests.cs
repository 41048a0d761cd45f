/*
 * Plays cutscenes in a loaded city and watches the manager, the hero, the camera rig, the music
 * and the fader before, during and after. The constructor loads the scene and clears away the
 * story's opening, so each test starts with no opening scene running and a clear screen. A typical
 * test builds a Screenplay, Add puts its template in the manager's list, and
 * CreateAndFadeToCutscene finds it there by name; a name that is not listed is reported as an
 * error. WaitFor and Host.Step then drive the frames, since the test advances the game itself.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Missions;
using static MoltriZevrin.Content.Cutscenes.Shot;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>
/// Cutscenes in a city of nine blocks: handing play over and back, the fader, the live camera, and the story's own scenes.
/// </summary>
public sealed class CutsceneTests : ServicesTest
{
    /// <summary>
    /// Steps counted as one second: Host.Step(Second / 2) runs 30 of them, and a WaitFor of 8 gives
    /// up after 480.
    /// </summary>
    private const int Second = 60;

    public CutsceneTests()
        : base(NineBlocks)
    {
        SceneLoader.Load(1);
        // The pattern also fails to match while there is no GameManager or no menu yet, so the
        // loop steps through loading as well as an open menu, for at most 600 frames.
        for (int frame = 0; GameManager.Instance?.PauseMenu is not { _pauseMenu: false } && frame < 10 * Second; frame++)
            Host.Step();

        // A fresh story opens the city with its first scene; these tests stage their own.
        WaitFor(() => Manager._currentSequence is not null, 10);
        SceneObject opening = Manager._currentSequence!.Owner;
        Manager.StopCutscene();
        Manager.ResetZevrinAnimPivot(true, 0, 0, false);
        opening.Destroy();
        (Manager._fade, Manager._fader.Alpha) = (false, 0);
        Host.Step(5);
    }

    private static CutsceneManager Manager => CutsceneManager.Instance!;

    private static GameManager Hub => GameManager.Current;

    private static Zevrin Hero => Zevrin.Current;

    [Fact]
    public void AFadedCutsceneTakesPlayAndGivesItAllBackWhenItEndsItself()
    {
        // It stays null if the ending never runs, so the later comparison with false also proves
        // that the ending was called.
        bool? heroHeldAtTheEnd = null;
        Screenplay play = Rehearsal("Rehearsal").Ending(_ => heroHeldAtTheEnd = Hero.cutsceneMode);
        Add(play);
        Hub.BGM._forceSwing = true;

        Manager.CreateAndFadeToCutscene(play.Name, false);
        Host.Step(2);
        Assert.True(Manager._fade);
        // Two steps in, the fade has begun but the sequence does not exist yet, which is why the
        // test waits for it next.
        Assert.Null(Manager._currentSequence);
        WaitFor(() => Manager._currentSequence is not null, 8);

        CutsceneSequence running = Manager._currentSequence!;
        Assert.Equal((true, 0f, true), (Hero.cutsceneMode, Manager._canvas.Alpha, Hub.PauseMenu._showLetterBox));
        Assert.Same(running._camDrive, Manager._camAnimation.Transform.Parent);
        Host.Step(Second / 2);
        Assert.False(Manager._fade);

        WaitFor(() => !running.Exists(), play.Length + 1);
        Host.Step(Second);
        Assert.Equal(false, heroHeldAtTheEnd);
        Assert.Equal((false, false, 1f), (Hero.cutsceneMode, Manager._fade, Manager._canvas.Alpha));
        Assert.True(Manager._fader.Alpha < 0.05f);
        Assert.Same(Hub.CameraControl.Transform, Manager._camAnimation.Transform.Parent);
        Assert.Same(Manager._camAnimation.Transform, Manager._mainCamera.Transform.Parent);
        BackgroundMusic music = Hub.BGM;
        Assert.Equal((false, false, false), (music._forceSwing, music._forceCombat, music._forceFade));
        Assert.Null(Hub.zevrin.Transform.Parent);
    }

    [Fact]
    public void ALiveCutsceneFilmsFromHisHandWithTheChatCutsToTheSetAndPutsTheCameraBack()
    {
        string[] chat = ["a: one", "b: two", "c: three", "d: four", "e: five", "f: six", "g: seven", "h: eight"];
        // The shots run 2.5 + 1 + 2 = 5.5 seconds: the phone until 2.5, the set until 3.5, then
        // the phone again. The stepping below lands inside each.
        Screenplay play = new Screenplay("Live Rehearsal").On(new Vector3(60, 36, 60), 0)
            .Zevrin(HeroCutscenes.Vlog, Vector3.Zero)
            .Shot(Handheld(2.5f))
            .Shot(Hold((2, 1.6f, 2), 1))
            .Shot(Handheld(2))
            .Live(chat, 10, 30);
        Add(play);
        float gameplayNear = Manager._mainCamera.Near;

        // With true the scene starts without a fade to wait for, so one step is enough to have the
        // camera in his hand.
        Manager.CreateAndFadeToCutscene(play.Name, true);
        Host.Step();
        Assert.Same(Hub.zevrin._rightHand, Manager._mainCamera.Transform.Parent);
        Assert.Equal((true, false), (Manager._liveOverlay.IsActiveInScene, Hub.PauseMenu._showLetterBox));
        Host.Step(2);
        Transform lens = Manager._mainCamera.Transform;
        Vector3 face = Hub.zevrin.anim.Bone(HumanBone.Head).Position;
        // A dot product above 0.95 puts his head within about 18 degrees of the lens's axis.
        Assert.True(Vector3.Dot(lens.Forward, Vector3.Normalize(face - lens.Position)) > 0.95f,
            $"The phone looks along {lens.Forward}, not at his face {face - lens.Position} away.");
        Assert.InRange(Vector3.Distance(face, lens.Position), 0.5f, 1.2f);
        RandomLivechats feed = Manager._liveOverlay.Require<RandomLivechats>();
        UIText[] lines = feed._images;
        string newest = lines[0].Text;
        Assert.Contains(newest, chat);
        Assert.Equal("10 watching", feed._viewers!.Text);
        Host.Step(2 * Second);
        // New lines enter at index 0 and push the older ones on, so the first text has to turn up
        // at a later index.
        Assert.True(lines.Skip(1).Any(line => line.Text == newest), $"\"{newest}\" has not scrolled down.");
        // About 2.05 of 5.5 seconds have passed, so the count from 10 to 30 stands at 10 + 20 *
        // 2.05 / 5.5 = 17.45, shown as 17.
        Assert.Equal("17 watching", feed._viewers.Text);

        // The set's own shot, with the letterbox and without the chat, and then the phone again.
        Host.Step(Second);
        Assert.Same(Manager._camAnimation.Transform, Manager._mainCamera.Transform.Parent);
        Assert.Equal((false, true), (Manager._liveOverlay.IsActiveInScene, Hub.PauseMenu._showLetterBox));
        Host.Step(Second);
        Assert.Same(Hub.zevrin._rightHand, Manager._mainCamera.Transform.Parent);
        Assert.True(Manager._liveOverlay.IsActiveInScene);

        WaitFor(() => Manager._currentSequence is null, play.Length + 1);
        Assert.Same(Manager._camAnimation.Transform, Manager._mainCamera.Transform.Parent);
        Assert.Equal((gameplayNear, false), (Manager._mainCamera.Near, Manager._liveOverlay.Active));
        Host.Step(2);
        Assert.False(Hub.BGM._playSequencial);
    }

    [Fact]
    public void MistakesAreReportedAndHarmless()
    {
        Manager.StopCutscene();
        Assert.False(Hero.cutsceneMode);

        // The listed name is Cutscene_1; the lookup minds the case, so this one is not found.
        Manager.CreateAndFadeToCutscene("cutscene_1", false);
        AssertLoggedError("Cutscene name Not found in the list");
        AssertLoggedError("The name: cutscene_1 is not in the Cutscene List!");
        Host.Step(Second);
        // A name that is not found must not leave the fade on, or the screen would go dark with no
        // scene to lift it.
        Assert.Equal((false, 0f), (Manager._fade, Manager._fader.Alpha));
        Assert.Null(Manager.CreateMiscs("Nothing"));
        AssertLoggedError("Cutscene Miscs name Not found in the list");

        // A waypoint whose cutscene is missing says so once and then goes, rather than at every step.
        CutsceneWaypoint lost = Screenplay.Waypoint("Lost", "Nowhere", Hub.zevrin.Transform.Position, WaypointInstance.MapTap)
            .Spawn(Vector3.Zero, Quaternion.Identity);
        Host.Step(Second);
        AssertLoggedError("Cutscene name Not found in the list");
        Host.Step(Second);
        Assert.False(lost.Exists());

        int endings = 0;
        Screenplay play = Rehearsal("Twice Ended").Ending(_ => endings++);
        Add(play);
        Manager.CreateAndFadeToCutscene(play.Name, true);
        Host.Step();
        // Both calls come without a step between them, and the sequence is still current for the
        // second. The three seconds after them also cover the two-second scene's own end, yet the
        // ending counts once.
        Manager._currentSequence!.EndCutscene();
        Manager._currentSequence!.EndCutscene();
        Host.Step(3 * Second);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void TheStorysCutscenesAreShortActedAndEndTheWayTheStoryExpects()
    {
        Screenplay[] written = [.. Screenplays.Written];
        string[] acted = [.. HeroGraph.Controller.Layers[HeroLayer.Scripted].States.Select(state => state.Name)];
        Assert.Equal(written.Length, written.Select(play => play.Name).Distinct().Count());
        foreach (Screenplay play in written)
        {
            Assert.InRange(play.Length, 10, 40);
            Assert.All(play.Actings, acting => Assert.Contains(acting, acted));
            // Single also throws when the named scene is missing from the written ones or stands
            // there twice.
            if (play.Next is { } next)
                Assert.False(written.Single(other => other.Name == next).StartsItself,
                    $"{next} would start itself as well as being started by {play.Name}.");
        }

        string[] listed = [.. Manager._list._cutscenes.Select(template => template.Name)];
        Assert.Subset(listed.ToHashSet(),
            new HashSet<string>([
                "Cutscene_1", "Cutscene_2", "Cutscene_2_C", "Start1", "Start2", "Start3", "Start4", "SuitUp",
                "Seq3_A", "Seq3_B", "Seq3_C", "Seq3_D",
            ]));
        Assert.All(Manager._list._waypoints, waypoint => Assert.Contains(waypoint.Build(out _)._cutscene, listed));
    }

    [Fact]
    public void TheOriginLeadsIntoTheLeapWhichHandsOverInMidAir()
    {
        Manager.CreateAndFadeToCutscene("Cutscene_1", false);
        WaitFor(() => Manager._currentSequence?.Owner.Name == "Cutscene_2", Opening.Origin.Length + 10);
        // The second scene comes up while the screen is still dark, so the cut between the two is
        // not seen.
        Assert.True(Manager._fader.Alpha > 0.9f);
        WaitFor(() => Manager._currentSequence is null, Opening.Leap.Length + 1);
        Assert.Equal((Zevrin.state.Air, false), (Hero.State, Manager._fade));
    }

    [Fact]
    public void AScenePlayedWhereHeStandsFilmsFromHisSideOfTheWallBehindHimAndTakesItsPropsAndPeopleAway()
    {
        Transform hero = Hub.zevrin.Transform;
        Vector3 back = -hero.Forward.Flat.Normalized;
        BoxCollider wall = SceneGraph.Spawn("Wall", new BoxCollider { Size = new Vector3(12, 6, 1) });
        // The wall is 1 thick and centred 2.5 behind him, so its near face is 2 away, while the
        // second shot asks for a camera 4 back.
        wall.Transform.Place(hero.Position + back * 2.5f + Vector3.Up * 2, Quaternion.Looking(back));
        Screenplay play = new Screenplay("Doorstep").WhereHeStands()
            .Zevrin(HeroCutscenes.Stance, Vector3.Zero)
            .Extra(PasserbyFigures.Commuter, (2, 0, 1), -90, Extras.Scrolling, Extras.HandPhone)
            .Shot(Hold((0, 1.6f, 3), 1)).Holding(Extras.Phone)
            .Shot(Hold((0.3f, 1.9f, -4), 1.5f));
        Add(play);

        Manager.CreateAndFadeToCutscene(play.Name, true);
        Host.Step(Second / 2);
        Assert.Same(Hub.zevrin._rightHand, SceneGraph.Find<CutsceneProp>()!.Transform.Parent);
        Animator commuter = SceneGraph.FindAll<Animator>().Single(actor => actor.Owner.Name == "Doorstep Extra 0");

        // The phone in the commuter's hand goes where the hand goes as he thumbs it, and stays in his palm.
        Transform hand = commuter.Bone(HumanBone.RightHand);
        Transform phone = hand.Children.ToArray().Single(child => child.Owner.Name == Extras.HandPhone.Name);
        Vector3 handFrom = hand.Position;
        Host.Step(Second / 2);
        // The hand must really move, or a phone left hanging in place would pass the distance
        // check after it.
        Assert.True(Vector3.Distance(hand.Position, handFrom) > 0.005f, "The commuter's hand does not move.");
        Assert.InRange(Vector3.Distance(phone.Position, hand.Position), 0.03f, 0.12f);
        Host.Step(Second / 2);
        float behind = Vector3.Dot(Manager._mainCamera.Transform.Position - hero.Position, back);
        // At 1.5 seconds the second shot is on, and its camera has been brought in from 4 to this
        // side of the face at 2.
        Assert.InRange(behind, 0.5f, 2);

        WaitFor(() => Manager._currentSequence is null, play.Length + 1);
        Host.Step(2);
        Assert.Null(SceneGraph.Find<CutsceneProp>());
        Assert.DoesNotContain(SceneGraph.FindAll<Animator>(), actor => actor.Owner.Name == "Doorstep Extra 0");
    }

    [Fact]
    public void AMissedPromptPlaysTheSceneAgainAndOnlyARunThatGoesThroughEndsIt()
    {
        int ended = 0;
        Screenplay play = Rehearsal("Prompted").Prompt(Prompts.Click, 0.1f, 0.5f).Ending(_ => ended++);
        Add(play);
        Manager.CreateAndFadeToCutscene(play.Name, false);
        WaitFor(() => Manager._currentSequence is not null, 8);
        // Kept to tell the two runs apart, since the replay is a new sequence.
        CutsceneSequence first = Manager._currentSequence!;
        WaitFor(() => !first.Exists(), 4);
        Assert.Equal(0, ended);

        WaitFor(() => Manager._currentSequence is { } again && again != first, 8);
        CutsceneSequence second = Manager._currentSequence!;
        // The key is pressed once the prompt's update is on, and let go a step later so that it
        // counts as one press.
        WaitFor(() => SceneGraph.FindAll<QTE_Click>().Any(prompt => prompt.update), 3);
        InputQueue.SetKey(Key.F, true);
        Host.Step();
        InputQueue.SetKey(Key.F, false);
        WaitFor(() => !second.Exists(), play.Length + 1);
        Host.Step(5);
        Assert.Equal((1, false), (ended, Hero.cutsceneMode));
        Assert.Null(Manager._currentSequence);
    }

    [Fact]
    public void ASceneStagedOnASpotOfItsOwnIsPlayedAgainOnThatSpotAfterAMissedPrompt()
    {
        Screenplay play = Rehearsal("Staged").Prompt(Prompts.Click, 0.1f, 0.5f);
        Add(play);
        (Vector3 spot, Quaternion way) = (new Vector3(-40, 0, 85), Quaternion.Euler(0, 120, 0));
        // Spawned straight from the template, not through the manager's call, so the spot and the
        // turn come from here; the replay has to take them over from the first run.
        CutsceneSequence first = play.Template.Spawn(spot, way);
        WaitFor(() => Manager._currentSequence == first, 8);
        WaitFor(() => Manager._currentSequence is { } again && again != first, 12);
        Transform second = Manager._currentSequence!.Transform;
        Assert.True(Vector3.Distance(spot, second.Position) < 0.01f, $"Played again at {second.Position}.");
        // A quaternion and its negative stand for the same turn, so a dot product near -1 passes
        // as well.
        Assert.True(Quaternion.Dot(way, second.Rotation) is > 0.999f or < -0.999f);
    }

    [Fact]
    public void APropPutAwayGoesInTheMiddleOfTheSceneAndTheCamerasOwnTrackJoltsTheView()
    {
        Screenplay play = Rehearsal("Jolted").Holding(Extras.Phone, 0, until: 0.3f).Jolt(0.6f, GameManager.HeavyShake);
        Add(play);
        Manager.CreateAndFadeToCutscene(play.Name, true);
        WaitFor(() => SceneGraph.Find<CutsceneProp>() is { Owner.Active: true }, 3);
        // The prop has to be seen active first; otherwise this wait would pass before it was ever
        // there.
        WaitFor(() => SceneGraph.Find<CutsceneProp>() is null, 1);
        Assert.NotNull(Manager._currentSequence);

        Animator shake = Manager._camAnimation._animator;
        WaitFor(() => shake.Current(0).Name == "C_Shake", 1);
        Assert.NotNull(Manager._currentSequence);
        // The half second falls in the first, still shot, yet the jolt is refused because a
        // handheld shot is in the play.
        Assert.Throws<InvalidOperationException>(() => Rehearsal("Filmed").Shot(Handheld(1)).Jolt(0.5f, GameManager.LightShake));
    }

    [Fact]
    public void EscPausesACutsceneAndClosingTheMenuLeavesItsHudHidden()
    {
        // The six-second shot makes the scene eight long, so it does not run out while the fade
        // lifts and the menu is used.
        Screenplay play = Rehearsal("Paused").Shot(Hold((0, 1.6f, 3), 6));
        Add(play);
        Manager.CreateAndFadeToCutscene(play.Name, false);
        WaitFor(() => Manager._currentSequence is not null && !Manager._fade, 8);

        InputQueue.SetKey(Key.Escape, true);
        Host.Step();
        InputQueue.SetKey(Key.Escape, false);
        Host.Step();
        Assert.Equal((true, 0f), (Hub.PauseMenu._pauseMenu, Clock.Speed));

        SceneGraph.FindAll<UIButton>().First(button => button.Owner.Name == "Resume").Click();
        Host.Step();
        Assert.Equal((false, 1f), (Hub.PauseMenu._pauseMenu, Clock.Speed));
        // Closing the menu must not bring the HUD back, because the cutscene that hid it is still
        // running.
        Assert.Equal((0f, false), (Manager._canvas.Alpha, Manager._canvas.Interactable));
        Assert.NotNull(Manager._currentSequence);
    }

    [Fact]
    public void AnAdditiveTrackWithNoAnimatorToRunIsLeftOut()
    {
        SceneObject lonely = new("No Animator");
        // The clip holds an offset of one on each axis, so the object would leave the origin if
        // the track ran.
        Clip away = new("Away", 1, new Track("") { Position = new((0, Vector3.One), (1, Vector3.One)) });
        lonely.Add(new Timeline { Tracks = [new AdditiveAnimatorControllerTrack(lonely, (0, away))] });
        SceneGraph.Spawn(lonely);
        Host.Step(3);
        Assert.Equal(Vector3.Zero, lonely.Transform.Position);
        AssertLoggedError("AdditiveAnimatorControllerTrack: Invalid animator setup");
    }

    /// <summary>
    /// Two shots of a second each make a two-second scene; tests add prompts, props or longer shots
    /// to it.
    /// </summary>
    private static Screenplay Rehearsal(string name) => new Screenplay(name).On(new Vector3(60, 36, 60), 0)
        .Zevrin(HeroCutscenes.Stance, Vector3.Zero)
        .Shot(Hold((0, 1.6f, 3), 1))
        .Shot(Dolly((2, 1.6f, 2), (1, 1.6f, 2), 1));

    /// <summary>
    /// Builds a new array with the play's template at the end, and has to come before the name is
    /// asked for.
    /// </summary>
    private static void Add(Screenplay play) => Manager._list._cutscenes = [.. Manager._list._cutscenes, play.Template];

    /// <summary>
    /// The condition is tested before a step is taken, so one that holds already costs no frame;
    /// running out of time fails the test.
    /// </summary>
    private void WaitFor(Func<bool> condition, float seconds)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < seconds * Second, "Waited too long.");
            Host.Step();
        }
    }
}
