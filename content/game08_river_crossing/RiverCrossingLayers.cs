using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The crossing's layers, in force while its scene runs: the ridden parts ("Mask2", which the frog
/// tests by name), the borders that refuse a hop, and layer 10, where a filled home goes. Hop rays
/// test the last two, so a hop into a filled home is refused like one into the bank.
/// </summary>
internal static class RiverCrossingLayers
{
    public const int Ridable = 8;
    public const int Border = 9;
    public const int FilledHome = GameManager8.FilledHomeLayer;

    public static readonly LayerTable Table = new()
    {
        { Ridable, CrosselTags.RidableLayer },
        { Border, "RiverBorder" },
        { FilledHome, "RiverFilledHome" },
    };

    public static LayerMask BorderMask => LayerMask.Of(Border, FilledHome);
}
