/*
 * Checks how simulated bodies move: falling, impulses, spin, bouncing, kinematic moves and waking
 * from sleep. Each test builds a small scene through Thing inside the TestScenes.Driver callback,
 * calls Start, and then advances play with Frame, Frames or Seconds before reading positions and
 * velocities back. Nothing is shared between tests, since each owns and disposes its driver.
 * Expected values come from plain mechanics, with tolerances that leave room for stepwise
 * integration.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

public class DynamicsTests
{
    [Fact]
    public void Gravity_scale_sets_how_far_a_body_falls()
    {
        float[] scales = [0f, 0.75f, 1f, 5f];
        using SceneDriver game = TestScenes.Driver(w =>
        {
            // Three units between centres keeps the circles, each one unit wide, from touching, so
            // gravity alone moves them.
            for (int i = 0; i < scales.Length; i++)
                Thing(w, $"s{i}", i * 3, 100, Circle(0.5f), BodyKind.Dynamic, gravityScale: scales[i]);
        });
        game.Start(0).Seconds(1);

        // Distance fallen from the starting height of 100, positive when the body went down.
        float Drop(int i) => 100 - game.Find($"s{i}").Position.Y;
        Assert.Equal(0f, Drop(0), 4);
        Assert.InRange(Drop(2), 4.8f, 5.2f); // g t^2 / 2 with g = 9.81
        // Comparing drops as ratios cancels the integration error that the bodies share, so these
        // can be held tighter than the absolute range above.
        Assert.Equal(0.75f, Drop(1) / Drop(2), 2);
        Assert.Equal(5f, Drop(3) / Drop(2), 2);
    }

    [Fact]
    public void Changing_gravity_scale_wakes_a_floating_body()
    {
        using SceneDriver game = TestScenes.Driver(w => Thing(w, "flame", 0, 10, Circle(0.3f), BodyKind.Dynamic, gravityScale: 0));
        game.Start(0).Seconds(2); // asleep by now
        Assert.Equal(10f, game.Find("flame").Position.Y, 4);
        // Only the scale changes here, with no push or move, so a fall can only start if the
        // setter itself wakes the body.
        game.Get<Body>("flame").GravityScale = 1;
        game.Seconds(0.5);
        Assert.True(game.Find("flame").Position.Y < 9);
    }

    [Fact]
    public void An_impulse_of_9_5_on_one_kilogram_rises_v_squared_over_2g()
    {
        // The box's size would give it 4 kg by density; the body's mass (1 kg by default) wins.
        using SceneDriver game = TestScenes.Driver(w => Thing(w, "jumper", 0, 0, Box(2, 2), BodyKind.Dynamic));
        game.Start(0).Frame();
        game.Get<Body>("jumper").AddImpulse(new Vector2(0, 9.5f));
        // Impulse over mass gives the speed: 9.5 / 1 kg = 9.5 u/s. With 4 kg it would be 2.375.
        Assert.Equal(9.5f, game.Get<Body>("jumper").Velocity.Y, 3);

        float top = float.MinValue;
        // The rise lasts 9.5 / 9.81, about 0.97 s, so 90 frames (1.5 s) include the top, which the
        // running maximum keeps as the body falls back.
        for (int i = 0; i < 90; i++)
        {
            game.Frame();
            top = MathF.Max(top, game.Find("jumper").Position.Y);
        }
        // 90.25 / 19.62 is about 4.6 units.
        float expected = 9.5f * 9.5f / (2 * 9.81f);
        Assert.InRange(top, expected * 0.97f, expected * 1.03f);
    }

    [Theory]
    [InlineData(0f, 360f)]
    [InlineData(5f, 0f)]
    public void Angular_drag_stops_a_spinning_body(float drag, float spinAfter)
    {
        using SceneDriver game = TestScenes.Driver(w =>
            Thing(w, "car", 0, 0, Box(1, 2), BodyKind.Dynamic, gravityScale: 0).Require<Body>().AngularDrag = drag);
        game.Start(0);
        game.Get<Body>("car").AngularVelocity = 360;
        game.Seconds(3);
        // Measured after three seconds, when drag has had time to act. One more second at 360
        // degrees per second must then add 360 to Rotation, so the test relies on the angle
        // accumulating and not wrapping at a full turn.
        float turned = game.Find("car").Rotation;
        game.Seconds(1);

        Assert.Equal(spinAfter, game.Get<Body>("car").AngularVelocity, 0.5f);
        Assert.Equal(spinAfter, game.Find("car").Rotation - turned, 1f);
    }

    // A 0.5 u/s component is below the engine's restitution threshold: without help it would stop bouncing.
    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(4f, 0.5f)]
    public void A_perfectly_bouncing_ball_between_walls_keeps_its_speed_for_a_minute(float vx, float vy)
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            // The inner faces lie at 5 on each side, so the ball's centre, with radius 0.25,
            // travels 9.5 units between opposite walls.
            Thing(w, "top", 0, 5.5f, Box(12, 1));
            Thing(w, "bottom", 0, -5.5f, Box(12, 1));
            Thing(w, "left", -5.5f, 0, Box(1, 12));
            Thing(w, "right", 5.5f, 0, Box(1, 12));
            var ball = new CircleCollider { Radius = 0.25f, Restitution = 1, Friction = 0 };
            Thing(w, "ball", 0, 0, ball, BodyKind.Dynamic, new Vector2(vx, vy), gravityScale: 0).Log();
        });
        game.Start(0);
        Body body = game.Get<Body>("ball");
        for (int i = 0; i < 60 * 60; i++)
        {
            game.Frame();
            Vector2 v = body.Velocity;
            // Checked per axis and on each frame, so speed leaking from one axis to the other
            // fails even if the total stays the same.
            Assert.InRange(MathF.Abs(v.X), vx * 0.99f, vx * 1.01f);
            Assert.InRange(MathF.Abs(v.Y), vy * 0.99f, vy * 1.01f);
        }
        // Guards against a ball that keeps its speed by missing the walls: at 4 u/s the horizontal
        // axis alone gives about 25 hits in a minute.
        Assert.True(game.Get<ContactLog>("ball").Count("collision") > 20, "the ball kept bouncing");
    }

    [Fact]
    public void MoveTo_puts_a_kinematic_body_there_in_one_step_and_keeps_its_velocity()
    {
        using SceneDriver game = TestScenes.Driver(w => Thing(w, "lift", 0, 0, Box(), BodyKind.Kinematic));
        game.Start(0).Frames(2);
        Body lift = game.Get<Body>("lift");
        lift.MoveTo(new Vector2(1, 0.5f));
        game.Frames(2);
        Assert.Equal(1f, game.Find("lift").Position.X, 3);
        Assert.Equal(0.5f, game.Find("lift").Position.Y, 3);
        // The step that carries the body there must not leave a velocity behind, or the lift would
        // drift on.
        Assert.Equal(Vector2.Zero, lift.Velocity);
    }

    [Fact]
    public void MoveTo_pushes_a_dynamic_body_in_the_way()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "pusher", 0, 0, Box(), BodyKind.Kinematic);
            Thing(w, "crate", 1.2f, 0, Box(), BodyKind.Dynamic, gravityScale: 0);
        });
        game.Start(0).Frame();
        Body pusher = game.Get<Body>("pusher");
        for (int i = 0; i < 60; i++)
        {
            // The target is taken from the current position each time, so 60 moves of 0.05 carry
            // the pusher about 3 units, well past the 0.2 gap to the crate.
            pusher.MoveTo(game.Find("pusher").Position2D + new Vector2(0.05f, 0));
            game.Frame();
        }
        // Touching unit boxes have centres 1 apart; 0.9 allows a little overlap at the contact.
        Assert.True(game.Find("crate").Position.X > game.Find("pusher").Position.X + 0.9f);
        Assert.True(game.Find("crate").Position.X > 2f);
    }

    [Fact]
    public void A_sleeping_body_moved_by_code_wakes_and_falls_again()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "box", 0, 1, Box(), BodyKind.Dynamic);
            Thing(w, "floor", 0, 0, Box(10, 1));
        });
        game.Start(0).Seconds(3);
        // Resting height is the floor's top at 0.5 plus half the box, 0.5.
        Assert.Equal(1f, game.Find("box").Position.Y, 1);
        // The new place is still above the floor, which spans -5 to 5, so the box must land at the
        // same height again.
        game.Find("box").Position = new Vector3(2, 5, 0);
        game.Seconds(2);
        Assert.Equal(2f, game.Find("box").Position.X, 2);
        Assert.Equal(1f, game.Find("box").Position.Y, 1);
    }
}
