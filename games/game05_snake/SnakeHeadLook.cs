using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.Snake;

/// <summary>The head object never turns, so the picture does: one sprite per heading.</summary>
public sealed class SnakeHeadLook : Behaviour
{
    // Settings of the head's scene object.
    public SnakeMovement movement = null!;
    public SpriteRenderer look = null!;
    public Sprite right = null!;
    public Sprite up = null!;
    public Sprite left = null!;
    public Sprite down = null!;

    protected override void OnFrame()
    {
        var d = movement.direction;
        look.Sprite = d.X > 0.5f ? right : d.X < -0.5f ? left : d.Y > 0 ? up : down;
    }
}
