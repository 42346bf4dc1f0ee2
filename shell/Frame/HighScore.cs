using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The three high-score rules and the label texts of the game frame. Each rule writes the store's
/// slot and the file only for a beaten best; pairs are replaced by fresh arrays, never written in place,
/// and only their first two elements are read.
/// </summary>
public static class HighScore
{
    public const string Prefix = "HIGH SCORE: ";

    private const string MixedCasePrefix = "High Score: ";

    // Strings for the menu cards and the scenes' first texts; the Set forms below write the same
    // characters into a label without making a string, for labels that change in play.
    public static string Label(int n) => Prefix + n;

    public static string MatchLabel(int[] pair) => Prefix + pair[0] + " - " + pair[1];

    public static string LapMenuLabel(int[] lap) => string.Format(MixedCasePrefix + "{0}:{1:00}", lap[0], lap[1]);

    public static void SetLabel(TextLabel label, int n) => label.SetText($"{Prefix}{n}");

    /// <summary>Games 11 and 12 spell the words in mixed case.</summary>
    public static void SetMixedCaseLabel(TextLabel label, int n) => label.SetText($"{MixedCasePrefix}{n}");

    public static void SetMatchLabel(TextLabel label, int[] pair) => label.SetText($"{Prefix}{pair[0]} - {pair[1]}");

    /// <summary>Whole seconds, then hundredths with two digits: 41:07.</summary>
    public static void SetLapLabel(TextLabel label, int[] lap) => label.SetText($"{lap[0]}:{lap[1]:00}");

    public static void SetLapMenuLabel(TextLabel label, int[] lap) => label.SetText($"{MixedCasePrefix}{lap[0]}:{lap[1]:00}");

    /// <summary>A single number beats the best only when strictly greater.</summary>
    public static bool RecordIfBeaten(int score, ref int highScore, ref int slot)
    {
        if (score <= highScore) return false;
        slot = score;
        SaveManager.saveManager.SaveScores();
        highScore = score;
        return true;
    }

    /// <summary>A match beats the best by a strictly greater goal difference.</summary>
    public static bool RecordMatchIfBeaten(int player1Score, int player2Score, ref int[] highScore, ref int[] slot)
    {
        if (player1Score - player2Score <= highScore[0] - highScore[1]) return false;
        int[] best = [player1Score, player2Score];
        slot = best;
        SaveManager.saveManager.SaveScores();
        highScore = best;
        return true;
    }

    /// <summary>Lower is better; [0, 0] means no lap has been recorded yet.</summary>
    public static bool IsBestLap(int secs, int hundredths, int[] best) =>
        (best[0] == 0 && best[1] == 0) || secs < best[0] || (secs == best[0] && hundredths < best[1]);

    /// <summary>Stores a best lap; the caller then reloads its high score to rewrite the labels.</summary>
    public static bool RecordLapIfBest(int secs, int hundredths, int[] highScore, ref int[] slot)
    {
        if (!IsBestLap(secs, hundredths, highScore)) return false;
        slot = [secs, hundredths];
        SaveManager.saveManager.SaveScores();
        return true;
    }
}
