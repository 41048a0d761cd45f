/*
 * Walks the object tree below each outermost canvas, painting a node's own graphics before its
 * children and multiplying group alpha on the way down. Placement comes from the last layout:
 * Enter turns a rectangle's ToScreen and LaidOutSize into the canvas matrix and works out nothing
 * anew. Graphics and sprites draw through Canvas, which throws unless a target is set, and through
 * Brush. Brush resets and returns one shared SKPaint, so a brush must be used before the next one
 * is asked for.
 */
using SkiaSharp;

namespace MoltriZevrin.Engine.UI;

/// <summary>Paints the canvases, as last laid out, onto a Skia surface the size of the window.</summary>
/// <param name="shaderFor">Gives a texture as a shader over the unit square, v up, repeating or not; null if it cannot.</param>
public sealed class Painter(Func<Texture, bool, SKShader?> shaderFor) : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundedClip = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKCanvas? _canvas;

    internal SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being painted.");

    public void Paint(SKCanvas target)
    {
        _canvas = target;
        foreach (var root in UISystem.Canvases)
        {
            if (root.IsOutermost)
                PaintTree(root.Owner, 1);
        }
        _canvas = null;
    }

    public void Dispose()
    {
        ForgetTints();
        _paint.Dispose();
        _roundedClip.Dispose();
    }

    internal static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The one shared brush, set to a colour that multiplies the shader when there is one.</summary>
    internal SKPaint Brush(Color color, SKShader? shader = null, float stroke = 0, SKMaskFilter? blur = null)
    {
        _paint.Color = ToSkia(color);
        _paint.Shader = shader;
        // With a shader, Skia takes only the alpha from the paint's colour, so red, green and blue
        // go through a filter. The filter gets full alpha because the paint applies the real one;
        // otherwise half alpha would count twice and give a quarter.
        _paint.ColorFilter = shader is null ? null : Tint(_paint.Color.WithAlpha(byte.MaxValue));
        _paint.MaskFilter = blur;
        _paint.IsStroke = stroke > 0;
        _paint.StrokeWidth = stroke;
        return _paint;
    }

    internal void PaintTexture(Texture texture, Rect uv, Vector2 size, Color tint)
    {
        bool repeats = uv.X < 0 || uv.Y < 0 || uv.X + uv.Width > 1 || uv.Y + uv.Height > 1;
        if (uv.Width == 0 || uv.Height == 0 || shaderFor(texture, repeats) is not { } shader)
            return;

        Canvas.Save();
        // Maps uv units to the area with v turned over: v = uv.Y lands on the bottom edge at
        // size.Y, and v = uv.Y + uv.Height on the top edge at 0.
        Canvas.Translate(0, size.Y);
        Canvas.Scale(size.X / uv.Width, -size.Y / uv.Height);
        Canvas.Translate(-uv.X, -uv.Y);
        Canvas.DrawRect(SKRect.Create(uv.X, uv.Y, uv.Width, uv.Height), Brush(tint, shader));
        Canvas.Restore();
    }

    /// <summary>
    /// Adding a half before the cut rounds to the nearest step: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private void PaintTree(SceneObject node, float alpha)
    {
        if (node.Get<UIGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (node.Get<UIControl>() is { Interactable: false })
            alpha *= UIControl.DisabledAlpha;
        // Leaves out the whole subtree, whereas the opacity test below drops just one graphic and
        // still paints the children.
        if (!node.Active || alpha < UISystem.FaintestAlpha)
            return;

        for (int i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is UIGraphic { Enabled: true } graphic && graphic.Opacity * alpha >= UISystem.FaintestAlpha)
                graphic.Paint(this, Enter(graphic.Rect), graphic.Opacity * alpha);
        }

        // The clip comes after the node's own graphics, so a mask cuts only its children. Skia
        // keeps clips in device space, so they hold while each Enter replaces the matrix, and
        // nested masks intersect.
        int depth = node.Get<UIMask>() is { Enabled: true } mask ? Clip(mask) : -1;
        for (int i = 0; i < node.Transform.Children.Length; i++)
            PaintTree(node.Transform.Children[i].Owner, alpha);
        if (depth >= 0)
            Canvas.RestoreToCount(depth);
    }

    /// <summary>Moves into a rectangle's own units, y down from its top left as Skia likes them, and returns its size.</summary>
    private Vector2 Enter(UIRect rect)
    {
        // Flips y in local units, goes to the window, then flips y there. A 100 by 40 rectangle
        // with its bottom left at (10, 20) in a window 600 high sends its top left from (0, 0) to
        // (0, 40), (10, 60) and finally (10, 540).
        var m = new Matrix3x2(1, 0, 0, -1, 0, rect.LaidOutSize.Y) * rect.ToScreen * new Matrix3x2(1, 0, 0, -1, 0, Display.Height);
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.SetMatrix(in matrix);
        return rect.LaidOutSize;
    }

    private int Clip(UIMask mask)
    {
        var size = Enter(mask.Rect);
        int depth = Canvas.Save();
        _roundedClip.SetRect(SKRect.Create(size.X, size.Y), mask.CornerRadius, mask.CornerRadius);
        Canvas.ClipRoundRect(_roundedClip, SKClipOperation.Intersect, antialias: mask.CornerRadius > 0);
        return depth;
    }

    private SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;

        // Each new colour adds a native filter, so a full cache is emptied at once to bound it.
        if (_tints.Count >= MostTints)
            ForgetTints();
        if (!_tints.TryGetValue(color, out var filter))
            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }

    /// <summary>Paints one sprite by itself, to make a texture of it.</summary>
    internal static void PaintAlone(Sprite sprite, SKCanvas target, Vector2 size)
    {
        using var painter = new Painter((_, _) => null) { _canvas = target };
        sprite.Paint(painter, size, Color.White);
    }
}
