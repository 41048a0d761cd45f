namespace MoltriZevrin.Engine.UI;

/// <summary>A control set by pressing on or dragging along a horizontal track that spans a range of numbers.</summary>
public abstract class UITrackControl : UIControl, IDragListener
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The rectangle whose width spans the range; the control's own when there is none.</summary>
    public UIRect? Track { get; set; }

    void IDragListener.OnDrag(Pointer pointer)
    {
        if (IsPressed)
            Follow(pointer);
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnLateFrame() => ShowValue();

    /// <summary>Moves the value to where the pointer is dragged.</summary>
    private protected abstract void Follow(Pointer pointer);

    /// <summary>Places the filling and the handles at the value.</summary>
    private protected abstract void ShowValue();

    /// <summary>A value kept in the range, and whole when it must be; not a number counts as the low end.</summary>
    private protected float Clean(float value) =>
        float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    private protected float ValueAt(Pointer pointer) => float.Lerp(Min, Max, (Track ?? Rect).FractionAt(pointer.Position).X);

    /// <summary>How far along the track a value stands, from 0 at the low end to 1 at the high one.</summary>
    private protected float FractionOf(float value) => Max > Min ? (value - Min) / (Max - Min) : 0;
}
