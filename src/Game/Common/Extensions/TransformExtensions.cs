/*
 * Sets a transform's placement in one call, from a matrix or from a time on a back-and-forth path.
 */
namespace MoltriZevrin.Game.Common;

/// <summary>Ways to place an object.</summary>
public static class TransformExtensions
{
    private const float LookAhead = 0.01f;

    public static void FromMatrix(this Transform transform, in Matrix4x4 matrix)
    {
        transform.Place(matrix.Translation, matrix.Rotation);
        transform.LocalScale = matrix.Scale;
    }

    /// <summary>Shuttles between two points, facing the way it goes.</summary>
    public static void MoveAndFace(this Transform transform, float t, float speed, Vector3 a, Vector3 b)
    {
        Vector3 position = At(t);
        Vector3 heading = At(t + LookAhead) - position;
        // Samples evenly astride a turn coincide, as at t 0.995 and 1.005 with speed 1; a heading
        // of 0.001 or shorter gives the identity rotation.
        transform.Place(position, heading.LengthSquared() > 1e-6f ? Quaternion.Looking(heading) : Quaternion.Identity);

        Vector3 At(float time) => Vector3.Lerp(a, b, Scalar.PingPong(time * speed, 1));
    }
}
