/*
 * Wraps a headless scene driver for the driving tests, turning button names, labels and sound
 * names into short calls and properties. Build it, call Play to start the drive, then hold
 * controls and run time; the methods return the game so that calls can be chained. The manager
 * comes from a static field and the car's parts are looked up on every read, so nothing is cached
 * here. Dispose it to release the driver.
 */
using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.TimeTrial;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game11;

/// <summary>The circuit played headless from the real build order.</summary>
internal sealed class TrialGame : IDisposable
{
    public TrialGame(string? dataFolder = null, double frameTime = 1.0 / 60)
    {
        // The frame time is set before the game opens, so opening already runs with it.
        Driver = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder) { FrameTime = frameTime };
        Driver.OpenGame(11);
    }

    public SceneDriver Driver { get; }
    public GameManager11 Manager => GameManager11.manager;
    public CarMovement Car => Manager.player.Require<CarMovement>();
    public Body Body => Manager.player.Require<Body>();
    public Vector2 CarAt => new(Manager.player.Position.X, Manager.player.Position.Y);
    public string Lap => Driver.Label("Timer Text");
    public string Best => Driver.Label("High Score Text");
    /// <summary>
    /// Counts every chime since the driver was built, so tests compare totals.
    /// </summary>
    public int Chimes => Driver.Sound.Played.Count(n => n == "game11.chime");
    public int Knocks => Driver.Sound.Played.Count(n => n == "game11.knock");

    public TrialGame Play()
    {
        Driver.Tap("Play Button");
        return this;
    }

    public TrialGame Seconds(double seconds)
    {
        Driver.Seconds(seconds);
        return this;
    }

    /// <summary>Holds a driving control (as a finger does) or lets it go.</summary>
    public TrialGame Hold(string control, bool down)
    {
        if (down) Driver.Press(control);
        else Driver.Release(control);
        return this;
    }

    /// <summary>Puts the car somewhere on the road, facing <paramref name="rotation"/>, at rest.</summary>
    public TrialGame Place(Vector2 at, float rotation)
    {
        Manager.player.Position = new Vector3(at, 0);
        // Degrees, counter-clockwise from up: 90 faces left, 180 down.
        Manager.player.Rotation = rotation;
        // Without clearing both velocities, the car would carry its old motion into the new place.
        Body.Velocity = Vector2.Zero;
        Body.AngularVelocity = 0;
        Driver.Frame();
        return this;
    }

    public void Dispose() => Driver.Dispose();
}
