/*
 * Declares the remarks Zevrin makes on patrol, one array for each occasion. Each initializer
 * passes its texts to SaysOneOf, which names every line after the field plus a number from 1 and
 * registers it with Script. Script finds the class by its attribute and runs these initializers,
 * and a name already taken, ignoring case, makes them throw. Renaming a field or reordering its
 * texts therefore changes which clip each text gets.
 */
namespace MoltriZevrin.Content.Speech;

/// <summary>What Zevrin tells his viewers while he is out on patrol.</summary>
[SpokenLines]
public static class HeroLines
{
    /// <summary>
    /// Subtitles are placed by their share of the letters, spaces included: the first text splits
    /// into 15 and 39, so its second subtitle starts at 15/54, about 0.28 of the clip.
    /// </summary>
    public static readonly SubtitleData[] OutOfBounds = Cast.Zevrin.SaysOneOf(
    [
        "Turning around! | Roaming charges start right about here.",
        "One bar of signal. | Sorry, chat, the ocean is cancelled.",
        "Nothing out there but fish, | and fish do not subscribe.",
        "I can barely afford one city. | Back we go.",
        "Lovely view. Nothing to swing from. | Bad combination.",
    ]);

    /// <summary>
    /// A text without a bar, like the third, becomes a single subtitle starting at 0.
    /// </summary>
    public static readonly SubtitleData[] CrimeSpotted = Cast.Zevrin.SaysOneOf(
    [
        "Hold that thought, chat. | Somebody is shouting.",
        "Trouble nearby! | Finally, some content.",
        "That did not sound like a birthday party.",
        "Quick detour, everyone. | Somebody needs a hand.",
        "I was about to have lunch. | Well, I was about to look at lunch.",
        "Something is up down there. | Don't touch that tab!",
        "Thanks for the tip, chat. | The other kind of tip is welcome too.",
        "Duskmere, I looked away for one minute.",
    ]);

    /// <summary>
    /// Names count from 1 but the array from 0: CrimeCompleted[0] plays speech/CrimeCompleted1.ogg.
    /// </summary>
    public static readonly SubtitleData[] CrimeCompleted = Cast.Zevrin.SaysOneOf(
    [
        "And that's the show! | I would pass the hat, but I sold it.",
        "Please tell me the camera was facing the right way.",
        "Everyone is safe, and nothing got torn. | That's a profit!",
        "Two new followers! | Oh. One of them is my landlord.",
        "Six years of circus school, | finally paying off. Emotionally.",
        "Street's clear. | Tonight, the noodles get an egg.",
        "Thank you, thank you. | I'm here all week. I can't afford to leave.",
        "Ten out of ten for the landing. | I am also the judge.",
    ]);

    /// <summary>
    /// Bars never reach the voice, as the captions are rejoined with spaces for it.
    /// </summary>
    public static readonly SubtitleData[] WallHit = Cast.Zevrin.SaysOneOf(
    [
        "Ow. Nobody clip that.",
        "That was lag. | You all saw the lag.",
        "Wall inspection complete. | Very solid.",
        "I'm fine! | Is the phone fine?",
        "And that is why we don't read chat while swinging.",
        "My face broke the fall.",
    ]);

    public static readonly SubtitleData[] StartUp = Cast.Zevrin.SaysOneOf(
    [
        "And we are live! | Hello, Duskmere, and hello to all eleven of you.",
        "Welcome back, chat. | Today's patrol is sponsored by absolutely nobody.",
        "Mask on, battery at forty percent. | Let's make it count.",
        "Rent is due on Friday, | so today's flips will be extra fancy.",
        "No net, no budget, no problem. | Let's go!",
        "Stretch, breathe, check the microphone. | Good. Who needs saving?",
    ]);
}
