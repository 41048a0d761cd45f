/*
 * Shifts the texture's UV rectangle by speed every frame, while the tiling is kept as the
 * rectangle's size, so either can change without disturbing the other.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>Scrolls its object's texture endlessly.</summary>
public sealed class UVScroll : Component
{
    /// <summary>In texture widths and heights a second.</summary>
    public Vector2 speed = new(0.1f, 0);
    public Vector2 tiling = Vector2.One;
    public Vector2 startOffset;
    public bool unscaledTime;

    private UITexture _img => field ??= Owner.Require<UITexture>();

    public void SetTiling(Vector2 newTiling)
    {
        // Zero on both axes would leave the rectangle without a size, so it counts as one repeat.
        tiling = newTiling == Vector2.Zero ? Vector2.One : newTiling;
        _img.Uv = _img.Uv with { Width = tiling.X, Height = tiling.Y };
    }

    protected override void OnWake()
    {
        MoveTo(startOffset);
        SetTiling(tiling);
    }

    protected override void OnFrame()
    {
        float seconds = unscaledTime ? Clock.RealDelta : Clock.Delta;
        if (seconds <= 0)
            return;

        Vector2 moved = _img.Uv.Min + speed * seconds;
        // Wrapping keeps the offset within one repeat however long it scrolls: 0.95 moved by 0.1
        // becomes 0.05.
        MoveTo(new Vector2(Scalar.Repeat(moved.X, 1), Scalar.Repeat(moved.Y, 1)));
    }

    private void MoveTo(Vector2 offset) => _img.Uv = _img.Uv with { X = offset.X, Y = offset.Y };
}
