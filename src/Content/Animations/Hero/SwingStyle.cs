namespace MoltriZevrin.Content.Animations;

/// <summary>One way of riding a line: its state, the starts it suits, and the states that a full swing may end in.</summary>
/// <param name="FromFall">With <paramref name="FromAir"/> too, the start from a fall is the state's name plus "_Fall".</param>
public sealed record SwingStyle(string State, bool FromAir, bool FromFall, Move Move, params string[] Ends)
{
    /// <summary>Whether an end leaves the hero falling on his back.</summary>
    public static bool FallsBack(string end) => end == "SwingEnd_Recline";
}
