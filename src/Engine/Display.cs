namespace MoltriZevrin.Engine;

/// <summary>The surface that the game is shown on, in pixels.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDpi = 96;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi { get; private set; } = DefaultDpi;
    public static bool HasFocus { get; internal set; } = true;

    /// <summary>The frames a second that the host paces itself to; 0 for as many as the screen shows.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>For hosts, between frames.</summary>
    public static void Resize(int width, int height, float dpi = DefaultDpi) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        (HasFocus, TargetFrameRate, KeepAwake) = (true, 0, false);
    }
}
