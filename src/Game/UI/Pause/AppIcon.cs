namespace MoltriZevrin.Game.UI;

/// <summary>An app on the phone's home screen.</summary>
public readonly record struct AppIcon(UIButton _button, AppAction _action);
