using static SDL.SDL3;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>The system's clipboard, shared with every other program on the desktop.</summary>
public sealed class DesktopClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"[Clipboard] Could not copy: {SDL_GetError()}");
        }
    }
}
