namespace MoltriZevrin.Engine.Text;

/// <summary>A range of glyphs on one line, and the distance from the line's top to its baseline.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, float Baseline);
