using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>
/// Game 1's scene: the arena, its pool, the runner, the spawners, the frame's panels, the score
/// line and the on-screen controls, and the manager that ties them together.
/// </summary>
public static class PlatformArenaScene
{
    public static readonly SceneDefinition Definition = new("Platform Arena", Build) { Layers = ArenaLayers.Table };

    private static void Build(GameWorld world)
    {
        // Crawlers and missiles never react to each other, so they pass through each other too.
        world.Physics.IgnoreLayerCollision(ArenaLayers.Hazard, ArenaLayers.Hazard);
        ShellScene.Begin(world, ArenaPalette.Night, ArenaLayout.ViewHalfHeight, new Vector2(0, ArenaLayout.ViewCentreY));

        ArenaSet.Build(world);
        ArenaActors.Pool(world);
        Player runner = ArenaActors.Runner(world);
        SceneObject[] generators = Generators(world);

        var manager = new GameManager1
        {
            player1 = runner.Owner,
            generators = generators,
            coindSound = ArenaSounds.Coin,
        };
        SceneObject canvas = Ui.Canvas(world);
        manager.scoreText = ArenaScreen.ScoreLine(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game1Name,
            HelpText = Texts.Game1Help,
            HighScore = PlatformArenaEntry.HighScore,
            BackKeyPauses = false, // this arena pauses by its control only
            Accent = ArenaPalette.Gold,
            StartGame = manager.StartGame,
            PlayAgain = manager.StartGame,
        });
        manager.frame = screen.Frame;
        manager.highScoreText = screen.StartInfo;
        ArenaScreen.Controls(screen.Controllers, runner);
        ArenaScreen.MovePauseButton(screen.Controllers);
        world.CreateObject("Game Manager").Add(manager);
    }

    /// <summary>
    /// In the order the manager activates them: coins, the two pipes, missiles. The pipe spawners
    /// release their first crawler (and draw their first wait) the moment a game starts.
    /// </summary>
    private static SceneObject[] Generators(GameWorld world)
    {
        SceneObject coins = Spawner(world, "Coin Generator");
        coins.Add<CoinGenerator>();
        SceneObject left = Spawner(world, "Enemy Generator Left");
        left.Position = ArenaLayout.SpawnerLeft;
        left.Add<EnemyGenerator>();
        SceneObject right = Spawner(world, "Enemy Generator Right");
        right.Position = ArenaLayout.SpawnerRight;
        right.Add<EnemyGenerator>();
        SceneObject missiles = Spawner(world, "Missile Generator");
        missiles.Add<MissileGenerator>();
        return [coins, left, right, missiles];
    }

    private static SceneObject Spawner(GameWorld world, string name)
    {
        SceneObject o = world.CreateObject(name);
        o.SetActive(false);
        return o;
    }
}
