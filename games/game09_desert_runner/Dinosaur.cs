using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.DesertRunner;

/// <summary>
/// The runner of the desert: stays at one x, jumps from the ground, crouches under birds (also in
/// the air, which swaps its colliders at once) and freezes where it is hit.
/// </summary>
public sealed class Dinosaur : Behaviour
{
    public static readonly Vector3 StartPosition = new(-5.66f, -1.53f, 0f);
    public const float RunningGravityScale = 5f;
    private const float GroundRayGap = 0.7f;
    private const float GroundRayLength = 0.1f;

    // Upward speed above which a jump is already under way; a body resting on the ground is far below.
    private const float StillRising = 1f;

    private readonly float jumpForce = 18f;

    public LayerMask groundMask;
    public bool isDie;
    public Collider standingCollider = null!;
    public Collider crouchCollider = null!;
    public bool isCrouch;
    public Body rb = null!;
    public Animator anim = null!;
    public SoundClip jumpSound = null!;

    private readonly GameManager9.Manager9Delegate _hit;

    public Dinosaur() => _hit = Hit;

    protected override void OnActivate() => GameManager9.StopMovement += _hit;

    protected override void OnDeactivate() => GameManager9.StopMovement -= _hit;

    // The back key pauses through the frame, which the scene tells to ignore it once the dinosaur is dead.
    protected override void OnFrame()
    {
        if (isDie) return;
        Animation();
    }

    public void Jump()
    {
        // The impulse moves the body only at the next physics step and the ray still meets the
        // ground until then: a second press meanwhile would double the jump.
        if (!IsGrounded() || isCrouch || rb.Velocity.Y > StillRising) return;
        rb.AddImpulse(new Vector2(0f, jumpForce));
        PlaySound(jumpSound);
    }

    public void Crouch(bool enable)
    {
        isCrouch = enable;
        standingCollider.Enabled = !enable;
        crouchCollider.Enabled = enable;
    }

    public void ResetValues()
    {
        Owner.Position = StartPosition;
        anim.SetBool("Hit", false);
        rb.GravityScale = RunningGravityScale;
        Crouch(false);
        isDie = false;
    }

    private void Hit(float speed)
    {
        anim.SetBool("Hit", true);
        isDie = true;
        rb.GravityScale = 0f;
        rb.Velocity = Vector2.Zero;
    }

    private void Animation()
    {
        anim.SetBool("Jump", !IsGrounded());
        anim.SetBool("Crouch", isCrouch);
    }

    private bool IsGrounded()
    {
        Vector3 p = Owner.Position;
        var origin = new Vector2(p.X, p.Y - GroundRayGap);
        return World.Physics.Raycast(origin, new Vector2(0f, -1f), GroundRayLength, groundMask).Hit;
    }
}
