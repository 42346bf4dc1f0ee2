using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// The runner. The controls choose a direction and ask for jumps; every frame it is displaced
/// sideways by hand while its body handles falling and jumping. The first touch of a crawler or a
/// missile ends the game; coins are collected by running through them.
/// </summary>
public sealed class Player : Behaviour
{
    public static readonly Vector3 StartPosition = new(-6.3f, -5.4f, 0f);
    private static readonly Vector3 FacingRight = new(0.85f, 0.85f, 0f);
    private static readonly Vector3 FacingLeft = new(-0.85f, 0.85f, 0f);

    private readonly float speed = 4f;
    private readonly float jump = 9.5f;
    private const float GroundProbeGap = 0.01f;
    private const float GroundProbeLength = 0.1f;
    /// <summary>Upward speed above which the runner is taken to be in a jump already (resting jitter is far below).</summary>
    private const float StillRising = 1f;

    public LayerMask groundMask;
    public Body rb = null!;
    public Animator anim = null!;
    public SpriteRenderer sr = null!;
    public SoundClip audioSource = null!;
    public SoundClip hurtSound = null!;

    private bool dontMove = true;
    private bool moveLeft;

    protected override void OnActivate()
    {
        Owner.Position = StartPosition;
        dontMove = true;
    }

    protected override void OnFrame()
    {
        HandleMoving();
        Animation();
    }

    public void AllowMovement(bool leftMovement)
    {
        dontMove = false;
        moveLeft = leftMovement;
    }

    public void DontAllowMovement() => dontMove = true;

    public void Jump()
    {
        // The body leaves the ledge only at the next physics step, and the ground ray still reaches
        // the ledge for a moment after that: a second press meanwhile would double the jump.
        if (!IsGrounded() || rb.Velocity.Y > StillRising) return;
        rb.AddImpulse(new Vector2(0f, jump));
        PlaySound(audioSource);
    }

    private void HandleMoving()
    {
        if (dontMove) return;
        float step = speed * Clock.FrameTime;
        Owner.Translate(moveLeft ? -step : step, 0f);
        Owner.LocalScale = moveLeft ? FacingLeft : FacingRight;
    }

    private void Animation()
    {
        anim.SetBool("IsWalking", !dontMove && IsGrounded());
        anim.SetBool("IsJumping", !IsGrounded());
    }

    /// <summary>A short ray down from just below the sprite's feet, against the ground layers.</summary>
    private bool IsGrounded()
    {
        float halfHeight = sr.Bounds.Height / 2f;
        Vector2 origin = Owner.Position2D - new Vector2(0f, halfHeight + GroundProbeGap);
        return World.Physics.Raycast(origin, new Vector2(0, -1), GroundProbeLength, groundMask).Hit;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        SceneObject other = collision.Other;
        if (!other.CompareTag(ArenaTags.Enemy) && !other.CompareTag(ArenaTags.Missile)) return;
        Manager.frame.Effects.Hit(sr);
        Owner.SetActive(false);
        Manager.GameOver();
        PlaySound(hurtSound);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.CompareTag(ArenaTags.Coin)) return;
        other.Owner.SetActive(false);
        Manager.UpdateScore();
        Manager.frame.Effects.Points(other.Owner.Position2D, 1);
    }

    private static GameManager1 Manager => GameManager1.manager;
}
