/*
 * Wraps the renderer's screen framebuffer as a Skia surface and has the painter draw on it. Skia
 * and the renderer share one OpenGL context, so Draw brackets the painting: Skia first forgets
 * what it assumed about the context, and the renderer's bindings are restored at the end.
 * SkiaTextures supplies the painter with shaders over the renderer's textures.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Paints the canvases over the finished scene with Skia, on the game's own OpenGL context.</summary>
internal sealed class SkiaPass : IDisposable
{
    private const int StencilBits = 8;

    private readonly GL _gl;
    private readonly GlRenderer _renderer;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly SkiaTextures _textures;
    private readonly Painter _painter;
    /// <summary>
    /// Kept from one draw to the next, and replaced when the display's size changes.
    /// </summary>
    private (SKSurface Surface, SKCanvas Canvas, Vector2 Size)? _screen;

    public SkiaPass(GL gl, GlRenderer renderer)
    {
        (_gl, _renderer) = (gl, renderer);

        // Under X11 the loader hands out EGL functions that crash when Skia probes them.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : DesktopWindow.FindGlFunction(name));
        _context = GRContext.CreateGl(_functions) ?? throw new StartupException("The graphics driver cannot draw the game's screens.");
        _textures = new SkiaTextures(_context, renderer);
        _painter = new Painter(_textures.ShaderFor);
    }

    public void Draw()
    {
        // Skia remembers the OpenGL state it last set, and the renderer has changed it since.
        // Without this Skia would skip calls it believes redundant.
        _context.ResetContext();
        _painter.Paint(ScreenCanvas());
        // Painting may only be recorded until now. Flushing issues the OpenGL calls, so it must
        // come before the state is handed back.
        _context.Flush();
        // Drops shaders that this painting did not ask for, so it has to follow Paint.
        _textures.ForgetUnused();
        HandBackState();
    }

    public void Dispose()
    {
        // What was made from the context goes before it, and the function table it calls through
        // goes last.
        _painter.Dispose();
        _textures.Dispose();
        _screen?.Surface.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private SKCanvas ScreenCanvas()
    {
        if (_screen is { } screen && screen.Size == Display.Size)
            return screen.Canvas;

        _screen?.Surface.Dispose();
        var framebuffer = new GRGlFramebufferInfo(_renderer.ScreenFramebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(Display.Width, Display.Height, sampleCount: 0, StencilBits, framebuffer);
        // OpenGL counts rows from the bottom; this origin keeps the canvas's y pointing down.
        var surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _screen = (surface, surface.Canvas, Display.Size);
        return surface.Canvas;
    }

    /// <summary>Undoes what Skia leaves behind that the renderer does not set for itself.</summary>
    private void HandBackState()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _renderer.ScreenFramebuffer);
        // Four-byte alignment and a row length of 0 are OpenGL's defaults.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
