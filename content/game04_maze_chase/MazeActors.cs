using System.Numerics;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// The player and the four enemies, hidden until a game starts. Both kinds are kinematic bodies
/// with trigger circles: they meet each other and the dots only through trigger contacts.
/// </summary>
internal static class MazeActors
{
    public const float PlayerRadius = 0.35f;
    public const float EnemyRadius = 0.4f;

    public static GobbloMovement Player(GameWorld world)
    {
        SceneObject o = world.CreateObject("Player");
        o.Tag = MazeTags.Player;
        o.Position = MazePoints.PlayerStart;
        o.Add(new SpriteRenderer { Sprite = MazeAnimations.Player.States[0].Clip.Frames[0], SortingOrder = MazeTemplates.PlayerOrder });
        Animator anim = o.Add(new Animator { Controller = MazeAnimations.Player });
        Body rb = o.Add(Kinematic());
        CircleCollider col = o.Add(new CircleCollider { Radius = PlayerRadius, IsTrigger = true });
        GobbloMovement movement = o.Add(new GobbloMovement
        {
            col = col,
            rb = rb,
            anim = anim,
            bigDotSound = MazeSounds.BigDot,
            dieSound = MazeSounds.Die,
        });
        o.SetActive(false);
        return movement;
    }

    public static SceneObject[] Enemies(GameWorld world)
    {
        SceneObject routes = world.CreateObject("Enemy Routes");
        var enemies = new SceneObject[MazeLayout.Routes.Length];
        for (int i = 0; i < enemies.Length; i++)
        {
            MazeLayout.Route route = MazeLayout.Routes[i];
            enemies[i] = Enemy(world, route.Name, new Vector3(route.Start, 0), Waypoints(world, routes, route), MazeAnimations.Enemies[i]);
        }
        return enemies;
    }

    /// <summary>An enemy at <paramref name="start"/> patrolling <paramref name="waypoints"/>; inactive until the game starts.</summary>
    public static SceneObject Enemy(GameWorld world, string name, Vector3 start, SceneObject[] waypoints, AnimatorController look)
    {
        SceneObject o = world.CreateObject(name);
        o.Tag = MazeTags.Enemy;
        o.Position = start;
        o.Add(new SpriteRenderer { Sprite = look.States[0].Clip.Frames[0], SortingOrder = MazeTemplates.EnemyOrder });
        o.Add(new Animator { Controller = look });
        o.Add(Kinematic());
        o.Add(new CircleCollider { Radius = EnemyRadius, IsTrigger = true });
        o.Add(new GhostMovement { waypoints = waypoints });
        o.SetActive(false);
        return o;
    }

    /// <summary>Marker objects at a route's points, in the enemies' plane (z 0).</summary>
    public static SceneObject[] Waypoints(GameWorld world, SceneObject parent, MazeLayout.Route route)
    {
        var points = new SceneObject[route.Waypoints.Length];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = world.CreateObject($"{route.Name} Waypoint {i}", parent);
            points[i].Position = new Vector3(route.Waypoints[i], 0);
        }
        return points;
    }

    // Moved by move-to in the fixed step and put back by teleports, so they must never sleep.
    private static Body Kinematic() => new() { Kind = BodyKind.Kinematic, GravityScale = 0f, SleepingAllowed = false, FixedRotation = true };
}
