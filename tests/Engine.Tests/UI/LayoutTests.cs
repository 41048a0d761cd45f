/*
 * Checks sizes and screen positions worked out from anchors, rows and columns. The extents and
 * positions are read right after a change, without a step in between, so the layout has to be up
 * to date whenever it is asked.
 */
namespace MoltriZevrin.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void AnchorsFollowTheWindowAndScreenPositionsSurviveTurnedParents()
    {
        UIRect corner = Put(new UIRect(), -10, -10, 100, 50);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.TopRight;
        Display.Resize(3360, 1440);
        // At this window size a unit covers two pixels, so the offset of -10 becomes -20 from each
        // edge.
        AssertNear(3340, 1420, corner.ScreenPosition);

        UIRect marker = Put(new UIRect(), 0, 0, 10, 10, corner);
        corner.Angle = 90;
        // The marker sits (-100, -50) from the corner's pivot. A quarter turn makes that (50,
        // -100), doubled to (100, -200), and added to (3340, 1420) it gives (3440, 1220).
        AssertNear(3440, 1220, marker.ScreenPosition);

        corner.Transform.LocalScale = new Vector3(3);
        marker.ScreenPosition = new Vector2(500, 300);
        AssertNear(500, 300, marker.ScreenPosition);
    }

    [Fact]
    public void AColumnFitsItsWrappedTextAtOnceAndSkipsInactiveChildren()
    {
        UIColumn column = Put(new UIColumn { Spacing = 10, Padding = new Insets(5, 5, 5, 5) }, 0, 0, 200, 0);
        UIText text = Put(new UIText { Font = Plain, FontSize = 20, Text = "Short" }, 0, 0, 0, 0, column);
        UIRect footer = Put(new UIRect(), 0, 0, 50, 30, column);
        column.Rect.FitsHeight = text.Rect.FitsWidth = text.Rect.FitsHeight = true;
        float line = 20 * Plain.LineHeight;
        AssertNear(200, line + 50, column.Rect.Extent);

        text.Text = "Something that takes two lines";
        footer.Owner.Active = false;
        // The inactive footer takes its spacing with it, leaving two lines and the padding of 5 +
        // 5.
        AssertNear(200, 2 * line + 10, column.Rect.Extent);
    }

    [Fact]
    public void GrowingChildrenShareWhatARowHasLeft()
    {
        UIRow row = Put(new UIRow { Spacing = 10 }, 0, 0, 420, 20);
        Put(new UIRect(), 0, 0, 100, 20, row);
        UIRect small = Put(new UIRect { Grow = 1 }, 0, 0, 0, 20, row);
        UIRect large = Put(new UIRect { Grow = 2 }, 0, 0, 0, 20, row);
        // Of 420, the fixed child takes 100 and the two gaps 20. The remaining 300 is split 1 to
        // 2, into 100 and 200.
        AssertNear(100, 20, small.Extent);
        AssertNear(220, 0, large.ScreenPosition);
        AssertNear(200, 20, large.Extent);
    }
}
