/*
 * DissolveWings replaces any running fade with a new one, and each step goes through Show, which
 * writes the shader value and remembers it in _dissolveLerp. The wingsuit's object is active only
 * while some of it may be seen.
 */
namespace MoltriZevrin.Game.Hero;

/// <summary>Dissolves the wingsuit in and out.</summary>
public sealed class ZevrinWings : Component
{
    private const float DissolveRate = 1.8f;
    private static readonly ShaderKey _dissolvePropID = "_DissolveAmount";

    public required SkinnedRenderer _wingsuit;

    /// <summary>1 when gone, 0 when whole.</summary>
    private float _dissolveLerp = 1;
    private Routine? _routine;

    public void DissolveWings(bool dissolve)
    {
        _routine?.Stop();
        _routine = StartRoutine(Dissolve(dissolve));
    }

    protected override void OnWake()
    {
        _wingsuit.Owner.Active = false;
        Show(1);
    }

    private IEnumerator<Wait> Dissolve(bool away)
    {
        // Starting from the value last shown keeps a fade that is reversed halfway from jumping.
        float start = _dissolveLerp;
        // Fading in needs the object active from the first step; fading out leaves it alone until
        // the loop has ended.
        _wingsuit.Owner.Active |= !away;
        for (float t = 0; t < 1;)
        {
            t += DissolveRate * Clock.Delta;
            Show(Scalar.Lerp(start, away ? 1 : 0, t));
            yield return Wait.NextFrame;
        }

        _wingsuit.Owner.Active = !away;
    }

    private void Show(float dissolved) =>
        (_wingsuit.Properties ??= new PropertyBlock()).SetFloat(_dissolvePropID, _dissolveLerp = dissolved);
}
