using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>
/// Game 7's manager: starts games and rounds, runs the win and life-lost sequences, clears the
/// hazards, pays the awards and lights flames. The climber, the ape and the princess follow it
/// through <see cref="Stop"/> and <see cref="Reset"/>; pause, help, scene loads and the high score
/// go through the game frame.
/// </summary>
public sealed class GameManager7 : Behaviour
{
    public const int StartLifes = 3;
    public const int JumpPoints = 10;
    public const int BarrelPoints = 30;
    public const int FlamePoints = 50;
    public const int RoundPoints = 100;
    public const float PopUpLife = 1f;
    public const float WinSoundDelay = 0.25f;
    public const float WinBonusDelay = 3f;
    public const float BlackCover = 0.5f;

    /// <summary>
    /// A climber parked mid-ladder is out of every solid hazard's reach; without a cap the flames
    /// would pile up for as long as he waits there.
    /// </summary>
    public const int MaxFlames = 8;

    private static readonly LiveInstance<GameManager7> running = new();

    /// <summary>The running manager of the Game 7 scene; every actor reaches it through here.</summary>
    public static GameManager7 manager7 => running.Current;

    /// <summary>Play halts: a win begins or the climber dies.</summary>
    public static event Manager7Delegate? Stop
    {
        add => stop.Add(value);
        remove => stop.Remove(value);
    }

    private static readonly EventList<Manager7Delegate> stop = new();

    /// <summary>A round begins.</summary>
    public static event Manager7Delegate? Reset
    {
        add => reset.Add(value);
        remove => reset.Remove(value);
    }

    private static readonly EventList<Manager7Delegate> reset = new();

    // Settings of the manager's scene object, except lifes, score and highScore (run-time state).
    public JorvoMovement player = null!;
    public int lifes;
    public Image[] lifesImages = null!;
    public PrincessAnimation princess = null!;
    public SceneObject help = null!;
    public SceneObject heart = null!;
    public BrakkaMovement brakka = null!;
    public SceneObject[] mallets = null!;
    public Template flame = null!;
    public SceneObject flameSpawnPoint = null!;
    public int score;
    public TextLabel scoreText = null!;
    public Template number10 = null!;
    public Template number30 = null!;
    public Template number50 = null!;
    public int highScore;
    public TextLabel highScoreText = null!;
    public SoundClip scoreSound = null!;
    public SoundClip winSound = null!;

    /// <summary>The shared game frame: the panels, pause, help and scene loads.</summary>
    public GameFrame frame = null!;

    /// <summary>Told of every award with its points and where it was won, for what shows it (the round bonus has no show).</summary>
    public event Action<int, Vector2>? Scored;

    // Room for more objects of a tag than the scene holds at once: a clean-up grows no list in play.
    private readonly List<SceneObject> _found = new(64);

    // The win and life-lost sequences as step methods, made once: neither allocates a routine.
    private readonly Func<Wait?> _losingGame;
    private readonly Func<Wait?> _winningGame;
    private bool _blackCovered;
    private WinStage _winStage;

    private enum WinStage { Sound, Bonus, Next }

    public GameManager7()
    {
        _losingGame = LosingGame;
        _winningGame = WinningGame;
    }

    private SceneObject panelBlack => frame.panelBlack ?? throw new SceneSetupException($"'{Name}': Game 7 needs a black panel");

    protected override void OnCreate()
    {
        if (lifesImages.Length < StartLifes)
            throw new SceneSetupException($"'{Name}': lifesImages holds {lifesImages.Length} icons, {StartLifes} are needed");
        frame.SetUp(this, running);
    }

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    // ---- the frame ------------------------------------------------------------------------------

    public void PauseGame() => frame.TogglePause();

    public void OpenHelp() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);

    public void LoadHighScore()
    {
        highScore = frame.highScore.Read();
        HighScore.SetLabel(highScoreText, highScore);
    }

    /// <summary>Stores the score in the save store's slot when it beats the best (equal is not enough).</summary>
    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);

    // ---- rounds ---------------------------------------------------------------------------------

    /// <summary>A new game (the play controls pass true) or the next round with score and lives kept.</summary>
    public void StartGame(bool newGame)
    {
        frame.BeginPlay();

        if (newGame)
        {
            score = 0;
            lifes = StartLifes;
            foreach (Image icon in lifesImages) icon.Enabled = true;
            scoreText.Text = "Score: 0";
        }

        player.Enabled = true;
        heart.SetActive(false);
        princess.Enabled = true;
        brakka.Enabled = true;

        foreach (SceneObject mallet in mallets) mallet.SetActive(true);

        foreach (Manager7Delegate listener in reset.Snapshot()) listener();
    }

    public void WinGame()
    {
        StopGame();
        player.Enabled = false;
        princess.Enabled = false;
        brakka.Enabled = false;
        help.SetActive(false);
        heart.SetActive(true);
        CleanScene();
        _winStage = WinStage.Sound;
        StartRoutine(_winningGame, WinSoundDelay);
    }

    public void GameOver()
    {
        _blackCovered = false;
        StartRoutine(_losingGame);
    }

    public void StopGame()
    {
        foreach (Manager7Delegate listener in stop.Snapshot()) listener();
    }

    // A step routine after the halt: the win sound, the round bonus under the black cover, the next round.
    private Wait? WinningGame()
    {
        switch (_winStage)
        {
            case WinStage.Sound:
                PlaySound(winSound);
                _winStage = WinStage.Bonus;
                return Wait.Seconds(WinBonusDelay);
            case WinStage.Bonus:
                UpdateScore(RoundPoints);
                panelBlack.SetActive(true);
                _winStage = WinStage.Next;
                return Wait.Seconds(BlackCover);
            default:
                panelBlack.SetActive(false);
                StartGame(false);
                return null;
        }
    }

    // A step routine: the first step ends the game or covers the screen, the second starts the next round.
    private Wait? LosingGame()
    {
        if (_blackCovered)
        {
            panelBlack.SetActive(false);
            StartGame(false);
            return null;
        }
        if (lifes <= 0)
        {
            SaveHighScore();
            frame.ShowGameOver(score);
            return null;
        }

        lifes--;
        lifesImages[lifes].Enabled = false;
        panelBlack.SetActive(true);
        _blackCovered = true;
        return Wait.Seconds(BlackCover);
    }

    /// <summary>
    /// Every barrel and flame goes. Pooled barrels return to the pool; the falling barrel carries
    /// the barrel tag too (it kills like one) but is a copy of its own, so it is destroyed, or it
    /// would reach the drum after the clean-up and light a flame in the next round.
    /// </summary>
    public void CleanScene()
    {
        foreach (SceneObject barrel in World.FindAllWithTag(ClimbTags.Barrel, _found))
        {
            if (barrel.Get<VerticalBarrel>() is not null) World.Destroy(barrel);
            else barrel.SetActive(false);
        }
        foreach (SceneObject f in World.FindAllWithTag(ClimbTags.Flame, _found)) World.Destroy(f);
    }

    // ---- awards and flames ----------------------------------------------------------------------

    public void JumpBarrel(Vector2 barrelPosition) => Award(JumpPoints, number10, barrelPosition);

    public void DestroyBarrel(Vector2 barrelPosition) => Award(BarrelPoints, number30, barrelPosition);

    public void DestroyFlame(Vector2 flamePosition) => Award(FlamePoints, number50, flamePosition);

    /// <summary>Always for a falling barrel, with probability 1/2 for a rolling one; never past <see cref="MaxFlames"/>.</summary>
    public void SpawnFlame(bool isVertical)
    {
        if (!isVertical && !(Random.Value() > 0.5f)) return;
        if (World.CountWithTag(ClimbTags.Flame) >= MaxFlames) return;
        World.Spawn(flame, flameSpawnPoint.Position);
    }

    private void Award(int points, Template popUp, Vector2 at)
    {
        UpdateScore(points);
        PlaySound(scoreSound);
        SceneObject shown = World.Spawn(popUp, new Vector3(at.X, at.Y, 0));
        World.Destroy(shown, PopUpLife);
        Scored?.Invoke(points, at);
    }

    private void UpdateScore(int increase)
    {
        score += increase;
        scoreText.SetText($"Score: {score}");
    }
}
