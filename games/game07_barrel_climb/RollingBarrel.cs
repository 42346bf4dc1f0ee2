using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>
/// A pooled barrel: rolls along the floors, may take a ladder down, bounces off or passes a wall,
/// and ends in the drum, below the field, under the mallet or in the manager's clean-up, always by
/// deactivation. Only its position and its collider's mode change; its kinematic body is the template's.
/// </summary>
public sealed class RollingBarrel : Behaviour
{
    public const string InLadders = "InLadders";
    public const float RollSpeed = 2.5f;
    public const float LadderSpeed = 1.5f;
    public const float PassWallChance = 0.6f;
    public const float TakeLadderChance = 0.5f;

    /// <summary>A barrel leaving a ladder right of this x rolls left, else right.</summary>
    public const float TurnLine = -0.1f;

    // Run-time state, then the settings of the barrel's template.
    public float speed;
    public Vector2 direction;
    public SceneObject pointsCollider = null!;
    public SpriteRenderer sr = null!;
    public Animator anim = null!;
    public CapsuleCollider capsuleCollider = null!;

    protected override void OnActivate()
    {
        speed = RollSpeed;
        direction = Headings.Right;
        capsuleCollider.IsTrigger = false;
        // A copy cleared on a ladder would come back with its jump area hidden and its ladder pose.
        pointsCollider.SetActive(true);
        anim.SetBool(InLadders, false);
        sr.FlipX = false;
    }

    protected override void OnFrame() => Owner.Translate(new Vector3(direction * (speed * Clock.FrameTime), 0f));

    private void FlipBarrel()
    {
        speed = -speed;
        sr.FlipX = !sr.FlipX;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        SceneObject other = collision.Other;
        if (other.CompareTag(ClimbTags.Walls))
        {
            if (Random.Value() < PassWallChance) capsuleCollider.IsTrigger = true;
            else FlipBarrel();
        }
        else if (other.Name == ClimbTags.Drum)
        {
            GameManager7.manager7.SpawnFlame(false);
            Owner.SetActive(false);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        SceneObject o = other.Owner;
        if (o.CompareTag(ClimbTags.MalletHit))
        {
            GameManager7.manager7.DestroyBarrel(Owner.Position2D);
            Owner.SetActive(false);
        }
        else if (o.Name == ClimbTags.TopCollider)
        {
            if (!(Random.Value() < TakeLadderChance)) return;
            Vector3 p = Owner.Position;
            Owner.Position = new Vector3(o.Position.X, p.Y, p.Z);
            anim.SetBool(InLadders, true);
            speed = LadderSpeed;
            direction = Headings.Down;
            pointsCollider.SetActive(false);
            capsuleCollider.IsTrigger = true;
        }
        else if (o.Name == ClimbTags.BottomCollider)
        {
            if (!Headings.Same(direction, Headings.Down)) return;
            Vector3 p = Owner.Position;
            Owner.Position = new Vector3(p.X, o.Position.Y, p.Z);
            anim.SetBool(InLadders, false);
            speed = RollSpeed;
            direction = Headings.Right;
            pointsCollider.SetActive(true);
            capsuleCollider.IsTrigger = false;
            // The roll starts rightwards: its picture does too, whichever way it rolled before the ladder.
            sr.FlipX = false;
            if (Owner.Position.X > TurnLine) FlipBarrel();
        }
        else if (o.Name == ClimbTags.DownLimit)
            Owner.SetActive(false);
    }
}
