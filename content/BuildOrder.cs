using ArcadeDozen.Content.Menu;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content;

/// <summary>
/// The scenes of the build: the menu at index 0, then the games that exist in game order, so once
/// all twelve exist Game N is at index N.
/// </summary>
public static class BuildOrder
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(MenuScene.Definition);
        foreach (GameCard game in GameCatalog.Games) scenes.Register(game.Scene, game.Number);
    }

    /// <summary>The build index of a game's scene, or -1 when the build does not hold it.</summary>
    public static int IndexOf(SceneManager scenes, GameCard game)
    {
        for (int i = 1; i < scenes.Count; i++)
            if (ReferenceEquals(scenes[i], game.Scene)) return i;
        return -1;
    }
}
