using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// The green ball: drops onto the second row and hops down at random at the hopper's step; the
/// blocks it lands on move a colour on, and the hopper that touches it scores 75.
/// </summary>
public sealed class PyrmoGreenBall : Behaviour
{
    public const float Step = 0.05f;

    public Vector2 destination;
    public Vector2 newDestination;
    public LayerMask borderMask = new(8);
    public bool falling;
    public bool isActive;
    public readonly float waitTime = 0.5f;
    public float timer;

    // Settings of the ball's object.
    public Body rb = null!;
    public Animator anim = null!;
    public SpriteRenderer sr = null!;

    // Made once: a method group would make a new delegate at every subscription of a pooled copy.
    private readonly GameManager10.Manager10Delegate _stopMovement;

    private readonly Func<Wait?> _falling;

    public PyrmoGreenBall()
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
        if (!isActive) return;
        Vector2 p = Hop.Flat(Owner);
        rb.MoveTo(Hop.StepTowards(p, destination, Step));
        anim.SetFloat("DirX", destination.X - p.X);
        anim.SetFloat("DirY", destination.Y - p.Y);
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
            case Hop.Moment.Landed when timer > waitTime:
                timer = 0;
                destination = NewDestination();
                break;
        }
        timer += Clock.FrameTime;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(PyrmoTags.Destructor)) Owner.SetActive(false);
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
        if (Hop.DropIn(Owner, Clock, PyrmoRedBall.LandingY) is not { } at) return Wait.NextFrame;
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
