/*
 * Shares the work of layouts that differ only in how they measure and arrange: it gathers the
 * children that take part, and takes the padding off the room before passing it on. Results reach
 * the children as slots, which their own placing reads later.
 */
namespace MoltriZevrin.Engine.UI;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class UILayout : UIElement, IMeasurable
{
    /// <summary>
    /// Refilled by each Gather, so the list handed out is good only until the next measuring or
    /// arranging of this layout.
    /// </summary>
    private readonly List<UIRect> _items = [];

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    float IMeasurable.MeasureWidth() => ContentWidth(Gather()) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => ContentHeight(Gather(), width - Padding.Total.X) + Padding.Total.Y;

    /// <summary>
    /// The corner is the bottom left, as y runs up.
    /// </summary>
    internal void Arrange(Vector2 size) => Arrange(Gather(), new Vector2(Padding.Left, Padding.Bottom), size - Padding.Total);

    private protected abstract float ContentWidth(List<UIRect> children);

    private protected abstract float ContentHeight(List<UIRect> children, float width);

    private protected abstract void Arrange(List<UIRect> children, Vector2 corner, Vector2 room);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private List<UIRect> Gather()
    {
        _items.Clear();
        for (int i = 0; i < Transform.Children.Length; i++)
        {
            var child = Transform.Children[i].Owner;
            if (child.Active && child.Get<UIRect>() is { IgnoresLayout: false } rect)
                _items.Add(rect);
        }
        return _items;
    }
}
