using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.TimeTrial;

/// <summary>
/// The car: pushed along its own facing every fixed step while a drive control is held, turned
/// every frame while it moves, and counting the six checkpoints in order; the sixth ends a lap.
/// </summary>
public sealed class CarMovement : Behaviour
{
    public const string PointPrefix = "Point";
    public const int Checkpoints = 6;

    /// <summary>Below this speed (units a second) the car does not turn.</summary>
    public const float TurningSpeed = 0.1f;

    public readonly float force = 5f;
    public readonly float rotationSpeed = 100f;
    public int nextPoint = 1;
    public float h;
    public float v;

    // Settings of the car's object.
    public Body rb = null!;
    public SoundClip hitAudio = null!;
    public Timer11 timer = null!;

    protected override void OnActivate() => nextPoint = 1;

    /// <summary>The driving controls: 1 forward, 3 reverse, 6 stop driving; 4 left, 2 right, 5 stop turning.</summary>
    public void ActivateInputs(int input)
    {
        switch (input)
        {
            case 1: v = 1; break;
            case 2: h = -1; break;
            case 3: v = -1; break;
            case 4: h = 1; break;
            case 5: h = 0; break;
            case 6: v = 0; break;
        }
    }

    protected override void OnFixedStep() => rb.AddForce(Up * force * v);

    protected override void OnFrame()
    {
        if (rb.Velocity.Length() > TurningSpeed) Owner.Rotate(rotationSpeed * Clock.FrameTime * h);
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        PlaySound(hitAudio);
        GameManager11.manager.ShowKnock(new Vector2(Owner.Position.X, Owner.Position.Y));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        int point = PointNumber(other.Owner.Name);
        if (point is >= 1 and < Checkpoints && point == nextPoint)
        {
            nextPoint = point + 1;
        }
        else if (point == Checkpoints && nextPoint == Checkpoints)
        {
            nextPoint = 1;
            timer.ResetTimer();
        }
    }

    /// <summary>The car's own up axis in the world: its facing.</summary>
    private Vector2 Up
    {
        get
        {
            float r = Owner.Rotation * (MathF.PI / 180f);
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    // "Point1" to "Point6" by exact name; anything else is 0.
    private static int PointNumber(string name) =>
        name.Length == PointPrefix.Length + 1 && name.StartsWith(PointPrefix, StringComparison.Ordinal)
        && name[^1] is >= '1' and <= '6' ? name[^1] - '0' : 0;
}
