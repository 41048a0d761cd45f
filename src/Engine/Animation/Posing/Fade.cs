/*
 * Counts seconds towards a duration and gives the smoothed share as a weight.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>A weight that eases from 0 to 1 over some seconds.</summary>
internal struct Fade(float duration)
{
    private float _elapsed;

    /// <summary>
    /// Zero elapsed of zero seconds counts as finished, so its weight is 1.
    /// </summary>
    public static Fade Finished => default;

    public float Duration { get; } = duration;

    public readonly bool IsFinished => _elapsed >= Duration;

    public readonly float Weight
    {
        get
        {
            // The finished case also keeps a zero duration out of the division.
            var share = IsFinished ? 1 : _elapsed / Duration;
            // Slow at both ends: a quarter of the time gives 0.15625, half gives 0.5.
            return share * share * (3 - 2 * share);
        }
    }

    public void Advance(float seconds) => _elapsed += seconds;
}
