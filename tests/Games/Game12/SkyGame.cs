using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game12;

/// <summary>The sky played headless from the real build order, its draws scripted.</summary>
internal sealed class SkyGame : IDisposable
{
    public SkyGame(string? dataFolder = null)
    {
        Driver = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder);
        Driver.OpenGame(12);
    }

    public SceneDriver Driver { get; }
    public ScriptedRandom Draws => Driver.Random;
    public GameManager12 Manager => GameManager12.manager;
    public BalloonMovement Balloon => Manager.playerClass;
    public float BalloonX => Balloon.Owner.Position.X;
    public string Score => Driver.Label("Score Text");
    public int Played(string sound) => Driver.Sound.Played.Count(n => n == sound);

    public SceneObject[] Active(string tag) => Driver.World.FindAllWithTag(tag, new List<SceneObject>()).ToArray();

    public SceneObject[] Falling() => BalloonTags.Falling.SelectMany(Active).ToArray();

    /// <summary>Starts a game with these draws first (chain values, x of each bubble, spike kind, x of the spike).</summary>
    public SkyGame Play(params double[] draws)
    {
        Draws.Then(draws);
        Driver.Click("Play Button");
        return this;
    }

    /// <summary>Stops the routines and clears the sky, so a test places exactly what it needs.</summary>
    public SkyGame Quiet()
    {
        Manager.StopAllRoutines();
        foreach (SceneObject o in Falling()) o.SetActive(false);
        return this;
    }

    /// <summary>Takes a free copy from the pool and puts it at a point, active.</summary>
    public SceneObject Drop(string tag, Vector2 at)
    {
        SceneObject o = ObjectPooler.SharedInstance.GetPooledObject(tag) ?? throw new InvalidOperationException($"no free {tag}");
        o.Position = new Vector3(at, 0);
        o.SetActive(true);
        return o;
    }

    /// <summary>Right on the balloon: met at the next physics step.</summary>
    public SceneObject DropOnBalloon(string tag) => Drop(tag, new Vector2(BalloonX, -1.9f));

    public SkyGame Seconds(double seconds)
    {
        Driver.Seconds(seconds);
        return this;
    }

    public void Dispose() => Driver.Dispose();
}
