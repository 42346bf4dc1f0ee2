using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The crossing's layers: the ridden parts ("Mask2", which the frog tests by name), the borders
/// that refuse a hop, and layer 10, where a filled home goes. Hop rays test the last two.
/// </summary>
internal static class RiverLayers
{
    public const int Ridable = 24;
    public const int Border = 25;
    public const int FilledHome = GameManager8.FilledHomeLayer;

    public static void Define(Layers layers)
    {
        layers.Define(Ridable, CrosselTags.RidableLayer);
        layers.Define(Border, "RiverBorder");
    }

    public static LayerMask BorderMask => LayerMask.Of(Border, FilledHome);
}
