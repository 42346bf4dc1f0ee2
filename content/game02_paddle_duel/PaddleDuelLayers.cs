using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>The court's layers, in force while its scene runs.</summary>
internal static class PaddleDuelLayers
{
    public const int Ball = 8;
    public const int Paddle = 9;
    public const int Wall = 10;

    public static readonly LayerTable Table = new()
    {
        { Ball, "DuelBall" },
        { Paddle, "DuelPaddle" },
        { Wall, "DuelWall" },
    };
}
