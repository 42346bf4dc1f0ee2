using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// The snake: what a purple ball becomes on a snake point. After 2 s it chases the hopper hop by
/// hop, towards the hopper's quadrant; lured off an edge it falls away for 100 points.
/// </summary>
public sealed class PyrmoPurpleBall : Behaviour
{
    public const float Step = 0.05f;
    public const float FirstWaitTime = 2f;

    public SceneObject? player;
    public Vector2 destination;
    public Vector2 newDestination;
    public LayerMask borderMask = new(8);
    public bool falling;
    public bool isActive;
    public readonly float waitTime = 1f;
    public float timer;

    // Settings of the ball's object.
    public Body rb = null!;
    public Animator anim = null!;
    public SpriteRenderer sr = null!;
    public PyrmoRedBall redClass = null!;

    // Made once: a method group would make a new delegate at every subscription of a pooled copy.
    private readonly GameManager10.Manager10Delegate _stopMovement;
    private readonly Func<Wait?> _firstWait;

    public PyrmoPurpleBall()
    {
        _stopMovement = StopMovement;
        _firstWait = FirstWait;
    }

    protected override void OnActivate()
    {
        GameManager10.StopMovement += _stopMovement;
        player = World.FindWithTag(PyrmoTags.Player);
        destination = newDestination = Hop.Flat(Owner);
        falling = false;
        isActive = false;
        timer = 0;
        StartRoutine(_firstWait, FirstWaitTime);
    }

    protected override void OnDeactivate()
    {
        GameManager10.StopMovement -= _stopMovement;
        anim.SetBool("Snake", false);
        // The next time the pool hands this ball out it starts as a red ball again.
        redClass.Enabled = true;
        Enabled = false;
    }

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

    // Started FirstWaitTime after the snake appears.
    private Wait? FirstWait()
    {
        isActive = true;
        anim.SetBool("Snake", true);
        anim.SetBool("Moving", false);
        return null;
    }

    // Towards the hopper's quadrant; ties go up-right, then down-right, then down-left.
    private Vector2 NewDestination()
    {
        Vector2 p = Hop.Flat(Owner);
        if (player is null) return p;
        float px = player.Position.X, py = player.Position.Y;
        Vector2 direction, firstLeg;
        if (px >= p.X && py >= p.Y) (direction, firstLeg) = (Hop.UpRight, new Vector2(0.07f, 0.5f));
        else if (px >= p.X && py <= p.Y) (direction, firstLeg) = (Hop.DownRight, new Vector2(0.43f, -0.25f));
        else if (px <= p.X && py <= p.Y) (direction, firstLeg) = (Hop.DownLeft, new Vector2(-0.43f, -0.25f));
        else if (px <= p.X && py >= p.Y) (direction, firstLeg) = (Hop.UpLeft, new Vector2(-0.07f, 0.5f));
        else return p;
        if (InBorder(direction)) falling = true;
        newDestination = p + direction;
        return p + firstLeg;
    }

    private bool InBorder(Vector2 direction) => Hop.InBorder(World, Hop.Flat(Owner), direction, borderMask);

    private void Fall()
    {
        rb.GravityScale = PyrmoMovement.FallGravity;
        GameManager10.manager.FallSnake();
        GameManager10.manager.effects.Points(Hop.Flat(Owner), GameManager10.SnakePoints);
        if (Owner.Position.Y > PyrmoMovement.BehindBelow) sr.SortingOrder = PyrmoMovement.Behind;
        isActive = false;
    }

    private void StopMovement()
    {
        isActive = false;
        StopAllRoutines();
    }
}
