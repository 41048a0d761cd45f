namespace MoltriZevrin.Engine.UI;

/// <summary>While one is enabled the mouse looks around instead of pointing, unless a <see cref="FreesCursor"/> is showing.</summary>
public sealed class CapturesCursor : Component
{
    protected override void OnEnable() => Mouse.Capture(this, true);

    protected override void OnDisable() => Mouse.Capture(this, false);
}
