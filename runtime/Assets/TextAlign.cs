namespace ArcadeDozen.Runtime;

/// <summary>How the lines of a text block line up with its widest line.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
