namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    /// <summary>Puts keys down; the game sees them from the next frame.</summary>
    public void Hold(params ReadOnlySpan<Key> keys) => SetKeys(keys, held: true);

    public void Release(params ReadOnlySpan<Key> keys) => SetKeys(keys, held: false);

    /// <summary>
    /// Holds a key for a moment and lets it go. A moment shorter than a frame, as on a slow machine, is pressed and let go at once,
    /// as a quick hand does: the game sees the press in one frame and the release in the next.
    /// </summary>
    public void Tap(Key key, float seconds = 0.05f)
    {
        Hold(key);
        if (seconds * FramesPerSecond < 1)
        {
            Release(key);
            Step();
            return;
        }

        Step(Math.Max(1, Scalar.RoundToInt(seconds * FramesPerSecond)));
        Release(key);
        Step();
    }

    /// <summary>Moves the mouse by so many pixels, right and up; the game sees it in the next frame.</summary>
    public void MoveMouse(Vector2 pixels) => InputQueue.MoveMouse(Mouse.Position + pixels, pixels);

    /// <summary>Puts the free cursor on a point of the screen.</summary>
    public void PointAt(Vector2 screenPoint)
    {
        MoveMouse(screenPoint - Mouse.Position);
        Step();
    }

    public void TurnWheel(float notches)
    {
        InputQueue.TurnWheel(notches);
        Step();
    }

    private static void SetKeys(ReadOnlySpan<Key> keys, bool held)
    {
        foreach (Key key in keys)
            InputQueue.SetKey(key, held);
    }
}
