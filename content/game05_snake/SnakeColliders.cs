using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

internal static class SnakeColliders
{
    public static void Box(SceneObject o, Vector2 size, bool trigger) { }
    public static void Circle(SceneObject o, float radius) { }
    public static void Head(SceneObject o, Vector2 size) { }
}
