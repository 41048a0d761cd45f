/*
 * Runs the start of the game as one long routine, Sequence, which waits on each stage before
 * starting the next: timed shots, consent, bundle loading, connection, name server check, menu.
 * The shots are switched off on waking and turned on as their turn comes. Only the footstep fade
 * runs alongside. The fader covers the screen before each change of stage after consent, so
 * objects are swapped out of sight. The waits for consent, loading and a connection have no time
 * limit here, so the splash stays until each is met.
 */
using System.Globalization;

namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Plays the opening, asks once for consent to the privacy policy, loads the shipped bundles, waits to be online and checks for an
/// ad-blocking name server before it opens the main menu.
/// </summary>
public sealed class SplashScreenManager : Component
{
    public const string PrivacyKey = "_PrivacyPolicy";
    private const float FadeSpeed = 1.5f;
    private const float PrivacyFadeSpeed = 5;
    /// <summary>
    /// AdBlockNotice writes its closing label as a literal 60, so the two must change together.
    /// </summary>
    private const float NoticeSeconds = 60;
    private const float WalkFadeDelay = 1.7f;
    private const float WalkFadeRate = 3;

    public required SceneObject _pigeons;
    public required SceneObject _zevrin;
    public required SoundSource _foleySFX;
    public required SoundSource _wooshSFX;
    public required SoundSource _walkSFX;
    public required SceneObject _rozadozuzi;
    public required UIGroup _pellwickstudios;
    public required SceneObject _bundleLoader;
    public required UIGroup _privacy;
    public required UIGroup _fader;
    public required SceneObject _dnsDetected;
    public required UIImage _dnsLoader;

    /// <summary>
    /// Set by AgreePolicy and polled by PrivacyStep; it is never reset, so the wait ends on the
    /// next check after one call.
    /// </summary>
    private bool _agree;

    public void OpenURL(string _url) => Links.Open(_url);

    public void AgreePolicy() => _agree = true;

    protected override void OnWake()
    {
        foreach (SceneObject shot in (SceneObject[])[_pigeons, _zevrin, _bundleLoader, _rozadozuzi, _pellwickstudios.Owner,
            _privacy.Owner, _dnsDetected])
            shot.Active = false;
        _privacy.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        Display.TargetFrameRate = GameOptions.GetFrameRate();
        Display.KeepAwake = true;
        StartRoutine(Sequence());
        // The result is discarded, so the sequence runs on without waiting for the player's
        // answer.
        _ = MobileNotifications.RequestPermissions();
    }

    private IEnumerator<Wait> Sequence()
    {
        yield return Wait.FixedStep;
        Log.Info("App tracking consent is not asked for: this platform has no such thing");
        yield return Wait.FixedStep;

        _pigeons.Active = true;
        _wooshSFX.Play(delay: 2.2f);
        yield return Wait.Seconds(2);
        _rozadozuzi.Active = true;
        yield return Wait.Seconds(4);

        _pigeons.Active = false;
        _zevrin.Active = true;
        // Started without being waited on, so the footsteps fade while the timed sounds and shots
        // below carry on.
        StartRoutine(FadeFootsteps());
        _foleySFX.Play(delay: 1.7f);
        _wooshSFX.Play(delay: 2.38f);
        yield return Wait.Seconds(2.45f);
        _rozadozuzi.Active = false;
        _pellwickstudios.Owner.Active = true;
        yield return Wait.Seconds(4);

        // Returns without showing anything when consent is already stored.
        yield return Wait.For(PrivacyStep());
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, FadeSpeed));
        yield return Wait.Seconds(1);

        _zevrin.Active = false;
        _bundleLoader.Active = true;
        _pellwickstudios.Owner.Active = _privacy.Owner.Active = false;
        // The fader is cleared in one step, only after the shots behind it have been swapped.
        _fader.Alpha = 0;
        yield return Wait.Seconds(2);

        Unloaded loader = Unloaded.Instance!;
        loader.Load();
        // Gives the loader a frame before its _loading flag is first read.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !loader._loading);

        InternetChecker checker = InternetChecker.Instance!;
        checker.LoopCheckStart();
        yield return Wait.Until(() => checker.isConnected);
        yield return Wait.Seconds(1);
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, FadeSpeed));

        // The callback fills this in while the check runs, so it is read only after that wait;
        // without a verdict it stays false and the menu opens.
        bool blocked = false;
        yield return Wait.For(InternetChecker.IsAdblockDNSActive(verdict => blocked = verdict));
        if (!blocked)
        {
            SceneLoader.Load(SceneIndex.Menu);
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        yield return Wait.For(AdBlockNotice());
        SceneLoader.Load(SceneIndex.Menu);
    }

    private IEnumerator<Wait> PrivacyStep()
    {
        if (Preferences.GetInt(PrivacyKey) != 0)
            yield break;

        _privacy.Owner.Active = true;
        yield return Wait.For(Utilities.CanvasFaderRoutine(_pellwickstudios, true, FadeSpeed));
        yield return Wait.Seconds(1);
        yield return Wait.For(Utilities.CanvasFaderRoutine(_privacy, false, PrivacyFadeSpeed));
        // Input is turned on only once the panel has faded in.
        _privacy.SetInput(true);
        Log.Info("[Splash] Asking for consent to the privacy policy");
        yield return Wait.Until(() => _agree);
        Preferences.SetInt(PrivacyKey, 1);
        // Saved at once, before the open-ended waits that follow, during which the player may
        // quit.
        Preferences.Save();
    }

    /// <summary>Counts a minute up on the notice, its bar filling with it.</summary>
    private IEnumerator<Wait> AdBlockNotice()
    {
        _dnsDetected.Active = true;
        _bundleLoader.Active = false;
        _dnsLoader.Fill = 0;
        yield return Wait.EndOfFrame;

        // The label is looked up even if inactive; one must exist under the bar, or the next line
        // fails.
        UIText seconds = _dnsLoader.Owner.GetInTree<UIText>(includeInactive: true)!;
        seconds.Text = "";
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, true, FadeSpeed));

        // At t = 12.7 the label reads 12 and the bar stands near 0.21; the loop's last label is
        // 59, so the full minute is set after it.
        for (float t = 0; t < NoticeSeconds; t += Clock.Delta)
        {
            seconds.Text = Scalar.FloorToInt(t).ToString(CultureInfo.InvariantCulture);
            _dnsLoader.Fill = Math.Clamp(t / NoticeSeconds, 0, 1);
            yield return Wait.NextFrame;
        }

        (seconds.Text, _dnsLoader.Fill) = ("60", 1);
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, FadeSpeed));
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// From a volume of 1, the fade begins at 1.7 seconds and takes about a third of a second,
    /// ending before the 2.45-second wait in Sequence does.
    /// </summary>
    private IEnumerator<Wait> FadeFootsteps()
    {
        yield return Wait.Seconds(WalkFadeDelay);
        while (_walkSFX.Volume > 0)
        {
            _walkSFX.Volume -= WalkFadeRate * Clock.Delta;
            yield return Wait.NextFrame;
        }

        _walkSFX.Stop();
    }
}
