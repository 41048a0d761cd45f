/*
 * Clicks, drags and turns the wheel over buttons, lists and sliders, and records what their events
 * report. Click and Drag move the pointer, press and release with steps in between, so the events
 * have arrived by the time they return. The expected values follow from where the elements are
 * put, in window pixels counted from the bottom left.
 */
namespace MoltriZevrin.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    [Theory]
    [InlineData(1, true, true, "front")]
    [InlineData(0, true, true, "front")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "back")]
    public void AGroupDecidesWhoGetsAClick(float alpha, bool interactable, bool blocks, string expected)
    {
        string clicked = "";
        Put(new UIButton(), 0, 0, 100, 100).Clicked += () => clicked += "back";
        UIGroup outer = Put(new UIGroup { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks }, 0, 0, 0, 0);
        // The front button sits in a plain group inside the outer one, so the outer settings must
        // reach through it. If the outer group is not interactable but still blocks, neither
        // button hears the click.
        Put(new UIButton(), 0, 0, 100, 100, Put(new UIGroup(), 0, 0, 0, 0, outer)).Clicked += () => clicked += "front";
        Click(50, 50);
        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void AListScrollsInsteadOfClickingAndHidesWhatItsMaskCutsOff()
    {
        int clicks = 0;
        UIMask view = Put(new UIMask(), 0, 200, 100, 100);
        UIButton row = Put(new UIButton(), 0, 0, 100, 300, view);
        // Hung from the top left, the row reaches from y = 300 down to 0, while the mask shows
        // only 200 to 300.
        row.Rect.AnchorMin = row.Rect.AnchorMax = row.Rect.Pivot = Anchor.TopLeft;
        row.Clicked += () => clicks++;
        UIScroll list = view.Owner.Add(new UIScroll { Content = row.Rect });

        // This point is on the row but below the mask, so it must not click.
        Click(50, 150);
        Drag(50, 210, 50, 260);
        // Dragging up by 50 uses a quarter of the 200 that is hidden, so the position falls from 1
        // to 0.75.
        Assert.Equal((0, 0.75f), (clicks, MathF.Round(list.VerticalPosition, 3)));

        // A movement this small still counts as a click.
        Drag(50, 250, 52, 252);
        Assert.Equal(1, clicks);

        InputQueue.TurnWheel(-10);
        // The wheel may take several steps to settle, and the position must stop at 0, not pass
        // it.
        Host.Step(60);
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void ASliderReportsOnlyRealChanges()
    {
        List<float> changes = [];
        UISlider slider = Put(new UISlider { Max = 10, WholeNumbers = true }, 100, 0, 100, 20);
        slider.Changed += changes.Add;
        slider.Value = 0;
        slider.Value = 3.2f;
        slider.Value = 2.9f;
        Drag(170, 10, 900, 300);
        slider.Value = 99;
        // Setting 0 changes nothing, 3.2 rounds to 3 and 2.9 is 3 again. The press at x = 170
        // gives 7, the drag past the end 10, and 99 is cut to the 10 already there.
        Assert.Equal([3, 7, 10], changes);
    }

    [Theory]
    [InlineData(110, 150, 5, 8)]
    [InlineData(130, 190, 8, 8)]
    [InlineData(185, 130, 2, 3)]
    [InlineData(160, 900, 2, 10)]
    [InlineData(160, -50, 2, 2)]
    public void ARangeSliderMovesTheNearerEndAndNeverCrossesIt(float from, float to, float low, float high)
    {
        List<(float, float)> changes = [];
        UIRangeSlider range = Put(new UIRangeSlider { Max = 10, WholeNumbers = true }, 100, 0, 100, 20);
        // The ends come in the wrong order and are swapped to 2 and 8. The call below rounds 2.2
        // to 2, so despite notify it has no change to report.
        range.SetRange(8, 2);
        range.Changed += (a, b) => changes.Add((a, b));
        range.SetRange(2.2f, 8, notify: true);
        Drag(from, 10, to, 10);
        // A press at 130 means 3, nearer to 2 than to 8, so the low end moves; dragged on to 9 it
        // stops at the high end, giving 8 and 8.
        Assert.Equal((low, high), (range.Low, range.High));
        Assert.Equal(changes.Count > 0 ? changes[^1] : (2, 8), (low, high));
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheNextClickStillArrives()
    {
        int clicks = 0;
        // The count rises before the division, so the first click divides by 0 and throws, and the
        // second divides by 1.
        Put(new UIButton(), 0, 0, 100, 100).Clicked += () => _ = 1 / clicks++;
        Click(50, 50);
        Click(50, 50);
        AssertLoggedError("UIButton");
        Assert.Equal(2, clicks);
    }
}
