namespace MoltriZevrin.Engine.Rendering;

/// <summary>How a texture is read between its texels.</summary>
public enum TextureFilter
{
    Smooth,
    Nearest,
}
