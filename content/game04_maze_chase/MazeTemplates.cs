using System.Numerics;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>The fruits and the score popups: spawned during play and destroyed by the game.</summary>
internal static class MazeTemplates
{
    public const string PopupTag = "Game4/Popup";

    public const int DotOrder = 0;
    public const int FruitOrder = 1;
    public const int PlayerOrder = 3;
    public const int EnemyOrder = 4;
    public const int PopupOrder = 6;

    public const float ItemRadius = 0.1f;

    public static readonly Template Number20 = Popup(20, MazeItemArt.EnemyPoints);
    public static readonly Template Number40 = Popup(40, MazeItemArt.EnemyPoints);
    public static readonly Template Number80 = Popup(80, MazeItemArt.EnemyPoints);
    public static readonly Template Number160 = Popup(160, MazeItemArt.EnemyPoints);

    /// <summary>Each fruit's pop-up, in fruit order.</summary>
    public static readonly Template[] FruitPopups = MazeFruitArt.Points.Select(points => Popup(points, MazeItemArt.FruitPoints)).ToArray();

    public static readonly Template[] Fruits = MazeFruitArt.All
        .Select((sprite, i) => Fruit(sprite, MazeFruitArt.Points[i], FruitPopups[i]))
        .ToArray();

    /// <summary>
    /// One copy of each fruit, its pop-up and each enemy pop-up, made with the scene: fruit comes
    /// half a minute apart, and a pop-up lasts a second.
    /// </summary>
    public static void Prepare(GameWorld world)
    {
        foreach (Template t in Fruits.Concat(FruitPopups).Append(Number20).Append(Number40).Append(Number80).Append(Number160))
            world.Prepare(t, 1);
    }

    private static Template Fruit(Sprite sprite, int points, Template popup)
    {
        return new Template("Fruit " + sprite.Name, MazeTags.Fruit, world =>
        {
            SceneObject o = world.CreateObject("Fruit");
            o.Tag = MazeTags.Fruit;
            o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = FruitOrder });
            o.Add(new CircleCollider { Radius = ItemRadius, IsTrigger = true });
            o.Add(new FruitScore { score = points, scoreImage = popup });
            return o;
        });
    }

    private static Template Popup(int points, Color32 color)
    {
        Sprite sprite = MazeItemArt.Points($"maze.points.{points}", points, color);
        return new Template($"Popup {points}", PopupTag, world =>
        {
            SceneObject o = world.CreateObject($"Popup {points}");
            o.Tag = PopupTag;
            o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PopupOrder });
            return o;
        });
    }

    /// <summary>A small dot or a big dot on a cell, a trigger the player's circle finds.</summary>
    public static SceneObject Item(GameWorld world, SceneObject parent, string tag, Vector2 cell, Sprite sprite, AnimatorController? glow)
    {
        SceneObject o = world.CreateObject(tag == MazeTags.Dot ? "Dot" : "Big Dot", parent);
        o.Tag = tag;
        o.Position = new Vector3(cell, 0);
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = DotOrder });
        if (glow is not null) o.Add(new Animator { Controller = glow });
        o.Add(new CircleCollider { Radius = ItemRadius, IsTrigger = true });
        return o;
    }
}
