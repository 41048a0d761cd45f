namespace MoltriZevrin.Engine.Rendering;

/// <summary>
/// A table of four numbers a texel, kept at full precision, for shaders that look values up rather than show them: read it with
/// <c>texelFetch</c>. It has no mipmaps and is never filtered.
/// </summary>
public sealed class DataTexture : Texture
{
    public DataTexture(int width, int height)
        : base(width, height, mipmaps: false)
    {
        (Filter, Wrap) = (TextureFilter.Nearest, TextureWrap.Clamp);
        Values = new Vector4[width * height];
    }

    /// <summary>The texels, row by row from the bottom. Call <see cref="Texture.Apply"/> after changing them.</summary>
    public Vector4[] Values { get; }

    public override Texture Copy(bool mipmaps)
    {
        var copy = new DataTexture(Width, Height) { Name = Name };
        Values.CopyTo(copy.Values, 0);
        return copy;
    }
}
