namespace MoltriZevrin.Game.UI;

/// <summary>An app on the phone's home screen.</summary>
/// <param name="_action">Above 0 the pause menu's tab that it opens, -1 the time-of-day page, anything else no page.</param>
public readonly record struct AppIcon(UIButton _button, int _action);
