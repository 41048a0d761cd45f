using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The pause menu over the city, with the phone, and the few controls and widgets of theirs that the HUD carries.</summary>
public static partial class PauseScreen
{
    /// <summary>The tabs that this city has no page for yet stay empty.</summary>
    private const int TabCount = PauseMenu.MapTab + 1;

    private const float BarHeight = 90, BarHidden = 100;

    public static PauseMenu AddTo(SceneDraft scene, GameManager hub)
    {
        // The controllers sit on an object of their own that is always active, while their pages come and go.
        SceneObject controllers = scene.Add("Pause Menu");
        PauseMenu Menu() => controllers.Require<PauseMenu>();

        UICanvas options = OptionsScreen.AddTo(scene, () => Menu().TogglePauseMenu(),
            Button("Time of Day", () => Menu().OpenTimeOfDay(), Icons.Dusk));
        AddTimeOfDayPage(scene, options);
        UIGroup skills = SkillsPage(controllers, hub.SkillDataInOrder, () => Menu().TogglePauseMenu());
        UIGroup suits = SuitsPage(scene);
        UIGroup home = Home(Menu, hub);

        UIGroup map = MapTab(scene);

        SceneObject?[] tabs = Numbered(TabCount, (PauseMenu.HomeTab, home), (PauseMenu.OptionsTab, options), (PauseMenu.SkillsTab, skills),
            (PauseMenu.MapTab, map), (PauseMenu.SuitsTab, suits));

        UIGroup root = Group("Menu", Backdrop(), home, options, skills, map, suits,
            Row(Caption("", 34).Named("Credits").As(out UIText money)).At(Anchor.TopRight, -Theme.Margin, -36)).FreeingCursor();
        // The phone lies under the menu, which covers it as it slides away; the circle that opens an app covers both.
        PhoneParts phone = PhoneScreen.AddTo(hub._pauseCanvas, () => Menu());
        hub._pauseCanvas.Holding(Canvas("Pause Screen", 0, LetterBox(out UIRect upper, out UIRect lower), root),
            Canvas("App Circle", 0, phone.Circle));
        HudParts hud = HudControls(scene, hub._gameplayCanvas, Menu);
        AddLightingEditor(scene, hub, root);

        return controllers.Add(new PauseMenu
        {
            pauseMenu = root.Owner,
            _cutsceneRelated = [hub._gameplayCanvas],
            _tabs = tabs,
            _moneyText = money,
            _phoneMoneyText = phone.Money,
            _upperLB = upper,
            _lowerLB = lower,
            _timer = hud.Timer,
            _timerIcon = hud.TimerIcon,
            _temperature = phone.Temperature,
            _phoneClock = phone.Clock,
            _timeofdayIcon = phone.Weather,
            _phoneCanvas = phone.Body,
            _phoneCurve = Curve.Smooth((0, 0), (0.7f, 1.04f), (1, 1)),
            _phoneBack_Button = phone.Back,
            _phoneTransition = phone.Circle,
            _phoneScreens = phone.Screens,
            _appIcons = phone.Apps,
            _crimeScore = phone.Crime.Score,
            _crimeTime = phone.Crime.Time,
            _crimeReward = phone.Crime.Reward,
            _crime3X = phone.Crime.Bonus,
            _challengeScore = phone.Challenge.Badge,
            _challengeScores = PhoneScreen.Badges,
            _challengeTime = phone.Challenge.Time,
            _challengeReward = phone.Challenge.Reward,
            _challengeQuote = phone.Challenge.Quote,
            _challenge2X = phone.Challenge.Bonus,
            _pizzaTimeTaken = phone.Pizza.Time,
            _pizzaReward = phone.Pizza.Reward,
            _pizza2X = phone.Pizza.Bonus,
            _pizzaDifficulty = phone.Pizza.Difficulty,
            _pizzaSliceTwo = phone.Pizza.Slices,
            _pizzaLevelButtons = phone.PizzaButtons,
            _pizzaSliceOne = phone.PizzaSlices,
            _extraExitButton = hud.ExitButton,
            _challengeLevels = phone.CourseLabels,
            _challengeBestScore = phone.BestBadge,
            _challengeBestTime = phone.BestTime,
            _challengeStartButton = phone.CourseStart,
            _matchFreqScreen = phone.Screens[PauseMenu.FrequencyScreen]!,
            _frequency = phone.Wave,
            _frequencyOriginal = phone.TowerWave,
        });
    }

    /// <summary>The first page of the menu: where the player is, and the ways on.</summary>
    private static UIGroup Home(Func<PauseMenu> menu, GameManager hub)
    {
        UIColumn doors = Column(
            Heading("Duskmere", 26),
            Title("Paused", 96),
            Image(Theme.Slab, Theme.Amber).Sized(120, 6),
            Space(18),
            MenuButton("Resume", () => menu().TogglePauseMenu(), Icons.Play).OnKey(Key.Escape).Sounding(7),
            MenuButton("Map", () => menu().SwitchTabs(PauseMenu.MapTab), Icons.Map),
            MenuButton("Skills", () => menu().SwitchTabs(PauseMenu.SkillsTab), Icons.Skills),
            MenuButton("Suits", () => menu().SwitchTabs(PauseMenu.SuitsTab), Icons.Suit),
            MenuButton("Options", () => menu().SwitchTabs(PauseMenu.OptionsTab), Icons.Gear),
            MenuButton("Main Menu", () => hub.QuitMainMenu(false), Icons.Exit)).Gap(4).Aligned(Anchor.Left).At(Anchor.Left, 96, 10);

        UIRow keys = Row(KeyHint("Resume", Key.Escape)).At(Anchor.BottomLeft, 96, 40);
        return Group("Home", doors, keys, Emblem().At(Anchor.Right, -150, 0));
    }

    /// <summary>The map's own page, taken into the menu; its close button answers Esc like every page's way back.</summary>
    private static UIGroup MapTab(SceneDraft scene)
    {
        UIGroup page = scene.Require<MinimapRenderer>()._mapPage;
        page.Owner.GetAllInTree<UIButton>(includeInactive: true).Single(button => button.Owner.Name == "Close Map").OnKey(Key.Escape);
        return page;
    }

    /// <summary>The hero's chevron, large and faint, to weigh the page's right side.</summary>
    private static UIRect Emblem() => Area(420, 420,
        Icon(Theme.Glow, 620, Theme.Amber with { A = 0.08f }).At(Anchor.Centre),
        Icon(Icons.Emblem, 300, Theme.Amber with { A = 0.16f }).At(Anchor.Centre)).Named("Emblem");

    /// <summary>The cinematic bars, pushed off screen until a scene wants them.</summary>
    private static UIRect LetterBox(out UIRect upper, out UIRect lower) => Layer("Letter Box",
        Area(0, 0, Image(null, Color.Black)).Named("Upper").Tall(BarHeight).Along(Anchor.Top).Moved(0, BarHidden).As(out upper),
        Area(0, 0, Image(null, Color.Black)).Named("Lower").Tall(BarHeight).Along(Anchor.Bottom).Moved(0, -BarHidden).As(out lower));
}
