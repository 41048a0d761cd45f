using System.Text.Json;
using System.Text.Json.Serialization;

namespace MoltriZevrin.Engine.Storage;

/// <summary>The preferences on disk: a main file, and the last good one before it as a backup.</summary>
internal sealed partial class PreferenceFile(string folder)
{
    private readonly string _main = Path.Combine(folder, "preferences.json");
    private readonly string _backup = Path.Combine(folder, "preferences.backup.json");
    private byte[]? _lastGood;

    /// <summary>The main file, else the backup, else nothing. A file that cannot be read throws: it may be perfectly good.</summary>
    public Values Load() => TryLoad(_main) ?? TryLoad(_backup) ?? new Values([], [], []);

    public void Save(Values values)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values);
        if (_lastGood is not null)
            Files.Write(_backup, _lastGood);
        Files.Write(_main, bytes);
        _lastGood = bytes;
    }

    private Values? TryLoad(string path)
    {
        if (Files.Disk.Read(path) is not { } bytes)
            return null;
        try
        {
            Values values = JsonSerializer.Deserialize(bytes, Json.Default.Values) ?? throw new JsonException("It holds nothing.");
            _lastGood = bytes;
            return values;
        }
        catch (JsonException damage)
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Files.Exists(name));
            Files.Disk.Move(path, aside);
            Log.Warning($"[Preferences] A damaged file was set aside as {aside}: {damage.Message}");
            return null;
        }
    }

    internal sealed record Values(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    [JsonSerializable(typeof(Values))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Json : JsonSerializerContext;
}
