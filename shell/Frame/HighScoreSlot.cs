namespace ArcadeDozen.Shell;

/// <summary>
/// A game's high-score slot in the store and the rule its best follows, as the game's entry declares
/// them. Reading and recording check that the game uses the operation of its rule.
/// </summary>
public sealed class HighScoreSlot
{
    public HighScoreSlot(int game, ScoreRule rule)
    {
        Slot = ScoreSlots.Of(game);
        Rule = rule;
        if (Slot.IsPair != (rule != ScoreRule.Single))
            throw new ArgumentException($"game {game}: slot {Slot.Member} {(Slot.IsPair ? "holds a pair" : "holds one number")}, which a {rule} best cannot use");
    }

    public ScoreSlot Slot { get; }
    public ScoreRule Rule { get; }

    private static SaveManager Store => SaveManager.saveManager;

    /// <summary>The stored best of a single-number game.</summary>
    public int Read() => Number(Store);

    /// <summary>The stored pair of a match or lap game, by reference.</summary>
    public int[] ReadPair() => Pair(Store);

    /// <summary>A single number beats the best only when strictly greater.</summary>
    public bool RecordIfBeaten(int score, ref int highScore) =>
        HighScore.RecordIfBeaten(score, ref highScore, ref Number(Store));

    /// <summary>A match beats the best by a strictly greater goal difference.</summary>
    public bool RecordMatchIfBeaten(int player1Score, int player2Score, ref int[] highScore) =>
        HighScore.RecordMatchIfBeaten(player1Score, player2Score, ref highScore, ref Pair(Store, ScoreRule.Match));

    /// <summary>Stores a best lap; the caller then reloads its high score to rewrite the labels.</summary>
    public bool RecordLapIfBest(int secs, int hundredths, int[] highScore) =>
        HighScore.RecordLapIfBest(secs, hundredths, highScore, ref Pair(Store, ScoreRule.Lap));

    /// <summary>The line a menu card shows for this slot.</summary>
    public string CardText(SaveManager store) => Rule switch
    {
        ScoreRule.Match => HighScore.MatchLabel(Pair(store)),
        ScoreRule.Lap => HighScore.LapMenuLabel(Pair(store)),
        _ => HighScore.Label(Number(store)),
    };

    private ref int Number(SaveManager store)
    {
        if (Rule != ScoreRule.Single) throw new InvalidOperationException($"{Slot.Member} holds a pair: its game keeps a {Rule} best");
        return ref Slot.StoreNumber!(store);
    }

    private ref int[] Pair(SaveManager store, ScoreRule? expected = null)
    {
        if (Rule == ScoreRule.Single || (expected is { } e && e != Rule))
            throw new InvalidOperationException($"{Slot.Member}: its game keeps a {Rule} best");
        return ref Slot.StorePair!(store);
    }
}
