/*
 * Opens game 9 in a SceneDriver and gives the desert tests short ways to start, step and read it.
 * The constructor leaves the game unstarted until Play clicks the button; Play and Seconds return
 * the same object, so calls can be chained. Many properties go through the static
 * GameManager9.manager, which stands for one game at a time, so a test disposes one game before
 * opening another.
 */
using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game09;

/// <summary>The desert played headless from the real build order, with its draws answered by <see cref="DesertDraws"/>.</summary>
internal sealed class DesertGame : IDisposable
{
    private readonly IRandomSource _random;

    /// <summary>
    /// The cast picks the other constructor; without it the argument would be a DesertDraws and the
    /// call would resolve to this same constructor.
    /// </summary>
    public DesertGame(DesertDraws? draws = null, string? dataFolder = null)
        : this((IRandomSource?)draws ?? new DesertDraws(), dataFolder)
    {
    }

    /// <summary>With any source of draws: a seeded one for soaks and determinism runs.</summary>
    public DesertGame(IRandomSource random, string? dataFolder = null)
    {
        _random = random;
        Driver = new SceneDriver(BuildOrder.Register, random, dataFolder).OpenGame(9);
    }

    public SceneDriver Driver { get; }
    /// <summary>
    /// Throws for a seeded game, which has no script to change.
    /// </summary>
    public DesertDraws Draws => _random as DesertDraws ?? throw new InvalidOperationException("this game's draws are not scripted");
    public GameManager9 Manager => GameManager9.manager;
    public Dinosaur Dinosaur => Manager.playerClass;
    public Vector3 DinosaurAt => Manager.player.Position;
    public Body Body => Manager.player.Require<Body>();
    public Effects Effects => Driver.Get<Effects>(Effects.ObjectName);
    public string Score => Driver.Label("Score Text");

    public DesertGame Play()
    {
        Driver.Click("Play Button");
        return this;
    }

    public DesertGame Seconds(double seconds)
    {
        Driver.Seconds(seconds);
        return this;
    }

    public SceneObject[] Active(string tag) => Driver.World.FindAllWithTag(tag, new List<SceneObject>()).ToArray();

    /// <summary>
    /// Ordered by tag, cacti before birds, and not by distance: the first element need not be the
    /// nearest obstacle.
    /// </summary>
    public SceneObject[] Obstacles() => DesertTags.Cacti.Append(DesertTags.Bird).SelectMany(Active).ToArray();

    public float FloorX(int piece) => Driver.Find("Floor " + piece).Position.X;

    public float Speed(SceneObject o) => o.Require<DinosaurObjectsMovement>().speed;

    public int Played(string sound) => Driver.Sound.Played.Count(n => n == sound);

    /// <summary>Steps frames until an obstacle is on the desert; fails after <paramref name="maxSeconds"/>.</summary>
    public SceneObject NextObstacle(double maxSeconds = 3)
    {
        Driver.Until(() => Obstacles().Length > 0, maxSeconds, "an obstacle");
        return Obstacles()[0];
    }

    public void Dispose() => Driver.Dispose();
}
