/*
 * Assembles the HUD tree under the gameplay canvas and hands its changing pieces to a `Minimap`
 * component, which goes back to the caller. The pieces are made inside nested calls and caught
 * there as `out` variables, so the tree has to be built before the component's initializer can
 * name them. The map screen comes before both, because the small map shows that screen's renderer
 * and texture. The private builders only lay out their own piece; the wiring between pieces is
 * done in `AddTo`.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// The in-game display, in HUD units: the controls with their keys, the objective, the minimap and everything that pops up over play.
/// </summary>
public static partial class HudScreen
{
    /// <summary>
    /// Margin from the screen's edges. The banner adds it to its own width, 290 + 14 = 304, and
    /// holds its card to the right side, which leaves 14 free on the left.
    /// </summary>
    private const float Edge = 14;

    public static Minimap AddTo(SceneDraft scene, GameManager hub, CityPlan plan)
    {
        MinimapRenderer renderer = MapScreen.AddTo(scene, hub._pauseCanvas, plan);
        UIGroup gameplay = hub._gameplayCanvas;

        // The movement and combat buttons take the same three places, such as Run and Attack both
        // at (-20, 22), so the two groups would overlap if they showed together. The two zip
        // buttons share a control name and a key, and `Named` tells them apart in the tree.
        UIGroup movement = Group("Movement Controls",
            HudButton(ControlNames.Run, Icon(Icons.Swing, 29).As(out UIImage swingRun), 52, Key.Shift)
                .Set(run => run.TakesHeldKey = true).At(Anchor.BottomRight, -20, 22).As(out TouchButton run),
            HudButton(ControlNames.ZipPoint, Icons.Target, 34, Key.E).At(Anchor.BottomRight, -28, 92).As(out TouchButton zipPoint),
            HudButton(ControlNames.ZipPoint, Icons.ZipUp, 34, Key.E).Named("Zip Up").At(Anchor.BottomRight, -132, 22)
                .As(out TouchButton zipUp));
        UIGroup combat = Group("Combat Controls",
            HudButton(ControlNames.Attack, Icons.Fist, 52, Key.MouseLeft).At(Anchor.BottomRight, -20, 22).As(out TouchButton attack),
            HudButton(ControlNames.Dash, DashFace(out UIImage dashFill), 34, Key.MouseRight).At(Anchor.BottomRight, -28, 92)
                .As(out TouchButton dash),
            HudButton(ControlNames.Dodge, Icons.Dodge, 34, Key.Q).At(Anchor.BottomRight, -132, 22).As(out TouchButton dodge));
        // Jump and glide stand outside both groups, so hiding either group leaves them in place.
        // The glide icon is caught by itself because this button doubles as the action button,
        // which has three sprites to choose from.
        UIRect rightControls = Layer("Right Controls",
            movement, combat,
            HudButton(ControlNames.Jump, Icons.Jump, 40, Key.Space).At(Anchor.BottomRight, -84, 22).As(out TouchButton jump),
            HudButton(ControlNames.Glide, Icon(Icons.Glide, 20).As(out UIImage action), 34, Key.F).At(Anchor.BottomRight, -78, 84)
                .As(out TouchButton glide));
        UIRect stickPad = HudStick().At(Anchor.BottomLeft, 24, 24).Rect;
        // The group goes to `ControlsOpacity` to be faded, while the pad's own rectangle goes to
        // `_keepClear`, so both are kept.
        UIGroup stick = Group("Left Controls", stickPad);

        UIRect hud = Layer("HUD",
            Layer("Waypoint Panel").As(out UIRect waypointPanel),
            stick,
            rightControls,
            Crosshair(out UIGroup crosshair),
            Combo(out UIText combo, out UIParticles sparks),
            SideBar(out UIImage charge, out UIText percentage).As(out UIRect sideBar),
            MinimapWidget(renderer, out UIButton minimapButton, out UIVideo hint).As(out UIRect minimapRoot),
            Compass().As(out UIRect compass),
            Legends(out UIButton legendsButton, out UIRect legends),
            ObjectiveLine(out UIText lineTitle, out UIText lineText, out UIImage lineIcon, out UIText freeTitle)
                .As(out UIRect objectiveLine),
            Banner(out UIText bannerTitle, out UIText bannerText, out UIImage bannerIcon).As(out UIRect banner),
            TopLeftButtons(out UIButton pauseButton, out TouchButton phoneButton).As(out UIRect pauseRoot),
            Group("Damage Pulse", Image(Theme.Vignette, Theme.Danger)).As(out UIGroup damage),
            DeathScreen().As(out UIGroup death));

        gameplay.Holding(hud);
        // The source sits on the damage pulse's object and is only set up here; `_heartPulse`
        // passes it on to the component.
        SoundSource heartbeat = damage.Owner.Add(new SoundSource { Clip = UiSounds.Heartbeat, Loop = true, IgnoresPause = true });
        // Some fields hold something other than their names suggest: `_dashAttackButton` is the
        // recharge ring's image, `_actionButton` the glide icon, and `_pauseButton` the whole row
        // with the phone in it. The three objective arrays run in step: 0 the banner, 1 the line
        // that stays, 2 free roam, whose blank text and icon join no tree and keep the arrays
        // equally long. `Single` throws unless exactly one skill has the slingshot's identifier,
        // and that skill needs at least one preview.
        return hud.Owner.Add(new Minimap
        {
            _renderer = renderer,
            _waypointPanel = waypointPanel.Transform,
            _keepClear =
            [
                stickPad, run.Rect, zipPoint.Rect, zipUp.Rect, attack.Rect, dash.Rect, dodge.Rect, jump.Rect, glide.Rect,
                minimapRoot, pauseRoot, legendsButton.Rect, compass, objectiveLine,
            ],
            _deathScreen = death,
            _minimapRoot = minimapRoot,
            _minimapButton = minimapButton,
            minimapVideoPlayer = hint,

            // What a slingshot does, for a hero who stands between its posts without having learned it.
            minimapClips = [SkillBook.All.Single(skill => skill._identifier == nameof(ZevrinSkills.SlingShot))._preview[0]],
            _rightControlsRoot = rightControls,
            _movementControls = movement.Owner,
            _combatControls = combat.Owner,
            ControlsOpacity = [stick, movement, combat],
            _swingRunButton = swingRun,
            _swingSprite = Icons.Swing,
            _runSprite = Icons.Run,
            _jumpButton = jump.Owner,
            _zipPointButton = zipPoint.Owner,
            _zipUpButton = zipUp.Owner,
            _actionButton = action,
            _actionPad = glide.Owner,
            _actionSprites = [Icons.Glide, Icons.Slingshot, Icons.Hand],
            _dashAttackButton = dashFill,
            _pauseButton = pauseRoot,
            _pauseMenuButton = pauseButton,
            _phoneButton = phoneButton,
            _legendsCanvas = legends,
            _legendsButton = legendsButton,
            _sideBar = sideBar,
            _sideBarFill = charge,
            _percentage = percentage,
            _pointCrosshair = crosshair,
            _comboTxt = combo,
            _comboSparks = sparks,
            _comboColor = [Theme.Paper, Theme.Amber, Color.Hex(0xff8a1f), Theme.Danger],
            _comboWarning = Curve.Smooth((0, 0), (0.6f, 0.1f), (1, 1)),
            _damagePulse = damage,
            _heartPulse = heartbeat,
            objective_container = banner,
            objective_title = [bannerTitle, lineTitle, freeTitle],
            objective_description = [bannerText, lineText, Label("")],
            objective_icon = [bannerIcon, lineIcon, Icon(null)],
        });
    }
}
