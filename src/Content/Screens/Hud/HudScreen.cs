using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The in-game display and the controls that carry the keys.</summary>
public static class HudScreen
{
    public static Minimap AddTo(UIGroup canvas)
    {
        UIRect hud = Layer("HUD",
            HudStick().At(Anchor.BottomLeft, 24, 24),
            HudButton(ControlNames.Run, Icons.Swing, 52, Key.Shift).Set(run => run.TakesHeldKey = true).At(Anchor.BottomRight, -20, 22),
            HudButton(ControlNames.Jump, Icons.Jump, 40, Key.Space).At(Anchor.BottomRight, -84, 22),
            HudButton(ControlNames.ZipPoint, Icons.Target, 34, Key.E).At(Anchor.BottomRight, -28, 90),
            HudButton(ControlNames.Glide, Icon(Icons.Glide, 20).As(out UIImage action), 34, Key.F).At(Anchor.BottomRight, -78, 78),
            HudButton(ControlNames.Attack, Icons.Fist, 34, Key.MouseLeft).At(Anchor.BottomRight, -134, 22),
            HudButton(ControlNames.Dash, Icons.Dash, 34, Key.MouseRight).At(Anchor.BottomRight, -178, 22),
            HudButton(ControlNames.Dodge, Icons.Dodge, 34, Key.Q).At(Anchor.BottomRight, -222, 22),
            Bar(out UIImage charge, 6).Wide(110).At(Anchor.Bottom, 0, 60).Hidden().As(out UIImage chargeBar),
            Group("Crosshair", Icon(Icons.Crosshair, 22, Theme.Amber)).At(Anchor.Centre).Sized(22, 22).Faded().As(out UIGroup crosshair),
            Heading("", 40).At(Anchor.Left, 24, 40).As(out UIText combo),
            Video().At(Anchor.TopRight, -12, -12).Sized(110, 110).Hidden().As(out UIVideo hint));

        canvas.Holding(hud);
        return hud.Owner.Add(new Minimap
        {
            _actionButton = action,
            _actionSprites = [Icons.Glide, Icons.Slingshot, Icons.Hand],
            _sideBar = chargeBar.Rect,
            _sideBarFill = charge,
            _pointCrosshair = crosshair,
            _comboText = combo,
            minimapVideoPlayer = hint,
        });
    }
}
