using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.World;

public sealed partial class SingleBlock
{
    /// <summary>Seconds over which a block dissolves from one level of detail into the next.</summary>
    public const float FadeSeconds = 0.6f;

    private static readonly ShaderKey FadeKey = "_Fade";

    private readonly PropertyBlock _fadeOut = new();
    private readonly PropertyBlock _fadeIn = new();
    private readonly Matrix4x4[] _lowPlace = new Matrix4x4[1];

    /// <summary>The level being faded out, or Cull when the block shows one level only.</summary>
    private Quality _fadingFrom = Quality.Cull;
    private float _fade;

    public bool IsFading => _fadingFrom != Quality.Cull;

    /// <summary>Moves the dissolve on; false once the block shows its new level alone.</summary>
    public bool AdvanceFade(float seconds)
    {
        if (!IsFading)
            return false;
        _fade += seconds / FadeSeconds;
        if (_fade < 1)
        {
            _fadeOut.SetFloat(FadeKey, _fade);
            _fadeIn.SetFloat(FadeKey, _fade - 1);
            return true;
        }

        _fadingFrom = Quality.Cull;
        ShowDetails();
        return false;
    }

    /// <summary>Draws the lowest level by itself while it fades, since the shared batch cannot fade one block.</summary>
    public void DrawFadingLow()
    {
        if (!IsFading || LOW_ID < 0 || !(CurrentQuality == Quality.Low || _fadingFrom == Quality.Low))
            return;
        _lowPlace[0] = _lod2Data;
        Manager.BatchInfo[LOW_ID].instance.DrawMeshVar(_lowPlace, CurrentQuality == Quality.Low ? _fadeIn : _fadeOut);
    }

    // Only between shown levels: a block that comes into or leaves the view changes at once.
    private void BeginFade(Quality from, Quality to)
    {
        if (from == Quality.Cull || to == Quality.Cull)
        {
            _fadingFrom = Quality.Cull;
            return;
        }

        var wasFading = IsFading;
        _fade = wasFading && to == _fadingFrom ? 1 - _fade : 0;
        _fadingFrom = from;
        _fadeOut.SetFloat(FadeKey, _fade);
        _fadeIn.SetFloat(FadeKey, _fade - 1);
        if (!wasFading)
            Manager.StartFade(this);
    }

    private void ShowDetails()
    {
        ShowDetail(LOD0, Quality.High);
        ShowDetail(LOD1, Quality.Medium);
        if (LOW_ID >= 0)
            Manager.BatchInfo[LOW_ID].Set(_lod2Data, CurrentQuality == Quality.Low && !IsFading);
    }

    private void ShowDetail(SceneObject detail, Quality level)
    {
        var shown = CurrentQuality == level;
        detail.Active = shown || (IsFading && _fadingFrom == level);
        if (detail.Get<MeshRenderer>() is { } renderer)
            renderer.Properties = !IsFading ? null : shown ? _fadeIn : _fadeOut;
    }
}
