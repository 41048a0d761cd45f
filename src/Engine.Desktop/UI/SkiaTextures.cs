using Silk.NET.OpenGL;
using SkiaSharp;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Lends the renderer's textures to Skia, without copying them, for as long as they stay on screen.</summary>
internal sealed class SkiaTextures(GRContext context, GlRenderer renderer) : IDisposable
{
    private readonly Dictionary<View, SKShader> _shaders = [];
    private readonly HashSet<View> _used = [];

    /// <summary>The texture as a shader over the unit square, v up.</summary>
    public SKShader? ShaderFor(Texture texture, bool repeats)
    {
        var view = new View(renderer.TextureHandle(texture), texture.DeviceCopy, texture.Width, texture.Height, texture.Filter, repeats);
        if (!_shaders.TryGetValue(view, out SKShader? shader))
        {
            shader = Wrap(view, texture.HasMipmaps);
            if (shader is null)
                return null;
            _shaders[view] = shader;
        }

        _used.Add(view);
        return shader;
    }

    public void ForgetUnused()
    {
        foreach ((View view, SKShader shader) in _shaders)
        {
            if (!_used.Contains(view) && _shaders.Remove(view))
                shader.Dispose();
        }
        _used.Clear();
    }

    public void Dispose()
    {
        _used.Clear();
        ForgetUnused();
    }

    private SKShader? Wrap(View view, bool mipmaps)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, view.Handle, (uint)InternalFormat.Rgba8);
        using var borrowed = new GRBackendTexture(view.Width, view.Height, mipmaps, info);
        using var image = SKImage.FromTexture(context, borrowed, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        SKShaderTileMode edges = view.Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        SKFilterMode filter = view.Filter == TextureFilter.Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest;
        var sampling = new SKSamplingOptions(filter, mipmaps ? SKMipmapMode.Linear : SKMipmapMode.None);
        return image?.ToShader(edges, edges, sampling, SKMatrix.CreateScale(1f / view.Width, 1f / view.Height));
    }

    /// <summary>One way of reading one texture. The copy tells two textures apart when OpenGL reuses a freed handle.</summary>
    private readonly record struct View(uint Handle, object? Copy, int Width, int Height, TextureFilter Filter, bool Repeats);
}
