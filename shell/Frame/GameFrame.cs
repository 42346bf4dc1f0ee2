using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// What every game manager does the same way: the view's framing, the clock at start, pause,
/// help and scene loads. A manager owns one frame (a scene setting) and forwards its own operation
/// names to it, so the twelve managers share this code without sharing a base class.
/// </summary>
public sealed class GameFrame(SceneObject panelMenu, SceneObject panelPause, SceneObject panelHelp, SceneObject panelControllers)
{
    /// <summary>The start panel, shown when the scene opens.</summary>
    public readonly SceneObject panelMenu = panelMenu;
    public readonly SceneObject panelPause = panelPause;
    public readonly SceneObject panelHelp = panelHelp;

    /// <summary>The game's on-screen controls, hidden while paused.</summary>
    public readonly SceneObject panelControllers = panelControllers;

    public SceneObject? panelGameOver { get; init; }

    /// <summary>A full-screen black panel some games fade through.</summary>
    public SceneObject? panelBlack { get; init; }

    private GameWorld World => panelPause.World;

    public bool IsPaused => panelPause.ActiveSelf;

    /// <summary>On the manager's creation, after it registered itself: frames the view.</summary>
    public void SetUp() => LetterBoxer.AddLetterBoxingCamera(World);

    /// <summary>
    /// Before the manager's first frame: a scene may have been left while paused and nothing else
    /// resets the time scale, so every game scene starts running.
    /// </summary>
    public void StartClock() => World.Clock.TimeScale = 1;

    /// <summary>
    /// Pauses or resumes. <paramref name="muteSound"/> also silences the game while paused and
    /// resumes at full volume (not the menu's volume; the menu applies its own when it is entered).
    /// </summary>
    public void TogglePause(bool muteSound = false)
    {
        bool pausing = !panelPause.ActiveSelf;
        panelPause.SetActive(pausing);
        // The back key can resume from the help opened on the pause panel; it must not cover play.
        if (!pausing) panelHelp.SetActive(false);
        panelControllers.SetActive(!pausing);
        World.Clock.TimeScale = pausing ? 0 : 1;
        if (muteSound) World.Sound.MasterVolume = pausing ? 0 : 1;
    }

    public void ToggleHelp() => panelHelp.SetActive(!panelHelp.ActiveSelf);

    /// <summary>Loads the scene with that build index (0 is the menu) at the end of the frame.</summary>
    public void LoadScene(int buildIndex) => World.Scenes.Load(buildIndex);

    /// <summary>For a game's start: hides the start panel and shows the controls.</summary>
    public void BeginPlay()
    {
        panelMenu.SetActive(false);
        panelControllers.SetActive(true);
    }

    /// <summary>For a game's end: hides the controls and shows the game-over panel.</summary>
    public void ShowGameOver()
    {
        panelControllers.SetActive(false);
        (panelGameOver ?? throw new InvalidOperationException($"'{panelMenu.Name}': this game's frame has no game-over panel")).SetActive(true);
    }
}
