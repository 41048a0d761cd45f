namespace MoltriZevrin.Engine.Rendering;

/// <summary>A placement matrix as the three rows that a shader multiplies a point by.</summary>
internal readonly record struct Affine(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Affine From(in Matrix4x4 matrix)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new Affine(rows.X, rows.Y, rows.Z);
    }

    /// <summary>Whether it turns a mesh inside out, as a negative scale does.</summary>
    public bool Mirrors => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
