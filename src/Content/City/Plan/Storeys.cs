namespace MoltriZevrin.Content.City;

/// <summary>The heights that make a wall come out as a whole number of storeys.</summary>
public static class Storeys
{
    public const float Ground = 5.2f;
    public const float Upper = 3.6f;

    /// <summary>The blank band under each roof edge.</summary>
    public const float Frieze = 1.4f;

    /// <summary>The nearest height of a tier that stands on the street.</summary>
    public static float FromGround(float height) => Ground + Above(height - Ground);

    /// <summary>The nearest height of a tier that stands on another.</summary>
    public static float Above(float height) => MathF.Max(1, MathF.Round((height - Frieze) / Upper)) * Upper + Frieze;
}
