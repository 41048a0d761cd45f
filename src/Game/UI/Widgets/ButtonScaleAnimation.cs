namespace MoltriZevrin.Game.UI;

/// <summary>Shrinks a button while it is pressed, and can make it wobble for attention.</summary>
public sealed class ButtonScaleAnimation : UIElement, IPressListener
{
    public Vector3 pressedScale = new(0.9f);
    public float animationSpeed = 10;

    /// <summary>What is scaled and wobbled, if not the button itself.</summary>
    public Transform? _overrideTransform;

    /// <summary>The swing to either side in degrees; 0 for no wobble.</summary>
    public float WobbleStrength;
    public float WobbleTime;

    private Vector3 originalScale;
    private bool isPressed;
    private float startZ;

    private Transform Target => _overrideTransform ?? Transform;

    void IPressListener.OnPress(Pointer pointer) => isPressed = true;

    void IPressListener.OnRelease(Pointer pointer) => isPressed = false;

    protected override void OnWake() => (originalScale, startZ) = (Target.LocalScale, Rect.Angle);

    protected override void OnFrame()
    {
        Vector3 wanted = isPressed ? pressedScale : originalScale;
        if (Target.LocalScale != wanted)
            Target.LocalScale = Vector3.Lerp(Target.LocalScale, wanted, Scalar.Clamp01(Clock.RealDelta * animationSpeed));

        if (WobbleStrength > 0)
            Target.Owner.Require<UIRect>().Angle = startZ + WobbleStrength * (Scalar.PingPong(Clock.RealTime * WobbleTime, 2) - 1);
    }

    // A button hidden under the finger never hears of the release.
    protected override void OnDisable() => isPressed = false;
}
