/*
 * Control calls only record a direction; each frame turns that record into the body's vertical
 * velocity, and GameManager2 recentres the paddle after each goal.
 */
using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>
/// The player's paddle: the up and down controls choose a direction (press) or stop it (release).
/// </summary>
public sealed class Paddle : Behaviour
{
    public const float StartX = -5.75f;

    public readonly float speed = 3.5f;

    public bool moveUp;
    public bool dontMove = true;

    public Body rb = null!;
    public SoundClip audioSource = null!;

    public void AllowMovement(bool upMovement)
    {
        dontMove = false;
        moveUp = upMovement;
    }

    public void DontAllowMovement() => dontMove = true;

    public void ResetPosition()
    {
        rb.Velocity = Vector2.Zero;
        Owner.Position = new Vector3(StartX, 0, Owner.Position.Z);
        // Without this, the next frame would give the body its old vertical speed again, undoing
        // the zeroed velocity.
        dontMove = true;
    }

    protected override void OnFrame() => HandleMoving();

    private void HandleMoving()
    {
        // The stop flag outranks the direction, so moveUp may stay stale after a release: 0 when
        // stopped, otherwise 3.5 or -3.5.
        float vertical = dontMove ? 0f : moveUp ? speed : -speed;
        rb.Velocity = new Vector2(rb.Velocity.X, vertical);
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (collision.Other.CompareTag(Ball.BallTag)) PlaySound(audioSource);
    }
}
