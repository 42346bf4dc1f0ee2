using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>
/// Keeps a paddle between the walls. Paddles are kinematic, so nothing in the physics stops them at
/// a wall: before each physics step the vertical velocity is cut to what reaches the limit and no
/// further. The paddle is still moved only by its velocity.
/// </summary>
public sealed class PaddleTravel : Behaviour
{
    /// <summary>Highest height of the paddle's centre; the lowest is its negative.</summary>
    public float limit;

    public Body rb = null!;

    protected override void OnFixedStep()
    {
        float dt = Clock.FixedStep;
        Vector2 v = rb.Velocity;
        float y = Owner.Position.Y;
        float next = y + v.Y * dt;
        if (next > limit) v.Y = (limit - y) / dt;
        else if (next < -limit) v.Y = (-limit - y) / dt;
        else return;
        rb.Velocity = v;
    }
}
