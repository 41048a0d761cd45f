using System.Text.Json;
using System.Text.Json.Serialization;

namespace MoltriZevrin.Engine.Storage;

/// <summary>The preferences on disk: a main file, and the last good one before it as a backup.</summary>
internal sealed partial class PreferenceFile(string folder)
{
    /// <summary>Far beyond any profile that play makes, and far short of what would sink the start.</summary>
    public const int MaxBytes = 128 << 20;

    private readonly string _main = Path.Combine(folder, "preferences.json");
    private readonly string _backup = Path.Combine(folder, "preferences.backup.json");
    private readonly List<string> _damaged = [];
    private byte[]? _lastGood;

    public string Folder => folder;

    /// <summary>Where the damaged files that loading found now lie: set aside, or where they were when that failed.</summary>
    public IReadOnlyList<string> Damaged => _damaged;

    /// <summary>The main file, else the backup, else nothing. A file that cannot be read throws: it may be perfectly good.</summary>
    public Values? Load() => TryLoad(_main) ?? TryLoad(_backup);

    /// <summary>Writes a copy of the values that no one else touches meanwhile; it may run on any thread, one save at a time.</summary>
    public void Save(Values values)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values);
        if (_lastGood is not null)
            Files.Write(_backup, _lastGood);
        Files.Write(_main, bytes);
        _lastGood = bytes;
    }

    /// <summary>Why a save failed, as a sentence for the player.</summary>
    public string Explain(Exception failure)
    {
        const int NoSpace = 28, ReadOnlyDisk = 30;
        const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        string? inTheWay = new[] { _main, _backup }.Select(Files.TemporaryOf).Concat([_main, _backup]).FirstOrDefault(Directory.Exists);
        return failure switch
        {
            IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => "The disk is full.",
            IOException { HResult: ReadOnlyDisk } => $"The disk that holds {folder} only lets the game read.",
            _ when inTheWay is not null => $"A folder is in the way of the saved game: {inTheWay}.",
            UnauthorizedAccessException => $"The game is not allowed to write in {folder}.",
            _ => failure.Message,
        };
    }

    private Values? TryLoad(string path)
    {
        try
        {
            if (Files.Disk.Read(path, MaxBytes) is not { } bytes)
                return null;
            Values values = JsonSerializer.Deserialize(bytes, Json.Default.Values) ?? throw new JsonException("It holds nothing.");
            _lastGood = bytes;
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidDataException)
        {
            SetAside(path, damage.Message);
            return null;
        }
    }

    private void SetAside(string path, string damage)
    {
        try
        {
            string aside = Files.SetAside(path);
            _damaged.Add(aside);
            Log.Warning($"[Preferences] A damaged file was set aside as {aside}: {damage}");
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // The next save replaces it, which is better than playing on from nothing when the backup is good.
            _damaged.Add(path);
            Log.Warning($"[Preferences] A damaged file, {path}, could not be set aside ({failure.Message}): {damage}");
        }
    }

    internal sealed record Values(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
    {
        public static Values Empty() => new([], [], []);

        /// <summary>A copy that the game can go on changing while this one is written.</summary>
        public Values Copy() => new(new(Ints), new(Floats), new(Strings));
    }

    [JsonSerializable(typeof(Values))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Json : JsonSerializerContext;
}
