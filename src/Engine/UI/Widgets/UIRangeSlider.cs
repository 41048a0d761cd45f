namespace MoltriZevrin.Engine.UI;

/// <summary>A span of numbers, its two ends set by dragging the handle nearer the press along a horizontal track.</summary>
public sealed class UIRangeSlider : UITrackControl
{
    private bool _movingHigh;

    /// <summary>Raised with the low and high ends whenever either changes, by the pointer or by code.</summary>
    public event Action<float, float>? Changed;

    /// <summary>A child of the track that is stretched from the low end to the high one.</summary>
    public UIRect? Filling { get; set; }

    /// <summary>Children of the track that are anchored at the two ends.</summary>
    public UIRect? LowHandle { get; set; }

    public UIRect? HighHandle { get; set; }

    public float Low => Math.Clamp(Ends.Low, Min, Max);

    public float High => Math.Clamp(Ends.High, Low, Max);

    private (float Low, float High) Ends { get; set; }

    /// <summary>Sets both ends, kept in the range and in order; <paramref name="notify"/> false shows them without a word.</summary>
    public void SetRange(float low, float high, bool notify = true)
    {
        (float lowBefore, float highBefore) = (Low, High);
        float first = Clean(low), second = Clean(high);
        Ends = (Math.Min(first, second), Math.Max(first, second));
        if (notify && (Low != lowBefore || High != highBefore))
            Changed?.Invoke(Low, High);
    }

    private protected override void OnPress(Pointer pointer)
    {
        float value = ValueAt(pointer);

        // The nearer handle follows; where both stand together, the side pressed on decides.
        float toLow = MathF.Abs(value - Low), toHigh = MathF.Abs(value - High);
        _movingHigh = toHigh < toLow || (toHigh == toLow && value > High);
        Follow(pointer);
    }

    private protected override void Follow(Pointer pointer)
    {
        float value = ValueAt(pointer);
        if (_movingHigh)
            SetRange(Low, Math.Max(value, Low));
        else
            SetRange(Math.Min(value, High), High);
    }

    private protected override void ShowValue()
    {
        (float low, float high) = (FractionOf(Low), FractionOf(High));
        if (Filling is not null)
            (Filling.AnchorMin, Filling.AnchorMax) = (Filling.AnchorMin with { X = low }, Filling.AnchorMax with { X = high });
        LowHandle?.AnchorMin = LowHandle.AnchorMax = new Vector2(low, 0.5f);
        HighHandle?.AnchorMin = HighHandle.AnchorMax = new Vector2(high, 0.5f);
    }
}
