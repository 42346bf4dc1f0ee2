using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// A crawler: walks towards the middle from where it appears, turns back at walls, drops off
/// ledges under its body's gravity and goes back to the pool when it reaches a lower pipe.
/// </summary>
public sealed class EnemyTurtle : Behaviour
{
    private static readonly Vector3 FacingRight = new(-0.85f, 0.85f, 0f);
    private static readonly Vector3 FacingLeft = new(0.85f, 0.85f, 0f);
    private const float Speed = 3f;

    private int direction = 1;

    protected override void OnActivate()
    {
        direction = Owner.Position.X < 0f ? 1 : -1;
        FlipEnemy();
    }

    protected override void OnFrame() => Owner.Translate(Speed * direction * Clock.FrameTime, 0f);

    protected override void OnCollisionBegin(Collision collision)
    {
        SceneObject other = collision.Other;
        if (other.CompareTag(ArenaTags.Walls))
        {
            direction = -direction;
            FlipEnemy();
        }
        else if (other.CompareTag(ArenaTags.Pipe))
        {
            Owner.SetActive(false);
        }
    }

    private void FlipEnemy() => Owner.LocalScale = direction == 1 ? FacingRight : FacingLeft;
}
