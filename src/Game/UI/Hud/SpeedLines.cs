namespace MoltriZevrin.Game.UI;

/// <summary>Streaks and a darkened edge of the screen while the hero moves fast; they fade by themselves.</summary>
public sealed class SpeedLines : Component
{
    private const float MostStreaksPerSecond = 200;
    private static readonly Vector3 _rotationAxis = new(0, 0, 10);

    public required ParticleEmitter _particleSystem;
    public required UIGroup vignette;

    /// <summary>The strength asked for, 0 to 1.</summary>
    public float Weight;

    private float _currentWeight;

    protected override void OnFrame()
    {
        _currentWeight = Ease.Toward(_currentWeight, Weight, 7);
        Weight = Ease.Toward(Weight, 0, 1.25f);
        _particleSystem.Transform.Turn(_rotationAxis * Clock.Delta);
        _particleSystem.Rate = MathF.Round(_currentWeight * MostStreaksPerSecond);
        vignette.Alpha = _currentWeight;
    }
}
