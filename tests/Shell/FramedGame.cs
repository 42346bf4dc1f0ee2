using ArcadeDozen.Content;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

/// <summary>A game manager as small as the frame allows: the shape every game manager has.</summary>
internal sealed class FramedManager : Behaviour
{
    public static FramedManager? manager;
    public GameFrame frame = null!;
    public TextLabel highScoreText = null!;
    public int highScore;
    public int score;

    protected override void OnCreate() { manager = this; frame.SetUp(); }
    protected override void OnStart() { frame.StartClock(); LoadHighScore(); }
    public void StartGame() => frame.BeginPlay();
    public void PauseGame() => frame.TogglePause();
    public void Help() => frame.ToggleHelp();
    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);
    public void LoadHighScore() { highScore = SaveManager.saveManager.score1; highScoreText.Text = HighScore.Label(highScore); }
    public void SaveHighScore() => HighScore.RecordIfBeaten(score, ref highScore, ref SaveManager.saveManager.score1);
}

/// <summary>Scenes for shell tests: a bare hub at 0 (services and a camera) and framed games after it.</summary>
internal static class FramedGame
{
    public static readonly MultilanguageText Title = new("TEST GAME", "JUEGO DE PRUEBA");
    public static readonly MultilanguageText HelpText = new("Press keys.", "Pulsa teclas.");

    public static void Hub(GameWorld world) => ShellScene.Begin(world, Theme.Backdrop);

    public static void Scene(GameWorld world)
    {
        ShellScene.Begin(world, Theme.Backdrop);
        var manager = new FramedManager();
        GameScreen screen = GamePanels.Build(Ui.Canvas(world), new GamePanelsSetup
        {
            Title = Title,
            HelpText = HelpText,
            StartGame = manager.StartGame,
            PauseGame = manager.PauseGame,
            ToggleHelp = manager.Help,
            LoadScene = manager.LoadScene,
        });
        manager.frame = screen.Frame;
        manager.highScoreText = screen.StartInfo;
        world.CreateObject("Game Manager").Add(manager);
    }

    /// <summary>Hub at 0 and two framed games at 1 and 2, in a fresh data folder (or the given one).</summary>
    public static SceneDriver Driver(string? dataFolder = null) => new(scenes =>
    {
        scenes.Register(new SceneDefinition("hub", Hub));
        scenes.Register(new SceneDefinition("game A", Scene));
        scenes.Register(new SceneDefinition("game B", Scene));
    }, dataFolder: dataFolder);
}
