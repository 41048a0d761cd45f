namespace MoltriZevrin.Engine.UI;

/// <summary>Rich text, wrapped and aligned in its rectangle.</summary>
public sealed class UIText : UIGraphic, IMeasurable
{
    private const float SmallestScale = 0.3f;
    private const float ShrinkStep = 0.95f;

    private ShapedText? _shaped;
    private TextBlock? _block;
    private Vector2 _naturalSize;
    private (Vector2 Size, Vector2 Alignment, bool Wraps, bool Shrinks) _blockSetting;
    private float _blockScale;

    /// <summary>The text with its tags; see <see cref="RichText"/>.</summary>
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public required Font Font { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>When false, tags print as they stand: for what the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Left;

    public bool Wraps { get; set; } = true;

    /// <summary>Makes the text smaller rather than let it spill out of its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The colour of a rim round the letters that keeps them readable over the city; none when clear.</summary>
    public Color Outline { get; set; }

    /// <summary>The pictures that sprite tags index.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    private ShapedText Shaped => _shaped ?? Shape();

    /// <summary>The size of the text without wrapping.</summary>
    public Vector2 Measure()
    {
        _ = Shaped;
        return _naturalSize;
    }

    /// <summary>
    /// Where the text ends when wrapped at a width, from its top left, y down: the end of its last line, or the start of a new one
    /// after a closing line break. The y is the top of that line.
    /// </summary>
    public Vector2 EndWhenWrappedAt(float width)
    {
        ShapedText shaped = Shaped;
        float top = 0, lineHeight = FontSize * Font.LineHeight, lastWidth = 0;
        for (int next = 0; next < shaped.Glyphs.Length;)
        {
            TextLine line = shaped.NextLine(ref next, Wraps ? width : float.PositiveInfinity);
            (top, lastWidth, lineHeight) = (top + line.Height, line.Width, line.Height);
        }
        return Text.EndsWith('\n') ? new Vector2(0, top) : new Vector2(lastWidth, Math.Max(0, top - lineHeight));
    }

    float IMeasurable.MeasureWidth() => Measure().X;

    float IMeasurable.MeasureHeight(float width) => Wraps && width < Measure().X ? Shaped.Measure(width).Y : Measure().Y;

    internal override void Paint(Painter painter, Vector2 size, float alpha)
    {
        var text = BlockFor(size);
        var canvas = painter.Canvas;
        alpha *= Color.A;
        canvas.Scale(_blockScale);

        foreach (var (area, color) in text.Marks)
            canvas.DrawRect(area, painter.Brush(Faded(color, alpha)));

        foreach (var (glyphs, color) in text.Runs)
        {
            if (Outline.A > 0)
                canvas.DrawText(glyphs, 0, 0, painter.Brush(Faded(Outline, alpha * (color?.A ?? 1)), stroke: 1.5f + FontSize / 14));
        }

        foreach (var (glyphs, color) in text.Runs)
            canvas.DrawText(glyphs, 0, 0, painter.Brush(Faded(color ?? Color with { A = 1 }, alpha)));

        foreach (var (area, index) in text.Sprites)
        {
            if (index >= Sprites.Count)
                continue;

            canvas.Translate(area.Left, area.Top);
            Sprites[index].Paint(painter, new Vector2(area.Width, area.Height), Faded(Color.White, alpha));
            canvas.Translate(-area.Left, -area.Top);
        }
    }

    protected override void OnDestroy() => ForgetLayout();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            ForgetLayout();
        setting = value;
    }

    private void ForgetLayout()
    {
        _block?.Dispose();
        _block = null;
        _shaped = null;
    }

    private ShapedText Shape()
    {
        _shaped = new ShapedText(new RichText(Text, FontSize, ReadsTags), Font, LetterSpacing);
        _naturalSize = _shaped.Measure(float.PositiveInfinity);
        return _shaped;
    }

    private TextBlock BlockFor(Vector2 size)
    {
        var setting = (size, Alignment, Wraps, ShrinksToFit);
        if (_block is not null && setting == _blockSetting)
            return _block;

        _blockSetting = setting;
        _blockScale = 1;
        while (ShrinksToFit && _blockScale > SmallestScale && !Fits(size / _blockScale))
            _blockScale *= ShrinkStep;

        _block?.Dispose();
        return _block = new TextBlock(Shaped, size / _blockScale, WrapWidth(size / _blockScale), Alignment);
    }

    private bool Fits(Vector2 box)
    {
        var excess = Shaped.Measure(WrapWidth(box)) - box;
        return excess.X < 0.5f && excess.Y < 0.5f;
    }

    private float WrapWidth(Vector2 box) => Wraps ? box.X : float.PositiveInfinity;
}
