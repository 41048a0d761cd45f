namespace MoltriZevrin.Engine.Text;

/// <summary>One shaped glyph or inline picture.</summary>
/// <param name="Id">The glyph's number in its font.</param>
/// <param name="Font">The face it comes from.</param>
/// <param name="Character">The index of the first character it stands for.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Offset">Where it sits relative to the pen, y down.</param>
/// <param name="Level">Its direction level: odd runs right to left.</param>
internal readonly record struct Glyph(ushort Id, Font Font, int Character, float Advance, Vector2 Offset, byte Level);
