using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>Builds the camera, the checkered field and the four brick walls tagged as borders.</summary>
internal static class SnakeBoard
{
    public const int FieldOrder = -10;
    public const int WallOrder = -5;

    public static readonly Color32 Backdrop = Color32.Hex("#1a2e22");

    public readonly record struct Walls(SceneObject Top, SceneObject Bottom, SceneObject Left, SceneObject Right);

    public static void Field(GameWorld world)
    {
        SceneObject o = world.CreateObject("Field");
        o.Position = new Vector3(0, (SnakeLayout.FirstRow + SnakeLayout.LastRow) / 2f, 0);
        SpriteRenderer r = o.Add<SpriteRenderer>();
        r.Sprite = SnakeBoardArt.Field(SnakeLayout.Columns, SnakeLayout.Rows);
        r.SortingOrder = FieldOrder;
    }

    public static Walls Build(GameWorld world)
    {
        const float viewHalfWidth = 16f, viewHalfHeight = SnakeLayout.CameraSize;
        float fieldTop = SnakeLayout.LastRow + 0.5f, fieldBottom = SnakeLayout.FirstRow - 0.5f;
        float fieldLeft = SnakeLayout.FirstColumn - 0.5f;

        // Each wall's bricks cover what the camera shows of it; the corners belong to the top and bottom walls.
        SceneObject top = Wall(world, "Border Top", SnakeLayout.TopWall, SnakeLayout.EndWallSize,
            new Vector2(2 * viewHalfWidth, viewHalfHeight - fieldTop), new Vector2(0, (viewHalfHeight + fieldTop) / 2));
        SceneObject bottom = Wall(world, "Border Bottom", SnakeLayout.BottomWall, SnakeLayout.EndWallSize,
            new Vector2(2 * viewHalfWidth, fieldBottom + viewHalfHeight), new Vector2(0, (fieldBottom - viewHalfHeight) / 2));
        Vector2 sideSize = new(fieldLeft + viewHalfWidth, fieldTop - fieldBottom);
        float sideY = (fieldTop + fieldBottom) / 2;
        SceneObject left = Wall(world, "Border Left", SnakeLayout.LeftWall, SnakeLayout.SideWallSize,
            sideSize, new Vector2((fieldLeft - viewHalfWidth) / 2, sideY));
        SceneObject right = Wall(world, "Border Right", SnakeLayout.RightWall, SnakeLayout.SideWallSize,
            sideSize, new Vector2(-(fieldLeft - viewHalfWidth) / 2, sideY));
        return new Walls(top, bottom, left, right);
    }

    private static SceneObject Wall(GameWorld world, string name, Vector2 at, Vector2 colliderSize, Vector2 bricksSize, Vector2 bricksCentre)
    {
        SceneObject wall = world.CreateObject(name);
        wall.Tag = Games.Snake.SnakeTags.Border;
        wall.Layer = SnakeLayers.Border;
        wall.Position = new Vector3(at, 0);
        SnakeColliders.Box(wall, colliderSize, trigger: false);

        SceneObject bricks = world.CreateObject(name + " Bricks", wall);
        bricks.Position = new Vector3(bricksCentre, 0);
        SpriteRenderer r = bricks.Add<SpriteRenderer>();
        r.Sprite = SnakeBoardArt.Bricks("snake." + name.Replace(' ', '.').ToLowerInvariant(), bricksSize.X, bricksSize.Y);
        r.SortingOrder = WallOrder;
        return wall;
    }
}
