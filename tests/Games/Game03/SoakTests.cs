/*
 * Runs the invader game for long stretches to check that object counts stay bounded, that a seed
 * repeats its game and that steady play allocates no memory. Soak serves the first two checks: it
 * lets a seeded random player press keys, restarts after each game over and calls an optional
 * watcher every quarter second. The allocation test holds two keys down instead and compares the
 * thread's byte counter before and after.
 */
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class SoakTests
{
    private static readonly Key[] Hands = [Key.Left, Key.Right, Key.Space];

    /// <summary>Ten minutes of a random player; returns what the run ended with, for comparing runs.</summary>
    private static (string Summary, int Games) Soak(int seed, Action<InvaderGame>? watch = null)
    {
        using var g = new InvaderGame(random: new SeededRandom(seed)).Open().Play();
        // The key presses have their own generator, so choosing them does not use up draws meant
        // for the game.
        var hands = new Random(seed + 1);
        var held = new bool[Hands.Length];
        int games = 1;
        for (int step = 0; step < 10 * 60 * 4; step++) // a decision every quarter of a second
        {
            if (g.GameOver)
            {
                g.Driver.Click("Play Again Button");
                games++;
            }
            // There are four outcomes for three keys: 0 to 2 toggle that key, and 3 changes
            // nothing for this quarter second.
            int hand = hands.Next(Hands.Length + 1);
            if (hand < Hands.Length)
            {
                held[hand] = !held[hand];
                if (held[hand]) g.Driver.KeyDown(Hands[hand]);
                else g.Driver.KeyUp(Hands[hand]);
            }
            g.Driver.Seconds(0.25);
            watch?.Invoke(g);
        }
        var m = g.Manager;
        string summary = $"score {m.score} lives {m.remainingLifes} enemies {m.enemiesInScreen} " +
            $"holder {g.Holder} cannon {m.player.Position} best {m.highScore} games {games}";
        return (summary, games);
    }

    [Fact]
    public void Ten_minutes_of_random_play_stay_bounded_and_keep_the_score_file_readable()
    {
        int mostSaucers = 0, mostEnemyBullets = 0, mostShots = 0, mostRoots = 0, poolSize = 0;
        int? saved = null;
        (_, int games) = Soak(2026, g =>
        {
            mostSaucers = Math.Max(mostSaucers, g.Driver.Count(InvaderTags.Ufo));
            mostEnemyBullets = Math.Max(mostEnemyBullets, g.Driver.Count(InvaderTags.BulletEnemy));
            mostShots = Math.Max(mostShots, g.Driver.Count(InvaderTags.BulletPlayer));
            mostRoots = Math.Max(mostRoots, g.Driver.World.Roots.Count);
            poolSize = ObjectPooler.SharedInstance!.pooledObjects.Count;
            Assert.InRange(g.Manager.player.Position.X, -7.1f, 7.1f);
            // The wait starts at 1 s and each kill takes off 0.95 / 55, so a cleared wave ends at
            // 0.05; the 1e-4 allows for float rounding.
            Assert.InRange(g.Formation.waitTime, 0.05f - 1e-4f, 1f);
            saved = g.SavedBest;
        });

        Assert.True(games >= 2, $"only {games} game(s) in ten minutes");
        Assert.Equal(3 + 10, poolSize);
        Assert.InRange(mostSaucers, 0, 1);
        Assert.InRange(mostEnemyBullets, 1, 10);
        Assert.InRange(mostShots, 1, 3);
        // The scene's own objects plus a handful of explosions and a saucer at most.
        Assert.True(mostRoots < 40, $"{mostRoots} root objects");
        Assert.True(saved > 0, "the random player never scored");
    }

    [Fact]
    public void The_same_seed_and_the_same_hands_play_the_same_game()
    {
        Assert.Equal(Soak(7).Summary, Soak(7).Summary);
    }

    [Fact]
    public void Steady_play_allocates_nothing_per_frame()
    {
        using var g = new InvaderGame().Open().Play();
        // The cannon firing from the far left, where its shots meet nothing but the limits, while
        // the formation marches: pooled shots, march steps, fire draws and sounds every second.
        g.Driver.KeyDown(Key.Left).Seconds(1.5).KeyDown(Key.Space).Seconds(2);
        // The list of played sounds would allocate when it outgrew its capacity, so it gets enough
        // room before the counting starts.
        g.Driver.Sound.Played.Capacity = 10_000;
        int shots = g.Sounds("game3.shot");

        // Only the 20 s of play stand between the two readings, because the asserts and their
        // messages may allocate too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        g.Driver.Seconds(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The cannon held on fire shoots about once a second, so 20 s give 20 shots, with one
        // either way for the edges.
        Assert.InRange(g.Sounds("game3.shot") - shots, 19, 21);
        Assert.Equal(55, g.Manager.enemiesInScreen);
    }
}
