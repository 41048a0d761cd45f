namespace MoltriZevrin.Content.City;

/// <summary>The elevated line: a loop of double track above four streets.</summary>
public static class Railway
{
    /// <summary>The top of the deck, which can be run on.</summary>
    public const float DeckLevel = Duskmere.RoadLevel + 11;

    /// <summary>The top of the rails.</summary>
    public const float RailLevel = DeckLevel + 0.2f;

    public const float DeckWidth = 8;

    /// <summary>From the middle of the deck to the middle of either track.</summary>
    public const float TrackOffset = 1.9f;

    public const float BendRadius = 22;

    private const int StepsPerBend = 8;

    /// <summary>The streets the line runs above.</summary>
    public static Plot Loop { get; } = new(West: -420, South: -420, East: 300, North: 540);

    /// <summary>Where the piers stand along each side of a block, from the middle of that side.</summary>
    public static ReadOnlySpan<float> PierStations => [-45, -20, 20, 45];

    /// <summary>A closed clockwise path at rail level: the middle of the deck, or a line outside (positive) or inside it.</summary>
    public static Vector3[] Route(float offset = 0)
    {
        var outline = Outline.Rounded(Loop.Width + 2 * offset, Loop.Depth + 2 * offset, BendRadius + offset, StepsPerBend);
        return [.. Outline.Lift(outline, RailLevel).Select(point => point + Loop.Centre)];
    }
}
