using ArcadeDozen.Content.Menu;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Content;

/// <summary>
/// Every scene of the build played as a player plays it, for the games bench and the allocation
/// check: the menu turns its carousel with the keys while the mouse wanders; a game is started from
/// its start panel and played by its pilot's keys (and swipes), and played again after a game over.
/// </summary>
public static class ScenePlay
{
    public const string GameOverPanel = "Panel Game Over";
    private static readonly (string, string)[] Restarts = [("Panel Menu", "Play Button"), (GameOverPanel, "Play Again Button")];

    /// <summary>Starts the scene at a build index and gives the seeded hands that play it.</summary>
    public static PlayPilot Start(SceneDriver driver, int buildIndex, int seed)
    {
        // The recording sound output is the harness's own: room for a long session keeps its list's
        // growth out of what the scene is seen to allocate.
        driver.Sound.Played.EnsureCapacity(1 << 17);
        // A player's data folder exists after the first run ever; making it is not play.
        Directory.CreateDirectory(driver.DataFolder);
        driver.Start(buildIndex).Frame();
        if (buildIndex == 0)
        {
            // The first start asks for a language.
            driver.Click("Language EN").Frame();
            return new PlayPilot(driver.World, [Key.Left, Key.Right, Key.A, Key.D], 0.8, swipes: false, seed);
        }
        string sceneName = driver.World.Scenes[buildIndex].Name;
        GameCard card = GameCatalog.Games.Single(g => g.Scene.Name == sceneName);
        GamePilot hands = card.Pilot ?? new GamePilot(Key.Left, Key.Right, Key.Up, Key.Down, Key.Space);
        return new PlayPilot(driver.World, hands.Keys, hands.MaxHoldSeconds, hands.Swipes, seed, Restarts);
    }
}
