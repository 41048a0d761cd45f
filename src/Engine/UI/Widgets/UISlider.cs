namespace MoltriZevrin.Engine.UI;

/// <summary>A number set by pressing on or dragging along a horizontal track.</summary>
public sealed class UISlider : UIControl, IDragListener
{
    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The rectangle whose width spans the range; the slider's own when there is none.</summary>
    public UIRect? Track { get; set; }

    /// <summary>A child of the track that is stretched from its left end to the value.</summary>
    public UIRect? Filling { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public UIRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IDragListener.OnDrag(Pointer pointer)
    {
        if (IsPressed)
            OnPress(pointer);
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnLateFrame() => ShowValue();

    private protected override void OnPress(Pointer pointer) =>
        Value = float.Lerp(Min, Max, (Track ?? Rect).FractionAt(pointer.Position).X);

    private void ShowValue()
    {
        float fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Filling?.AnchorMax = Filling.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
