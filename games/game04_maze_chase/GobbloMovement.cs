using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.MazeChase;

/// <summary>
/// The player: runs from cell centre to cell centre in the last swiped direction (kept until it is
/// free), eats dots and big dots, and plays its dying sequence before handing over to the manager.
/// </summary>
public sealed class GobbloMovement : Behaviour
{
    public const string DirX = "DirX";
    public const string DirY = "DirY";
    public const string PlayerDieParameter = "PlayerDie";

    public const int BigDotPoints = 5;
    public const float WaitBeforeDieLook = 0.5f;
    public const float DieLookSeconds = 1.5f;

    // A swipe picks a direction only when one axis holds more than this share of it.
    private const float SwipeThreshold = 0.8f;
    private const float TurnProbe = 1.1f;
    private const float AheadProbe = 1.01f;

    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Up = new(0, 1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Down = new(0, -1);

    public static event GobbloDelegate? EatBigDot
    {
        add => eatBigDot.Add(value);
        remove => eatBigDot.Remove(value);
    }

    private static readonly EventList<GobbloDelegate> eatBigDot = new();
    public static event GobbloDelegate? PlayerDie
    {
        add => playerDie.Add(value);
        remove => playerDie.Remove(value);
    }

    private static readonly EventList<GobbloDelegate> playerDie = new();

    public readonly float speed = 0.1f;

    // Run-time state.
    public Vector2 destination;
    public Vector2 currentDirection = Right;
    public Vector2 selectedDirection = Right;
    public bool isDie;

    // Settings of the player's scene object.
    public CircleCollider col = null!;
    public Body rb = null!;
    public Animator anim = null!;
    public SoundClip bigDotSound = null!;
    public SoundClip dieSound = null!;

    // The dying sequence as a step method, made once; isDie keeps it to one run at a time.
    private readonly Func<Wait?> _playerDying;
    private int _dyingStep;

    public GobbloMovement() => _playerDying = PlayerDying;

    protected override void OnStart() => destination = Owner.Position2D;

    // The back key pauses through the frame, while this component runs (see the scene).
    protected override void OnFrame()
    {
        if (!isDie && Clock.TimeScale != 0f) ChangeDirection();
    }

    protected override void OnFixedStep()
    {
        if (isDie) return;
        Vector2 position = Owner.Position2D;
        if (MazePoints.Same(position, destination))
        {
            if (!RayMovement(selectedDirection * TurnProbe)) currentDirection = selectedDirection;
            if (!RayMovement(currentDirection * AheadProbe)) ChangeDestination();
        }
        rb.MoveTo(MazePoints.Toward(position, destination, speed));
        anim.SetFloat(DirX, destination.X - position.X);
        anim.SetFloat(DirY, destination.Y - position.Y);
    }

    /// <summary>Whether a maze wall is the first thing met from one step along <paramref name="direction"/> back to the player.</summary>
    private bool RayMovement(Vector2 direction)
    {
        Vector2 position = Owner.Position2D;
        RayHit hit = World.Physics.Linecast(position + direction, position, LayerMask.Everything);
        return hit.Hit && hit.Collider!.Owner.CompareTag(MazeTags.Maze);
    }

    private void ChangeDestination() => destination = Owner.Position2D + currentDirection;

    /// <summary>Reads the first touch's movement this frame as a swipe; it takes effect at the next cell centre.</summary>
    private void ChangeDirection()
    {
        if (Input.TouchCount < 1) return;
        Touch touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved) return;

        Vector2 delta = touch.DeltaPosition;
        float length = delta.Length();
        Vector2 swipe = length > 0.00001f ? delta / length : Vector2.Zero;
        float x = swipe.X, y = swipe.Y;

        if (x > y)
        {
            if (x > SwipeThreshold) selectedDirection = Right;
            else if (y < -SwipeThreshold) selectedDirection = Down;
        }
        else if (y > x)
        {
            if (y > SwipeThreshold) selectedDirection = Up;
            else if (x < -SwipeThreshold) selectedDirection = Left;
        }
    }

    /// <summary>
    /// An enemy touched the player. Two enemies can touch in one physics step, and a blue period
    /// can end while the maze is being refilled: neither may start a second death or one across
    /// the refill, so a player already dying or frozen ignores it.
    /// </summary>
    public void PlayerDeath()
    {
        if (isDie || !Enabled) return;
        foreach (GobbloDelegate listener in playerDie.Snapshot()) listener();
        if (Owner.Get<SpriteRenderer>() is { } look) Manager.effects.Hit(look, GameManager4.HitColour);
        _dyingStep = 0;
        StartRoutine(_playerDying);
    }

    public void ResetPosition()
    {
        isDie = false;
        col.Enabled = true;
        destination = Owner.Position2D;
        currentDirection = Right;
        selectedDirection = Right;
    }

    // Three steps: stop taking contacts, after WaitBeforeDieLook the dying look, after DieLookSeconds the manager's turn.
    private Wait? PlayerDying()
    {
        switch (_dyingStep++)
        {
            case 0:
                isDie = true;
                col.Enabled = false;
                return Wait.Seconds(WaitBeforeDieLook);
            case 1:
                PlaySound(dieSound);
                anim.SetFloat(DirX, 0);
                anim.SetFloat(DirY, 0);
                anim.SetBool(PlayerDieParameter, true);
                return Wait.Seconds(DieLookSeconds);
            default:
                Manager.PlayerDeath();
                Owner.SetActive(false);
                return null;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        SceneObject thing = other.Owner;
        switch (thing.Tag)
        {
            case MazeTags.Dot:
                thing.SetActive(false);
                Manager.DotEaten();
                break;
            case MazeTags.BigDot:
                thing.SetActive(false);
                PlaySound(bigDotSound);
                GameManager4 manager = Manager;
                manager.UpdateScore(BigDotPoints);
                manager.effects.Burst(thing.Position2D, GameManager4.BigDotColour, 1.6f);
                manager.effects.Points(thing.Position2D, BigDotPoints);
                manager.enemiesInScreen = 4;
                foreach (GobbloDelegate listener in eatBigDot.Snapshot()) listener();
                break;
        }
    }

    private static GameManager4 Manager => GameManager4.manager4;
}
