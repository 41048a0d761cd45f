namespace MoltriZevrin.Game.UI;

/// <summary>Jitters its object's texture, like static on a screen.</summary>
public sealed class UVNoise : Component
{
    private const float Jitter = 0.1f;

    /// <summary>Real seconds between jumps.</summary>
    public float interval;

    private Rect _rect;
    private float _timer;

    private UITexture Image => field ??= Owner.Require<UITexture>();

    protected override void OnFirstFrame() => _rect = Image.Uv;

    protected override void OnFixedStep()
    {
        if (Clock.RealTime <= _timer)
            return;

        _timer = Clock.RealTime + interval;
        Image.Uv = _rect with { X = Dice.Shared.Range(-Jitter, Jitter), Y = Dice.Shared.Range(-Jitter, Jitter) };
    }
}
