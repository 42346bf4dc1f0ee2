using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>
/// Game 4 played headless in the real build. Frames last one fixed step
/// (0.02 s), so a frame is a step of the player and the enemies. Fruit waits are scripted: each
/// start of the fruit timer draws a whole number of seconds, each fruit a value in [0, 1].
/// Helpers rearrange the board before play (dots already eaten, a big dot moved, an enemy on a
/// fixture route), then the test plays on as a player would.
/// </summary>
internal sealed class MazeGame : IDisposable
{
    public const int Number = 4;

    public MazeGame(string? dataFolder = null)
    {
        Driver = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder) { FrameTime = 0.02 };
    }

    public SceneDriver Driver { get; }
    public ScriptedRandom Random => Driver.Random;
    public GameManager4 Manager => GameManager4.manager4;
    public GobbloMovement Player => Manager.gobbloMovement;
    public Vector2 PlayerAt => Player.Owner.Position2D;
    public GhostMovement Enemy(int i) => Manager.enemies[i].Require<GhostMovement>();
    public IEnumerable<GhostMovement> Enemies => Manager.enemies.Select(e => e.Require<GhostMovement>());
    public int ActiveDots => Driver.Count(MazeTags.Dot);
    public int LifeIcons => Manager.lifes.Count(l => l.ActiveSelf);
    public SceneObject? Fruit => Driver.World.FindWithTag(MazeTags.Fruit);

    /// <summary>Opens the scene on its start panel (its first frame has run).</summary>
    public MazeGame Open()
    {
        Driver.OpenGame(Number);
        return this;
    }

    /// <summary>Presses Play with the first fruit wait scripted; the frame after it has run.</summary>
    public MazeGame Play(int fruitWait = 59)
    {
        Random.Then(fruitWait);
        Driver.Click("Play Button").Frame();
        return this;
    }

    /// <summary>Leaves only the enemies listed in play; the rest go off the board.</summary>
    public MazeGame OnlyEnemies(params int[] keep)
    {
        for (int i = 0; i < Manager.enemies.Length; i++)
            if (!keep.Contains(i)) Manager.enemies[i].SetActive(false);
        return this;
    }

    /// <summary>Before play: every small dot eaten except the ones at these cells.</summary>
    public MazeGame DotsLeftAt(params Vector2[] cells)
    {
        int left = 0;
        foreach (SceneObject dot in Manager.dots)
        {
            bool keep = cells.Any(c => c == dot.Position2D);
            dot.SetActive(keep);
            if (keep) left++;
        }
        Assert.Equal(cells.Length, left);
        Manager.dotsInScreen = left;
        return this;
    }

    /// <summary>Before play: a big dot moved onto a cell of the player's way.</summary>
    public MazeGame BigDotAt(int index, Vector2 cell)
    {
        Manager.bigDots[index].Position = new Vector3(cell, 0);
        return this;
    }

    /// <summary>Before play: an enemy starts at <paramref name="start"/> on a route of its own.</summary>
    public MazeGame Route(int enemy, Vector2 start, params Vector2[] waypoints)
    {
        SceneObject holder = Driver.World.CreateObject("Fixture Route " + enemy);
        var points = waypoints.Select((w, i) =>
        {
            SceneObject p = Driver.World.CreateObject($"Fixture Waypoint {enemy}.{i}", holder);
            p.Position = new Vector3(w, 0);
            return p;
        }).ToArray();
        Manager.enemies[enemy].Position = new Vector3(start, 0);
        Enemy(enemy).waypoints = points;
        return this;
    }

    /// <summary>
    /// Before play: an enemy waits at (16, 14), up the corridor from where the player stops, going
    /// through 200 waypoints on that spot (a still step each, 4 s in all). Its way back after it is
    /// eaten runs along that corridor and takes a frame for each of them.
    /// </summary>
    public MazeGame ParkUpTheCorridor(int enemy)
    {
        var spot = new Vector2(16, 14);
        return Route(enemy, spot, [.. Enumerable.Repeat(spot, 200), new Vector2(16, 13)]);
    }

    /// <summary>A wall cell added to the maze, as the scene builds them.</summary>
    public MazeGame WallAt(Vector2 cell)
    {
        SceneObject wall = Driver.World.CreateObject($"Fixture Wall {cell}");
        wall.Tag = MazeTags.Maze;
        wall.Position = new Vector3(cell, 0);
        wall.Add(new BoxCollider { Size = Vector2.One });
        return this;
    }

    /// <summary>A swipe along a heading in the next frame.</summary>
    public MazeGame Swipe(Vector2 heading)
    {
        Driver.Swipe(heading.X * 40, heading.Y * 40).Frame();
        return this;
    }

    /// <summary>Puts an enemy on the player, as if it had walked into it; the contact begins in the next step.</summary>
    public MazeGame EnemyOnPlayer(int enemy)
    {
        Manager.enemies[enemy].Position = Player.Owner.Position;
        return this;
    }

    public MazeGame Seconds(double seconds)
    {
        Driver.Seconds(seconds);
        return this;
    }

    public MazeGame Until(Func<bool> condition, double maxSeconds, string what)
    {
        Driver.Until(condition, maxSeconds, what);
        return this;
    }

    public void Dispose() => Driver.Dispose();
}
