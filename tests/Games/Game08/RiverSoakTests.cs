/*
 * Plays ten minutes of game 8 with a seeded random pilot and checks, while it runs, rules that
 * short scripted tests cannot cover: each kind of traffic keeps a free pooled object, and the frog
 * does not stay hidden. Totals gathered on the way then show that the run really reached game ends
 * and new games.
 */
using ArcadeDozen.Content;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using ArcadeDozen.Tests.Kit;

namespace ArcadeDozen.Tests.Games.Game08;

public class RiverSoakTests
{
    [Fact]
    public void Ten_minutes_of_random_play_never_skip_a_spawn_and_never_lose_the_frog()
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(808));
        d.OpenGame(8);
        var pool = ObjectPooler.SharedInstance!;
        var poolCounts = CrosselTags.Traffic.ToDictionary(t => t, t => pool.pooledObjects.Count(o => o.CompareTag(t)));
        int copies = pool.pooledObjects.Count;
        double hiddenSince = -1;
        int deaths = 0;

        var pilot = new Pilot(d, EveryGame.Card(8).Pilot!, 808).Play(600, () =>
        {
            // Strictly fewer active than pooled means one is still free; with all of them active,
            // the next spawn of that kind would find none.
            foreach (string tag in CrosselTags.Traffic)
                Assert.True(d.Count(tag) < poolCounts[tag], $"{tag}: {d.Count(tag)} active of {poolCounts[tag]}");
            GameManager8 manager = GameManager8.manager8;
            deaths = Math.Max(deaths, 3 - manager.remainingLifes);
            // Hidden only for a death's blackout or a round's end, never for good while a game runs.
            bool hidden = !manager.player.ActiveInHierarchy && !d.IsShown("Panel Game Over") && !d.IsShown("Panel Menu");
            double now = d.World.Clock.GameTimeExact;
            // -1 means the frog is not missing; the first hidden sample stores its time, and later
            // ones measure from it.
            if (!hidden) hiddenSince = -1;
            else if (hiddenSince < 0) hiddenSince = now;
            else Assert.True(now - hiddenSince < 3.1, $"the frog has been gone for {now - hiddenSince:0.0} s");
        });

        Assert.True(pilot.GamesStarted > 3, $"only {pilot.GamesStarted} games in ten minutes");
        // The maximum survives the reset to 3 lives in a new game; exactly 3 also rules out a
        // count below zero.
        Assert.True(deaths == 3, "the pilot never lost every life in a game");
        Assert.Equal(copies, pool.pooledObjects.Count);
        if (File.Exists(d.DataFolder + SaveFiles.ScoresFile))
        {
            Assert.True(SaveFiles.TryLoadScores(d.DataFolder + SaveFiles.ScoresFile, out ScoreData? saved));
            Assert.Equal(GameManager8.manager8.highScore, saved.score8);
        }
    }
}
