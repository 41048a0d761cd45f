namespace MoltriZevrin.Game.UI;

/// <summary>
/// Picks a picture to open, or a place to write a file to: through the desktop's own dialog where it has one, else through the
/// game's own window over the screen, which walks the player's folders, lists the folders and the pictures in one, and takes a path
/// typed or pasted into its field.
/// </summary>
public sealed class FileBrowser : Component
{
    private static readonly string[] Pictures = [".png", ".jpg", ".jpeg"];

    public required UIGroup _window;
    public required UIText _title;
    public required UIText _folderText;
    public required UIText _note;
    public required UITextField _path;
    public required Transform _rows;
    public required Template<StudioItem> _rowTemplate;
    public required Sprite _folderIcon, _pictureIcon;
    public required UIButton _up, _confirm, _cancel;

    private readonly List<StudioItem> _shown = [];
    private Action<string?>? _picked;
    private (string Source, Action<bool> Done)? _export;
    private bool _asking;

    /// <summary>The folder shown, which the next pick starts from.</summary>
    public string Folder { get; private set; } = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public bool IsBusy => _window.Owner.Active || _asking;

    private static IFileDialogs? Desktop => Runtime.Current.Options.FileDialogs;

    /// <summary>Asks for one picture; <paramref name="picked"/> hears its path, or null when the player cancels.</summary>
    public void PickFile(string mediaType, Action<string?> picked)
    {
        _ = mediaType;
        (_picked, _export) = (picked, null);
        if (Desktop is not { } desktop)
        {
            Open("Open a Picture", "Open", "");
            return;
        }

        _asking = true;
        desktop.PickFile([.. Pictures.Select(extension => extension.TrimStart('.'))], answer =>
        {
            _asking = false;
            if (answer.Failed)
                Open("Open a Picture", "Open", "");
            else
                Answer(answer.Path);
        });
    }

    /// <summary>Asks where to write a copy of a file; <paramref name="done"/> hears whether it was written.</summary>
    public void ExportFile(string source, Action<bool> done)
    {
        (_picked, _export) = (null, (source, done));
        if (Desktop is not { } desktop)
        {
            Open("Export", "Save", Path.GetFileName(source));
            return;
        }

        _asking = true;
        desktop.SaveFile(Path.Combine(Folder, Path.GetFileName(source)), answer =>
        {
            _asking = false;
            if (answer.Failed)
                Open("Export", "Save", Path.GetFileName(source));
            else if (answer.Path is null)
                Cancel();
            else
                WriteTo(answer.Path);
        });
    }

    /// <summary>Shows the folders and pictures of a folder; one that cannot be read says so and shows nothing.</summary>
    public void Browse(string folder)
    {
        foreach (StudioItem row in _shown)
            row.Owner.Destroy();
        _shown.Clear();
        Folder = Path.GetFullPath(folder);
        _folderText.Text = Folder;
        _note.Text = "";
        try
        {
            foreach (string inner in Directory.GetDirectories(Folder).Order(StringComparer.OrdinalIgnoreCase))
            {
                if (!Path.GetFileName(inner).StartsWith('.'))
                    Row(inner, _folderIcon, () => Browse(inner));
            }

            foreach (string file in Files.List(Folder).Where(IsPicture))
                Row(file, _pictureIcon, () => _path.Text = _export is null ? file : Path.Combine(Folder, Path.GetFileName(file)));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            _note.Text = "This folder cannot be read.";
        }

        if (_export is not null)
            _path.Text = Path.Combine(Folder, Path.GetFileName(_path.Text.Length > 0 ? _path.Text : _export.Value.Source));
    }

    /// <summary>Opens what the path field names: a folder is browsed, a file is picked or written.</summary>
    public void Confirm()
    {
        string typed = _path.Text.Trim();
        if (typed.Length == 0)
        {
            _note.Text = _export is null ? "Choose a picture first." : "Type a name to save as.";
            return;
        }

        string path = Path.GetFullPath(Path.Combine(Folder, typed));
        if (Directory.Exists(path))
        {
            Browse(path);
            return;
        }

        if (_export is not null)
        {
            WriteTo(path);
            return;
        }

        if (!Files.Exists(path))
        {
            _note.Text = "There is no such file.";
            return;
        }

        Answer(path);
    }

    public void Cancel()
    {
        (Action<string?>? picked, var export) = (_picked, _export);
        Close();
        picked?.Invoke(null);
        export?.Done(false);
    }

    protected override void OnWake()
    {
        _up.Clicked += () => Browse(Path.GetDirectoryName(Folder) ?? Folder);
        _confirm.Clicked += Confirm;
        _cancel.Clicked += Cancel;
        _path.EditingEnded += _ =>
        {
            string typed = _path.Text.Trim();
            if (typed.Length > 0 && Directory.Exists(Path.Combine(Folder, typed)))
                Browse(Path.Combine(Folder, typed));
        };
        _window.Owner.Active = false;
    }

    private void Answer(string? path)
    {
        Action<string?>? picked = _picked;
        Close();
        picked?.Invoke(path);
    }

    /// <summary>Writes the export where the player chose; a place that cannot be written to says so and stays open.</summary>
    private void WriteTo(string path)
    {
        if (_export is not { } export)
            return;
        try
        {
            Files.Write(path, Files.ReadBytes(export.Source));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning("[Files] The export cannot be written: " + failure.Message);
            if (!_window.Owner.Active)
                Open("Export", "Save", Path.GetFileName(path));
            _note.Text = "It cannot be written there: " + failure.Message;
            return;
        }

        Close();
        export.Done(true);
    }

    private static bool IsPicture(string path) => Pictures.Contains(Path.GetExtension(path).ToLowerInvariant());

    private void Open(string title, string confirm, string name)
    {
        _title.Text = title;
        _confirm.Caption.Text = confirm;
        _path.Text = name;
        _window.Owner.Active = true;
        Browse(Directory.Exists(Folder) ? Folder : Files.DataFolder);
    }

    private void Row(string path, Sprite icon, Action chosen)
    {
        StudioItem row = _rowTemplate.Spawn(_rows);
        row.Owner.Name = Path.GetFileName(path);
        row.Owner.Active = true;
        row.Caption.Text = Path.GetFileName(path);
        row.Picture.Sprite = icon;
        row.Button.Clicked += chosen;
        _shown.Add(row);
    }

    private void Close()
    {
        (_picked, _export) = (null, null);
        _window.Owner.Active = false;
    }
}
