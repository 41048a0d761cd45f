using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Draws a finished frame into a window: the cameras' views, then the screens on top.</summary>
public sealed class DesktopOutput(DesktopWindow window) : IFrameOutput, IDisposable
{
    public void Draw()
    {
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() => window.Gl.Finish();
}
