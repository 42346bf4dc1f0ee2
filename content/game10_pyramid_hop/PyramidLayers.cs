using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>
/// The pyramid's layers, in force while its scene runs. The border markers sit on 3, the layer the
/// hopper's and the balls' border mask (8) names.
/// </summary>
internal static class PyramidLayers
{
    public const int Border = 3;
    public const int Hopper = 8;
    public const int Ball = 9;
    public const int Block = 10;
    public const int Disc = 11;
    public const int SnakePoint = 12;
    public const int Destructor = 13;

    public static readonly LayerTable Table = new()
    {
        { Border, "PyramidBorder" },
        { Hopper, "PyramidHopper" },
        { Ball, "PyramidBall" },
        { Block, "PyramidBlock" },
        { Disc, "PyramidDisc" },
        { SnakePoint, "PyramidSnakePoint" },
        { Destructor, "PyramidDestructor" },
    };
}
