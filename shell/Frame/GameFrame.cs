using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// What every game manager does the same way: registering the running manager, the view's framing,
/// the clock at start, pause (by its controls and, where the game allows, the back key), help, scene
/// loads, the start of play and the game-over panel with the final score, and the high-score slot
/// with its rule. The standard panels' buttons call the frame directly; a manager owns one frame (a
/// scene setting) and forwards the operations its game names to it, so the managers share this
/// code without sharing a base class.
/// </summary>
public sealed class GameFrame(SceneObject panelMenu, SceneObject panelPause, SceneObject panelHelp, SceneObject panelControllers,
    HighScoreSlot highScore)
{
    /// <summary>The start panel, shown when the scene opens.</summary>
    public readonly SceneObject panelMenu = panelMenu;
    public readonly SceneObject panelPause = panelPause;
    public readonly SceneObject panelHelp = panelHelp;

    /// <summary>The game's on-screen controls, hidden while paused.</summary>
    public readonly SceneObject panelControllers = panelControllers;

    /// <summary>The game's slot in the store and how a best is compared.</summary>
    public readonly HighScoreSlot highScore = highScore;

    public SceneObject? panelGameOver { get; init; }

    /// <summary>The game-over panel's line for the final score.</summary>
    public TextLabel? finalScoreText { get; init; }

    /// <summary>The game-over panel's line for the best, this game's score when it beat the best.</summary>
    public TextLabel? bestScoreText { get; init; }

    /// <summary>Shown on the game-over panel only when the game just ended beat the best.</summary>
    public SceneObject? newBestLabel { get; init; }

    /// <summary>The scene's effects, for the game's events: one call each (a hit, a cleared row, points won).</summary>
    public Effects? effects { get; init; }

    public Effects Effects => effects
        ?? throw new InvalidOperationException($"'{panelMenu.Name}': this game's frame has no effects");

    /// <summary>A full-screen black panel some games fade through.</summary>
    public SceneObject? panelBlack { get; init; }

    /// <summary>Pausing also silences the game, and resuming plays at full volume (not the menu's).</summary>
    public bool MutesWhilePaused { get; init; }

    /// <summary>Runs before a control leaves for the menu (a game with no end of its own records its result there).</summary>
    public Action? BeforeLeaving { get; set; }

    /// <summary>The game-over panel's play-again; when unset the scene loads again.</summary>
    public Action? PlayAgain { get; set; }

    /// <summary>
    /// When the back key pauses and resumes: by default while a game is in play (see <see cref="IsInPlay"/>);
    /// null where only the pause control does. A game whose player may not pause in some states
    /// (while its hero is dead, say) sets its own condition.
    /// </summary>
    public Func<bool>? BackKeyPauses { get; set; }

    private GameWorld World => panelPause.World;

    // The best the game in play has to beat, read when it began: the game-over panel compares with
    // this, so it says the same whether the manager saves before or after showing the panel.
    private int? _bestAtStart;

    public bool IsPaused => panelPause.ActiveSelf;

    /// <summary>Between the start of a game and its end: the controls are up, or the game is paused.</summary>
    public bool IsInPlay => panelControllers.ActiveSelf || panelPause.ActiveSelf;

    public SceneObject GameOverPanel => panelGameOver
        ?? throw new InvalidOperationException($"'{panelMenu.Name}': this game's frame has no game-over panel");

    /// <summary>
    /// On the manager's creation: it becomes the running manager of its class (the static its actors
    /// read, cleared when it is destroyed), then the view is framed.
    /// </summary>
    public void SetUp<T>(T manager, LiveInstance<T> running) where T : Component
    {
        running.Set(manager);
        LetterBoxer.AddLetterBoxingCamera(World);
    }

    /// <summary>
    /// Before the manager's first frame: a scene may have been left while paused and nothing else
    /// resets the time scale, so every game scene starts running.
    /// </summary>
    public void StartClock() => World.Clock.TimeScale = 1;

    public void TogglePause()
    {
        bool pausing = !panelPause.ActiveSelf;
        panelPause.SetActive(pausing);
        // The back key can resume from the help opened on the pause panel; it must not cover play.
        if (!pausing) panelHelp.SetActive(false);
        panelControllers.SetActive(!pausing);
        World.Clock.TimeScale = pausing ? 0 : 1;
        if (MutesWhilePaused) World.Sound.MasterVolume = pausing ? 0 : 1;
    }

    /// <summary>The back key went down: pauses or resumes when the game allows it now.</summary>
    public void BackKey()
    {
        if (BackKeyPauses is { } allowed && allowed()) TogglePause();
    }

    public void ToggleHelp() => panelHelp.SetActive(!panelHelp.ActiveSelf);

    /// <summary>Loads the scene with that build index (0 is the menu) at the end of the frame.</summary>
    public void LoadScene(int buildIndex) => World.Scenes.Load(buildIndex);

    /// <summary>The menu buttons of the start, pause and game-over panels.</summary>
    public void LeaveToMenu()
    {
        BeforeLeaving?.Invoke();
        LoadScene(0);
    }

    /// <summary>The game-over panel's play-again button.</summary>
    public void Replay()
    {
        if (PlayAgain is { } again) again();
        else LoadScene(World.Scenes.CurrentIndex);
    }

    /// <summary>For a game's start: hides the start and game-over panels and shows the controls.</summary>
    public void BeginPlay()
    {
        _bestAtStart = highScore.Rule == ScoreRule.Single ? highScore.Read() : null;
        panelMenu.SetActive(false);
        panelGameOver?.SetActive(false);
        panelControllers.SetActive(true);
    }

    /// <summary>
    /// For a game's end: hides the controls and shows the game-over panel with the final score, the
    /// best and, when this game beat it, the new-best line.
    /// </summary>
    public void ShowGameOver(int finalScore)
    {
        panelControllers.SetActive(false);
        GameOverPanel.SetActive(true);
        if (finalScoreText is not null) finalScoreText.SetText($"SCORE: {finalScore}");
        ShowBest(finalScore);
    }

    private void ShowBest(int finalScore)
    {
        bool single = highScore.Rule == ScoreRule.Single;
        int before = single ? _bestAtStart ?? highScore.Read() : 0;
        _bestAtStart = null;
        // Strictly greater, as the store's own rule: a tie is not a new best.
        bool beaten = single && finalScore > before;
        if (bestScoreText is not null)
        {
            bestScoreText.Enabled = single;
            if (single) HighScore.SetLabel(bestScoreText, Math.Max(before, finalScore));
        }
        newBestLabel?.SetActive(beaten);
    }
}
