/*
 * Keeps ownership and the worn suit in the preferences, where a suit or ability counts as owned
 * when its prefixed name holds 1. Purchases go through Pay first and reach Own only if the money
 * was there. Story, traversal and free suits instead pass a test to UnlockAll, which sends the
 * ones not yet owned through UnlockSuit.
 */
namespace MoltriZevrin.Game.UI;

// What the player owns and wears, which is the same for every rig.
public sealed partial class SuitEquip
{
    /// <summary>
    /// The names complete these keys, so changing a prefix or renaming a suit leaves earlier
    /// unlocks unread.
    /// </summary>
    public const string SuitPrefixKey = "_Suit_";
    public const string SuitAbilityPrefixKey = "_Suit_Ability_";
    public const string EquipedSuitKey = "_EquipedSuit";
    public const string EquipedAbility = "_EquipedAbility";

    private const int Owned = 1;

    public static SuitHolder SuitHolder => Runtime.Service<SuitHolder>();

    public static bool isSuitUnlocked(string suitName) => Preferences.GetInt(SuitPrefixKey + suitName) == Owned;

    public static bool SuitStatus(SuitData suit) => isSuitUnlocked(suit.SuitName);

    public static bool AbilityStatus(SuitData suit) => Preferences.GetInt(SuitAbilityPrefixKey + suit.AbilityName) == Owned;

    public static void UnlockSuit(string suitName)
    {
        // Returning here keeps a repeated unlock from being reported to analytics again.
        if (isSuitUnlocked(suitName))
            return;

        Own(SuitPrefixKey + suitName);
        AnalyticsManager.Instance?.Suit_Unlock(suitName);
    }

    /// <returns>False, with nothing changed, if the player cannot afford it.</returns>
    public static bool BuySuit(SuitData suit)
    {
        if (!Pay(suit.Amount, "Suit", suit.SuitName))
            return false;

        UnlockSuit(suit.SuitName);
        return true;
    }

    public static bool BuyAbility(SuitData suit)
    {
        // The ability test runs before Pay, so a suit without one costs nothing.
        if (!suit.Ability || !Pay(suit.AbilityAmount, "Ability", suit.AbilityName))
            return false;

        Own(SuitAbilityPrefixKey + suit.AbilityName);
        return true;
    }

    /// <summary>
    /// An unknown saved name gives -1, which Max turns into 0, the first suit.
    /// </summary>
    public static int EquipedSuitIndex() =>
        Math.Max(Array.FindIndex(SuitHolder.AllSuits, suit => suit.SuitName == Preferences.GetString(EquipedSuitKey)), 0);

    /// <summary>
    /// Stores the name, so reordering the catalogue keeps the choice.
    /// </summary>
    public static void SetEquipedSuitIndex(int index) => Preferences.SetString(EquipedSuitKey, SuitHolder.AllSuits[index].SuitName);

    public static string GetEquippedAbility() => Preferences.GetString(EquipedAbility);

    /// <returns>Whether any suit is new.</returns>
    public static bool UnlockStorySuits(int progress) =>
        UnlockAll(suit => suit.UnlockMethod == SuitData.UnlockMethodType.Story && suit.Amount <= progress);

    /// <returns>Whether any suit is new.</returns>
    public static bool UnlockTraversalSuits() => UnlockAll(suit => suit.UnlockMethod == SuitData.UnlockMethodType.TraversalComplete);

    /// <summary>
    /// On a rig that is not _main the test fails for each suit, so nothing unlocks.
    /// </summary>
    public void RefreshFree() => UnlockAll(suit => _main && suit.UnlockMethod == SuitData.UnlockMethodType.Free);

    private static bool UnlockAll(Func<SuitData, bool> earned)
    {
        // Collected into an array before unlocking, because SuitStatus changes as the loop runs
        // and the length must still count the new suits.
        SuitData[] fresh = [.. SuitHolder.AllSuits.Where(suit => earned(suit) && !SuitStatus(suit))];
        foreach (SuitData suit in fresh)
            UnlockSuit(suit.SuitName);
        return fresh.Length > 0;
    }

    private static bool Pay(int price, string itemType, string item)
    {
        if (!MetaManager.HasEnoughMoney(price))
            return false;

        MetaManager.ReduceMoney(price, itemType, item);
        GameManager.Instance?.UpdateMoneyText();
        return true;
    }

    private static void Own(string key)
    {
        // Writes the mark and saves at once, so each unlock is stored separately.
        Preferences.SetInt(key, Owned);
        Preferences.Save();
    }
}
