namespace MoltriZevrin.Game.World;

/// <summary>The lighting presets that the player saved: one file of preset text each, in "LightingPresets" of the data folder.</summary>
public sealed class LightingPresetFolder(string path)
{
    public const string FolderName = "LightingPresets";
    public const string Extension = ".json";
    public const string NotSavedTitle = "Preset Not Saved";

    public readonly string _path = path;

    /// <summary>The folder, made if it is missing; a folder that cannot be made leaves the presets in the temporary one.</summary>
    public static string EnsureLightingPresetFolder()
    {
        string folder = Path.Combine(Files.DataFolder, FolderName);
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("[LightingPresets] Failed to create folder: " + failure.Message);
            SceneGraph.Find<ISceneHost>()?.CreateMessageBox().SetContent("Path Creation Failed",
                "Failed to create preset path: " + folder + "\nError: " + failure.Message, "Okay", "", MessageBox.WarningIcon);
            return Path.GetTempPath();
        }
    }

    /// <summary>Every file's name without its extension, whatever that is, in the folder's order.</summary>
    public List<string> GetLightingPresetFiles()
    {
        List<string> names = [];
        try
        {
            foreach (string file in Files.List(_path))
                names.Add(Path.GetFileNameWithoutExtension(file));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("Failed to fetch preset names: " + failure.Message);
        }
        return names;
    }

    /// <summary>The file of a listed preset.</summary>
    public string PathOf(string name) => Path.Combine(_path, name + Extension);

    /// <summary>The file that a typed name saves to, made safe on every system.</summary>
    public string SavePathOf(string typed) => PathOf(Utilities.ToSafeFileName(typed, "_"));

    /// <summary>
    /// Writes the preset under a typed name and says why not when it cannot: a name already taken is never overwritten.
    /// Saving leaves the preset text on the clipboard as well.
    /// </summary>
    public string? Save(string typed, VarCopy preset)
    {
        if (typed.Length == 0)
            return "The file name is invalid. Please use letters, numbers, or underscores only.";
        string file = SavePathOf(typed);
        if (Files.Exists(file))
            return "A preset with this name already exists.";
        return preset.SaveToFile(file) ? null : "The preset could not be written. Please try another name.";
    }

    /// <summary>The text of a listed preset; the failure's title and text otherwise.</summary>
    public bool TryLoad(string name, out string text, out (string Title, string Text) failure)
    {
        (text, failure) = ("", default);
        string file = PathOf(name);
        if (!Files.Exists(file))
        {
            failure = ("Preset Not Found", "The preset could not be found. This action cannot be undone.");
            return false;
        }

        try
        {
            text = Files.ReadText(file, VarCopy.MaxFileBytes);
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error) || error is InvalidDataException)
        {
            Log.Error("VarCopy LoadFromFile failed: " + error.Message);
            failure = ("Something Went Wrong!", "LoadFromFile failed: " + error.Message);
            return false;
        }
    }

    public bool Delete(string name) => Utilities.SafeDeleteFile(PathOf(name));
}
