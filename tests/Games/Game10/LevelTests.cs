/*
 * Checks how a level of the pyramid game ends and the next begins, and how the fourth death ends
 * the game and saves the best score. AllButOneYellow brings the board one landing from completion,
 * and the hopper, a green ball or a respawn then turns the last cube. From that moment a timed
 * sequence runs: each remaining disc pays 25, the screen goes black as 250 is added, and the board
 * is reset. Tests step to times just before and after these events and compare scores relative to
 * a value noted earlier.
 */
using System.Numerics;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game10;

public sealed class LevelTests
{
    /// <summary>
    /// Leaves the state of the last cube to the caller: it has to be pink for one landing to turn
    /// it yellow and take the counter from 1 to 0.
    /// </summary>
    private static void AllButOneYellow(PyramidGame game, PyrmoBlocks last)
    {
        foreach (PyrmoBlocks b in game.Manager.blocks)
        {
            if (b == last) continue;
            b.state = PyrmoBlocks.Yellow;
            b.sr.Sprite = b.yellowSprite;
        }
        game.Manager.remainingBlocks = 1;
    }

    [Fact]
    public void The_28th_yellow_clears_the_level_with_250_and_25_a_disc_and_the_next_level_starts_blue()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.HopBy(2).HopBy(4); // the top cube yellow
        PyrmoBlocks last = game.Block(1, 1);
        AllButOneYellow(game, last);
        last.state = PyrmoBlocks.Pink;
        // Noted before the hop, so the 5 points for the last cube belong to the expected gain: 5 +
        // 25 + 25 + 250 = 305.
        int before = game.Manager.score;
        game.Driver.Click(PyramidGame.Pads[2]);
        game.Driver.Until(() => game.Hopper.isDead, 1, "the level clear");
        Assert.Equal(1, game.Played("game10.win"));
        Assert.True(last.anim.Enabled);

        // Counts 3 s to the first disc, 1 to the second, 1.5 to the black cover, 0.5 to the next
        // level, and 0.2 to spare.
        game.Seconds(3 + 1 + 1 + 0.5 + 0.5 + 0.2);
        Assert.Equal(before + 5 + 25 + 25 + 250, game.Manager.score);
        Assert.All(game.Manager.blocks, b => Assert.Equal(PyrmoBlocks.Blue, b.state));
        Assert.True(game.Manager.disc1.ActiveSelf && game.Manager.disc2.ActiveSelf);
        Assert.Equal(3, game.Lives);
        // The best in memory has already caught up with the score, although the game goes on.
        Assert.Equal(game.Manager.score, SaveManager.saveManager.score10);
        game.Ready(1);
        Assert.False(last.anim.Enabled);
    }

    [Fact]
    public void The_level_clear_pays_each_disc_a_second_apart_then_covers_the_screen_and_starts_the_next_level()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.HopBy(2).HopBy(4);
        PyrmoBlocks last = game.Block(1, 1);
        AllButOneYellow(game, last);
        last.state = PyrmoBlocks.Pink;
        game.Driver.Click(PyramidGame.Pads[2]);
        game.Driver.Until(() => game.Hopper.isDead, 1, "the level clear");
        // Noted after the landing, so the last cube's 5 points are not part of the gains in the
        // table.
        int cleared = game.Manager.score;
        SceneObject black = game.Manager.panelBlack;

        // (seconds from the clear, discs left, score gained, black cover up)
        (double At, int Discs, int Gained, bool Black)[] moments =
        [
            (2.9, 2, 0, false), (3.1, 1, 25, false), (4.1, 0, 50, false),
            (5.4, 0, 50, false), (5.6, 0, 300, true), (6.1, 2, 300, false),
        ];
        // Pairs such as 2.9 and 3.1 s enclose one change each. At 6.1 s both discs are back and
        // the gain stays 300, so restoring them pays nothing.
        double now = 0;
        foreach (var m in moments)
        {
            // The table holds times since the clear, so only the difference to the previous moment
            // is run.
            game.Seconds(m.At - now);
            now = m.At;
            int discs = (game.Manager.disc1.ActiveSelf ? 1 : 0) + (game.Manager.disc2.ActiveSelf ? 1 : 0);
            Assert.Equal((m.Discs, m.Gained, m.Black), (discs, game.Manager.score - cleared, black.ActiveSelf));
        }
    }

    [Fact]
    public void A_green_ball_may_turn_the_last_cube_and_clear_the_level_at_once()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        // A ball dropped at X -0.5 lands on this cube, so the level ends while the hopper stands
        // still on the top one.
        PyrmoBlocks last = game.Block(1, 0);
        AllButOneYellow(game, last);
        last.state = PyrmoBlocks.Pink;
        game.Ball(PyrmoTags.GreenBall, new Vector2(-0.5f, 2.68f));
        game.Driver.Until(() => game.Manager.remainingBlocks == 0, 2, "the green ball's landing");
        Assert.True(game.Hopper.isDead);
    }

    [Fact]
    public void A_level_cleared_during_a_disc_ride_leaves_the_hopper_frozen_pays_nothing_for_that_disc_and_the_next_level_starts()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(-2f, -1.5f));
        game.Driver.Click(PyramidGame.Pads[4]);
        game.Driver.Until(() => game.Hopper.isDead, 1, "the ride");
        // The clear has to come while the ride is still going on, so that the two timed sequences
        // overlap.
        game.Seconds(1.5); // rising
        PyrmoBlocks last = game.Block(1, 1);
        AllButOneYellow(game, last);
        last.state = PyrmoBlocks.Pink;
        game.Ball(PyrmoTags.GreenBall, new Vector2(0.5f, 2.68f));
        game.Driver.Until(() => game.Manager.remainingBlocks == 0, 2, "the green ball's landing");
        int before = game.Manager.score;

        game.Seconds(3.1);
        // The ridden disc is gone by the time the bonus is paid, so it earns nothing.
        Assert.False(game.Manager.disc1.ActiveSelf);
        Assert.True(game.Hopper.isDead); // no drop onto the flashing pyramid
        // One disc fewer shortens the sequence by a second: the cover comes 4.5 s after the clear
        // and the next level at 5 s, so this check at 4.9 s falls in between.
        game.Seconds(1 + 0.5 + 0.3); // behind the black cover, before the next level
        Assert.Equal(before + 25 + 250, game.Manager.score); // the right disc only, and the level
        game.Seconds(0.3); // the next level has begun; the hopper is still dropping in
        Assert.All(game.Manager.blocks, b => Assert.Equal(PyrmoBlocks.Blue, b.state));
        Assert.True(game.Manager.disc1.ActiveSelf);
        game.Ready(1.5);
    }

    [Fact]
    public void A_level_cleared_by_the_respawn_drop_in_keeps_the_hopper_frozen_until_the_next_level()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        AllButOneYellow(game, game.Block(0, 0)); // the top cube is pink from the first drop-in
        game.Driver.Click(PyramidGame.Pads[4]); // off the top
        // The player has to go inactive first; otherwise the wait for the respawn would be met at
        // once by the hopper that is still falling.
        game.Driver.Until(() => !game.Manager.player.ActiveSelf, 4, "the destructor");
        game.Driver.Until(() => game.Manager.player.ActiveSelf, 4, "the respawn");
        game.Manager.StopAllRoutines(); // no ball
        game.Driver.Until(() => game.Manager.remainingBlocks == 0, 1, "the landing on the top cube");
        int before = game.Manager.score;

        game.Seconds(0.5);
        Assert.True(game.Hopper.isDead);
        // Pressed while the hopper is frozen on the top cube; an accepted command would add a
        // second fall.
        game.Driver.Click(PyramidGame.Pads[4]); // off the top again, if it could
        game.Seconds(1);
        Assert.Equal(1, game.Played("game10.fall")); // the first fall only
        // 5.7 s after the clear, between the cover at 5.5 s and the next level at 6 s.
        game.Seconds(4.2); // behind the black cover
        Assert.Equal(before + 25 + 25 + 250, game.Manager.score);
        game.Seconds(0.5);
        Assert.All(game.Manager.blocks, b => Assert.Equal(PyrmoBlocks.Blue, b.state));
        game.Ready(1.5);
        Assert.Equal(2, game.Lives);
    }

    /// <summary>
    /// The first drop-in alone pays 5, so a best of 4 is beaten, while 1000 is out of reach with
    /// four falls.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(1000, false)]
    public void The_fourth_death_ends_the_game_and_only_then_saves_a_beaten_best(int stored, bool beaten)
    {
        using var folder = new ArcadeDozen.Runtime.Headless.TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        // The file has to exist before the game is created on this folder. The folder is declared
        // first and so disposed last, after the game has let go of it.
        SaveFiles.SaveScores(folder.Path + SaveFiles.ScoresFile, new ScoreData { score10 = stored });
        using var game = new PyramidGame(folder.Path);
        game.PlayAlone();
        for (int death = 1; death <= 4; death++)
        {
            game.Manager.StopAllRoutines();
            game.Driver.Click(PyramidGame.Pads[4]); // off the top
            game.Driver.Until(() => game.Hopper.isDead, 1, "a fall");
            if (death < 4)
            {
                // Longer than the 3 s before a life is taken, so the count has already dropped.
                game.Seconds(3.6);
                Assert.Equal(3 - death, game.Lives);
                // The score is above 4 by now, yet the best stays as stored while lives remain.
                Assert.Equal(stored, SaveManager.saveManager.score10);
                game.Ready(1);
            }
        }
        game.Seconds(3.1);
        Assert.True(game.Driver.IsShown("Panel Game Over"));
        Assert.False(game.Manager.player.ActiveSelf);
        Assert.False(game.Driver.IsShown("Panel Controllers"));
        int best = beaten ? game.Manager.score : stored;
        Assert.Equal(best, SaveManager.saveManager.score10);
        // Memory and file must agree in both rows, also when the old best stands.
        Assert.True(SaveFiles.TryLoadScores(folder.Path + SaveFiles.ScoresFile, out ScoreData? file));
        Assert.Equal(best, file!.score10);

        // Scripts the first wait of the new game, so it has to be queued before the button starts
        // that game.
        game.Draws.Then(5.0);
        game.Driver.Click("Play Again Button");
        Assert.Equal("Score: 0", game.Score);
        Assert.Equal(3, game.Lives);
        Assert.All(game.Manager.blocks, b => Assert.Equal(PyrmoBlocks.Blue, b.state));
    }
}
