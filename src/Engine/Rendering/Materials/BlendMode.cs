namespace MoltriZevrin.Engine.Rendering;

/// <summary>How a surface combines with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>Adds its colour, weighted by its alpha: glows, sparks, beams.</summary>
    Additive,

    /// <summary>Darkens by its colour, weighted by its alpha: stains and blob shadows.</summary>
    Multiply,
}
