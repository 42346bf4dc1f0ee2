using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PyramidHop;

/// <summary>
/// Game 10's manager: starts a game and each level, sends the balls, takes the deaths (respawn
/// or game over) and the level clear, and counts the score. Pause, help, scene loads and the high
/// score go through the game frame.
/// </summary>
public sealed class GameManager10 : Behaviour
{
    public delegate void Manager10Delegate();

    public const int Lives = 3;
    public const int BlockCount = 28;
    public const int GreenBallPoints = 75;
    public const int SnakePoints = 100;
    public const int DiscPoints = 25;
    public const int LevelPoints = 250;
    public const float BallWaitMin = 3f;
    public const float BallWaitMax = 5f;
    public const float BallSpawnY = 2.68f;

    public static readonly Vector3 PlayerStart = new(0f, 2.76f, 0f);
    public static readonly Vector3 Disc1At = new(-2.46f, -1.15f, 0f);
    public static readonly Vector3 Disc2At = new(2.46f, -1.15f, 0f);

    /// <summary>The live manager of the pyramid; the hopper, discs, blocks and balls reach it here.</summary>
    public static GameManager10 manager => running.Current;

    private static readonly LiveInstance<GameManager10> running = new();

    /// <summary>Raised when a ball hits the hopper and when a level is cleared: every ball stops.</summary>
    public static event Manager10Delegate? StopMovement
    {
        add => stopMovement.Add(value);
        remove => stopMovement.Remove(value);
    }

    // Every moving thing on screen listens; room for more than a screen holds, so a busy moment grows no list.
    private const int ListenerRoom = 64;

    private static readonly EventList<Manager10Delegate> stopMovement = new(ListenerRoom);

    // Settings of the manager's scene object, except the counters, score and highScore (run-time state).
    public SceneObject player = null!;
    public PyrmoMovement playerClass = null!;
    public int remainingLifes = Lives;
    public Image[] lifes = [];
    public PyrmoBlocks[] blocks = [];
    public int remainingBlocks = BlockCount;
    public SceneObject disc1 = null!;
    public SceneObject disc2 = null!;
    public SceneObject discCollider1 = null!;
    public SceneObject discCollider2 = null!;
    public int score;
    public TextLabel scoreText = null!;
    public int highScore;
    public TextLabel highScoreText = null!;
    public SoundClip fallSound = null!;
    public SoundClip speechSound = null!;
    public SoundClip fallSnakeSound = null!;
    public SoundClip winSound = null!;

    /// <summary>The shared game frame: panelMenu, panelPause, panelGameOver, panelHelp, panelControllers and panelBlack.</summary>
    public GameFrame frame = null!;

    /// <summary>The scene's effects: rising points, the pyramid's flash at a level clear, the hit and the fall.</summary>
    public Effects effects = null!;

    /// <summary>The pyramid's area, for its flash.</summary>
    public Rect pyramidArea;

    private static readonly Color32 HitColour = new(255, 120, 40, 255);
    private static readonly Color32 FallColour = new(140, 200, 255, 255);
    private static readonly Color32 WinFlash = new(255, 230, 120, 200);
    // Room for more objects of a tag than the scene holds at once: a clean-up grows no list in play.
    private readonly List<SceneObject> _found = new(64);

    // The routines as step methods, made once: a start, a death or a level clear allocates nothing.
    private readonly Func<Wait?> _generateObject;
    private readonly Func<Wait?> _waitForRespawn;
    private readonly Func<Wait?> _winGame;
    private bool _blackedOut;
    private WinStage _winStage;

    private enum WinStage { Freeze, FirstDisc, SecondDisc, Pause, Cover, Next }

    public GameManager10()
    {
        _generateObject = GenerateObject;
        _waitForRespawn = WaitForRespawn;
        _winGame = WinGame;
    }

    public SceneObject panelMenu => frame.panelMenu;
    public SceneObject panelPause => frame.panelPause;
    public SceneObject panelGameOver => frame.GameOverPanel;
    public SceneObject panelHelp => frame.panelHelp;
    public SceneObject panelControllers => frame.panelControllers;
    public SceneObject panelBlack => frame.panelBlack ?? throw new SceneSetupException($"'{Name}': the pyramid needs a black panel");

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
    }

    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);

    public void StartGame()
    {
        score = 0;
        scoreText.Text = "Score: 0";
        PlaceDiscs();
        frame.BeginPlay();
        player.Position = PlayerStart;
        player.SetActive(true);
        remainingLifes = Lives;
        foreach (Image life in lifes) life.Enabled = true;
        StartGeneratingObjects();
        remainingBlocks = BlockCount;
        foreach (PyrmoBlocks block in blocks) block.ResetSprite();
    }

    private void ContinuePlaying()
    {
        PlaceDiscs();
        player.Position = PlayerStart;
        player.SetActive(true);
        StartGeneratingObjects();
        remainingBlocks = BlockCount;
        foreach (PyrmoBlocks block in blocks) block.ResetSprite();
    }

    public void Restart()
    {
        player.Position = PlayerStart;
        player.SetActive(true);
        StartGeneratingObjects();
    }

    public void DeathHit()
    {
        effects.Hit(playerClass.sr, HitColour);
        foreach (Manager10Delegate listener in stopMovement.Snapshot()) listener();
        PlaySound(speechSound);
        StartRespawn();
    }

    public void DeathFall()
    {
        effects.Burst(Hop.Flat(player), FallColour, 0.8f);
        PlaySound(fallSound);
        StartRespawn();
    }

    private void StartRespawn()
    {
        StopAllRoutines();
        _blackedOut = false;
        StartRoutine(_waitForRespawn, 3f);
    }

    public void UpdateScore(int increase)
    {
        score += increase;
        scoreText.SetText($"Score: {score}");
    }

    public void EnableBlocks(bool enable)
    {
        foreach (PyrmoBlocks block in blocks) block.EnableOrDisable(enable);
    }

    public void ReduceBlocks()
    {
        remainingBlocks -= 1;
        if (remainingBlocks != 0) return;
        StopAllRoutines();
        _winStage = WinStage.Freeze;
        StartRoutine(_winGame);
    }

    public void FallSnake()
    {
        PlaySound(fallSnakeSound);
        UpdateScore(SnakePoints);
    }

    private void PlaceDiscs()
    {
        disc1.Position = Disc1At;
        disc1.SetActive(true);
        disc2.Position = Disc2At;
        disc2.SetActive(true);
        discCollider1.SetActive(false);
        discCollider2.SetActive(false);
    }

    private void CleanScene()
    {
        foreach (string tag in PyrmoTags.Balls)
            foreach (SceneObject o in World.FindAllWithTag(tag, _found)) o.SetActive(false);
    }

    private void StartGeneratingObjects() => StartRoutine(_generateObject, BallWait());

    // One pass of the ball routine, which starts with a wait: a ball (when the pool has one), then the next wait.
    private Wait? GenerateObject()
    {
        if (RandomObject() is { } ball)
        {
            ball.Position = new Vector3(SpawnPoint(), 0);
            ball.Rotation = 0;
            ball.SetActive(true);
        }
        return Wait.Seconds(BallWait());
    }

    private float BallWait() => Random.Range(BallWaitMin, BallWaitMax);

    // Three seconds after a death (the routine's first wait): a life goes and the screen blacks out, or the game ends; half a second later the hopper is back.
    private Wait? WaitForRespawn()
    {
        if (_blackedOut)
        {
            panelBlack.SetActive(false);
            Restart();
            return null;
        }
        remainingLifes -= 1;
        if (remainingLifes >= 0)
        {
            lifes[remainingLifes].Enabled = false;
            panelBlack.SetActive(true);
            CleanScene();
            player.SetActive(false);
            _blackedOut = true;
            return Wait.Seconds(0.5f);
        }
        SaveHighScore();
        CleanScene();
        player.SetActive(false);
        frame.ShowGameOver(score);
        return null;
    }

    // The level clear, one stage a step: the freeze and flash, each disc left paid a second apart, the black cover, the next level.
    private Wait? WinGame()
    {
        switch (_winStage)
        {
            case WinStage.Freeze:
                foreach (Manager10Delegate listener in stopMovement.Snapshot()) listener();
                playerClass.isDead = true;
                // A drop-in under way (a respawn, the end of a ride) would clear the freeze as it lands.
                playerClass.StopAllRoutines();
                // A ride still under way ends here: its disc goes, the hopper stays frozen, and that disc earns nothing.
                if (discCollider1.ActiveSelf) disc1.SetActive(false);
                if (discCollider2.ActiveSelf) disc2.SetActive(false);
                foreach (PyrmoBlocks block in blocks) block.EnableAnimator(true);
                effects.Flash(pyramidArea, WinFlash);
                PlaySound(winSound);
                _winStage = WinStage.FirstDisc;
                return Wait.Seconds(3f);

            case WinStage.FirstDisc:
                foreach (PyrmoBlocks block in blocks) block.EnableAnimator(false);
                _winStage = WinStage.SecondDisc;
                if (PayDisc(disc1)) return Wait.Seconds(1f);
                goto case WinStage.SecondDisc;

            case WinStage.SecondDisc:
                if (PayDisc(disc2))
                {
                    _winStage = WinStage.Pause;
                    return Wait.Seconds(1f);
                }
                goto case WinStage.Pause;

            case WinStage.Pause:
                _winStage = WinStage.Cover;
                return Wait.Seconds(0.5f);

            case WinStage.Cover:
                panelBlack.SetActive(true);
                CleanScene();
                player.SetActive(false);
                UpdateScore(LevelPoints);
                SaveHighScore();
                _winStage = WinStage.Next;
                return Wait.Seconds(0.5f);

            default:
                ContinuePlaying();
                panelBlack.SetActive(false);
                return null;
        }
    }

    // A disc still on its post at the clear: it goes and pays its points.
    private bool PayDisc(SceneObject disc)
    {
        if (!disc.ActiveSelf) return false;
        disc.SetActive(false);
        UpdateScore(DiscPoints);
        effects.Points(Hop.Flat(disc), DiscPoints);
        return true;
    }

    private Vector2 SpawnPoint() => new(Random.Value() < 0.5f ? -0.5f : 0.5f, BallSpawnY);

    private SceneObject? RandomObject()
    {
        float v = Random.Value();
        string tag = v < 0.05f ? PyrmoTags.PurpleBall : v < 0.15f ? PyrmoTags.GreenBall : PyrmoTags.RedBall;
        return ObjectPooler.SharedInstance.GetPooledObject(tag);
    }
}
