using System.Text.Json;

namespace MoltriZevrin.Game.Common;

/// <summary>An int array or a string list kept as JSON in one preference; what cannot be read loads as empty.</summary>
public static class PrefsArray
{
    public static void SaveIntArray(int[] array, string key)
    {
        KeepIntArray(array, key);
        Preferences.Save();
    }

    /// <summary>Sets the preference, to be written to disk by the next save of any.</summary>
    public static void KeepIntArray(int[] array, string key) => Preferences.SetString(key, JsonSerializer.Serialize(new Wrapper(array)));

    public static int[] LoadIntArray(string key) => Load<Wrapper>(key)?.values ?? [];

    /// <summary>Cut or padded to the expected length.</summary>
    public static int[] LoadIntArray(string key, int expectedLength, int defaultValue) =>
        [.. LoadIntArray(key).Concat(Enumerable.Repeat(defaultValue, expectedLength)).Take(expectedLength)];

    public static void SaveStringList(string key, List<string> list)
    {
        Preferences.SetString(key, JsonSerializer.Serialize(new StringListWrapper(list)));
        Preferences.Save();
    }

    public static List<string> LoadStringList(string key) => [.. Load<StringListWrapper>(key)?.items?.OfType<string>() ?? []];

    private static T? Load<T>(string key) where T : class
    {
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException)
        {
            Log.Warning($"[Preferences] {key} is unreadable, and counts as empty");
            return null;
        }
    }

    private sealed record Wrapper(int[]? values);

    private sealed record StringListWrapper(List<string>? items);
}
