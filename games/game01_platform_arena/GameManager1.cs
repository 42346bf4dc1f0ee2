using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PlatformArena;

/// <summary>
/// Runs the platform arena: starts and ends games, counts coins and keeps the best score in
/// slot 1 of the store. The frame's operations keep this game's names (<see cref="Help"/>,
/// <see cref="LoadGame"/>). This game has no back-key pause: it pauses by its control only.
/// </summary>
public sealed class GameManager1 : Behaviour
{
    /// <summary>The live manager of the arena; the runner and the scene's controls reach it here.</summary>
    public static GameManager1? manager;

    public GameFrame frame = null!;
    public TextLabel highScoreText = null!;
    public TextLabel scoreText = null!;
    public SceneObject player1 = null!;

    /// <summary>The spawners: active exactly while a game runs.</summary>
    public SceneObject[] generators = null!;
    public SoundClip coindSound = null!;

    /// <summary>The game-over panel's line for the final score, when the scene has one.</summary>
    public TextLabel? finalScoreText;

    public int highScore;
    public int score;

    private static readonly string[] ClearedTags = [ArenaTags.Enemy, ArenaTags.Coin, ArenaTags.Missile];
    private readonly List<SceneObject> _found = new();

    public SceneObject panelMenu => frame.panelMenu;
    public SceneObject panelPause => frame.panelPause;
    public SceneObject panelHelp => frame.panelHelp;
    public SceneObject panelControllers => frame.panelControllers;
    public SceneObject? panelGameOver => frame.panelGameOver;

    protected override void OnCreate()
    {
        manager = this;
        frame.SetUp();
    }

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    protected override void OnDestroy()
    {
        if (manager == this) manager = null;
    }

    public void StartGame()
    {
        foreach (string tag in ClearedTags)
            foreach (SceneObject o in World.FindAllWithTag(tag, _found))
                o.SetActive(false);

        panelMenu.SetActive(false);
        panelPause.SetActive(false);
        panelGameOver?.SetActive(false);
        panelControllers.SetActive(true);

        player1.SetActive(true);
        foreach (SceneObject generator in generators) generator.SetActive(true);

        score = 0;
        scoreText.Text = "SCORE: 0";
    }

    public void GameOver()
    {
        frame.ShowGameOver();
        foreach (SceneObject generator in generators) generator.SetActive(false);
        SaveHighScore();
        if (finalScoreText is not null) finalScoreText.Text = "SCORE: " + score;
    }

    public void UpdateScore()
    {
        score += 1;
        scoreText.Text = "SCORE: " + score;
        PlaySound(coindSound);
    }

    public void PauseGame() => frame.TogglePause();

    public void Help() => frame.ToggleHelp();

    public void LoadGame(int buildIndex) => frame.LoadScene(buildIndex);

    public void LoadHighScore()
    {
        highScore = SaveManager.saveManager.score1;
        highScoreText.Text = HighScore.Label(highScore);
    }

    public void SaveHighScore() => HighScore.RecordIfBeaten(score, ref highScore, ref SaveManager.saveManager.score1);
}
