using SkiaSharp;

namespace MoltriZevrin.Engine.UI;

/// <summary>A box that stretches to its image: rounded, leaning, outlined, blurred or shaded.</summary>
public sealed class BoxSprite : Sprite
{
    private SKMaskFilter? _blur;
    private SKShader? _shader;

    /// <summary>The corner radius; half the height or more gives a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>How far the top leans to the right, per unit of height. The box stays inside its image.</summary>
    public float Lean { get; init; }

    /// <summary>Above 0, only an outline of this width is drawn.</summary>
    public float Outline { get; init; }

    /// <summary>How strongly an outlined box is filled as well, 0 to 1.</summary>
    public float Wash { get; init; }

    /// <summary>Above 0, the edge is blurred by this much: a shadow or a glow.</summary>
    public float Blur { get; init; }

    /// <summary>Colours spread evenly from <see cref="ShadeFrom"/> to <see cref="ShadeTo"/> across a filled box.</summary>
    public Color[] Shades { get; init; } = [];

    public Vector2 ShadeFrom { get; init; } = Anchor.Top;

    public Vector2 ShadeTo { get; init; } = Anchor.Bottom;

    /// <summary>The shades run outward in rings from <see cref="ShadeFrom"/>.</summary>
    public bool Radial { get; init; }

    internal override void Paint(Painter painter, Vector2 size, Color tint)
    {
        size.X -= Lean * size.Y;
        if (size.X <= 0 || size.Y <= 0)
            return;

        var canvas = painter.Canvas;
        float radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        canvas.Save();
        canvas.Translate(Lean * size.Y, 0);
        canvas.Skew(-Lean, 0);
        if (Shades.Length > 0)
        {
            canvas.Scale(size.X, size.Y);
            canvas.DrawRoundRect(0, 0, 1, 1, radius / size.X, radius / size.Y, painter.Brush(tint, _shader ??= MakeShader()));
        }
        else
        {
            _blur ??= Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
            if (Wash > 0)
                canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, painter.Brush(tint with { A = tint.A * Wash }));

            float inset = Outline / 2;
            var brush = painter.Brush(tint, stroke: Outline, blur: _blur);
            canvas.DrawRoundRect(inset, inset, size.X - Outline, size.Y - Outline, radius - inset, radius - inset, brush);
        }
        canvas.Restore();
    }

    private SKShader MakeShader()
    {
        var colors = Array.ConvertAll(Shades, Painter.ToSkia);
        var (from, to) = (new SKPoint(ShadeFrom.X, 1 - ShadeFrom.Y), new SKPoint(ShadeTo.X, 1 - ShadeTo.Y));
        return Radial
            ? SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
    }
}
