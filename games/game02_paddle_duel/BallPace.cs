using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>
/// Keeps the ball crossing the court. A paddle's end moving into the ball can send it off almost
/// straight up or down; the walls never give back horizontal speed, so the ball would bounce
/// between them for a minute or more out of every paddle's reach. After each paddle hit the
/// horizontal speed is raised to at least <see cref="minHorizontalSpeed"/>, in the direction the
/// bounce gave it; the rest of the bounce is left as the physics made it.
/// </summary>
public sealed class BallPace : Behaviour
{
    public readonly float minHorizontalSpeed = 2f;

    public Body rb = null!;

    /// <summary>The layers of the paddles.</summary>
    public LayerMask paddles;

    protected override void OnCollisionBegin(Collision collision)
    {
        if (!paddles.Contains(collision.Other.Layer)) return;
        var v = rb.Velocity;
        if (MathF.Abs(v.X) >= minHorizontalSpeed) return;
        // An exactly vertical bounce has no direction of its own: send it away from the paddle.
        float direction = v.X != 0 ? MathF.Sign(v.X) : MathF.Sign(Owner.Position.X - collision.Other.Position.X);
        v.X = direction * minHorizontalSpeed;
        rb.Velocity = v;
    }
}
