/*
 * Ends a run and leads back to the menu, after a death or a failed mission. OnPlayerDead sets the
 * titles, HUD, camera and music, then starts Dying, which raises the fader, shows the death
 * screen, waits for its button and loads the menu. OnMissionFailed goes the same way but changes
 * the words, which Dying reads to tell the two cases apart. Separately, OnFixedStep turns health
 * into the damage pulse, and the pulse's alpha into muffling.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public const string DeathTitle = "YOU DIED!";
    public const int DeathSound = 17;

    private const float HurtHealth = 35, CriticalHealth = 15;
    private const float MuffledCutoff = 1000;
    private const float DeathSeconds = 5;

    private bool _returnButtonPressed;

    /// <summary>
    /// Fails the mission as a death does, with its own words in place of "YOU DIED!", and without the pause before the screen shows.
    /// </summary>
    public void OnMissionFailed(string? text)
    {
        // Must come first, as it writes the death title into both lines.
        OnPlayerDead();
        (UIText first, UIText second) = DeathLines;
        (first.Text, second.Text) = (text ?? "MISSION FAILED!", "FAILED!");
    }

    /// <summary>The hero's wounds show as a red pulse with a heartbeat, and muffle every other sound.</summary>
    protected override void OnFixedStep()
    {
        SoundGroup.Effects.Lowpass =
            SoundGroup.FullBand - (SoundGroup.FullBand - MuffledCutoff) * Scalar.Clamp01(Minimap._damagePulse.Alpha);
        // The range runs downwards: health of 35 or more gives 0, 25 gives 0.5, and 15 or less
        // gives 1.
        Minimap.SetDamagePulse(Scalar.Clamp01((State.health - HurtHealth) / (CriticalHealth - HurtHealth)));
    }

    private (UIText First, UIText Second) DeathLines
    {
        get
        {
            // Inactive texts count too, because the screen may still be off when the words are
            // set. The first two in the tree must be the title lines.
            List<UIText> lines = Minimap._deathScreen.Owner.GetAllInTree<UIText>(includeInactive: true);
            return (lines[0], lines[1]);
        }
    }

    private void OnPlayerDead()
    {
        Log.Info("Player Dead!");
        (UIText first, UIText second) = DeathLines;
        first.Text = second.Text = DeathTitle;
        _returnButtonPressed = false;

        Minimap hud = Minimap;
        hud._showPauseButton = false;
        hud._hideRightControls = hud._hideMinimap = true;
        hud.StopHeartPulse();
        PlayUISound(DeathSound);

        zevrin.SetCutsceneMode(true);
        CameraControl._deadCam = true;
        BGM.MasterVolume = 0;
        ZevrinTracker.Count(HeroAction.Death);
        VariablePass.Current._died = true;
        StartRoutine(Dying());
    }

    private IEnumerator<Wait> Dying()
    {
        // The wait lets OnMissionFailed replace the title before it is compared below.
        yield return Wait.NextFrame;
        _fader.SetInput(true);
        if (DeathLines.First.Text == DeathTitle)
            yield return Wait.Seconds(DeathSeconds);

        float volume = Listener.Volume;
        for (float t = 0; t < 1;)
        {
            // Counts real time, so the fade takes one second at any game speed.
            t += Clock.RealDelta;
            _fader.Alpha = t;
            Listener.Volume = volume * Scalar.Clamp01(1 - t);
            yield return Wait.NextFrame;
        }
        (_fader.Alpha, Listener.Volume) = (1, 0);
        yield return Wait.Seconds(1);

        UIGroup screen = Minimap._deathScreen;
        screen.Owner.Active = true;
        screen.SetVisibleX(true);
        UIButton button = screen.Owner.GetInTree<UIButton>()!;
        button.Clicked += () => _returnButtonPressed = true;
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, true, FadeSpeed));
        yield return Wait.Until(() => _returnButtonPressed);

        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, 2.5f));
        yield return Wait.EndOfFrame;

        // The listener's volume outlives the scene, and the menu should not open in silence.
        Listener.Volume = volume;
        SceneLoader.Load(SceneIndex.Menu);
    }
}
