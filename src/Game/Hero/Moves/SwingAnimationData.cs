namespace MoltriZevrin.Game.Hero;

/// <summary>One style of swinging, with the flips and twists that can end it.</summary>
public sealed class SwingAnimationData
{
    public required string SwingAnimation;

    /// <summary>The style swings backward.</summary>
    public bool FallBack;
    public TransitionFrom StartTransition = TransitionFrom.Both;

    /// <summary>How firmly the hand reaches for the line as the swing takes hold.</summary>
    public required Curve HandIK;
    public bool PlayHandStart = true;

    /// <summary>The web passes to the other hand while the swing's progress is within <see cref="SwapTime"/>.</summary>
    public bool SwapHand;
    public Vector2 SwapTime = new(0, 1);
    public required SwingEndData[] SwingEnds;

    private UniqueRandomPicker<SwingEndData>? _randomEnds;

    public enum FallType
    {
        Air,
        Fall,
        FallBack,
    }

    public enum TransitionFrom
    {
        AirOnly,
        FallOnly,
        Both,
    }

    public SwingEndData GetSwingEnd(string? lastPlayed)
    {
        _randomEnds ??= new(SwingEnds);
        SwingEndData end = _randomEnds.GetNext()!;
        return end.name == lastPlayed ? _randomEnds.GetNext()! : end;
    }

    /// <summary>An ending's state, how he falls out of it, and whether it plays mirrored.</summary>
    public sealed record SwingEndData(string name, FallType fallType = FallType.Fall, bool mirror = false);
}
