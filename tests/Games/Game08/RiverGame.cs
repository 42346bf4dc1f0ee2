using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game08;

/// <summary>
/// The river crossing played headless from the real build. Frames last one fixed step (0.02 s),
/// so a hop's five steps are five frames. Helpers put traffic where a test needs it: a pooled
/// object taken and placed as the spawner would, or the whole traffic stopped and cleared.
/// </summary>
internal sealed class RiverGame : IDisposable
{
    public const float Step = 0.02f;
    public static readonly string[] Buttons = ["", "Up Button", "Right Button", "Down Button", "Left Button"];

    public RiverGame(IRandomSource? random = null, string? dataFolder = null)
    {
        Draws = random as RiverDraws;
        Driver = new SceneDriver(BuildOrder.Register, random ?? new RiverDraws(), dataFolder) { FrameTime = Step };
        Driver.OpenGame(8);
    }

    public SceneDriver Driver { get; }
    public RiverDraws? Draws { get; }
    public GameManager8 Manager => GameManager8.manager8;
    public FrogMovement Frog => Manager.playerClass;
    public Vector2 FrogAt => Frog.Owner.Position2D;
    public bool FrogShown => Frog.Owner.ActiveInHierarchy;
    public string? FrogLook => Frog.Owner.Require<Animator>().CurrentState;
    public List<string> Sounds => Driver.Sound.Played;
    public ObjectPooler Pool => ObjectPooler.SharedInstance!;

    /// <summary>Presses Play and lets the frog's first arrival check re-arm its inputs.</summary>
    public RiverGame Play()
    {
        Driver.Click("Play Button").Frame();
        return this;
    }

    /// <summary>Stops the traffic and clears the road and the river: the frog alone on the field.</summary>
    public RiverGame NoTraffic()
    {
        Manager.spawner.StopAllRoutines();
        foreach (SceneObject o in Pool.pooledObjects) o.SetActive(false);
        return this;
    }

    /// <summary>A press of a hop button (1 up, 2 right, 3 down, 4 left); no frame is run.</summary>
    public RiverGame Press(int code)
    {
        Driver.Press(Buttons[code]).Release(Buttons[code]);
        return this;
    }

    /// <summary>A press, then the hop's five steps and the arrival frame.</summary>
    public RiverGame Hop(int code, int frames = 6)
    {
        Press(code);
        Driver.Frames(frames);
        return this;
    }

    public RiverGame Frames(int count)
    {
        Driver.Frames(count);
        return this;
    }

    public RiverGame Seconds(double seconds)
    {
        Driver.Seconds(seconds);
        return this;
    }

    /// <summary>A free pooled object of that kind, placed and activated as the spawner does.</summary>
    public SceneObject Place(string tag, float x, float y)
    {
        SceneObject o = Pool.GetPooledObject(tag) ?? throw new InvalidOperationException($"no free '{tag}' in the pool");
        o.Position = new Vector3(x, y, 0f);
        o.SetActive(true);
        return o;
    }

    /// <summary>Puts the frog at a point as if it had just arrived there (its arrival check done).</summary>
    public RiverGame PutFrog(float x, float y)
    {
        Frog.Owner.Position = new Vector3(x, y, 0f);
        Frog.destination = new Vector2(x, y);
        Frog.hasChecked = true;
        Frog.inputsEnabled = true;
        return this;
    }

    public int Active(string tag) => Driver.Count(tag);

    public void Dispose() => Driver.Dispose();
}
