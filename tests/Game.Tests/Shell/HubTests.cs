/*
 * Builds a runtime whose only scene is the hub, with the kept services, the screen, the hero and
 * the music, and steps it once before a test begins. The tests then call the game manager
 * directly, or change the state, preferences or waypoint it reads, and run the host long enough
 * for fades and timers to act. Results are read from the clock speed, the fader, the minimap's
 * screens, the sound group and the hero's position.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Game.Tests.Shell;

/// <summary>The city's hub with the hero, on a profile that never went through the opening.</summary>
public sealed class HubTests : ServicesTest
{
    public HubTests()
    {
        Restart(options => options with
        {
            Scenes = [SceneDefinition.AtOnce("Hub", scene =>
        {
            KeptServices.AddTo(scene);
            HudScreen.AddTo(scene, CityHub.AddTo(scene), CityPlan.Standard);
            HeroRig.AddTo(scene, Places.Home);
            GameplayMusic.AddTo(scene);
        })]
        });
        Host.Step();
    }

    private static GameManager Hub => GameManager.Current;

    [Fact]
    public void WithoutTheDecipheredControllerTheGameCanOnlyQuit()
    {
        // The box is already up after the constructor's single step, without any call from the
        // test.
        MessageBox box = Assert.Single(SceneGraph.FindAll<MessageBox>());
        // The close button is hidden, so the okay button, which quits, is the one answer left.
        Assert.Equal(("Game Data Error", false, false), (box._title.Text, box._closeButton.Owner.Active, Host.Runtime.QuitRequested));
        Assert.EndsWith(GameSettings.Current.SupportEmail, box._content.Text);

        box._okayButton.Click();
        Assert.True(Host.Runtime.QuitRequested);
    }

    [Fact]
    public void ASlowMotionThatRunsOutLeavesThePauseAloneAndResumingEndsOne()
    {
        Hub.AutoSlowMo(1, 0.2f);
        Host.Step();
        Assert.Equal(0.2f, Clock.Speed, 3);

        Hub.Pause(true);
        // Runs past the one second of slow motion: its end must not put the speed back to 1 while
        // the game is paused.
        Host.Run(1.5f);
        Assert.Equal(0, Clock.Speed);

        Hub.Pause(false);
        // This slow motion lasts five seconds and is still under way when the pause comes, so
        // resuming has to give full speed and not return to 0.2.
        Hub.AutoSlowMo(5, 0.2f);
        Host.Step();
        Hub.Pause(true);
        Hub.Pause(false);
        Assert.Equal(1, Clock.Speed);
    }

    /// <summary>A death waits five seconds on the fallen hero before the screen goes black; a failed mission goes black at once.</summary>
    [Theory]
    [InlineData(false, "YOU DIED!", "YOU DIED!", 5)]
    [InlineData(true, "MISSION FAILED!", "FAILED!", 0)]
    public void TheScreenGoesBlackAfterADeathsPauseOrAtOnceForAFailedMission(bool failed, string first, string second, float pause)
    {
        if (failed)
            Hub.OnMissionFailed(null);
        else
            Hub.State.TakeDamage(1000);
        // For a death this runs to the end of the five-second wait with the screen still clear;
        // for a failed mission it adds no time.
        Host.Run(pause);
        Assert.True(Hub._fader.Alpha < 0.05f);

        Host.Run(1.5f);
        Assert.Equal(1, Hub._fader.Alpha);
        Assert.Equal((true, true), (Hub.CameraControl._deadCam, Hub.State.cutsceneMode));
        // Inactive lines are included, so the texts are checked whether or not they are displayed
        // yet.
        Assert.Equal([first, second], Hub.Minimap._deathScreen.Owner.GetAllInTree<UIText>(includeInactive: true).Take(2)
            .Select(line => line.Text));
    }

    /// <summary>Below 35 health the red pulse grows, and muffles the other sounds with it.</summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(25, 0.5f)]
    [InlineData(10, 1)]
    public void WoundsPulseRedAndMuffleTheSounds(int health, float pulse)
    {
        // Set directly instead of through damage, so nothing but the health level can cause the
        // pulse.
        Hub.State.health = health;
        Host.Run(0.3f);

        Assert.Equal(pulse, Hub.Minimap._damagePulse.Alpha, 0.01f);
        // The cutoff falls in step with the pulse: 22,000 with none, 11,500 at half and 1,000 at
        // full.
        Assert.Equal(22_000 - 21_000 * pulse, SoundGroup.Effects.Lowpass, 1);
    }

    [Theory]
    [InlineData(GameOptions.OnOff.Off, false, false)]
    [InlineData(GameOptions.OnOff.On, false, true)]
    [InlineData(GameOptions.OnOff.Off, true, true)]
    public void SpecialCharactersFollowTheOptionUnlessAllAreCalledOut(GameOptions.OnOff option, bool calledOut, bool shown)
    {
        Hub._specialNPCs = [SceneGraph.Spawn(new SceneObject("Busker")), SceneGraph.Spawn(new SceneObject("Painter"))];
        Preferences.SetInt("_SpecialNPC", (int)option);

        Hub.SetBG_Elements(calledOut);

        Assert.All(Hub._specialNPCs, character => Assert.Equal(shown, character.Active));
    }

    [Fact]
    public void TheDevelopersTeleportGoesToThePlacedWaypointAndNowhereWithoutOne()
    {
        Vector3 start = Hub.zevrin.Transform.Position;
        Hub.TeleportToWaypoint();
        Assert.Equal(start, Hub.zevrin.Transform.Position);

        Hub.Minimap._renderer.waypointWorldPos = new Vector3(40, 12, -300);
        Hub.TeleportToWaypoint();
        // The hero lands a tenth of a unit above the waypoint, at a height of 12.1 instead of 12.
        Assert.True(Vector3.Distance(new Vector3(40, 12.1f, -300), Hub.zevrin.Transform.Position) < 1e-4f);
    }
}
