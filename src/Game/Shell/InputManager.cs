namespace MoltriZevrin.Game.Shell;

/// <summary>What the player is asking for in this frame, read from the on-screen controls, their keys and the mouse.</summary>
public sealed class InputManager : Component
{
    /// <summary>The readings of <see cref="Jump_State"/> and <see cref="Pull_State"/>.</summary>
    public const int Idle = 0, Pressed = 1, Held = 2, Released = 3;

    private const float DoubleTapWindow = 0.5f;

    private static readonly Vector2 MouseLookScale = new(5, -5);
    private static readonly Vector2 TouchLookDivisor = new(3, -3.5f);
    private static InputManager? _input;

    private float _lastZipInputTime;
    private int _zipInputCount;

    public static InputManager Input =>
        _input = _input.OrNull() ?? SceneGraph.Spawn("InputManager", new InputManager(), keepAcrossScenes: true);

    private static float Dpi => Display.Dpi > 0 ? Display.Dpi : Display.DefaultDpi;

    public Vector2 LStick() => new(Controls.Axis(ControlNames.Horizontal), Controls.Axis(ControlNames.Vertical));

    /// <summary>The look delta: the last finger on the right half of the screen, or else the captured mouse.</summary>
    public Vector2 RStick()
    {
        Vector2 look = new Vector2(MouseAxis(ControlNames.MouseX), MouseAxis(ControlNames.MouseY)) * MouseLookScale;
        foreach (Touch touch in Touches.All)
        {
            if (touch.FingerId != Touch.MouseFinger && touch.Position.X > Display.Width / 2)
                look = touch.Delta / TouchLookDivisor;
        }

        return look;
    }

    public bool Run() => Controls.Button(ControlNames.Run).Held;

    public bool Jump() => Controls.Button(ControlNames.Jump).Pressed;

    public bool ZipPoint() => Controls.Button(ControlNames.ZipPoint).Pressed;

    public bool Attack() => Controls.Button(ControlNames.Attack).Pressed;

    public bool Dash() => Controls.Button(ControlNames.Dash).Pressed;

    public bool Phone() => Controls.Button(ControlNames.Phone).Pressed;

    public bool Dodge() => Controls.Button(ControlNames.Dodge).Pressed;

    /// <summary>Also the context action.</summary>
    public bool Glide() => Controls.Button(ControlNames.Glide).Pressed;

    public int Jump_State() => StateOf(ControlNames.Jump);

    public int Pull_State() => StateOf(ControlNames.Glide);

    /// <summary>True on the second release of a double tap of Jump. It counts as it is read, so read it once a frame.</summary>
    public bool Zip()
    {
        ButtonState jump = Controls.Button(ControlNames.Jump);
        if (jump.Held && Clock.Time >= _lastZipInputTime)
            _zipInputCount = 0;
        if (jump.Pressed)
            _lastZipInputTime = Clock.Time + DoubleTapWindow;
        if (jump.Released)
            _zipInputCount++;

        if (_zipInputCount <= 1)
            return false;
        _zipInputCount = 0;
        return true;
    }

    /// <summary>A two-finger drag, or a drag with the right or middle button, in inches.</summary>
    public Vector3 GetPanAmount()
    {
        if (Touches.All is [var first, var second])
            return new Vector3((first.Delta + second.Delta) / 2 / Dpi, 0);
        return Keyboard.Held(Key.MouseRight) || Keyboard.Held(Key.MouseMiddle) ? new Vector3(Mouse.Delta / Dpi, 0) : Vector3.Zero;
    }

    /// <summary>A pinch in inches, or the wheel in notches; spreading is positive.</summary>
    public float GetZoomAmount()
    {
        if (Touches.All is not [var first, var second])
            return Mouse.Wheel;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        return (Vector2.Distance(first.Position, second.Position) - before) / Dpi;
    }

    /// <summary>Called as the HUD's side gauge fills. A desktop has nothing to buzz, so it does nothing.</summary>
    public void LightFeedback()
    {
    }

    private static float MouseAxis(string axis) => axis switch
    {
        ControlNames.MouseX => Mouse.Look.X,
        ControlNames.MouseY => Mouse.Look.Y,
        _ => 0,
    };

    private static int StateOf(string button) => Controls.Button(button) switch
    {
        { Pressed: true } => Pressed,
        { Held: true } => Held,
        { Released: true } => Released,
        _ => Idle,
    };
}
