/*
 * Draws the sprite, or a plain box without one, at the full size of the rectangle, and shows a
 * part of it by clipping, so the picture is cut off and not squeezed. Straight fills need one clip
 * from FilledPart; a clockwise fill takes one or two calls to PaintSector.
 */
using SkiaSharp;

namespace MoltriZevrin.Engine.UI;

/// <summary>A tinted sprite, whole or partly filled.</summary>
public sealed class UIImage : UIGraphic
{
    private static readonly BoxSprite Plain = new();

    /// <summary>With none, the image is a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The part that shows, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Paint(Painter painter, Vector2 size, float alpha)
    {
        var tint = Faded(Color, alpha);
        // Written as a negation so that NaN, which Math.Clamp lets through, also paints nothing.
        if (tint.A <= 0 || !(Fill > 0))
            return;

        if (Fill >= 1)
        {
            (Sprite ?? Plain).Paint(painter, size, tint);
        }
        else if (FillDirection == FillDirection.Clockwise)
        {
            // A fill of 0.75 paints 0 to 180 degrees, then 180 to 270.
            PaintSector(painter, size, tint, 0, Math.Min(Fill, 0.5f) * 360);
            if (Fill > 0.5f)
                PaintSector(painter, size, tint, 180, Fill * 360);
        }
        else
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(FilledPart(size), antialias: true);
            (Sprite ?? Plain).Paint(painter, size, tint);
            painter.Canvas.Restore();
        }
    }

    private SKRect FilledPart(Vector2 size) => FillDirection switch
    {
        FillDirection.Right => new SKRect(0, 0, size.X * Fill, size.Y),
        FillDirection.Left => new SKRect(size.X * (1 - Fill), 0, size.X, size.Y),
        FillDirection.Up => new SKRect(0, size.Y * (1 - Fill), size.X, size.Y),
        _ => new SKRect(0, 0, size.X, size.Y * Fill),
    };

    /// <summary>Up to half a turn is the overlap of two half planes, which clips without building a path each frame.</summary>
    private void PaintSector(Painter painter, Vector2 size, Color tint, float fromDegrees, float toDegrees)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        // The full diagonal is twice the distance from centre to corner, so the clip rectangles
        // cover the image at any turn.
        float reach = size.Length();
        canvas.Save();
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.RotateDegrees(fromDegrees);
        canvas.ClipRect(new SKRect(0, -reach, reach, reach));
        canvas.RotateDegrees(toDegrees - fromDegrees);
        // A soft edge at 180 degrees would leave a faint seam where the two halves meet.
        canvas.ClipRect(new SKRect(-reach, -reach, 0, reach), antialias: toDegrees != 180);
        // The clips stay as they were turned, while the sprite is drawn upright.
        canvas.SetMatrix(in matrix);
        (Sprite ?? Plain).Paint(painter, size, tint);
        canvas.Restore();
    }
}
