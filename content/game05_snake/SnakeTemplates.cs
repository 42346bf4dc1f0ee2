using System.Numerics;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>Tail segments, food and red food: spawned during play and destroyed by the game.</summary>
internal static class SnakeTemplates
{
    public const int FoodOrder = 0;
    public const int TailOrder = 1;
    public const int HeadOrder = 2;

    public static readonly Template Tail = new("Snake Tail", SnakeTags.Tail, world =>
    {
        SceneObject o = world.CreateObject("Tail");
        o.Tag = SnakeTags.Tail;
        o.Layer = SnakeLayers.Body;
        Look(o, SnakeSprites.Body, TailOrder);
        SnakeColliders.Box(o, new Vector2(2 * SnakeLayout.SegmentHalfSize), trigger: true);
        return o;
    });

    public static readonly Template Food = new("Snake Food", SnakeTags.Food, world =>
    {
        SceneObject o = world.CreateObject("Food");
        o.Tag = SnakeTags.Food;
        o.Layer = SnakeLayers.Food;
        Look(o, SnakeSprites.Food, FoodOrder);
        SnakeColliders.Circle(o, SnakeLayout.FoodRadius);
        return o;
    });

    public static readonly Template RedFood = new("Snake Red Food", SnakeTags.RedFood, world =>
    {
        SceneObject o = world.CreateObject("Red Food");
        o.Tag = SnakeTags.RedFood;
        o.Layer = SnakeLayers.Food;
        SpriteRenderer cherries = Look(o, SnakeSprites.RedFood, FoodOrder);
        SnakeColliders.Circle(o, SnakeLayout.FoodRadius);

        // The life bar runs along the bottom of the cell, shrinking toward its left end.
        const float barWidth = 0.8f, barHeight = 0.1f, barY = -0.44f;
        SceneObject back = world.CreateObject("Life Bar Back", o);
        back.LocalPosition = new Vector3(-barWidth / 2 - 0.03f, barY, 0);
        back.LocalScale = new Vector3(barWidth + 0.06f, barHeight + 0.06f, 1);
        SpriteRenderer backLook = Look(back, SnakeSprites.Pixel, FoodOrder);
        backLook.Pivot = new Vector2(0, 0.5f);
        backLook.Color = new Color32(20, 20, 20, 200);

        SceneObject bar = world.CreateObject("Life Bar", o);
        bar.LocalPosition = new Vector3(-barWidth / 2, barY, 0);
        bar.LocalScale = new Vector3(barWidth, barHeight, 1);
        SpriteRenderer barLook = Look(bar, SnakeSprites.Pixel, FoodOrder + 1);
        barLook.Pivot = new Vector2(0, 0.5f);

        RedFoodTimer timer = o.Add<RedFoodTimer>();
        timer.food = cherries;
        timer.bar = barLook;
        return o;
    });

    /// <summary>A tail this long, once grown, builds no segment in play on later visits' first games either.</summary>
    public const int PreparedTail = 40;

    /// <summary>
    /// Copies made with the scene, so play spawns without building: the tail, two foods (a new one
    /// is placed before the eaten one goes) and the cherries.
    /// </summary>
    public static void Prepare(GameWorld world)
    {
        world.Prepare(Tail, PreparedTail);
        world.Prepare(Food, 2);
        world.Prepare(RedFood, 1);
    }

    public static SpriteRenderer Look(SceneObject o, Sprite sprite, int order)
    {
        SpriteRenderer r = o.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }
}
