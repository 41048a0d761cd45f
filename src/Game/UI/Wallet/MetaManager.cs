/*
 * Keeps the balance as one integer in the preferences, with no cached copy, so each query reads
 * the stored value. Gains and spending both go through SetMoney, which writes and saves at once.
 * Reading and writing both clamp at zero, so callers never see a negative balance. The rest
 * formats amounts as rich text and works out crime pay, which the caller must add itself.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>The one purse of credits, saved on every change.</summary>
public static class MetaManager
{
    private const string MoneyKey = "Money";
    private const string CoinIcon = "<size=170%><voffset=-0.13em><sprite=12></voffset></size>";

    public static int GetCurrentMoney() => Math.Max(Preferences.GetInt(MoneyKey), 0);

    public static void SetMoney(int value)
    {
        Preferences.SetInt(MoneyKey, Math.Max(value, 0));
        Preferences.Save();
    }

    public static void ResetMoney() => SetMoney(0);

    public static bool HasEnoughMoney(int value) => GetCurrentMoney() >= value;

    /// <returns>The new balance.</returns>
    public static int AddMoney(int value, string catagory, string source)
    {
        // Adding as long and then saturating pins a huge gain at int.MaxValue instead of wrapping
        // round to a negative sum, which SetMoney would store as zero.
        SetMoney(int.CreateSaturating((long)GetCurrentMoney() + Math.Max(value, 0)));
        if (catagory.Length > 0 && source.Length > 0)
            AnalyticsManager.Instance?.Credits_Gain(value, catagory, source);
        return GetCurrentMoney();
    }

    /// <summary>Never refuses: a shop asks <see cref="HasEnoughMoney"/> first.</summary>
    /// <returns>The new balance.</returns>
    public static int ReduceMoney(int value, string catagory, string item)
    {
        SetMoney(GetCurrentMoney() - Math.Max(value, 0));
        if (catagory.Length > 0 && item.Length > 0)
            AnalyticsManager.Instance?.Credits_Spent(value, catagory, item);
        return GetCurrentMoney();
    }

    public static string MoneyValue_RichText(int value) => CoinIcon + value;

    public static string CurrentMoneyValue_RichText() => MoneyValue_RichText(GetCurrentMoney());

    /// <summary>The pay for a street crime that took <paramref name="time"/> seconds.</summary>
    public static int CalculateCrimeReward(int time, int dodges, int finishers, int defeated, float ratio)
    {
        int earned = Math.Max(dodges, 10) * 10 + finishers * 30 + defeated * 50;
        float timeFactor = time switch
        {
            <= 60 => 0.8f,
            < 90 => 0.9f,
            < 120 => 0.8f,
            <= 180 => 1,
            _ => 0.7f,
        };
        // For example, 150 seconds, 12 dodges, 2 finishers, 3 defeated and a ratio of 0.5 earn 120
        // + 60 + 150 = 330, times 1 and 0.5, so 165.
        return Scalar.RoundToInt(timeFactor * ratio * earned);
    }
}
