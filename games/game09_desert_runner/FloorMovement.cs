using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.DesertRunner;

/// <summary>
/// One piece of the scrolling floor: moves left at the game speed and, once at or past
/// <see cref="end"/>, jumps forward to <see cref="begin"/>.
/// </summary>
public sealed class FloorMovement : Behaviour
{
    public float speed;
    public float end;
    public float begin;

    private readonly GameManager9.Manager9Delegate _changeSpeed;

    public FloorMovement() => _changeSpeed = ChangeSpeed;

    protected override void OnActivate()
    {
        GameManager9.ChangeSpeed += _changeSpeed;
        GameManager9.StopMovement += _changeSpeed;
    }

    protected override void OnDeactivate()
    {
        GameManager9.ChangeSpeed -= _changeSpeed;
        GameManager9.StopMovement -= _changeSpeed;
    }

    protected override void OnFrame()
    {
        Owner.Translate(-speed * Clock.FrameTime, 0f);
        var p = Owner.Position;
        if (p.X > end) return;
        // Moving by the whole span keeps the overshoot past the end: placing the piece exactly on
        // the beginning would drop it at every wrap and the pieces would drift apart.
        Owner.Position = new System.Numerics.Vector3(p.X + (begin - end), p.Y, 0f);
    }

    private void ChangeSpeed(float newSpeed) => speed = newSpeed;
}
