using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.DesertRunner;

/// <summary>
/// Game 9's manager: the score routine and its speed-ups, the obstacle and cloud routines, and game
/// over. Everything that moves follows the two events, so one raise sets the whole desert's speed.
/// Pause, help, scene loads and the high score go through the game frame.
/// </summary>
public sealed class GameManager9 : Behaviour
{
    public delegate void Manager9Delegate(float newSpeed);

    public const float StartSpeed = 7f;
    public const float SpeedStep = 0.5f;
    public const float StartMaxWait = 1.5f;
    public const float StartMinWait = 1f;
    public const float WaitStep = 0.025f;
    public const int PointsPerSpeedUp = 100;
    public const float ScoreInterval = 0.1f;
    public const float BirdChance = 0.1f;
    public const float SpawnX = 8f;
    public const float CactusY = -1.48f;
    public const float LowBirdY = -1.38f;
    public const float MiddleBirdY = -0.63f;
    public const float HighBirdY = 0.85f;
    public const float CloudTop = 2.75f;
    public const float CloudWaitMin = 5f;
    public const float CloudWaitMax = 15f;

    /// <summary>The live manager of the desert; its actors reach it here.</summary>
    public static GameManager9 manager => running.Current;

    private static readonly LiveInstance<GameManager9> running = new();

    /// <summary>Raised with the new game speed whenever it is set or raised.</summary>
    public static event Manager9Delegate? ChangeSpeed
    {
        add => changeSpeed.Add(value);
        remove => changeSpeed.Remove(value);
    }

    // Every moving thing on screen listens; room for more than a screen holds, so a busy moment grows no list.
    private const int ListenerRoom = 64;

    private static readonly EventList<Manager9Delegate> changeSpeed = new(ListenerRoom);

    /// <summary>Raised with 0 at game over: everything stands still.</summary>
    public static event Manager9Delegate? StopMovement
    {
        add => stopMovement.Add(value);
        remove => stopMovement.Remove(value);
    }

    private static readonly EventList<Manager9Delegate> stopMovement = new(ListenerRoom);

    public SceneObject player = null!;
    public Dinosaur playerClass = null!;
    public float speed;
    public float maxWait;
    public float minWait;
    public int score;
    public TextLabel scoreText = null!;
    public int highScore;
    public TextLabel highScoreText = null!;
    public TextLabel highScoreMenuText = null!;
    public SoundClip increaseSound = null!;
    public SoundClip gameOverSound = null!;

    /// <summary>The shared game frame: the panels, pause, help and scene loads.</summary>
    public GameFrame frame = null!;

    /// <summary>The scene's effects: the hit pose at the crash and a rising "+100" at each speed-up.</summary>
    public Effects effects = null!;

    /// <summary>Where the "+100" of a speed-up rises from: just under the score plate.</summary>
    public Vector2 speedUpPointsAt;

    private static readonly Color32 HitColour = new(255, 176, 46);
    // Room for more objects of a tag than the scene holds at once: a clean-up grows no list in play.
    private readonly List<SceneObject> _found = new(64);

    // The three routines as step methods, made once: a game start then allocates nothing.
    private readonly Func<Wait?> _instantiateCloud;
    private readonly Func<Wait?> _increaseScore;
    private readonly Func<Wait?> _instantiateObject;
    private int _temporalScore;

    public GameManager9()
    {
        _instantiateCloud = InstantiateCloud;
        _increaseScore = IncreaseScore;
        _instantiateObject = InstantiateObject;
    }

    protected override void OnCreate() => frame.SetUp(this, running);

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    public void PauseGame() => frame.TogglePause();

    public void OpenHelp() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);

    public void LoadHighScore()
    {
        highScore = frame.highScore.Read();
        HighScore.SetLabel(highScoreText, highScore);
        HighScore.SetLabel(highScoreMenuText, highScore);
    }

    /// <summary>Stores a beaten best, then reads the slot back, which rewrites both labels.</summary>
    public void SaveHighScore()
    {
        frame.highScore.RecordIfBeaten(score, ref highScore);
        LoadHighScore();
    }

    public void StartGame()
    {
        score = 0;
        scoreText.Text = "Score: 0";
        frame.BeginPlay();
        player.SetActive(true);
        playerClass.ResetValues();
        maxWait = StartMaxWait;
        minWait = StartMinWait;
        CleanScene();
        _temporalScore = 0;
        StartRoutine(_instantiateCloud);
        StartRoutine(_increaseScore);
        StartRoutine(_instantiateObject, ObstacleWait());
        speed = StartSpeed;
        foreach (Manager9Delegate listener in changeSpeed.Snapshot()) listener(speed);
    }

    public void GameOver()
    {
        // A second contact in the same crash (two obstacles at once) finds the panel up already, its
        // best line telling whether this run beat the old best: showing it again would compare the
        // score with the best it has just become.
        bool firstContact = !playerClass.isDie;
        if (firstContact) effects.Hit(player.Require<SpriteRenderer>(), HitColour);
        PlaySound(gameOverSound);
        if (firstContact) frame.ShowGameOver(score);
        SaveHighScore();
        speed = 0f;
        foreach (Manager9Delegate listener in stopMovement.Snapshot()) listener(0f);
        StopAllRoutines();
    }

    private void IncreaseSpeed()
    {
        speed += SpeedStep;
        maxWait -= WaitStep;
        minWait -= WaitStep;
        foreach (Manager9Delegate listener in changeSpeed.Snapshot()) listener(speed);
        effects.Points(speedUpPointsAt, PointsPerSpeedUp);
    }

    private void CleanScene()
    {
        foreach (string tag in DesertTags.Cleared)
            foreach (SceneObject o in World.FindAllWithTag(tag, _found))
                o.SetActive(false);
    }

    // Each routine below is one pass of its loop, run at the start and again after each wait.
    private Wait? InstantiateCloud()
    {
        SceneObject? cloud = Pool.GetPooledObject(DesertTags.Cloud);
        if (cloud is not null) Place(cloud, new Vector3(SpawnX, Random.Range(0f, CloudTop), 0f));
        return Wait.Seconds(Random.Range(CloudWaitMin, CloudWaitMax));
    }

    private Wait? IncreaseScore()
    {
        score += 1;
        scoreText.SetText($"Score: {score}");
        _temporalScore += 1;
        if (_temporalScore == PointsPerSpeedUp)
        {
            _temporalScore = 0;
            PlaySound(increaseSound);
            IncreaseSpeed();
        }
        return Wait.Seconds(ScoreInterval);
    }

    // Started after a first wait: the first obstacle comes one wait after the start.
    private Wait? InstantiateObject()
    {
        PlaceObstacle();
        return Wait.Seconds(ObstacleWait());
    }

    private float ObstacleWait() => Random.Range(minWait, maxWait);

    private void PlaceObstacle()
    {
        if (Random.Value() > BirdChance)
        {
            if (RandomCactus() is { } cactus) Place(cactus, new Vector3(SpawnX, CactusY, 0f));
        }
        else
        {
            // The height is drawn before the pool is asked, so the draws never depend on the pool.
            Vector2 at = BirdPosition();
            if (Pool.GetPooledObject(DesertTags.Bird) is { } bird) Place(bird, new Vector3(at, 0f));
        }
    }

    private SceneObject? RandomCactus() => Pool.GetPooledObject(DesertTags.Cacti[Random.Range(1, 7) - 1]);

    private Vector2 BirdPosition() => Random.Range(1, 4) switch
    {
        1 => new Vector2(SpawnX, LowBirdY),
        2 => new Vector2(SpawnX, MiddleBirdY),
        _ => new Vector2(SpawnX, HighBirdY),
    };

    private static void Place(SceneObject o, Vector3 at)
    {
        o.Position = at;
        o.Rotation = 0f;
        o.SetActive(true);
    }

    private static ObjectPooler Pool =>
        ObjectPooler.SharedInstance ?? throw new InvalidOperationException("the desert scene has no ObjectPooler");
}
