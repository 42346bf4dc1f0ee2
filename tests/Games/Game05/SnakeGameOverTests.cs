/*
 * Checks what ends a game, what stays on the board afterwards, what a replay resets and how the
 * best score is stored. Most tests let the snake run straight on until it hits a wall, which takes
 * under 5 s from anywhere on the board. Collisions show a little after the step that causes them,
 * so tests that count steps run three more frames before they look.
 */
using System.Numerics;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game05;

public sealed class SnakeGameOverTests
{
    [Fact]
    public void Running_into_the_right_wall_ends_the_game_after_fifteen_steps()
    {
        using var g = new SnakeGame().Open().Play();

        // The head starts at x = 0, so 14 steps reach the last column, still alive, and the
        // fifteenth enters the wall at x = 15.
        g.Step(14).Driver.Frames(3);
        Assert.False(g.Driver.IsShown("Panel Game Over"));
        g.Step().Driver.Frames(3);

        Assert.Equal(new Vector2(15, 0), g.Head);
        Assert.True(g.Driver.IsShown("Panel Game Over"));
        Assert.False(g.Driver.IsShown("Panel Controllers"));
        Assert.False(g.Snake.Enabled);
        Assert.Contains("snake.hurt", g.Driver.Sound.Played);
        // Long enough for six more steps, had the snake not been stopped.
        g.Driver.Seconds(1);
        Assert.Equal(new Vector2(15, 0), g.Head);
    }

    [Theory]
    [InlineData(0, 1)]  // up into the top wall
    [InlineData(0, -1)] // down into the bottom wall
    public void The_top_and_bottom_walls_end_the_game_past_the_last_row(float x, float y)
    {
        using var g = new SnakeGame().Open().Play();
        g.Turn(new Vector2(x, y));

        g.Driver.Until(() => g.Driver.IsShown("Panel Game Over"), 5, "game over");

        // The last rows are 6 and -7, so the head ends one cell beyond them.
        Assert.Equal(y > 0 ? 7 : -8, g.Head.Y);
    }

    [Fact]
    public void Turning_back_onto_the_tail_ends_the_game()
    {
        using var g = new SnakeGame().Open().Play();

        // The head goes (0, 1), (-1, 1), (-1, 0). The tail began at (-1, 0) to (-5, 0), and after
        // three steps its fourth segment lies on (-1, 0), where the head arrives.
        g.Turn(SnakeMovement.Up).Step().Turn(SnakeMovement.Left).Step().Turn(SnakeMovement.Down).Step();
        g.Driver.Frames(3);

        Assert.Equal(new Vector2(-1, 0), g.Head);
        Assert.True(g.Driver.IsShown("Panel Game Over"));
    }

    [Fact]
    public void Game_over_keeps_the_food_and_a_new_game_clears_it_and_rebuilds_the_snake()
    {
        using var g = new SnakeGame().Open().Play(foodX: 2, foodY: 0, redWait: 20);
        g.Random.Then(5, 5, -9, -5); // the food after the first bite, then the red food
        // Time to eat the food at (2, 0), which brings the tail to six, and for the red food to
        // appear at 20 s.
        g.Circle(20.2);
        Assert.NotNull(g.RedFoodAt);
        g.Driver.Until(() => g.Driver.IsShown("Panel Game Over"), 5, "game over");
        int grown = g.Snake.tail.Count;
        Assert.Equal(6, grown);

        // Longer than the red food's 20 s life, so finding it still there shows that its timer
        // stopped with the game.
        g.Driver.Seconds(30);
        Assert.Equal(new Vector2(5, 5), g.FoodAt);
        Assert.Equal(new Vector2(-9, -5), g.RedFoodAt);
        Assert.Equal(grown, g.Driver.Count(SnakeTags.Tail));

        // The new game's food may not go where the new head is, even though the old head lay elsewhere.
        g.Random.Then(0, 0, -6, 3, 30);
        g.Driver.Click("Play Again Button");
        g.Driver.Frame();

        Assert.Equal(new Vector2(-6, 3), g.FoodAt);
        Assert.Null(g.RedFoodAt);
        Assert.Equal(Vector2.Zero, g.Head);
        Assert.Equal([new(-1, 0), new(-2, 0), new(-3, 0), new(-4, 0), new(-5, 0)], g.Tail);
        // Counts the objects in the scene, not the snake's own list, so old segments left behind
        // would be noticed.
        Assert.Equal(5, g.Driver.Count(SnakeTags.Tail));
        Assert.Equal(SnakeMovement.Right, g.Snake.direction);
        Assert.False(g.Driver.IsShown("Panel Game Over"));
        g.Step();
        Assert.Equal(new Vector2(1, 0), g.Head);
    }

    [Fact]
    public void Both_high_score_labels_show_the_stored_best_and_a_beaten_best_is_saved()
    {
        using var folder = new TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        // Stored before the scene opens, so that the labels have a best to show; one bite, worth
        // 10, then beats it.
        SaveFiles.SaveScores(folder.Path + SaveFiles.ScoresFile, new ScoreData { score5 = 5 });

        using var g = new SnakeGame(folder.Path).Open();
        Assert.Equal("HIGH SCORE: 5", g.Driver.Label("High Score Text"));
        Assert.Equal("HIGH SCORE: 5", g.Driver.Label("Start Info"));

        g.Play(foodX: 2, foodY: 0);
        g.Random.Then(-8, -4);
        g.Driver.Until(() => g.Driver.IsShown("Panel Game Over"), 5, "game over");

        Assert.True(SaveFiles.TryLoadScores(folder.Path + SaveFiles.ScoresFile, out ScoreData? saved));
        Assert.Equal(10, saved.score5);
        Assert.Equal(10, g.Manager.highScore);
    }

    [Fact]
    public void Playing_again_clears_the_last_score_and_shows_the_best_just_set()
    {
        using var g = new SnakeGame().Open().Play(foodX: 2, foodY: 0);
        g.Random.Then(-8, -4);
        g.Driver.Until(() => g.Driver.IsShown("Panel Game Over"), 5, "game over");
        Assert.Equal("SCORE: 10", g.Driver.Label("Score Text"));

        // A replay draws as the first Play does: the food's x and y, then the red food wait.
        g.Random.Then(5, 5, 30);
        g.Driver.Click("Play Again Button").Frame();

        Assert.Equal(0, g.Manager.score);
        Assert.Equal("SCORE: 0", g.Driver.Label("Score Text"));
        Assert.Equal("HIGH SCORE: 10", g.Driver.Label("High Score Text"));
        Assert.Equal("HIGH SCORE: 10", g.Driver.Label("Start Info"));
    }

    [Fact]
    public void Leaving_the_scene_leaves_no_manager_behind()
    {
        using var g = new SnakeGame().Open().Play();

        g.Driver.Click("Pause Button").Click("Pause Menu Button").Frame();

        Assert.Equal(0, g.Driver.World.Scenes.CurrentIndex);
        // Asked of GameManager5 itself, because the helper's Manager turns a null into this same
        // exception and would hide the difference.
        Assert.Throws<InvalidOperationException>(() => GameManager5.manager5);
    }
}
