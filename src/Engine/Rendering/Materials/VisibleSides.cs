namespace MoltriZevrin.Engine.Rendering;

/// <summary>Which sides of a triangle are drawn.</summary>
public enum VisibleSides
{
    Front,
    Back,
    Both,
}
