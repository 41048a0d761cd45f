/*
 * Each late frame advances one angle, turns it into an offset and a tangent in the chosen plane,
 * then places the object and, if asked, turns it. The angle starts at random, so several movers
 * spread around their ellipses. The centre is read anew each frame, so the path follows it;
 * without one it runs about the world origin.
 */
namespace MoltriZevrin.Game.Common;

/// <summary>Moves its object around an ellipse.</summary>
public sealed class OvalPathMover : Component
{
    /// <summary>The plane that the ellipse lies in.</summary>
    public enum Plane
    {
        XY,
        XZ,
        YZ,
    }

    public Plane plane = Plane.XZ;
    public Transform? center;
    public float majorRadius = 5;
    public float minorRadius = 2;
    public float angularSpeedDegrees = 30;
    public bool clockwise;

    /// <summary>Faces the way of increasing angle, which is backward when going clockwise.</summary>
    public bool rotateAlongTangent;

    /// <summary>The ellipse turns and scales with its centre.</summary>
    public bool useLocalSpace = true;

    private float _angleRad;

    public Vector3 EvaluateEllipse(float angleRad) => InPlane(majorRadius * MathF.Cos(angleRad), minorRadius * MathF.Sin(angleRad));

    public Vector3 EvaluateEllipseTangent(float angleRad) => InPlane(-majorRadius * MathF.Sin(angleRad), minorRadius * MathF.Cos(angleRad));

    /// <summary>
    /// Leaves the axis the plane lacks: XZ gives (1, 1, 1) - (1, 0, 1) = (0, 1, 0), used as the up
    /// direction when turning.
    /// </summary>
    public Vector3 GetPlaneForward() => Vector3.One - InPlane(1, 1);

    protected override void OnFirstFrame() => _angleRad = Dice.Shared.Range(0, MathF.Tau);

    protected override void OnLateFrame()
    {
        _angleRad += float.DegreesToRadians(clockwise ? -angularSpeedDegrees : angularSpeedDegrees) * Clock.Delta;
        Vector3 offset = EvaluateEllipse(_angleRad);
        Vector3 tangent = EvaluateEllipseTangent(_angleRad);
        if (useLocalSpace && center is not null)
        {
            Transform.Position = center.PointToWorld(offset);
            tangent = Vector3.Transform(tangent, center.Rotation);
        }
        else
        {
            // Here the centre only shifts the ellipse, whose axes stay the world's.
            Transform.Position = (center?.Position ?? Vector3.Zero) + offset;
        }

        // With both radii zero the tangent has no direction, so the rotation is left as it was.
        if (rotateAlongTangent && tangent.LengthSquared() > 0.0001f)
            Transform.Rotation = Quaternion.Looking(tangent, GetPlaneForward());
    }

    private Vector3 InPlane(float first, float second) => plane switch
    {
        Plane.XY => new Vector3(first, second, 0),
        Plane.XZ => new Vector3(first, 0, second),
        _ => new Vector3(0, first, second),
    };
}
