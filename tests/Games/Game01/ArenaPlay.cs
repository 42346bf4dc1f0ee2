using ArcadeDozen.Content.PlatformArena;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game01;

/// <summary>Starts the arena the way the menu would, with scripted randomness, and plays it.</summary>
internal static class ArenaPlay
{
    public const int ArenaIndex = 1;

    public static SceneDriver Open(ScriptedRandom? random = null)
    {
        var game = new SceneDriver(scenes =>
        {
            scenes.Register(new SceneDefinition("Menu stand-in", static _ => { }));
            scenes.Register(PlatformArenaScene.Definition);
        }, random);
        return game.Start(ArenaIndex).Frame();
    }
}
