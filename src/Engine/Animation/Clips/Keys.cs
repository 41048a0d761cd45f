namespace MoltriZevrin.Engine.Animation;

/// <summary>Values at rising times in seconds, joined by straight lines; two keys at one time make a cut.</summary>
public sealed class Keys<T>(float[] times, T[] values)
    where T : unmanaged
{
    public Keys(params (float Time, T Value)[] keys)
        : this([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)])
    {
    }

    public float[] Times { get; } = times.Length > 0 && times.Length == values.Length
        ? times
        : throw new ArgumentException("Keys need one value for each of at least one time.");

    public T[] Values { get; } = values;

    /// <summary>The keys on either side of a time, and how far it lies from the first to the second.</summary>
    internal float Around(float time, out T before, out T after)
    {
        var last = Times.Length - 1;
        if (time >= Times[last] || !(time >= Times[0]))
        {
            before = after = Values[time >= Times[last] ? last : 0];
            return 0;
        }

        // Most keys are evenly spaced, so the first guess is nearly always right.
        var index = Math.Min((int)((time - Times[0]) / (Times[last] - Times[0]) * last), last - 1);
        while (time < Times[index])
            index--;
        while (time >= Times[index + 1])
            index++;

        before = Values[index];
        after = Values[index + 1];
        return (time - Times[index]) / (Times[index + 1] - Times[index]);
    }
}
