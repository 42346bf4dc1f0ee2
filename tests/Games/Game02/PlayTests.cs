/*
 * Plays whole matches of the paddle duel at the frame level and checks what must hold over a long
 * run, not after a single action. Two tests let a ScriptedPlayer choose keys before each frame,
 * and a third draws random actions, pauses and exits from a seeded generator. A CourtWatch looks
 * after each frame, so its tallies cover the run without gaps. Scores come from the static
 * Manager, which has to be read while that run's driver is still undisposed.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using static ArcadeDozen.Tests.Games.Game02.PaddleDuelGame;

namespace ArcadeDozen.Tests.Games.Game02;

public sealed class PlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_minute_of_play_keeps_the_ball_in_the_court_and_both_sides_score(int playerSeed)
    {
        using var d = Driver();
        d.Started();
        var player = new ScriptedPlayer(d, playerSeed);
        var watch = new CourtWatch(d);
        // At 60 frames a second, 60 * 60 frames make the minute. The player acts before the frame
        // and the watch looks after it, so a key counts in the frame it was chosen for.
        for (int i = 0; i < 60 * 60; i++)
        {
            player.Play();
            d.Frame();
            watch.Look();
        }
        Assert.True(watch.LongestQuiet < 10 * 60, $"the ball went {watch.LongestQuiet} frames without meeting a paddle or a goal");
        Assert.True(Manager.player1Score > 0, "the player never scored");
        Assert.True(Manager.player2Score > 0, "the computer never scored");
        Assert.Equal(Manager.player1Score.ToString(), d.Label("Player Points"));
        Assert.Equal(Manager.player2Score.ToString(), d.Label("Computer Points"));
    }

    [Fact]
    public void The_same_draws_and_the_same_player_play_the_same_match()
    {
        (int, int, System.Numerics.Vector3) Play()
        {
            using var d = Driver();
            d.Started();
            var player = new ScriptedPlayer(d, 7);
            for (int i = 0; i < 30 * 60; i++)
            {
                player.Play();
                d.Frame();
            }
            return (Manager.player1Score, Manager.player2Score, d.Ball().Position);
        }

        // Each call builds and disposes its own driver, so the second match starts afresh. The
        // tuples are compared exactly, ball position included, so one differing draw or step would
        // show.
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void Ten_minutes_of_random_input_break_nothing()
    {
        using var d = Driver();
        var random = new Random(20261222);
        d.Started();
        // Taken once the match has started, because later counts are compared with this state; a
        // scene that gained or lost objects on re-entry would differ.
        int objects = CountObjects(d.World);
        var watch = new CourtWatch(d);
        int leaves = 0;
        Key held = Key.None;

        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            if (frame % 15 == 0)
            {
                // Four rolls a second. When the pause panel is hidden, 70 and 71 fail the help
                // test and fall through to the leaving branch, so 70 to 72 leave an unpaused match
                // but only 72 leaves a paused one. Rolls from 73 up change nothing.
                int roll = random.Next(100);
                if (roll < 45) held = Hold(d, held, random.Next(2) == 0 ? Key.W : Key.S);
                else if (roll < 65) held = Hold(d, held, Key.None);
                else if (roll < 70) d.Back();                       // pause, or resume if paused
                else if (roll < 72 && d.IsShown("Panel Pause")) d.Tap(Key.H).Tap(Key.H); // help, opened and closed
                else if (roll < 73 && d.IsShown("Ball"))
                {
                    // The key goes up first so that held still matches the driver after the scene
                    // change. Back toggles the pause, so it is pressed only when the panel is not
                    // up already.
                    held = Hold(d, held, Key.None);
                    if (!d.IsShown("Panel Pause")) d.Back().Frame();
                    d.Click("Pause Menu Button").Frame();
                    leaves++;
                    Assert.Equal(0, d.World.Scenes.CurrentIndex);
                    d.OpenGame(Number).Tap(Key.Enter);
                    Assert.Equal(objects, CountObjects(d.World));
                }
            }
            d.Frame();
            watch.Look();
            if (frame % 600 == 0) Assert.Equal(objects, CountObjects(d.World));
        }

        Assert.True(leaves > 0);
        Assert.True(watch.LongestQuiet < 10 * 60, $"the ball went {watch.LongestQuiet} frames without meeting a paddle or a goal");
        Assert.True(watch.Frames > 60 * 60, "the ball was hardly in play");
        string scores = d.DataFolder + SaveFiles.ScoresFile;
        if (File.Exists(scores))
        {
            Assert.True(SaveFiles.TryLoadScores(scores, out ScoreData? data));
            Assert.Equal(2, data.score2.Length);
            Assert.True(data.score2[0] > data.score2[1]);
        }
    }

    /// <summary>
    /// Returns the new held key, which the caller must store, or a later call would release the
    /// wrong one.
    /// </summary>
    private static Key Hold(SceneDriver d, Key held, Key wanted)
    {
        if (held == wanted) return held;
        if (held != Key.None) d.KeyUp(held);
        if (wanted != Key.None) d.KeyDown(wanted);
        return wanted;
    }

    private static int CountObjects(GameWorld world)
    {
        int n = 0;
        foreach (SceneObject root in world.Roots) n += Count(root);
        return n;

        static int Count(SceneObject o)
        {
            int n = 1;
            foreach (SceneObject child in o.Children) n += Count(child);
            return n;
        }
    }
}
