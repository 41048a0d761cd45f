namespace MoltriZevrin.Engine.Services;

/// <summary>What a local account may be called.</summary>
public static class AccountNames
{
    public const int LongestName = 20;

    /// <summary>Why a name cannot be an account's, or null when it can.</summary>
    public static string? Refusal(string name) => name.Trim() switch
    {
        "" => "Type a name for the account.",
        { Length: > LongestName } => $"A name has at most {LongestName} characters.",
        var trimmed when !trimmed.All(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '_') =>
            "A name holds letters, digits, spaces, '-' and '_' only.",
        _ => null,
    };
}
