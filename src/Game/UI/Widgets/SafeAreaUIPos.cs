namespace MoltriZevrin.Game.UI;

/// <summary>Pins an element to a corner of the area that nothing covers, which in a window is all of it.</summary>
public sealed class SafeAreaUIPos : UIElement
{
    public Type type = Type.TopRight;
    public Vector2 offset = new(-10, -10);

    /// <summary>The corner to keep to.</summary>
    public enum Type
    {
        None,
        TopRight,
    }

    public void ApplySafePosition()
    {
        if (type != Type.TopRight)
            return;

        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = Anchor.TopRight;
        Rect.Position = offset;
    }

    protected override void OnFirstFrame() => ApplySafePosition();
}
