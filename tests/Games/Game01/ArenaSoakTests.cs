/*
 * Plays the arena for ten simulated minutes with seeded random input and checks that the runner's
 * position and the numbers of objects stay in bounds. Each step restarts a finished game or makes
 * one decision for the player, then advances a quarter of a second and takes samples. The peaks,
 * the pool size and the saved score are checked after the loop.
 */
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game01;

public class ArenaSoakTests
{
    private static readonly string[] Hands = ["Left", "Right"];

    [Fact]
    public void Ten_minutes_of_random_play_stay_bounded_and_keep_the_score_file_readable()
    {
        using SceneDriver game = ArenaPlay.Open(new SeededRandom(2026));
        // The player's choices come from a seeded source of their own, so they use up none of the
        // game's draws.
        var hands = new Random(1961);
        var runner = new Runner(game);
        // Taken before play starts; a different count at the end means root objects were left
        // behind or lost.
        int rootsAtStart = game.World.Roots.Count;
        int games = 0, mostCoins = 0, mostCrawlers = 0, mostMissiles = 0;
        // The direction now held, or null. It is let go before another is pressed, so Left and
        // Right are never down together.
        string? held = null;

        game.Click("Play Button");
        games++;
        for (int step = 0; step < 10 * 60 * 4; step++) // a decision every quarter of a second
        {
            if (game.IsShown("Panel Game Over"))
            {
                if (held is not null) runner.Let(held);
                held = null;
                game.Click("Play Again Button");
                games++;
            }
            else
            {
                // Of six equal outcomes, 0 and 1 pick a direction, 2 lets go if one is held and 3
                // jumps. The rest change nothing, so a held direction carries on.
                switch (hands.Next(6))
                {
                    case 0 or 1:
                        if (held is not null) runner.Let(held);
                        runner.Hold(held = Hands[hands.Next(2)]);
                        break;
                    case 2 when held is not null:
                        runner.Let(held);
                        held = null;
                        break;
                    case 3:
                        runner.Jump();
                        break;
                }
            }
            game.Seconds(0.25);
            mostCoins = Math.Max(mostCoins, game.Count("Game1/Coin"));
            mostCrawlers = Math.Max(mostCrawlers, game.Count("Game1/Enemy"));
            mostMissiles = Math.Max(mostMissiles, game.Count("Game1/Missile"));
            Assert.InRange(runner.Position.Y, -6f, 6.5f);
            Assert.InRange(runner.Position.X, -10.75f, 10.75f);
        }

        Assert.Equal(rootsAtStart, game.World.Roots.Count);
        // The same limits as the upper bounds below for coins, crawlers and missiles; more than 13
        // would mean that the pool had grown.
        Assert.Equal(4 + 6 + 3, ObjectPooler.SharedInstance!.pooledObjects.Count);
        // The lower bounds make sure that the samples did catch objects in play, so the limits are
        // not met by an empty arena.
        Assert.InRange(mostCoins, 1, 4);
        Assert.InRange(mostCrawlers, 2, 6);
        Assert.InRange(mostMissiles, 1, 3);
        Assert.True(games > 5, $"only {games} games in ten minutes");
        int best = GameManager1.manager!.highScore;
        // Without a score above zero there is no saved value to compare, so the file is not looked
        // at.
        if (best > 0)
        {
            Assert.True(SaveFiles.TryLoadScores(game.DataFolder + SaveFiles.ScoresFile, out ScoreData? saved));
            Assert.Equal(best, saved.score1);
        }
    }
}
