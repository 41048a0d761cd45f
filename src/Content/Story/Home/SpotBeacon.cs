namespace MoltriZevrin.Content.Home;

/// <summary>
/// A soft light hanging over one of the flat's spots, seen from across the room, that bows out once he stands near enough for the
/// hand to offer it, and while he sits, lies or plays there.
/// </summary>
public sealed class SpotBeacon : Component
{
    private const float Bob = 0.04f, BobRate = 1.6f, Breath = 0.08f, BreathRate = 2.4f, Easing = 6;

    public required Transform Spot;
    public required Halo Glow;

    private float _size;
    private float _shown;
    private Vector3 _rest;

    /// <summary>Whether the light shows at all just now.</summary>
    public bool Shown => Glow.Enabled;

    protected override void OnWake() => (_size, _rest) = (Glow.Size, Transform.LocalPosition);

    protected override void OnEnable() => _shown = 0;

    protected override void OnLateFrame()
    {
        bool wanted = GameManager.Instance?.zevrin is { } hero && !Zevrin.Current.cutsceneMode
            && Vector3.Distance(hero.Transform.Position, Spot.Position) >= Spot.LocalScale.Z;
        _shown = Scalar.Lerp(_shown, wanted ? 1 : 0, Clock.Delta * Easing);
        float time = Clock.Time;
        Glow.Size = _size * _shown * (1 + Breath * MathF.Sin(time * BreathRate));
        Glow.Enabled = _shown > 0.02f;
        Transform.LocalPosition = _rest + Vector3.Up * (Bob * MathF.Sin(time * BobRate));
    }
}
