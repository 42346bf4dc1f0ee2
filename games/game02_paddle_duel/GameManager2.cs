using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>
/// Runs the match: starts it, counts the goals and puts paddles and ball back after each one.
/// The game frame (pause, help, scene loads, framing) is the shared <see cref="GameFrame"/>; the
/// operations below keep this game's names and forward to it. The match has no end of its own, so
/// the best match is recorded only when a control leaves it (<see cref="SaveHighScore"/>).
/// </summary>
public sealed class GameManager2 : Behaviour
{
    private static readonly LiveInstance<GameManager2> running = new();

    /// <summary>The manager of the running scene; the actors reach it only through here.</summary>
    public static GameManager2 manager => running.Current;

    /// <summary>The start, pause and help panels and the on-screen controls.</summary>
    public GameFrame frame = null!;
    public TextLabel highScoreText = null!;

    public SceneObject ball = null!;
    public Ball ballScript = null!;
    public SceneObject player1 = null!;
    public Paddle paddle1 = null!;
    public SceneObject playerAI = null!;
    public ComputerAI paddleAI = null!;
    public TextLabel player1Text = null!;
    public TextLabel player2Text = null!;

    public int player1Score;
    public int player2Score;

    /// <summary>[player points, computer points] of the best match.</summary>
    public int[] highScore = [0, 0];

    protected override void OnCreate() => frame.SetUp(this, running);

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    public void StartGame()
    {
        frame.BeginPlay();
        ball.SetActive(true);
        player1.SetActive(true);
        playerAI.SetActive(true);
    }

    public void UpdateScore(int playerNumber)
    {
        if (playerNumber == 2)
        {
            player2Score++;
            player2Text.SetText($"{player2Score}");
        }
        else if (playerNumber == 1)
        {
            player1Score++;
            player1Text.SetText($"{player1Score}");
        }
        ResetPosition();
    }

    private void ResetPosition()
    {
        paddle1.ResetPosition();
        paddleAI.ResetPosition();
        ballScript.ResetPosition();
    }

    public void PauseGame() => frame.TogglePause();

    public void Help() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);

    public void LoadHighScore()
    {
        highScore = frame.highScore.ReadPair();
        HighScore.SetMatchLabel(highScoreText, highScore);
    }

    /// <summary>Stores this match when its goal difference beats the best one's.</summary>
    public void SaveHighScore() => frame.highScore.RecordMatchIfBeaten(player1Score, player2Score, ref highScore);
}
