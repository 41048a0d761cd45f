namespace MoltriZevrin.Engine.Rendering;

/// <summary>One appearance of a mesh, laid out as the vertex shader reads it.</summary>
internal readonly record struct Instance(Affine Placement, Vector4 Value)
{
    /// <summary>The value for a shader's <c>#pragma instanced</c> where the draw gives no array.</summary>
    public static Vector4 SharedValue(Material material, PropertyBlock? properties)
    {
        foreach (ShaderKey key in material.Shader.InstancedKeys)
        {
            if ((properties?.Find(key) ?? material.Find(key)) is { } value)
                return value;
        }

        return Vector4.Zero;
    }
}
