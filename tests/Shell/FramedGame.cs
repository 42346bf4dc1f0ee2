using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

/// <summary>A game manager as small as the frame allows: the shape every game manager has.</summary>
internal sealed class FramedManager : Behaviour
{
    private static readonly LiveInstance<FramedManager> running = new();
    public static FramedManager manager => running.Current;
    public GameFrame frame = null!;
    public TextLabel highScoreText = null!;
    public int highScore;
    public int score;

    protected override void OnCreate() => frame.SetUp(this, running);
    protected override void OnStart() { frame.StartClock(); LoadHighScore(); }
    public void StartGame() => frame.BeginPlay();
    public void PauseGame() => frame.TogglePause();
    public void LoadHighScore() { highScore = frame.highScore.Read(); highScoreText.Text = HighScore.Label(highScore); }
    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);
}

/// <summary>Scenes for shell tests: a bare hub at 0 (services and a camera) and framed test games after it.</summary>
internal static class FramedGame
{
    public static readonly MultilanguageText Title = new("TEST GAME", "JUEGO DE PRUEBA");
    public static readonly MultilanguageText HelpText = new("Press keys.", "Pulsa teclas.");

    /// <summary>The test games keep their best in Game 1's slot.</summary>
    public static readonly HighScoreSlot Slot = new(1, ScoreRule.Single);

    public static void Hub(GameWorld world) => ShellScene.Begin(world, Theme.Backdrop);

    public static void Scene(GameWorld world) => Build(world, mutes: false);

    /// <summary>A game whose pause silences it.</summary>
    public static void MutingScene(GameWorld world) => Build(world, mutes: true);

    private static void Build(GameWorld world, bool mutes)
    {
        ShellScene.Begin(world, Theme.Backdrop);
        var manager = new FramedManager();
        GameScreen screen = GamePanels.Build(Ui.Canvas(world), new GamePanelsSetup
        {
            Title = Title,
            HelpText = HelpText,
            HighScore = Slot,
            StartGame = manager.StartGame,
            MutesWhilePaused = mutes,
        });
        manager.frame = screen.Frame;
        manager.highScoreText = screen.StartInfo;
        world.CreateObject("Game Manager").Add(manager);
    }

    /// <summary>Hub at 0 and two framed games (games 1 and 2) at 1 and 2, in a fresh data folder (or the given one).</summary>
    public static SceneDriver Driver(string? dataFolder = null) => new(scenes =>
    {
        scenes.Register(new SceneDefinition("hub", Hub));
        scenes.Register(new SceneDefinition("game A", Scene), game: 1);
        scenes.Register(new SceneDefinition("game B", Scene), game: 2);
    }, dataFolder: dataFolder);
}
