namespace MoltriZevrin.Engine.Rendering;

/// <summary>Everything a back end needs to draw one camera's picture, so that it never looks at the scene.</summary>
public sealed class DrawList
{
    internal DrawList()
    {
    }

    internal RenderTexture? Target { get; set; }

    internal int Width { get; set; }

    internal int Height { get; set; }

    /// <summary>The size at which the scene is drawn, before it is enlarged to the width and height.</summary>
    internal (int Width, int Height) DrawnSize => (Math.Max((int)(Width * Picture.Scale), 1), Math.Max((int)(Height * Picture.Scale), 1));

    internal ViewPoint View { get; set; }

    internal Color Background { get; set; }

    internal Material? Sky { get; set; }

    internal bool ShowsFog { get; set; }

    internal Shader? ReplacementShader { get; set; }

    internal PictureSettings Picture { get; } = new();

    internal SceneLights Lights { get; } = new();

    internal ShadowCascades Shadows { get; } = new();

    internal DrawPass Main { get; } = new();

    internal List<Instance> Instances { get; } = [];

    internal List<SkinPose> Poses { get; } = [];

    internal List<Affine> Bones { get; } = [];

    internal FrameStatistics Statistics { get; set; }

    internal void Clear()
    {
        Main.Clear();
        Shadows.Clear();
        Instances.Clear();
        Poses.Clear();
        Bones.Clear();
        Sky = null;
    }
}
