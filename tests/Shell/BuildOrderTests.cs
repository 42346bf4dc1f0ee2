/*
 * Checks the scene list that BuildOrder.Register makes against GameCatalog.Games: the menu at
 * index 0, then the games by rising number. The first test works the menu as a player would,
 * opening each game from its card and coming back. The second opens games by number, whatever
 * their index. Both loop over the catalogue instead of naming games.
 */
using ArcadeDozen.Content;
using ArcadeDozen.Content.Menu;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class BuildOrderTests
{
    [Fact]
    public void The_build_is_the_menu_then_the_catalogued_games_in_game_order_each_framed_and_loaded_by_its_card()
    {
        using var d = new SceneDriver(BuildOrder.Register);
        IReadOnlyList<GameCard> games = GameCatalog.Games;
        Assert.NotEmpty(games);
        Assert.Same(MenuScene.Definition, d.World.Scenes[0]);
        Assert.Equal(games.Count + 1, d.World.Scenes.Count);
        Assert.Equal(games.Select(g => g.Scene), d.World.Scenes.All.Skip(1));
        // Each game is paired with its successor; the strict comparison also rejects a number used
        // twice.
        Assert.True(games.Zip(games.Skip(1), (a, b) => a.Number < b.Number).All(x => x));

        d.Start(0).Frame();
        // The card names are compared with the English texts below, so the language is set first.
        d.Click("Language EN");
        // Kept from the menu to prove that entering game scenes does not replace the store.
        SaveManager store = SaveManager.saveManager;
        for (int i = 0; i < games.Count; i++)
        {
            GameCard game = games[i];
            Assert.True(d.IsShown($"Game Card {game.Number}"), $"card of game {game.Number}");
            Assert.Equal(game.Name.english, d.Label($"Card Name {game.Number}"));
            Assert.Equal(game.HighScore.CardText(SaveManager.saveManager), d.Label($"Card High Score {game.Number}"));
            d.World.Clock.TimeScale = 0; // as if the last game had been left paused
            d.Click($"Play Game {game.Number}").Frames(2);
            Assert.Equal(i + 1, d.World.Scenes.CurrentIndex);
            // Every game scene is framed: letterboxed, running, served by the first store.
            Assert.NotNull(d.TryFind(LetterBoxer.CameraName));
            Assert.Equal(1, d.World.Clock.TimeScale);
            Assert.Same(store, SaveManager.saveManager);
            Assert.Single(d.World.FindAllWithTag(SaveManager.StoreTag));
            Assert.Single(d.World.FindAllWithTag(MultilanguageManager.ServiceTag));

            d.World.Scenes.Load(0);
            d.Frame();
            // The reloaded menu starts at the first card, so i + 1 clicks reach the next game's
            // card. After the last game that is one click per game, which wraps round.
            for (int step = 0; step <= i; step++) d.Click("Next Game");
        }
        Assert.True(d.IsShown($"Game Card {games[0].Number}")); // wrapped round
    }

    [Fact]
    public void A_game_opens_by_its_number_wherever_the_build_puts_it()
    {
        using var d = new SceneDriver(BuildOrder.Register);
        foreach (GameCard game in GameCatalog.Games)
        {
            d.OpenGame(game.Number);
            Assert.Same(game.Scene, d.World.Scenes.Current);
            Assert.Equal(game.Number, d.World.Scenes.GameAt(d.World.Scenes.CurrentIndex));
        }
        Assert.Equal(0, d.World.Scenes.GameAt(0));
        // Picks the lowest number from 1 to 12 that no game has, or 13 if all are taken; with
        // games 1, 2 and 4 it would be 3.
        int missing = Enumerable.Range(1, 12).Except(GameCatalog.Games.Select(g => g.Number)).DefaultIfEmpty(13).First();
        Assert.Throws<ArgumentException>(() => d.OpenGame(missing));
    }
}
