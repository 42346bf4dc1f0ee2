namespace ArcadeDozen.Games.DesertRunner;

/// <summary>
/// The score line's texts, "Score: 0" to "Score: 9999", made once per run: the score changes ten
/// times a second, and a new string each time would be garbage on every few frames of play.
/// Beyond the table (over a quarter of an hour of one run) the text is built as it comes.
/// </summary>
public static class ScoreTexts
{
    private const string Prefix = "Score: ";
    private static readonly string[] Made = Enumerable.Range(0, 10_000).Select(n => Prefix + n).ToArray();

    public static string Of(int score) => (uint)score < (uint)Made.Length ? Made[score] : Prefix + score;
}
