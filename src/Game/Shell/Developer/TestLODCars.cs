namespace MoltriZevrin.Game.Shell;

/// <summary>
/// A trial of how traffic far off could be drawn for next to nothing: one car slid along a line of points, and a strip of road
/// whose texture scrolls under it, in place of cars that drive.
/// </summary>
public sealed class TestLODCars : Component
{
    public required Material _mat;
    public float _speed = 0.5f;
    public required Transform[] points;
    public float overallSpeed = 1;

    /// <summary>Round the points and back to the first, in metres.</summary>
    public float overallDistance;

    public required Transform _car;
    public float _carSpeed = 0.05f, _carOffset, _carTime, _bevel;
    public bool reverse;
    public Vector2 _offset;
    public Vector3[] pointsP = [];

    private const float ShortestHeading = 0.01f;

    protected override void OnFirstFrame()
    {
        pointsP = [.. points.Select(point => point.Position)];
        overallDistance = 0;
        for (int i = 0; i < pointsP.Length; i++)
            overallDistance += Vector3.Distance(pointsP[i], pointsP[(i + 1) % pointsP.Length]);
    }

    protected override void OnFrame()
    {
        float step = Clock.Delta * overallSpeed;
        _offset += new Vector2(1, 0) * _speed * step;
        _mat.TextureOffset = new Vector2(Math.Clamp(Fraction(_carTime * _speed), 0, 1), 0);
        _carTime += _carSpeed * step;
        GetPathStright(pointsP, Fraction(_carTime + _carOffset), out Vector3 position, out Quaternion rotation);
        (_car.Position, _car.Rotation) = (position, rotation);
    }

    /// <summary>The place a share of the way along an open line of points, facing along the piece it is on.</summary>
    public static void GetPathStright(Vector3[] points, float t, out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (points.Length > 0 ? points[0] : Vector3.Zero, Quaternion.Identity);
        if (points.Length < 2)
            return;
        float total = 0;
        for (int i = 0; i + 1 < points.Length; i++)
            total += Vector3.Distance(points[i], points[i + 1]);
        float along = Math.Clamp(Fraction(t), 0, 1) * total;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            float piece = Vector3.Distance(points[i], points[i + 1]);
            if (along <= piece || i + 2 == points.Length)
            {
                position = Vector3.Lerp(points[i], points[i + 1], piece > 0 ? Math.Min(along / piece, 1) : 0);
                rotation = Facing(points[i + 1] - points[i]);
                return;
            }
            along -= piece;
        }
    }

    /// <summary>The place a share of the way round a closed loop of points, facing along the piece it is on.</summary>
    public static void GetPointLinearSpeedLoopingWithRotation(Vector3[] points, float t, out Vector3 position, out Quaternion rotation) =>
        GetPointLinearSpeedLoopingWithRotation(points, t, 0, out position, out rotation);

    /// <summary>
    /// As the plain loop, but turning smoothly from one piece to the next over <paramref name="blendDistance"/> metres either side
    /// of each corner.
    /// </summary>
    public static void GetPointLinearSpeedLoopingWithRotation(Vector3[] points, float t, float blendDistance, out Vector3 position,
        out Quaternion rotation)
    {
        (position, rotation) = (points.Length > 0 ? points[0] : Vector3.Zero, Quaternion.Identity);
        int count = points.Length;
        if (count < 2)
            return;
        float total = 0;
        for (int i = 0; i < count; i++)
            total += Vector3.Distance(points[i], points[(i + 1) % count]);
        float along = Math.Clamp(Fraction(t), 0, 1) * total;
        for (int i = 0; i < count; i++)
        {
            Vector3 from = points[i], to = points[(i + 1) % count];
            float piece = Vector3.Distance(from, to);
            if (along > piece && i + 1 < count)
            {
                along -= piece;
                continue;
            }

            float f = piece > 0 ? Math.Min(along / piece, 1) : 0;
            position = Vector3.Lerp(from, to, f);
            rotation = Facing(to - from);
            float k = piece > 0 ? blendDistance / piece : 0;
            if (k <= 0)
                return;
            if (f < k)
            {
                Quaternion before = Facing(from - points[(i - 1 + count) % count]);
                rotation = Quaternion.Slerp(before, rotation, 0.5f + 0.5f * Math.Clamp(f / k, 0, 1));
            }
            else if (f > 1 - k)
            {
                Quaternion after = Facing(points[(i + 2) % count] - to);
                rotation = Quaternion.Slerp(rotation, after, 0.5f * Math.Clamp((f - (1 - k)) / k, 0, 1));
            }
            return;
        }
    }

    private static Quaternion Facing(Vector3 heading) =>
        Quaternion.Looking(heading.Length() < ShortestHeading ? Vector3.Forward : heading);

    private static float Fraction(float value) => value - MathF.Floor(value);
}
