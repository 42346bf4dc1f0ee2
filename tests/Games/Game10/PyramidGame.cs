using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game10;

/// <summary>The pyramid played headless from the real build order, its draws scripted.</summary>
internal sealed class PyramidGame : IDisposable
{
    public static readonly string[] Pads = ["", "Up Right Button", "Down Right Button", "Down Left Button", "Up Left Button"];

    public PyramidGame(string? dataFolder = null)
    {
        Driver = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder);
        Driver.OpenGame(10);
    }

    public SceneDriver Driver { get; }
    public ScriptedRandom Draws => Driver.Random;
    public GameManager10 Manager => GameManager10.manager;
    public PyrmoMovement Hopper => Manager.playerClass;
    public Vector2 HopperAt => Hop.Flat(Manager.player);
    public string Score => Driver.Label("Score Text");
    public int Played(string sound) => Driver.Sound.Played.Count(n => n == sound);
    public int Lives => Manager.lifes.Count(l => l.Enabled);

    public PyrmoBlocks Block(int row, int k) => Driver.Get<PyrmoBlocks>($"Block {row}-{k}");

    public SceneObject[] Active(string tag) => Driver.World.FindAllWithTag(tag, new List<SceneObject>()).ToArray();

    /// <summary>Starts a game with these draws first (the first ball's wait, then its kind and side).</summary>
    public PyramidGame Play(params double[] draws)
    {
        Draws.Then(draws);
        Driver.Click("Play Button");
        return this;
    }

    /// <summary>Starts a game with no balls (the generation stopped) and waits until the hopper may hop.</summary>
    public PyramidGame PlayAlone()
    {
        Play(5.0);
        Manager.StopAllRoutines();
        return Ready();
    }

    public PyramidGame Ready(double maxSeconds = 3)
    {
        Driver.Until(() => Hopper.inputsEnabled && !Hopper.isDead, maxSeconds, "the hopper ready for a command");
        return this;
    }

    /// <summary>One hop by its pad, then until the hopper is ready again.</summary>
    public PyramidGame HopBy(int code)
    {
        Driver.Click(Pads[code]);
        return Ready();
    }

    /// <summary>Puts a standing hopper on another cube's standing point (as if it had hopped there).</summary>
    public PyramidGame StandAt(Vector2 at)
    {
        Manager.player.Position = new Vector3(at, 0);
        Hopper.destination = Hopper.newDestination = at;
        Driver.Frames(2);
        return this;
    }

    public SceneObject Ball(string tag, Vector2 at)
    {
        SceneObject o = ObjectPooler.SharedInstance.GetPooledObject(tag) ?? throw new InvalidOperationException($"no free {tag}");
        o.Position = new Vector3(at, 0);
        o.SetActive(true);
        return o;
    }

    /// <summary>A ball standing where the test puts it: its drop-in stopped at once.</summary>
    public SceneObject StillBall(string tag, Vector2 at)
    {
        SceneObject o = Ball(tag, at);
        foreach (Component c in o.Components)
            if (c is Behaviour b) b.StopAllRoutines();
        o.Position = new Vector3(at, 0);
        return o;
    }

    /// <summary>A purple ball already turned into the snake at <paramref name="at"/> (its first wait starts now).</summary>
    public SceneObject Snake(Vector2 at)
    {
        SceneObject purple = Ball(PyrmoTags.PurpleBall, new Vector2(at.X, 0.5f));
        var red = purple.Require<PyrmoRedBall>();
        red.StopAllRoutines(); // no drop-in: it stands where the test puts it
        purple.Position = new Vector3(at, 0);
        purple.Require<PyrmoPurpleBall>().Enabled = true;
        red.Enabled = false;
        return purple;
    }

    public PyramidGame Seconds(double seconds)
    {
        Driver.Seconds(seconds);
        return this;
    }

    public void Dispose() => Driver.Dispose();
}
