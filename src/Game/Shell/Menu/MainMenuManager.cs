/*
 * Drives the menu from scene start to the load of the city. OnWake blacks out the screen, starts
 * the fade in and shows story progress; OnFirstFrame then places the rig, opens the start screen
 * and settles the first run and the ads. After that SwitchScreen is the hub: it resets the shared
 * screen state, and the chosen case sets currentPoint, _speed and the show flags. It moves little
 * itself, since OnLateFrame reads those fields each frame and eases the rig, side bars and
 * selection towards them. GoToCity and the first run's play step hand over to LoadGame.
 */
namespace MoltriZevrin.Game.Shell;

/// <summary>
/// The main menu: a camera rig that glides between set points over the posed hero, the screens it moves between, and the way
/// from the player's choice of mode into the city.
/// </summary>
public sealed partial class MainMenuManager : Component, ISceneHost
{
    /// <summary>
    /// Preference that reads 0 until the first run's play step stores 1; OnFirstFrame derives
    /// _initialRun from it.
    /// </summary>
    public const string InitialRunKey = "_INITIAL_RUN";

    /// <summary>The camera points, by the screen that they frame.</summary>
    public const int StartPoint = 0, SelectionPoint = 1, PlayPoint = 2, SideBarPoint = 3, InitialPoint = 4, PagePoint = 6, IntroPoint = 7;

    private const float FadeInSpeed = 4;
    private const float GlideSpeed = 8;
    private const float PlaySpeed = 0.2f;
    private const float ReturnSpeed = 4;

    public required InitialMainMenu _initialManager;
    public required UserRewardedAd _ad_1;
    public required UserInterstitialAd _ad_2;
    public required UIGroup _fader;
    public required Light _directionalLight;
    public required SoundSource _ambience;
    public required Template<MessageBox> _messageBox;
    public required Template<RewardBox> _rewardBox;
    public required SceneObject _initialScreen;
    public required UIGroup _levelSelection;
    public required UIRect _levelSelectionOutline;

    /// <summary>The story's title first, then the marks of a finished story.</summary>
    public required SceneObject[] _storyCompleted;

    /// <summary>The chapter that the story stands at, under its title until the story is finished.</summary>
    public required UIText _storyChapter;

    /// <summary>The free-mode button, then its lock.</summary>
    public required SceneObject[] _freeModeGUI;

    public required UIRect _MenuSideBar;
    public required SceneObject _MenuScreen;
    public required UIRect _TouchSideBar;

    /// <summary>The account's status pill: it shows with the start screen and the side menu, leaving the rest the corner.</summary>
    public required SceneObject _accountStatus;

    /// <summary>The pages over the rooftop, each opened by its code.</summary>
    public required MenuPage[] _pages;

    public required Transform[] _cameraPoint;
    public required Animator _character;
    public required Camera _extraCamera;
    public required UITexture _characterImage;
    public required UITexture _loadingPreview;
    public required SoundClip[] _uiSFX;
    public required PromotionSlide[] _slides;

    public bool _initialRun;
    public bool _showMenuSideBar;
    public bool _showTouchSideBar;
    public int currentPoint;
    public bool _followMainCam;
    public bool _promotionRegister;

    /// <summary>
    /// Share of the remaining way that the rig covers per second, clamped to a whole step: at 8 and
    /// a frame of 0.02 s it covers 0.16 of what is left.
    /// </summary>
    private float _speed = GlideSpeed;
    /// <summary>
    /// Kept so that Blackout can stop the opening fade, which would otherwise work on the same
    /// _fader against it.
    /// </summary>
    private Routine? _fadeIn;
    /// <summary>
    /// True while the mode selection is closed or fading out; only the ModeSelection case clears
    /// it.
    /// </summary>
    private bool _fadeSelection;

    public static MainMenuManager? Instance => SceneSingleton<MainMenuManager>.Instance;

    public required UIGroup _overallCanvas { get; init; }

    public RenderTexture? _characterRenderer { get; private set; }

    /// <summary>The camera's parent plays the rig's shakes, and its grandparent is the rig that glides.</summary>
    private Camera _mainCam => field ??= Camera.Main ?? throw new InvalidOperationException("The menu has no main camera.");
    private Animator _camAnimator => field ??= Shake.Owner.Require<Animator>();
    private Transform _gimbal => field ??= Shake.Parent ?? throw new InvalidOperationException("The menu's camera has no rig.");
    private Transform Shake => _mainCam.Transform.Parent ?? throw new InvalidOperationException("The menu's camera hangs from nothing.");
    private SoundSource _uiSource => field ??= Owner.Require<SoundSource>();

    public SceneObject _CreditsScreen => Page(MenuCode.Credits);
    public SceneObject _OptionScreen => Page(MenuCode.Options);
    public SceneObject _JoinScreen => Page(MenuCode.Community);

    /// <summary>The screens' navigation; each button of the menu passes its <see cref="MenuCode"/>.</summary>
    public void SwitchScreen(int index)
    {
        // Everything is closed before the switch, so a case states only what it opens. Code that
        // needs its own _speed must set it after this reset.
        _fadeSelection = true;
        _MenuScreen.Active = _initialScreen.Active = false;
        foreach (MenuPage page in _pages)
            page.Screen.Active = false;
        _speed = GlideSpeed;
        _showTouchSideBar = _showMenuSideBar = false;

        string rigState = "C_Idle";
        switch (index)
        {
            case MenuCode.Start:
                currentPoint = StartPoint;
                _showTouchSideBar = true;
                break;
            case MenuCode.ModeSelection:
                _fadeSelection = false;
                _followMainCam = true;
                currentPoint = SelectionPoint;
                PlayAd();
                rigState = "C_Null";
                break;
            case MenuCode.ToCity:
                GoToCity();
                break;
            case MenuCode.FirstRunPlay:
                _initialScreen.Active = true;
                // The direct load skips the hero's intro, and the set-up screen stays up behind
                // the fade to black.
                StartRoutine(LoadGame(_direct: true));
                Preferences.SetInt(InitialRunKey, 1);
                break;
            case MenuCode.Story:
                StartStory();
                rigState = "C_Null";
                break;
            case MenuCode.FreeMode:
                StartFreeMode();
                rigState = "C_Null";
                break;
            case MenuCode.StoryPlus:
                StartStoryPlus();
                rigState = "C_Null";
                break;
            case MenuCode.SideBar:
                OpenSideBar();
                break;
            case MenuCode.SideBarFromOptions:
                OpenSideBar();
                // Must follow the reset above; 4 instead of 8 halves the rig's pace on the way
                // back.
                _speed = ReturnSpeed;
                break;
            case MenuCode.FirstRun:
                currentPoint = InitialPoint;
                // Jumps the rig to the point at once, where setting currentPoint alone would make
                // it glide there from the start point.
                PlaceRig(InitialPoint);
                _initialScreen.Active = true;
                break;
            case MenuCode.LuckyDraw:
                OpenPage(index);
                SceneGraph.Find<LucyDrawTabs>()?.UpdateMoney();
                break;
            default:
                OpenPage(index);
                break;
        }

        // Played last. When a start method has called SwitchScreen again from within its case, the
        // inner call plays C_Idle first and the outer C_Null then replaces it.
        _camAnimator.Play(rigState);
    }

    protected override void OnWake()
    {
        // Black is set before the routine starts, so the fade has the full way to go.
        _fader.Alpha = 1;
        _fadeIn = StartRoutine(Utilities.CanvasFaderRoutine(_fader, true, FadeInSpeed));
        SceneSingleton<MainMenuManager>.Replace(this);

        bool completed = StoryProgress.isStoryCompleted();
        foreach (SceneObject mark in _storyCompleted)
            mark.Active = completed;
        if (completed && _storyCompleted[0].Get<UIText>() is { } title)
            title.Text += StoryProgress.COMPLETED_MSG;
        // The loop above also switches off the title, the first entry, when the story is
        // unfinished, so it is turned on again here.
        _storyCompleted[0].Active = true;
        _storyChapter.Text = ChapterLevelSelect.ChapterOf(StoryProgress.CompletedStoryModeLevel());
        _storyChapter.Owner.Active = !completed;

        bool freeMode = StoryProgress.isFreeModeAvailable();
        _freeModeGUI[0].Require<UIButton>().Interactable = freeMode;
        _freeModeGUI[1].Active = !freeMode;
    }

    protected override void OnFirstFrame()
    {
        Clock.Speed = 1;
        Listener.Paused = false;

        _initialSocialBar = SocialMediaBar.Position;
        _uiSource.IgnoresPause = true;

        // The preview camera is switched on just long enough to draw one frame into the new
        // texture, then left off for OnLateFrame to manage.
        _extraCamera.Owner.Active = true;
        SizePreview();
        _extraCamera.Render();
        _extraCamera.Owner.Active = false;

        PlaceRig(StartPoint);
        SwitchScreen(MenuCode.Start);
        WearSavedSuit();

        _initialRun = Preferences.GetInt(InitialRunKey) == 0;
        // On a first run this counts the visit's ad as already watched, so PlayAd returns without
        // showing one.
        _adOnce = _initialRun;
        _visitAdWatched += _ => _adOnce = true;
        if (_initialRun)
        {
            SwitchScreen(MenuCode.FirstRun);
            _initialManager.Initalize();
        }

        _TouchSideBar.Owner.Active = !_initialRun;
        StartRoutine(Promotion());
        if (VariablePass.Current._died)
        {
            // Must be added before PlayAd, which hands the current delegate to the ad; a handler
            // added later would not reach that ad. Watching it sets both flags, after which PlayAd
            // shows interstitials in this visit.
            _visitAdWatched += _ => _adTwice = true;
            PlayAd();
        }

        // Started after _initialRun is known, because the routine ends at once on a first run.
        StartRoutine(OpeningAd());
    }

    protected override void OnDestroy()
    {
        _characterRenderer?.Release();
        SceneSingleton<MainMenuManager>.Leave(this);
    }

    /// <summary>Opens the page of the code, if it has one; a code of no page leaves every screen hidden.</summary>
    private void OpenPage(int code)
    {
        // Without a match currentPoint keeps its value, so code 99 hides the screens while the rig
        // stays with its last target.
        foreach (MenuPage page in _pages)
        {
            if (page.Code != code)
                continue;
            page.Screen.Active = true;
            currentPoint = PagePoint;
        }
    }

    /// <summary>
    /// Unlike OpenPage, this throws when no page has the code, as its callers need a screen to
    /// return.
    /// </summary>
    private SceneObject Page(int code) => Array.Find(_pages, page => page.Code == code)?.Screen
        ?? throw new InvalidOperationException($"The menu has no page for code {code}.");

    private void OpenSideBar()
    {
        _MenuScreen.Active = true;
        _showMenuSideBar = true;
        currentPoint = SideBarPoint;
        StartRoutine(SocialBarPeek());
    }

    private void GoToCity()
    {
        // The slow drift towards the play point lasts through the hero's intro, until LoadGame
        // sets a new speed and IntroPoint.
        currentPoint = PlayPoint;
        _speed = PlaySpeed;
        VariablePass.Current.ClearTimeLine();
        StartRoutine(LoadGame(_direct: false));
    }

    private void PlaceRig(int point) => _gimbal.Place(_cameraPoint[point].Position, _cameraPoint[point].Rotation);

    /// <summary>The preview is drawn at three quarters of the screen's size, which the loading screen and the selection show.</summary>
    private void SizePreview()
    {
        (int width, int height) = (Display.Width, Display.Height);
        (int previewWidth, int previewHeight) = (Scalar.RoundToInt(width * 0.75f), Scalar.RoundToInt(height * 0.75f));
        // The previous texture is released before its reference is replaced. A 1920 by 1080 screen
        // gives a preview of 1440 by 810.
        _characterRenderer?.Release();
        _characterRenderer = new RenderTexture(previewWidth, previewHeight) { Name = "Hero Preview" };
        _extraCamera.Target = _characterRenderer;
        _characterImage.Texture = _loadingPreview.Texture = _characterRenderer;
    }

    private void WearSavedSuit()
    {
        // A hero without a SuitEquip keeps his present look; otherwise the saved index must lie
        // within AllSuits.
        if (_character.Owner.Get<SuitEquip>() is { } suit)
            suit.TransferSkin(SuitEquip.SuitHolder.AllSuits[SuitEquip.EquipedSuitIndex()]);
    }
}
