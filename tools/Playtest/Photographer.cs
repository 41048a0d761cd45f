using MoltriZevrin.Engine.Desktop;
using SkiaSharp;

namespace MoltriZevrin.Playtest;

/// <summary>Draws frames with the real renderer into a window that nobody sees, and saves them as numbered pictures.</summary>
internal sealed class Photographer : IFrameOutput, IDisposable
{
    // An unseen window keeps the surface that it was made with, so it starts as large as any picture and is then shrunk.
    private const int LargestWidth = 3840, LargestHeight = 2160;

    private readonly DesktopWindow _window = new("Playtest", LargestWidth, LargestHeight, offscreen: true);
    private readonly DesktopOutput _output;
    private readonly string _folder;
    private int _taken;

    public Photographer(string folder)
    {
        (_folder, _output) = (folder, new DesktopOutput(_window));
        Resize(Display.DefaultWidth, Display.DefaultHeight);
    }

    public void Draw() => _output.Draw();

    public void Resize(int width, int height) => _window.Resize(width, height);

    /// <summary>Saves the frame that was drawn last.</summary>
    public void Save(string name)
    {
        (int width, int height) = _window.PixelSize;
        byte[] pixels = _window.ReadPixels();
        byte[] topDown = [.. pixels.Chunk(width * 4).Reverse().SelectMany(row => row)];
        using var picture = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), topDown);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);

        string path = Path.Combine(_folder, $"{++_taken:00}-{name}.png");
        Files.Write(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        _output.Dispose();
        _window.Dispose();
    }
}
