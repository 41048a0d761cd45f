/*
 * Builds the main menu in one pass: first the set, cameras and hero, then the pages, then the
 * canvases, and last the manager that runs them. The builder methods hand back the parts that
 * change at run time through out parameters, and these end up in the manager's fields. Nothing is
 * shown or switched here; that is left to the manager, so a part which isn't passed to it stays as
 * it was built.
 */
using MoltriZevrin.Content.Menu;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The main menu: the hero on his rooftop at dusk, the screens over it and the music.</summary>
public static class MenuScene
{
    /// <summary>
    /// The fader's order is the higher, so that its black can cover the pages and the loading
    /// screen alike.
    /// </summary>
    private const int ScreensOrder = 10, FaderOrder = 100;

    public static void Build(SceneDraft scene)
    {
        CityLighting lighting = MenuSet.Add(scene);
        Camera camera = MenuCamera.AddTo(scene, out Transform[] cameraPoints);
        SceneObject stage = scene.Add("Loading Stage");
        Animator hero = MenuHero.AddTo(scene, stage, out Transform[] loadingPoints);
        // Sees only the player's layer and clears to a transparent colour, so that its picture
        // holds the hero without the set around him. It hangs from the loading stage and starts
        // switched off.
        Camera preview = stage.AddChild("Preview Camera").Add(new Camera
        {
            Layers = LayerMask.Of(Layers.Player),
            Backdrop = Engine.Rendering.Backdrop.Color,
            Background = Color.Clear,
            Order = -1,
        });
        preview.Owner.Active = false;

        UIGroup overall = Group("Overall");
        // The instance is looked up when the player leaves the options, not now: the manager is
        // only added at the end of this method.
        UICanvas options = OptionsScreen.AddTo(scene, () => MainMenuManager.Instance?.SwitchScreen(MenuCode.SideBarFromOptions));
        GameOptionTexts optionTexts = scene.Require<GameOptionTexts>();
        // Both start without a texture. The screens below lay them out, and the manager gets the
        // same two objects to fill.
        UITexture selectionPreview = Picture(null), loadingPreview = Picture(null);

        UIRect start = MenuScreens.Start(out UIRect startBar, out UIRect accountStatus);
        UIGroup selection = MenuScreens.Selection(selectionPreview, out UIRect outline, out SceneObject[] storyMarks,
            out UIText storyChapter, out SceneObject[] freeMode);
        // Stays empty unless the developer setting is on, in which case holding it further down
        // adds nothing.
        UIElement[] overlays = [];
        UIElement[] developer = GameSettings.Current.Developer ? MenuScreens.Developer(camera, hero, out overlays) : [];
        UIGroup side = MenuScreens.SideMenu(developer, out UIRect menuBar, out UIRect socialBar, out UIImage socialToggle,
            out Sprite[] toggleLooks);

        // Each page, with the code that opens it.
        var rewarded = new UserRewardedAd();
        (int Code, UIElement Screen)[] pages =
        [
            (MenuCode.Credits, MenuScreens.Credits()), (MenuCode.Options, options), (MenuCode.Community, MenuScreens.Join()),
            (MenuCode.LuckyDraw, MenuScreens.LuckyDraw(scene, rewarded)), (MenuCode.Chapters, MenuScreens.Chapters()),
        ];
        UIGroup firstRun = MenuScreens.FirstRun(optionTexts, out InitialMainMenu initial);
        UIGroup loading = MenuScreens.Loading(loadingPreview, out UIText hint, out UIImage progress);
        // The same array gives the children here and the manager's pages below, so a page added to
        // it reaches both with its code.
        overall.Holding([start, selection, side, .. pages.Select(page => page.Screen), firstRun]);
        overall.Holding(MenuScreens.NoticeBoard());
        MenuEvents.AddTo(scene);
        PromotionSlide[] slides = MenuScreens.Promotions(overall.Owner);
        overall.Holding(overlays);
        // The loading screen stands beside the overall group, not in it, so hiding or fading that
        // group leaves it alone.
        scene.Add(Canvas("Menu Screens", ScreensOrder, overall, loading).Owner);
        scene.Add(Canvas("Fader", FaderOrder, Group("Black", Image(null, Color.Black).Blocking()).As(out UIGroup fader)).Owner);

        SceneObject music = scene.Add("Menu Music");
        music.Add(new MenuMusic
        {
            audio = music.Add(new SoundSource
            {
                Clip = Music.Menu,
                Loop = true,
                PlayOnEnable = true,
                Group = SoundGroup.Music
            })
        });

        SceneObject manager = scene.Add("Main Menu");
        manager.AddSound();
        // Added last because its fields need nearly everything made above. The rewarded ad is the
        // very object the lucky draw was given, and joins the scene here.
        manager.Add(new MainMenuManager
        {
            _overallCanvas = overall,
            _initialManager = initial,
            _ad_1 = manager.Add(rewarded),
            _ad_2 = manager.Add(new UserInterstitialAd()),
            _fader = fader,
            _directionalLight = lighting.DirectionalLight,
            _ambience = manager.AddChild("Ambience").AddLoop(AmbienceSounds.Rooftop, 0.6f),
            _messageBox = Dialogs.Message,
            _rewardBox = Dialogs.Reward,
            _initialScreen = firstRun.Owner,
            _levelSelection = selection,
            _levelSelectionOutline = outline,
            _storyCompleted = storyMarks,
            _storyChapter = storyChapter,
            _freeModeGUI = freeMode,
            _MenuSideBar = menuBar,
            _MenuScreen = side.Owner,
            _TouchSideBar = startBar,
            _accountStatus = accountStatus.Owner,
            _pages = [.. pages.Select(page => new MenuPage(page.Code, page.Screen.Owner))],
            _loadingScreen = loading.Owner,
            _loadingPoints = loadingPoints,
            _loadingProgress = progress,
            _hintTxt = hint,
            _hints = MenuScreens.Hints,
            _cameraPoint = cameraPoints,
            SocialMediaBar = socialBar,
            SocialMediaButton = socialToggle,
            SocialMediaBackIcons = toggleLooks,
            _character = hero,
            _extraCamera = preview,
            _characterImage = selectionPreview,
            _loadingPreview = loadingPreview,
            _uiSFX = UiSounds.ByIndex,
            _slides = slides,
        });
    }
}
