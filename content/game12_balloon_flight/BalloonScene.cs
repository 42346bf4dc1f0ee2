using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.BalloonFlight;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>
/// Game 12's scene: the sky column with its frame, the pool of bubbles, power-ups and spikes, the
/// balloon, the destructor below the view, the score plates and pads beside the sky, the frame's
/// panels, and the manager over them.
/// </summary>
public static class BalloonScene
{
    public static readonly SceneDefinition Definition = new("Balloon Flight", Build) { Layers = BalloonLayers.Table };

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, SkySet.Backdrop, SkySet.ViewHalfHeight);
        SkySet.Build(world);
        BalloonActors.Pool(world);
        BalloonActors.Destructor(world);
        BalloonMovement balloon = BalloonActors.Balloon(world);

        var manager = new GameManager12
        {
            playerClass = balloon,
            objetsMask = LayerMask.Of(BalloonLayers.Falling),
            hitSound = BalloonSounds.Hit,
        };
        SceneObject canvas = Ui.Canvas(world);
        BalloonHud.Labels hud = BalloonHud.Build(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game12Name,
            HelpText = Texts.Game12Help,
            HighScore = BalloonEntry.HighScore,
            Accent = BalloonSprites.Accent,
            StartGame = manager.StartGame,
            PlayAgain = manager.StartGame, // a new flight in the same scene visit
        });
        // The back key pauses only while the balloon may move.
        screen.Frame.BackKeyPauses = () => screen.Frame.IsInPlay && balloon.Enabled && balloon.canMove;
        manager.frame = screen.Frame;
        manager.effects = screen.Frame.Effects;
        manager.scoreText = hud.Score;
        manager.highScoreText = hud.HighScore;
        manager.highScoreMenuText = screen.StartInfo;
        BalloonHud.Controls(screen.Controllers, balloon);
        world.CreateObject("Game Manager").Add(manager);
    }
}
