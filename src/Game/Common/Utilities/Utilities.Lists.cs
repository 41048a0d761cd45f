namespace MoltriZevrin.Game.Common;

public static partial class Utilities
{
    /// <summary>Removes a rounded fraction of the elements at random, and returns the survivors in their order.</summary>
    public static T[] ArrayRemoveFraction<T>(T[] array, float removeFraction, Action<T>? onRemove = null)
    {
        if (array.Length == 0)
            return array;

        List<T> survivors = [.. array];
        for (int left = Scalar.RoundToInt(array.Length * Scalar.Clamp01(removeFraction)); left > 0; left--)
        {
            int victim = Dice.Shared.Range(0, survivors.Count);
            onRemove?.Invoke(survivors[victim]);
            survivors.RemoveAt(victim);
        }

        return [.. survivors];
    }

    /// <summary>A list of ints kept comma-joined in one preference, and saved on every change.</summary>
    public static class PrefsIntList
    {
        /// <summary>Pieces that are not numbers are skipped.</summary>
        public static List<int> GetIntList(string key)
        {
            List<int> list = [];
            foreach (string piece in Preferences.GetString(key).Split(','))
            {
                if (int.TryParse(piece, out int value))
                    list.Add(value);
            }

            return list;
        }

        public static void SetIntList(List<int> list, string key)
        {
            Preferences.SetString(key, string.Join(',', list));
            Preferences.Save();
        }

        public static void DeleteIntList(string key)
        {
            Preferences.Delete(key);
            Preferences.Save();
        }
    }
}
