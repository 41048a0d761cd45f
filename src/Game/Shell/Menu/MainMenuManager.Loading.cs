namespace MoltriZevrin.Game.Shell;

public sealed partial class MainMenuManager
{
    public const string HintBag = "_INTERNAL_HINT", PoseBag = "_INTERNAL_LOADING";

    private const float BlackoutSpeed = 4;
    private const float RevealSpeed = 3;
    private const float IntroSeconds = 3.85f;
    private const float AmbienceFade = 0.3f;
    private const float LoadedShare = 0.4f;
    private static readonly float[] SettlingShares = [0.55f, 0.7f, 1];

    public required SceneObject _loadingScreen;

    /// <summary>Each is named after the hero's pose, placed where he stands for it; its scale's x is the preview's view.</summary>
    public required Transform[] _loadingPoints;

    public required UIImage _loadingProgress;
    public required UIText _hintTxt;
    public required string[] _hints;

    public bool _loadingMode { get; private set; }

    /// <summary>Into the city: the hero's intro unless direct, then the loading screen while the city is built behind it.</summary>
    public IEnumerator<Wait> LoadGame(bool _direct)
    {
        if (!_direct)
        {
            _character.FadeTo("Intro", 0.1f);
            yield return Wait.Seconds(IntroSeconds);
            _camAnimator.FadeTo("C_LightShake", 0.35f);
            yield return Wait.Seconds(0.2f);
            (_speed, currentPoint) = (1.5f, IntroPoint);
        }

        yield return Wait.For(Blackout());
        ToLoading();

        while (_ambience.Volume > 0)
        {
            _ambience.Volume -= AmbienceFade * Clock.RealDelta;
            yield return Wait.NextFrame;
        }

        _ambience.Stop();
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, true, RevealSpeed));
        _fader.Alpha = 0;

        SceneLoad city = SceneLoader.Load(SceneIndex.City, holdActivation: true);
        while (!city.IsDone)
        {
            float p = Scalar.Clamp01(city.Progress / SceneLoad.BuiltProgress);
            _loadingProgress.Fill = LoadedShare * p;
            if (p >= 1)
            {
                // A held scene never reports itself done, so the wait for its activation is the last.
                yield return Wait.Seconds(1);
                break;
            }

            yield return Wait.NextFrame;
        }

        foreach (float share in SettlingShares)
        {
            _loadingProgress.Fill = share;
            if (share >= 1)
                FadeMusic();
            yield return Wait.Seconds(1);
        }

        yield return Wait.For(Blackout());
        city.HoldActivation = false;
    }

    /// <summary>Puts up the loading screen: a hint, and the hero in a pose that the preview camera frames.</summary>
    public void ToLoading()
    {
        _hintTxt.Text = _hints[UniqueIntPicker.GetUnique(0, _hints.Length - 1, HintBag)];
        (_followMainCam, _loadingMode) = (false, true);
        _extraCamera.Transform.Place(Vector3.Zero, Quaternion.Identity);

        Transform pose = _loadingPoints[UniqueIntPicker.GetUnique(0, _loadingPoints.Length - 1, PoseBag)];
        _character.Play(pose.Owner.Name);
        _character.Transform.Place(pose.Position, pose.Rotation);
        _extraCamera.FieldOfView = pose.LocalScale.X;
        pose.Owner.Active = true;

        _directionalLight.Enabled = false;
        _loadingScreen.Active = true;
    }

    /// <summary>Starts the menu again, as after loading other progress.</summary>
    public void ReloadFromSplashScreen()
    {
        if (_loadingMode)
            return;
        _loadingMode = true;
        StartRoutine(Reload());
    }

    /// <summary>Into the suit studio, after the menu's ad; a second press while it fades is ignored.</summary>
    public void OpenSuitStudio()
    {
        if (_loadingMode)
            return;
        _loadingMode = true;
        PlayAd();
        StartRoutine(ToStudio());
    }

    private IEnumerator<Wait> ToStudio()
    {
        yield return Wait.For(Blackout());
        FadeMusic();
        yield return Wait.RealSeconds(3);
        SceneLoader.Load(SceneIndex.SuitStudio);
    }

    private static void FadeMusic() => SceneGraph.Find<MenuMusic>()?.fadeNow = true;

    /// <summary>Fades to black, taking over from the fade in of the menu's opening if that still runs.</summary>
    private IEnumerator<Wait> Blackout()
    {
        _fadeIn?.Stop();
        yield return Wait.For(Utilities.CanvasFaderRoutine(_fader, false, BlackoutSpeed));
        _fader.Alpha = 1;
    }

    private IEnumerator<Wait> Reload()
    {
        yield return Wait.For(Blackout());
        FadeMusic();
        yield return Wait.Seconds(2);
        SceneLoader.Load(SceneIndex.Menu);
    }
}
