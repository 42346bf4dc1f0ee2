/*
 * Checks where food and red food may be placed, when red food comes and goes, and what eating
 * either does. Each placement uses up two scripted draws, x then y, and a refused place uses up
 * two more; each red food wait uses one. Circle keeps the snake alive on a small square while the
 * timers run, so the order of the scripted numbers must match the order of events.
 */
using System.Numerics;
using ArcadeDozen.Content.Snake;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game05;

public sealed class SnakeFoodTests
{
    [Fact]
    public void Eating_scores_10_and_grows_the_tail_at_the_next_step_into_the_heads_old_place()
    {
        using var g = new SnakeGame().Open().Play(foodX: 2, foodY: 0);
        g.Random.Then(-8, -4); // where the next food goes

        // Two steps bring the head onto (2, 0). The two extra frames let the bite take effect and
        // are too few for another step, which takes nine.
        g.Step(2).Driver.Frames(2);
        Assert.Equal("SCORE: 10", g.Driver.Label("Score Text"));
        Assert.Equal(new Vector2(-8, -4), g.FoodAt);
        Assert.Equal(1, g.Driver.Count(SnakeTags.Food));
        Assert.Contains("snake.eat", g.Driver.Sound.Played);
        Vector2[] before = g.Tail;
        Assert.Equal(5, before.Length);

        // The new segment fills (2, 0), the place the head leaves, and the five older ones stay
        // where they were for this step.
        g.Step();

        Assert.Equal(new Vector2(3, 0), g.Head);
        Assert.Equal([new Vector2(2, 0), .. before], g.Tail);
        Assert.Equal(6, g.Driver.Count(SnakeTags.Tail));
    }

    // Draws are truncated toward zero; draws at the far edges still reach the cells along the walls.
    [Theory]
    [InlineData(3.99, 2.5, 3, 2)]
    [InlineData(-3.99, -2.5, -3, -2)]
    [InlineData(-0.99, 4.2, 0, 4)]
    [InlineData(14.5, 6.5, 14, 6)]
    [InlineData(-14.5, -7.5, -14, -7)]
    public void Food_is_placed_at_the_truncated_draw(double x, double y, float cellX, float cellY)
    {
        using var g = new SnakeGame().Open().Play(foodX: (float)x, foodY: (float)y);

        Assert.Equal(new Vector2(cellX, cellY), g.FoodAt);
    }

    [Fact]
    public void Food_is_never_placed_where_a_half_unit_circle_meets_the_snake_or_other_food()
    {
        // The truncated pairs are (-3, 0) on the tail, (0, 0) on the head and (6, -6), which is
        // free; 20 is the red food wait. Later (6.1, -6.9) truncates to (6, -6) again and is
        // refused.
        using var g = new SnakeGame().Open();
        // Draws on a tail segment, on the head, then a free cell.
        g.Random.Then(-3.5, 0.5, 0.2, -0.7, 6, -6, 20);
        g.Driver.Click("Play Button");
        Assert.Equal(new Vector2(6, -6), g.FoodAt);

        // The red food, placed after its wait, does not land on the food either.
        g.Random.Then(6.1, -6.9, -9, 2);
        g.Circle(20.2);
        Assert.Equal(new Vector2(-9, 2), g.RedFoodAt);
    }

    [Fact]
    public void On_a_full_board_nothing_is_placed_and_the_game_goes_on()
    {
        using var g = new SnakeGame().Open().Play();
        var world = g.Driver.World;
        // Removed first, so that a count of zero afterwards means Spawn placed nothing.
        world.Destroy(world.FindWithTag(SnakeTags.Food)!);
        // Fills each cell where the placement circle meets nothing, leaving no free place to find.
        for (int x = SnakeLayout.FirstColumn; x <= SnakeLayout.LastColumn; x++)
            for (int y = SnakeLayout.FirstRow; y <= SnakeLayout.LastRow; y++)
                if (world.Physics.OverlapCircle(new Vector2(x, y), 0.5f, g.Manager.snakeMask) is null)
                    world.Spawn(SnakeTemplates.Tail, new Vector3(x, y, 0));

        g.Manager.Spawn();

        Assert.Equal(0, g.Driver.Count(SnakeTags.Food));
        g.Driver.Frame();
    }

    [Fact]
    public void Red_food_comes_after_its_wait_lasts_20_s_and_the_next_comes_after_a_new_wait()
    {
        using var g = new SnakeGame().Open().Play(redWait: 25);
        // In order: the first red food's place, the wait after it expires, and the second one's
        // place. It appears at 25 s, goes at 45 s and the next comes at 75 s; the checks sit just
        // before and after each.
        g.Random.Then(-9, -5, 30, 9, -6);

        g.Circle(24.9);
        Assert.Null(g.RedFoodAt);
        g.Circle(0.2);
        Assert.Equal(new Vector2(-9, -5), g.RedFoodAt);
        Assert.Contains("snake.redfood.new", g.Driver.Sound.Played);

        g.Circle(19.7);
        Assert.NotNull(g.RedFoodAt);
        g.Circle(0.3);
        Assert.Null(g.RedFoodAt);

        g.Circle(29.7);
        Assert.Null(g.RedFoodAt);
        g.Circle(0.3);
        Assert.Equal(new Vector2(9, -6), g.RedFoodAt);
    }

    [Fact]
    public void Eating_red_food_scores_50_grows_the_snake_and_starts_a_new_wait()
    {
        using var g = new SnakeGame().Open().Play(redWait: 20);
        // (3, 1.5) truncates to (3, 1), on the right side of the square, so the snake eats it
        // within a lap of 1.8 s. The 39 is the wait that the bite starts.
        g.Random.Then(3, 1.5, 39, -9, -5); // on the square the snake runs

        g.Circle(21);
        Assert.Null(g.RedFoodAt);
        Assert.Equal("SCORE: 50", g.Driver.Label("Score Text"));
        Assert.Contains("snake.eat.red", g.Driver.Sound.Played);
        Assert.Equal(6, g.Snake.tail.Count);

        // The removal that was pending for the eaten one does not cut the new wait short.
        g.Circle(38.3);
        Assert.Null(g.RedFoodAt);
        // Eaten at about 20.4 s, so the next is due near 59.4 s; the checks fall at 59.3 s and
        // 60.8 s.
        g.Circle(1.5);
        Assert.Equal(new Vector2(-9, -5), g.RedFoodAt);
    }

    [Fact]
    public void The_red_food_shows_its_life_running_out_and_freezes_with_the_game()
    {
        using var g = new SnakeGame().Open().Play(redWait: 20);
        g.Random.Then(-9, -5);
        g.Circle(20.1);
        RedFoodTimer timer = g.Driver.World.FindWithTag(SnakeTags.RedFood)!.Require<RedFoodTimer>();
        SceneObject bar = g.Driver.World.FindWithTag(SnakeTags.RedFood)!.FindChild("Life Bar")!;
        float fullWidth = bar.LocalScale.X;

        g.Circle(10);
        Assert.InRange(timer.Remaining, 9.8f, 10.2f);
        // Half of the 20 s life is left, so the bar has half its width.
        Assert.InRange(bar.LocalScale.X, fullWidth * 0.49f, fullWidth * 0.51f);

        // Back pauses the game; a timer that still ran would be down to about 5 s.
        g.Driver.Back().Frame().Seconds(5);
        Assert.InRange(timer.Remaining, 9.8f, 10.2f);
    }
}
