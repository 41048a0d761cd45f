namespace MoltriZevrin.Engine.Rendering;

/// <summary>What the player's graphics options ask of the renderer.</summary>
public static class GraphicsQuality
{
    static GraphicsQuality() => Reset();

    /// <summary>The size at which the 3D picture is drawn, as a share of the window's. The UI is not affected.</summary>
    public static float RenderScale { get; set; }

    /// <summary>Samples a pixel: 0 (off), 2, 4 or 8.</summary>
    public static int Multisampling { get; set; }

    /// <summary>How many of each texture's sharpest mipmaps go unused.</summary>
    public static int MipLimit { get; set; }

    /// <summary>How many bones may move a vertex: 2 or 4.</summary>
    public static int BonesPerVertex { get; set; }

    public static ShadowQuality Shadows { get; set; }

    /// <summary>The detail of the shadow map, from 0 to 4.</summary>
    public static int ShadowResolution { get; set; }

    public static float ShadowDistance { get; set; }

    /// <summary>Where each cascade but the last ends, as shares of the shadow distance: none, one or three values.</summary>
    public static float[] CascadeSplits { get; set; } = [];

    /// <summary>Metres from the eye beyond which a mesh with a <see cref="Mesh.Coarser"/> version draws that instead.</summary>
    public static float DetailReach { get; set; }

    /// <summary>Goes back to the settings that hold until the options are applied.</summary>
    public static void Reset()
    {
        RenderScale = 1;
        Multisampling = 0;
        MipLimit = 0;
        BonesPerVertex = 4;
        Shadows = ShadowQuality.Soft;
        ShadowResolution = 1;
        ShadowDistance = 200;
        CascadeSplits = [0.25f];
        DetailReach = 10;
    }
}
