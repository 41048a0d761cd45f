namespace MoltriZevrin.Engine.Maths;

/// <summary>What games need of vectors, in a left-handed world with y up and z forward; angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>A vector this short has no direction.</summary>
    public const float TinyLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a tiny one.</summary>
        public Vector3 Normalized => vector.Length() is > TinyLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < TinyLength * TinyLength;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The part of the vector that lies along <paramref name="axis"/>, which need not be a unit vector.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>Turns the direction and blends the length.</summary>
        public static Vector3 SlerpClamped(Vector3 from, Vector3 to, float t)
        {
            if (from.IsNear(Vector3.Zero) || to.IsNear(Vector3.Zero))
                return Vector3.LerpClamped(from, to, t);
            Quaternion turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), t);
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) is var distance
                && (distance == 0 || distance <= maxStep) ? to : from + (to - from) / distance * maxStep;

        /// <summary>The unsigned angle between two directions; 0 when either is tiny.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            (Vector3 a, Vector3 b) = (from.Normalized, to.Normalized);
            if (a == Vector3.Zero || b == Vector3.Zero)
                return 0;
            return MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <inheritdoc cref="Scalar.Spring"/>
        public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Scalar.Spring(from.X, to.X, ref velocity.X, smoothTime, deltaTime),
            Scalar.Spring(from.Y, to.Y, ref velocity.Y, smoothTime, deltaTime),
            Scalar.Spring(from.Z, to.Z, ref velocity.Z, smoothTime, deltaTime));
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a tiny one.</summary>
        public Vector2 Normalized => vector.Length() is > TinyLength and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);
    }
}
