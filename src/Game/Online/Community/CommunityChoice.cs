using System.Text.Json;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// What the options screen's community lists share: subtitle languages and voice tracks are both a list fetched from the
/// studio and kept, a button for each entry and for the built-in "English", files downloaded into a folder of their own, a
/// refresh that throws it all away, and a choice kept in the preferences that every failure sets back to "English".
/// </summary>
public abstract class CommunityChoice : Component
{
    public const string English = "English";
    public const string InternalButton = "internal";
    public const float RefreshCooldown = 30;

    /// <summary>Beyond this a download named by the studio is refused.</summary>
    public const int MaxDownloadBytes = 48 << 20;

    protected const string AddYours = "<SIZE=50%>ADD YOUR\n<SIZE=49%>LANGUAGE";

    /// <summary>Labels showing the current choice; the button that holds the first opens the selection.</summary>
    public required UIText _currentLangText;

    public required SceneObject _selectionScreen;
    public required Transform _container;

    /// <summary>An entry's button: its first text is the name, its second the version.</summary>
    public required Template<UIButton> _instance;

    public required UIButton _refresh;
    public required UIButton _openButton;
    public required SubtitleDataHolder holder;

    /// <summary>Load and apply what is chosen; off, only the choice and the files are looked after.</summary>
    public bool applyInstant = true;

    protected readonly List<UIButton> _createdInstances = [];
    protected float _cooldown;
    private readonly Dictionary<UIButton, (Color Face, Color Name, Color Version)> _restingColors = [];

    /// <summary>The chosen entry's name, or <see cref="English"/>.</summary>
    public abstract string Current { get; }

    protected abstract string ChoiceKey { get; }
    protected abstract string VersionKey { get; }
    protected abstract string ListKey { get; }
    protected abstract string FolderName { get; }

    /// <summary>What the refresh question says it throws away.</summary>
    protected abstract string RefreshText { get; }

    protected abstract string CommunityPage { get; }

    /// <summary>The dialog host of the scene: the city's hub, or else the menu.</summary>
    public static MessageBox? CREATE_MESSAGEBOX() =>
        ((ISceneHost?)GameManager.Instance ?? MainMenuManager.Instance)?.CreateMessageBox();

    /// <summary>A name that the studio gives and that becomes a file's name: nothing that could reach outside the folder.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && !Path.IsPathRooted(name) && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>Reads a reply, or null when it is not the JSON it should be.</summary>
    public static T? Parse<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"[Community] The reply cannot be read: {failure.Message}");
            return null;
        }
    }

    public static void ShowLoading(bool _show) => InternetChecker.Instance?._loading.Active = _show;

    public void Refresh()
    {
        if (Clock.RealTime < _cooldown)
        {
            CREATE_MESSAGEBOX()?.SetContent("You're refreshing too quickly",
                $"Please wait {_cooldown - Clock.RealTime:0} more seconds before refreshing again.", "Okay", "", MessageBox.NoIcon);
            return;
        }

        MessageBox? box = CREATE_MESSAGEBOX();
        box?.SetContent("Are you sure?", RefreshText, "Okay", "Cancel", MessageBox.QuestionIcon);
        box?.OnOkay += () =>
        {
            _cooldown = Clock.RealTime + RefreshCooldown;
            Preferences.Delete(ListKey);
            ForgetDownloads();
            StartRoutine(LoadList(_silentMode: false));
        };
    }

    public void OpenSelection()
    {
        if (_createdInstances.Count == 0)
            StartRoutine(LoadList(_silentMode: true));
        _selectionScreen.Active = true;
    }

    protected string FolderPath { get; private set; } = "";

    protected override void OnFirstFrame()
    {
        FolderPath = EnsureFontsFolder();
        if (Preferences.GetString(VersionKey) != GameSettings.Current.Version)
        {
            Preferences.SetString(VersionKey, GameSettings.Current.Version);
            Preferences.Delete(ChoiceKey);
            Preferences.Delete(ListKey);
            ForgetDownloads();
        }

        Choose(Preferences.GetString(ChoiceKey, English));
        _refresh.Clicked += Refresh;
        _openButton.Clicked += OpenSelection;
        // The lines outlive a scene, so the game's own is put back on them as well as chosen.
        if (Current != English)
            StartRoutine(LoadList(_silentMode: true));
        else
            ClickInternal(English, false);
    }

    /// <summary>Takes the name as the choice, stored and shown, without loading anything.</summary>
    protected abstract void Choose(string name);

    protected virtual void ForgetDownloads() => DeleteAllFiles(FolderPath);

    /// <summary>Makes the folder that the downloads go to, which for voice tracks holds no fonts, whatever its name says.</summary>
    public string EnsureFontsFolder() => EnsureFolder(FolderName);

    /// <summary>Reads a list reply; false when it holds no entry, which also sets the choice back to English.</summary>
    protected abstract bool TakeList(string text);

    /// <summary>The listed entries' names and versions, in order.</summary>
    protected abstract IEnumerable<(string Name, string Version)> Listed { get; }

    protected abstract void ClickInternal(string name, bool showCredits);

    protected abstract string ListFailure { get; }

    /// <summary>What the log says when there is no dialog to show a failure in.</summary>
    protected abstract string NoDialog { get; }

    /// <summary>Shows a failure, and goes back to the game's own: every failure ends in "English".</summary>
    protected void ErrorMessage(string title, string content)
    {
        MessageBox? box = CREATE_MESSAGEBOX();
        if (box is null)
        {
            Log.Error(NoDialog);
            return;
        }
        box.SetContent(title, content, "Okay", "", MessageBox.WarningIcon);
        ClickInternal(English, false);
    }

    /// <summary>Fetches the list unless it is kept, makes the buttons and applies the choice again, without its credits.</summary>
    protected IEnumerator<Wait> LoadList(bool _silentMode)
    {
        string text = Preferences.GetString(ListKey);
        if (text.Length == 0)
        {
            if (!_silentMode)
                ShowLoading(true);
            try
            {
                if (!_silentMode)
                    yield return Wait.RealSeconds(1);
                var request = WebCall.Get(Utilities.KAVOR_API_URI(ListAddress));
                yield return Wait.For(request.Completion);
                if (request.Result != WebResult.Success)
                {
                    Log.Error($"[Community] {ListFailure}{request.Error}");
                    ErrorMessage("Failed to Load", ListFailure + request.Error);
                    yield break;
                }
                text = request.Text;
            }
            finally
            {
                if (!_silentMode)
                    ShowLoading(false);
            }
        }

        bool usable = TakeList(text);
        if (usable)
        {
            // Only a list that reads is kept, so that junk is asked for again rather than believed.
            Preferences.SetString(ListKey, text);
            Preferences.Save();
        }
        else
        {
            Log.Warning($"[Community] The studio lists nothing for {FolderName}");
            Choose(English);
        }

        CreateButtons();
        ClickInternal(Current, false);
    }

    protected abstract string ListAddress { get; }

    protected void CreateButtons()
    {
        foreach (UIButton made in _createdInstances)
            made.OrNull()?.Owner.Destroy();
        _createdInstances.Clear();
        _restingColors.Clear();

        AddButton(English, "Built-in", () => OnClick(English));
        foreach ((string name, string version) in Listed)
            AddButton(name, version, () => OnClick(name));

        UIButton more = AddButton(InternalButton, "+", () => Links.Open(CommunityPage));
        UIText[] texts = Texts(more);
        (texts[0].FontSize, texts[0].ShrinksToFit, texts[0].Text, texts[0].Color) = (33, false, AddYours, Zevrin.Colors.MainColor);
        more.Face.Color = Zevrin.Colors.SecondaryColor;
        HighlightCurrentLanguage();
    }

    protected void HighlightCurrentLanguage()
    {
        foreach (UIButton button in _createdInstances)
        {
            if (button.OrNull() is not { } made || made.Owner.Name == InternalButton)
                continue;
            bool chosen = made.Owner.Name == Current;
            (Color face, Color name, Color version) = _restingColors[made];
            UIText[] texts = Texts(made);
            made.Face.Color = chosen ? Zevrin.Colors.MainColor : face;
            (texts[0].Color, texts[1].Color) = chosen ? (Zevrin.Colors.SecondaryColor, Zevrin.Colors.SecondaryColor) : (name, version);
        }
    }

    protected void OnClick(string name)
    {
        if (name != Current)
            ClickInternal(name, true);
    }

    /// <summary>Asks a question and waits for the answer: true for OK, false for the other button or no dialog.</summary>
    protected static IEnumerator<Wait> Ask(string title, string text, string okay, string close, Action<bool> answer)
    {
        bool? said = null;
        MessageBox? box = CREATE_MESSAGEBOX();
        if (box is null)
        {
            answer(false);
            yield break;
        }
        box.SetContent(title, text, okay, close, MessageBox.WarningIcon);
        box.OnOkay += () => said = true;
        box.OnClose += () => said = false;
        yield return Wait.Until(() => said is not null);
        answer(said == true);
    }

    /// <summary>Makes the folder, or says why not and falls back to one of the game's own cache.</summary>
    protected string EnsureFolder(string name)
    {
        string folder = Path.Combine(Files.DataFolder, name);
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error($"[Community] Failed to create {folder}: {failure.Message}");
            CREATE_MESSAGEBOX()?.SetContent("Path Creation Failed", $"{FolderFailure}{folder}\nError: {failure.Message}", "Okay", "",
                MessageBox.WarningIcon);
            string cache = Path.Combine(Files.CacheFolder, name);
            Directory.CreateDirectory(cache);
            return cache;
        }
    }

    protected virtual string FolderFailure => "Failed to create path: ";

    protected static void DeleteAllFiles(string folderPath)
    {
        if (!Directory.Exists(folderPath))
        {
            Log.Warning($"[Community] No folder to empty at {folderPath}");
            return;
        }

        try
        {
            foreach (string file in Directory.GetFiles(folderPath))
            {
                Files.Delete(file);
                Log.Info($"[Community] Deleted {file}");
            }
            foreach (string folder in Directory.GetDirectories(folderPath))
            {
                Directory.Delete(folder, recursive: true);
                Log.Info($"[Community] Deleted {folder}");
            }
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error($"[Community] Failed to delete {folderPath}: {failure.Message}");
            CREATE_MESSAGEBOX()?.SetContent("Delete Failed", $"Failed to delete folder: {folderPath}\nError: {failure.Message}", "Okay", "",
                MessageBox.WarningIcon);
        }
    }

    /// <summary>The downloads written in this run, which are the studio's own bytes, just as they came.</summary>
    private readonly HashSet<string> _downloaded = [];

    /// <summary>Writes a download whole or not at all; false, with the failure shown, when the disk refuses.</summary>
    protected bool TryWrite(string path, byte[] bytes, string contact)
    {
        try
        {
            Files.Write(path, bytes);
            _downloaded.Add(path);
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            ErrorMessage("Failed to Write Data", "An error occurred while writing the file: " + failure.Message + contact);
            return false;
        }
    }

    /// <summary>
    /// Opens a downloaded bundle; one that does not open is put out of the way, so that choosing it again downloads it anew.
    /// </summary>
    protected Bundle? OpenBundle(string path)
    {
        try
        {
            if (Bundle.FromBytes(Files.ReadBytes(path, MaxDownloadBytes)) is { } bundle)
                return bundle;
            SetAside(path, "it is not a bundle");
        }
        catch (Exception failure) when (failure is InvalidDataException || Files.IsFailure(failure))
        {
            SetAside(path, failure.Message);
        }

        return null;
    }

    /// <summary>
    /// Moves a download that does not read out of the way of the next one, and logs why. One that was kept from an earlier run is set
    /// aside, under a name that the game never reads; one that came so in this run is the studio's, and only deleted, so that a
    /// studio that keeps sending junk does not fill the disk.
    /// </summary>
    protected void SetAside(string path, string why)
    {
        try
        {
            if (_downloaded.Remove(path))
            {
                Files.Delete(path);
                Log.Warning($"[Community] The download {path} cannot be read ({why}), so it is not kept.");
            }
            else
                Log.Warning($"[Community] {path} cannot be read ({why}); it is kept as {Files.SetAside(path)}.");
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"[Community] {path} cannot be read ({why}), nor moved out of the way: {failure.Message}");
        }
    }

    /// <summary>
    /// Downloads from an address that a reply named, under the spinner (after the second it shows for), reporting the progress
    /// of each frame until the download ends.
    /// </summary>
    protected static IEnumerator<Wait> Fetch(string address, Action<WebCall> done, Action<float>? progress = null)
    {
        bool spinner = InternetChecker.Instance is not null;
        if (spinner)
            ShowLoading(true);
        try
        {
            if (spinner)
                yield return Wait.RealSeconds(1);
            var request = WebCall.Download(address, MaxDownloadBytes);
            while (!request.Completion.IsCompleted)
            {
                progress?.Invoke(request.Progress);
                yield return Wait.NextFrame;
            }
            done(request);
        }
        finally
        {
            if (spinner)
                ShowLoading(false);
        }
    }

    private UIButton AddButton(string name, string version, Action click)
    {
        UIButton button = _instance.Spawn(_container);
        button.Owner.Name = name;
        UIText[] texts = Texts(button);
        (texts[0].Text, texts[1].Text) = (name, version);
        button.Clicked += click;
        _restingColors[button] = (button.Face.Color, texts[0].Color, texts[1].Color);
        _createdInstances.Add(button);
        return button;
    }

    private static UIText[] Texts(UIButton button) => [.. button.Owner.GetAllInTree<UIText>(includeInactive: true).Take(2)];
}
