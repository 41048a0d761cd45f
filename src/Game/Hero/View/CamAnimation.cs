namespace MoltriZevrin.Game.Hero;

/// <summary>The object between the camera rig and the camera, whose animator shakes the view.</summary>
public sealed class CamAnimation : Component
{
    private const int SpeedLayer = 1;
    private const int ActionLayer = 2;

    /// <summary>The most that speed alone shakes it.</summary>
    public float SpeedShake = 0.35f;

    /// <summary>A rumble that lasts as long as it is written every frame.</summary>
    public float ActionShake;

    /// <summary>A jolt that dies away by itself.</summary>
    public float ShakeWeight;

    public Animator _animator => field ??= Owner.Require<Animator>();

    public void SetParent(Transform _parent)
    {
        Transform.SetParent(_parent, keepWorldPlace: false);
        Transform.SetLocal(Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        _animator.SetWeight(SpeedLayer, MathF.Max(ShakeWeight, MathF.Min(GameManager.Current.speedLines.vignette.Alpha, SpeedShake)));
        _animator.SetWeight(ActionLayer, Ease.Step(_animator.Weight(ActionLayer), ActionShake, 5));
        ShakeWeight = Ease.Toward(ShakeWeight, 0, 3);
    }
}
