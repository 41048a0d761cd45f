/*
 * Builds placements from position, rotation and scale, and reads those parts back from the first
 * three rows, each an object axis times its scale.
 */
namespace MoltriZevrin.Engine.Maths;

/// <summary>Placement matrices, which multiply row vectors: <c>child * parent</c>.</summary>
public static class Matrices
{
    extension(in Matrix4x4 matrix)
    {
        public Vector3 AxisX => new(matrix.M11, matrix.M12, matrix.M13);
        public Vector3 AxisY => new(matrix.M21, matrix.M22, matrix.M23);
        public Vector3 AxisZ => new(matrix.M31, matrix.M32, matrix.M33);
        // Row lengths carry no sign, so a mirrored matrix reads back with positive scale.
        public Vector3 Scale => new(matrix.AxisX.Length(), matrix.AxisY.Length(), matrix.AxisZ.Length());
        // Looking normalizes both axes, so scale drops out; y only settles the roll about z.
        public Quaternion Rotation => Quaternion.Looking(matrix.AxisZ, matrix.AxisY);

        /// <summary>The inverse, or the identity when there is none.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

        public static Matrix4x4 Placed(Vector3 position, Quaternion rotation) => Matrix4x4.Placed(position, rotation, Vector3.One);

        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Placed(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var placed = Matrix4x4.CreateFromQuaternion(rotation);
            // Scaling the rows stretches along the object's own axes: an x scale of 2 makes the
            // first row 2 long, whatever the turn.
            placed.X *= scale.X;
            placed.Y *= scale.Y;
            placed.Z *= scale.Z;
            placed.Translation = position;
            return placed;
        }
    }
}
