/*
 * Creates the snake board's scenery: one field sprite and four walls, each a collider object with
 * a separate child for its bricks. Sizes and sprites are worked out once in static fields, and
 * Field and Build then place them in whichever world they are given. Colliders follow SnakeLayout,
 * while bricks are cut to the camera's view, so the two differ in size and centre.
 */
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

    /// <summary>One wall: where its collider sits and what of its bricks the camera shows; the bricks are drawn once per run.</summary>
    private sealed record WallSpec(string Name, Vector2 At, Vector2 ColliderSize, Vector2 BricksSize, Vector2 BricksCentre)
    {
        /// <summary>
        /// An initialiser, not a computed getter, so the picture is drawn once per spec; "Border
        /// Top" gives the sprite name "snake.border.top".
        /// </summary>
        public Sprite Bricks { get; } =
            SnakeBoardArt.Bricks("snake." + Name.Replace(' ', '.').ToLowerInvariant(), BricksSize.X, BricksSize.Y);
    }

    private static readonly Sprite FieldSprite = SnakeBoardArt.Field(SnakeLayout.Columns, SnakeLayout.Rows);
    /// <summary>
    /// Build picks these by index, so the order must stay top, bottom, left, right.
    /// </summary>
    private static readonly WallSpec[] WallSpecs = Specs();

    public static void Field(GameWorld world)
    {
        SceneObject o = world.CreateObject("Field");
        // Rows -7 to 6 centre on -0.5; dividing by an integer 2 would give 0 and shift the field
        // half a cell off the grid. Columns are symmetric, so x is 0.
        o.Position = new Vector3(0, (SnakeLayout.FirstRow + SnakeLayout.LastRow) / 2f, 0);
        SpriteRenderer r = o.Add<SpriteRenderer>();
        r.Sprite = FieldSprite;
        r.SortingOrder = FieldOrder;
    }

    /// <summary>The walls top, bottom, left and right.</summary>
    public static Walls Build(GameWorld world) =>
        new(Wall(world, WallSpecs[0]), Wall(world, WallSpecs[1]), Wall(world, WallSpecs[2]), Wall(world, WallSpecs[3]));

    private static WallSpec[] Specs()
    {
        // Half of the 32 x 18 view. The width is a literal, so it must be changed by hand if
        // CameraSize changes.
        const float viewHalfWidth = 16f, viewHalfHeight = SnakeLayout.CameraSize;
        // Cells are centred on whole coordinates, so the field's edges lie half a unit further
        // out: top 6.5, bottom -7.5, left -14.5. The top bricks therefore fill 9 - 6.5 = 2.5
        // units, centred at 7.75, and each side strip is 1.5 wide. The right wall mirrors the
        // left, which holds only while the columns are symmetric about 0.
        float fieldTop = SnakeLayout.LastRow + 0.5f, fieldBottom = SnakeLayout.FirstRow - 0.5f;
        float fieldLeft = SnakeLayout.FirstColumn - 0.5f;

        // Each wall's bricks cover what the camera shows of it; the corners belong to the top and bottom walls.
        Vector2 sideSize = new(fieldLeft + viewHalfWidth, fieldTop - fieldBottom);
        float sideY = (fieldTop + fieldBottom) / 2;
        return
        [
            new("Border Top", SnakeLayout.TopWall, SnakeLayout.EndWallSize,
                new Vector2(2 * viewHalfWidth, viewHalfHeight - fieldTop), new Vector2(0, (viewHalfHeight + fieldTop) / 2)),
            new("Border Bottom", SnakeLayout.BottomWall, SnakeLayout.EndWallSize,
                new Vector2(2 * viewHalfWidth, fieldBottom + viewHalfHeight), new Vector2(0, (fieldBottom - viewHalfHeight) / 2)),
            new("Border Left", SnakeLayout.LeftWall, SnakeLayout.SideWallSize,
                sideSize, new Vector2((fieldLeft - viewHalfWidth) / 2, sideY)),
            new("Border Right", SnakeLayout.RightWall, SnakeLayout.SideWallSize,
                sideSize, new Vector2(-(fieldLeft - viewHalfWidth) / 2, sideY)),
        ];
    }

    private static SceneObject Wall(GameWorld world, WallSpec spec)
    {
        SceneObject wall = world.CreateObject(spec.Name);
        wall.Tag = Games.Snake.SnakeTags.Border;
        wall.Layer = SnakeLayers.Border;
        wall.Position = new Vector3(spec.At, 0);
        SnakeColliders.Box(wall, spec.ColliderSize, trigger: false);

        SceneObject bricks = world.CreateObject(spec.Name + " Bricks", wall);
        // The centre is in board coordinates, not an offset from the wall: the top wall sits at
        // 7.5, its bricks at 7.75.
        bricks.Position = new Vector3(spec.BricksCentre, 0);
        SpriteRenderer r = bricks.Add<SpriteRenderer>();
        r.Sprite = spec.Bricks;
        r.SortingOrder = WallOrder;
        // Callers get the collider object, not the bricks, because its position bounds where food
        // may go.
        return wall;
    }
}
