namespace MoltriZevrin.Engine.Animation;

/// <summary>A state as a layer plays it; with no state the name and tag are null.</summary>
/// <param name="Progress">1 for each pass through the state; it keeps growing after the end.</param>
/// <param name="Length">Seconds for one pass at normal speed.</param>
public readonly record struct StateInfo(string? Name, string? Tag, float Progress, float Length);
