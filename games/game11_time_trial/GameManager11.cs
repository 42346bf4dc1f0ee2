using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.TimeTrial;

/// <summary>
/// Game 11's manager: starts the drive and keeps the best lap. There is no game over: the car laps
/// until the player leaves by the pause panel's menu control. Pause, help and scene loads go through
/// the game frame.
/// </summary>
public sealed class GameManager11 : Behaviour
{
    /// <summary>The live manager of the circuit; the car and the lap clock reach it here.</summary>
    public static GameManager11 manager => running.Current;

    private static readonly LiveInstance<GameManager11> running = new();

    // Settings of the manager's scene object, except highScore (run-time state).
    public SceneObject player = null!;
    public Timer11 timer = null!;
    public TextLabel scoreText = null!;

    /// <summary>The best lap, [whole seconds, hundredths]; from the start step on, the store's own array.</summary>
    public int[] highScore = new int[2];

    public TextLabel highScoreText = null!;
    public TextLabel highScoreTextMenu = null!;
    public SoundClip goalSound = null!;

    /// <summary>The shared game frame: panelMenu, panelPause, panelHelp and panelControllers.</summary>
    public GameFrame frame = null!;

    /// <summary>The scene's effects: the line flashes at every lap, a knock leaves a puff of dust.</summary>
    public Effects effects = null!;

    /// <summary>The chequered line's area, for its flash.</summary>
    public Rect finishLine;

    private static readonly Color32 LapFlash = new(255, 255, 255, 200);
    private static readonly Color32 BestFlash = new(255, 214, 64, 220);
    private static readonly Color32 KnockDust = new(214, 206, 186, 255);

    public SceneObject panelMenu => frame.panelMenu;
    public SceneObject panelPause => frame.panelPause;
    public SceneObject panelHelp => frame.panelHelp;
    public SceneObject panelControllers => frame.panelControllers;

    protected override void OnCreate() => frame.SetUp(this, running);

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    public void PauseGame() => frame.TogglePause();

    public void Help() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);

    public void StartGame()
    {
        frame.BeginPlay();
        scoreText.Enabled = true;
        highScoreText.Enabled = true;
        player.SetActive(true);
        timer.Enabled = true;
    }

    /// <summary>A lap is done: the chime, and a new best is stored and shown.</summary>
    public void SaveHighScore(int secs, int millisecs)
    {
        PlaySound(goalSound);
        bool best = frame.highScore.RecordLapIfBest(secs, millisecs, highScore);
        if (best) LoadHighScore();
        effects.Flash(finishLine, best ? BestFlash : LapFlash);
    }

    /// <summary>The car knocked against a wall here: a little dust, nothing more.</summary>
    public void ShowKnock(System.Numerics.Vector2 at) => effects.Burst(at, KnockDust, 0.5f);

    private void LoadHighScore()
    {
        highScore = frame.highScore.ReadPair();
        HighScore.SetLapLabel(highScoreText, highScore);
        HighScore.SetLapMenuLabel(highScoreTextMenu, highScore);
    }
}
