namespace MoltriZevrin.Game.UI;

/// <summary>A name written over a place on the full map, which keeps to the place as the map pans and zooms.</summary>
public sealed class MapLabel : UIElement
{
    public required MinimapRenderer _renderer;
    public Vector3 place;

    /// <summary>After the map camera has moved, in the renderer's late update.</summary>
    protected override int CallOrder => 100;

    protected override void OnLateFrame()
    {
        if (!_renderer._miniMode)
            Rect.ScreenPosition = _renderer.WorldToMinimap(place).XY;
    }
}
