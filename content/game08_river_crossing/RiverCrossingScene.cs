/*
 * Assembles the river crossing game in a world and wires its parts to one GameManager8. Build
 * makes the field, traffic pool, spawner, canvas, labels and frog first, because the manager takes
 * references to them. The panels come next, since their buttons need the manager's start action,
 * and what they create is then handed back to the manager and the frog.
 */
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// Game 8's scene: the field and its covers, the pooled traffic and its spawner, the frog, the
/// frame's panels with the score, lives and hop buttons, and the manager that ties them together.
/// </summary>
public static class RiverCrossingScene
{
    /// <summary>
    /// Holds Build as a delegate, so creating the definition builds nothing yet.
    /// </summary>
    public static readonly SceneDefinition Definition = new("River Crossing", Build) { Layers = RiverCrossingLayers.Table };

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, RiverPalette.Cover, RiverLayout.ViewHalfHeight, RiverLayout.CameraPosition);

        RiverSet.Pieces pieces = RiverSet.Build(world);
        RiverTraffic.Pool(world);
        CrosselSpawners spawner = Spawner(world);
        SceneObject canvas = Ui.Canvas(world);
        RiverHud.Labels hud = RiverHud.Build(canvas);
        FrogMovement frog = RiverFrog.Build(world);

        var manager = new GameManager8
        {
            player = frog.Owner,
            playerClass = frog,
            spawner = spawner,
            rescuedFrogs = pieces.Homes,
            scoreLines = pieces.Lines,
            rescuedFrogSound = RiverSounds.Rescue,
        };
        manager.scoreText = hud.Score;
        manager.lifes = hud.Lives;

        // Serves both the first start and a replay, so the high score is loaded again before each
        // run. It only captures the manager, whose frame and panel fields are filled in further
        // down.
        Action play = () =>
        {
            manager.LoadHighScore();
            manager.StartGame(true);
        };
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game8Name,
            HelpText = Texts.Game8Help,
            HighScore = RiverCrossingEntry.HighScore,
            Accent = RiverPalette.Lime,
            BlackPanel = true,
            StartGame = play,
            PlayAgain = play,
        });
        // The back key pauses while the frog is on the field, as its own step would.
        screen.Frame.BackKeyPauses = () => screen.Frame.IsInPlay && frog.Owner.ActiveInHierarchy;
        manager.frame = screen.Frame;
        frog.effects = screen.Frame.Effects;
        manager.highScoreText = screen.StartInfo;
        // The panel is asked for by BlackPanel = true above; the ! depends on that setting.
        manager.panelBlack = screen.Frame.panelBlack!;
        RiverHud.HopButtons(screen.Controllers, frog);
        world.CreateObject("Game Manager").Add(manager);
    }

    /// <summary>
    /// Pairs row i of InitialCarXs with LaneYs[i]. For lane 1, [1.0, -1.6] at -2.85 becomes (1.0,
    /// -2.85) and (-1.6, -2.85). Fewer than five rows would throw here.
    /// </summary>
    private static CrosselSpawners Spawner(GameWorld world)
    {
        float[][] xs = RiverLayout.InitialCarXs;
        return world.CreateObject("Spawner").Add(new CrosselSpawners
        {
            car1initialSpawn = Row(xs[0], RiverLayout.LaneYs[0]),
            car2initialSpawn = Row(xs[1], RiverLayout.LaneYs[1]),
            car3initialSpawn = Row(xs[2], RiverLayout.LaneYs[2]),
            car4initialSpawn = Row(xs[3], RiverLayout.LaneYs[3]),
            car5initialSpawn = Row(xs[4], RiverLayout.LaneYs[4]),
        });
    }

    private static System.Numerics.Vector2[] Row(float[] xs, float y) => xs.Select(x => new System.Numerics.Vector2(x, y)).ToArray();
}
