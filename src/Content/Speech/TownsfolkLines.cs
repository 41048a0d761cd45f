namespace MoltriZevrin.Content.Speech;

/// <summary>What the people of Duskmere say when Zevrin has done them a good turn.</summary>
[SpokenLines]
public static class TownsfolkLines
{
    public static readonly SubtitleData[] RescuedMan = Cast.Townsman.SaysOneOf(
        ["Thank you! I thought I was done for.", "You lifted the whole car! I'm subscribing.", "I am taking the train from now on."]);

    public static readonly SubtitleData[] RescuedWoman = Cast.Townswoman.SaysOneOf(
        ["Oh, thank you! I can breathe again.", "Wait, are we live? Hello, everyone!", "I owe you one, Zevrin."]);

    public static readonly SubtitleData[] PizzaMan = Cast.Townsman.SaysOneOf(
        ["Still hot! Thanks, pal.", "Why is the cheese on the lid?", "That was quick. Five stars."]);

    public static readonly SubtitleData[] PizzaWoman = Cast.Townswoman.SaysOneOf(
        ["Perfect timing, I'm starving.", "Did this pizza just do a backflip?", "Thanks! Keep the change."]);

    /// <summary>The voice clips alone, for remarks that are heard in the street without subtitles.</summary>
    public static SoundClip[] Clips(this SubtitleData[] lines) => [.. lines.Select(line => line.audioClip)];
}
