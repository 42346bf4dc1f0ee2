using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>The well's layer, in force while its scene runs.</summary>
internal static class FallingBlocksLayers
{
    public const int Block = 8;

    public static readonly LayerTable Table = new()
    {
        { Block, "WellBlock" },
    };
}
