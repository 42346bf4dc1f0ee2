using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>
/// The ball. It only ever gets a launch velocity and a reset position; every bounce after that is
/// the physics engine's (restitution 1, no friction on its collider).
/// </summary>
public sealed class Ball : Behaviour
{
    public const string BallTag = "Game2/Ball";

    /// <summary>Size of each velocity component at launch: four diagonals at 4 per axis.</summary>
    public readonly float speed = 4f;

    public Body rb = null!;

    // The first launch waits for the first frame after the ball first appears (StartGame).
    protected override void OnStart() => Launch();

    public void ResetPosition()
    {
        rb.Velocity = Vector2.Zero;
        Owner.Position = Vector3.Zero;
        Launch();
    }

    private void Launch()
    {
        int horizontal = Random.Range(0, 2);
        int vertical = Random.Range(0, 2);
        rb.Velocity = new Vector2(horizontal == 0 ? -speed : speed, vertical == 0 ? -speed : speed);
    }
}
