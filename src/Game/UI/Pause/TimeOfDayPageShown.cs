namespace MoltriZevrin.Game.UI;

/// <summary>Readies the time-of-day page each time the options show it.</summary>
public sealed class TimeOfDayPageShown : Component
{
    public required TimeOfDayMenu menu;

    protected override void OnEnable() => menu.EnterReset();
}
