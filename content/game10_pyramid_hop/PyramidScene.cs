using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>
/// Game 10's scene: the pyramid of 28 cubes with its border markers and snake points, the two discs
/// and their markers, the pool of balls, the hopper, the destructor below the view, the score plate
/// and hop pads, the frame's panels with the black cover, and the manager.
/// </summary>
public static class PyramidScene
{
    public static readonly SceneDefinition Definition = new("Pyramid Hop", Build) { Layers = PyramidLayers.Table };

    public static readonly Color32 Backdrop = Color32.Hex("#0c0a24");

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, Backdrop, PyramidLayout.CameraSize, PyramidLayout.CameraAt);
        world.Physics.Gravity = new Vector2(0, -9.81f);
        PyrmoBlocks[] blocks = PyramidActors.Blocks(world);
        PyramidActors.BorderMarkers(world);
        PyramidActors.SnakePoints(world);
        PyramidActors.Destructor(world);
        PyramidActors.Pool(world);

        SceneObject marker1 = PyramidActors.Marker(world, null, "Disc Marker Left", PyramidLayout.LeftDiscLanding);
        SceneObject marker2 = PyramidActors.Marker(world, null, "Disc Marker Right", PyramidLayout.RightDiscLanding);
        marker1.SetActive(false);
        marker2.SetActive(false);
        SceneObject disc1 = PyramidActors.Disc(world, "Disc Left", GameManager10.Disc1At, PyramidLayout.LeftDiscLanding, marker1);
        SceneObject disc2 = PyramidActors.Disc(world, "Disc Right", GameManager10.Disc2At, PyramidLayout.RightDiscLanding, marker2);
        PyrmoMovement hopper = PyramidActors.Hopper(world);

        var manager = new GameManager10
        {
            player = hopper.Owner, playerClass = hopper, blocks = blocks,
            disc1 = disc1, disc2 = disc2, discCollider1 = marker1, discCollider2 = marker2,
            fallSound = PyramidSounds.Fall, speechSound = PyramidSounds.Speech, fallSnakeSound = PyramidSounds.SnakeFall, winSound = PyramidSounds.Win,
            pyramidArea = Rect.FromMinMax(new Vector2(-3.6f, -3.8f), new Vector2(3.6f, 1.8f)),
        };
        SceneObject canvas = Ui.Canvas(world);
        PyramidHud.Labels hud = PyramidHud.Build(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game10Name,
            HelpText = Texts.Game10Help,
            HighScore = PyramidEntry.HighScore,
            Accent = PyramidSprites.Accent,
            StartGame = manager.StartGame,
            PlayAgain = manager.StartGame,
            BlackPanel = true,
        });
        // The back key pauses whenever the hopper is on the pyramid.
        screen.Frame.BackKeyPauses = () => screen.Frame.IsInPlay && hopper.Owner.ActiveInHierarchy;
        manager.frame = screen.Frame;
        manager.effects = screen.Frame.Effects;
        manager.scoreText = hud.Score;
        manager.highScoreText = hud.HighScore;
        manager.lifes = hud.Lives;
        PyramidHud.Controls(screen.Controllers, hopper);
        screen.StartInfo.Owner.Add(new TextManager { multilanguageText = Texts.Game10Tagline });
        world.CreateObject("Game Manager").Add(manager);
    }
}
