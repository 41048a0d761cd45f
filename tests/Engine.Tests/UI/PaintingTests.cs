/*
 * Paints a canvas into a Skia bitmap and judges the result by the alpha of single pixels. Paint
 * runs a step first, so that changes to the elements are taken in, then clears and repaints one
 * corner of the bitmap; AlphaAt reads from it in the interface's own coordinates. Both the bitmap
 * and the painter live as long as the test and are released in Dispose.
 */
using SkiaSharp;

namespace MoltriZevrin.Engine.Tests.UI;

public sealed class PaintingTests : UITest
{
    private readonly SKBitmap _screen = new(Display.DefaultWidth, Display.DefaultHeight);
    private readonly Painter _painter = new((_, _) => null);

    [Fact]
    public void GroupsMultiplyAndMasksCut()
    {
        UIGroup inner = Put(new UIGroup { Alpha = 0.5f }, 0, 0, 0, 0, Put(new UIGroup { Alpha = 0.5f }, 0, 0, 0, 0));
        Put(new UIImage(), 0, 0, 100, 100, Put(new UIMask(), 0, 0, 50, 100, inner));
        Paint();
        // Half of half of 255 is 63.75, rounded to 64. The second point lies beyond the mask,
        // which is 50 wide.
        Assert.Equal((64, 0), (AlphaAt(25, 50), AlphaAt(75, 50)));
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.5f, "0011")]
    [InlineData(FillDirection.Up, 0.5f, "0110")]
    [InlineData(FillDirection.Clockwise, 0.25f, "1000")]
    [InlineData(FillDirection.Clockwise, 0.75f, "1110")]
    public void AFillCoversTheRightQuarters(FillDirection direction, float fill, string clockwiseFromTopRight)
    {
        Put(new UIImage { FillDirection = direction, Fill = fill }, 0, 0, 100, 100);
        Paint();
        // One point in the middle of each quarter: top right, bottom right, bottom left, top left.
        int[] quarters = [AlphaAt(75, 75), AlphaAt(75, 25), AlphaAt(25, 25), AlphaAt(25, 75)];
        // Whole-number division gives 1 only for a fully opaque pixel, so a half-covered quarter
        // would count as empty.
        Assert.Equal(clockwiseFromTopRight, string.Concat(quarters.Select(alpha => alpha / 255)));
    }

    [Fact]
    public void NoMarkupBreaksPainting()
    {
        string[] pieces =
        [
            "<", ">", "</", "<>", "=", "<size=", "<size=>", "<size=%>", "<size=0>", "<size=-99>", "<size=1e30%>", "<size=NaN>", "</size>",
            "<color=#", "<color=>", "<color=#12345>", "<mark=red>", "</mark>", "<voffset=9e9em>", "<sprite=0>",
            "<sprite=99>", "<sprite=-1>",
            "<b>", "</b>", "word", " ", "\n", "\r", "\0", "مرحبا", "12.5", "\u0301", "\ud83d", "😀", "漢", "\uFFFC",
        ];
        // The fixed seed makes the 1500 texts the same on each run, so a failure can be repeated.
        var dice = new Dice(7);
        UIText text = Put(new UIText { Font = Plain, Sprites = [new BoxSprite()], Outline = Color.Black }, 0, 0, 0, 0);
        for (int i = 0; i < 1500; i++)
        {
            // Zero pieces can be drawn too, which tests the empty text, and a width of 0 may come
            // up beside it.
            text.Text = string.Concat(Enumerable.Range(0, dice.Range(0, 12)).Select(_ => dice.Pick(pieces)));
            (text.Rect.Size, text.ShrinksToFit) = (new Vector2(dice.Range(0, 120), 40), dice.Chance(0.5f));
            Paint();
            Assert.True(float.IsFinite(text.Measure().Length()), text.Text);
        }
    }

    public override void Dispose()
    {
        _painter.Dispose();
        _screen.Dispose();
        base.Dispose();
    }

    private void Paint()
    {
        Host.Step();
        using var canvas = new SKCanvas(_screen);
        // Skia counts y from the top, so this square is the lower left corner of the window. Clear
        // keeps to the clip as well, so anything a test wants to look at must lie within 128 units
        // of that corner.
        canvas.ClipRect(SKRect.Create(0, _screen.Height - 128, 128, 128));
        canvas.Clear();
        _painter.Paint(canvas);
    }

    /// <summary>
    /// Flips y, which counts from the bottom here. It has to be at least 1, as 0 would name a row
    /// below the bitmap.
    /// </summary>
    private int AlphaAt(int x, int y) => _screen.GetPixel(x, _screen.Height - y).Alpha;
}
