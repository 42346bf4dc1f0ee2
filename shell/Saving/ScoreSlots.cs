namespace ArcadeDozen.Shell;

/// <summary>How a game's best is kept and compared: one number, a match by goal difference, a lap time.</summary>
public enum ScoreRule
{
    Single,
    Match,
    Lap,
}

public delegate ref int NumberSlot<in T>(T owner);
public delegate ref int[] PairSlot<in T>(T owner);

/// <summary>
/// One of the twelve score slots: its member name in the file, whether it holds a pair, and where
/// it lives in the store and in the file's record.
/// </summary>
public sealed class ScoreSlot
{
    private ScoreSlot(int game, NumberSlot<SaveManager>? store, NumberSlot<ScoreData>? file,
        PairSlot<SaveManager>? storePair, PairSlot<ScoreData>? filePair)
    {
        Game = game;
        Member = "score" + game;
        StoreNumber = store;
        FileNumber = file;
        StorePair = storePair;
        FilePair = filePair;
    }

    public int Game { get; }

    /// <summary>The member name written in "/Scores.sav".</summary>
    public string Member { get; }

    public bool IsPair => StorePair is not null;

    internal NumberSlot<SaveManager>? StoreNumber { get; }
    internal NumberSlot<ScoreData>? FileNumber { get; }
    internal PairSlot<SaveManager>? StorePair { get; }
    internal PairSlot<ScoreData>? FilePair { get; }

    internal static ScoreSlot Number(int game, NumberSlot<SaveManager> store, NumberSlot<ScoreData> file) =>
        new(game, store, file, null, null);

    internal static ScoreSlot Pair(int game, PairSlot<SaveManager> store, PairSlot<ScoreData> file) =>
        new(game, null, null, store, file);

    /// <summary>Copies this slot from a file's record into the store (a pair by reference).</summary>
    internal void Load(ScoreData from, SaveManager to)
    {
        if (IsPair) StorePair!(to) = FilePair!(from);
        else StoreNumber!(to) = FileNumber!(from);
    }

    internal void Save(SaveManager from, ScoreData to)
    {
        if (IsPair) FilePair!(to) = StorePair!(from);
        else FileNumber!(to) = StoreNumber!(from);
    }

    internal void Clear(SaveManager store)
    {
        if (IsPair) StorePair!(store) = new int[2];
        else StoreNumber!(store) = 0;
    }
}

/// <summary>
/// The twelve slots in file order: the one table the store, the file's reader and writer, and the
/// games' high-score rules all go through. The file's member names and layout follow from it.
/// </summary>
public static class ScoreSlots
{
    private static readonly ScoreSlot[] Slots =
    [
        ScoreSlot.Number(1, static s => ref s.score1, static d => ref d.score1),
        ScoreSlot.Pair(2, static s => ref s.score2, static d => ref d.score2),
        ScoreSlot.Number(3, static s => ref s.score3, static d => ref d.score3),
        ScoreSlot.Number(4, static s => ref s.score4, static d => ref d.score4),
        ScoreSlot.Number(5, static s => ref s.score5, static d => ref d.score5),
        ScoreSlot.Number(6, static s => ref s.score6, static d => ref d.score6),
        ScoreSlot.Number(7, static s => ref s.score7, static d => ref d.score7),
        ScoreSlot.Number(8, static s => ref s.score8, static d => ref d.score8),
        ScoreSlot.Number(9, static s => ref s.score9, static d => ref d.score9),
        ScoreSlot.Number(10, static s => ref s.score10, static d => ref d.score10),
        ScoreSlot.Pair(11, static s => ref s.score11, static d => ref d.score11),
        ScoreSlot.Number(12, static s => ref s.score12, static d => ref d.score12),
    ];

    public static IReadOnlyList<ScoreSlot> All => Slots;

    /// <summary>The same slots for the save path's loops, which a boxed list enumerator would make allocate.</summary>
    internal static ReadOnlySpan<ScoreSlot> InFileOrder => Slots;

    public static ScoreSlot Of(int game) => game is >= 1 and <= 12
        ? Slots[game - 1]
        : throw new ArgumentOutOfRangeException(nameof(game), game, "score slots are for games 1 to 12");
}
