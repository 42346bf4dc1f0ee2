using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.TimeTrial;

/// <summary>
/// The lap clock: the game-clock time since the lap began, shown as seconds and hundredths
/// ("7:50"). It stands still while paused, because the game clock does.
/// </summary>
public sealed class Timer11 : Behaviour
{
    public float startTime;
    public float timerControl;
    public string secs = "0";
    public string millisecs = "00";

    // Setting of the clock's object.
    public TextLabel timerText = null!;

    private int _secsShown;

    protected override void OnActivate() => startTime = Clock.GameTime;

    protected override void OnFrame()
    {
        timerControl = Clock.GameTime - startTime;
        int whole = (int)timerControl;
        int hundredths = (int)(timerControl * 100) % 100;
        // Past the texts made up front, a new one only when the second changes.
        if (whole != _secsShown) (secs, _secsShown) = (LapText.Seconds(whole), whole);
        millisecs = LapText.Hundredths(hundredths);
        timerText.SetText($"{secs}:{millisecs}");
    }

    /// <summary>The car crossed the line after all six checkpoints: the lap as last shown is recorded, the next begins.</summary>
    public void ResetTimer()
    {
        GameManager11.manager.SaveHighScore(int.Parse(secs), int.Parse(millisecs));
        startTime = Clock.GameTime;
    }
}
