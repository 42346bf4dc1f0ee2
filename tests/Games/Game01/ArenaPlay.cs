using ArcadeDozen.Content;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game01;

/// <summary>Opens the arena from the real build order, with scripted randomness.</summary>
internal static class ArenaPlay
{
    public const int Number = 1;

    public static SceneDriver Open(IRandomSource? random = null, string? dataFolder = null) =>
        new SceneDriver(BuildOrder.Register, random, dataFolder).OpenGame(Number);
}
