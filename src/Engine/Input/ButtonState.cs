namespace MoltriZevrin.Engine.Input;

/// <summary>A key or button in this frame.</summary>
/// <param name="Held">Down now, from the frame of the press until just before that of the release.</param>
/// <param name="WasHeld">Down in the frame before.</param>
public readonly record struct ButtonState(bool Held, bool WasHeld)
{
    public bool Pressed => Held && !WasHeld;
    public bool Released => !Held && WasHeld;
}
