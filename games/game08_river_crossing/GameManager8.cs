using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.RiverCrossing;

/// <summary>
/// Runs the river crossing: starts a game or a round, fills the homes, loses lives and keeps the
/// best score in slot 8 of the store. The frame does the panels, pause (its button and the back
/// key), help and scene loads.
/// </summary>
public sealed class GameManager8 : Behaviour
{
    public const int Lives = 3;
    public const int Homes = 5;
    public const int HomePoints = 50;
    public const int RoundPoints = 100;

    /// <summary>Layer of a filled home; empty homes sit on layer 0.</summary>
    public const int FilledHomeLayer = 10;

    private const float BlackoutSeconds = 0.5f;
    private const float RoundEndSeconds = 2f;

    /// <summary>The live manager of the river crossing; the frog and the scene's controls reach it here.</summary>
    public static GameManager8 manager8 => running.Current;

    private static readonly LiveInstance<GameManager8> running = new();

    public SceneObject player = null!;
    public FrogMovement playerClass = null!;
    public int remainingLifes;
    public Image[] lifes = null!;
    public CrosselSpawners spawner = null!;
    public int remainingFrogs;
    public SceneObject[] rescuedFrogs = null!;
    public int score;
    public TextLabel scoreText = null!;
    public int highScore;
    public TextLabel highScoreText = null!;
    public SceneObject[] scoreLines = null!;
    public SceneObject panelBlack = null!;
    public SoundClip rescuedFrogSound = null!;

    /// <summary>The shared game frame: the panels, pause, help, scene loads and the scene's effects.</summary>
    public GameFrame frame = null!;

    private static readonly Color32 HomeFlash = new(190, 255, 120, 200);

    // IsDying and the round's end as step methods, made once: a lost life or a won round allocates nothing.
    private readonly Func<Wait?> _isDying;
    private readonly Func<Wait?> _winGame;
    private bool _blackout;
    private bool _roundCovered;

    public GameManager8()
    {
        _isDying = IsDying;
        _winGame = EndRound;
    }

    protected override void OnCreate()
    {
        if (lifes.Length < Lives) throw new SceneSetupException($"'{Name}': {lifes.Length} life icons, {Lives} needed");
        if (rescuedFrogs.Length != Homes) throw new SceneSetupException($"'{Name}': {rescuedFrogs.Length} homes, {Homes} needed");
        frame.SetUp(this, running);
    }

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    /// <summary>A new game (the play controls pass true) or the next round with score and lives kept.</summary>
    public void StartGame(bool newGame)
    {
        if (newGame)
        {
            score = 0;
            scoreText.Text = "Score: 0";
            remainingLifes = Lives;
            foreach (Image icon in lifes) icon.Enabled = true;
        }
        foreach (SceneObject line in scoreLines) line.SetActive(true);
        remainingFrogs = Homes;
        foreach (SceneObject home in rescuedFrogs)
        {
            home.Require<SpriteRenderer>().Enabled = false;
            home.Layer = 0;
        }
        spawner.StartSpawns();
        player.SetActive(true);
        playerClass.ResetPosition();
        frame.BeginPlay();
    }

    /// <summary>A frog reached this home: it shows a frog and blocks further hops into it.</summary>
    public void FrogRescued(SceneObject frog)
    {
        frog.Require<SpriteRenderer>().Enabled = true;
        frog.Layer = FilledHomeLayer;
        foreach (SceneObject line in scoreLines) line.SetActive(true);
        remainingFrogs--;
        PlaySound(rescuedFrogSound);
        UpdateScore(HomePoints);
        Rect home = frog.Require<Collider>().Bounds;
        frame.Effects.Flash(home, HomeFlash);
        frame.Effects.Points(home.Center, HomePoints);
        if (remainingFrogs <= 0) WinGame();
    }

    /// <summary>The frog's death has played out.</summary>
    public void IsDie()
    {
        _blackout = false;
        StartRoutine(_isDying);
    }

    public void UpdateScore(int increase)
    {
        score += increase;
        scoreText.SetText($"Score: {score}");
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

    // A step routine: the first step ends the game or starts the blackout, the second ends it.
    private Wait? IsDying()
    {
        if (_blackout)
        {
            player.SetActive(true);
            playerClass.ResetPosition();
            panelBlack.SetActive(false);
            return null;
        }
        if (remainingLifes <= 0)
        {
            frame.ShowGameOver(score);
            SaveHighScore();
            return null;
        }
        remainingLifes--;
        lifes[remainingLifes].Enabled = false;
        panelBlack.SetActive(true);
        _blackout = true;
        return Wait.Seconds(BlackoutSeconds);
    }

    /// <summary>From the first home to the last (they stand left to right).</summary>
    private Rect HomesRow =>
        Rect.FromMinMax(rescuedFrogs[0].Require<Collider>().Bounds.Min, rescuedFrogs[^1].Require<Collider>().Bounds.Max);

    private void WinGame()
    {
        player.SetActive(false);
        frame.Effects.Flash(HomesRow, HomeFlash);
        _roundCovered = false;
        StartRoutine(_winGame, RoundEndSeconds);
    }

    // A step routine after the round's end: the black cover with the round's points, then the next round.
    private Wait? EndRound()
    {
        if (_roundCovered)
        {
            StartGame(false);
            panelBlack.SetActive(false);
            return null;
        }
        panelBlack.SetActive(true);
        UpdateScore(RoundPoints);
        frame.Effects.Points(HomesRow.Center, RoundPoints);
        _roundCovered = true;
        return Wait.Seconds(BlackoutSeconds);
    }
}
