/*
 * Carries points out of a bone's space by turning, then shifting. Localize undoes Place only while
 * Rotation has unit length, since only then is the conjugate the inverse.
 */
namespace MoltriZevrin.Content.Figures;

/// <summary>Where a bone is and how it is turned.</summary>
public readonly record struct Frame(Vector3 Position, Quaternion Rotation)
{
    public static Frame Origin => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Place(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 Localize(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Frame Child(Vector3 offset, Quaternion rotation) => new(Place(offset), Rotation * rotation);
}
