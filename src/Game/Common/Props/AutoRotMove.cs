namespace MoltriZevrin.Game.Common;

/// <summary>Spins, slides, pulses, swings and drifts a prop.</summary>
public sealed class AutoRotMove : Component
{
    /// <summary>Whose axes a drift follows.</summary>
    public enum Axes
    {
        World,
        Self,
    }

    public bool unscaledTime;
    public bool randomStart;

    /// <summary>A steady spin about the object's own axes, in degrees per second.</summary>
    public Vector3 Degree;

    /// <summary>A steady drift, per second.</summary>
    public Vector3 Translate;
    public Axes Space;

    /// <summary>Degrees of swing about each axis, per unit of <see cref="rotateLength"/>.</summary>
    public Vector3 axis;

    /// <summary>Like the other two lengths: the seconds that one unit takes, then the units from end to end.</summary>
    public Vector2 rotateLength;
    public Vector3 move;
    public Vector2 moveLength;
    public Vector3 scale;
    public Vector2 scaleLength;

    private Vector3 startPos;
    private Vector3 startRot;
    private Vector3 startScale;
    private float _random;

    protected override void OnFirstFrame()
    {
        startPos = Transform.LocalPosition;
        startScale = Transform.LocalScale;
        if (randomStart)
            _random = Dice.Shared.Range(0.05f, 5f);

        if (IsSet(Degree))
            Transform.LocalRotation *= Quaternion.Euler(Degree * _random * 360);

        startRot = Transform.LocalEulerAngles;
    }

    protected override void OnFrame()
    {
        float time = (unscaledTime ? Clock.RealTime : Clock.Time) + _random;
        float step = unscaledTime ? Clock.RealDelta : Clock.Delta;
        if (IsSet(Degree))
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(Degree * step));

        if (CanRun(move, moveLength))
            Transform.LocalPosition = startPos + move * Progress(time, moveLength);

        if (CanRun(scale, scaleLength))
            Transform.LocalScale = startScale + scale * Progress(time, scaleLength);

        if (CanRun(axis, rotateLength))
            Transform.LocalRotation = Quaternion.Euler(startRot + axis * (Progress(time, rotateLength) - 0.5f) * rotateLength.Y);

        if (IsSet(Translate))
            Transform.Position += (Space == Axes.Self ? Vector3.Transform(Translate, Transform.Rotation) : Translate) * step;
    }

    private static bool IsSet(Vector3 motion) => motion.LengthSquared() >= 1e-10f;

    private static bool CanRun(Vector3 motion, Vector2 length) => IsSet(motion) && length.X != 0 && length.Y != 0;

    private static float Progress(float time, Vector2 length) => Scalar.Clamp01(Scalar.PingPong(time / length.X, length.Y) / length.Y);
}
