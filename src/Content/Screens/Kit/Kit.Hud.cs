namespace MoltriZevrin.Content.Screens;

public static partial class Kit
{
    private const float HudKeyHeight = 13;

    /// <summary>A round button, in HUD units, that holds a named control down and shows the first of its keys.</summary>
    public static TouchButton HudButton(string control, Sprite icon, float size, params Key[] keys) =>
        HudButton(control, Icon(icon, size * 0.56f), size, keys);

    /// <summary>The same around an image that the caller keeps, to swap its sprite or to fill it with a cooldown.</summary>
    public static TouchButton HudButton(string control, UIImage face, float size, params Key[] keys) =>
        Pad(control, new TouchButton { Control = control, Keys = keys }, size).Holding(face)
            .Holding(keys is [var key, ..] ? [KeyCap(key, HudKeyHeight).At(Anchor.Bottom, 0, -HudKeyHeight / 2)] : []);

    /// <summary>The movement stick, in HUD units, with its keys round it.</summary>
    public static TouchStick HudStick(float size = 84)
    {
        UIImage knob = Icon(Theme.Pill, size * 0.36f, Theme.Paper with { A = 0.55f }).Named("Knob");
        var stick = new TouchStick { HorizontalAxis = ControlNames.Horizontal, VerticalAxis = ControlNames.Vertical, Knob = knob.Rect };
        return Pad("Stick", stick, size).Holding(
            knob,
            KeyCap(Key.W, HudKeyHeight).At(Anchor.Top, 0, -5),
            KeyCap(Key.A, HudKeyHeight).At(Anchor.Left, 5, 0),
            KeyCap(Key.S, HudKeyHeight).At(Anchor.Bottom, 0, 5),
            KeyCap(Key.D, HudKeyHeight).At(Anchor.Right, -5, 0));
    }

    private static T Pad<T>(string name, T control, float size) where T : TouchControl
    {
        control.Highlight = new UIImage { Sprite = Theme.Pill, Color = Theme.Amber with { A = 0.6f }, Opacity = 0 };
        return New(name, control).Sized(size, size)
            .Backed(Theme.Pill, Theme.Glass).With(control.Highlight).Backed(Theme.Ring, Theme.Paper with { A = 0.35f });
    }
}
