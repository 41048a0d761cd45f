namespace MoltriZevrin.Game.UI;

/// <summary>Jitters its object's texture, like static on a screen.</summary>
public sealed class UVNoise : Component
{
    private const float Jitter = 0.1f;

    /// <summary>Dice of the static's own: it jumps as often as real time allows, which would shift the dice of play.</summary>
    private static readonly Dice Static = new(5081);

    /// <summary>Real seconds between jumps.</summary>
    public float interval;

    private Rect rect;
    private float _timer;

    private UITexture image => field ??= Owner.Require<UITexture>();

    protected override void OnFirstFrame() => rect = image.Uv;

    protected override void OnFixedStep()
    {
        if (Clock.RealTime <= _timer)
            return;

        _timer = Clock.RealTime + interval;
        image.Uv = rect with { X = Static.Range(-Jitter, Jitter), Y = Static.Range(-Jitter, Jitter) };
    }
}
