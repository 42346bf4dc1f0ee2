using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>A missile: flies straight towards the middle and ends in the ground trigger beyond the far wall.</summary>
public sealed class EnemyMissile : Behaviour
{
    private static readonly Vector3 FacingRight = new(-0.85f, 0.85f, 0f);
    private static readonly Vector3 FacingLeft = new(0.85f, 0.85f, 0f);
    private const float Speed = 4f;

    private int direction;

    protected override void OnActivate()
    {
        bool fromLeft = Owner.Position.X < 0f;
        direction = fromLeft ? 1 : -1;
        Owner.LocalScale = fromLeft ? FacingRight : FacingLeft;
    }

    protected override void OnFrame() => Owner.Translate(Speed * direction * Clock.FrameTime, 0f);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(ArenaTags.Ground)) Owner.SetActive(false);
    }
}
