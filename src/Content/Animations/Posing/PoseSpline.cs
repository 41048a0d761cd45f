/*
 * Finds the two keys around a time and runs a cubic through every channel, its slopes taken from
 * the keys on either side. It needs at least two keys, in strictly rising time, because the gaps
 * between them are divisors.
 */
namespace MoltriZevrin.Content.Animations;

/// <summary>A curve through key poses that flows through keys on its way, eases where it turns back, and never overshoots.</summary>
internal sealed class PoseSpline((float Time, Pose Pose)[] keys, bool loops)
{
    public Pose At(float time)
    {
        time = Math.Clamp(time, keys[0].Time, keys[^1].Time);
        // The cap keeps the last key's own time inside the final segment, where t is 1.
        var index = Math.Min(Array.FindLastIndex(keys, key => key.Time <= time), keys.Length - 2);
        var (before, from, to, after) = (Key(index - 1), keys[index], keys[index + 1], Key(index + 2));
        var (a, b) = (from.Pose.Borrowing(to.Pose), to.Pose.Borrowing(from.Pose));
        var (earlier, later) = (before.Pose.Borrowing(a).Channels, after.Pose.Borrowing(b).Channels);

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var channels = new float[Pose.ChannelCount];
        for (var i = 0; i < channels.Length; i++)
        {
            var rise = b.Channels[i] - a.Channels[i];
            var leaving = Tangent((a.Channels[i] - earlier[i]) * span / (from.Time - before.Time), rise);
            var arriving = Tangent(rise, (later[i] - b.Channels[i]) * span / (after.Time - to.Time));
            channels[i] = a.Channels[i] + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
        }

        return new(channels);
    }

    /// <summary>
    /// The harmonic mean stays near the gentler slope: 1 and 3 give 1.5. Opposite or zero slopes
    /// give 0, which also avoids dividing by zero.
    /// </summary>
    private static float Tangent(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>Beyond the ends a loop wraps round and any other move stands still.</summary>
    private (float Time, Pose Pose) Key(int index)
    {
        // A loop's last key repeats its first, so wrapping skips to the second key from the other
        // end.
        var length = keys[^1].Time - keys[0].Time;
        if (index < 0)
            return (keys[^2].Time - length, loops ? keys[^2].Pose : keys[0].Pose);
        return index < keys.Length ? keys[index] : (keys[1].Time + length, loops ? keys[1].Pose : keys[^1].Pose);
    }
}
