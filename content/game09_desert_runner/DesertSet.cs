/*
 * Places the desert's scenery, the collider underfoot, two floor pictures and the destructor in
 * the world given to Build. Dunes, floor pictures and the ground's box all take their height from
 * DesertLayout.GroundTop, so they shift together when it changes. FloorPiece gives both floor
 * pictures the same begin and end, and their starting places differ by one piece width.
 */
using System.Numerics;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// The still parts of the desert and its scrolling floor. The floor pieces are pictures only: the
/// one collider the dinosaur stands on is a still box under them, which a wrap never moves.
/// </summary>
internal static class DesertSet
{
    public static readonly Color32 Sky = Color32.Hex("#9fd6df");

    public static void Build(GameWorld world)
    {
        SceneObject dunes = world.CreateObject("Far Dunes");
        // Half the picture's height puts its bottom edge on the ground line; the extra 0.02 tucks
        // that edge behind the floor, which draws in front, so no sky shows between them.
        dunes.Position = new Vector3(0f, DesertLayout.GroundTop + DesertSprites.Dunes.WorldSize.Y / 2f - 0.02f, 0f);
        dunes.Add(new SpriteRenderer { Sprite = DesertSprites.Dunes, SortingOrder = DesertLayout.DunesOrder });

        SceneObject sun = world.CreateObject("Sun");
        sun.Position = new Vector3(3.4f, 3.05f, 0f);
        sun.Add(new SpriteRenderer { Sprite = DesertSprites.Sun, SortingOrder = DesertLayout.DunesOrder });

        SceneObject ground = world.CreateObject("Ground");
        ground.Layer = DesertRunnerLayers.Ground;
        // The box is 1 high, so its centre at -2.78 puts its top at -2.28, exactly GroundTop.
        ground.Position = new Vector3(0f, DesertLayout.GroundTop - 0.5f, 0f);
        ground.Add(new BoxCollider { Size = new Vector2(40f, 1f), Friction = 0f });

        FloorPiece(world, "Floor 1", 0f);
        // One width to the right: the two pieces cover -8 to 8 and 8 to 24, edge to edge.
        FloorPiece(world, "Floor 2", DesertLayout.FloorPieceWidth);

        SceneObject destructor = world.CreateObject("Destructor");
        destructor.Tag = DesertTags.Destructor;
        destructor.Position = new Vector3(DesertLayout.DestructorCentre, 0f);
        // Covers x from -9.75 to -9.25, beyond the view's left edge, so what drifts into it is
        // already out of sight.
        destructor.Add(new BoxCollider { Size = DesertLayout.DestructorSize, IsTrigger = true });
    }

    private static void FloorPiece(GameWorld world, string name, float x)
    {
        SceneObject o = world.CreateObject(name);
        float height = DesertSprites.Floor.WorldSize.Y;
        o.Position = new Vector3(x, DesertLayout.GroundTop - height / 2f, 0f);
        o.Add(new SpriteRenderer { Sprite = DesertSprites.Floor, SortingOrder = DesertLayout.FloorOrder });
        o.Add(new FloorMovement { begin = DesertLayout.FloorBegin, end = DesertLayout.FloorEnd });
    }
}
