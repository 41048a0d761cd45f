namespace MoltriZevrin.Game.UI;

public sealed partial class PauseMenu
{
    /// <summary>The phone's screens by number, each filled by this name where the phone is built.</summary>
    public const int HomeScreen = 0, FrequencyScreen = 1, CrimeScreen = 2, ChallengeScreen = 3, ChallengeLevelScreen = 4,
        PizzaLevelScreen = 5, PizzaCompletedScreen = 6, PizzaFailedScreen = 7;

    /// <summary>Screens are numbered below this; any other number hides them all.</summary>
    public const int PhoneScreenCount = 8;

    /// <summary>The app whose page the skills tutorial waits for.</summary>
    public static AppAction SkillsApp => AppAction.Tab(SkillsTab);

    private const int AppSound = 2, CircleSound = 3, PhoneSound = 6;
    private const float PhoneDrop = 400, PhoneTilt = 45, PhoneEasing = 7;

    // The circle that opens an app grows over half a second, covers the screen at scale 20 and is gone at 25.
    private const float CircleSpeed = 2, CircleGrowth = 30, CircleCovers = 20, CircleFade = 0.2f;
    private const float CircleIdle = 10;

    public bool _showPhone;
    public required UIRect _phoneCanvas;
    public required Curve _phoneCurve;
    public required SceneObject _phoneBack_Button;
    public float _phoneLerp;
    public required UIGroup _phoneTransition;
    public float _phoneT = CircleIdle;

    /// <summary>Phone screens by number; one shows at a time. A number that no screen has yet is empty.</summary>
    public required SceneObject?[] _phoneScreens;
    public required List<AppIcon> _appIcons;

    private float CircleScale => CircleGrowth * _phoneT;

    public void TogglePhone(bool noSound)
    {
        if (tutorialMode is not (NoTutorial or TutorialPhone or TutorialBuying))
            return;
        _phoneBack_Button.Active = true;
        if (_pauseMenu)
            return;

        _showPhone = !_showPhone;
        if (!noSound)
            Hub.PlayUISound(PhoneSound);
        TuckHud();
        if (_showPhone)
            SwitchPhoneScreen(HomeScreen);
        if (tutorialMode == TutorialPhone && _showPhone)
            tutorialMode = TutorialSkillsApp;
    }

    /// <summary>Shows one screen of the phone; an index outside them hides all.</summary>
    public void SwitchPhoneScreen(int index)
    {
        for (int i = 0; i < _phoneScreens.Length; i++)
            _phoneScreens[i]?.Active = i == index;
    }

    public void OnAppClick(int index, AppAction action)
    {
        bool allowed = tutorialMode == NoTutorial || (tutorialMode == TutorialSkillsApp && action == SkillsApp);
        if (!allowed || _phoneT <= 1)
            return;

        AppTransition(_appIcons[index]._button.Rect.ScreenPointAt(Anchor.Centre));
        Hub.PlayUISound(AppSound);
        StartRoutine(OpenApp(action));
    }

    /// <summary>Starts the circle that grows out of an app over the screen.</summary>
    public void AppTransition(Vector2 from)
    {
        _phoneTransition.Rect.ScreenPosition = from;
        _phoneT = 0;
        _phoneTransition.Owner.Active = true;
        Hub.PlayUISound(CircleSound);
    }

    /// <summary>Whether this object is the first thing under the pointer that takes it.</summary>
    public bool IsButtonTopmostUnderPointer(SceneObject _toCheck)
    {
        Vector2 pointer = Touches.All is [var first, ..] ? first.Position : Mouse.Position;
        return UISystem.HitTest(pointer) == _toCheck;
    }

    private void StartPhone()
    {
        for (int i = 0; i < _appIcons.Count; i++)
        {
            (int index, AppAction action) = (i, _appIcons[i]._action);
            _appIcons[i]._button.Clicked += () => OnAppClick(index, action);
        }

        _phoneTransition.Owner.Active = false;
        _phoneT = CircleIdle;
    }

    private IEnumerator<Wait> OpenApp(AppAction action)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => CircleScale >= CircleCovers);

        if (tutorialMode == TutorialSkillsApp)
            Internal_TogglePauseMenu();
        if (action.OpensTab is { } tab)
        {
            TogglePauseMenu();
            SwitchTabs(tab);
        }
        else if (action.OpensTimeOfDay)
        {
            TogglePauseMenu();
            SwitchTabs(OptionsTab);
            if (OpenTimeOfDay())
                _timeOfDayMenu?.openedByApp = true;
        }

        (_phoneLerp, _openedByApp) = (0, true);
    }

    private void UpdatePhone()
    {
        _phoneLerp = Scalar.Lerp(_phoneLerp, _showPhone ? 1 : 0, Clock.RealDelta * PhoneEasing);
        float shown = _phoneCurve.Evaluate(_phoneLerp);
        _phoneCanvas.Position = new Vector2(0, PhoneDrop * shown - PhoneDrop);
        _phoneCanvas.Angle = PhoneTilt - PhoneTilt * shown;
        _phoneCanvas.Owner.Active = shown > 0.01f;
        if (_showPhone)
            UpdatePhoneClock();

        if (_phoneT > 1)
            return;
        _phoneT += CircleSpeed * Clock.RealDelta;
        _phoneTransition.Owner.Active = _phoneT < 1;
        _phoneTransition.Transform.LocalScale = new Vector3(CircleScale);
        _phoneTransition.Alpha = 1 - CircleFade * (Math.Max(CircleScale, CircleCovers) - CircleCovers);
    }
}
