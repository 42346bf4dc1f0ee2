using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.PaddleDuel;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game02;

/// <summary>The paddle duel in the real build, entered from the menu.</summary>
internal static class PaddleDuelGame
{
    public const int Number = 2;

    // Court measures the tests check against (the scene's own numbers, restated as a player sees them).
    public const float WallFace = 3.6f;
    public const float BallRadius = 3 / 16f;
    public const float GoalCentre = 6.8f;

    public static SceneDriver Driver() => new(BuildOrder.Register);

    /// <summary>Puts a best match in "/Scores.sav" before the store reads it.</summary>
    public static SceneDriver WithStoredBest(this SceneDriver d, int player, int computer)
    {
        Assert.True(SaveFiles.SaveScores(d.DataFolder + SaveFiles.ScoresFile, new ScoreData { score2 = [player, computer] }));
        return d;
    }

    /// <summary>Enters the game from the menu.</summary>
    public static SceneDriver Opened(this SceneDriver d) => d.Start(0).Frame().OpenGame(Number);

    /// <summary>Opens the game and presses Enter on the start panel.</summary>
    public static SceneDriver Started(this SceneDriver d) => d.Opened().Tap(Key.Enter);

    public static GameManager2 Manager => GameManager2.manager;
    public static SceneObject Ball(this SceneDriver d) => d.Find("Ball");
    public static SceneObject PlayerPaddle(this SceneDriver d) => d.Find("Player Paddle");
    public static SceneObject ComputerPaddle(this SceneDriver d) => d.Find("Computer Paddle");
    public static Vector2 VelocityOf(this SceneDriver d, string name) => d.Get<Body>(name).Velocity;

    /// <summary>Sends the ball into a goal (the computer's, on the right, scores for the player) and stops at the point.</summary>
    public static SceneDriver ScoreGoal(this SceneDriver d, bool forPlayer)
    {
        int before = Manager.player1Score + Manager.player2Score;
        d.Ball().Position = new Vector3(forPlayer ? GoalCentre : -GoalCentre, 0, 0);
        return d.Until(() => Manager.player1Score + Manager.player2Score > before, 1, "a goal");
    }

    /// <summary>A goal, then a few frames for the relaunched ball to fly clear of the goal.</summary>
    public static SceneDriver Goal(this SceneDriver d, bool forPlayer) => d.ScoreGoal(forPlayer).Frames(3);

    /// <summary>Leaves the match the way a player does: pause, then the pause panel's menu button.</summary>
    public static SceneDriver LeaveThroughPause(this SceneDriver d)
    {
        d.Back().Frame();
        Assert.True(d.IsShown("Panel Pause"));
        return d.Click("Pause Menu Button").Frame();
    }

    public static int[]? StoredBest(this SceneDriver d) =>
        SaveFiles.TryLoadScores(d.DataFolder + SaveFiles.ScoresFile, out ScoreData? scores) ? scores.score2 : null;
}
