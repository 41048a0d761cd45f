namespace MoltriZevrin.Game.UI;

/// <summary>Flips its object's image through a few drawings, so that it looks sketched by hand.</summary>
public sealed class ScribbleEffect : Component
{
    /// <summary>Real seconds between drawings.</summary>
    public float _cooldown;
    public required Sprite[] _sprites;

    private int current;
    private float _timer;

    protected override void OnFixedStep()
    {
        if (Clock.RealTime <= _timer)
            return;

        _timer = Clock.RealTime + _cooldown;
        current = (current + 1) % _sprites.Length;
        Owner.Require<UIImage>().Sprite = _sprites[current];
    }
}
