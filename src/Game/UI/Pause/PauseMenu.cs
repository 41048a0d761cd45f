namespace MoltriZevrin.Game.UI;

/// <summary>The pause menu with its tabs, and the hero's phone that slides up over the city.</summary>
public sealed partial class PauseMenu : Component, IMapHost
{
    public const int HomeTab = 0, OptionsTab = 1, SuitsTab = 2, SkillsTab = 3, MapTab = 4;

    // The tutorial's steps: open the phone, open the skills app, buy a skill, leave.
    public const int NoTutorial = -1, TutorialPhone = 0, TutorialSkillsApp = 1, TutorialBuying = 2, TutorialLeaving = 3;

    /// <summary>Below this game speed something else holds the game, and the direct openers wait.</summary>
    private const float HeldSpeed = 0.1f;

    /// <summary>The map, which the map tab shows full size; looked for again each frame while it is missing.</summary>
    public MinimapRenderer? _minimap;

    /// <summary>The HUD, which tucks its right-hand controls and its minimap away while the menu or the phone is out.</summary>
    public Minimap? _hud;
    public SkillMenuUI? _skillMenu;
    public SuitMenu? _suitMenu;
    public OptionMenu? _optionMenu;
    public TimeOfDayMenu? _timeOfDayMenu;

    /// <summary>Whether the menu is open.</summary>
    public bool _pauseMenu;

    /// <summary>The menu's root, active exactly while it is open.</summary>
    public required SceneObject pauseMenu;

    /// <summary>Parts of the in-game display that give way to the menu.</summary>
    public required List<UIGroup> _cutsceneRelated;

    public int tutorialMode = NoTutorial;

    /// <summary>The pages by tab; a tab that this city has no page for is empty.</summary>
    public required SceneObject?[] _tabs;
    public int currentTab;

    /// <summary>The menu was opened from a phone app, so closing it brings the phone back.</summary>
    public bool _openedByApp;

    /// <summary>The menu was opened straight onto a tab, so the next toggle closes it rather than going home.</summary>
    public bool _openedDirectly;

    /// <summary>Whether the scene's first close, which nothing may refuse, is behind us.</summary>
    private bool _started;

    /// <summary>The frame the menu last opened or closed on, so that the Esc that closed it does not open it again.</summary>
    private int _toggledOn = -1;

    /// <summary>How each part of <see cref="_cutsceneRelated"/> showed when the menu opened.</summary>
    private (float Alpha, bool Input)[] _shownBeforeMenu = [];

    private GameManager Hub => GameManager.Current;

    public bool IsOpen => _pauseMenu;

    public void TogglePauseMenu()
    {
        switch (tutorialMode)
        {
            case TutorialLeaving:
                (tutorialMode, _openedByApp, _openedDirectly) = (NoTutorial, false, true);
                Internal_TogglePauseMenu();
                break;
            case NoTutorial or TutorialSkillsApp:
                Internal_TogglePauseMenu();
                break;
        }
    }

    public void Internal_TogglePauseMenu()
    {
        // A scripted move of the map or a fade to or from black keeps the menu as it is; only the close that starts the scene goes through.
        if (_minimap?.dontControl == true || (_started && CutsceneManager.Instance?._fade == true))
            return;
        if (_showPhone)
            TogglePhone(true);
        _suitMenu?.ForceHome();
        _optionMenu?.ForceHome();
        _timeOfDayMenu?.ForceHome();

        // The first Back on a page goes home; the next one closes the menu.
        if (currentTab != HomeTab && !_openedByApp && !_openedDirectly)
        {
            SwitchTabs(HomeTab);
            return;
        }

        (_pauseMenu, _openedDirectly, _toggledOn) = (!_pauseMenu, false, Clock.Frame);
        Hub.Pause(_pauseMenu);
        pauseMenu.Active = _pauseMenu;
        TuckHud();
        if (_pauseMenu)
            SwitchTabs(HomeTab);
        else
        {
            _minimap?.SwitchMode(true);
            _suitMenu?._suitRendererContainer.Active = false;
            currentTab = HomeTab;
        }

        if (_openedByApp)
        {
            _openedByApp = false;
            TogglePhone(false);
        }

        GiveWayToMenu();
        PauseCanvasFade.ToggleAll(!_pauseMenu);
    }

    public void OpenMap() => OpenDirectly(MapTab);

    public void OpenSkills() => OpenDirectly(SkillsTab);

    public void OpenSuits() => OpenDirectly(SuitsTab);

    /// <summary>
    /// Opens the lighting editor on the time-of-day page, opening the menu first if it is closed; an open menu stays open, whatever
    /// it shows.
    /// </summary>
    public void OpenCustomLighting()
    {
        if (!_pauseMenu)
            TogglePauseMenu();
        SwitchTabs(OptionsTab);
        _optionMenu?.SwitchTab(OptionMenu.SceneTab);
        if (Zevrin.CanChangeLighting)
            _timeOfDayMenu?.EnableCustomLighting(true);
    }

    /// <summary>Shows the options' time-of-day page, or says why the light cannot change now.</summary>
    /// <returns>Whether the page shows.</returns>
    public bool OpenTimeOfDay()
    {
        if (!Zevrin.CanChangeLighting)
        {
            string why = Zevrin.Current.interiorMode
                ? "You can’t change the time of day while you’re inside a room."
                : "You cannot change the time of day during a cutscene.";
            Hub.CreateMessageBox().SetContent("Action Not Allowed", why, "OK", "", MessageBox.WarningIcon);
            return false;
        }

        _optionMenu?.SwitchTab(OptionMenu.SceneTab);
        return true;
    }

    public void SwitchTabs(int index)
    {
        if (tutorialMode == TutorialSkillsApp)
            (_showPhone, tutorialMode) = (false, TutorialBuying);
        if (tutorialMode is TutorialPhone or TutorialLeaving)
            return;

        for (int i = 0; i < _tabs.Length; i++)
            _tabs[i]?.Active = i == index;
        if (index == SkillsTab)
            _skillMenu?.OnSkillClick(0);
        _suitMenu?._suitRendererContainer.Active = index == SuitsTab;
        if (index == SuitsTab)
            _suitMenu?._renderer.RefreshReset();
        if (index == MapTab)
        {
            _minimap?.SwitchMode(false);
            _hud?.ForceResetLegend();
        }

        _moneyText.Owner.Active = index is SuitsTab or SkillsTab;
        currentTab = index;
    }

    protected override void OnWake() => FindMap();

    protected override void OnFirstFrame()
    {
        _hud = SceneGraph.Find<Minimap>(includeInactive: true);
        _skillMenu = SceneGraph.Find<SkillMenuUI>(includeInactive: true);
        _suitMenu = SceneGraph.Find<SuitMenu>(includeInactive: true);
        _optionMenu = SceneGraph.Find<OptionMenu>(includeInactive: true);
        _timeOfDayMenu = SceneGraph.Find<TimeOfDayMenu>(includeInactive: true);

        // The scene is built with the menu open, and starts by closing it properly.
        (currentTab, _pauseMenu) = (HomeTab, true);
        TogglePauseMenu();
        _started = true;
        StartPhone();
        StartLevels();
        UpdateMoney();
    }

    protected override void OnFrame()
    {
        if (!_minimap.Exists())
            FindMap();
        UpdateLetterBox();

        // The HUD's pause button carries Esc, but not while a cutscene or a rescue has the HUD hidden; the menu still opens then,
        // unless a button on screen (the flat's Back, say) took the press.
        if (!_pauseMenu && _toggledOn != Clock.Frame && _hud is { } hud && !hud._pauseMenuButton.Rect.IsInteractable
            && Keyboard.Pressed(Key.Escape) && !UISystem.IsTyping && !UISystem.KeyWorkedAButton(Key.Escape) && Clock.Speed >= HeldSpeed)
            TogglePauseMenu();
        if (Keyboard.Pressed(Key.M) && !UISystem.IsTyping)
        {
            if (!_pauseMenu)
                OpenMap();
            else if (_openedDirectly)
                TogglePauseMenu();
        }

        if (InputManager.Input.Phone())
            TogglePhone(false);
        UpdatePhone();
        if (_matchFreqScreen.Active)
            UpdateFrequency();
    }

    /// <summary>
    /// Hides the display's parts while the menu is open, and on closing brings back each as it was before, so that a part that a
    /// cutscene or a rescue had hidden stays hidden.
    /// </summary>
    private void GiveWayToMenu()
    {
        if (_pauseMenu)
        {
            _shownBeforeMenu = [.. _cutsceneRelated.Select(group => (group.Alpha, group.Interactable))];
            _cutsceneRelated.ForEach(group => group.SetVisibleX(false));
            return;
        }

        foreach ((UIGroup group, int index) in _cutsceneRelated.Select((group, index) => (group, index)))
        {
            if (index < _shownBeforeMenu.Length)
                (group.Alpha, group.Interactable, group.BlocksPointer) = (_shownBeforeMenu[index].Alpha,
                    _shownBeforeMenu[index].Input, _shownBeforeMenu[index].Input);
            else
                group.SetVisibleX(true);
        }

        _shownBeforeMenu = [];
    }

    /// <summary>Takes the map over from whatever showed it before the menu was there.</summary>
    private void FindMap()
    {
        _minimap = SceneGraph.Find<MinimapRenderer>(includeInactive: true);
        _minimap?._pauseMenu = this;
    }

    private void TuckHud()
    {
        if (_hud is not null)
            _hud._hideRightControls = _hud._hideMinimap = _pauseMenu || _showPhone;
    }

    /// <summary>Opens the menu on a tab, unless it is open already, something else holds the game or this city has no such page.</summary>
    private void OpenDirectly(int tab)
    {
        if (_pauseMenu || Clock.Speed < HeldSpeed || _tabs[tab] is null)
            return;
        TogglePauseMenu();
        if (!_pauseMenu)
            return;
        SwitchTabs(tab);
        _openedDirectly = true;
    }
}
