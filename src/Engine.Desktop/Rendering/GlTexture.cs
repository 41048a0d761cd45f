/*
 * Owns one OpenGL texture, whose name exists from construction but whose storage comes from
 * Upload. A framebuffer is added only when Framebuffer is first read, and Holds then counts it.
 * Free deletes both.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>A texture on the graphics card, with a framebuffer around it once something draws into it.</summary>
internal sealed class GlTexture(GL gl, Texture original) : GlCopy(original)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private uint _framebuffer;

    public uint Handle { get; } = gl.GenTexture();

    public override DeviceObjects Holds => new(Textures: 1, Buffers: 0, Programs: 0, Framebuffers: _framebuffer == 0 ? 0 : 1);

    public uint Framebuffer
    {
        get
        {
            // Creating the framebuffer leaves it bound, while later reads bind nothing, so a
            // caller that needs it bound must bind it itself.
            if (_framebuffer != 0)
                return _framebuffer;

            _framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, Handle, 0);
            return _framebuffer;
        }
    }

    public void Upload(Texture texture)
    {
        // An upload can come in the middle of the UI's painting, which counts on its binding staying put.
        var bound = (uint)gl.GetInteger(GetPName.TextureBinding2D);
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        gl.BindTexture(Flat, Handle);
        // Skia can leave another row length behind; 0 means rows follow one another at the
        // texture's own width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // Data textures keep four 32-bit floats per texel, so values outside 0 to 1 survive;
        // ordinary pixels take one byte per channel.
        if (texture is DataTexture data)
            gl.TexImage2D<Vector4>(Flat, 0, InternalFormat.Rgba32f, width, height, 0, PixelFormat.Rgba, PixelType.Float, data.Values);
        else
            gl.TexImage2D<Pixel>(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);

        // OpenGL's default minifying filter needs mipmaps, and would leave a texture without them
        // incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(Flat);
        gl.BindTexture(Flat, bound);
    }

    protected override void Free()
    {
        // The name is still 0 if nothing asked for the framebuffer, and OpenGL ignores deleting 0.
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(Handle);
    }
}
