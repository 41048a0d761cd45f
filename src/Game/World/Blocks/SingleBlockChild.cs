using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.World;

/// <summary>Something outdoors whose detail follows one block's; any of its three objects may be the same one.</summary>
public sealed class SingleBlockChild : Component
{
    public required SingleBlock _relative;
    public required SceneObject _lod0;
    public required SceneObject _lod1;
    public required SceneObject _lod2;

    public void SwitchQuality(Quality quality)
    {
        if (_lod1 == _lod0)
        {
            _lod0.Active = quality >= Quality.Medium;
        }
        else
        {
            _lod0.Active = quality == Quality.High;
            _lod1.Active = quality == Quality.Medium;
        }
        _lod2.Active = quality == Quality.Low || (_lod1 == _lod2 && quality == Quality.Medium);
    }

    protected override void OnWake() => _relative.AddChilds(this);
}
