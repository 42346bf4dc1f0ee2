using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>
/// The board's contact shapes. Nothing here has a body: the game moves things a unit at a time by
/// setting positions, and only the head's trigger needs to notice what it lands on.
/// </summary>
internal static class SnakeColliders
{
    public static BoxCollider Box(SceneObject o, Vector2 size, bool trigger)
    {
        BoxCollider box = o.Add<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static CircleCollider Circle(SceneObject o, float radius)
    {
        CircleCollider circle = o.Add<CircleCollider>();
        circle.Radius = radius;
        circle.IsTrigger = true;
        return circle;
    }

    /// <summary>The head's trigger reports food, tail and walls to the snake.</summary>
    public static BoxCollider Head(SceneObject o, Vector2 size) => Box(o, size, trigger: true);
}
