using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// Game 7's scene: the stack, the pool, the climber, the ape, the princess, the frame's panels,
/// the score line with the spare lives, the pads, and the manager that ties them together.
/// </summary>
public static class BarrelClimbScene
{
    public const string Name = "Barrel Climb";

    public static SceneDefinition Definition { get; } = new(Name, Build) { Layers = ClimbLayers.Table };

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, ClimbPalette.Sky, StackLayout.CameraSize, StackLayout.CameraPosition);
        ClimbLayers.IgnoreCollisions(world.Physics);

        StackSet.Parts set = StackSet.Build(world);
        ClimbActors.Pool(world);
        ClimbActors.Prepare(world);
        JorvoMovement climber = ClimbActors.Climber(world);
        BrakkaMovement ape = ClimbActors.Ape(world);
        PrincessAnimation princess = ClimbActors.Princess(world);

        var manager = new GameManager7
        {
            player = climber,
            princess = princess,
            // The sign the princess shows is the one a win hides: it comes back with her next call.
            help = princess.helpMessage,
            heart = ClimbActors.Heart(world),
            brakka = ape,
            mallets = set.Mallets,
            flame = ClimbActors.Flame,
            flameSpawnPoint = set.FlameSpawnPoint,
            number10 = ClimbActors.Number10,
            number30 = ClimbActors.Number30,
            number50 = ClimbActors.Number50,
            scoreSound = ClimbSounds.Score,
            winSound = ClimbSounds.Win,
        };

        SceneObject canvas = Ui.Canvas(world);
        ClimbHud.Labels hud = ClimbHud.Build(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game7Name,
            HelpText = Texts.Game7Help,
            HighScore = BarrelClimbEntry.HighScore,
            Accent = ClimbPalette.Accent,
            BlackPanel = true,
            StartGame = () => manager.StartGame(true),
            PlayAgain = () => manager.StartGame(true),
        });
        // The climber's component pauses by the back key while it runs: not before the first game,
        // not during a win (the manager disables it then), not once the game is over.
        screen.Frame.BackKeyPauses = () => screen.Frame.IsInPlay && climber.Enabled;
        manager.frame = screen.Frame;
        manager.scoreText = hud.Score;
        manager.lifesImages = hud.Lives;
        manager.highScoreText = screen.StartInfo;
        ClimbHud.Controls(screen.Controllers, climber);
        ClimbFeel.Wire(screen.Frame.Effects, manager, climber);
        world.CreateObject("Game Manager").Add(manager);
    }
}
