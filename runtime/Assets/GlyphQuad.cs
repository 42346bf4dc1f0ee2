using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// One glyph to draw: <see cref="Source"/> in the font's atlas goes to <see cref="Position"/> (its top-left corner,
/// relative to the text block's top-left, y down) at <see cref="Size"/>.
/// </summary>
public readonly record struct GlyphQuad(char Char, SpriteRect Source, Vector2 Position, Vector2 Size);
