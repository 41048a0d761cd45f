namespace MoltriZevrin.LocalServices.Studio;

/// <summary>The redeem codes the studio has handed out, and what the server says of each.</summary>
public static class StudioCodes
{
    /// <summary>Pays credits.</summary>
    public const string Credits = "DUSKMERE";

    /// <summary>Gives the suit that only codes give, by the reward value the menu's panel knows it by.</summary>
    public const string Unlock = "INKWAVES";

    /// <summary>Takes the story to its last chapter, for streamers who want to show the ending.</summary>
    public const string Ending = "CURTAINS";

    /// <summary>Already claimed by this player on another device, says the server.</summary>
    public const string Claimed = "ROOFTOPS";

    /// <summary>An event code whose event is over.</summary>
    public const string Ended = "LANTERN1";

    public const int CreditsValue = 750;
    public const int UnlockValue = -7;
    public const int EndingValue = -55;

    private static readonly Dictionary<string, (string Status, string Coins, string Message)> Codes = new(StringComparer.Ordinal)
    {
        [Credits] = ("success", $"{CreditsValue}", "Enjoy the credits."),
        [Unlock] = ("success", $"{UnlockValue}", "A suit left on your roof."),
        [Ending] = ("success", $"{EndingValue}", "Straight to the last chapter."),
        [Claimed] = ("redeemed", "0", "This code has been claimed."),
        [Ended] = ("expired", "0", "Lantern Night is over; this code ended with it."),
    };

    public static (string Status, string Coins, string Message) Look(string code) =>
        Codes.TryGetValue(code, out var known) ? known : ("invalid", "0", "No such code.");
}
