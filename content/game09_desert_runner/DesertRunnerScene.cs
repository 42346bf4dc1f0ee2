using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.DesertRunner;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// Game 9's scene: the desert and its floor, the pool of cacti, birds and clouds, the dinosaur,
/// the score plates, the frame's panels and the jump and crouch pads, and the manager over them.
/// </summary>
public static class DesertRunnerScene
{
    public static readonly SceneDefinition Definition = new("Desert Runner", Build) { Layers = DesertRunnerLayers.Table };

    /// <summary>World gravity; the dinosaur's body multiplies it by its gravity scale.</summary>
    public const float Gravity = 9.81f;

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, DesertSet.Sky, DesertLayout.ViewHalfHeight);
        world.Physics.Gravity = new System.Numerics.Vector2(0f, -Gravity);

        DesertSet.Build(world);
        DesertActors.Pool(world);
        Dinosaur dinosaur = DesertActors.Dinosaur(world);

        var manager = new GameManager9
        {
            player = dinosaur.Owner,
            playerClass = dinosaur,
            increaseSound = DesertSounds.SpeedUp,
            gameOverSound = DesertSounds.GameOver,
        };
        SceneObject canvas = Ui.Canvas(world);
        DesertScreen.Labels hud = DesertScreen.Hud(canvas);
        manager.speedUpPointsAt = DesertLayout.SpeedUpPointsAt;
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game9Name,
            HelpText = Texts.Game9Help,
            HighScore = DesertRunnerEntry.HighScore,
            Accent = DesertScreen.Accent,
            StartGame = manager.StartGame,
            // Playing again is a new game in this scene: the manager clears the desert itself.
            PlayAgain = manager.StartGame,
            // Right of the middle, so the crash on the left stays in sight.
            GameOverCard = DesertScreen.GameOverCard,
        });
        // The back key pauses in play, but not once the dinosaur is dead.
        screen.Frame.BackKeyPauses = () => screen.Frame.IsInPlay && !dinosaur.isDie;
        manager.frame = screen.Frame;
        manager.effects = screen.Frame.Effects;
        manager.scoreText = hud.Score;
        manager.highScoreText = hud.HighScore;
        manager.highScoreMenuText = screen.StartInfo;
        DesertScreen.Controls(screen.Controllers, dinosaur);
        DesertScreen.HelpLegend(screen.Frame.panelHelp.FindChild("Panel Help Card")
            ?? throw new SceneSetupException("Desert runner: the help panel has no card"));
        world.CreateObject("Game Manager").Add(manager);
    }
}
