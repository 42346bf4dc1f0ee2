using ArcadeDozen.Content;
using ArcadeDozen.Content.PlatformArena;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game01;

/// <summary>Opens the arena from the real build order, with scripted randomness.</summary>
internal static class ArenaPlay
{
    public static int Index(SceneDriver game) => game.World.Scenes.IndexOf(PlatformArenaScene.Definition.Name);

    public static SceneDriver Open(IRandomSource? random = null, string? dataFolder = null)
    {
        var game = new SceneDriver(BuildOrder.Register, random, dataFolder);
        return game.Start(Index(game)).Frame();
    }
}
