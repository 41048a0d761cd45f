namespace MoltriZevrin.Game.Hero;

/// <summary>The per-frame smoothing that the hero and his camera are tuned in; rates are per second of game time.</summary>
internal static class Ease
{
    private const float TunedFrameRate = 60;

    /// <summary>This frame's length in sixtieths of a second, for nudges that are tuned by the frame. It is 0 in a pause.</summary>
    public static float Frames => Clock.Delta * TunedFrameRate;

    public static float Toward(float value, float target, float rate) => Scalar.Lerp(value, target, Clock.Delta * rate);

    public static Vector3 Toward(Vector3 value, Vector3 target, float rate) => Vector3.LerpClamped(value, target, Clock.Delta * rate);

    public static Quaternion Toward(Quaternion value, Quaternion target, float rate) =>
        Quaternion.SlerpClamped(value, target, Clock.Delta * rate);

    public static float Angle(float value, float target, float rate) => Scalar.LerpAngle(value, target, Clock.Delta * rate);

    /// <summary>Moves at a steady rate and stops at the target.</summary>
    public static float Step(float value, float target, float rate) => Scalar.MoveTowards(value, target, Clock.Delta * rate);

    /// <inheritdoc cref="Toward(float, float, float)"/>
    public static void EaseTo(this Animator animator, string parameter, float target, float rate) =>
        animator.Set(parameter, Toward(animator.Float(parameter), target, rate));

    /// <inheritdoc cref="Step"/>
    public static void StepTo(this Animator animator, string parameter, float target, float rate) =>
        animator.Set(parameter, Step(animator.Float(parameter), target, rate));
}
