/*
 * Decides what the player has finished by comparing the stage number stored in preferences with
 * two thresholds. The checks read the story's and the second run's keys directly, so they don't
 * depend on which run is being played.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>How far the story has come.</summary>
public sealed partial class StoryProgress
{
    public const string StoryKey = "_STORYPROGRESS";
    public const string StoryPlusKey = StoryKey + "+";

    public const int LastLockedStage = 4;
    /// <summary>
    /// The last value that still counts as unfinished: 18 fails the greater-than test and 19, the
    /// last index of the titles below, passes.
    /// </summary>
    private const int LastUnfinishedStage = 18;

    /// <summary>
    /// The position is the stage number, so order matters: index 12 is the train, and completing it
    /// stores 13, Live Stream 4.
    /// </summary>
    public static readonly string[] StoryProgress_Titles =
    [
        "Origin Video",
        "Movement/Swing Tutorial",
        "Combat Tutorial",
        "MapTower Available",
        "MapTower Unlocked Partially",
        "New Suit Up",
        "Live Stream 3-A (Bloomstream)",
        "Live Stream 3-B (Parked in the Feed)",
        "Live Stream 3-C (Split Signal)",
        "Live Stream 3-D (Dawn Patrol)",
        "Defeat Street Thugs",
        "Upgrade Swing Skill (Required Lvl.3)",
        "Stop The Train (Runaway Line)",
        "Live Stream 4 (Live in Motion)",
        "The Zevrined Reptile",
        "Face the Reptile",
        "Rise Again",
        "Drug Test",
        "Inner Resistance",
        "The Reptile Hunt",
    ];

    public static bool isFreeModeAvailable() => Preferences.GetInt(StoryKey) > LastLockedStage;

    public static bool isStoryCompleted() => Preferences.GetInt(StoryKey) > LastUnfinishedStage;

    public static bool isStoryPlusCompleted() => Preferences.GetInt(StoryPlusKey) > LastUnfinishedStage;

    public static void DeleteStoryModePlus() => Preferences.Delete(StoryPlusKey);
}
