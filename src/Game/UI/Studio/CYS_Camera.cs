namespace MoltriZevrin.Game.UI;

/// <summary>
/// The suit studio's camera: it circles the suit on its stand at a fixed distance. A drag turns it, a two-finger drag or the right
/// button pans the point it circles, and a pinch or the wheel slides that point along the view; the player's sensitivity scales
/// all of it and is kept between runs. The studio locks it while the player paints.
/// </summary>
public sealed class CYS_Camera : Component
{
    public const string OVERALL_SENSITIVITY_KEY = "CYOS_Sensitivity";

    public required Transform target;

    public float overallSensitivity = 1;
    public float lookSensitivity = 5;
    public float rotationClampMin = 10;
    public float rotationClampMax = 80;
    public bool RotationLocked;
    public float panSpeed = 1;
    public float zoomSpeed = 10;
    public float maxDistance = 20;
    public float rotationX;
    public float rotationY = 30;
    public float orbitDistance = 10;
    public Vector3 orbitTargetPos;

    /// <summary>How far the view is pushed sideways, to make room for the side panel.</summary>
    public float xOffset;

    public static float GetOverallSensitivity() => Preferences.GetFloat(OVERALL_SENSITIVITY_KEY, 1);

    public void SetOverallSensitivity(float value)
    {
        Preferences.SetFloat(OVERALL_SENSITIVITY_KEY, value);
        overallSensitivity = value;
    }

    public void ResetCamera() => (rotationX, rotationY, orbitTargetPos) = (180, 15, Vector3.Zero);

    public static bool IsTouchOverUI(Touch touch) => Utilities.CheckIsOverUI(touch);

    public static bool IsPointerOverUI() => UISystem.IsMouseOverUI;

    public void HandleOrbitControls()
    {
        if (RotationLocked)
            return;

        InputManager input = InputManager.Input;
        switch (Touches.All.Length)
        {
            case 2:
                PanAndZoom(input.GetPanAmount().AsVector2(), input.GetZoomAmount());
                return;
            case 1:
                HandleOneFingerInput();
                return;
            case 0:
                HandleMouse(input);
                return;
        }
    }

    public void HandleOneFingerInput()
    {
        Touch touch = Touches.All[0];
        if (touch.Phase == TouchPhase.Moved && !IsTouchOverUI(touch))
            Turn(touch.Delta);
    }

    public void PanAndZoom(Vector2 panAmount, float zoomAmount)
    {
        float s = overallSensitivity;
        orbitTargetPos += Transform.Forward * zoomAmount * zoomSpeed * s;
        orbitTargetPos -= Transform.Up * panAmount.Y * panSpeed * s;
        orbitTargetPos -= Transform.Right * panAmount.X * panSpeed * s;
        orbitTargetPos = orbitTargetPos.ClampLength(maxDistance);
    }

    public void ApplyOrbitTransform()
    {
        Quaternion q = Quaternion.Euler(rotationY, rotationX, 0);
        Vector3 position = target.Position + orbitTargetPos + Vector3.Transform(new Vector3(0, 0, -orbitDistance), q);
        Transform.Place(position + (q * Vector3.UnitX) * xOffset, q);
    }

    protected override void OnWake() => overallSensitivity = GetOverallSensitivity();

    protected override void OnLateFrame()
    {
        HandleOrbitControls();
        ApplyOrbitTransform();
    }

    /// <summary>
    /// The desktop's own ways: a left drag that began off the panels turns, the right button pans and the wheel zooms. The wheel
    /// counts in notches, a pinch in inches, so a notch moves a tenth of what an inch would.
    /// </summary>
    private void HandleMouse(InputManager input)
    {
        const float NotchShare = 0.1f;
        if (Keyboard.Pressed(Key.MouseLeft))
            _turning = !IsPointerOverUI();
        if (!Keyboard.Held(Key.MouseLeft))
            _turning = false;
        if (_turning)
            Turn(Mouse.Delta);

        Vector2 pan = input.GetPanAmount().AsVector2();
        float zoom = IsPointerOverUI() ? 0 : Mouse.Wheel * NotchShare;
        if (pan != Vector2.Zero || zoom != 0)
            PanAndZoom(pan, zoom);
    }

    private void Turn(Vector2 delta)
    {
        float step = lookSensitivity * 0.1f * overallSensitivity;
        rotationX += delta.X * step;
        rotationY = Math.Clamp(rotationY - delta.Y * step, rotationClampMin, rotationClampMax);
    }

    private bool _turning;
}
