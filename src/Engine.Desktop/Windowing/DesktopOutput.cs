using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Draws a finished frame into a window: the cameras' views, then the screens on top.</summary>
public sealed class DesktopOutput : IFrameOutput, IDisposable
{
    private readonly DesktopWindow _window;
    private readonly GlRenderer _renderer;

    public DesktopOutput(DesktopWindow window)
    {
        _window = window;
        Graphics.Device = _renderer = new GlRenderer(window.Gl);
    }

    /// <summary>Called once the cameras have drawn their views.</summary>
    public void Draw() => _window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _renderer.ScreenFramebuffer);

    public void Dispose()
    {
        Graphics.Device = null;
        _renderer.Dispose();
    }
}
