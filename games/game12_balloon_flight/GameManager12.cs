using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.BalloonFlight;

/// <summary>
/// Game 12's manager: starts a game, runs the bubble and spike routines over free points of the
/// spawn row, counts the score and ends the game. Pause, help, scene loads and the high score go
/// through the game frame.
/// </summary>
public sealed class GameManager12 : Behaviour
{
    public delegate void Manager12Delegate();

    public const float SpawnY = 6f;
    public const float SpawnHalfWidth = 3.6f;
    public const float SpawnClearance = 1f;
    public const float BubbleWait = 0.2f;
    public const float SpikeWait = 0.5f;
    public const int BubblePoints = 10;

    /// <summary>
    /// Draws before a placement gives up: the objects just placed can leave no free point on the row,
    /// and the row does not clear while the draws go on. The placement then places nothing.
    /// </summary>
    public const int MaxPositionDraws = 100;

    /// <summary>The live manager of the sky; the balloon and the falling objects reach it here.</summary>
    public static GameManager12 manager => running.Current;

    private static readonly LiveInstance<GameManager12> running = new();

    /// <summary>Raised at game over: every falling object hangs where it is.</summary>
    public static event Manager12Delegate? StopMovement
    {
        add => stopMovement.Add(value);
        remove => stopMovement.Remove(value);
    }

    // Every moving thing on screen listens; room for more than a screen holds, so a busy moment grows no list.
    private const int ListenerRoom = 64;

    private static readonly EventList<Manager12Delegate> stopMovement = new(ListenerRoom);

    // Settings of the manager's scene object, except the modes, score and highScore (run-time state).
    public BalloonMovement playerClass = null!;
    public bool magnetMode;
    public bool colorMode;
    public LayerMask objetsMask;
    public int score;
    public TextLabel scoreText = null!;
    public int highScore;
    public TextLabel highScoreMenuText = null!;
    public TextLabel highScoreText = null!;
    public SoundClip hitSound = null!;

    /// <summary>The shared game frame: panelMenu, panelPause, panelGameOver, panelHelp and panelControllers.</summary>
    public GameFrame frame = null!;

    /// <summary>The scene's effects: a rising "+10" at each bubble, a burst at a pick-up, the hit at the end.</summary>
    public Effects effects = null!;

    private static readonly Color32 HitColour = new(255, 96, 96, 255);
    // Room for more objects of a tag than the scene holds at once: a clean-up grows no list in play.
    private readonly List<SceneObject> _found = new(64);

    // The two routines as step methods, made once: a game start then allocates nothing.
    private readonly Func<Wait?> _instantiateBubbles;
    private readonly Func<Wait?> _instantiateSpikes;

    public GameManager12()
    {
        _instantiateBubbles = InstantiateBubbles;
        _instantiateSpikes = InstantiateSpikes;
    }

    public SceneObject panelMenu => frame.panelMenu;
    public SceneObject panelPause => frame.panelPause;
    public SceneObject panelGameOver => frame.GameOverPanel;
    public SceneObject panelHelp => frame.panelHelp;
    public SceneObject panelControllers => frame.panelControllers;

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
        highScoreText.SetText($"{highScore}");
        HighScore.SetMixedCaseLabel(highScoreMenuText, highScore);
    }

    /// <summary>Stores a beaten best, then reads the slot back, which rewrites both labels.</summary>
    public void SaveHighScore()
    {
        frame.highScore.RecordIfBeaten(score, ref highScore);
        LoadHighScore();
    }

    public void StartGame()
    {
        frame.BeginPlay();
        score = 0;
        scoreText.Text = "0";
        playerClass.Enabled = true;
        playerClass.ResetValues();
        magnetMode = false;
        colorMode = false;
        CleanScene();
        StartRoutine(_instantiateBubbles);
        StartRoutine(_instantiateSpikes);
    }

    public void GameOver()
    {
        effects.Hit(playerClass.Owner.Require<SpriteRenderer>(), HitColour);
        PlaySound(hitSound);
        foreach (Manager12Delegate listener in stopMovement.Snapshot()) listener();
        StopAllRoutines();
        SaveHighScore();
        frame.ShowGameOver(score);
    }

    public void UpdateScore(int increase)
    {
        score += increase;
        scoreText.SetText($"{score}");
    }

    private void CleanScene()
    {
        foreach (string tag in BalloonTags.Falling)
            foreach (SceneObject o in World.FindAllWithTag(tag, _found)) o.SetActive(false);
    }

    /// <summary>A free point of the spawn row, or null when <see cref="MaxPositionDraws"/> draws found none.</summary>
    private Vector2? RandomPosition()
    {
        for (int draw = 0; draw < MaxPositionDraws; draw++)
        {
            var point = new Vector2(Random.Range(-SpawnHalfWidth, SpawnHalfWidth), SpawnY);
            if (World.Physics.OverlapCircle(point, SpawnClearance, objetsMask) is null) return point;
        }
        return null;
    }

    // Each routine is one pass of its loop, run at the start and again after each wait.
    private Wait? InstantiateBubbles()
    {
        if (Random.Value() < 0.7f) EnableBubble();
        else if (Random.Value() < 0.9f)
        {
            EnableBubble();
            EnableBubble();
        }
        else if (Random.Value() < 0.91f) EnableBubbleColor();
        else if (Random.Value() < 0.92f) EnableMagnet();
        return Wait.Seconds(BubbleWait);
    }

    private void EnableBubble() => Place(ObjectPooler.SharedInstance.GetPooledObject(BalloonTags.Bubble));

    private void EnableBubbleColor()
    {
        if (!colorMode) Place(ObjectPooler.SharedInstance.GetPooledObject(BalloonTags.BubbleColor));
    }

    private void EnableMagnet()
    {
        if (!magnetMode) Place(ObjectPooler.SharedInstance.GetPooledObject(BalloonTags.Magnet));
    }

    private Wait? InstantiateSpikes()
    {
        EnableSpike();
        return Wait.Seconds(SpikeWait);
    }

    private void EnableSpike() => Place(RandomSpike());

    private SceneObject? RandomSpike() =>
        ObjectPooler.SharedInstance.GetPooledObject(BalloonTags.Spikes[Random.Range(1, 6) - 1]);

    // The point is drawn only for an object the pool supplied; with no free point it stays in the pool.
    private void Place(SceneObject? o)
    {
        if (o is null || RandomPosition() is not { } at) return;
        o.Position = new Vector3(at, 0);
        o.Rotation = 0;
        o.SetActive(true);
    }
}
