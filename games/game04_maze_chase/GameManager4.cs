using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.MazeChase;

/// <summary>
/// Game 4's manager: score, lives, dots and the fruit; the return after a lost life, the refill
/// of a cleared maze and the fruit timer; and the two events that put the actors back. Pause,
/// help, scene loads and high scores go through the game frame.
/// </summary>
public sealed class GameManager4 : Behaviour
{
    public const int DotCount = 325;
    public const int Lives = 4;
    public const int FruitWaitMin = 30;
    public const int FruitWaitMaxExclusive = 60;
    public const float PopupLife = 1f;

    /// <summary>The running manager of the Game 4 scene; the actors reach it through here.</summary>
    public static GameManager4 manager4 => running.Current;

    private static readonly LiveInstance<GameManager4> running = new();

    public static event Manager4Delegate? ResetPositions
    {
        add => resetPositions.Add(value);
        remove => resetPositions.Remove(value);
    }

    private static readonly EventList<Manager4Delegate> resetPositions = new();
    public static event Manager4Delegate? PlayerWin
    {
        add => playerWin.Add(value);
        remove => playerWin.Remove(value);
    }

    private static readonly EventList<Manager4Delegate> playerWin = new();

    // Settings of the manager's scene object, except the run-time state marked below.
    public SceneObject player = null!;
    public SceneObject[] lifes = null!;
    public int remainingLifes = Lives;              // run-time state
    public GobbloMovement gobbloMovement = null!;
    public SceneObject[] enemies = null!;
    public int enemiesInScreen = 4;                 // run-time state
    public Template number20 = null!, number40 = null!, number80 = null!, number160 = null!;
    public SoundClip enemyEatenSound = null!;
    public SceneObject[] dots = [];                 // run-time state: filled before the first frame
    public int dotsInScreen = DotCount;             // run-time state
    public SceneObject[] bigDots = null!;
    public Template[] fruits = null!;
    public SoundClip fruitSound = null!;
    public int score;                               // run-time state
    public TextLabel scoreText = null!;
    public int highScore;                           // run-time state
    public TextLabel highScoreText = null!;

    /// <summary>The shared game frame: the panels, pause, help and scene loads.</summary>
    public GameFrame frame = null!;

    // What the player sees of the events (presentation only): the frame's effects and the maze's
    // extent for the flash of a cleared maze.
    public Effects effects => frame.Effects;
    public Rect mazeArea;

    public static readonly Color32 BigDotColour = new(255, 200, 168);
    public static readonly Color32 EnemyColour = new(79, 227, 255);
    public static readonly Color32 FruitColour = new(255, 156, 207);
    public static readonly Color32 HitColour = new(255, 225, 74);

    public SceneObject panelBlack => frame.panelBlack ?? throw new SceneSetupException($"'{Name}': Game 4 needs a black panel");

    // Room for more fruits than the timer ever leaves out at once: clearing them never grows the list.
    private readonly List<SceneObject> _found = new(4);

    // The return after a lost life, the refill of a cleared maze and the fruit timer as step
    // methods, made once: a death, a refill or a fruit allocates no routine. One death starts the
    // return once, a cleared maze the refill once.
    private readonly Func<Wait?> _resetPosition;
    private readonly Func<Wait?> _continuePlaying;
    private readonly Func<Wait?> _waitForFruit;
    private bool _blackedOut;
    private int _refillStep;

    public GameManager4()
    {
        _resetPosition = ResetPosition;
        _continuePlaying = ContinuePlaying;
        _waitForFruit = WaitForFruit;
    }

    protected override void OnCreate()
    {
        frame.SetUp(this, running);
        if (fruits.Length < 8) throw new SceneSetupException($"'{Name}' (GameManager4): needs eight fruits, has {fruits.Length}");
    }

    protected override void OnStart()
    {
        frame.StartClock();
        dots = World.FindAllWithTag(MazeTags.Dot);
        LoadHighScore();
        HighScore.SetLabel(highScoreText, highScore);
    }

    public void PauseGame() => frame.TogglePause();

    public void OpenHelp() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);

    public void LoadHighScore() => highScore = frame.highScore.Read();

    /// <summary>Stores the score in the save store's slot when it beats the best (equal is not enough).</summary>
    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);

    public void StartGame()
    {
        frame.BeginPlay();
        player.SetActive(true);
        foreach (SceneObject enemy in enemies) enemy.SetActive(true);
        GenerateFruit();
    }

    public void RestartGame()
    {
        frame.BeginPlay();

        score = 0;
        scoreText.Text = "SCORE: 0";

        remainingLifes = Lives;
        foreach (SceneObject life in lifes) life.SetActive(true);

        dotsInScreen = DotCount;
        ShowAllDots();

        foreach (Manager4Delegate listener in resetPositions.Snapshot()) listener();

        StopAllRoutines();
        DestroyFruits();
        GenerateFruit();

        PutPlayerBack();
        gobbloMovement.ResetPosition();
    }

    public void UpdateScore(int scoreValue)
    {
        score += scoreValue;
        scoreText.SetText($"SCORE: {score}");
    }

    public void DotEaten()
    {
        dotsInScreen -= 1;
        UpdateScore(1);
        if (dotsInScreen == 0)
        {
            _refillStep = 0;
            StartRoutine(_continuePlaying);
        }
    }

    public void EnemyEaten(Vector2 enemyPosition)
    {
        PlaySound(enemyEatenSound);
        effects.Burst(enemyPosition, EnemyColour, 1.4f);
        (int points, Template? popup) = enemiesInScreen switch
        {
            4 => (20, number20),
            3 => (40, number40),
            2 => (80, number80),
            1 => (160, number160),
            _ => (0, (Template?)null),
        };
        if (popup is not null)
        {
            UpdateScore(points);
            World.Destroy(World.Spawn(popup, new Vector3(enemyPosition, 0)), PopupLife);
        }
        enemiesInScreen -= 1;
    }

    public void PlayerDeath()
    {
        remainingLifes -= 1;
        if (remainingLifes < 1)
        {
            frame.ShowGameOver(score);
            SaveHighScore();
            return;
        }
        for (int i = remainingLifes - 1; i < lifes.Length; i++) lifes[i].SetActive(false);
        _blackedOut = false;
        StartRoutine(_resetPosition, 1f);
    }

    /// <summary>
    /// Starts the fruit timer. Every start goes through here, so the refill can stop the one
    /// pending; a timer already running is replaced, never doubled.
    /// </summary>
    public void GenerateFruit()
    {
        StopRoutine(_waitForFruit);
        StartRoutine(_waitForFruit, Random.Range(FruitWaitMin, FruitWaitMaxExclusive));
    }

    public void FruitSound() => PlaySound(fruitSound);

    // Started 1 s after the death: the blackout, and 0.5 s later everyone back at the start.
    private Wait? ResetPosition()
    {
        if (!_blackedOut)
        {
            _blackedOut = true;
            panelBlack.SetActive(true);
            return Wait.Seconds(0.5f);
        }
        panelBlack.SetActive(false);
        foreach (Manager4Delegate listener in resetPositions.Snapshot()) listener();
        PutPlayerBack();
        gobbloMovement.ResetPosition();
        return null;
    }

    // The cleared maze: everyone freezes and it flashes; 2 s later the blackout, 0.5 s later a full maze and everyone back.
    private Wait? ContinuePlaying()
    {
        switch (_refillStep++)
        {
            case 0:
                gobbloMovement.Enabled = false;
                foreach (Manager4Delegate listener in playerWin.Snapshot()) listener();
                effects.Flash(mazeArea, Color32.White.WithAlpha(110));
                return Wait.Seconds(2f);
            case 1:
                panelBlack.SetActive(true);
                return Wait.Seconds(0.5f);
            default:
                panelBlack.SetActive(false);
                dotsInScreen = DotCount;
                ShowAllDots();

                DestroyFruits();
                GenerateFruit();

                foreach (Manager4Delegate listener in resetPositions.Snapshot()) listener();
                player.Position = MazePoints.PlayerStart;
                gobbloMovement.Enabled = true;
                gobbloMovement.ResetPosition();
                return null;
        }
    }

    // The end of the fruit timer, whose wait was drawn when it started.
    private Wait? WaitForFruit()
    {
        World.Spawn(fruits[FruitIndex(Random.Value())], MazePoints.FruitPlace);
        return null;
    }

    /// <summary>Which fruit a draw v in [0, 1] brings: the rarer the fruit, the narrower its band.</summary>
    public static int FruitIndex(float v) => v switch
    {
        <= 0.01f => 7,
        <= 0.03f => 6,
        <= 0.07f => 5,
        <= 0.13f => 4,
        <= 0.21f => 3,
        <= 0.37f => 2,
        <= 0.61f => 1,
        _ => 0,
    };

    private void PutPlayerBack()
    {
        player.Position = MazePoints.PlayerStart;
        player.SetActive(true);
    }

    private void ShowAllDots()
    {
        foreach (SceneObject dot in dots) dot.SetActive(true);
        foreach (SceneObject bigDot in bigDots) bigDot.SetActive(true);
    }

    private void DestroyFruits()
    {
        foreach (SceneObject fruit in World.FindAllWithTag(MazeTags.Fruit, _found)) World.Destroy(fruit);
    }
}
