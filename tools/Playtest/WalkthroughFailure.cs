namespace MoltriZevrin.Playtest;

/// <summary>Ends a walkthrough that missed a goal or met an error.</summary>
public sealed class WalkthroughFailure(string message) : Exception(message);
