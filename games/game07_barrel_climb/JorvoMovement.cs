using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>
/// The climber. Walks by direct displacement while its body handles falling and jumping; on a
/// ladder the body turns kinematic and only the vertical input moves it. Three short rays below
/// the feet find the ground, the ends of a ladder and the ladder tops it can climb down from.
/// A barrel or a flame that collides with it starts the dying sequence, unless the mallet is held.
/// </summary>
public sealed class JorvoMovement : Behaviour
{
    public static readonly Vector3 StartPosition = new(-4.1f, -4.2f, 0f);
    private static readonly Vector3 FacingRight = new(1f, 1f, 1f);
    private static readonly Vector3 FacingLeft = new(-1f, 1f, 1f);

    public const float MalletTime = 7f;
    public const float DescendDrop = 0.2f;
    private const float ProbeGap = 0.2f;
    private const float ProbeLength = 0.1f;

    /// <summary>
    /// Half the probe window: a climb moves at most this far between two probes, so even a long
    /// frame cannot carry the climber past the end of a ladder.
    /// </summary>
    public const float MaxClimbStep = 0.05f;

    /// <summary>Upward speed above which the climber has left the ground already, though the probe still reaches it.</summary>
    private const float StillRising = 1f;

    public const string IsWalking = "IsWalking";
    public const string IsJumping = "IsJumping";
    public const string IsClimbingIddle = "IsClimbingIddle";
    public const string IsClimbingMovement = "IsClimbingMovement";
    public const string ActivateMallet = "ActivateMallet";
    public const string IsDying = "IsDying";
    public const string IsDie = "IsDie";

    // Constants and run-time state, in the order of the design; the masks and the
    // references below are settings of the climber's scene object.
    public readonly float speed = 1.5f;
    public readonly float jump = 4f;
    public LayerMask groundMask;
    public bool isDead;
    public bool isWinning;
    public readonly float climbSpeed = 2f;
    public bool inLadders;
    public bool climbingLadders;
    public SceneObject? ladders;
    public LayerMask ladderMask;
    public LayerMask descendMask;
    public bool malletMode;
    public SceneObject topCollider = null!;
    public SceneObject rightCollider = null!;
    public Animator anim = null!;
    public Body rb = null!;
    public BoxCollider boxCollider = null!;
    public SoundClip jumpSound = null!;
    public SoundClip deathSound = null!;
    public SoundClip malletSound = null!;
    public int h;
    public int v;

    private readonly Manager7Delegate _stopAnimation;
    private readonly Manager7Delegate _resetScene;

    // The timed ends of the mallet and the dying sequence as step methods, made once.
    private readonly Func<Wait?> _malletEnd;
    private readonly Func<Wait?> _dying;
    private DyingStage _dyingStage;

    private enum DyingStage { Falls, Lies, Over }

    /// <summary>Told when the climber is hit, before anything of the dying sequence happens (effects).</summary>
    public event Action<Vector2>? Hit;

    /// <summary>Told when the climber reaches the goal (effects).</summary>
    public event Action? Won;

    public JorvoMovement()
    {
        _stopAnimation = StopAnimation;
        _resetScene = ResetScene;
        _malletEnd = MalletEnd;
        _dying = Dying;
    }

    protected override void OnActivate()
    {
        GameManager7.Stop += _stopAnimation;
        GameManager7.Reset += _resetScene;
    }

    protected override void OnDeactivate()
    {
        GameManager7.Stop -= _stopAnimation;
        GameManager7.Reset -= _resetScene;
    }

    // The back key reaches the frame's pause while this component is enabled (the scene sets that condition).
    protected override void OnFrame()
    {
        if (Clock.TimeScale != 1f || isDead) return;
        if (climbingLadders) MovementInLadders();
        else
        {
            Movement();
            if (!malletMode) UseLadders();
        }
        Animation();
    }

    // ---- controls -------------------------------------------------------------------------------

    /// <summary>A direction button went down: 1 up, 2 right, 3 down, 4 left.</summary>
    public void EnableInput(int input)
    {
        switch (input)
        {
            case 1: v = 1; break;
            case 2: h = 1; break;
            case 3: v = -1; break;
            case 4: h = -1; break;
        }
    }

    public void DisableInput(int input)
    {
        switch (input)
        {
            case 2 or 4: h = 0; break;
            case 1 or 3: v = 0; break;
        }
    }

    public void Jump()
    {
        // The body leaves the floor only at the next physics step and the probe reaches the floor for
        // a moment after that: a second press meanwhile would double the jump. The dead climber's
        // body is kinematic, so a jump then would only sound.
        if (isWinning || isDead || climbingLadders || !IsGrounded() || (inLadders && !malletMode)) return;
        if (rb.Velocity.Y > StillRising) return;
        PlaySound(jumpSound);
        rb.AddImpulse(new Vector2(0f, jump));
    }

    /// <summary>The mallet swing: 1 strikes above the climber, anything else in front of him.</summary>
    public void MalletCollider(int isTopCollider)
    {
        topCollider.SetActive(isTopCollider == 1);
        rightCollider.SetActive(isTopCollider != 1);
    }

    // ---- probes ---------------------------------------------------------------------------------

    private bool IsGrounded() => Probe(groundMask).Hit;

    private bool InBorderOfLadders() => Probe(ladderMask).Hit;

    private bool CanDescend()
    {
        RayHit hit = Probe(descendMask);
        if (hit.Hit) ladders = hit.Collider!.Owner;
        return hit.Hit;
    }

    /// <summary>A ray straight down through the band 0.2 to 0.3 below the collider's bottom.</summary>
    private RayHit Probe(LayerMask mask)
    {
        float e = boxCollider.Bounds.Height / 2f;
        Vector2 origin = Owner.Position2D - new Vector2(0f, e + ProbeGap);
        return World.Physics.Raycast(origin, new Vector2(0f, -1f), ProbeLength, mask);
    }

    // ---- the per-frame parts --------------------------------------------------------------------

    private void Movement()
    {
        if (h > 0) Owner.LocalScale = FacingRight;
        if (h < 0) Owner.LocalScale = FacingLeft;
        Owner.Translate(h * speed * Clock.FrameTime, 0f);
    }

    /// <summary>Climbs in steps no longer than <see cref="MaxClimbStep"/>, probing for the ladder's end after each.</summary>
    private void MovementInLadders()
    {
        float remaining = v * climbSpeed * Clock.FrameTime;
        do
        {
            float step = Math.Clamp(remaining, -MaxClimbStep, MaxClimbStep);
            Owner.Translate(0f, step);
            remaining -= step;
            if (InBorderOfLadders())
            {
                LeaveLadders();
                return;
            }
        } while (remaining != 0f);
    }

    private void UseLadders()
    {
        Vector3 p = Owner.Position;
        if (v == -1)
        {
            if (climbingLadders || !CanDescend()) return;
            Owner.Position = new Vector3(ladders!.Position.X, p.Y - DescendDrop, p.Z);
        }
        else if (v == 1)
        {
            if (!inLadders || ladders is null) return;
            Owner.Position = new Vector3(ladders.Position.X, p.Y, p.Z);
        }
        else return;

        rb.Kind = BodyKind.Kinematic;
        rb.Velocity = Vector2.Zero;
        climbingLadders = true;
    }

    private void LeaveLadders()
    {
        rb.Kind = BodyKind.Dynamic;
        climbingLadders = false;
    }

    private void Animation()
    {
        bool grounded = IsGrounded();
        anim.SetBool(IsWalking, h != 0 && grounded && !climbingLadders);
        anim.SetBool(IsJumping, !grounded && !climbingLadders);
        anim.SetBool(IsClimbingIddle, v == 0 && climbingLadders);
        anim.SetBool(IsClimbingMovement, v != 0 && climbingLadders);
    }

    // ---- contacts -------------------------------------------------------------------------------

    // Once the climber is dying or has won, nothing it touches counts: two hazards in one step
    // would cost two lives, and a hazard in the step of the goal would start both sequences.

    protected override void OnTriggerBegin(Collider other)
    {
        if (isDead || isWinning) return;
        SceneObject o = other.Owner;
        if (o.CompareTag(ClimbTags.Ladders))
            ladders = o;
        else if (o.CompareTag(ClimbTags.Mallet))
        {
            o.SetActive(false);
            PlaySound(malletSound);
            ModeMallet();
        }
        else if (o.CompareTag(ClimbTags.JumpArea))
        {
            if (!climbingLadders) GameManager7.manager7.JumpBarrel(o.Position2D);
        }
        else if (o.Name == ClimbTags.WinCollider && !climbingLadders)
        {
            isWinning = true;
            Won?.Invoke();
            GameManager7.manager7.WinGame();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.CompareTag(ClimbTags.Ladders)) inLadders = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.CompareTag(ClimbTags.Ladders)) inLadders = false;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (isDead || isWinning || malletMode) return;
        SceneObject other = collision.Other;
        if (other.CompareTag(ClimbTags.Barrel) || other.CompareTag(ClimbTags.Flame)) Die();
    }

    // ---- routines and events --------------------------------------------------------------------

    // A second mallet within the time starts a second end of its own: the first end still comes at its time.
    private void ModeMallet()
    {
        malletMode = true;
        anim.SetBool(ActivateMallet, true);
        StartRoutine(_malletEnd, MalletTime);
    }

    private Wait? MalletEnd()
    {
        malletMode = false;
        anim.SetBool(ActivateMallet, false);
        topCollider.SetActive(false);
        rightCollider.SetActive(false);
        return null;
    }

    private void Die()
    {
        Hit?.Invoke(Owner.Position2D);
        PlaySound(deathSound);
        isDead = true;
        boxCollider.Enabled = false;
        rb.Kind = BodyKind.Kinematic;
        rb.Velocity = Vector2.Zero;
        StopAnimation();
        GameManager7.manager7.CleanScene();
        GameManager7.manager7.StopGame();
        _dyingStage = DyingStage.Falls;
        StartRoutine(_dying, 1f);
    }

    // The dying animation a stage a step, then the manager takes the life.
    private Wait? Dying()
    {
        switch (_dyingStage)
        {
            case DyingStage.Falls:
                anim.SetBool(IsDying, true);
                _dyingStage = DyingStage.Lies;
                return Wait.Seconds(1.5f);
            case DyingStage.Lies:
                anim.SetBool(IsDying, false);
                anim.SetBool(IsDie, true);
                _dyingStage = DyingStage.Over;
                return Wait.Seconds(1.5f);
            default:
                GameManager7.manager7.GameOver();
                return null;
        }
    }

    private void StopAnimation()
    {
        anim.SetBool(IsWalking, false);
        anim.SetBool(IsJumping, false);
        anim.SetBool(IsClimbingIddle, false);
        anim.SetBool(IsClimbingMovement, false);
    }

    private void ResetScene()
    {
        boxCollider.Enabled = true;
        rb.Kind = BodyKind.Dynamic;
        rb.Velocity = Vector2.Zero;
        inLadders = false;
        climbingLadders = false;
        anim.SetBool(IsDying, false);
        anim.SetBool(IsDie, false);
        Owner.Position = StartPosition;
        Owner.LocalScale = FacingRight;
        isDead = false;
        isWinning = false;
    }
}
