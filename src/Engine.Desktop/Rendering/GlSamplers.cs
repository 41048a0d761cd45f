/*
 * Makes OpenGL sampler objects on demand and keeps one per combination of settings until Dispose.
 * For and Shadow choose the settings, and Get looks them up or creates the sampler.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>The ways of reading textures, kept apart from the textures themselves because the UI reads those its own way.</summary>
internal sealed class GlSamplers(GL gl) : IDisposable
{
    // However low the texture quality, a texture keeps this many texels along its longer side.
    private const int SmallestLimitedSide = 64;

    private readonly Dictionary<(TextureFilter, TextureWrap, int? SharpestMip, bool Compares), uint> _samplers = [];

    public uint Shadow => Get(TextureFilter.Smooth, TextureWrap.Clamp, null, compares: true);

    public uint For(Texture texture)
    {
        // How many halvings leave the longer side at 64 or more: 1024 / 64 = 16 gives 4 mips to
        // spare. Below 64 the division gives 0, and Log2(0) is 0 in .NET.
        var spareMips = BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height) / SmallestLimitedSide);
        // Null means no mipmaps, which keeps Get from choosing a filter that needs them.
        return Get(texture.Filter, texture.Wrap, texture.HasMipmaps ? Math.Clamp(GraphicsQuality.MipLimit, 0, spareMips) : null);
    }

    public uint Get(TextureFilter filter, TextureWrap wrap, int? sharpestMip = null, bool compares = false)
    {
        if (_samplers.TryGetValue((filter, wrap, sharpestMip, compares), out var sampler))
            return sampler;

        GLEnum magnify = filter == TextureFilter.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        GLEnum mipmapped = filter == TextureFilter.Smooth ? GLEnum.LinearMipmapLinear : GLEnum.NearestMipmapNearest;
        GLEnum edges = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)magnify);
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(sharpestMip is null ? magnify : mipmapped));
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)edges);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)edges);
        // False for null as well as 0, leaving OpenGL's default. A limit of 2 keeps mips 0 and 1
        // from being read.
        if (sharpestMip > 0)
            gl.SamplerParameter(sampler, SamplerParameterF.MinLod, (float)sharpestMip);
        // Makes a read return the outcome of a depth comparison instead of the depth.
        if (compares)
            gl.SamplerParameter(sampler, SamplerParameterI.CompareMode, (int)GLEnum.CompareRefToTexture);
        return _samplers[(filter, wrap, sharpestMip, compares)] = sampler;
    }

    public void Dispose() => gl.DeleteSamplers([.. _samplers.Values]);
}
