/*
 * Builds a framebuffer with optional colour and depth attachments from a TargetFormat, and later
 * binds, copies or deletes it. The constructor makes the attachments through Attach, which picks
 * multisampled render buffers when Samples is above 0 and textures otherwise, and Dispose makes
 * the same choice when deleting. Color and Depth hold OpenGL names, with 0 where the format asks
 * for no such attachment. Shaders cannot sample render buffers here, so a multisampled picture has
 * to go through CopyTo before a later pass can read it.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>An off-screen picture: textures that later passes can read, or render buffers when it is multisampled.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL _gl;

    public GlTarget(GL gl, TargetFormat format)
    {
        (_gl, Format, Framebuffer) = (gl, format, gl.GenFramebuffer());
        // Attach works on whichever framebuffer is bound, so this must come before both calls to
        // it. The new framebuffer is still bound when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (format.Depth is { } depth)
            Depth = Attach(FramebufferAttachment.DepthAttachment, depth, PixelFormat.DepthComponent);
        if (format.Color is { } color)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, color, PixelFormat.Rgba);
        }
        else
        {
            // With no colour attachment, drawing and reading colour are turned off; OpenGL 3.3
            // would otherwise report a depth-only framebuffer as incomplete below.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        GLEnum status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver cannot draw into {format}: {status}.");
    }

    public TargetFormat Format { get; }

    public uint Framebuffer { get; }

    public uint Color { get; }

    public uint Depth { get; }

    /// <summary>How many draws have ended since it was last taken from the pool; 0 while it is in use.</summary>
    public int IdleDraws { get; set; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    /// <summary>Copies the picture, merging its samples or stretching it to another size.</summary>
    public void CopyTo(uint framebuffer, int width, int height, bool withDepth = false)
    {
        ClearBufferMask buffers = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        bool stretches = (width, height) != (Format.Width, Format.Height);
        // At equal size Nearest copies pixels exactly, and it is the only filter OpenGL accepts
        // for depth. A 960x540 picture copied to 1920x1080 takes Linear.
        BlitFramebufferFilter filter = stretches ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, Format.Width, Format.Height, 0, 0, width, height, buffers, filter);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        // Render buffers and textures have separate names, so this test must match the one in
        // Attach. OpenGL ignores the 0 of an absent attachment.
        if (Format.Samples > 0)
            _gl.DeleteRenderbuffers([Color, Depth]);
        else
            _gl.DeleteTextures([Color, Depth]);
    }

    private unsafe uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels)
    {
        (uint width, uint height) = ((uint)Format.Width, (uint)Format.Height);
        if (Format.Samples > 0)
        {
            // Asking for more samples than the driver allows is an error: 8 wanted with a limit of
            // 4 gives 4. Format still says 8, so comparisons with the requested format hold.
            var samples = (uint)Math.Min(Format.Samples, _gl.GetInteger(GLEnum.MaxSamples));
            var buffer = _gl.GenRenderbuffer();
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, width, height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }

        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, channels, PixelType.Float, null);
        // Only level 0 has storage. Without this limit the default minifying filter would expect
        // mipmaps, and the texture would count as incomplete when sampled.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
