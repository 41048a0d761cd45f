namespace MoltriZevrin.Engine.Storage;

/// <summary>
/// Keeps a profile to one running copy of the game, which would otherwise undo the other's saves: a lock on a file in the data
/// folder, which the system lets go when the process ends, however it ends.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    public const string FileName = "running.lock";

    /// <summary>What Windows, Linux and macOS say when another process holds the file.</summary>
    private const int SharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;

    private readonly FileStream _held;

    private ProfileLock(FileStream held) => _held = held;

    /// <exception cref="StartupException">Another copy holds the profile, or the folder cannot be written.</exception>
    public static ProfileLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            return new ProfileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (held.HResult is SharingViolation or LinuxWouldBlock or MacWouldBlock)
        {
            throw new StartupException($"The game is already running with the saved game in {folder}. Carry on there, or close it first.",
                held);
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"The game cannot write to its data folder, {folder}.", failure);
        }
    }

    public void Dispose() => _held.Dispose();
}
