using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// The hopper: drops onto the top block, then hops diagonally one press at a time. Whether a hop
/// leads off the pyramid is decided at the press by a short ray against the border markers; such
/// a hop is carried out and the fall starts where it lands.
/// </summary>
public sealed class PyrmoMovement : Behaviour
{
    public const float StandingY = 1.5f;
    public const float Step = 0.05f;
    public const float FallGravity = 0.75f;
    public const float BehindBelow = -2.9f;
    public const int Front = 1;
    public const int Behind = -1;

    public Vector2 destination;
    public Vector2 newDestination;
    public LayerMask borderMask = new(8);
    public bool inputsEnabled;
    public bool inMovement;
    public bool hasChecked = true;
    public bool falling;
    public bool isDead = true;

    // Settings of the hopper's object.
    public SceneObject bubble = null!;
    public Body rb = null!;
    public Animator anim = null!;
    public SpriteRenderer sr = null!;

    private readonly Func<Wait?> _falling;

    public PyrmoMovement() => _falling = Falling;

    protected override void OnActivate()
    {
        sr.SortingOrder = Front;
        rb.GravityScale = 0;
        inMovement = false;
        falling = false;
        GameManager10.manager.EnableBlocks(true);
        StartRoutine(_falling);
    }

    protected override void OnDeactivate() => bubble.SetActive(false);

    /// <summary>The hop controls: 1 up-right, 2 down-right, 3 down-left, 4 up-left.</summary>
    public void EnterInputs(int input)
    {
        // Never while paused, mid-hop, or inert: a press during a drop-in would test the border from the air.
        if (!inputsEnabled || Clock.TimeScale != 1f || isDead) return;
        Vector2 p = Hop.Flat(Owner);
        Vector2 direction;
        switch (input)
        {
            case 1: destination = p + new Vector2(0.05f, 0.5f); direction = Hop.UpRight; break;
            case 2: destination = p + new Vector2(0.45f, -0.25f); direction = Hop.DownRight; break;
            case 3: destination = p + new Vector2(-0.45f, -0.25f); direction = Hop.DownLeft; break;
            case 4: destination = p + new Vector2(-0.05f, 0.5f); direction = Hop.UpLeft; break;
            default: return;
        }
        newDestination = p + direction;
        hasChecked = false;
        inputsEnabled = false;
        inMovement = true;
        if (InBorder(direction)) falling = true;
    }

    public void Invulnerable() => isDead = true;

    /// <summary>The end of a disc ride: the hopper drops from where the disc holds it onto the top block.</summary>
    public void ResetPosition()
    {
        sr.SortingOrder = Front;
        rb.GravityScale = 0;
        inMovement = false;
        falling = false;
        StartRoutine(_falling);
    }

    protected override void OnFixedStep()
    {
        if (isDead) return;
        Vector2 p = Hop.Flat(Owner);
        rb.MoveTo(Hop.StepTowards(p, destination, Step));
        anim.SetFloat("DirX", destination.X - p.X);
        anim.SetFloat("DirY", destination.Y - p.Y);
    }

    protected override void OnFrame()
    {
        if (isDead) return;
        if (Hop.Arrive(Hop.Flat(Owner), ref destination, newDestination) != Hop.Moment.Landed) return;
        if (falling) Die();
        if (!hasChecked)
        {
            inMovement = false;
            hasChecked = true;
            falling = false;
        }
        else if (!inMovement && !inputsEnabled)
        {
            inputsEnabled = true;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        SceneObject o = other.Owner;
        if (o.CompareTag(PyrmoTags.RedBall) || o.CompareTag(PyrmoTags.PurpleBall))
        {
            if (!isDead) Hit();
        }
        else if (o.CompareTag(PyrmoTags.GreenBall))
        {
            GameManager10.manager.UpdateScore(GameManager10.GreenBallPoints);
            GameManager10.manager.effects.Points(Hop.Flat(o), GameManager10.GreenBallPoints);
            o.SetActive(false);
        }
        else if (o.CompareTag(PyrmoTags.Disc))
        {
            isDead = true;
        }
        else if (o.CompareTag(PyrmoTags.Destructor))
        {
            Owner.SetActive(false);
        }
    }

    private void Hit()
    {
        GameManager10.manager.EnableBlocks(false);
        isDead = true;
        bubble.SetActive(true);
        GameManager10.manager.DeathHit();
    }

    private void Die()
    {
        GameManager10.manager.EnableBlocks(false);
        isDead = true;
        rb.GravityScale = FallGravity;
        // Off the bottom edge it lands below the bottom row and falls in front; elsewhere behind.
        if (Owner.Position.Y > BehindBelow) sr.SortingOrder = Behind;
        GameManager10.manager.DeathFall();
    }

    private void ResetValues()
    {
        inMovement = false;
        falling = false;
    }

    private bool InBorder(Vector2 direction) => Hop.InBorder(World, Hop.Flat(Owner), direction, borderMask);

    // The drop-in as a step routine, one step a frame until it lands.
    private Wait? Falling()
    {
        if (Hop.DropIn(Owner, Clock, StandingY) is not { } at) return Wait.NextFrame;
        destination = at;
        newDestination = at;
        isDead = false;
        return null;
    }
}
