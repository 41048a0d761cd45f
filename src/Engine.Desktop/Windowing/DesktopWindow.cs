using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe partial class DesktopWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_Window* _window;

    /// <summary>The window that the desktop's dialogs stand over.</summary>
    internal SDL_Window* Native => _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="offscreen">Draws the same pixels with no display at all, for pictures and tests.</param>
    public DesktopWindow(string title, int width, int height, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Refusal("This computer's graphics driver does not offer OpenGL 3.3, which the game needs.");

        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(offscreen ? 0 : 1);
        Gl = GL.GetApi(FindGlFunction);
    }

    public GL Gl { get; }

    /// <summary>The size in pixels, which on a dense screen is more than the size on the desktop.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Hands an address to the system as it is, with no shell in between.</summary>
    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Links] Could not open {address}: {SDL_GetError()}");
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>What has been drawn and not yet presented, as RGBA rows from the bottom up.</summary>
    public byte[] ReadPixels()
    {
        (int width, int height) = PixelSize;
        byte[] pixels = new byte[width * height * 4];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Fingers and the mouse are reported separately, each as itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // With no display SDL falls back to drawing for nobody, which is never what a player wants.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!offscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw Refusal("The game found no display to open its window on.");
    }

    private static StartupException Refusal(string sentence)
    {
        Log.Warning($"[Window] {SDL_GetError()}");
        SDL_Quit();
        return new StartupException(sentence);
    }
}
