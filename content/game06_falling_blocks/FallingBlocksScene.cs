using System.Numerics;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>
/// Game 6's scene: the well with its lower-left cell at the world origin, framed by walls, a
/// camera that centres it in the 16:9 view, the manager, the spawner above the well, and the
/// screen-space side panels and controls.
/// </summary>
public static class FallingBlocksScene
{
    public const string Name = "Falling Blocks";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>Half the view's height: the walls and floor fit with a little margin.</summary>
    private const float CameraSize = 11.25f;

    private static void Build(GameWorld world)
    {
        GameLayers.Define(world.Layers);
        BuildCamera(world);
        BuildWell(world);

        SoundClip landSound = FallingBlocksSounds.Land();
        SceneObject spawnerObject = world.CreateObject("Spawner");
        spawnerObject.Tag = TetrominoSpawner.SpawnerTag;
        spawnerObject.Position = FallingBlocksPieces.SpawnPoint;
        TetrominoSpawner spawner = spawnerObject.Add<TetrominoSpawner>();
        spawner.tetrominos = FallingBlocksPieces.Templates(landSound);
        spawner.Enabled = false; // runs only while a game is on

        FallingBlocksHud hud = FallingBlocksHud.Build(world);

        SceneObject managerObject = world.CreateObject("GameManager6");
        GameManager6 manager = managerObject.Add<GameManager6>();
        manager.spawner = spawner;
        manager.scoreText = hud.ScoreText;
        manager.highScoreText = hud.HighScoreText;
        manager.deleteRowSound = FallingBlocksSounds.DeleteRow();
        manager.gameOverSound = FallingBlocksSounds.GameOver();
        manager.panelMenu = hud.PanelMenu;
        manager.panelPause = hud.PanelPause;
        manager.panelGameOver = hud.PanelGameOver;
        manager.panelHelp = hud.PanelHelp;
        manager.panelControllers = hud.PanelControllers;
    }

    private static void BuildCamera(GameWorld world)
    {
        SceneObject cameraObject = world.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Position = new Vector3((GameManager6.width - 1) / 2f, (GameManager6.height - 1) / 2f, -10);
        cameraObject.Add(new Camera { OrthographicSize = CameraSize, BackgroundColor = FallingBlocksHud.Backdrop });
    }

    /// <summary>The back of the well behind cells (0, 0) to (9, 19), walls on both sides and a floor.</summary>
    private static void BuildWell(GameWorld world)
    {
        int w = GameManager6.width, h = GameManager6.height;
        SceneObject well = world.CreateObject("Well");
        well.Layer = GameLayers.WellBlock;

        SceneObject back = world.CreateObject("Well Back", well);
        back.LocalPosition = new Vector3((w - 1) / 2f, (h - 1) / 2f, 1);
        back.Add(new SpriteRenderer { Sprite = FallingBlocksArt.WellBack(w, h), SortingOrder = -10 });

        Sprite wall = FallingBlocksArt.Wall();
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
        tile.Layer = GameLayers.WellBlock;
        tile.LocalPosition = new Vector3(x, y, 0);
        tile.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 0 });
    }
}
