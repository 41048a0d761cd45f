/*
 * Widths are settled first and heights follow from them, because a child's wanted height depends
 * on the width it gets. Share does that division for both measuring and placing, so ContentHeight
 * measures with the same widths that Arrange uses when the room is equally wide. Arrange then
 * walks the children once, moving x along by each width plus Spacing.
 */
namespace MoltriZevrin.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class UIRow : UILayout
{
    /// <summary>Whether children without a fixed height take the row's.</summary>
    public bool StretchesChildren { get; set; }

    private protected override float ContentWidth(List<UIRect> children)
    {
        float width = Gaps(children.Count);
        foreach (var child in children)
            width += child.WantedWidth;
        return width;
    }

    private protected override float ContentHeight(List<UIRect> children, float width)
    {
        Span<float> widths = stackalloc float[children.Count];
        Share(children, width, widths);
        float tallest = 0;
        for (int i = 0; i < children.Count; i++)
            tallest = Math.Max(tallest, children[i].WantedHeight(widths[i]));
        return tallest;
    }

    private protected override void Arrange(List<UIRect> children, Vector2 corner, Vector2 room)
    {
        Span<float> widths = stackalloc float[children.Count];
        // Alignment acts only on the width Share could not hand out. With 40 units left and an
        // Alignment.X of 0.5, the first child starts at 20; once growing children have absorbed
        // the spare width, it starts at 0.
        float x = Share(children, room.X, widths) * Alignment.X;
        for (int i = 0; i < children.Count; i++)
        {
            float height = StretchesChildren && children[i].FitsHeight ? room.Y : children[i].WantedHeight(widths[i]);
            children[i].TakeSlot(corner + new Vector2(x, (room.Y - height) * Alignment.Y), new Vector2(widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>
    /// Growing children split what the others leave; fitted ones give way in a row that is too short. Returns what is left.
    /// </summary>
    private float Share(List<UIRect> children, float room, Span<float> widths)
    {
        float spare = room - Gaps(children.Count);
        float shares = 0;
        float fitted = 0;
        for (int i = 0; i < children.Count; i++)
        {
            // Growing children start from zero, so their wanted width has no effect here and they
            // are never shrunk below.
            widths[i] = children[i].Grow > 0 ? 0 : children[i].WantedWidth;
            spare -= widths[i];
            shares += children[i].Grow;
            fitted += children[i].FitsWidth ? widths[i] : 0;
        }

        float left = spare;
        for (int i = 0; i < children.Count; i++)
        {
            // Spare width is split by Grow: 90 units between Grow 1 and 2 become 30 and 60. A
            // shortage is taken from fitted children in proportion to their width: 20 too few for
            // widths 60 and 40 gives 48 and 32. The limit of -1 stops them at zero, and what is
            // still missing is returned as a negative rest.
            float change = spare > 0 && shares > 0 ? spare * children[i].Grow / shares
                : spare < 0 && fitted > 0 && children[i].FitsWidth ? Math.Max(-1, spare / fitted) * widths[i]
                : 0;
            widths[i] += change;
            left -= change;
        }
        return left;
    }
}
