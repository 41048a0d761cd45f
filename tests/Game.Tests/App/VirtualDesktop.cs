using System.Buffers.Binary;

namespace MoltriZevrin.Game.Tests.App;

/// <summary>An X server the size of the game's window, with a keyboard and a mouse to work and a screen to read.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("moltri-desktop-");
    private readonly ChildProcess _server;

    public VirtualDesktop()
    {
        string size = $"{Display.DefaultWidth}x{Display.DefaultHeight}x24";
        _server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", size, "-fbdir", _folder.FullName, "-nolisten", "tcp", "-noreset"]);
        Variable = ("DISPLAY", ":" + _server.Output.ReadLine());
    }

    /// <summary>The environment variable that puts a program on this desktop.</summary>
    public (string Name, string Value) Variable { get; }

    /// <summary>The share of pixels in which two screenshots clearly differ.</summary>
    public static float Difference(byte[] before, byte[] after) =>
        before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 24) / (before.Length * 0.75f);

    /// <summary>Runs an xdotool command line.</summary>
    public void Send(string command)
    {
        using var xdotool = new ChildProcess("xdotool", command.Split(' '), Variable);
        Assert.Equal((0, ""), xdotool.Finish());
    }

    /// <summary>Clicks a point given as the game gives it, from the bottom left.</summary>
    public void Click(Vector2 point) => Send($"mousemove {point.X:0} {Display.DefaultHeight - point.Y:0} click 1");

    /// <summary>Four bytes a pixel. The server keeps its screen in a file, behind a header.</summary>
    public byte[] Screenshot()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        const int ColorCountOffset = 76, ColorSize = 12;
        int start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)) * ColorSize;
        return dump[start..];
    }

    public void Dispose()
    {
        using (var stop = new ChildProcess("sh", ["-c", $"kill {_server.Id}"]))
            stop.Finish();
        _server.Finish();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
