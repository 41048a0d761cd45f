namespace MoltriZevrin.Engine.Storage;

/// <summary>The player's saved ints, floats and strings by key. A key that holds another type reads as absent.</summary>
public static class Preferences
{
    private static PreferenceFile? _file;
    private static PreferenceFile.Values _values = new([], [], []);
    private static bool _changed;

    public static int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public static bool Has(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    public static void Delete(string key) =>
        _changed |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);

    /// <summary>Writes any changes to disk. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        try
        {
            _file?.Save(_values);
            _changed = false;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error($"[Preferences] Could not save: {failure.Message}");
        }
    }

    internal static void Open(string folder)
    {
        (_file, _changed) = (null, false);
        try
        {
            var file = new PreferenceFile(folder);
            _values = file.Load();
            _file = file;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // Playing on from defaults would end by overwriting a profile that may be intact.
            throw new StartupException($"The saved game in {folder} could not be read.", failure);
        }
    }

    private static void Set<T>(Dictionary<string, T> store, string key, T value)
    {
        if (store.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        store[key] = value;
        _changed = true;
    }
}
