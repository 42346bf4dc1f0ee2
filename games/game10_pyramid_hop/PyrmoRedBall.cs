using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// The red ball, and the purple one's first phase: drops onto the second row and hops down at
/// random at half the hopper's step, until it hops off an edge. A purple ball that reaches a
/// "SnakeCollider" becomes the snake there.
/// </summary>
public sealed class PyrmoRedBall : Behaviour
{
    public const float LandingY = 0.55f;
    public const float Step = 0.025f;

    public Vector2 destination;
    public Vector2 newDestination;
    public LayerMask borderMask = new(8);
    public bool falling;
    public bool isActive;
    public readonly float waitTime = 1f;
    public float timer;

    // Settings of the ball's object.
    public bool isPurple;
    public PyrmoPurpleBall? purpleClass;
    public Body rb = null!;
    public Animator anim = null!;
    public SpriteRenderer sr = null!;

    // Made once: a method group would make a new delegate at every subscription of a pooled copy.
    private readonly GameManager10.Manager10Delegate _stopMovement;

    private readonly Func<Wait?> _falling;

    public PyrmoRedBall()
    {
        _stopMovement = StopMovement;
        _falling = Falling;
    }

    protected override void OnActivate()
    {
        GameManager10.StopMovement += _stopMovement;
        timer = 0;
        falling = false;
        isActive = false;
        rb.GravityScale = 0;
        sr.SortingOrder = PyrmoMovement.Front;
        StartRoutine(_falling);
    }

    protected override void OnDeactivate() => GameManager10.StopMovement -= _stopMovement;

    protected override void OnFixedStep()
    {
        if (isActive) rb.MoveTo(Hop.StepTowards(Hop.Flat(Owner), destination, Step));
    }

    protected override void OnFrame()
    {
        if (!isActive) return;
        switch (Hop.Arrive(Hop.Flat(Owner), ref destination, newDestination))
        {
            case Hop.Moment.SecondLeg:
                return;
            case Hop.Moment.Landed when falling:
                Fall();
                return;
            case Hop.Moment.Landed:
                anim.SetBool("Moving", false);
                if (timer > waitTime)
                {
                    timer = 0;
                    destination = NewDestination();
                    anim.SetBool("Moving", true);
                }
                break;
        }
        timer += Clock.FrameTime;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(PyrmoTags.Destructor))
        {
            Owner.SetActive(false);
            return;
        }
        // Also heard while disabled: the snake snaps onto each snake point it meets.
        if (isPurple && other.Owner.Name == PyrmoTags.SnakeCollider && purpleClass is not null)
        {
            Owner.Position = other.Owner.Position;
            purpleClass.Enabled = true;
            Enabled = false;
        }
    }

    private Vector2 NewDestination()
    {
        Vector2 p = Hop.Flat(Owner);
        bool right = Random.Value() < 0.5f;
        Vector2 direction = right ? Hop.DownRight : Hop.DownLeft;
        if (InBorder(direction)) falling = true;
        newDestination = p + direction;
        return p + new Vector2(right ? 0.43f : -0.43f, -0.25f);
    }

    private bool InBorder(Vector2 direction) => Hop.InBorder(World, Hop.Flat(Owner), direction, borderMask);

    // The drop-in as a step routine, one step a frame until it lands.
    private Wait? Falling()
    {
        if (Hop.DropIn(Owner, Clock, LandingY) is not { } at) return Wait.NextFrame;
        destination = at;
        newDestination = at;
        isActive = true;
        return null;
    }

    private void Fall()
    {
        rb.GravityScale = PyrmoMovement.FallGravity;
        isActive = false;
    }

    private void StopMovement()
    {
        isActive = false;
        StopAllRoutines();
    }
}
