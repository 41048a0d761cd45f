namespace MoltriZevrin.Game.UI;

/// <summary>Scales an element down in a wide window and up in a narrow one.</summary>
public sealed class UIScaleByAspect : Component
{
    public float referenceAspectRatio = 16f / 9;
    public Vector3 baseScale = Vector3.One;

    /// <summary>The smallest and the largest aspect factor.</summary>
    public Vector2 scaleLimits = new(0.5f, 2);

    private Vector2 _scaledFor;

    protected override void OnEnable() => Rescale();

    protected override void OnLateFrame()
    {
        if (Display.Size != _scaledFor)
            Rescale();
    }

    private void Rescale()
    {
        _scaledFor = Display.Size;
        Transform.LocalScale = baseScale / Scalar.Clamp(_scaledFor.X / _scaledFor.Y / referenceAspectRatio, scaleLimits.X, scaleLimits.Y);
    }
}
