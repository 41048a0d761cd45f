namespace MoltriZevrin.Engine.UI;

/// <summary>A number set by pressing on or dragging along a horizontal track.</summary>
public sealed class UISlider : UITrackControl
{
    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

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
            field = Clean(value);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    private protected override void OnPress(Pointer pointer) => Value = ValueAt(pointer);

    private protected override void Follow(Pointer pointer) => OnPress(pointer);

    private protected override void ShowValue()
    {
        float fraction = FractionOf(Value);
        Filling?.AnchorMax = Filling.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
