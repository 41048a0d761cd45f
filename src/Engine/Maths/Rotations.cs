namespace MoltriZevrin.Engine.Maths;

/// <summary>Rotations in degrees; <c>a * b</c> applies b first, and <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                (Vector3 right, Vector3 up, Vector3 forward) =
                    (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                float level = forward.XZ.Length();

                // Looking straight up or down, yaw and roll are the same turn: give it all to yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
                return new Vector3(Wrapped(MathF.Atan2(-forward.Y, level)), Wrapped(yaw), Wrapped(roll));
            }
        }

        /// <summary>Applies roll, then pitch (positive looks down), then yaw (positive turns right).</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.IsNear(Vector3.Zero)
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Points z along <paramref name="forward"/>; looking along zero is the identity.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            return x == Vector3.Zero ? Quaternion.FromTo(Vector3.Forward, z) : Quaternion.FromAxes(x, Vector3.Cross(z, x), z);
        }

        /// <summary>The rotation with these unit axes.</summary>
        public static Quaternion FromAxes(Vector3 x, Vector3 y, Vector3 z) => Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (Vector3 a, Vector3 b) = (from.Normalized, to.Normalized);
            float alike = Vector3.Dot(a, b);
            if (alike > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + alike));
            return Quaternion.Around((MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right).OnPlane(a), 180);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = to * from.Inverted;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.SlerpClamped(from, to, maxDegrees / angle) : to;
    }

    /// <summary>Rounding error just below zero reads as 0 rather than as 359.99998.</summary>
    private static float Wrapped(float radians) => radians * Scalar.RadiansToDegrees is var degrees && degrees < -1e-3f
        ? degrees + 360
        : MathF.Max(degrees, 0);
}
