namespace Boltwick.Engine.Text;

/// <param name="Index">Of the first character that it stands for.</param>
/// <param name="Advance">In ems, as is the offset.</param>
internal readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, Vector2 Offset);
