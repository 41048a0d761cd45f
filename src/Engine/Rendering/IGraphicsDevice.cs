namespace MoltriZevrin.Engine.Rendering;

/// <summary>A back end that turns draw lists into pixels.</summary>
public interface IGraphicsDevice
{
    bool SupportsAmbientOcclusion { get; }

    /// <summary>Whether the processor draws the pictures, as on a machine with no graphics card: triangles cost dearly there.</summary>
    bool DrawsInSoftware { get; }

    /// <summary>What the back end holds on the graphics card now, render buffers counted as textures.</summary>
    DeviceObjects Live { get; }

    /// <summary>Draws a list into its target, or onto the screen.</summary>
    void Draw(DrawList list);

    /// <summary>Blanks the screen, for a frame in which no camera covers it.</summary>
    void ClearScreen();

    void ReadPixels(RenderTexture source, Span<Pixel> pixels);

    /// <summary>Frees its copies of the meshes and textures that have been collected.</summary>
    void FreeUnused();
}
