namespace MoltriZevrin.Game.UI;

/// <summary>What an app of the phone opens: a tab of the pause menu, the time-of-day page inside the options, or nothing.</summary>
/// <param name="Value">As the apps have always been numbered: a tab above 0, -1 the time-of-day page, anything else nothing.</param>
public readonly record struct AppAction(int Value)
{
    public static AppAction TimeOfDay { get; } = new(-1);

    public static AppAction Nothing { get; } = new(0);

    /// <summary>The tab that the app opens, or none.</summary>
    public int? OpensTab => Value > 0 ? Value : null;

    public bool OpensTimeOfDay => Value == TimeOfDay.Value;

    /// <summary>Opens a tab other than the home tab, which the phone itself stands for.</summary>
    public static AppAction Tab(int tab) =>
        tab > 0 ? new(tab) : throw new ArgumentOutOfRangeException(nameof(tab), tab, "Apps open the tabs after home.");
}
