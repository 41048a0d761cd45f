/*
 * Measures and stacks children in units whose y runs upward, so Arrange starts high and subtracts.
 * A child's width is settled before its height, because wrapped text gets taller as it narrows,
 * and measuring and arranging share WidthOf so that they agree. Arrange first totals the fixed
 * heights and the Grow shares, then hands out the slots.
 */
namespace MoltriZevrin.Engine.UI;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class UIColumn : UILayout
{
    /// <summary>Whether children without a fixed width take the column's.</summary>
    public bool StretchesChildren { get; set; } = true;

    private protected override float ContentWidth(List<UIRect> children)
    {
        float widest = 0;
        foreach (var child in children)
            widest = Math.Max(widest, child.WantedWidth);
        return widest;
    }

    private protected override float ContentHeight(List<UIRect> children, float width)
    {
        float height = Gaps(children.Count);
        foreach (var child in children)
            height += child.WantedHeight(WidthOf(child, width));
        return height;
    }

    private protected override void Arrange(List<UIRect> children, Vector2 corner, Vector2 room)
    {
        Span<Vector2> sizes = stackalloc Vector2[children.Count];
        float spare = room.Y - Gaps(children.Count);
        float shares = 0;
        for (int i = 0; i < children.Count; i++)
        {
            sizes[i].X = WidthOf(children[i], room.X);
            sizes[i].Y = children[i].Grow > 0 ? 0 : children[i].WantedHeight(sizes[i].X);
            spare -= sizes[i].Y;
            shares += children[i].Grow;
        }

        // Growing children use up the spare room, so alignment matters only without them: 100
        // units of room with 40 spare and Alignment.Y at 0.5 start at 80.
        float y = room.Y - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        for (int i = 0; i < children.Count; i++)
        {
            // Shares of 1 and 3 split 40 spare units into 10 and 30; an overfull column gives them
            // 0.
            if (children[i].Grow > 0)
                sizes[i].Y = Math.Max(0, spare) * children[i].Grow / shares;
            y -= sizes[i].Y;
            children[i].TakeSlot(corner + new Vector2((room.X - sizes[i].X) * Alignment.X, y), sizes[i]);
            y -= Spacing;
        }
    }

    private float WidthOf(UIRect child, float room) =>
        !child.FitsWidth ? child.Size.X : Math.Min(room, StretchesChildren ? child.MaxSize.X : child.WantedWidth);
}
