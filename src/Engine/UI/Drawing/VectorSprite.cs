using SkiaSharp;

namespace MoltriZevrin.Engine.UI;

/// <summary>Line art from SVG path data on a square grid, y down, shown undistorted in the middle of its image.</summary>
/// <param name="grid">The side of the square that the paths are drawn in.</param>
public sealed class VectorSprite(float grid = 24) : Sprite
{
    // Curves are outlined finely enough for the art to be shown this many times larger than its grid.
    private const float Precision = 20;

    private readonly List<(SKPath Outline, Color Color)> _layers = [(new SKPath(), Color.White)];

    /// <summary>Starts a new layer, of another colour, above what is drawn so far.</summary>
    public VectorSprite Ink(Color color)
    {
        _layers.Add((new SKPath(), color));
        return this;
    }

    public VectorSprite Fill(string path) => Combine(path, 0, SKPathOp.Union);

    public VectorSprite Stroke(string path, float width = 2.2f) => Combine(path, width, SKPathOp.Union);

    /// <summary>Takes a shape, or a line when given a width, out of the current layer.</summary>
    public VectorSprite Cut(string path, float width = 0) => Combine(path, width, SKPathOp.Difference);

    internal override void Paint(Painter painter, Vector2 size, Color tint)
    {
        float side = Math.Min(size.X, size.Y);
        painter.Canvas.Save();
        painter.Canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
        painter.Canvas.Scale(side / (grid * Precision));
        foreach (var (outline, color) in _layers)
            painter.Canvas.DrawPath(outline, painter.Brush(color * tint));
        painter.Canvas.Restore();
    }

    /// <summary>A layer is kept as one outline, so that its overlaps do not show when it fades.</summary>
    private VectorSprite Combine(string data, float width, SKPathOp operation)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: {data}");
        path.Transform(SKMatrix.CreateScale(Precision, Precision));
        using var pen = new SKPaint { IsStroke = width > 0, StrokeWidth = width * Precision };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var shape = pen.GetFillPath(path);
        using var before = _layers[^1].Outline;
        _layers[^1] = (before.Op(shape, operation) ?? throw new FormatException($"Cannot outline: {data}"), _layers[^1].Color);
        return this;
    }
}
