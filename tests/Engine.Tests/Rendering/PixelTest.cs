/*
 * Gives each test a GL window and renderer of its own and turns a drawn frame into a Picture. The
 * constructor installs the device that Shoot draws with, and Dispose takes it out again.
 */
using MoltriZevrin.Engine.Desktop;
using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace MoltriZevrin.Engine.Tests.Rendering;

/// <summary>Draws with the real back end into a small window that nobody sees.</summary>
public abstract class PixelTest : RenderingTest
{
    private const int Side = 128;

    private readonly DesktopWindow _window = new("Test", Side, Side, offscreen: true);

    protected PixelTest()
    {
        Graphics.Device = Device = new GlRenderer(_window.Gl);
        Display.Resize(Side, Side);
    }

    protected GlRenderer Device { get; }

    public override void Dispose()
    {
        // The error is read while the GL context still exists but asserted last, so a failure
        // cannot skip the clean-up.
        GLEnum error = _window.Gl.GetError();
        Graphics.Device = null;
        Device.Dispose();
        _window.Dispose();
        base.Dispose();
        Assert.Equal(GLEnum.NoError, error);
    }

    /// <summary>
    /// The distance spans all four channels: 7/255 off in one passes, 8/255 fails.
    /// </summary>
    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Rgba, actual.Rgba) < 0.03f, $"Expected {expected}, but it is {actual}.");

    protected Picture Shoot()
    {
        Host.Step(draw: true);
        var texture = new Texture(Side, Side);
        _window.Gl.ReadPixels(0, 0, Side, Side, GLEnum.Rgba, GLEnum.UnsignedByte, out texture.Pixels[0]);
        return new Picture(texture, Eye);
    }
}
