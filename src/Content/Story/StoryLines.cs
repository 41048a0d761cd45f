/*
 * Holds the story's subtitles, built once when the class is first used and shared from then on.
 * Story.AddTo hands most fields to the progress component, which receives the two arrays whole, so
 * an entry is known there only by its position.
 */
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Content.Storyline;

/// <summary>What Zevrin says between the story's scenes.</summary>
[SpokenLines]
public static class StoryLines
{
    /// <summary>One line for each tower, in the order they are unlocked.</summary>
    public static readonly SubtitleData[] Towers =
    [
        Cast.Zevrin.Says("Tower one, tuned! | Chat, we have a map. We have never had a map.", "TowerOne"),
        Cast.Zevrin.Says("Two down. | Free public data, my favourite price.", "TowerTwo"),
        Cast.Zevrin.Says("Three! | Somebody screenshot this, I look heroic.", "TowerThree"),
        Cast.Zevrin.Says("That's all four. | Duskmere, you're officially on my radar.", "TowerFour"),
    ];

    /// <summary>
    /// Bars divide the text into short phrases, four of them here, as in the other lines. No name
    /// is passed for a line that has a field to itself, while the array entries each pass one, such
    /// as TowerOne.
    /// </summary>
    public static readonly SubtitleData IStink = Cast.Zevrin.Says(
        "Hang on. | Is that me? | Chat, I smell like the docks. | This suit needs a wash, or a funeral.");

    public static readonly SubtitleData ThisSuitIsAwesome = Cast.Zevrin.Says(
        "Oh, this suit is awesome. | It breathes! | My old one just sort of wheezed.");

    public static readonly SubtitleData ImproveSwingingSkills = Cast.Zevrin.Says(
        "I'm too slow for what's coming. | Time to spend some credits on my swing.");

    public static readonly SubtitleData LetSwingLive = Cast.Zevrin.Says(
        "Chat's asking for more. | Let's swing live again.");

    /// <summary>
    /// Goes to the tutorial component through Lessons, and not to the story progress like its
    /// neighbours, so a change to its type or name has to be made there.
    /// </summary>
    public static readonly SubtitleData NotGettingThereFast = Cast.Zevrin.Says(
        "At this rate the fight will be over before I get there. | Let me check my phone for something faster.");

    /// <summary>The reptile's chapter: 0 the sample hunt, 1 the immunity, 2 the injection.</summary>
    public static readonly SubtitleData[] Reptile =
    [
        Cast.Zevrin.Says("Its brood is nesting all over Duskmere. | Every nest I clear is one more sample.", "ReptileHunt"),
        Cast.Zevrin.Says("The poison's gone. | I can feel it. | Now it's my turn to hunt.", "ReptileImmune"),
        Cast.Zevrin.Says("Ten samples. | That's an antidote, probably. | Let's find somewhere quiet to test it.", "ReptileInjection"),
    ];
}
