/*
 * Covers the crash and what follows it: the frozen scene, the back key, the saved best and a new
 * game. CrashedGame reaches the crash by play, with no key pressed, while the test of two contacts
 * puts pooled obstacles on the dinosaur. Positions are copied before time passes and compared
 * afterwards. The score file's presence or absence tells whether a best was written.
 */
using System.Numerics;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game09;

public class GameOverTests
{
    private static string ScoresFile(DesertGame game) => Path.Combine(game.Driver.DataFolder, "Scores.sav");

    /// <summary>Runs into the first cactus, after a cloud has been placed.</summary>
    private static DesertGame CrashedGame()
    {
        var game = new DesertGame(new DesertDraws { CloudY = 2f }.Waits(1.5f));
        game.Play();
        // Nobody jumps, so the first cactus is bound to hit; Until fails if that takes more than 5
        // s.
        game.Driver.Until(() => game.Dinosaur.isDie, 5, "running into the first cactus");
        return game;
    }

    [Fact]
    public void At_game_over_the_floor_the_obstacles_and_the_clouds_stand_still_under_the_panel()
    {
        using DesertGame game = CrashedGame();
        Assert.True(game.Effects.SpritesInUse > 0, "the crash shows the hit effect at once");
        Assert.True(game.Driver.IsShown("Panel Game Over"));
        Assert.False(game.Driver.IsShown("Panel Controllers"));
        Assert.Equal(0f, game.Manager.speed);
        SceneObject[] obstacles = game.Obstacles();
        // Copied into an array now, since the same objects are asked for their positions again
        // after the two seconds.
        Vector3[] obstaclesAt = obstacles.Select(o => o.Position).ToArray();
        SceneObject cloud = Assert.Single(game.Active(DesertTags.Cloud));
        Vector3 dino = game.DinosaurAt, cloudAt = cloud.Position;
        float floor = game.FloorX(1);
        string score = game.Score;

        game.Seconds(2);
        Assert.Equal(obstaclesAt, obstacles.Select(o => o.Position));
        Assert.Equal(cloudAt, cloud.Position);
        Assert.Equal(floor, game.FloorX(1));
        Assert.Equal(dino, game.DinosaurAt);
        Assert.Equal(score, game.Score);
        // The same objects in the same order: none was spawned and none went back to the pool in
        // the meantime.
        Assert.Equal(obstacles, game.Obstacles());
        Assert.Equal("Hit", game.Manager.player.Require<Animator>().CurrentState);
        // The dinosaur stays at the cactus for the whole two seconds, yet the contact counts once.
        Assert.Equal(1, game.Played("desert.gameover"));
    }

    [Fact]
    public void The_back_key_does_nothing_once_the_dinosaur_is_dead_and_pauses_while_it_runs()
    {
        // The block disposes the crashed game before the second one opens, as both are reached
        // through the same static manager.
        using (DesertGame game = CrashedGame())
        {
            game.Driver.Back().Frame();
            Assert.False(game.Driver.IsShown("Panel Pause"));
            Assert.Equal(1f, game.Driver.World.Clock.TimeScale);
        }

        using var running = new DesertGame(new DesertDraws().Waits(1.5f));
        running.Play().Seconds(0.2);
        running.Driver.Back().Frames(2);
        Assert.True(running.Driver.IsShown("Panel Pause"));
        Assert.Equal(0f, running.Driver.World.Clock.TimeScale);
        // The same key resumes, so it has to be read even while the time scale is 0.
        running.Driver.Back().Frame();
        Assert.False(running.Driver.IsShown("Panel Pause"));
        Assert.Equal(1f, running.Driver.World.Clock.TimeScale);
    }

    [Fact]
    public void Two_obstacles_at_once_play_the_sound_twice_and_write_the_best_once()
    {
        using var game = new DesertGame(new DesertDraws().Waits(1.5f));
        game.Play().Seconds(0.5);
        // Two different tags give two separate objects, and so two contacts in the same game.
        foreach (string tag in (string[])[DesertTags.Cacti[0], DesertTags.Bird])
        {
            SceneObject o = ObjectPooler.SharedInstance!.GetPooledObject(tag)!;
            // Placed before it is switched on, so that it first appears already touching the
            // dinosaur.
            o.Position = game.DinosaurAt + new Vector3(0.3f, 0, 0);
            o.SetActive(true);
        }
        // Two frames last 0.033 s, enough for at least one physics step of 0.02 s.
        game.Driver.Frames(2);

        Assert.Equal(2, game.Played("desert.gameover"));
        Assert.True(game.Driver.IsShown("New Best"), "the second contact keeps the new best on the panel");
        // The second contact must neither raise the score nor take the first one for an older
        // best.
        int best = game.Manager.score;
        Assert.True(File.Exists(ScoresFile(game)));
        Assert.Equal(best, game.Manager.highScore);
        Assert.Equal("HIGH SCORE: " + best, game.Driver.Label("High Score Text"));

        // A further contact in the same game finds the best already stored: nothing is written.
        File.Delete(ScoresFile(game));
        // Stands for a third contact: with the file deleted, any write would bring it back, while
        // the sound still plays.
        game.Manager.GameOver();
        Assert.False(File.Exists(ScoresFile(game)));
        Assert.Equal(3, game.Played("desert.gameover"));
    }

    [Fact]
    public void Playing_again_clears_the_desert_resets_the_dinosaur_and_sets_everything_moving()
    {
        using DesertGame game = CrashedGame();
        // Remembered before the restart, to prove below that the new game's cloud is the very one
        // that was stopped.
        SceneObject stoppedCloud = Assert.Single(game.Active(DesertTags.Cloud));
        game.Driver.Click("Play Again Button");

        Assert.Empty(game.Obstacles());
        Assert.False(game.Driver.IsShown("Panel Game Over"));
        Assert.True(game.Driver.IsShown("Panel Controllers"));
        Assert.Equal(new Vector3(-5.66f, -1.53f, 0f), game.DinosaurAt);
        Assert.False(game.Dinosaur.isDie);
        // The jump's height and length depend on this scale, so the new run must have it back.
        Assert.Equal(5f, game.Body.GravityScale);
        Assert.Equal("Score: 1", game.Score);
        // The crash had set the speed to 0; a floor piece holds a speed of its own, which has to
        // be set again too.
        Assert.Equal(7f, game.Manager.player.World.Find("Floor 1")!.Require<FloorMovement>().speed);

        // The pool hands the stopped cloud out again first: it must drift, not stand at the edge.
        SceneObject cloud = Assert.Single(game.Active(DesertTags.Cloud));
        Assert.Same(stoppedCloud, cloud);
        float x = cloud.Position.X;
        game.Seconds(1);
        Assert.Equal(x - 1.5f, cloud.Position.X, 0.02f);
        // One second is shorter than the first wait of 1.5 s, so no obstacle can have ended the
        // run.
        Assert.False(game.Dinosaur.isDie);
        Assert.Equal(-1.53f, game.DinosaurAt.Y, 0.02f);
        Assert.Equal("Run", game.Manager.player.Require<Animator>().CurrentState);
    }

    [Fact]
    public void After_five_minutes_of_play_the_floor_pieces_are_still_sixteen_apart()
    {
        // High birds pass over a standing dinosaur, so the game runs for five minutes without any
        // input.
        using var game = new DesertGame(new DesertDraws().OnlyBirds(DesertDraws.HighBird));
        game.Play().Seconds(300);
        Assert.False(game.Dinosaur.isDie);
        // Abs, because either piece may be in front. At a speed of 7 the floor moves 2100 units in
        // this time, enough for small rounding errors to add up.
        Assert.Equal(16f, MathF.Abs(game.FloorX(2) - game.FloorX(1)), 0.001f);
    }
}
