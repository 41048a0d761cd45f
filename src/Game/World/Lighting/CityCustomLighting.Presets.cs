namespace MoltriZevrin.Game.World;

// The presets: those shipped with the game and those the player saved, saving and deleting them, and reading a preset text
// into the city from a row, a file or the clipboard.
public sealed partial class CityCustomLighting
{
    public required Template<UIButton> _presetInstance;
    /// <summary>Holds the rows.</summary>
    public required Transform _presetContainer;
    public List<UIButton> _createdPresetInstance = [];
    public required SceneObject _noPreset;
    public required UIGroup _savePreset;
    public required UITextField _savePresetName;
    public required UITextField _importField;

    /// <summary>The presets that ship with the game, by name.</summary>
    public List<(string Name, string Text)> _defaultPresets = [];

    public string _path = "";
    public List<string> _presets = [];

    private LightingPresetFolder Folder => field ??= new LightingPresetFolder(_path);

    /// <summary>A preset that came while the editor was locked, which it reads once it opens.</summary>
    private string? _pendingImport;

    /// <summary>
    /// Shows the import page with the text and reads it at once; while the editor is still locked behind its ad, once it opens.
    /// </summary>
    public void ImportImmediately(string preset)
    {
        if (!_active)
        {
            _pendingImport = preset;
            return;
        }

        _pendingImport = null;
        SwitchTabs(ImportTab);
        _importField.Text = preset.Trim();
        Import(_importField.Text);
    }

    /// <summary>Reads the preset that waited for the editor to open, if one did.</summary>
    public void ImportPending()
    {
        if (_pendingImport is { } preset)
            ImportImmediately(preset);
    }

    public void Import(string txt)
    {
        var preset = new VarCopy(LightingPreset.Header);
        if (!preset.Paste(txt))
        {
            Say("Invalid Data", "The received data is invalid or corrupted. Please try again later.");
            return;
        }
        StartRoutine(ImportNow(preset));
    }

    /// <summary>Copies the import field to the clipboard, or pastes the clipboard into it.</summary>
    public void CopyPaste(bool copy)
    {
        if (copy)
            Clipboard.Text = _importField.Text.Trim();
        else
            _importField.Text = Clipboard.Text.Trim();
    }

    public void LoadPresets()
    {
        // A row may be wrapped in the object that its template made; that goes too, or it would hold its place in the list.
        foreach (UIButton row in _createdPresetInstance)
            (row.Transform.Parent is { } wrapper && wrapper != _presetContainer ? wrapper.Owner : row.Owner).Destroy();
        _createdPresetInstance.Clear();

        foreach ((string name, string text) in _defaultPresets)
            AddRow(name, deletable: false, () => ShowForImport(text));
        _presets = Folder.GetLightingPresetFiles();
        _noPreset.Active = _presets.Count == 0;
        foreach (string name in _presets)
            AddRow(name, deletable: true, () => LoadSaved(name));
    }

    /// <summary>Opens the save panel with a name to start from, unless there is nothing of the player's own to save.</summary>
    public void StartSaving()
    {
        _savePresetName.Text = "Peset " + (_presets.Count + 1);
        if (_timeOfDay.currentLighting != -1)
        {
            Say(LightingPresetFolder.NotSavedTitle, "No custom changes detected. Default settings don’t require saving.");
            return;
        }
        if (_downloadedHDRI_URL.Length == 0 && Box("HDRI URL Missing", "No HDRI URL found in custom data.", "Continue",
            "<color=red>Abort</color>") is { } box)
        {
            box.OnOkay += () => _savePreset.Owner.Active = true;
            box.OnClose += () => _savePreset.Owner.Active = false;
            return;
        }
        _savePreset.Owner.Active = true;
    }

    public void SavePresetToFile()
    {
        string typed = _savePresetName.Text.Trim();
        if (Folder.Save(typed, LightingPreset.Export(_lighting, _downloadedHDRI_URL)) is { } why)
        {
            Say(LightingPresetFolder.NotSavedTitle, why);
            return;
        }
        _savePreset.Owner.Active = false;
        LoadPresets();
    }

    private void SetupPresets()
    {
        _path = LightingPresetFolder.EnsureLightingPresetFolder();
        LoadPresets();
    }

    private void AddRow(string name, bool deletable, Action open)
    {
        UIButton row = _presetInstance.Spawn(_presetContainer);
        row.Caption.Text = name;
        row.Clicked += open;
        UIButton delete = row.Owner.GetAllInTree<UIButton>(includeInactive: true).First(button => button != row);
        delete.Owner.Active = deletable;
        delete.Clicked += () => AskToDelete(name);
        _createdPresetInstance.Add(row);
    }

    private void ShowForImport(string text)
    {
        SwitchTabs(ImportTab);
        _importField.Text = text;
    }

    private void LoadSaved(string name)
    {
        if (Folder.TryLoad(name, out string text, out var failure))
            ShowForImport(text);
        else
            Say(failure.Title, failure.Text);
    }

    private void AskToDelete(string name)
    {
        MessageBox? box = Box("Are you sure?", "Delete this preset? This action cannot be undone.", "Delete", "Cancel");
        box?.OnOkay += () =>
        {
            Folder.Delete(name);
            LoadPresets();
        };
    }

    /// <summary>
    /// Reads the sky first, which may name a built-in one, then every other part; each part that does not read asks whether to go on,
    /// until the player chooses to ignore the rest.
    /// </summary>
    private IEnumerator<Wait> ImportNow(VarCopy preset)
    {
        bool warn = true;
        if (!preset.TryGet(LightingPreset.SkyAddress, out string? sky))
            yield return Wait.For(Warn(("HDRI Missing", "No HDRI URL found in data."), answer => warn = answer));
        else if (!(sky.StartsWith("https://", StringComparison.Ordinal) || Valid_InternalSkybox(sky)))
            yield return Wait.For(Warn(("Invalid HDRI", "The received HDRI URL data is invalid or corrupted."), answer => warn = answer));
        else
        {
            _skybox = null;
            yield return Wait.For(DownloadAndSetTexture(sky));
            if (_skybox is null && !Valid_InternalSkybox(sky) && warn)
                yield return Wait.For(Warn(("HDRI Error", "Could not fetch HDRI from the given URL."), answer => warn = answer));
        }

        foreach (var warning in LightingPreset.Import(preset, _lighting))
        {
            if (warn)
                yield return Wait.For(Warn(warning, answer => warn = answer));
        }
        LightingChanged();
        ReloadValues();
    }

    /// <summary>One warning of an import; "Ignore All Warnings" lets the rest of the preset be read in silence.</summary>
    private IEnumerator<Wait> Warn((string Title, string Text) warning, Action<bool> answered)
    {
        if (Box(warning.Title, warning.Text, "Continue", "<color=red>Ignore All Warnings</color>") is not { } box)
            yield break;
        bool? answer = null;
        box.OnOkay += () => answer = true;
        box.OnClose += () => answer = false;
        yield return Wait.Until(() => answer is not null);
        answered(answer!.Value);
    }

    private static void Say(string title, string text) => Box(title, text, "Okay", "");

    private static MessageBox? Box(string title, string text, string okay, string close)
    {
        MessageBox? box = GameManager.Instance?.CreateMessageBox();
        box?.SetContent(title, text, okay, close, MessageBox.WarningIcon);
        return box;
    }
}
