namespace MoltriZevrin.Engine.Storage;

/// <summary>The player's saved ints, floats and strings by key. A key that holds another type reads as absent.</summary>
public static class Preferences
{
    private static PreferenceFile? _file;
    private static PreferenceSaver? _saver;
    private static PreferenceFile.Values _values = PreferenceFile.Values.Empty();
    private static bool _changed;

    /// <summary>Why the last save failed, as a sentence for the player; null while saves succeed.</summary>
    public static string? SaveFailure { get; private set; }

    /// <summary>
    /// Where the damaged copies of a profile lie that could not be read at all, so that the game started afresh; empty when the
    /// profile loaded or there was none.
    /// </summary>
    public static IReadOnlyList<string> DamagedCopies { get; private set; } = [];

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

    /// <summary>
    /// Has the changes written to disk, away from the main thread. After a failure, which is logged and shown in
    /// <see cref="SaveFailure"/>, it writes everything again even when nothing has changed.
    /// </summary>
    public static void Save()
    {
        if (_saver is null || (!_changed && SaveFailure is null))
            return;
        _saver.Write(_values.Copy(), TakeOutcomes);
        _changed = false;
    }

    /// <summary>Waits for the saves under way, as the game closes or after it has crashed.</summary>
    public static void Finish()
    {
        _saver?.Finish();
        TakeOutcomes();
    }

    internal static void Open(string folder)
    {
        Forget();
        try
        {
            var file = new PreferenceFile(folder);
            PreferenceFile.Values? loaded = file.Load();
            _values = loaded ?? PreferenceFile.Values.Empty();
            DamagedCopies = loaded is null ? [.. file.Damaged] : [];
            (_file, _saver) = (file, new PreferenceSaver(file));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // Playing on from defaults would end by overwriting a profile that may be intact.
            throw new StartupException($"The saved game in {folder} could not be read.", failure);
        }
    }

    /// <summary>Starts from nothing and saves nowhere.</summary>
    internal static void Forget()
    {
        Finish();
        (_file, _saver, _changed, SaveFailure, DamagedCopies, _values) = (null, null, false, null, [], PreferenceFile.Values.Empty());
    }

    private static void TakeOutcomes()
    {
        while (_saver is not null && _saver.TryTakeOutcome(out PreferenceSaver.Failure? failure))
        {
            // A retry that fails alike says nothing new.
            if (failure is { } told)
            {
                if (told.Sentence != SaveFailure)
                    Log.Error($"[Preferences] Could not save: {told.Detail}");
            }
            else if (SaveFailure is not null)
                Log.Info("[Preferences] Saved again");
            SaveFailure = failure?.Sentence;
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
