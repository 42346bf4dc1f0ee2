using System.Numerics;
using ArcadeDozen.Games.TimeTrial;
using ArcadeDozen.Runtime;
using static ArcadeDozen.Content.TimeTrial.TimeTrialCircuit;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>
/// The circuit in the world: the painted backdrop, the solid walls on both sides of the road (the
/// infield one solid island), and the six checkpoint triggers, each on the object that carries its
/// name.
/// </summary>
internal static class TimeTrialTrack
{
    // Segments per corner of the outer wall; enough that the car meets a smooth arc.
    private const int CornerSegments = 12;

    public static void Build(GameWorld world)
    {
        SceneObject backdrop = world.CreateObject("Circuit");
        backdrop.Add(new SpriteRenderer { Sprite = TimeTrialSprites.Circuit, SortingOrder = -100 });

        SceneObject walls = world.CreateObject("Walls");
        OuterWall(world, walls);
        Infield(world, walls);

        for (int i = 0; i < Checkpoints.Length; i++)
        {
            var (centre, acrossX) = Checkpoints[i];
            SceneObject point = world.CreateObject(CarMovement.PointPrefix + (i + 1));
            point.Layer = TimeTrialLayers.Checkpoint;
            point.Position = new Vector3(centre, 0);
            // From wall face to wall face, thin along the road.
            Vector2 size = acrossX ? new Vector2(2 * WallFace, 0.3f) : new Vector2(0.3f, 2 * WallFace);
            point.Add(new BoxCollider { Size = size, IsTrigger = true });
        }
    }

    private static void OuterWall(GameWorld world, SceneObject walls)
    {
        float middle = WallFace + WallThickness / 2;
        Box(world, walls, new Vector2(0, -HalfY - middle), new Vector2(2 * StraightX, WallThickness), 0);
        Box(world, walls, new Vector2(0, HalfY + middle), new Vector2(2 * StraightX, WallThickness), 0);
        Box(world, walls, new Vector2(-HalfX - middle, 0), new Vector2(WallThickness, 2 * StraightY), 0);
        Box(world, walls, new Vector2(HalfX + middle, 0), new Vector2(WallThickness, 2 * StraightY), 0);

        float radius = CornerRadius + middle;
        float step = 90f / CornerSegments;
        // Long enough to close the gaps on the outside of the arc.
        float length = 2 * (CornerRadius + WallFace + WallThickness) * MathF.Tan(step / 2 * MathF.PI / 180f) + 0.05f;
        foreach ((float sx, float sy) in new[] { (1f, 1f), (-1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            Vector2 centre = CornerCentre(sx, sy);
            float from = MathF.Atan2(sy, sx) * 180f / MathF.PI - 45f;
            for (int i = 0; i < CornerSegments; i++)
            {
                float angle = from + step * (i + 0.5f);
                float a = angle * MathF.PI / 180f;
                Vector2 at = centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
                Box(world, walls, at, new Vector2(WallThickness, length), angle);
            }
        }
    }

    // The island inside the road: a rounded rectangle of two crossed boxes and four circles.
    private static void Infield(GameWorld world, SceneObject walls)
    {
        float halfX = HalfX - WallFace, halfY = HalfY - WallFace, radius = CornerRadius - WallFace;
        Box(world, walls, Vector2.Zero, new Vector2(2 * halfX, 2 * (halfY - radius)), 0);
        Box(world, walls, Vector2.Zero, new Vector2(2 * (halfX - radius), 2 * halfY), 0);
        foreach ((float sx, float sy) in new[] { (1f, 1f), (-1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            SceneObject corner = Wall(world, walls, "Infield Corner", new Vector2(sx * (halfX - radius), sy * (halfY - radius)), 0);
            corner.Add(new CircleCollider { Radius = radius });
        }
    }

    private static void Box(GameWorld world, SceneObject walls, Vector2 at, Vector2 size, float rotation) =>
        Wall(world, walls, "Wall", at, rotation).Add(new BoxCollider { Size = size });

    private static SceneObject Wall(GameWorld world, SceneObject walls, string name, Vector2 at, float rotation)
    {
        SceneObject wall = world.CreateObject(name, walls);
        wall.Layer = TimeTrialLayers.Wall;
        wall.Position = new Vector3(at, 0);
        wall.Rotation = rotation;
        return wall;
    }
}
