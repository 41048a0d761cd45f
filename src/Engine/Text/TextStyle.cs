namespace MoltriZevrin.Engine.Text;

/// <summary>How one character looks once its tags are applied.</summary>
/// <param name="Size">The height of an em.</param>
/// <param name="Color">Replaces the text's own colour.</param>
/// <param name="Rise">How far the baseline is lifted.</param>
/// <param name="Mark">The colour of the band behind the character.</param>
/// <param name="Bold">Whether the font's bold cut is used.</param>
/// <param name="Sprite">The index of the picture that stands in for the character.</param>
internal readonly record struct TextStyle(float Size, Color? Color, float Rise, Color? Mark, bool Bold, int? Sprite);
