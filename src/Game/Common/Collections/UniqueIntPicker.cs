namespace MoltriZevrin.Game.Common;

/// <summary>A shuffle bag of whole numbers that lives in a preference, so that picks do not repeat from launch to launch.</summary>
public static class UniqueIntPicker
{
    /// <summary>Both ends are included.</summary>
    public static int GetUnique(int min, int max, string key)
    {
        List<int> remaining = LoadRemaining(min, max, key);
        if (remaining.Count == 0)
            remaining.AddRange(Enumerable.Range(min, max - min + 1));

        int slot = Dice.Shared.Range(0, remaining.Count);
        int picked = remaining[slot];
        remaining.RemoveAt(slot);
        SaveRemaining(remaining, key);
        return picked;
    }

    /// <summary>Picks index content, so whatever an older or damaged profile holds outside the range is dropped.</summary>
    public static List<int> LoadRemaining(int min, int max, string key) =>
        Utilities.PrefsIntList.GetIntList(key).FindAll(value => value >= min && value <= max);

    public static void SaveRemaining(List<int> list, string key) => Utilities.PrefsIntList.SetIntList(list, key);
}
