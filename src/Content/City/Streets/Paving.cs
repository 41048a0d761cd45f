namespace MoltriZevrin.Content.City;

/// <summary>What the street shader makes of a face; the order is that of the constants in Street.glsl.</summary>
public enum Paving
{
    Road,
    Slabs,
    Setts,
    Park,
    Rosette,
}
