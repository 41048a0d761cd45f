/*
 * Polls the listed blocks on every fixed step, instead of being told by them, and turns three
 * scene objects on or off to suit the highest quality found.
 */
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.World;

/// <summary>Something that spans several blocks and shows the detail of the best of them.</summary>
public sealed class MultiBlockChild : Component
{
    public Quality _currentQuality;
    public required SingleBlock[] _relative;
    public required SceneObject _lod0;
    public required SceneObject _lod1;
    public required SceneObject _lod2;

    public void SwitchQuality(Quality quality)
    {
        _lod0.Active = quality == Quality.High;
        if (_lod1 != _lod2)
            _lod1.Active = quality == Quality.Medium;
        _lod2.Active = quality == Quality.Low || (_lod1 == _lod2 && quality == Quality.Medium);
    }

    protected override void OnFixedStep()
    {
        // Starting from Cull means that an empty list turns all three objects off.
        _currentQuality = Quality.Cull;
        foreach (var block in _relative)
        {
            // This relies on Quality's values rising with detail.
            if (block.CurrentQuality > _currentQuality)
                _currentQuality = block.CurrentQuality;
        }
        SwitchQuality(_currentQuality);
    }
}
