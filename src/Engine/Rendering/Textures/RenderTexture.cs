namespace MoltriZevrin.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its pixels live on the graphics card; <see cref="ReadPixels"/> fetches them.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(width, height, mipmaps: false) => Wrap = TextureWrap.Clamp;

    /// <summary>What a camera last asked to have drawn here.</summary>
    internal DrawList DrawList { get; } = new();

    /// <summary>Changes the size, which leaves the texture transparent until a camera draws into it.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        DropPixels();
        Release();
        Changed();
    }

    public override void Release()
    {
        Graphics.Forget(this);
        base.Release();
    }

    /// <summary>A copy of what was drawn; transparent when the game runs without a screen.</summary>
    public Texture ReadPixels() => Copy(mipmaps: false);

    public override Texture Copy(bool mipmaps)
    {
        var copy = new Texture(Width, Height, mipmaps) { Name = Name, Filter = Filter, Wrap = Wrap };
        Graphics.DrawPostponed();
        Graphics.Device?.ReadPixels(this, copy.Pixels);
        return copy;
    }
}
