using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Content.BarrelClimb;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game07;

/// <summary>
/// Barrel climb played headless from the real build order. Draws are scripted where a test needs
/// them; the ape can be quietened so a test of the climber or of one hazard sees nothing else move.
/// </summary>
internal sealed class ClimbGame : IDisposable
{
    public ClimbGame(ClimbDraws? draws = null, string? dataFolder = null)
    {
        Draws = draws ?? new ClimbDraws();
        Driver = new SceneDriver(BuildOrder.Register, Draws, dataFolder).OpenGame(7);
    }

    public SceneDriver Driver { get; }
    public ClimbDraws Draws { get; }
    public GameManager7 Manager => GameManager7.manager7;
    public JorvoMovement Climber => Manager.player;
    public Vector2 At => Climber.Owner.Position2D;
    public Body Body => Climber.rb;
    public string ClimberState => Climber.anim.CurrentState!;

    public ClimbGame Play()
    {
        Driver.Click("Play Button").Frame();
        return this;
    }

    /// <summary>Stops the ape's throws and clears what he threw, so only what a test places moves.</summary>
    public ClimbGame QuietApe()
    {
        Manager.brakka.anim.SetBool(BrakkaMovement.ThrowBarrels, false);
        Manager.CleanScene();
        Driver.Frame();
        return this;
    }

    public ClimbGame Hold(string button)
    {
        Driver.Press(button + " Button");
        return this;
    }

    public ClimbGame Let(string button)
    {
        Driver.Release(button + " Button");
        return this;
    }

    public ClimbGame Jump()
    {
        Driver.Click("Jump Button");
        return this;
    }

    /// <summary>Puts the climber standing on a floor at x, at rest.</summary>
    public ClimbGame StandAt(float x, int floor)
    {
        Climber.Owner.Position = new Vector3(x, StackLayout.FloorTop(floor) + 0.52f, 0);
        Body.Velocity = Vector2.Zero;
        Driver.Seconds(0.3);
        return this;
    }

    /// <summary>Before a game starts the climber stands at his start; this parks him on the ape's floor, out of every hazard's way.</summary>
    public ClimbGame ParkClimber()
    {
        Climber.Owner.Position = new Vector3(5f, StackLayout.FloorTop(3) + 0.52f, 0);
        Driver.Frame();
        return this;
    }

    /// <summary>A barrel from the pool, placed and rolling.</summary>
    public RollingBarrel Barrel(float x, float y, bool rollingLeft = false)
    {
        SceneObject o = ObjectPooler.SharedInstance!.GetPooledObject(ClimbTags.Barrel)!;
        o.Position = new Vector3(x, y, 0);
        o.SetActive(true);
        var barrel = o.Require<RollingBarrel>();
        if (rollingLeft) barrel.speed = -barrel.speed;
        return barrel;
    }

    public SceneObject Flame(float x, float y) => Driver.World.Spawn(ClimbActors.Flame, new Vector3(x, y, 0));

    public int Barrels => Driver.Count(ClimbTags.Barrel);
    public int Flames => Driver.Count(ClimbTags.Flame);
    public int Score => Manager.score;

    public void Dispose() => Driver.Dispose();
}
