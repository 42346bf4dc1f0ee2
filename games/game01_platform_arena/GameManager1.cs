using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// Runs the platform arena: starts and ends games, counts coins and keeps the best score through
/// the game frame. The frame's operations keep this game's names (<see cref="Help"/>,
/// <see cref="LoadGame"/>). This game has no back-key pause: it pauses by its control only.
/// </summary>
public sealed class GameManager1 : Behaviour
{
    private static readonly LiveInstance<GameManager1> running = new();

    /// <summary>The live manager of the arena; the runner and the scene's controls reach it here.</summary>
    public static GameManager1 manager => running.Current;

    public GameFrame frame = null!;
    public TextLabel highScoreText = null!;
    public TextLabel scoreText = null!;
    public SceneObject player1 = null!;

    /// <summary>The spawners: active exactly while a game runs.</summary>
    public SceneObject[] generators = null!;
    public SoundClip coindSound = null!;

    public int highScore;
    public int score;

    private static readonly string[] ClearedTags = [ArenaTags.Enemy, ArenaTags.Coin, ArenaTags.Missile];
    private readonly List<SceneObject> _found = new();

    protected override void OnCreate() => frame.SetUp(this, running);

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    public void StartGame()
    {
        // Any pooled copy may be out when a game starts again: room for all of them, made at the
        // first start, so a later one with more out grows nothing.
        _found.EnsureCapacity(ObjectPooler.SharedInstance.pooledObjects.Count);
        foreach (string tag in ClearedTags)
            foreach (SceneObject o in World.FindAllWithTag(tag, _found))
                o.SetActive(false);

        frame.panelPause.SetActive(false);
        frame.BeginPlay();

        player1.SetActive(true);
        foreach (SceneObject generator in generators) generator.SetActive(true);

        score = 0;
        scoreText.Text = "SCORE: 0";
    }

    public void GameOver()
    {
        frame.ShowGameOver(score);
        foreach (SceneObject generator in generators) generator.SetActive(false);
        SaveHighScore();
    }

    public void UpdateScore()
    {
        score += 1;
        scoreText.SetText($"SCORE: {score}");
        PlaySound(coindSound);
    }

    public void PauseGame() => frame.TogglePause();

    public void Help() => frame.ToggleHelp();

    public void LoadGame(int buildIndex) => frame.LoadScene(buildIndex);

    public void LoadHighScore()
    {
        highScore = frame.highScore.Read();
        HighScore.SetLabel(highScoreText, highScore);
    }

    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);
}
