using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>
/// Runs Invader defence: starts a game, counts the score and the lives, plays the death and the
/// victory sequences between waves and sends the bonus saucer. Pause (which also mutes), help,
/// scene loads and the high score go through the shared game frame.
/// </summary>
public sealed class GameManager3 : Behaviour
{
    public const int StartLifes = 4;
    public const int WaveSize = 55;
    public const float ufoProbability = 25f;
    public const float ufoWaitTime = 10f;
    public const float EnemyExplosionLife = 0.5f;
    public const float LongExplosionLife = 2f;
    public const float RespawnDelay = 2f;
    public const float BlackoutAt = 1.5f;
    public const float BlackoutLength = 0.5f;
    public static readonly Vector3 PlayerStart = new(0f, -4f, 0f);
    public static readonly Vector3 UfoStart = new(9.75f, 4f, 0f);

    private static readonly Color32 KillColour = new(255, 211, 77);
    private static readonly Color32 SaucerColour = new(255, 79, 109);
    private static readonly Color32 CannonHitColour = new(94, 242, 160);

    /// <summary>The running manager of the Game 3 scene; the actors reach it through here.</summary>
    public static GameManager3 manager3 => running.Current;

    private static readonly LiveInstance<GameManager3> running = new();

    // Settings of the manager's scene object.
    public PlayerController playerController = null!;
    public SceneObject player = null!;
    public SceneObject[] lifes = null!;
    public SceneObject[] bases = null!;
    public Template playerExplosion = null!;
    public SoundClip playerExplosionAudio = null!;
    public EnemyController enemyController = null!;
    public SceneObject enemyHolder = null!;
    public SceneObject[] enemies = null!;
    public Template enemyExplosion = null!;
    public SoundClip enemyExplosionAudio = null!;
    public Template ufo = null!;
    public Template ufoExplosion = null!;
    public SoundClip ufoExplosionAudio = null!;
    public TextLabel scoreText = null!;
    public TextLabel highScoreText = null!;
    public TextLabel highScoreMenu = null!;

    /// <summary>The shared frame: the start, pause, help, game-over, controls and black panels.</summary>
    public GameFrame frame = null!;

    /// <summary>The scene's effects: a burst and a rising "+N" at every kill, the cannon's hit pose.</summary>
    public Effects effects = null!;

    // Run-time state.
    public int remainingLifes;
    public int enemiesInScreen;
    public int score;
    public int highScore;

    // Room for both bullet pools (three shots, ten enemy bullets): clearing them at a start never grows the list.
    private readonly List<SceneObject> _found = new(16);

    // The saucer timer, the cannon's return and the pause between waves as step methods, made
    // once: a start, a death or a new wave allocates no routine.
    private readonly Func<Wait?> _waitForUFO;
    private readonly Func<Wait?> _respawn;
    private readonly Func<Wait?> _victory;
    private int _victoryStep;

    public GameManager3()
    {
        _waitForUFO = WaitForUFO;
        _respawn = Respawn;
        _victory = Victory;
    }
    private static readonly string[] BulletTags = [InvaderTags.BulletPlayer, InvaderTags.BulletEnemy];

    /// <summary>Covers the screen for the last half second between waves.</summary>
    public SceneObject panelBlack => frame.panelBlack ?? throw new SceneSetupException($"'{Name}': Game 3 needs a black panel");

    protected override void OnCreate() => frame.SetUp(this, running);

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
        HighScore.SetLabel(highScoreMenu, highScore);
    }

    public void StartGame()
    {
        frame.BeginPlay();
        // A hit in the last moments of a victory leaves these behind; the new game starts clean.
        panelBlack.SetActive(false);
        playerController.Enabled = true;
        // No shot of the last game may hit the new cannon or a restored base.
        foreach (string tag in BulletTags)
            foreach (SceneObject bullet in World.FindAllWithTag(tag, _found))
                bullet.SetActive(false);

        foreach (SceneObject life in lifes) life.SetActive(true);
        remainingLifes = StartLifes;

        foreach (SceneObject enemy in enemies) enemy.SetActive(true);
        enemyHolder.SetActive(true);
        enemiesInScreen = WaveSize;

        foreach (SceneObject b in bases)
        {
            b.SetActive(true);
            b.Require<BaseHealth>().Restart();
        }

        scoreText.Owner.SetActive(true);
        highScoreText.Owner.SetActive(true);
        score = 0;
        scoreText.Text = "SCORE: 0";
        HighScore.SetLabel(highScoreText, highScore);

        player.SetActive(true);
        enemyController.StartPlay(true);
        StartUFOTimer();
    }

    /// <summary>1 for an enemy bullet on the cannon, 4 for a formation that came down too far.</summary>
    public void LoseHealth(int lifesLost)
    {
        remainingLifes -= lifesLost;
        Death();
    }

    public void EnemyDeath(int enemyScore, Vector2 location)
    {
        World.Destroy(World.Spawn(enemyExplosion, new Vector3(location, 0)), EnemyExplosionLife);
        PlaySound(enemyExplosionAudio);
        effects.Burst(location, KillColour, 0.7f);
        effects.Points(location, enemyScore);
        enemyController.DecreaseWaitTime();
        UpdateScore(enemyScore);
        enemiesInScreen -= 1;
        if (enemiesInScreen <= 0)
        {
            _victoryStep = 0;
            StartRoutine(_victory);
        }
    }

    public void UFODeath(int ufoScore, Vector2 location)
    {
        World.Destroy(World.Spawn(ufoExplosion, new Vector3(location, 0)), LongExplosionLife);
        PlaySound(ufoExplosionAudio);
        effects.Burst(location, SaucerColour, 1.2f);
        effects.Points(location, ufoScore, SaucerColour);
        UpdateScore(ufoScore);
    }

    /// <summary>The next wave: a full formation at the slowest pace, score, lives and bases kept.</summary>
    public void ContinuePlaying()
    {
        playerController.Enabled = true;
        // A hit during the victory took the cannon away, and stopping that death sequence here
        // would leave the new wave without one.
        player.SetActive(true);
        foreach (SceneObject enemy in enemies) enemy.SetActive(true);
        enemiesInScreen = WaveSize;
        enemyController.StartPlay(true);
        StopAllRoutines();
        StartUFOTimer();
    }

    private void UpdateScore(int scoreValue)
    {
        score += scoreValue;
        scoreText.SetText($"SCORE: {score}");
    }

    private void GenerateUFO() => World.Spawn(ufo, UfoStart);

    /// <summary>Also mutes while paused and resumes at full volume (the scene's frame is set so).</summary>
    public void PauseGame() => frame.TogglePause();

    public void Help() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);

    /// <summary>Reads the slot only; the start panel's label is written once, before the first frame.</summary>
    public void LoadHighScore() => highScore = frame.highScore.Read();

    /// <summary>Stores a beaten best (equal is not enough), then reloads from the store either way.</summary>
    public void SaveHighScore()
    {
        frame.highScore.RecordIfBeaten(score, ref highScore);
        LoadHighScore();
    }

    // The cannon is lost at once; with lives left it comes back after RespawnDelay, else the game is over.
    private void Death()
    {
        enemyController.stopMoving = true;
        Vector3 wreck = player.Position;
        effects.Hit(player.Require<SpriteRenderer>(), CannonHitColour);
        player.SetActive(false);
        if (remainingLifes > 0)
        {
            for (int i = remainingLifes - 1; i < lifes.Length; i++) lifes[i].SetActive(false);
            Explode(wreck);
            StartRoutine(_respawn, RespawnDelay);
            return;
        }

        foreach (SceneObject life in lifes) life.SetActive(false);
        Explode(wreck);
        foreach (SceneObject saucer in World.FindAllWithTag(InvaderTags.Ufo, _found)) World.Destroy(saucer);
        frame.ShowGameOver(score);
        SaveHighScore();
        StopAllRoutines();
    }

    private Wait? Respawn()
    {
        player.Position = PlayerStart;
        player.SetActive(true);
        enemyController.StartPlay(false);
        return null;
    }

    private void Explode(Vector3 at)
    {
        World.Destroy(World.Spawn(playerExplosion, at), LongExplosionLife);
        PlaySound(playerExplosionAudio);
    }

    // The pause between waves: play freezes, the screen goes black for the last half second, the next wave comes.
    private Wait? Victory()
    {
        switch (_victoryStep++)
        {
            case 0:
                playerController.Enabled = false;
                enemyController.stopMoving = true;
                SaveHighScore();
                return Wait.Seconds(BlackoutAt);
            case 1:
                panelBlack.SetActive(true);
                return Wait.Seconds(BlackoutLength);
            default:
                panelBlack.SetActive(false);
                player.Position = PlayerStart;
                ContinuePlaying();
                return null;
        }
    }

    private void StartUFOTimer() => StartRoutine(_waitForUFO, ufoWaitTime);

    // One pass of the saucer timer, which opens with a wait: a chance of a saucer, then the next wait.
    private Wait? WaitForUFO()
    {
        if (enemiesInScreen <= 0 || remainingLifes <= 0) return null;
        if (Random.Value() < ufoProbability / 100f) GenerateUFO();
        return Wait.Seconds(ufoWaitTime);
    }
}
