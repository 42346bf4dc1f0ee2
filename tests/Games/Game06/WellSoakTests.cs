/*
 * Soaks the falling-blocks game in ten minutes of game time of seeded random key presses. On each
 * pass the loop looks at which panel is shown to choose between starting a game, pausing or
 * resuming, and pressing a piece key, then advances one frame. Limits on falling pieces, tagged
 * pieces and root objects are asserted after that frame; the number of finished games and the
 * saved score are checked at the end.
 */
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game06;

public class WellSoakTests
{
    private static readonly Key[] PieceKeys = [Key.X, Key.Left, Key.Right, Key.Down, Key.Up, Key.A, Key.D, Key.S];

    [Fact]
    public void Ten_minutes_of_random_keys_keep_the_well_consistent_and_the_scores_file_readable()
    {
        using Well well = Well.Open();
        var hands = new SeededRandom(6);
        var driver = well.Driver;
        Key? held = null;
        int games = 0, best = 0, frames = (int)(10 * 60 / driver.FrameTime);

        for (int frame = 0; frame < frames; frame++)
        {
            bool over = driver.IsShown("Panel Game Over");
            // A key stays down for one frame: the next pass releases it and presses nothing else,
            // so presses never overlap.
            if (held is { } key)
            {
                driver.KeyUp(key);
                held = null;
            }
            else if (driver.IsShown("Panel Menu") || over)
            {
                if (hands.Value() < 0.02f)
                {
                    held = Key.Enter; // play, or play again
                    driver.KeyDown(Key.Enter);
                }
            }
            else if (hands.Value() < 0.002f) driver.Back(); // pause, and later resume
            else if (!driver.IsShown("Panel Pause") && hands.Value() < 0.25f)
            {
                held = PieceKeys[hands.Range(0, PieceKeys.Length)];
                driver.KeyDown(held.Value);
            }

            driver.Frame();
            best = Math.Max(best, Well.Manager.score);
            // Compared with the state before the frame, so a panel that stays up counts as one
            // game.
            if (!over && driver.IsShown("Panel Game Over")) games++;

            Assert.True(well.FallingCount() <= 1, "more than one piece is falling");
            Assert.True(driver.Count(Tetromino.PieceTag) < 400, "pieces pile up without bound");
            Assert.True(driver.World.Roots.Count < 500, "scene objects pile up without bound");
            if (frame % 60 == 0) Well.Rows(GameManager6.height - 1); // every recorded block stands in its cell
        }

        Assert.True(games > 1, $"only {games} game(s) ended");
        Assert.True(SaveFiles.TryLoadScores(driver.DataFolder + SaveFiles.ScoresFile, out ScoreData? saved));
        Assert.True(saved.score6 > 0 && saved.score6 <= best);
    }
}
