namespace MoltriZevrin.Engine.Services;

/// <summary>Why the ad supplier could not do something.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
