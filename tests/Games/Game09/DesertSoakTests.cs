/*
 * Plays the desert for a long time with an imperfect pilot to show that objects do not pile up and
 * that the high score survives on disk. Each frame does one thing at most: wait on the game over
 * panel, count down a pause, begin one, or let Pilot act. Then the frame is stepped, and once
 * every 60 frames the object counts are checked.
 */
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game09;

public sealed class DesertSoakTests
{
    /// <summary>
    /// Six cactus tags with three copies each, three birds and four clouds: 25 in all. The limits
    /// in the loop are parts of this sum.
    /// </summary>
    private const int PooledCopies = 6 * 3 + 3 + 4;

    /// <summary>
    /// Ten minutes of seeded play: a pilot that jumps what is low and ducks what flies at head
    /// height, with now and then a late, early or random press, pauses and a play-again after each crash.
    /// </summary>
    [Fact]
    public void Ten_minutes_of_seeded_play_stay_bounded_and_leave_a_readable_high_score()
    {
        using var game = new DesertGame(new SeededRandom(9));
        // Separate from the game's own source, so the pilot's choices do not use up its draws.
        var hands = new Random(9);
        GameWorld world = game.Driver.World;
        int games = 0, pausedFor = 0, best = 0;
        int roots = -1;
        game.Play();

        // 36,000 frames, ten minutes at 60 a second, with pauses and time on the panel included.
        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            if (game.Driver.IsShown("Panel Game Over"))
            {
                // Read before Play Again, which starts the score afresh.
                best = Math.Max(best, game.Manager.score);
                if (hands.Next(45) == 0)
                {
                    games++;
                    game.Driver.Click("Play Again Button");
                }
            }
            else if (pausedFor > 0)
            {
                if (--pausedFor == 0) game.Driver.Back();
            }
            else if (hands.Next(2400) == 0)
            {
                // Between 20 and 109 frames; Back is pressed again when the count reaches zero.
                pausedFor = 20 + hands.Next(90);
                game.Driver.Back();
            }
            else if (hands.Next(5) != 0)
            {
                Pilot(game, hands);
            }
            game.Driver.Frame();

            if (frame % 60 == 0)
            {
                Assert.InRange(game.Obstacles().Length, 0, 6 * 3 + 3);
                Assert.InRange(game.Active(DesertTags.Cloud).Length, 0, 4);
                Assert.Equal(PooledCopies, ObjectPooler.SharedInstance!.pooledObjects.Count);
                // The first check sets the baseline, so an object added to the roots by a later
                // spawn or restart would show.
                if (roots < 0) roots = world.Roots.Count;
                Assert.Equal(roots, world.Roots.Count);
            }
        }

        Assert.True(games >= 3, $"only {games} games were played");
        Assert.True(best >= 100, $"the best run scored {best}");
        string file = game.Driver.DataFolder + SaveFiles.ScoresFile;
        Assert.True(SaveFiles.TryLoadScores(file, out ScoreData? saved), "the high-score file does not read back");
        Assert.Equal(game.Manager.highScore, saved.score9);
        // At least, not equal: a crash in the very last frame is saved but no longer reaches best.
        Assert.True(saved.score9 >= best);
    }

    /// <summary>Looks at the nearest obstacle ahead and jumps, ducks or stands, sometimes at a wrong moment.</summary>
    private static void Pilot(DesertGame game, Random hands)
    {
        if (!game.Driver.IsShown("Panel Controllers")) return;
        Control crouch = game.Driver.Control("Crouch Button");
        SceneObject? next = null;
        // An obstacle up to 0.8 behind the dinosaur still counts, so a crouch is not let go while
        // a bird is overhead.
        foreach (SceneObject o in game.Obstacles())
            if (o.Position.X > Dinosaur.StartPosition.X - 0.8f && (next is null || o.Position.X < next.Position.X)) next = o;
        // Looks further ahead as the game gets faster: at a speed of 7 it is 7 × 0.3 + 1 = 3.1
        // units.
        float reach = game.Manager.speed * 0.3f + 1f;
        bool close = next is not null && next.Position.X - Dinosaur.StartPosition.X < reach;
        bool middleBird = next is not null && next.CompareTag(DesertTags.Bird) && MathF.Abs(next.Position.Y - GameManager9.MiddleBirdY) < 0.01f;
        bool highBird = next is not null && next.CompareTag(DesertTags.Bird) && next.Position.Y > 0f;

        bool wantCrouch = close && middleBird;
        if (wantCrouch != crouch.IsHeld && hands.Next(3) == 0)
        {
            if (wantCrouch) game.Driver.Press("Crouch Button");
            else game.Driver.Release("Crouch Button");
        }
        // Cacti and low birds are jumped and high birds ignored; one frame in 400 on average asks
        // for a stray jump.
        bool wantJump = (close && !middleBird && !highBird) || hands.Next(400) == 0;
        if (wantJump && hands.Next(4) == 0) game.Driver.Press("Jump Button").Release("Jump Button");
    }
}
