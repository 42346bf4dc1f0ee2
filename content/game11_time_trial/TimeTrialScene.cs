using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.TimeTrial;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>
/// Game 11's scene: the circuit seen from above with its walls and checkpoints, the car on the
/// line, the lap clock on an object of its own (never inside a panel, so a pause does not restart
/// the lap), the infield's clock and pads, the frame's panels without a game-over one, and the
/// manager.
/// </summary>
public static class TimeTrialScene
{
    public static readonly SceneDefinition Definition = new("Time Trial", Build) { Layers = TimeTrialLayers.Table };

    // The car's body: top speed about 4.6 a second under the drag, which is also its grip.
    public const float CarMass = 0.25f;
    public const float CarLinearDrag = 4f;
    public const float CarAngularDrag = 5f;
    public static readonly Vector2 CarBox = new(0.5f, 0.9f);

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, Color32.Hex("#468c37"), TimeTrialCircuit.CameraSize);
        world.Physics.Gravity = Vector2.Zero;
        TimeTrialTrack.Build(world);

        SceneObject clock = world.CreateObject("Lap Clock");
        Timer11 timer = clock.Add<Timer11>();
        timer.Enabled = false;

        CarMovement car = Car(world, timer);

        var manager = new GameManager11 { player = car.Owner, timer = timer, goalSound = TimeTrialSounds.Chime };
        SceneObject canvas = Ui.Canvas(world);
        TimeTrialHud.Labels hud = TimeTrialHud.Build(canvas);
        timer.timerText = hud.Timer;
        manager.finishLine = Rect.FromCenter(new Vector2(TimeTrialCircuit.FinishX, -TimeTrialCircuit.HalfY),
            new Vector2(0.6f, 2 * TimeTrialCircuit.RoadHalfWidth));
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game11Name,
            HelpText = Texts.Game11Help,
            HighScore = TimeTrialEntry.HighScore,
            Accent = TimeTrialSprites.Accent,
            StartGame = manager.StartGame,
            GameOverPanel = false, // laps go on until the player leaves by the pause panel
        });
        // The back key pauses through the car: only once it is on the road.
        screen.Frame.BackKeyPauses = () => car.Owner.ActiveInHierarchy && car.Enabled;
        manager.frame = screen.Frame;
        manager.effects = screen.Frame.Effects;
        manager.scoreText = hud.Lap;
        manager.highScoreText = hud.Best;
        manager.highScoreTextMenu = screen.StartInfo;
        TimeTrialHud.Controls(screen.Controllers, car);
        world.CreateObject("Game Manager").Add(manager);
    }

    private static CarMovement Car(GameWorld world, Timer11 timer)
    {
        SceneObject car = world.CreateObject("Car");
        car.Tag = "Player";
        car.Layer = TimeTrialLayers.Car;
        car.Position = new Vector3(TimeTrialCircuit.Start, 0);
        car.Rotation = TimeTrialCircuit.StartRotation;
        car.Add(new SpriteRenderer { Sprite = TimeTrialSprites.Car, SortingOrder = 10 });
        var body = new Body
        {
            Kind = BodyKind.Dynamic, Mass = CarMass, LinearDrag = CarLinearDrag, AngularDrag = CarAngularDrag, GravityScale = 0,
        };
        car.Add(body);
        car.Add(new BoxCollider { Size = CarBox, Friction = 0.2f });
        CarMovement movement = car.Add(new CarMovement { rb = body, hitAudio = TimeTrialSounds.Knock, timer = timer });
        car.SetActive(false);
        return movement;
    }
}
