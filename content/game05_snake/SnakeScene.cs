using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.Snake;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>Game 5's scene: the walled board, the snake, the manager, the score bar and the standard panels.</summary>
public static class SnakeScene
{
    public const string Name = "Snake";

    /// <summary>Steered by swipes, so the desktop turns the arrow keys into swipes here.</summary>
    public static readonly SceneDefinition Definition = new(Name, Build) { ArrowKeysSwipe = true, Layers = SnakeLayers.Table };

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, SnakeBoard.Backdrop, SnakeLayout.CameraSize);
        SnakeTemplates.Prepare(world);

        SnakeBoard.Field(world);
        SnakeBoard.Walls walls = SnakeBoard.Build(world);
        SnakeMovement snake = SnakeHead.Build(world);

        var manager = new GameManager5
        {
            head = snake.Owner,
            snakeMovement = snake,
            food = SnakeTemplates.Food,
            redFood = SnakeTemplates.RedFood,
            newRedFoodSound = SnakeSounds.NewRedFood,
            // Food never lands on the snake, nor on the other food.
            snakeMask = world.Layers.Mask("SnakeBody", "SnakeFood"),
            borderTop = walls.Top,
            borderBottom = walls.Bottom,
            borderLeft = walls.Left,
            borderRight = walls.Right,
        };

        SceneObject canvas = Ui.Canvas(world);
        SnakeHud.Labels hud = SnakeHud.Build(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game5Name,
            HelpText = Texts.Game5Help,
            Accent = SnakeHud.Accent,
            HighScore = SnakeEntry.HighScore,
            StartGame = NewGame,
            // Playing again is a new game in this scene: the manager clears the board itself.
            PlayAgain = NewGame,
        });
        manager.frame = screen.Frame;
        manager.scoreText = hud.Score;
        manager.highScoreText = hud.HighScore;
        manager.highScoreText2 = screen.StartInfo;
        SnakeHud.SteeringHint(screen.StartInfo.Owner.Parent!);
        SnakeHud.HelpLegend(screen.Frame.panelHelp.FindChild("Panel Help Card")
            ?? throw new SceneSetupException("Snake: the help panel has no card"));

        world.CreateObject("Game Manager").Add(manager);

        // The manager writes the score only at the first bite and the best only when the scene
        // opens, so the controls that start a game set the bar straight first: no score left over
        // from the last game, and a best beaten in this visit shown as the best.
        void NewGame()
        {
            hud.Score.Text = SnakeHud.NoScore;
            manager.LoadHighScore();
            manager.StartGame();
        }
    }
}
