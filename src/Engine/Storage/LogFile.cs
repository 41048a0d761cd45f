namespace MoltriZevrin.Engine.Storage;

/// <summary>Writes the log to the data folder for as long as it lives, keeping the run before as well.</summary>
public sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the player's disk.
    private const long MaxBytes = 8 << 20;

    private readonly StreamWriter _writer;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, "game.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "game.previous.log"), overwrite: true);
            _writer = new StreamWriter(FilePath) { AutoFlush = true };
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"The game cannot write to its data folder, {folder}.", failure);
        }

        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(_writer.Dispose);
    }

    private void Write(LogLevel level, string message) => Attempt(() =>
    {
        if (_writer.BaseStream.Position < MaxBytes)
            _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
    });

    private void Attempt(Action writing)
    {
        try
        {
            lock (_writer)
                writing();
        }
        catch (IOException failure)
        {
            Log.Written -= Write;
            Console.Error.WriteLine($"The log can no longer be written: {failure.Message}");
        }
    }
}
