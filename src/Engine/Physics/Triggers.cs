namespace MoltriZevrin.Engine.Physics;

/// <summary>Whether a cast or an overlap also finds trigger volumes.</summary>
public enum Triggers
{
    Skip,
    Include,
}
