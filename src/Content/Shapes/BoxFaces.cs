namespace MoltriZevrin.Content.Shapes;

/// <summary>Which faces of a box to make; the front faces +z.</summary>
[Flags]
public enum BoxFaces
{
    Left = 1,
    Right = 2,
    Back = 4,
    Front = 8,
    Top = 16,
    Bottom = 32,
    Sides = Left | Right | Back | Front,
    All = Sides | Top | Bottom,
}
