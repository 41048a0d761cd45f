namespace MoltriZevrin.Content.Figures;

/// <summary>A side of the body; its value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
