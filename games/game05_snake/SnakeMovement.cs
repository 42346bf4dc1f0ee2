using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.Snake;

/// <summary>
/// The snake: lives on the head, owns the tail, steps one unit per repeating "Move" call, turns on
/// swipes (at most once per step, never back on itself) and reacts to what the head touches.
/// </summary>
public sealed class SnakeMovement : Behaviour
{
    public const float FirstStepDelay = 0.3f;
    public const float StepPeriod = 0.15f;
    public const int StartLength = 5;

    // A swipe turns only when one axis holds more than this share of its direction (about 37 degrees).
    private const float TurnThreshold = 0.8f;

    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Up = new(0, 1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Down = new(0, -1);

    // Run-time state.
    public Vector2 direction = Right;
    public readonly List<SceneObject> tail = new();
    public bool hasEaten;
    public bool canMove = true;

    // Settings of the head's scene object.
    public Template tailTemplate = null!;
    public SoundClip foodSound = null!;
    public SoundClip redFoodSound = null!;
    public SoundClip snakeHurtSound = null!;

    private readonly List<SceneObject> _found = new();
    private readonly Action _move;

    /// <summary>Raised when the snake was built, turned or stepped, for what draws it.</summary>
    public event Action? Changed;

    public SnakeMovement() => _move = Move;

    protected override void OnActivate()
    {
        tail.Clear();
        foreach (SceneObject old in World.FindAllWithTag(SnakeTags.Tail, _found)) World.Destroy(old);
        direction = Right;
        Vector3 head = Owner.Position;
        for (int i = 1; i <= StartLength; i++)
            tail.Insert(i - 1, World.Spawn(tailTemplate, new Vector3(head.X - i, head.Y, 0)));
        Repeat(_move, FirstStepDelay, StepPeriod);
        Changed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (canMove && Clock.TimeScale == 1f) ChangeDirection();
    }

    /// <summary>Reads the first touch's movement this frame as a swipe.</summary>
    public void ChangeDirection()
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
            if (x > TurnThreshold && !SameHeading(direction, Left)) Turn(Right);
            else if (y < -TurnThreshold && !SameHeading(direction, Up)) Turn(Down);
        }
        else if (y > x)
        {
            if (y > TurnThreshold && !SameHeading(direction, Down)) Turn(Up);
            else if (x < -TurnThreshold && !SameHeading(direction, Right)) Turn(Left);
        }
    }

    private void Turn(Vector2 heading)
    {
        direction = heading;
        canMove = false;
        Changed?.Invoke();
    }

    private static bool SameHeading(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <summary>One step: the head moves a unit; the tail grows into the old place or its end follows.</summary>
    public void Move()
    {
        canMove = true;
        Vector3 previous = Owner.Position;
        Owner.Position = previous + new Vector3(direction, 0);
        var place = new Vector3(previous.X, previous.Y, 0);
        if (hasEaten)
        {
            tail.Insert(0, World.Spawn(tailTemplate, place));
            hasEaten = false;
        }
        else if (tail.Count > 0)
        {
            SceneObject last = tail[^1];
            last.Position = place;
            tail.RemoveAt(tail.Count - 1);
            tail.Insert(0, last);
        }
        Changed?.Invoke();
    }

    private static GameManager5 Manager => GameManager5.manager5;

    protected override void OnTriggerBegin(Collider other)
    {
        SceneObject thing = other.Owner;
        GameManager5 manager = Manager;
        switch (thing.Tag)
        {
            case SnakeTags.Food:
                PlaySound(foodSound);
                hasEaten = true;
                manager.UpdateScore(GameManager5.FoodPoints);
                manager.frame.Effects.Points(thing.Position2D, GameManager5.FoodPoints);
                manager.Spawn();
                World.Destroy(thing);
                break;
            case SnakeTags.RedFood:
                PlaySound(redFoodSound);
                hasEaten = true;
                manager.UpdateScore(GameManager5.RedFoodPoints);
                manager.frame.Effects.Points(thing.Position2D, GameManager5.RedFoodPoints);
                manager.SpawnRed();
                World.Destroy(thing);
                break;
            case SnakeTags.Tail:
            case SnakeTags.Border:
                PlaySound(snakeHurtSound);
                manager.frame.Effects.Hit(Owner.Require<SpriteRenderer>());
                CancelRepeats();
                manager.GameOver();
                break;
        }
    }
}
