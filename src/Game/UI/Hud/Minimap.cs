namespace MoltriZevrin.Game.UI;

/// <summary>
/// The whole in-game display, not only its map: the two control sets, the objective banner, combo, side bar, crosshair, damage pulse,
/// the death screen, and the panel under which waypoints and other screen markers live.
/// </summary>
public sealed partial class Minimap : Component
{
    public const int GlideAction = 0, SlingshotAction = 1, InteractAction = 2;

    /// <summary>Markers keep this far inside the window's edges.</summary>
    public const float EdgeMargin = 50;

    /// <summary>HUD units from an edge arrow's middle to its sides: half its width.</summary>
    public const float ArrowHalfSize = 15;

    /// <summary>HUD units left clear between an edge marker and a control it steps aside for.</summary>
    private const float ControlGap = 13;

    /// <summary>HUD units left clear between two edge markers stacked side by side.</summary>
    private const float MarkerGap = 6;

    private static readonly Vector2 MinimapOut = new(200, 200), RightControlsOut = new(250, -250);

    /// <summary>The death and failure screen: its two lines and its button. The hub fills and shows it.</summary>
    public required UIGroup _deathScreen;

    public required UIRect _rightControlsRoot;
    public required UIRect _minimapRoot;

    /// <summary>Opens the full map, as M does.</summary>
    public required UIButton _minimapButton;

    public required MinimapRenderer _renderer;

    /// <summary>Where waypoints, grenade and chase markers and the boss's health bar are drawn.</summary>
    public required Transform _waypointPanel;

    /// <summary>
    /// The on-screen controls that an edge arrow would hide under: the stick, the buttons, the minimap, the legend's tab, the compass
    /// and the objective's line.
    /// </summary>
    public required UIRect[] _keepClear;

    public bool _hideMinimap;
    public bool _hideRightControls;

    /// <summary>The window's middle, and how far from it edge arrows sit, in pixels; both follow the window's size.</summary>
    public Vector3 screenCentre;
    public Vector3 screenBounds;

    private Camera? _camera;

    /// <summary>The edge markers placed so far this frame, as screen boxes, which the next one stacks beside.</summary>
    private readonly List<(Vector2 Middle, Vector2 Half)> _edgeMarkers = [];
    private int _edgeMarkersFrame = -1;

    /// <summary>The hero's records; the HUD outlives neither.</summary>
    private Zevrin _zevrinState => Zevrin.Current;
    private ZevrinController _zevrin => GameManager.Current.zevrin;

    protected override void OnWake()
    {
        _showPauseButton = true;
        FollowWindow();
    }

    protected override void OnFirstFrame()
    {
        _damagePulse.Alpha = 0;
        _damagePulse.Owner.Active = false;
        _legendsButton.Clicked += () => _showLegends = !_showLegends;
        _minimapButton.Clicked += () => _renderer._pauseMenu?.OpenMap();
        SetControlsOpacity(GameOptions.GetControlsOpacity());
    }

    protected override void OnFrame()
    {
        FollowWindow();
        RefreshSideBar();
        _camera = _camera.OrNull() ?? Camera.Main;
        RefreshMinimapVideo();
        UpdateCrosshair();
        SlideLegends();
        ChooseControls();
        SlidePauseButton();
        SlideObjective();
    }

    protected override void OnLateFrame()
    {
        float away = _hideMinimap || _zevrinState.interiorMode ? 1 : 0;
        Vector2 minimapAt = MinimapOut * away - new Vector2(10 * Scalar.Clamp01(_sideBarValue), 0);
        _minimapRoot.Position = EaseReal(_minimapRoot.Position, minimapAt, 8);
        _pointCrosshair.Transform.LocalScale = new Vector3(CrosshairScale);
        _rightControlsRoot.Position = EaseReal(_rightControlsRoot.Position, _hideRightControls ? RightControlsOut : Vector2.Zero, 8);
    }

    protected override void OnFixedStep() => AnimateCombo();

    /// <summary>
    /// Whether something stands between the player and play: a cutscene, the death or failure screen, the pause menu or the phone.
    /// Markers that float over the city give way to it.
    /// </summary>
    public bool IsPlayCovered =>
        _deathScreen.Owner.Active || _zevrinState.isDead || _zevrinState.cutsceneMode
        || _renderer._pauseMenu is { IsOpen: true } or PauseMenu { _showPhone: true };

    /// <summary>
    /// Projects a world point for a screen marker. True, with the point itself, while it is on screen; otherwise false, with a place
    /// at the edge and the turn in radians of an arrow there that points toward it.
    /// </summary>
    public bool ScreenUIPosition(Vector3 point, out Vector3 pos, out float angle) =>
        ScreenUIPosition(point, new Vector2(ArrowHalfSize), out pos, out angle);

    /// <summary>
    /// Projects a world point for a screen marker that reaches so many HUD units either side of its middle. Off screen it goes to
    /// the edge, as an arrow does, clear of the controls and stacked beside the edge markers placed before it this frame; one
    /// larger than an arrow keeps its outer side where an arrow's would be.
    /// </summary>
    public bool ScreenUIPosition(Vector3 point, Vector2 halfSize, out Vector3 pos, out float angle)
    {
        angle = 0;
        pos = _camera.OrNull() is { } camera ? camera.WorldToScreen(point) : new Vector3(screenCentre.XY, -1);
        if (Utilities.IsInsideCamera(pos, EdgeMargin))
        {
            pos.Z = 0;
            return true;
        }

        Utilities.GetArrowIndicatorPositionAndAngle(ref pos, ref angle, screenCentre, screenBounds);
        PlaceAtEdge(ref pos, halfSize);
        return false;
    }

    /// <summary>Pixels to a HUD unit, as the panel that the markers live in is laid out.</summary>
    private float PixelsPerUnit => Display.Width / MathF.Max(_waypointPanel.Owner.Require<UIRect>().Extent.X, 1);

    private void PlaceAtEdge(ref Vector3 pos, Vector2 halfSize)
    {
        bool alongTopOrBottom = MathF.Abs(MathF.Abs(pos.Y - screenCentre.Y) - screenBounds.Y) < 1;
        float scale = PixelsPerUnit;
        Vector2 half = halfSize * scale, inset = Vector2.Max(half - new Vector2(ArrowHalfSize * scale), Vector2.Zero);
        if (alongTopOrBottom)
            pos.Y += pos.Y < screenCentre.Y ? inset.Y : -inset.Y;
        else
            pos.X += pos.X < screenCentre.X ? inset.X : -inset.X;

        if (_edgeMarkersFrame != Clock.Frame)
        {
            _edgeMarkersFrame = Clock.Frame;
            _edgeMarkers.Clear();
        }
        Vector2 wanted = pos.XY;
        for (int pass = 0; pass <= _edgeMarkers.Count + 1; pass++)
        {
            KeepClearOfControls(ref pos, alongTopOrBottom, half + new Vector2(ControlGap * scale));
            if (!StepAsideFromMarkers(ref pos, wanted, half, alongTopOrBottom, MarkerGap * scale))
                break;
        }
        _edgeMarkers.Add((pos.XY, half));
    }

    /// <summary>
    /// Slides an edge arrow along its edge toward the middle until it lies on none of the controls, which sit in the corners:
    /// along the bottom past the stick or the buttons, up the side above them, down it below the minimap; along the top past the
    /// nearer end of the compass.
    /// </summary>
    private void KeepClearOfControls(ref Vector3 pos, bool alongTopOrBottom, Vector2 clearance)
    {
        for (int pass = 0, moved = 1; pass < _keepClear.Length && moved > 0; pass++)
        {
            moved = 0;
            foreach (UIRect control in _keepClear)
            {
                if (!control.IsShowing)
                    continue;
                (Vector2 min, Vector2 max) = control.ScreenBox;
                (min, max) = (min - clearance, max + clearance);
                if (pos.X <= min.X || pos.X >= max.X || pos.Y <= min.Y || pos.Y >= max.Y)
                    continue;
                // A control across the middle of the edge, as the compass is, sends the arrow out past its nearer end.
                bool middle = min.X < screenCentre.X && screenCentre.X < max.X;
                if (alongTopOrBottom && middle)
                    pos.X = pos.X - min.X < max.X - pos.X ? min.X : max.X;
                else if (alongTopOrBottom)
                    pos.X = pos.X < screenCentre.X ? max.X : min.X;
                else
                    pos.Y = pos.Y < screenCentre.Y ? max.Y : min.Y;
                moved++;
            }
        }
    }

    /// <summary>
    /// Two targets in nearly one direction would put their arrows on one spot: the later one stacks beside the earlier along the
    /// edge, on the side its own target lies, so that the pair reads in the order their targets do; at the end of an edge it goes
    /// the other way. True when it moved.
    /// </summary>
    private bool StepAsideFromMarkers(ref Vector3 pos, Vector2 wanted, Vector2 half, bool alongTopOrBottom, float gap)
    {
        bool moved = false;
        foreach ((Vector2 middle, Vector2 other) in _edgeMarkers)
        {
            Vector2 reach = half + other + new Vector2(gap);
            if (MathF.Abs(pos.X - middle.X) >= reach.X || MathF.Abs(pos.Y - middle.Y) >= reach.Y)
                continue;
            (float at, float want, float centre, float bound, float step) = alongTopOrBottom
                ? (middle.X, wanted.X, screenCentre.X, screenBounds.X, reach.X)
                : (middle.Y, wanted.Y, screenCentre.Y, screenBounds.Y, reach.Y);
            float way = want > at ? 1 : want < at ? -1 : centre >= at ? 1 : -1;
            float to = MathF.Abs(at + way * step - centre) <= bound ? at + way * step : at - way * step;
            if (alongTopOrBottom)
                pos.X = to;
            else
                pos.Y = to;
            moved = true;
        }
        return moved;
    }

    /// <summary>An ease on the real clock, which runs while the game is paused.</summary>
    private static Vector2 EaseReal(Vector2 value, Vector2 target, float rate) =>
        Vector2.LerpClamped(value, target, rate * Clock.RealDelta);

    private static float EaseReal(float value, float target, float rate) => Scalar.Lerp(value, target, rate * Clock.RealDelta);

    private void FollowWindow()
    {
        screenCentre = new Vector3(Display.Width / 2f, Display.Height / 2f, 0);
        screenBounds = new Vector3(Display.Width / 2f - EdgeMargin, Display.Height / 2f - EdgeMargin, 0);
    }
}
