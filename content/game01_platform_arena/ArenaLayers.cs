/*
 * Numbers the arena's four layers and names them in a table; ArenaSet puts its solid pieces on
 * Ground, while its missile catchers get only a tag.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>The arena's layers, in force while its scene runs.</summary>
internal static class ArenaLayers
{
    public const int Ground = 8;
    public const int Player = 9;
    public const int Hazard = 10;
    public const int Pickup = 11;

    public static readonly LayerTable Table = new()
    {
        { Ground, "ArenaGround" },
        { Player, "ArenaPlayer" },
        { Hazard, "ArenaHazard" },
        { Pickup, "ArenaPickup" },
    };
}
