/*
 * Carries state both ways between SDL and the game once per PumpEvents call. Mouse capture, the
 * screen saver and text input are first brought in line with what the game wants, then waiting
 * events are drained through Handle into InputQueue, and last the display's size is updated. SDL
 * measures y downwards from the top, and the handlers flip it so that the game's y runs up. A
 * request to close is only noted here, for TakeCloseRequest to collect.
 */
using SDL;
using static SDL.SDL3;

namespace MoltriZevrin.Engine.Desktop;

public sealed unsafe partial class DesktopWindow
{
    // SDL names fingers with large numbers; the game's are small and start at 1.
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];

    private bool _closeRequested;

    /// <summary>Whether the player has asked to close the window since the last time this was asked.</summary>
    public bool TakeCloseRequest()
    {
        // Reading clears the flag, so one request is reported once.
        bool asked = _closeRequested;
        _closeRequested = false;
        return asked;
    }

    /// <summary>Passes on what the player has done since the last frame, and applies what the game has asked of the window.</summary>
    public void PumpEvents()
    {
        if (SDL_GetWindowRelativeMouseMode(_window) != Mouse.IsCaptured)
            SDL_SetWindowRelativeMouseMode(_window, Mouse.IsCaptured);
        // Equal values mean a mismatch: a screen saver that is enabled while the game wants to
        // stay awake must be disabled, and the reverse. The neighbouring tests likewise call SDL
        // only on a difference.
        if (SDL_ScreenSaverEnabled() == Display.KeepAwake)
            _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (SDL_TextInputActive(_window) != UISystem.IsTyping)
            _ = UISystem.IsTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        (int width, int height) = PixelSize;
        // Read after the events, so a resize among them counts for the coming frame.
        Display.Resize(width, height, Display.DefaultDpi * SDL_GetWindowDisplayScale(_window));
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closeRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.SetFocus(report.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(report.text.GetText() ?? "");
                break;
            // Must stand before the general key case, which would otherwise take the press.
            // Repeats are let through, so holding backspace keeps deleting. When EditFor gives
            // null, the press falls through to the case below.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when UISystem.IsTyping && EditFor(report.key) is { } edit:
                InputQueue.Type(edit);
                break;
            // Holding a key makes SDL repeat its press; only the first one changes the key's
            // state.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !report.key.repeat:
                HandleKey(KeyMap.Of(report.key.scancode), report.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is placed before the button changes, so a click lands where it
                // happened. The zero delta keeps it from counting as movement.
                HandleMove(report.button.x, report.button.y, Vector2.Zero);
                HandleKey(KeyMap.Of(report.button.Button), report.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                HandleMove(report.motion.x, report.motion.y, new Vector2(report.motion.xrel, -report.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                HandleFinger(report.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(report.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(report.tfinger, TouchPhase.Ended);
                break;
        }
    }

    /// <summary>What a backspace or a paste types; null for any other key.</summary>
    private static string? EditFor(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => SDL_GetClipboardText(),
        _ => null,
    };

    private void HandleKey(Key key, bool down)
    {
        // F11 toggles full screen by asking for the opposite of the current flag, and its press is
        // not passed to the game.
        if (key == Key.F11 && down)
            SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
        else if (key != Key.None)
            InputQueue.SetKey(key, down);
    }

    private void HandleMove(float x, float y, Vector2 delta)
    {
        // A captured mouse turns the view by the same amount on any screen.
        float density = SDL_GetWindowPixelDensity(_window);
        // SDL gives window units, and the game wants pixels from the bottom. At density 2 and a
        // height of 1440, y 100 becomes 1440 - 200 = 1240.
        InputQueue.MoveMouse(new Vector2(x * density, Display.Height - y * density), Mouse.IsCaptured ? delta : delta * density);
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A new finger gets one more than the highest number in use: the first is 1, and with only
        // 2 still down the next is 3. Numbering restarts at 1 once none are left.
        if (!_fingers.TryGetValue(finger.fingerID, out int id))
            _fingers[finger.fingerID] = id = _fingers.Values.DefaultIfEmpty().Max() + 1;
        // SDL gives finger positions as fractions of the window, so y is flipped within 0 to 1 and
        // then scaled to pixels.
        InputQueue.SetFinger(id, new Vector2(finger.x, 1 - finger.y) * Display.Size, phase);
        // Forgotten only after its end is reported under the same number; SDL may use the ID again
        // for another touch.
        if (phase == TouchPhase.Ended)
            _fingers.Remove(finger.fingerID);
    }
}
