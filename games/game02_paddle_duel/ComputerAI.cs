using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>
/// The computer's paddle: always moving at full speed towards the ball's height. It never stops,
/// so level with the ball it keeps going up and turns as soon as the ball is below it.
/// </summary>
public sealed class ComputerAI : Behaviour
{
    public const float StartX = 5.75f;

    public readonly float speed = 3.5f;

    public int ballPosition = 1;

    public Body rb = null!;
    public SoundClip audioSource = null!;
    public SceneObject ball = null!;

    public void ResetPosition()
    {
        rb.Velocity = Vector2.Zero;
        Owner.Position = new Vector3(StartX, 0, Owner.Position.Z);
    }

    protected override void OnFrame()
    {
        ballPosition = ball.Position.Y >= Owner.Position.Y ? 1 : -1;
        Move();
    }

    private void Move() => rb.Velocity = new Vector2(rb.Velocity.X, speed * ballPosition);

    protected override void OnCollisionBegin(Collision collision)
    {
        if (collision.Other.CompareTag(Ball.BallTag)) PlaySound(audioSource);
    }
}
