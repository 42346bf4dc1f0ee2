using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.BalloonFlight;

/// <summary>
/// Everything that falls: down at its speed, or (plain bubbles in magnet mode, near the balloon)
/// drawn towards the balloon; it goes back to the pool at the destructor.
/// </summary>
public sealed class BubbleMovement : Behaviour
{
    public const float FallSpeed = 6f;
    public const float PullRate = 3f;
    public const float PullRadius = 3f;

    public float speed = FallSpeed;
    public float magnetSpeed = PullRate;

    /// <summary>Scene setting: plain bubbles only follow the magnet.</summary>
    public bool normalBubble;

    public bool magnetMode;
    public SceneObject? player;

    // Made once: a method group would make a new delegate at every subscription of a pooled copy.
    private readonly GameManager12.Manager12Delegate _stopMovement;
    private readonly BalloonMovement.BalloonDelegate _startMagnetMode;

    public BubbleMovement()
    {
        _stopMovement = StopMovement;
        _startMagnetMode = StartMagnetMode;
    }

    protected override void OnActivate()
    {
        speed = FallSpeed;
        magnetSpeed = PullRate;
        GameManager12.StopMovement += _stopMovement;
        if (normalBubble)
        {
            magnetMode = GameManager12.manager.magnetMode;
            BalloonMovement.StartMagnetMode += _startMagnetMode;
        }
    }

    protected override void OnDeactivate()
    {
        GameManager12.StopMovement -= _stopMovement;
        if (normalBubble) BalloonMovement.StartMagnetMode -= _startMagnetMode;
    }

    protected override void OnStart()
    {
        if (normalBubble) player = World.FindWithTag(BalloonTags.Player);
    }

    protected override void OnFrame()
    {
        if (magnetMode && player is not null)
        {
            System.Numerics.Vector3 gap = player.Position - Owner.Position;
            if (new System.Numerics.Vector2(gap.X, gap.Y).Length() < PullRadius)
            {
                Owner.Position += gap * (magnetSpeed * Clock.FrameTime);
                return;
            }
        }
        Owner.Translate(0f, -speed * Clock.FrameTime);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(BalloonTags.Destructor)) Owner.SetActive(false);
    }

    private void StopMovement()
    {
        speed = 0;
        magnetSpeed = 0;
    }

    private void StartMagnetMode(bool enable) => magnetMode = enable;
}
