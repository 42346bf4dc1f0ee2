using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>
/// Game 3's scene: the starry field with the formation, bases, cannon, life icons and limits, the
/// bullet pool, the score line, the cannon's pads, the standard panels with the black one, and
/// the manager that ties them together.
/// </summary>
public static class InvaderDefenceScene
{
    public static readonly SceneDefinition Definition = new("Invader Defence", Build);

    private static readonly Color32 Sky = Color32.Hex("#070a1c");

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, Sky, InvaderLayout.CameraSize);

        InvaderField.Backdrop(world);
        InvaderTemplates.Pool(world);
        InvaderTemplates.Prepare(world);
        InvaderField.Formation formation = InvaderField.Enemies(world);
        SceneObject[] bases = InvaderField.Bases(world);
        PlayerController cannon = InvaderField.Cannon(world);
        SceneObject[] lifes = InvaderField.LifeIcons(world);
        InvaderField.Limits(world);

        var manager = new GameManager3
        {
            playerController = cannon,
            player = cannon.Owner,
            lifes = lifes,
            bases = bases,
            playerExplosion = InvaderTemplates.CannonExplosion,
            playerExplosionAudio = InvaderSounds.CannonExplosion,
            enemyController = formation.Controller,
            enemyHolder = formation.Controller.Owner,
            enemies = formation.Enemies,
            enemyExplosion = InvaderTemplates.EnemyExplosion,
            enemyExplosionAudio = InvaderSounds.EnemyExplosion,
            ufo = InvaderTemplates.Saucer,
            ufoExplosion = InvaderTemplates.SaucerExplosion,
            ufoExplosionAudio = InvaderSounds.SaucerExplosion,
        };

        SceneObject canvas = Ui.Canvas(world);
        InvaderHud.Labels hud = InvaderHud.Build(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game3Name,
            HelpText = Texts.Game3Help,
            Accent = InvaderHud.Accent,
            HighScore = InvaderDefenceEntry.HighScore,
            BlackPanel = true,
            MutesWhilePaused = true,
            StartGame = manager.StartGame,
            // Playing again is a new game in this scene, not a reload.
            PlayAgain = manager.StartGame,
        });
        // The back key pauses through the cannon: not while it is gone or frozen between waves.
        screen.Frame.BackKeyPauses = () => cannon.CanPause;
        manager.frame = screen.Frame;
        manager.effects = screen.Frame.Effects;
        manager.scoreText = hud.Score;
        manager.highScoreText = hud.HighScore;
        manager.highScoreMenu = screen.StartInfo;
        InvaderHud.Pads(screen.Controllers, cannon);
        InvaderHud.MovePauseButton(screen.Controllers);
        InvaderHud.HelpLegend(screen.Frame.panelHelp.FindChild("Panel Help Card")
            ?? throw new SceneSetupException("Invader Defence: the help panel has no card"));

        world.CreateObject("Game Manager").Add(manager);
    }
}
