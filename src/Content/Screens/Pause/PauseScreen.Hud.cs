using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    /// <summary>What the pause menu keeps on the in-game display: the challenge timer.</summary>
    private sealed record HudParts(UIText Timer, UIImage TimerIcon);

    /// <summary>
    /// Answers the HUD's pause button, which Esc works, and its minimap, and adds the challenge timer in HUD units under the objective.
    /// </summary>
    private static HudParts HudControls(SceneDraft scene, UIGroup gameplay, Func<PauseMenu> menu)
    {
        Minimap hud = scene.Require<Minimap>();
        hud._pauseMenuButton.OnKey(Key.Escape).OnClick(() => menu().TogglePauseMenu());
        hud._minimapButton.OnClick(() => menu().OpenMap());

        UIRow timer = Row(Icon(Icons.Timer, 18, Theme.Amber).As(out UIImage icon), Caption("00:00", 24).Named("Timer").As(out UIText time))
            .Gap(6).Padded(12, 4).Backed(Theme.Slab, Theme.Glass).Named("Challenge Timer");

        gameplay.Holding(timer.At(Anchor.Top, 0, -56).Hidden());
        return new HudParts(time, icon);
    }
}
