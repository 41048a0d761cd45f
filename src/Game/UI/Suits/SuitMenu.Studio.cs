namespace MoltriZevrin.Game.UI;

/// <summary>
/// The wardrobe's studio suits: those painted in the suit studio, listed from its folder behind one rewarded ad for the scene.
/// Choosing one wears it at once, on the hero and in the preview, for as long as the city lasts; nothing of it is saved.
/// </summary>
public sealed partial class SuitMenu
{
    public const string StudioDisclaimer = "<b>Suit Studio</b> allows players to import textures from their own devices.\n"
        + "We do not supply, store, or claim ownership of any third-party textures. All imported content remains the "
        + "<color=#ffc600>responsibility of the player</color>.\nBy using this feature, you confirm that you have the "
        + "<color=#ffc600>necessary rights or permissions</color> to use any textures you import.\nAdditionally, a watermark "
        + "<b><color=#ffc600>*MODDED SUIT</color></b> will always appear when using this feature to avoid any misrepresentation.";

    /// <summary>A studio suit is worn.</summary>
    public static bool IS_SUIT_STUDIO_SKIN;

    public required UIButton _studioTabButton;
    public required SceneObject _studioTab;
    public required Transform _studioList;
    public required Template<StudioItem> _studioTemplate;
    public required SceneObject _noSuitsText;
    public required UIButton _deleteButton, _openStudio;

    public bool adWatched;
    public int ss_currentSuit = -1;
    public string ss_suitPath = "", ss_thumbnailPath = "", ss_suitAccessoriesPath = "";
    public readonly List<string> ss_suitList = [];
    public readonly List<StudioItem?> ss_instances = [];
    public readonly Dictionary<string, List<string>> ss_suitAccessoriesList = [];
    public readonly Dictionary<string, List<SuitHolder.SuitStudioAccessory>> ss_suitAccessoriesData = [];
    public Texture? ss_current;
    public string ss_current_name = "";

    private readonly List<Texture> _thumbnailsShown = [];
    private bool _studioListMade;

    /// <summary>The page shows the studio suit that is worn rather than a suit of the catalogue.</summary>
    private bool _showingStudio;

    /// <summary>Offers the rewarded ad that opens the studio suits until the city scene ends; the tab stays shut meanwhile.</summary>
    private void OfferStudioAd()
    {
        MessageBox box = Hub.CreateMessageBox();
        box.SetContent("Support the Developer", "Watch an ad once (until you return to the main menu or leave this scene)\n"
            + "to unlock 'Create Your Own Suit' (CYOS).\nYour support helps us improve the game and stay motivated. Thank you!",
            "Unlock (Watch Ad)", "Cancel", MessageBox.WarningIcon);
        box.OnOkay += () =>
        {
            Hub._rewardedAd._onRewarded = _ => adWatched = true;
            Hub._rewardedAd.ShowRewardedAd(null);
        };
    }

    /// <summary>The studio tab opens: its list is read from the studio's folder the first time, and deleting waits for a choice.</summary>
    private void OpenStudioList()
    {
        if (!_studioListMade)
            _studioListMade = CreateSuitStudioInstance();
        _deleteButton.Interactable = ss_currentSuit >= 0;
    }

    public bool CreateSuitStudioInstance()
    {
        _noSuitsText.Active = true;
        ss_suitPath = CYS_Manager.EnsureStudioFolder(CYS_Manager.SuitsFolder);
        ss_thumbnailPath = CYS_Manager.EnsureStudioFolder(CYS_Manager.ThumbnailFolder);
        ss_suitAccessoriesPath = CYS_Manager.EnsureStudioFolder(CYS_Manager.AccessoriesFolder);
        if (!Directory.Exists(ss_suitPath))
            return false;

        foreach (string path in Files.List(ss_suitPath).Where(path => path.EndsWith(".png", StringComparison.Ordinal)
                     || path.EndsWith(".jpg", StringComparison.Ordinal) || path.EndsWith(".jpeg", StringComparison.Ordinal)))
        {
            int index = ss_suitList.Count;
            ss_suitList.Add(path);
            StudioItem item = _studioTemplate.Spawn(_studioList);
            item.Owner.Active = true;
            _noSuitsText.Active = false;
            string name = Path.GetFileNameWithoutExtension(path);
            item.Owner.Name = name;
            string thumbnail = Path.Combine(ss_thumbnailPath, name + ".png");
            if (!Files.Exists(thumbnail))
                Log.Info("[Suit Studio] Thumbnail Not Found for " + name);
            else if (Utilities.GetTextureFromPath(thumbnail, false) is { } picture)
            {
                _thumbnailsShown.Add(picture);
                item.Picture.Sprite = new TextureSprite(picture);
            }

            item.Caption.Text = name;
            item.Button.Clicked += () => OnSuitStudioSuitClick(index);
            ss_instances.Add(item);
        }

        foreach (string path in ss_suitList)
        {
            string name = Path.GetFileNameWithoutExtension(path);
            List<string> files = [];
            List<SuitHolder.SuitStudioAccessory> worn = [];
            foreach (SuitHolder.SuitStudioAccessory accessory in SuitEquip.SuitHolder.SuitStudioAccessories)
            {
                string file = Path.Combine(ss_suitAccessoriesPath, name + "[" + accessory.Name + "].png");
                if (!Files.Exists(file))
                    continue;
                files.Add(file);
                worn.Add(accessory);
            }

            (ss_suitAccessoriesList[path], ss_suitAccessoriesData[path]) = (files, worn);
        }

        return true;
    }

    /// <summary>
    /// Wears a studio suit, once its picture has loaded: one that does not load shows why and leaves the worn suit as it was.
    /// </summary>
    public void OnSuitStudioSuitClick(int index)
    {
        ss_currentSuit = index;
        _deleteButton.Interactable = true;
        string path = ss_suitList[index];
        for (int i = 0; i < ss_instances.Count; i++)
            ss_instances[i]?.Button.Face.Color = i == index ? _SelectedColor : _NonSelectedColor;
        if (IS_SUIT_STUDIO_SKIN && path == ss_current_name)
        {
            ShowStudioSuit();
            return;
        }

        if (Utilities.GetTextureFromPath(path, true) is not { } picture)
        {
            Hub.CreateMessageBox().SetContent("Image Load Failed",
                "Failed to load the selected image.\nPlease make sure the file is a valid PNG or JPG and try again.", "Okay", "",
                MessageBox.WarningIcon);
            return;
        }

        if (!IS_SUIT_STUDIO_SKIN)
        {
            MessageBox box = Hub.CreateMessageBox();
            box.SetContent("Disclaimer", StudioDisclaimer, "Okay", "", MessageBox.WarningIcon);
            box._content.Alignment = Anchor.TopLeft;
        }

        ss_current?.Release();
        (ss_current, ss_current_name, IS_SUIT_STUDIO_SKIN) = (picture, path, true);
        Hub._moddedSuitText?.Active = true;
        _mainSuit.EquipSuitStudio(picture);
        Transfer_SuitStudioAccessory(_mainSuit);
        _hologramSuit.EquipSuitStudio(picture);
        Transfer_SuitStudioAccessory(_hologramSuit);
        ShowStudioSuit();
    }

    /// <summary>Shows the studio suit that is worn: in the preview, under its name, and as the one already on.</summary>
    private void ShowStudioSuit()
    {
        _showingStudio = true;
        _previewSuit.EquipSuitStudio(ss_current);
        Transfer_SuitStudioAccessory(_previewSuit);
        _renderer.Spin();
        MarkChosen(-1);
        _SuitNameTxt[0].Text = Path.GetFileNameWithoutExtension(ss_current_name);
        _SuitNameTxt[1].Text = _SuitNameTxt[0].Text + " Suit";
        _SuitDescriptionTxt.Text = "Painted in the suit studio.";
        (_equipButtonTxt.Text, EquipButton.Face.Color, _equipLocked.Active) = ("Equiped", Zevrin.Colors.MainColor, false);
        UpdateAbility(SuitEquip.SuitHolder.SuitStudioSuit);
    }

    public void Transfer_SuitStudioAccessory(SuitEquip rig)
    {
        if (!ss_suitAccessoriesList.TryGetValue(ss_current_name, out List<string>? paths)
            || !ss_suitAccessoriesData.TryGetValue(ss_current_name, out List<SuitHolder.SuitStudioAccessory>? accessories))
            return;
        for (int i = 0; i < Math.Min(paths.Count, accessories.Count); i++)
            rig.TransferAccessory(accessories[i], paths[i]);
    }

    /// <summary>Deletes the chosen studio suit and its thumbnail, after asking; if it was worn, the free clothes go back on.</summary>
    public void OnDeleteSuit()
    {
        if (ss_currentSuit < 0)
            return;
        int index = ss_currentSuit;
        string path = ss_suitList[index];
        string name = Path.GetFileNameWithoutExtension(path);
        MessageBox box = Hub.CreateMessageBox();
        box.SetContent("Delete Suit <color=#FFC600>(" + name + ")</color>",
            "Are you sure you want to delete this suit?\nThis action cannot be undone.",
            "<color=red>Delete</color>", "Cancel", MessageBox.QuestionIcon);
        box.OnOkay += () =>
        {
            _deleteButton.Interactable = false;
            Utilities.SafeDeleteFile(path);
            Utilities.SafeDeleteFile(Path.Combine(ss_thumbnailPath, name + ".png"));
            ss_instances[index]?.Owner.Destroy();
            ss_instances[index] = null;
            ss_currentSuit = -1;
            if (IS_SUIT_STUDIO_SKIN && ss_current_name == path)
                WearCatalogue(SuitEquip.SuitStatus(_suits[0]) ? 0 : SuitEquip.EquipedSuitIndex());
            _noSuitsText.Active = ss_instances.All(item => item is null);
        };
    }

    /// <summary>Takes the studio suit off for a suit of the catalogue, which frees its picture.</summary>
    private void WearCatalogue(int index)
    {
        IS_SUIT_STUDIO_SKIN = false;
        Hub._moddedSuitText?.Active = false;
        _mainSuit.EquipByIndex(index);
        _hologramSuit.TransferSkin(_suits[index]);
        ss_current?.Release();
        (ss_current, ss_current_name) = (null, "");
        currentSuit = -1;
        OnSuitClick(index);
    }

    private void WakeStudio()
    {
        IS_SUIT_STUDIO_SKIN = false;
        _studioTab.Active = false;
        _studioTabButton.Clicked += () => SwitchTab(StudioTab);
        _deleteButton.Clicked += OnDeleteSuit;
        _openStudio.Clicked += () => Hub.OpenSuitStudio();
    }

    protected override void OnDestroy()
    {
        foreach (Texture thumbnail in _thumbnailsShown)
            thumbnail.Release();
        ss_current?.Release();
    }
}
