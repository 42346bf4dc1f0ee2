using System.Numerics;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>The snake's head: its look, its contact shape and the movement that owns the tail.</summary>
internal static class SnakeHead
{
    public static SnakeMovement Build(GameWorld world)
    {
        SceneObject head = world.CreateObject("Snake Head");
        head.Layer = SnakeLayers.Body;
        SpriteRenderer look = SnakeTemplates.Look(head, SnakeSprites.HeadRight, SnakeTemplates.HeadOrder);
        SnakeColliders.Head(head, new Vector2(2 * SnakeLayout.SegmentHalfSize));

        SnakeMovement movement = head.Add<SnakeMovement>();
        movement.tailTemplate = SnakeTemplates.Tail;
        movement.foodSound = SnakeSounds.Eat;
        movement.redFoodSound = SnakeSounds.EatRed;
        movement.snakeHurtSound = SnakeSounds.Hurt;
        // The snake waits on the start panel: StartGame activates the head and enables the movement.
        movement.Enabled = false;

        head.Add(new SnakeLook
        {
            movement = movement,
            look = look,
            headRight = SnakeSprites.HeadRight,
            headUp = SnakeSprites.HeadUp,
            headLeft = SnakeSprites.HeadLeft,
            headDown = SnakeSprites.HeadDown,
            body = SnakeSprites.Body,
            tipRight = SnakeSprites.TipRight,
            tipUp = SnakeSprites.TipUp,
            tipLeft = SnakeSprites.TipLeft,
            tipDown = SnakeSprites.TipDown,
        });

        head.SetActive(false);
        return movement;
    }
}
