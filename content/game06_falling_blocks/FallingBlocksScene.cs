using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>
/// Game 6's scene: the well with its lower-left cell at the world origin, framed by walls, a
/// camera that centres it in the 16:9 view, the spawner above the well, the score column and
/// button pad beside it, the shared panels, and the manager.
/// </summary>
public static class FallingBlocksScene
{
    public const string Name = "Falling Blocks";

    public static SceneDefinition Definition { get; } = new(Name, Build) { Layers = FallingBlocksLayers.Table };

    /// <summary>Half the view's height: 22.5 rows, so the walls and the floor fit with a small margin.</summary>
    private const float CameraSize = 11.25f;

    private static void Build(GameWorld world)
    {
        Vector2 wellCentre = new((GameManager6.width - 1) / 2f, (GameManager6.height - 1) / 2f);
        ShellScene.Begin(world, FallingBlocksHud.Backdrop, CameraSize, wellCentre);
        BuildWell(world);

        SceneObject spawnerObject = world.CreateObject("Spawner");
        spawnerObject.Tag = TetrominoSpawner.SpawnerTag;
        spawnerObject.Position = FallingBlocksPieces.SpawnPoint;
        TetrominoSpawner spawner = spawnerObject.Add<TetrominoSpawner>();
        spawner.tetrominos = FallingBlocksPieces.Templates;
        spawner.Enabled = false; // runs only while a game is on
        foreach (Template piece in FallingBlocksPieces.Templates) world.Prepare(piece, FallingBlocksPieces.PreparedEach);

        var manager = new GameManager6();
        SceneObject canvas = Ui.Canvas(world);
        FallingBlocksHud.ScoreColumn column = FallingBlocksHud.BuildScoreColumn(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game6Name,
            HelpText = Texts.Game6Help,
            Accent = FallingBlocksHud.Accent,
            HighScore = FallingBlocksEntry.HighScore,
            StartGame = manager.StartGame,
            PlayAgain = manager.StartGame, // a new game on an empty well, in the same scene visit
            GameOverCard = FallingBlocksHud.GameOverCard,
        });
        FallingBlocksHud.BuildPieceButtons(screen.Controllers);
        screen.StartInfo.Owner.Add(new TextManager { multilanguageText = Texts.Game6Tagline });

        manager.spawner = spawner;
        manager.scoreText = column.ScoreText;
        manager.highScoreText = column.HighScoreText;
        manager.deleteRowSound = FallingBlocksSounds.DeleteRow;
        manager.gameOverSound = FallingBlocksSounds.GameOver;
        manager.frame = screen.Frame;
        world.CreateObject("Game Manager").Add(manager);
    }

    /// <summary>The back of the well behind cells (0, 0) to (9, 19), walls on both sides and a floor.</summary>
    private static void BuildWell(GameWorld world)
    {
        int w = GameManager6.width, h = GameManager6.height;
        SceneObject well = world.CreateObject("Well");
        well.Layer = FallingBlocksLayers.Block;

        SceneObject back = world.CreateObject("Well Back", well);
        back.Layer = FallingBlocksLayers.Block;
        back.LocalPosition = new Vector3((w - 1) / 2f, (h - 1) / 2f, 1);
        back.Add(new SpriteRenderer { Sprite = FallingBlocksArt.WellBack, SortingOrder = -10 });

        Sprite wall = FallingBlocksArt.Wall;
        for (int y = -1; y <= h; y++)
        {
            AddWallTile(world, well, wall, -1, y);
            AddWallTile(world, well, wall, w, y);
        }
        for (int x = 0; x < w; x++) AddWallTile(world, well, wall, x, -1);
    }

    private static void AddWallTile(GameWorld world, SceneObject well, Sprite sprite, int x, int y)
    {
        SceneObject tile = world.CreateObject("Wall", well);
        tile.Layer = FallingBlocksLayers.Block;
        tile.LocalPosition = new Vector3(x, y, 0);
        tile.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 0 });
    }
}
