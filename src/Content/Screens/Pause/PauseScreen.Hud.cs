using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    /// <summary>What the pause menu keeps on the in-game display: its two buttons and the challenge timer.</summary>
    private sealed record HudParts(UIText Timer, UIImage TimerIcon);

    /// <summary>In HUD units, at the top right, clear of the controls at the foot of the screen.</summary>
    private static HudParts HudControls(UIGroup gameplay, Func<PauseMenu> menu)
    {
        UIButton pause = IconButton("Pause", Icons.Pause, () => menu().TogglePauseMenu(), 32).OnKey(Key.Escape)
            .Holding(KeyCap(Key.Escape, 13).At(Anchor.Bottom, 0, -6));
        TouchButton phone = HudButton(ControlNames.Phone, Icons.Phone, 32, Key.Tab);

        UIRow timer = Row(Icon(Icons.Timer, 18, Theme.Amber).As(out UIImage icon), Caption("00:00", 24).Named("Timer").As(out UIText time))
            .Gap(6).Padded(12, 4).Backed(Theme.Slab, Theme.Glass).Named("Challenge Timer");

        gameplay.Holding(Layer("Pause Controls",
            pause.At(Anchor.TopRight, -16, -14),
            phone.At(Anchor.TopRight, -60, -14),
            timer.At(Anchor.Top, 0, -56).Hidden()));
        return new HudParts(time, icon);
    }
}
