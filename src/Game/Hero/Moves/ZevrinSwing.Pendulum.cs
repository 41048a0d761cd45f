namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinSwing
{
    private const float LowSwingHeight = 8;
    private const float RoadClearance = 2;
    private const float GroundMargin = 5;

    /// <summary>How far the path sags below the line between its ends, in rope lengths, from the far end (0) to the near one (1).</summary>
    public required Curve swingPathCurve;

    /// <summary>Scales the pendulum's pace by the animator's "Swing".</summary>
    public required Curve swingSpeedCurve;
    public float swingSpeed = 5;

    /// <summary>Degrees that the stick may turn the swing either way.</summary>
    public float maxSwingAngle = 45;

    private float tetherLength = 5;

    /// <summary>Runs down from behind the tether (1) to ahead of it (-1).</summary>
    private float swingTime;
    private float swingVelocity;
    private Vector3 swingDirection;
    private Vector3 previousFrame;

    /// <summary>The swing's heading in degrees, and its limits.</summary>
    private float _tetherLerp;
    private Vector2 rotationClamp;

    /// <summary>Where the web sticks, turned to the plane of the swing.</summary>
    public Transform tether => field = field.OrNull() ?? Marker("Tether");

    /// <summary>Where it would stick if it hung straight above his line of flight; the assist pulls the path toward this one's.</summary>
    private Transform sub_tether => field = field.OrNull() ?? Marker("Swing Assist (Sub-Tether)");

    public void StartSwingMechanism(Transform from, Vector3 webPoint)
    {
        Vector3 rope = webPoint - from.Position;
        Quaternion heading = from.Upright;
        float lean = Quaternion.Looking((heading * Vector3.Forward).OnPlane(rope), rope).EulerAngles.Z;
        tether.Place(webPoint, Quaternion.Euler(0, from.Yaw, lean));
        sub_tether.Place(webPoint - rope.Along(heading * Vector3.Right), heading);
        previousFrame = from.Position;

        _tetherLerp = Scalar.DeltaAngle(0, from.Yaw);
        rotationClamp = new Vector2(_tetherLerp - maxSwingAngle, _tetherLerp + maxSwingAngle);
        tetherLength = Scalar.Lerp(rope.Length(), Vector3.Distance(sub_tether.Position, from.Position), swingAssist);
        tetherLength -= MathF.Max(0, LowSwingHeight - zevrin.ground.height);
        swingTime = Vector3.Dot(rope.Normalized, tether.Forward);
        ZevrinTracker.Count(HeroAction.SwingStarted);
    }

    /// <summary>
    /// Moves the pendulum on, and gives the way from the hand to its path, how he should hang, and its time from -1 to 1.
    /// </summary>
    public (Vector3 Offset, Quaternion Rotation, float Time) SwingMechanism(
        Transform from, Vector3 inputDir, float inputMag, float previousTime, float speedMultiplier)
    {
        float shortRopeHaste = Scalar.Lerp(1.25f, 0.8f, tetherLength / zevrin.grappleSearch.maxSearchLength);
        float pace = swingSpeed * swingSpeedCurve.Evaluate(previousTime) * shortRopeHaste * speedMultiplier;
        swingTime = Scalar.Clamp(swingTime - pace * Clock.Delta, -1, 1);

        float t = (swingTime + 1) / 2;
        (Vector3 hand, Vector3 point) = (from.Position, PathPoint(t));
        Vector3 rope = (tether.Position - hand).Normalized;
        swingDirection = (point - PathPoint(t + 0.02f)).Normalized;
        if (Clock.Delta > 0)
            swingVelocity = Vector3.Distance(hand, previousFrame) / Clock.Delta;
        previousFrame = hand;
        zevrin.SetRootOffset = 0.5f;

        Quaternion hang = Quaternion.Looking(swingDirection.OnPlane(rope), rope);
        return (point - hand, hang * Steer(inputDir, inputMag), -swingTime);
    }

    /// <summary>A point of the sagging path between two ends, lifted softly off the street.</summary>
    public Vector3 Parabola3D(Vector3 start, Vector3 end, Vector3 down, float height, float t, float roadHeight,
        float groundMargin, float softBlend)
    {
        Vector3 point = Vector3.LerpClamped(start, end, t) + down.Normalized * (swingPathCurve.Evaluate(Scalar.Clamp01(t)) * height);
        float depth = roadHeight + groundMargin - point.Y;
        return point + Vector3.Up * (depth * Scalar.Clamp01(depth / softBlend));
    }

    private static Transform Marker(string name) => SceneGraph.Spawn(new SceneObject(name)).Transform;

    private Vector3 PathPoint(float t)
    {
        Vector3 middle = Vector3.LerpClamped(tether.Position, sub_tether.Position, swingAssist);
        Vector3 reach = Vector3.LerpClamped(tether.Forward, sub_tether.Forward, swingAssist) * tetherLength;
        Vector3 down = Vector3.LerpClamped(-tether.Up, Vector3.Down, swingAssist);
        return Parabola3D(middle + reach, middle - reach, down, tetherLength, t,
            zevrin.ground._hitPoint.Y + RoadClearance, GroundMargin, 1);
    }

    /// <summary>Turns the swing's plane with the stick, and gives the roll that he leans into the turn with.</summary>
    private Quaternion Steer(Vector3 inputDir, float inputMag)
    {
        if (inputDir == Vector3.Zero)
            return Quaternion.Identity;

        float turn = Vector3.Dot(tether.Upright * Vector3.Right, inputDir.Normalized) * 0.4f * inputMag;
        _tetherLerp = Scalar.Clamp(_tetherLerp + 0.5f * turn * Ease.Frames, rotationClamp.X, rotationClamp.Y);
        tether.EulerAngles = tether.EulerAngles with { Y = _tetherLerp };
        return Quaternion.Euler(0, 0, 45 * turn);
    }
}
