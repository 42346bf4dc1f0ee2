using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.Snake;

/// <summary>
/// The snake's pictures. Nothing on the board rotates, so the art turns instead: the head shows
/// the heading, and the tail's last segment tapers away from the segment before it. It repaints
/// the moment the snake changes, so no frame is drawn with the old end in its new place.
/// </summary>
public sealed class SnakeLook : Behaviour
{
    // Settings of the head's scene object.
    public SnakeMovement movement = null!;
    public SpriteRenderer look = null!;
    public Sprite headRight = null!, headUp = null!, headLeft = null!, headDown = null!;
    public Sprite body = null!;
    public Sprite tipRight = null!, tipUp = null!, tipLeft = null!, tipDown = null!;

    private SceneObject? _tip;
    private readonly Action _refresh;

    public SnakeLook() => _refresh = Refresh;

    protected override void OnActivate() => movement.Changed += _refresh;

    protected override void OnDeactivate() => movement.Changed -= _refresh;

    private void Refresh()
    {
        look.Sprite = Facing(movement.direction, headRight, headUp, headLeft, headDown);
        List<SceneObject> tail = movement.tail;
        SceneObject? last = tail.Count > 0 ? tail[^1] : null;
        if (_tip != last)
        {
            // The old end moved to the front (or was destroyed with the old game's tail).
            if (_tip is { IsDestroyed: false }) Paint(_tip, body);
            _tip = last;
        }
        if (last is null) return;
        Vector3 before = tail.Count > 1 ? tail[^2].Position : Owner.Position;
        Vector3 away = last.Position - before;
        Paint(last, Facing(new Vector2(away.X, away.Y), tipRight, tipUp, tipLeft, tipDown));
    }

    private static Sprite Facing(Vector2 d, Sprite right, Sprite up, Sprite left, Sprite down) =>
        d.X > 0.5f ? right : d.X < -0.5f ? left : d.Y > 0 ? up : down;

    private static void Paint(SceneObject segment, Sprite sprite)
    {
        if (segment.Get<SpriteRenderer>() is { } r) r.Sprite = sprite;
    }
}
