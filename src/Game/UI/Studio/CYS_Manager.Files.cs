/*
 * Moves the studio's pictures between the screen, the disk and the web. WireFiles connects the
 * buttons. Save checks the typed name, then writes the suit, its worn accessories and a thumbnail,
 * gathering whatever failed in one list for a single message. Pictures from the picker and from a
 * download both end in LoadTexture, which asks before it replaces anything, while PickBrush stores
 * its image as a new brush. Export writes a copy to the cache folder and hands that to the picker.
 * File failures are caught close to the call and turned into a message, a log entry or a fallback.
 */
using System.Globalization;

namespace MoltriZevrin.Game.UI;

public sealed partial class CYS_Manager
{
    public const string StudioFolder = "Suit Studio";
    public const string SuitsFolder = "Suits", AccessoriesFolder = "SuitAccessories", ThumbnailFolder = "Thumbnail",
        BrushesFolder = "Brushes";
    /// <summary>
    /// The side of the square thumbnail in pixels.
    /// </summary>
    public const int ThumbnailSize = 256;

    /// <summary>The most that a downloaded texture may weigh, and how long it may take.</summary>
    public const int MaxDownloadBytes = 16 << 20;

    public const float DownloadSeconds = 20;

    /// <summary>The longest side of a texture that is taken from a file or the web; a suit is painted at 1024.</summary>
    public const int MaxImportSide = 4096;

    private const string PickedImages = "image/*";
    private const string LoadFailedTitle = "Image Load Failed";
    private const string LoadFailedText =
        "Failed to load the selected image.\nPlease make sure the file is a valid PNG or JPG and try again.";

    /// <summary>
    /// The device names of Windows: four fixed ones and COM1 to COM9 and LPT1 to LPT9, 22 in all.
    /// SuitNameProblem compares them without regard to case.
    /// </summary>
    private static readonly string[] ReservedNames =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })];

    public required UITextField DownloadURL;
    public bool ShowSavePanel;
    public required UIGroup SavePanel;
    public required UITextField SaveInputField;
    public required FileBrowser Picker;
    public required UIButton SaveOpen, SaveConfirm, SaveCancel, DownloadButton;
    /// <summary>
    /// A button's place in its array is the mode it passes on: 0 for the suit, 1 for the selected
    /// accessory.
    /// </summary>
    public required UIButton[] ImportButtons, ExportButtons;

    /// <summary>
    /// Save and PickBrush build their paths from these, so they must hold the studio's folders
    /// before either runs.
    /// </summary>
    private string _suitPath = "", _suitAccessoriesPath = "", _thumbnailPath = "", _brushPath = "";

    /// <summary>The studio's sub-folder in the data folder, made when missing; in the cache folder when it cannot be made there.</summary>
    public static string EnsureStudioFolder(string subFolder)
    {
        string path = Path.Combine(Files.DataFolder, StudioFolder, subFolder);
        try
        {
            // An existing folder is no error here, so the method can be called again for the same
            // folder.
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Failed to create {0} folder: {1}", subFolder, failure));
            // The box needs a scene host; without one the failure is only logged.
            SceneGraph.Find<ISceneHost>()?.CreateMessageBox().SetContent("Path Creation Failed",
                "Failed to create " + subFolder + " path:\n" + path + "\nError:\n" + failure.Message, "Okay", "", MessageBox.WarningIcon);
        }

        string fallback = Path.Combine(Files.CacheFolder, StudioFolder, subFolder);
        try
        {
            Directory.CreateDirectory(fallback);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning("[Suit Studio] No cache folder either: " + failure.Message);
        }

        // Given back even when it could not be made, so a caller gets a path in any case and a
        // later write there reports its own failure.
        return fallback;
    }

    /// <summary>
    /// Why a typed suit name cannot be a file name, or null when it can. The name goes into three paths, so it must stay a plain
    /// name inside the studio's folders on every system; the brackets are kept for the accessories' files.
    /// </summary>
    public static string? SuitNameProblem(string name)
    {
        // The checks run in order and the first that fails gives the message. A blank name passes
        // them all, so Save has to refuse it beforehand.
        if (name.Any(char.IsControl))
            return "A suit name cannot hold control characters such as tabs or line breaks.";
        // Either could lead Path.Combine out of the studio's folders. The test is plain, so "a..b"
        // is refused as well.
        if (name.Contains("..", StringComparison.Ordinal) || name.IndexOfAny(['/', '\\']) >= 0)
            return "A suit name cannot hold slashes or \"..\".";
        // The list is fixed instead of asked of the system, so a name accepted on one platform is
        // accepted on the others. The first such character is the one reported.
        if (name.IndexOfAny(['<', '>', ':', '"', '|', '?', '*', '[', ']']) is >= 0 and var at)
            return $"A suit name cannot hold the character {name[at]}.";
        // Windows drops a trailing full stop, so the file would not carry the name that was typed.
        if (name.EndsWith('.'))
            return "A suit name cannot end with a full stop.";
        // Only the part before the first full stop counts, without trailing spaces: "con.red" and
        // "aux .v2" are refused, while "console" passes.
        if (ReservedNames.Contains(name.Split('.')[0].TrimEnd(), StringComparer.OrdinalIgnoreCase))
            return $"\"{name}\" is a name that some systems keep for themselves.";
        return name.Length > 64 ? "A suit name can be at most 64 characters long." : null;
    }

    /// <summary>
    /// Undoes AccessoryFile: "Red[Cape].png" gives "Cape". Without an opening bracket followed by
    /// the first closing one the result is null, and "Red[].png" gives an empty name.
    /// </summary>
    public static string? GetAccessoryNameFromFile(string fileName)
    {
        string name = Path.GetFileNameWithoutExtension(fileName);
        int open = name.IndexOf('['), close = name.IndexOf(']');
        return open >= 0 && close > open ? name[(open + 1)..close] : null;
    }

    public void SetSavePanel(bool active)
    {
        ShowSavePanel = active;
        // The field is emptied on opening, so the last name typed does not come back.
        if (active)
            SaveInputField.Text = "";
    }

    public void Save()
    {
        // The blank test comes before Trim and the name check, which would let an empty name
        // through.
        if (string.IsNullOrWhiteSpace(SaveInputField.Text))
        {
            Say("Suit Name Required", "Please enter a suit name before saving.\nSuit name cannot be left blank.");
            return;
        }

        string name = SaveInputField.Text.Trim();
        if (SuitNameProblem(name) is { } problem)
        {
            Say("Invalid Suit Name", problem + "\nPlease choose a different name.");
            return;
        }

        string path = Path.Combine(_suitPath, name + ".png");
        // A suit is not overwritten, so a name can be used again only once its suit file is gone.
        if (Files.Exists(path))
        {
            Say("Suit Already Exists", "A suit with this name already exists.\nPlease choose a different name.");
            return;
        }

        if (Suit.Renderer.Material.MainTexture is not { } texture)
        {
            Log.Error("Suit has no mainTexture.");
            return;
        }

        List<string> failures = [];
        Write(path, TextureToTexture2D(texture), name, failures);
        // Accessories and thumbnail are written only once the suit itself is on disk, so a failed
        // suit leaves none of them behind.
        if (failures.Count == 0)
        {
            SaveAccessories(name, failures);
            // The thumbnail camera is switched on just for this one picture and off again whether
            // or not the file was written.
            ThumbnailCam.Owner.Active = true;
            string thumbnail = Path.Combine(_thumbnailPath, name + ".png");
            if (!SaveThumbnail(ThumbnailCam, thumbnail))
                failures.Add("the thumbnail");
            ThumbnailCam.Owner.Active = false;
        }

        if (failures.Count > 0)
        {
            Say("Suit Not Saved", $"Could not write {string.Join(", ", failures)} of {name}.\nPlease check the free space and try again.");
            return;
        }

        Log.Info("Suit saved to: " + path);
        Say("<color=#ffc600>Suit Saved", name + " has been saved successfully.\nYou can equip it from the Suits app.",
            MessageBox.NoIcon);
        // Reached only on success; after each earlier return the panel stays open, so the player
        // can correct the name or try again.
        ShowSavePanel = false;
    }

    /// <summary>
    /// Writes the worn accessories' textures under the suit's name, and takes away the other accessories' files of that name, so
    /// that a new suit of an old name does not wear what the old one wore.
    /// </summary>
    public void SaveAccessories(string suitName, List<string> failures)
    {
        foreach (SuitHolder.SuitStudioAccessory accessory in SuitEquip.SuitHolder.SuitStudioAccessories)
        {
            string stale = AccessoryFile(suitName, accessory.Name);
            // Worn accessories are matched by the name of their object, which must therefore equal
            // the accessory's name in the suit holder, or the file of a worn one would be deleted.
            if (!EquipedAccessoriesObject.Any(worn => worn.Owner.Name == accessory.Name) && Files.Exists(stale))
                Utilities.SafeDeleteFile(stale);
        }

        foreach (PaintableModel worn in EquipedAccessoriesObject)
        {
            string name = worn.Owner.Name;
            if (worn.Renderer.Material.MainTexture is not { } texture)
            {
                Log.Warning("Skipping " + name + ": No mainTexture assigned.");
                // A worn accessory without a texture has nothing to write and does not count as a
                // failure of the save.
                continue;
            }

            string file = AccessoryFile(suitName, name);
            if (Write(file, TextureToTexture2D(texture), name, failures))
                Log.Info(name + " saved to: " + file);
        }
    }

    /// <summary>A picture that can be read and encoded: a drawn texture is read back first.</summary>
    public static Texture TextureToTexture2D(Texture tex) => tex is RenderTexture drawn ? drawn.ReadPixels() : tex;

    /// <summary>Films the suit once, on a clear background, into a square PNG. Gives whether it was written.</summary>
    public static bool SaveThumbnail(Camera camera, string path)
    {
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Clear);
        var target = new RenderTexture(ThumbnailSize, ThumbnailSize) { Name = "Suit Thumbnail" };
        camera.Target = target;
        camera.Render();
        // The pixels are read back before the target is released, since the picture exists only in
        // the target until then.
        Texture picture = target.ReadPixels();
        // The camera lets go of the target before it is released, so it does not keep pointing at
        // a freed texture.
        camera.Target = null;
        target.Release();
        return TryWritePng(path, picture, "the thumbnail");
    }

    public void ImportTexture(int mode)
    {
        // An unknown mode, or mode 1 with no accessory selected, does nothing at all.
        if (ImportTarget(mode) is { } target)
            ImportTexture(target);
    }

    /// <summary>
    /// The target is settled before the picker opens, so choosing another accessory in the meantime
    /// does not redirect the picture.
    /// </summary>
    public void ImportTexture(PaintableTexture target) => PickPicture(path =>
    {
        // Null covers a file that cannot be read, one that is no picture and one over the size
        // bound; the player gets the same message for each.
        if (Decoded(path) is not { } image)
        {
            Say(LoadFailedTitle, LoadFailedText);
            return;
        }

        LoadTexture(image, target);
    });

    public void LoadTexture(Texture texture, PaintableTexture target)
    {
        MessageBox box = CREATE_MESSAGEBOX();
        box.SetContent("Import Texture",
            "Are you sure you want to import this texture?\nThis will replace your current texture and erase any paint you’ve applied.",
            "Import", "Cancel", MessageBox.QuestionIcon);
        // Nothing changes until the player agrees; a cancelled box leaves both the base texture
        // and the paint as they were.
        box.OnOkay += () =>
        {
            target.BaseTexture = texture;
            target.Clear();
        };
    }

    /// <summary>Picks an image to paint with; it is kept in the brushes folder as it came.</summary>
    public void PickBrush() => PickPicture(path =>
    {
        byte[] bytes;
        try
        {
            bytes = Files.ReadBytes(path, Texture.MaxEncodedBytes);
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning("[Suit Studio] The brush cannot be read: " + failure.Message);
            // An unreadable file goes on as an empty array and meets the decode check below, so
            // both failures share one message.
            bytes = [];
        }

        if (Texture.Decode(bytes, mipmaps: false) is not { } brush)
        {
            Say(LoadFailedTitle, LoadFailedText);
            return;
        }

        // A free file name is sought, so a new brush does not replace an earlier one that was also
        // stored as Brush.png.
        string kept = Utilities.GetUniqueFilePath(_brushPath, "Brush.png");
        try
        {
            // The bytes are written as they were read, without encoding again. This comes before
            // AddBrush, so a brush that cannot be kept is not offered either.
            Files.Write(kept, bytes);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Say("Brush Not Saved", "The brush could not be kept:\n" + failure.Message);
            return;
        }

        AddBrush(brush, kept);
        // Counts on AddBrush putting the new brush at the end of the list.
        CreateBrushTemplate(AllBrushes.Count - 1);
    });

    /// <summary>Asks the picker for a picture, unless it is asking already; a cancelled pick is only logged.</summary>
    private void PickPicture(Action<string> picked)
    {
        if (Picker.IsBusy)
            return;
        Picker.PickFile(PickedImages, path =>
        {
            // The picker reports a cancelled pick as a null path.
            if (path is null)
            {
                Log.Info("Operation cancelled");
                return;
            }

            Log.Info("Picked file: " + path);
            picked(path);
        });
    }

    public void DownloadTexture()
    {
        string text = DownloadURL.Text.Trim();
        // The tests narrow step by step: blank, then not an absolute address, then not https. The
        // download starts only when all three are passed.
        if (text.Length == 0)
            Say("Invalid URL", "Please enter a valid texture URL.");
        else if (!Uri.TryCreate(text, UriKind.Absolute, out _))
            Say("Invalid URL", "The entered URL is not valid.\n\nPlease check and try again.");
        else if (!text.StartsWith("https://", StringComparison.Ordinal))
            Say("Insecure URL", "Only HTTPS links are supported for downloading textures.\n\nPlease use a secure URL.");
        else
            StartRoutine(DownloadAndSetTexture(text));
    }

    /// <summary>Fetches a texture for the suit's body; only https, within a time, a weight and a size.</summary>
    public IEnumerator<Wait> DownloadAndSetTexture(string url)
    {
        InternetChecker? checker = InternetChecker.Instance;
        // The loading sign is optional; without a checker the download runs just the same.
        checker?._loading.Active = true;
        WebCall call = WebCall.Download(url, MaxDownloadBytes, DownloadSeconds, httpsOnly: true);
        // The routine gives up the frame here and goes on when the call has ended, whether it
        // succeeded or not.
        yield return Wait.For(call.Completion);

        Texture? image = call.Result == WebResult.Success ? Texture.Decode(call.Bytes, mipmaps: false) : null;
        // A failed call keeps its own error, and an image that cannot be decoded gets its own
        // text; the empty string stands for no error so far.
        string error = call.Result != WebResult.Success ? call.Error
            : image is null ? "The address did not give a PNG or JPEG image of at most " + MaxImportSide + " pixels a side" : "";
        // The sides are known only after decoding, so this bound is checked apart from the weight:
        // 4096 by 4096 passes, 5000 by 100 does not.
        if (image is not null && (image.Width > MaxImportSide || image.Height > MaxImportSide))
            (image, error) = (null, "The image is larger than " + MaxImportSide + " pixels a side");

        checker?._loading.Active = false;
        if (image is null)
        {
            bool pressed = false;
            MessageBox box = Say("Suit Download Failed", "We couldn't download the suit texture.\nError: " + error
                + "\nPlease check your internet connection and try again.");
            box.OnOkay += () => pressed = true;
            box.OnClose += () => pressed = true;
            Log.Warning("Failed to download texture: " + error);
            // The routine stays until the box is answered, closed or destroyed; without the last
            // test it would wait forever on a box that went away unanswered.
            yield return Wait.Until(() => pressed || box.Owner.IsDestroyed);
            checker?._loading.Active = false;
            yield break;
        }

        // Clamping keeps the opposite edge from showing through at the borders of the texture.
        image.Wrap = TextureWrap.Clamp;
        LoadTexture(image, Suit.Texture);
    }

    public void Export(int mode)
    {
        // The selection is checked against the list before it is used as an index, so mode 1
        // without a valid selection gives null and ends in the log.
        Texture? texture = mode switch
        {
            0 => Suit.Renderer.Material.MainTexture,
            1 when SelectedAccessory >= 0 && SelectedAccessory < EquipedAccessoriesObject.Count =>
                EquipedAccessoriesObject[SelectedAccessory].Renderer.Material.MainTexture,
            _ => null,
        };
        if (texture is null)
        {
            Log.Error("Export has no mainTexture.");
            return;
        }

        Dice dice = Dice.Shared;
        // Three random numbers are joined without padding, so 7, 42 and 900 give
        // SuitStudio_742900.png. This makes it unlikely that two exports share a file.
        string name = string.Format(CultureInfo.InvariantCulture, "SuitStudio_{0}{1}{2}.png", dice.Range(0, 1000), dice.Range(0, 1000),
            dice.Range(0, 1000));
        string path = Path.Combine(Files.CacheFolder, name);
        try
        {
            Directory.CreateDirectory(Files.CacheFolder);
            Files.Write(path, TextureToTexture2D(texture).EncodePng());
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("Export failed: " + failure.Message);
            return;
        }

        // The cache file is the source that the picker copies from, so it has to be complete
        // before this call. An export that did not happen is only logged.
        Picker.ExportFile(path, exported =>
        {
            Log.Info("File exported: " + (exported ? "True" : "False"));
            if (exported)
                Say("<color=#ffc600>Suit Exported", "Suit has been exported successfully..", MessageBox.NoIcon);
        });
    }

    /// <summary>
    /// The brackets part the suit from the accessory, which is why SuitNameProblem forbids them:
    /// suit "Red" with "Cape" gives "Red[Cape].png".
    /// </summary>
    private static string AccessoryFile(string suitName, string accessory, string folder) =>
        Path.Combine(folder, suitName + "[" + accessory + "].png");

    private string AccessoryFile(string suitName, string accessory) => AccessoryFile(suitName, accessory, _suitAccessoriesPath);

    /// <summary>Decodes a picked file, which a picture of no more than the bounds must be.</summary>
    private static Texture? Decoded(string path)
    {
        try
        {
            Texture? image = Texture.Decode(Files.ReadBytes(path, Texture.MaxEncodedBytes), mipmaps: false);
            // The pattern also fails on null, so an undecodable file and an oversized picture both
            // end as null.
            return image is { Width: <= MaxImportSide, Height: <= MaxImportSide } ? image : null;
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning("[Suit Studio] The picked file cannot be read: " + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Uses the same modes and the same selection check as Export, but gives the paintable texture
    /// and not the material's picture.
    /// </summary>
    private PaintableTexture? ImportTarget(int mode) => mode switch
    {
        0 => Suit.Texture,
        1 when SelectedAccessory >= 0 && SelectedAccessory < EquipedAccessoriesObject.Count =>
            EquipedAccessoriesObject[SelectedAccessory].Texture,
        _ => null,
    };

    /// <summary>Writes a picture through a temporary file; a failure is noted for the box as well as the log.</summary>
    private static bool Write(string path, Texture picture, string what, List<string> failures)
    {
        if (TryWritePng(path, picture, what))
            return true;
        // The name is added for Save, which lists all the failures in one box instead of showing
        // one for each file.
        failures.Add(what);
        return false;
    }

    /// <summary>Writes a picture as a PNG through a temporary file; a failure is logged and gives false.</summary>
    private static bool TryWritePng(string path, Texture picture, string what)
    {
        try
        {
            // Encoding happens inside the try as well, though only failures that Files counts as
            // its own are caught; others go on to the caller.
            Files.Write(path, picture.EncodePng());
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("Failed saving " + what + ": " + failure.Message);
            return false;
        }
    }

    /// <summary>A box with one button; a warning unless it brings good news, which stands without an icon.</summary>
    private MessageBox Say(string title, string text, int icon = MessageBox.WarningIcon)
    {
        MessageBox box = CREATE_MESSAGEBOX();
        box.SetContent(title, text, "Okay", "", icon);
        return box;
    }

    /// <summary>
    /// To be called once: the handlers are added to the events, so a second call would make every
    /// click act twice.
    /// </summary>
    private void WireFiles()
    {
        SaveOpen.Clicked += () => SetSavePanel(true);
        SaveCancel.Clicked += () => SetSavePanel(false);
        SaveConfirm.Clicked += Save;
        DownloadButton.Clicked += DownloadTexture;
        for (int mode = 0; mode < ImportButtons.Length; mode++)
        {
            // Copied for the handler, since the loop variable has moved past the last button by
            // the time of a click.
            int chosen = mode;
            ImportButtons[mode].Clicked += () => ImportTexture(chosen);
        }

        for (int mode = 0; mode < ExportButtons.Length; mode++)
        {
            int chosen = mode;
            ExportButtons[mode].Clicked += () => Export(chosen);
        }

        // The save panel starts invisible and without input, so it cannot catch clicks before it
        // is opened.
        SavePanel.Alpha = 0;
        SavePanel.SetInput(false);
    }
}
