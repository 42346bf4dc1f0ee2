using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.Snake;

/// <summary>
/// Game 5's manager: starts a game, keeps one food on the board, runs the red-food cycle, counts
/// the score and ends the game. Pause, help, scene loads and high scores go through the game frame.
/// </summary>
public sealed class GameManager5 : Behaviour
{
    public const int FoodPoints = 10;
    public const int RedFoodPoints = 50;
    public const int RedFoodWaitMin = 20;
    public const int RedFoodWaitMaxExclusive = 40;
    public const float RedFoodLife = 20f;
    public const float SpawnClearance = 0.5f;

    // A full board has no free point; past this many draws nothing is placed, so the game never hangs.
    public const int MaxSpawnDraws = 10_000;

    /// <summary>The live manager of the Game 5 scene; the snake reaches it through here.</summary>
    public static GameManager5 manager5 => running.Current;

    private static readonly LiveInstance<GameManager5> running = new();

    // Settings of the manager's scene object, except score and highScore (run-time state).
    public SceneObject head = null!;
    public SnakeMovement snakeMovement = null!;
    public Template food = null!;
    public Template redFood = null!;
    public SoundClip newRedFoodSound = null!;
    public LayerMask snakeMask;
    public int score;
    public TextLabel scoreText = null!;
    public int highScore;
    public TextLabel highScoreText = null!;
    public TextLabel highScoreText2 = null!;

    public SceneObject borderTop = null!;
    public SceneObject borderBottom = null!;
    public SceneObject borderLeft = null!;
    public SceneObject borderRight = null!;

    /// <summary>The shared game frame: the panels, pause, help and scene loads.</summary>
    public GameFrame frame = null!;

    private readonly List<SceneObject> _found = new();

    // The red-food routines as step methods, made once: the red-food cycle allocates no routine.
    private readonly Func<Wait?> _spawnRedFood;
    private readonly Func<Wait?> _destroyRedFood;
    private SceneObject? _activeRedFood;

    public GameManager5()
    {
        _spawnRedFood = SpawnRedFood;
        _destroyRedFood = DestroyRedFood;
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
        HighScore.SetLabel(highScoreText2, highScore);
    }

    /// <summary>Stores the score in the save store's slot when it beats the best (equal is not enough).</summary>
    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);

    public void StartGame()
    {
        score = 0;
        DestroyAll(SnakeTags.Food);
        DestroyAll(SnakeTags.RedFood);
        frame.BeginPlay();
        head.Position = Vector3.Zero;
        head.SetActive(true);
        snakeMovement.Enabled = true;
        Spawn();
        SpawnRed();
    }

    /// <summary>Places one ordinary food on a free point; on a full board nothing is placed.</summary>
    public void Spawn()
    {
        if (SpawnVector() is { } at) World.Spawn(food, new Vector3(at, 0));
    }

    /// <summary>Restarts the red-food cycle: a pending wait or removal is dropped.</summary>
    public void SpawnRed()
    {
        StopAllRoutines();
        _activeRedFood = null;
        StartRoutine(_spawnRedFood, Random.Range(RedFoodWaitMin, RedFoodWaitMaxExclusive));
    }

    public void UpdateScore(int scoreValue)
    {
        score += scoreValue;
        scoreText.SetText($"SCORE: {score}");
    }

    public void GameOver()
    {
        snakeMovement.Enabled = false;
        frame.ShowGameOver(score);
        StopAllRoutines();
        SaveHighScore();
    }

    /// <summary>
    /// Draws whole-unit points inside the borders until one is clear of everything on
    /// <see cref="snakeMask"/>; null when <see cref="MaxSpawnDraws"/> draws found none.
    /// </summary>
    private Vector2? SpawnVector()
    {
        float left = borderLeft.Position.X + 1, right = borderRight.Position.X - 1;
        float bottom = borderBottom.Position.Y + 1, top = borderTop.Position.Y - 1;
        for (int draw = 0; draw < MaxSpawnDraws; draw++)
        {
            // Casting truncates toward zero, as the board's coordinates are meant to.
            float x = (int)Random.Range(left, right);
            float y = (int)Random.Range(bottom, top);
            var point = new Vector2(x, y);
            if (World.Physics.OverlapCircle(point, SpawnClearance, snakeMask) is null) return point;
        }
        return null;
    }

    // Started after its random wait (drawn in SpawnRed).
    private Wait? SpawnRedFood()
    {
        if (SpawnVector() is not { } at)
        {
            // Nowhere to put it: try again after another wait.
            SpawnRed();
            return null;
        }
        _activeRedFood = World.Spawn(redFood, new Vector3(at, 0));
        PlaySound(newRedFoodSound);
        StartRoutine(_destroyRedFood, RedFoodLife);
        return null;
    }

    // Started RedFoodLife after the red food it removes (_activeRedFood) was placed.
    private Wait? DestroyRedFood()
    {
        if (_activeRedFood is { IsDestroyed: false } activeRedFood) World.Destroy(activeRedFood);
        SpawnRed();
        return null;
    }

    private void DestroyAll(string tag)
    {
        foreach (SceneObject o in World.FindAllWithTag(tag, _found)) World.Destroy(o);
    }
}
