/*
 * Checks the balls of the pyramid game: how draws choose their kind and side, how they hop and
 * fall, and how a purple ball becomes a snake that chases the hopper. Tests park the hopper with
 * StandAt, queue side draws with Draws.Then (0.9 is left, 0.1 is right), place a ball or snake and
 * step time. The state is then read from the components: PyrmoRedBall drives a purple ball until
 * PyrmoPurpleBall takes over, and the Animator shows which phase it is in.
 */
using System.Numerics;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game10;

public sealed class BallTests
{
    /// <summary>
    /// The rows sit on both sides of each threshold: below 0.05 is purple, from 0.05 up to 0.15 is
    /// green, and 0.15 is already red.
    /// </summary>
    [Theory]
    [InlineData(0.0499, PyrmoTags.PurpleBall)]
    [InlineData(0.05, PyrmoTags.GreenBall)]
    [InlineData(0.1499, PyrmoTags.GreenBall)]
    [InlineData(0.15, PyrmoTags.RedBall)]
    public void The_kind_draw_picks_the_ball_and_the_side_draw_its_spawn_point(double kind, string tag)
    {
        using var game = new PyramidGame();
        // The first value is the wait before the first ball, then come the kind and the side; a
        // side draw of 0.7 gives the spawn point at X 0.5.
        game.Play(3.0, kind, 0.7, 5.0);
        game.Seconds(3.05);
        SceneObject ball = Assert.Single(game.Active(tag));
        Assert.Equal(0.5f, ball.Position.X);
        Assert.True(ball.Position.Y > 0.55f);
    }

    [Theory]
    [InlineData(PyrmoTags.RedBall)]
    [InlineData(PyrmoTags.GreenBall)]
    public void Red_and_green_balls_never_hop_up_and_fall_off_the_bottom_row(string tag)
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(3f, -3f)); // out of the way, bottom right corner
        // Five hops left lead from (-0.5, 0.55) to the bottom corner (-3, -3.2) and the sixth
        // leaves the pyramid, so twelve draws are more than enough.
        game.Draws.Then(Enumerable.Repeat(0.9, 12).ToArray()); // always left
        SceneObject ball = game.Ball(tag, new Vector2(-0.5f, 2.68f));
        // Starting at the largest float lets the first active frame pass the comparison, whatever
        // its height.
        float last = float.MaxValue;
        bool wasActive = false;
        // Twelve seconds at 60 frames a second is the upper limit; the loop ends earlier once the
        // ball goes inactive.
        for (int frame = 0; frame < 60 * 12 && ball.ActiveSelf; frame++)
        {
            game.Driver.Frame();
            bool active = tag == PyrmoTags.RedBall ? ball.Require<PyrmoRedBall>().isActive : ball.Require<PyrmoGreenBall>().isActive;
            // Frames of the drop-in are skipped, as the rule concerns hops only.
            if (!active) continue;
            wasActive = true;
            Assert.True(ball.Position.Y <= last + 1e-4f, $"the ball rose to {ball.Position.Y}");
            last = ball.Position.Y;
        }
        // Guards against a hollow pass: if the ball had not become active, the loop would have
        // compared nothing.
        Assert.True(wasActive);
        Assert.False(ball.ActiveSelf); // down the left edge, off the bottom row and into the destructor
    }

    /// <summary>
    /// Over a fixed step of 0.02 s these distances mean 1.25 units a second for the red ball and
    /// 2.5 for the green one.
    /// </summary>
    [Theory]
    [InlineData(PyrmoTags.RedBall, 0.025f)]
    [InlineData(PyrmoTags.GreenBall, 0.05f)]
    public void A_red_ball_steps_half_as_far_as_a_green_one(string tag, float step)
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(3f, -3f));
        game.Draws.Then(0.9, 0.9);
        SceneObject ball = game.Ball(tag, new Vector2(0.5f, 2.68f));
        // The first wait ends with the ball resting on its landing point and the second once it
        // has left it, so the step measured below lies within a hop and not in a fall or a pause.
        game.Driver.Until(() => Hop.Flat(ball) == new Vector2(0.5f, 0.55f), 1, "the landing");
        game.Driver.Until(() => Hop.Flat(ball) != new Vector2(0.5f, 0.55f), 2, "its first hop");
        Vector2 before = Hop.Flat(ball);
        game.Driver.World.RunFrame(0.02); // exactly one fixed step
        Assert.Equal(step, Vector2.Distance(before, Hop.Flat(ball)), 3);
    }

    [Fact]
    public void A_purple_ball_turns_into_the_snake_on_the_bottom_row_waits_2_s_then_chases()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(-3f, -3f));
        SceneObject purple = game.Ball(PyrmoTags.PurpleBall, new Vector2(0.5f, 2.68f));
        // From (0.5, 0.55) five hops right, each (0.5, -0.75), end at (3, -3.2), the right corner
        // of the bottom row.
        game.Draws.Then(0.1, 0.1, 0.1, 0.1, 0.1, 0.1); // right, all the way down
        var snake = purple.Require<PyrmoPurpleBall>();
        // Enabled marks the hand-over: the snake component is on and the red ball component off,
        // so only one of them moves the object.
        game.Driver.Until(() => snake.Enabled, 12, "the snake");
        Assert.Equal(new Vector2(3f, -3.2f), Hop.Flat(purple));
        Assert.False(purple.Require<PyrmoRedBall>().Enabled);
        // 1.9 s and then 0.3 s more bracket the 2 s wait: still inactive before it, active after
        // it.
        game.Seconds(1.9);
        Assert.Equal(new Vector2(3f, -3.2f), Hop.Flat(purple));
        Assert.False(snake.isActive);
        game.Seconds(0.3);
        Assert.True(snake.isActive);
        Assert.True(purple.Require<Animator>().GetBool("Snake"));
        // The hopper stands 0.2 above the snake's points and to its left: the chase goes up-left.
        game.Driver.Until(() => !Hop.Same(snake.newDestination, new Vector2(3f, -3.2f)), 1, "the chase");
        // One hop up-left adds (-0.5, 0.75) to (3, -3.2).
        Assert.Equal(new Vector2(2.5f, -2.45f), snake.newDestination);
    }

    /// <summary>
    /// The expected number is a hop code. When both are level the sides differ: a hopper to the
    /// left draws the snake down, one to the right draws it up.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]   // straight above: up-right
    [InlineData(0f, -1f, 2)]  // straight below: down-right
    [InlineData(-1f, 0f, 3)]  // level to its left: down-left
    [InlineData(-1f, 1f, 4)]  // above left: up-left
    [InlineData(1f, 0f, 1)]   // level to its right: up-right
    public void The_snake_hops_towards_the_hoppers_quadrant(float dx, float dy, int expected)
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        Vector2 snakeAt = new(0f, 0f); // the middle of row 2
        game.StandAt(snakeAt + new Vector2(dx, dy));
        var snake = game.Snake(snakeAt).Require<PyrmoPurpleBall>();
        game.Seconds(2 + 1 + 0.1); // the first wait, then a hop's wait
        // The default entry fills index 0, so the codes 1 to 4 index the hop vectors directly.
        Vector2[] landings = [default, Hop.UpRight, Hop.DownRight, Hop.DownLeft, Hop.UpLeft];
        Assert.Equal(snakeAt + landings[expected], snake.newDestination);
    }

    [Fact]
    public void Luring_the_snake_off_the_edge_scores_100()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        // Below and right of the snake (riding off the pyramid, say): the snake's hop down-right leaves it.
        game.StandAt(new Vector2(1f, -3.6f));
        // The hopper is 1 to the right and 0.4 below, so the snake picks down-right and heads for
        // (0.5, -3.95), under the bottom row.
        SceneObject purple = game.Snake(new Vector2(0f, -3.2f));
        int before = game.Manager.score;
        // The limit has to cover the snake's 2 s first wait, its hop and the fall until it goes
        // inactive.
        game.Driver.Until(() => !purple.ActiveSelf, 8, "the snake's fall");
        Assert.Equal(before + 100, game.Manager.score);
        Assert.Equal(1, game.Played("game10.snakefall"));
    }

    [Fact]
    public void A_hit_freezes_every_ball_one_dropping_in_and_a_waiting_snake_included()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        SceneObject dropping = game.Ball(PyrmoTags.RedBall, new Vector2(0.5f, 2.68f));
        SceneObject snakeBall = game.Snake(new Vector2(-3f, -3.2f));
        game.Driver.Frame();
        game.Ball(PyrmoTags.RedBall, new Vector2(0f, 1.5f)); // onto the hopper
        game.Seconds(0.1);
        // Positions are taken after the hit. The 2.5 s that follow are longer than the snake's 2 s
        // wait, so an unfrozen snake would have become active by the checks below.
        Vector3 a = dropping.Position, b = snakeBall.Position;
        game.Seconds(2.5);
        Assert.Equal(a, dropping.Position);
        Assert.Equal(b, snakeBall.Position);
        Assert.False(snakeBall.Require<PyrmoPurpleBall>().isActive);
        // About 3.6 s after the hit the balls have been cleared from the pyramid, the frozen ones
        // included.
        game.Seconds(1);
        Assert.Empty(game.Active(PyrmoTags.RedBall));
        Assert.Empty(game.Active(PyrmoTags.PurpleBall));
    }

    [Fact]
    public void A_red_ball_shows_moving_from_the_start_of_each_hop_and_still_while_it_stands()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(3f, -3f));
        game.Draws.Then(0.9, 0.9);
        SceneObject ball = game.Ball(PyrmoTags.RedBall, new Vector2(-0.5f, 2.68f));
        var red = ball.Require<PyrmoRedBall>();
        var anim = ball.Require<Animator>();
        game.Driver.Until(() => red.isActive, 1, "the landing");
        game.Driver.Frame();
        Assert.False(anim.GetBool("Moving"));
        game.Driver.Until(() => anim.GetBool("Moving"), 1.5, "the first hop");
        // The destination is already the next point while the ball still stands on the old one,
        // which shows that the flag rises with the start of the hop and not later.
        Assert.True(Hop.Same(new Vector2(-1f, -0.2f), red.newDestination)); // it began this frame
        Assert.True(Hop.Same(new Vector2(-0.5f, 0.55f), Hop.Flat(ball)));
        game.Driver.Until(() => Hop.Same(Hop.Flat(ball), red.newDestination), 1, "the hop's landing");
        // Gives the animator flag two frames to drop after the landing, before it is read.
        game.Driver.Frames(2);
        Assert.False(anim.GetBool("Moving"));
    }

    [Fact]
    public void A_green_ball_faces_its_hop_and_a_purple_ball_rolls_like_a_red_one_until_it_becomes_the_snake()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(-3f, -3f));
        // Both balls take from the same queue, so the green one has to draw first for each to get
        // its own side.
        game.Draws.Then(0.9, 0.1); // the green ball left, the purple ball right
        SceneObject green = game.Ball(PyrmoTags.GreenBall, new Vector2(-0.5f, 2.68f));
        SceneObject purple = game.Ball(PyrmoTags.PurpleBall, new Vector2(0.5f, 2.68f));
        var greenAnim = green.Require<Animator>();
        var purpleAnim = purple.Require<Animator>();
        // The destination lies left of the landing point only once the ball has chosen its first
        // hop.
        game.Driver.Until(() => green.Require<PyrmoGreenBall>().destination.X < -0.5f, 1.5, "the green ball's hop");
        game.Driver.Frames(2);
        Assert.True(greenAnim.GetFloat("DirX") < 0 && greenAnim.GetFloat("DirY") < 0);
        Assert.Equal("Left", greenAnim.CurrentState);

        game.Driver.Until(() => purpleAnim.GetBool("Moving"), 1.5, "the purple ball's hop");
        Assert.False(purpleAnim.GetBool("Snake"));
        Assert.Equal(0f, purpleAnim.GetFloat("DirX")); // as a red ball: no facing
        game.Driver.Frames(2);
        Assert.Equal("Rolling", purpleAnim.CurrentState);
    }

    [Fact]
    public void The_snake_shows_itself_after_its_first_wait_and_faces_the_way_it_hops()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(-1f, 0f)); // above the snake, to its left
        // This is the middle of the fifth row; the hopper is 1 to the left and 1.7 above, which
        // makes the first hop up-left.
        SceneObject purple = game.Snake(new Vector2(0f, -1.7f));
        var anim = purple.Require<Animator>();
        game.Seconds(1.9);
        Assert.False(anim.GetBool("Snake"));
        game.Seconds(0.2);
        Assert.True(anim.GetBool("Snake"));
        Assert.False(anim.GetBool("Moving"));
        // DirX stays at 0 until a hop sets the facing, so a change from 0 marks the first hop.
        game.Driver.Until(() => anim.GetFloat("DirX") != 0, 1.5, "the first hop");
        Assert.True(anim.GetFloat("DirX") < 0 && anim.GetFloat("DirY") > 0); // up-left
        game.Driver.Frames(2);
        Assert.Equal("SnakeLeft", anim.CurrentState);

        // Deactivating must undo the whole switch, because the pool hands the same object out
        // again; a leftover flag or enabled snake component would carry over into the next ball.
        purple.SetActive(false); // back to the pool: a red ball again
        Assert.False(anim.GetBool("Snake"));
        Assert.True(purple.Require<PyrmoRedBall>().Enabled);
        Assert.False(purple.Require<PyrmoPurpleBall>().Enabled);
    }

    [Fact]
    public void A_fall_leaves_the_balls_hopping()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.StandAt(new Vector2(3f, -3f));
        game.Draws.Then(Enumerable.Repeat(0.9, 8).ToArray()); // down the left edge
        SceneObject ball = game.Ball(PyrmoTags.RedBall, new Vector2(-0.5f, 2.68f));
        game.Driver.Until(() => ball.Require<PyrmoRedBall>().isActive, 1, "the ball's landing");
        // From the bottom right corner, down-right leads off the pyramid. Unlike a hit, this death
        // must not stop the balls.
        game.Driver.Click(PyramidGame.Pads[2]); // off the bottom
        game.Driver.Until(() => game.Hopper.isDead, 1, "the fall");
        // Taken once the hopper is dead, so the later difference can only come from movement after
        // the fall.
        Vector3 at = ball.Position;
        game.Seconds(2);
        Assert.True(ball.Require<PyrmoRedBall>().isActive);
        Assert.NotEqual(at, ball.Position);
    }

    [Fact]
    public void Leaving_the_scene_with_balls_and_a_snake_on_the_pyramid_leaves_no_listener()
    {
        using var game = new PyramidGame();
        game.PlayAlone();
        game.Ball(PyrmoTags.RedBall, new Vector2(0.5f, 2.68f));
        game.Ball(PyrmoTags.GreenBall, new Vector2(-0.5f, 2.68f));
        game.Snake(new Vector2(0f, -1.7f));
        // Longer than the snake's 2 s wait, so the scene is left with an active snake as well as
        // hopping balls.
        game.Seconds(2.5);
        game.Driver.World.Scenes.Load(0);
        game.Driver.Frame();
        // The event is static and outlives the scene, so a ball that stayed subscribed would still
        // be called in the next game. A field-like event without handlers is null, and Single
        // fails unless exactly one event bears this name.
        Assert.Null(ArcadeDozen.Tests.Shell.StaticEventTests.StaticEvents().Single(e => e.Name == "GameManager10.StopMovement").Listeners);
    }
}
