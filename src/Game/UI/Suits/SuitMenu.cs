namespace MoltriZevrin.Game.UI;

/// <summary>
/// The wardrobe, the pause menu's suits tab: every suit of the catalogue, the chosen one turning in the preview, and the button that
/// buys or wears it and its ability. Choosing a suit only shows it; the buttons buy and wear.
/// </summary>
public sealed partial class SuitMenu : Component
{
    /// <summary>The wardrobe's own tabs: the catalogue, the suits painted in the studio, and the closer look at the chosen suit.</summary>
    public const int HomeTab = 0, StudioTab = 1, CloserTab = SuitCustomRenderer.DragView;

    private const int ClickSound = 0, BoughtSound = 10, DeniedSound = 11, EquippedSound = 13;

    /// <summary>Where the sweep over the preview starts at each choice, where it heads, and how briskly.</summary>
    private static readonly Vector2 SweepStart = new(0, -600), SweepEnd = new(0, 600);

    private const float SweepEasing = 2, NameSlideEasing = 8;

    /// <summary>Where the name banner goes when it steps aside for a tab other than the catalogue.</summary>
    private static readonly Vector2 NameSlide = new(-150, -150);

    /// <summary>What a locked suit that cannot be bought here says about where it comes from.</summary>
    private static readonly Dictionary<SuitData.UnlockMethodType, string> UnlockHints = new()
    {
        [SuitData.UnlockMethodType.LuckyDraw] = "Locked\n<size=60%><color=#525252>[Unlock in Main-Menu > LuckyDraw]",
        [SuitData.UnlockMethodType.Story] = "Locked\n<size=60%><color=#525252>[Complete story to unlock]",
        [SuitData.UnlockMethodType.TraversalComplete] = "Locked\n<size=60%><color=#525252>[Unlock All Traversal Levels]",
        [SuitData.UnlockMethodType.Special] = "Locked\n<size=60%><color=#525252>[A gift: redeem its code to unlock]",
        [SuitData.UnlockMethodType.Free] = "Locked\n<size=60%><color=#525252>[Yours the next time you play]",
    };

    /// <summary>What the home tab shows beside the preview: the catalogue, the chosen suit's card and the way to the closer look.</summary>
    public required SceneObject[] _home;

    /// <summary>The views of the other tabs: tab i shows entry i - 1.</summary>
    public required SceneObject[] _tabs;

    public int _currentTab;

    /// <summary>Where the catalogue's rows go, and the row that each is made from.</summary>
    public required Transform _container;
    public required Template<StudioItem> _suitTemplate;

    /// <summary>The faces of the catalogue's rows and the outlines round them, by catalogue index, made when the page wakes.</summary>
    public readonly List<UIImage> _suitInstances = [];
    public readonly List<UIImage> _suitInstancesOutlines = [];

    public required UIButton EquipButton;
    public required SceneObject _equipLocked;

    /// <summary>The equip button's label, found among its children when the page wakes.</summary>
    public UIText _equipButtonTxt = null!;

    /// <summary>The way to the chosen suit's ability, which shows only for a suit that has one, and is named after it.</summary>
    public required SceneObject _abilityPanel;
    public required UIButton AbilityButton;
    public required UIText _abilityName;

    /// <summary>The ability's own page over the wardrobe, with its film and the button that buys or switches it.</summary>
    public required SceneObject _abilityTab;
    public required UIButton _abilityBack;
    public required UIText _abilityTitle;
    public required UIText _abilityDescription;
    public required UIButton AbilityEquipButton;
    public required SceneObject _abilityLocked;
    public required UIVideo _abilityPreview;

    /// <summary>The banner behind the preview, which slides down and aside on every other tab, and how far it has gone.</summary>
    public required UIRect _suitName;
    public float _suitNameSlider;

    /// <summary>The chosen suit's name, and its name as the banner writes it.</summary>
    public required UIText[] _SuitNameTxt;
    public required UIText _SuitDescriptionTxt;

    /// <summary>A band of light that sweeps up over the preview each time a suit is chosen.</summary>
    public required UIRect _equipEffect;

    /// <summary>The hero's own rig, which wears what is bought or chosen; found when the page wakes.</summary>
    public SuitEquip _mainSuit = null!;

    /// <summary>The stand-in that the preview films, and the preview itself.</summary>
    public required SuitEquip _previewSuit;

    /// <summary>The hologram beside the preview, which always wears what the hero wears.</summary>
    public required SuitEquip _hologramSuit;
    public required SuitCustomRenderer _renderer;

    /// <summary>The picture that holds the preview, which the pause menu shows only on its suits tab.</summary>
    public required SceneObject _suitRendererContainer;

    public Color _NonSelectedColor = Color.White with { A = 0.2f };
    public Color _SelectedColor = Zevrin.Colors.MainColor with { A = 0.4f };

    /// <summary>The chosen catalogue index, -1 before the first.</summary>
    public int currentSuit = -1;

    private SuitData[] _suits = [];

    private static GameManager Hub => GameManager.Current;

    private SuitData Current => _suits[currentSuit];

    public void OnSuitClick(int index)
    {
        if (index == currentSuit && !_showingStudio)
            return;

        _showingStudio = false;
        MarkChosen(index);
        currentSuit = index;
        _previewSuit.TransferSkin(Current);
        _renderer.Spin();
        _equipEffect.Position = SweepStart;
        Refresh();
    }

    /// <summary>Buys the chosen suit if it is for sale and affordable, or wears it if it is the player's.</summary>
    public void OnEquipClick(bool silent)
    {
        // The studio suit on show is worn already; it has nothing to buy.
        if (_showingStudio)
            return;

        SuitData suit = Current;
        if (SuitEquip.SuitStatus(suit))
        {
            if (currentSuit == SuitEquip.EquipedSuitIndex() && !IS_SUIT_STUDIO_SKIN)
            {
                Hub.PlayUISound(DeniedSound);
                return;
            }

            if (IS_SUIT_STUDIO_SKIN)
                WearCatalogue(currentSuit);
            else
            {
                _mainSuit.EquipByIndex(currentSuit);
                _hologramSuit.TransferSkin(suit);
                Refresh();
            }

            // No studio suit stays chosen once a suit of the catalogue is on, so there is none to delete.
            foreach (StudioItem? item in ss_instances)
                item?.Button.Face.Color = _NonSelectedColor;
            _deleteButton.Interactable = false;
            if (!silent)
                Hub.PlayUISound(EquippedSound);
            return;
        }

        if (suit.UnlockMethod != SuitData.UnlockMethodType.Credits)
            return;
        if (!SuitEquip.BuySuit(suit))
        {
            Hub.NotEnoughMoney();
            return;
        }

        if (!silent)
            Hub.PlayUISound(BoughtSound);
        OnEquipClick(true);
    }

    /// <summary>Buys the chosen suit's ability, or switches it on or off; only on the suit being worn.</summary>
    public void OnAbilityEquipClick()
    {
        SuitData suit = Current;
        if (!SuitEquip.SuitStatus(suit))
        {
            Hub.PlayUISound(DeniedSound);
            return;
        }

        if (currentSuit != SuitEquip.EquipedSuitIndex())
        {
            MessageBox box = Hub.CreateMessageBox();
            box.SetContent("Suit Not Equipped", "You need to equip the suit before using this ability. Would you like to equip it now?",
                "Equip Suit", "Cancel", MessageBox.WarningIcon);
            box.OnOkay += () =>
            {
                OnEquipClick(true);
                OnAbilityEquipClick();
            };
            return;
        }

        if (!SuitEquip.AbilityStatus(suit))
        {
            if (!SuitEquip.BuyAbility(suit))
            {
                Hub.NotEnoughMoney();
                return;
            }

            Hub.PlayUISound(BoughtSound);
            Refresh();
            return;
        }

        if (SuitEquip.GetEquippedAbility() == suit.AbilityName)
            _mainSuit.DisableAbility();
        else
            _mainSuit.EnableAbility(suit.AbilityName);
        Hub.PlayUISound(EquippedSound);
        Refresh();
    }

    /// <summary>Opens or closes the chosen suit's ability page, whose film starts from the top.</summary>
    public void ShowAbility(bool show)
    {
        _abilityTab.Active = show;
        if (show)
            UpdateAbility(Current);
    }

    public void ForceHome() => SwitchTab(HomeTab);

    /// <summary>
    /// Goes to a tab, its view and its camera, starting again at the suit being worn. The studio tab opens only once its ad has been
    /// watched in this scene; until then it offers the ad.
    /// </summary>
    public void SwitchTab(int index)
    {
        if (index == StudioTab && !adWatched)
        {
            OfferStudioAd();
            return;
        }

        _currentTab = index;
        _renderer.SwitchView(index, false);
        _abilityTab.Active = false;
        ResetPreview();
        foreach (SceneObject tab in _tabs)
            tab.Active = false;
        foreach (SceneObject home in _home)
            home.Active = index == HomeTab;
        if (index > HomeTab)
            _tabs[index - 1].Active = true;
        _deleteButton.Owner.Active = index == StudioTab;
        if (index == StudioTab)
            OpenStudioList();
        else
            _deleteButton.Interactable = false;
    }

    /// <summary>Back, or Esc: out of the ability's page, then back to the catalogue, then out of the pause menu.</summary>
    public void BackButton()
    {
        if (_abilityTab.Active)
            ShowAbility(false);
        else if (_currentTab != HomeTab)
            SwitchTab(HomeTab);
        else
            Hub.PauseMenu.TogglePauseMenu();
    }

    /// <summary>Shows the suit being worn, as the page does each time it opens.</summary>
    public void ResetPreview()
    {
        // Before the page has first woken it has no catalogue to choose from; waking shows the suit being worn.
        if (_suitInstances.Count == 0)
            return;
        if (IS_SUIT_STUDIO_SKIN && ss_current is not null)
        {
            ShowStudioSuit();
            return;
        }

        currentSuit = -1;
        OnSuitClick(SuitEquip.EquipedSuitIndex());
    }

    public void UpdateEquipButton(SuitData suit)
    {
        bool owned = SuitEquip.SuitStatus(suit);
        bool worn = owned && currentSuit == SuitEquip.EquipedSuitIndex() && !IS_SUIT_STUDIO_SKIN;
        EquipButton.Face.Color = worn ? Zevrin.Colors.MainColor : Color.White;
        _equipLocked.Active = !owned;
        _equipButtonTxt.Text = (owned, suit.UnlockMethod) switch
        {
            (true, _) => worn ? "Equiped" : "Equip",
            (false, SuitData.UnlockMethodType.Credits) => "Unlock - " + MetaManager.MoneyValue_RichText(suit.Amount),
            (false, var method) => UnlockHints[method],
        };
    }

    public void UpdateAbility(SuitData suit)
    {
        _abilityPanel.Active = suit.Ability;
        if (!suit.Ability)
            return;

        (_abilityName.Text, _abilityTitle.Text, _abilityDescription.Text) = (suit.AbilityName, suit.AbilityName, suit.AbilityDescription);
        _abilityPreview.Clip = suit.AbilityPreview;
        if (_abilityPreview.Owner.IsActiveInScene)
            _abilityPreview.Play();

        bool bought = SuitEquip.AbilityStatus(suit);
        bool on = bought && SuitEquip.GetEquippedAbility() == suit.AbilityName;
        AbilityEquipButton.Face.Color = on ? Zevrin.Colors.MainColor : Color.White;
        _abilityLocked.Active = !bought;
        AbilityEquipButton.Caption.Text = (SuitEquip.SuitStatus(suit), bought) switch
        {
            (false, _) => "Unlock the suit first",
            (true, true) => on ? "Equiped" : "Equip",
            (true, false) => "Unlock - " + MetaManager.MoneyValue_RichText(suit.AbilityAmount),
        };
    }

    /// <summary>Makes a row of the catalogue for every suit, with its thumbnail and its name, that chooses it when clicked.</summary>
    public void CreateSuitInstance()
    {
        _suits = SuitEquip.SuitHolder.AllSuits;
        for (int i = 0; i < _suits.Length; i++)
        {
            int index = i;
            StudioItem item = _suitTemplate.Spawn(_container);
            item.Owner.Active = true;
            item.Owner.Name = item.Button.Owner.Name = item.Caption.Text = _suits[i].SuitName;
            item.Picture.Sprite = _suits[i].Thumbnail.Value;
            _suitInstances.Add(item.Button.Face);
            _suitInstancesOutlines.Add(item.Outline ?? throw new InvalidOperationException("A catalogue row needs an outline."));
            item.Button.Clicked += () =>
            {
                OnSuitClick(index);
                Hub.PlayUISound(ClickSound);
            };
        }
    }

    protected override void OnWake()
    {
        _mainSuit = Hub.zevrinSuit;
        _equipButtonTxt = EquipButton.Owner.GetAllInTree<UIText>(includeInactive: true)[0];
        CreateSuitInstance();
        _hologramSuit.TransferSkin(_suits[SuitEquip.EquipedSuitIndex()]);
        EquipButton.Clicked += () => OnEquipClick(false);
        AbilityEquipButton.Clicked += OnAbilityEquipClick;
        AbilityButton.Clicked += () => ShowAbility(true);
        _abilityBack.Clicked += () => ShowAbility(false);
        WakeStudio();
    }

    /// <summary>The page has just come up: it starts on the catalogue at the suit being worn, which turns once.</summary>
    protected override void OnEnable()
    {
        _renderer.Enabled = true;
        ForceHome();
    }

    protected override void OnFrame()
    {
        _equipEffect.Position = Vector2.Lerp(_equipEffect.Position, SweepEnd, Scalar.Clamp01(SweepEasing * Clock.RealDelta));
        _suitNameSlider = Scalar.Lerp(_suitNameSlider, _currentTab == HomeTab ? 0 : 1, Scalar.Clamp01(NameSlideEasing * Clock.RealDelta));
        _suitName.Position = NameSlide * _suitNameSlider;
    }

    protected override void OnDisable()
    {
        _renderer.Enabled = false;
        _abilityTab.Active = false;
        _studioTab.Active = false;
    }

    /// <summary>Marks one row of the catalogue as chosen, or none for an index that is not in it.</summary>
    private void MarkChosen(int index)
    {
        for (int i = 0; i < _suitInstances.Count; i++)
        {
            _suitInstances[i].Color = i == index ? _SelectedColor : _NonSelectedColor;
            _suitInstancesOutlines[i].Owner.Active = i == index;
        }
    }

    private void Refresh()
    {
        SuitData suit = Current;
        UpdateEquipButton(suit);
        UpdateAbility(suit);
        _SuitNameTxt[0].Text = suit.SuitName;
        _SuitNameTxt[1].Text = suit.SuitName + " Suit";
        _SuitDescriptionTxt.Text = suit.SuitDescription;
    }
}
