namespace MoltriZevrin.Engine.Rendering;

/// <summary>Whether there are shadows, and how their edges look.</summary>
public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}
