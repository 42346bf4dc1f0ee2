using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// A disc beside the pyramid: the hopper that lands on it is carried up and over the top, and
/// dropped onto the top block; the disc then goes, and its border marker makes a later hop there a fall.
/// </summary>
public sealed class PyrmoDisc : Behaviour
{
    public const float RiderY = -1.1f;
    public const float RiseTo = -0.28f;
    public const float WaitBeforeRising = 1f;
    public const float RideTime = 3f;

    public bool isActive;
    public Vector2 destination;
    public Vector2 destination1;
    public readonly Vector2 destination2 = new(0f, 2.45f);
    public Body? player;

    // Settings of the disc's object.
    public Body rb = null!;
    public SceneObject borderCollider = null!;
    public SoundClip sound = null!;

    // The ride's two steps, made once. Each is stateless, so a ride begun over another keeps its own timing.
    private readonly Func<Wait?> _rise;
    private readonly Func<Wait?> _rideEnd;

    public PyrmoDisc()
    {
        _rise = Rise;
        _rideEnd = RideEnd;
    }

    protected override void OnActivate()
    {
        player = rb;
        destination = destination1 = new Vector2(Owner.Position.X, RiseTo);
        isActive = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.CompareTag(PyrmoTags.Player)) return;
        other.Owner.Position = new Vector3(Owner.Position.X, RiderY, 0);
        player = other.Owner.Require<Body>();
        borderCollider.SetActive(true);
        StartRoutine(_rise, WaitBeforeRising);
    }

    protected override void OnFixedStep()
    {
        if (!isActive) return;
        Vector2 p = Hop.Flat(Owner);
        if (Hop.Same(p, destination1)) destination = destination2;
        Vector2 next = Hop.StepTowards(p, destination, PyrmoMovement.Step);
        rb.MoveTo(next);
        player?.MoveTo(next);
    }

    private Wait? Rise()
    {
        isActive = true;
        PlaySound(sound);
        StartRoutine(_rideEnd, RideTime);
        return null;
    }

    // The rider is the body the ride began with; only the hopper begins one.
    private Wait? RideEnd()
    {
        player!.Owner.Require<PyrmoMovement>().ResetPosition();
        Owner.SetActive(false);
        return null;
    }
}
