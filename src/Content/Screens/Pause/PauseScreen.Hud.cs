using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    /// <summary>What the pause menu keeps on the in-game display: the challenge timer, and the button that leaves a challenge.</summary>
    private sealed record HudParts(UIText Timer, UIImage TimerIcon, UIButton ExitButton);

    /// <summary>The exit button stands at the right edge, under the minimap and the legend's toggle.</summary>
    private const float ExitBelow = 190, ExitEdge = 14;

    /// <summary>
    /// Answers the HUD's pause button, which Esc works, and its minimap, and adds the challenge timer in HUD units under the objective,
    /// and the button that leaves a challenge.
    /// </summary>
    private static HudParts HudControls(SceneDraft scene, UIGroup gameplay, Func<PauseMenu> menu)
    {
        Minimap hud = scene.Require<Minimap>();
        hud._pauseMenuButton.OnKey(Key.Escape).OnClick(() => menu().TogglePauseMenu());
        hud._minimapButton.OnClick(() => menu().OpenMap());

        UIRow timer = Row(Icon(Icons.Timer, 18, Theme.Amber).As(out UIImage icon), Caption("00:00", 24).Named("Timer").As(out UIText time))
            .Gap(6).Padded(12, 4).Backed(Theme.Slab, Theme.Glass).Named("Challenge Timer");

        // Its first child holds the label, which the challenge under way writes.
        UIButton exit = Clickable("Exit Challenge", null, Theme.Pill, Theme.Slate, Theme.Amber)
            .With(new UIRow { Spacing = 8, Alignment = Anchor.Centre }).Padded(14, 6)
            .Holding(Row(Label("", 13).Named("Exit Label").Set(text => text.Font = Theme.BoldFont), Icon(Icons.Exit, 16, Theme.Amber),
                KeyCap(Key.X, 16)).Gap(6))
            .OnKey(Key.X);

        gameplay.Holding(timer.At(Anchor.Top, 0, -56).Hidden(), exit.At(Anchor.TopRight, -ExitEdge, -ExitBelow).Hidden());
        return new HudParts(time, icon, exit);
    }
}
