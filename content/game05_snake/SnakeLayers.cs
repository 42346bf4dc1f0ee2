using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>The board's layers, in force while its scene runs.</summary>
internal static class SnakeLayers
{
    public const int Body = 8;
    public const int Food = 9;
    public const int Border = 10;

    public static readonly LayerTable Table = new()
    {
        { Body, "SnakeBody" },
        { Food, "SnakeFood" },
        { Border, "SnakeBorder" },
    };
}
