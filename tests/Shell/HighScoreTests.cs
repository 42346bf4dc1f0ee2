/*
 * Checks when a result replaces the stored best and how bests are written on labels, for single
 * numbers, match scores and lap times. Each record test puts a best in the store, offers a result,
 * and then looks at what the store holds. Single numbers go through FramedManager as in a game,
 * while matches and laps call HighScore directly with a ref to the store's field. The label test
 * needs no scene.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class HighScoreTests
{
    [Theory]
    [InlineData(new[] { 50 }, 30, 50)]        // beaten
    [InlineData(new[] { 30 }, 30, 30)]        // equal is not saved
    [InlineData(new[] { 50, 40 }, 30, 50)]    // a weaker second game in the same visit keeps the best
    [InlineData(new[] { -5 }, 0, 0)]
    public void Single_number_is_saved_only_when_strictly_greater(int[] games, int stored, int expected)
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        SaveManager.saveManager.score1 = stored;
        d.OpenGame(1);
        FramedManager m = FramedManager.manager!;
        // With 30 stored, 50 becomes the best and updates the manager's copy, so the 40 that
        // follows is measured against 50.
        foreach (int score in games)
        {
            m.score = score;
            m.SaveHighScore();
        }

        Assert.Equal(expected, SaveManager.saveManager.score1);
        Assert.Equal(expected, m.highScore);
        bool written = expected != stored;
        // The data folder starts out fresh, so a scores file exists only if a best was saved.
        Assert.Equal(written, File.Exists(d.DataFolder + SaveFiles.ScoresFile));
        if (written)
        {
            Assert.True(SaveFiles.TryLoadScores(d.DataFolder + SaveFiles.ScoresFile, out ScoreData? file));
            Assert.Equal(expected, file.score1);
        }
    }

    /// <summary>
    /// Only the difference counts, not the goals: 3-1 beats 5-4 because 2 is more than 1, while 2-0
    /// against 3-1 is a tie and keeps the old best.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 5, 4, true)]  // difference 2 beats 1
    [InlineData(2, 0, 3, 1, false)] // equal difference
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(1, 0, 0, 0, true)]
    public void Match_beats_the_best_by_goal_difference_with_a_fresh_array(int player, int computer, int bestPlayer, int bestComputer, bool beaten)
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        int[] stored = [bestPlayer, bestComputer];
        SaveManager.saveManager.score2 = stored;
        // The local, the store's field and stored all refer to one array here, so a write in place
        // would show up in stored.
        int[] highScore = stored;

        bool recorded = HighScore.RecordMatchIfBeaten(player, computer, ref highScore, ref SaveManager.saveManager.score2);

        Assert.Equal(beaten, recorded);
        Assert.Equal([bestPlayer, bestComputer], stored); // never written in place
        int[] expected = beaten ? [player, computer] : stored;
        Assert.Equal(expected, SaveManager.saveManager.score2);
        // Beaten or not, the caller and the store end up sharing one array.
        Assert.Same(SaveManager.saveManager.score2, highScore);
        Assert.Equal(beaten, File.Exists(d.DataFolder + SaveFiles.ScoresFile));
    }

    /// <summary>
    /// Seconds decide first and hundredths only break a tie: 41:07 beats 42:00 despite its higher
    /// hundredths, and loses to 40:99 despite its lower ones. A best of 0:00 stands for no lap yet.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 99, 99, true)]  // nothing recorded: the first lap is always a best
    [InlineData(41, 10, 41, 7, true)]
    [InlineData(42, 0, 41, 7, true)]
    [InlineData(41, 7, 41, 7, false)]
    [InlineData(41, 7, 41, 8, false)]
    [InlineData(40, 99, 41, 7, false)]
    public void Lap_is_a_best_when_lower_or_when_none_is_recorded(int bestSecs, int bestHundredths, int secs, int hundredths, bool best)
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        int[] stored = [bestSecs, bestHundredths];
        SaveManager.saveManager.score11 = stored;

        Assert.Equal(best, HighScore.RecordLapIfBest(secs, hundredths, stored, ref SaveManager.saveManager.score11));
        Assert.Equal(best ? [secs, hundredths] : stored, SaveManager.saveManager.score11);
        Assert.Equal([bestSecs, bestHundredths], stored);
    }

    [Fact]
    public void Labels_follow_each_games_format()
    {
        Assert.Equal("HIGH SCORE: 1530", HighScore.Label(1530));
        // Only the first two numbers are shown; the 9 is ignored.
        Assert.Equal("HIGH SCORE: 3 - 1", HighScore.MatchLabel([3, 1, 9]));
        Assert.Equal("High Score: 41:07", HighScore.LapMenuLabel([41, 7]));
        // One label serves all the cases, so each must also fully replace the text of the one
        // before.
        var label = new TextLabel();
        (Action set, string expected)[] labels =
        [
            (() => HighScore.SetLabel(label, 1530), "HIGH SCORE: 1530"),
            (() => HighScore.SetLabel(label, -3), "HIGH SCORE: -3"),
            (() => HighScore.SetMatchLabel(label, [3, 1, 9]), "HIGH SCORE: 3 - 1"),
            (() => HighScore.SetLapLabel(label, [41, 7]), "41:07"),
            (() => HighScore.SetLapLabel(label, [0, 0]), "0:00"),
            (() => HighScore.SetLapMenuLabel(label, [41, 7]), "High Score: 41:07"),
            (() => HighScore.SetMixedCaseLabel(label, 120), "High Score: 120"),
        ];
        foreach ((Action set, string expected) in labels)
        {
            set();
            Assert.Equal(expected, label.Text);
        }
    }
}
