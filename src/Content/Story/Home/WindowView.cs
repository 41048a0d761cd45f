namespace MoltriZevrin.Content.Home;

/// <summary>
/// What the flat's window looks out on: Duskmere's sky and skyline as the phone paints them for the hour that waits outside, which
/// a night's sleep changes.
/// </summary>
public sealed class WindowView : Component
{
    public required Material Sky;
    public required Material Skyline;

    private int _shown = -1;

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        if (GameManager.Instance is not { HeroRoom: { } home, TimeOfDayMenu: { _lightings.Count: > 0 } hours })
            return;

        int hour = Math.Clamp(home.lastLighting, 0, hours._lightings.Count - 1);
        if (hour == _shown)
            return;

        CustomLighting preset = hours._lightings[hour];
        if (preset is not { Sprite_Sky: { } sky, Sprite_Buildings: { } skyline })
            return;

        (Sky.MainTexture, Skyline.MainTexture, _shown) = (sky.Texture, skyline.Texture, hour);
    }
}
