namespace MoltriZevrin.Engine.Rendering;

/// <summary>Whether something throws a shadow.</summary>
public enum ShadowCasting
{
    Off,
    On,

    /// <summary>Also from triangles that face away from the sun, as a single sheet needs.</summary>
    TwoSided,
    ShadowsOnly,
}
