namespace MoltriZevrin.Engine.Storage;

/// <summary>The desktop's own dialogs for choosing a file to open or a place to save one.</summary>
public interface IFileDialogs
{
    /// <summary>Asks for one file with one of these extensions (without their dots); the answer comes on the main thread.</summary>
    void PickFile(string[] extensions, Action<FileDialogAnswer> answered);

    /// <summary>Asks where to save a file, suggesting a path; the answer comes on the main thread.</summary>
    void SaveFile(string suggested, Action<FileDialogAnswer> answered);
}

/// <summary>What a file dialog came back with: a path, nothing when the player cancelled, or that the desktop has no such dialog.</summary>
public readonly record struct FileDialogAnswer(string? Path, bool Failed = false);
