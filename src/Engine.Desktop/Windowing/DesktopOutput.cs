namespace MoltriZevrin.Engine.Desktop;

/// <summary>Draws a finished frame into a window: the cameras' views, then the screens on top.</summary>
public sealed class DesktopOutput : IFrameOutput, IDisposable
{
    private readonly GlRenderer _renderer;
    private readonly SkiaPass _screens;

    public DesktopOutput(DesktopWindow window)
    {
        Graphics.Device = _renderer = new GlRenderer(window.Gl);
        _screens = new SkiaPass(window.Gl, _renderer);
    }

    /// <summary>Called once the cameras have drawn their views.</summary>
    public void Draw() => _screens.Draw();

    public void Dispose()
    {
        Graphics.Device = null;
        _screens.Dispose();
        _renderer.Dispose();
    }
}
