using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    /// <summary>What the pause menu keeps on the in-game display: the challenge timer, and the HUD's pause button.</summary>
    private sealed record HudParts(UIText Timer, UIImage TimerIcon);

    /// <summary>In HUD units, at the top right, clear of the controls at the foot of the screen.</summary>
    private static HudParts HudControls(UIGroup gameplay, Func<PauseMenu> menu)
    {
        // The pause button and the phone are the HUD's own, at its top left.
        Minimap hud = gameplay.Owner.GetInTree<Minimap>(includeInactive: true) ?? throw new InvalidOperationException("The pause menu needs the HUD.");
        hud._pauseMenuButton.OnClick(() => menu().TogglePauseMenu()).OnKey(Key.Escape);

        UIRow timer = Row(Icon(Icons.Timer, 18, Theme.Amber).As(out UIImage icon), Caption("00:00", 24).Named("Timer").As(out UIText time))
            .Gap(6).Padded(12, 4).Backed(Theme.Slab, Theme.Glass).Named("Challenge Timer");

        gameplay.Holding(Layer("Pause Controls",
            timer.At(Anchor.Top, 0, -56).Hidden()));
        return new HudParts(time, icon);
    }
}
