namespace MoltriZevrin.Game.Common;

/// <summary>Copies of a colour with one part changed.</summary>
public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };
}
