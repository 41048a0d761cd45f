/*
 * Measures how far a clip moves and turns its figure between two playing positions by splitting
 * the span at loop ends, differencing the clip's curves over each piece and summing the results.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>How far a clip carries its figure in one frame, in the figure's own space, and how many degrees it turns it.</summary>
internal readonly record struct RootMotion(Vector3 Step, float Turn)
{
    public static RootMotion operator +(RootMotion a, RootMotion b) => new(a.Step + b.Step, a.Turn + b.Turn);

    public static RootMotion operator *(RootMotion motion, float weight) => new(motion.Step * weight, motion.Turn * weight);

    public static RootMotion Of(Clip clip, float from, float to, bool mirrored)
    {
        if (clip.Travel is null && clip.Turn is null)
            return default;

        // Positions count in clip lengths: looping from 0.75 to 2.25 crosses two ends, giving the
        // last quarter, one whole clip and the first quarter.
        var laps = clip.Loops ? MathF.Floor(to) - MathF.Floor(from) : 0;
        var (start, end) = (clip.TimeAt(from), clip.TimeAt(to));
        var motion = laps > 0
            ? Between(clip, start, clip.Length) + Between(clip, 0, clip.Length) * (laps - 1) + Between(clip, 0, end)
            : Between(clip, start, end);
        return mirrored ? new(motion.Step with { X = -motion.Step.X }, -motion.Turn) : motion;
    }

    private static RootMotion Between(Clip clip, float start, float end)
    {
        var heading = clip.Turn?.At(start) ?? 0;
        var step = clip.Travel is null ? Vector3.Zero : clip.Travel.At(end) - clip.Travel.At(start);
        // Undoing the heading at the start of the piece turns the step from the clip's space into
        // the figure's own.
        var unturn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-heading));
        return new(Vector3.Transform(step, unturn), (clip.Turn?.At(end) ?? 0) - heading);
    }
}
