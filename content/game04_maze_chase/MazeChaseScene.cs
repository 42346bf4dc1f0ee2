using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>Game 4's scene: the maze with its dots, the player, the four enemies, the manager, the score and the standard panels.</summary>
public static class MazeChaseScene
{
    public const string Name = "Maze Chase";

    /// <summary>Steered by swipes, so the desktop turns the arrow keys into swipes here.</summary>
    public static readonly SceneDefinition Definition = new(Name, Build) { ArrowKeysSwipe = true };

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, MazeBoardArt.Backdrop, MazeLayout.CameraSize, MazeLayout.CameraAt);

        MazeBoard.Picture(world);
        MazeTemplates.Prepare(world);
        MazeBoard.Walls(world);
        MazeBoard.Items items = MazeBoard.Dots(world);
        GobbloMovement player = MazeActors.Player(world);
        SceneObject[] enemies = MazeActors.Enemies(world);

        SceneObject canvas = Ui.Canvas(world);
        MazeHud.Labels hud = MazeHud.Build(canvas);

        var manager = new GameManager4
        {
            player = player.Owner,
            lifes = hud.Lives,
            gobbloMovement = player,
            enemies = enemies,
            number20 = MazeTemplates.Number20,
            number40 = MazeTemplates.Number40,
            number80 = MazeTemplates.Number80,
            number160 = MazeTemplates.Number160,
            enemyEatenSound = MazeSounds.EnemyEaten,
            bigDots = items.BigDots,
            fruits = MazeTemplates.Fruits,
            fruitSound = MazeSounds.Fruit,
            scoreText = hud.Score,
            highScoreText = hud.HighScore,
            mazeArea = MazeLayout.Area,
        };

        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game4Name,
            HelpText = Texts.Game4Help,
            Accent = MazeHud.Accent,
            HighScore = MazeChaseEntry.HighScore,
            StartGame = manager.StartGame,
            PlayAgain = PlayAgain,
            BlackPanel = true,
        });
        manager.frame = screen.Frame;
        // The back key pauses while the player runs: not while it is gone after a death, nor
        // while the maze is refilled.
        screen.Frame.BackKeyPauses = () => player.Owner.ActiveInHierarchy && player.Enabled;
        screen.StartInfo.Owner.SetActive(false);
        MazeHud.SteeringHint(screen.StartInfo.Owner.Parent!);
        MazeHud.HelpLegend(screen.Frame.panelHelp.FindChild("Panel Help Card")
            ?? throw new SceneSetupException("Maze chase: the help panel has no card"));

        world.CreateObject("Game Manager").Add(manager);

        // The manager writes the best only when the scene opens; a best beaten in this visit shows
        // from the next game on.
        void PlayAgain()
        {
            manager.RestartGame();
            HighScore.SetLabel(hud.HighScore, manager.highScore);
        }
    }
}
