namespace ArcadeDozen.Runtime;

/// <summary>A rectangle of whole pixels inside a sprite, row 0 at the top (atlas glyphs, strip frames).</summary>
public readonly record struct SpriteRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}
