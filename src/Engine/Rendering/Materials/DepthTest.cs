namespace MoltriZevrin.Engine.Rendering;

/// <summary>Where a surface shows, given what has been drawn already.</summary>
public enum DepthTest
{
    InFront,
    Always,

    /// <summary>Only where something hides it, for silhouettes through walls.</summary>
    Behind,
}
