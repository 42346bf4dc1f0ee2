/*
 * Checks a paddle duel match in the headless scene: the opening panel, the launch, goals and
 * resets, the computer paddle, bounces, and the state left behind on leaving. Tests take a driver
 * from PaddleDuelGame, start the match and either let the physics run or set positions and
 * velocities by hand to get an exact situation. A launch takes two random draws for the ball's
 * direction, so a test that depends on it queues them with d.Random.Then before that launch
 * happens.
 */
using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.PaddleDuel;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;
using static ArcadeDozen.Tests.Games.Game02.PaddleDuelGame;

namespace ArcadeDozen.Tests.Games.Game02;

public sealed class MatchTests
{
    [Fact]
    public void The_scene_opens_on_the_start_panel_with_the_court_empty_and_the_match_starts_with_Enter()
    {
        using var d = Driver();
        d.Opened();
        Assert.True(d.IsShown("Panel Menu"));
        Assert.False(d.IsShown("Panel Controllers"));
        Assert.False(d.IsShown("Ball"));
        Assert.False(d.IsShown("Player Paddle"));
        Assert.False(d.IsShown("Computer Paddle"));
        Assert.Equal("0", d.Label("Player Points"));
        Assert.Equal("0", d.Label("Computer Points"));

        d.Tap(Key.Enter);
        Assert.False(d.IsShown("Panel Menu"));
        Assert.True(d.IsShown("Up Button"));
        Assert.True(d.IsShown("Down Button"));
        Assert.True(d.IsShown("Ball"));
        Assert.Equal(new Vector3(-5.75f, 0, 0), d.PlayerPaddle().Position);
        Assert.Equal(new Vector3(5.75f, 0, 0), d.ComputerPaddle().Position);
    }

    [Fact]
    public void Enter_with_the_help_open_closes_it_and_only_the_next_Enter_starts_the_match()
    {
        using var d = Driver();
        d.Opened().Tap(Key.H);
        Assert.True(d.IsShown("Panel Help"));

        d.Tap(Key.Enter);
        Assert.False(d.IsShown("Panel Help"));
        // The ball is shown once a match starts, so a hidden ball means the first Enter closed the
        // help and did nothing more.
        Assert.False(d.IsShown("Ball"));

        d.Tap(Key.Enter);
        Assert.True(d.IsShown("Ball"));
    }

    /// <summary>
    /// The first draw sets the horizontal direction and the second the vertical, 0 giving -4 and 1
    /// giving 4. Draws of 0 and 1 therefore send the ball up and to the left at (-4, 4).
    /// </summary>
    [Theory]
    [InlineData(0, 0, -4, -4)]
    [InlineData(0, 1, -4, 4)]
    [InlineData(1, 0, 4, -4)]
    [InlineData(1, 1, 4, 4)]
    public void The_ball_leaves_the_centre_along_the_diagonal_the_two_draws_choose(int first, int second, float vx, float vy)
    {
        using var d = Driver();
        d.Random.Then(first, second);
        d.Started();
        // Nothing left in the queue shows that the launch used both draws.
        Assert.Equal(0, d.Random.Remaining);
        Assert.Equal(new Vector2(vx, vy), d.VelocityOf("Ball"));
        // The first moments of flight follow that diagonal from the centre.
        d.Frames(2);
        Vector3 p = d.Ball().Position;
        Assert.Equal(MathF.Sign(vx), MathF.Sign(p.X));
        // Multiplying by the signs folds the four diagonals into one: on the way to (-4, 4) a ball
        // at (-a, a) gives a on both sides.
        Assert.Equal(p.X * MathF.Sign(vx), p.Y * MathF.Sign(vy), 3);
    }

    [Theory]
    [InlineData(true, "1", "0", "game2.goal.player-scores")]
    [InlineData(false, "0", "1", "game2.goal.computer-scores")]
    public void A_goal_gives_the_other_side_a_point_and_everything_goes_back_to_the_middle(bool forPlayer, string player, string computer, string sound)
    {
        using var d = Driver();
        d.Started().Seconds(0.5);
        // Queued after the opening launch, so these draws go to the relaunch that follows the goal
        // and give (4, -4).
        d.Random.Then(1, 0);

        d.ScoreGoal(forPlayer);

        Assert.Equal(player, d.Label("Player Points"));
        Assert.Equal(computer, d.Label("Computer Points"));
        Assert.Contains(sound, d.Sound.Played);
        Assert.Equal(new Vector2(4, -4), d.VelocityOf("Ball"));
        Assert.Equal(new Vector3(-5.75f, 0, 0), d.PlayerPaddle().Position);
        Assert.Equal(new Vector3(5.75f, 0, 0), d.ComputerPaddle().Position);
        // The ball moves at about 5.66 units a second (4 times the root of 2), so one step of 0.01
        // s takes it about 0.057 from the centre, inside the 0.1 allowed.
        Assert.InRange(d.Ball().Position.Length(), 0, 0.1f); // relaunched at once: at most one step from the centre
    }

    [Fact]
    public void UpdateScore_with_another_number_changes_no_label_but_still_resets_all_three()
    {
        using var d = Driver();
        d.Started().Goal(forPlayer: true).Seconds(1);
        // Ball and computer paddle must have left their starting places first; otherwise the
        // checks after the call would pass without any reset.
        Assert.NotEqual(Vector3.Zero, d.Ball().Position);
        Assert.NotEqual(0, d.ComputerPaddle().Position.Y);
        d.Random.Then(0, 1);

        // Called directly, with no frame run afterwards, so the ball can be expected at exactly
        // zero and the paddle at a standstill.
        Manager.UpdateScore(3);

        Assert.Equal("1", d.Label("Player Points"));
        Assert.Equal("0", d.Label("Computer Points"));
        Assert.Equal((1, 0), (Manager.player1Score, Manager.player2Score));
        Assert.Equal(Vector3.Zero, d.Ball().Position);
        Assert.Equal(new Vector2(-4, 4), d.VelocityOf("Ball"));
        Assert.Equal(new Vector3(5.75f, 0, 0), d.ComputerPaddle().Position);
        Assert.Equal(Vector2.Zero, d.VelocityOf("Computer Paddle"));
        Assert.Equal(new Vector3(-5.75f, 0, 0), d.PlayerPaddle().Position);
    }

    [Fact]
    public void The_computer_paddle_goes_up_when_level_with_the_ball_and_turns_as_soon_as_the_ball_is_below()
    {
        using var d = Driver();
        d.Started().Seconds(0.3);
        SceneObject ai = d.ComputerPaddle();
        Body ball = d.Get<Body>("Ball");

        // Hold the ball still, exactly level with the paddle.
        ball.Velocity = Vector2.Zero;
        // The paddle is stopped as well, so that the ball can be set to a height it still has when
        // the frame begins.
        d.Get<Body>("Computer Paddle").Velocity = Vector2.Zero;
        d.Ball().Position = new Vector3(0, ai.Position.Y, 0);
        d.Frame();
        // A tie counts as the ball being above: ballPosition is 1 and the paddle climbs at 3.5.
        Assert.Equal(1, d.Get<ComputerAI>("Computer Paddle").ballPosition);
        Assert.Equal(new Vector2(0, 3.5f), d.VelocityOf("Computer Paddle"));

        // A thousandth of a unit is enough to turn the paddle from full speed up to full speed
        // down within a frame; there is no dead zone around level.
        d.Ball().Position = new Vector3(0, ai.Position.Y - 0.001f, 0);
        d.Frame();
        Assert.Equal(-1, d.Get<ComputerAI>("Computer Paddle").ballPosition);
        Assert.Equal(new Vector2(0, -3.5f), d.VelocityOf("Computer Paddle"));
    }

    [Fact]
    public void The_ball_bounces_off_walls_and_paddles_at_the_speed_it_came_and_each_paddle_sounds_its_hit()
    {
        using var d = Driver();
        d.Random.Then(1, 1);
        d.Started();
        // Up-right into the top wall, then down to the computer paddle, which keeps level with it.
        d.Until(() => d.VelocityOf("Ball").Y < 0, 2, "the bounce off the top wall");
        Assert.Equal(new Vector2(4, -4), d.VelocityOf("Ball"));
        d.Until(() => d.VelocityOf("Ball").X < 0, 3, "the return from the computer paddle");
        // The length of (±4, ±4) divided by the root of 2 is 4, so this checks the pace whichever
        // way the ball is heading vertically.
        Assert.Equal(4, d.VelocityOf("Ball").Length() / MathF.Sqrt(2), 2);
        Assert.Contains("game2.hit.computer", d.Sound.Played);

        // Stand the player's paddle in the ball's way.
        d.Get<Body>("Ball").Velocity = new Vector2(-4, 0);
        // Sent straight along the paddle's own height, the ball meets its flat face and must come
        // back with no vertical speed. From x -3 to the paddle at -5.75 takes under 0.7 s at 4
        // units a second, well within the limit of 2 s.
        d.Ball().Position = new Vector3(-3, d.PlayerPaddle().Position.Y, 0);
        d.Until(() => d.VelocityOf("Ball").X > 0, 2, "the return from the player's paddle");
        Assert.Equal(new Vector2(4, 0), d.VelocityOf("Ball"));
        Assert.Contains("game2.hit.player", d.Sound.Played);
    }

    /// <summary>
    /// The paddles stand 11.5 units apart, so a ball returning at 0.3 would need about 38 s to
    /// cross, while at 2 it needs under 6 s. The vertical speed of 3 must come through unchanged in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 2)]  // a glancing bounce keeps its direction and gets its pace back
    [InlineData(-3f, 3)]    // a brisk one is left as the physics made it
    public void A_ball_leaving_a_paddle_crosses_the_court_at_two_units_a_second_or_more(float vx, float expected)
    {
        using var d = Driver();
        d.Started();
        SceneObject paddle = d.PlayerPaddle();
        d.Ball().Position = new Vector3(paddle.Position.X + 0.36f, paddle.Position.Y, 0); // all but touching its face
        d.Get<Body>("Ball").Velocity = new Vector2(vx, 3);

        d.Until(() => d.VelocityOf("Ball").X > 0, 1, "the bounce off the paddle");

        Assert.Equal(expected, d.VelocityOf("Ball").X, 3);
        Assert.Equal(3, d.VelocityOf("Ball").Y, 3);
    }

    [Fact]
    public void Leaving_the_scene_leaves_no_manager_and_no_short_physics_step_behind()
    {
        using var d = Driver();
        d.Started();
        // The scene shortens the step on the world's clock, which goes on running in the menu, so
        // leaving has to put the default back or the next scene would inherit 0.01.
        Assert.Equal(0.01f, d.World.Clock.FixedStep);
        d.LeaveThroughPause();
        Assert.Equal(0, d.World.Scenes.CurrentIndex);
        Assert.Throws<InvalidOperationException>(() => Manager);
        Assert.Equal(Clock.DefaultFixedStep, d.World.Clock.FixedStep);
    }

    [Fact]
    public void In_Spanish_the_title_side_names_and_help_are_Spanish()
    {
        using var d = Driver();
        d.Start(0).Frame();
        // The language is changed in the menu before the game is opened, so the scene has to take
        // up the choice as it loads.
        MultilanguageManager.multilanguageManager!.ChangeLanguage("ES");
        d.OpenGame(Number).Tap(Key.H);

        Assert.True(d.IsShown("Panel Help"));
        // Compared with the text table itself, so rewording the help does not break this test.
        Assert.Equal(Texts.Game2Help.spanish, d.Label("Help Text"));
        Assert.Equal("DUELO DE PALAS", d.Label("Title"));
        Assert.Equal("TÚ", d.Label("Player Name"));
        Assert.Equal("ORDENADOR", d.Label("Computer Name"));
    }
}
