namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The chapters of the story as the chapter select lists them, by the stage each replays, in the order they are listed. The map
/// towers' second stage and the swing upgrade are no chapters of their own.
/// </summary>
public sealed class Chapter1 : Component
{
    public static readonly Dictionary<int, string> StoryTitles = new()
    {
        [0] = "Origin Story",
        [1] = "Movement Tutorial",
        [2] = "Combat Tutorial",
        [3] = "Eyes of the City",
        [5] = "Suit Up",
        [6] = "Bloomstream",
        [7] = "Parked in the Feed",
        [8] = "Split Signal",
        [9] = "Dawn Patrol",
        [10] = "Thugs Unleashed",
        [12] = "Never a Quiet Day",
        [13] = "Live in Motion",
        [14] = "The Zevrined Reptile",
        [15] = "Face the Reptile",
        [16] = "Rise Again",
        [17] = "Resistance Drug Test",
        [18] = "Inner Resistance",
        [19] = "The Last Hunt",
    };
}
