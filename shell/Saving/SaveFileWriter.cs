namespace ArcadeDozen.Shell;

/// <summary>
/// Lays out the two save records as MS-NRBF object graphs: header, library, one class record with
/// member types, its member values, and (for scores) the two pair arrays.
/// </summary>
public static class SaveFileWriter
{
    /// <summary>Written into the library record; readers ignore it.</summary>
    public const string LibraryName = "ArcadeDozen.Shell, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int FirstValueId = 3;

    // Binary type codes of class members.
    private const byte Primitive = 0;
    private const byte String = 1;
    private const byte PrimitiveArray = 7;

    // Primitive type codes.
    private const byte Boolean = 1;
    private const byte Int32 = 8;

    private static readonly string[] OptionsMembers =
        ["activeLanguage", "activeRegion", "firstTimeLanguage", "gameVolume"];

    private static readonly string[] ScoreMembers =
        ["score1", "score2", "score3", "score4", "score5", "score6",
         "score7", "score8", "score9", "score10", "score11", "score12"];

    public static byte[] Options(OptionsData options) => Options(options, LibraryName);

    public static byte[] Scores(ScoreData scores) => Scores(scores, LibraryName);

    internal static byte[] Options(OptionsData options, string libraryName)
    {
        ArgumentNullException.ThrowIfNull(options);
        using var nrbf = new NrbfRecordWriter();
        nrbf.Header(RootId);
        nrbf.Library(LibraryId, libraryName);
        nrbf.ClassWithMembersAndTypesStart(RootId, "OptionsData", OptionsMembers,
            [String, String, Primitive, Primitive], [Boolean, Int32], LibraryId);
        // Each string keeps its own id even when the other one is null, so the layout stays fixed.
        nrbf.StringOrNull(FirstValueId, options.activeLanguage);
        nrbf.StringOrNull(FirstValueId + 1, options.activeRegion);
        nrbf.Value(options.firstTimeLanguage);
        nrbf.Value(options.gameVolume);
        return nrbf.End();
    }

    internal static byte[] Scores(ScoreData scores, string libraryName)
    {
        ArgumentNullException.ThrowIfNull(scores);
        // A pair the reader would refuse must not reach the disk, where it would cost every score.
        RequirePair(scores.score2, nameof(ScoreData.score2));
        RequirePair(scores.score11, nameof(ScoreData.score11));

        using var nrbf = new NrbfRecordWriter();
        nrbf.Header(RootId);
        nrbf.Library(LibraryId, libraryName);
        nrbf.ClassWithMembersAndTypesStart(RootId, "ScoreData", ScoreMembers,
            [Primitive, PrimitiveArray, Primitive, Primitive, Primitive, Primitive,
             Primitive, Primitive, Primitive, Primitive, PrimitiveArray, Primitive],
            [Int32, Int32, Int32, Int32, Int32, Int32, Int32, Int32, Int32, Int32, Int32, Int32],
            LibraryId);
        nrbf.Value(scores.score1);
        nrbf.Reference(FirstValueId);
        nrbf.Value(scores.score3);
        nrbf.Value(scores.score4);
        nrbf.Value(scores.score5);
        nrbf.Value(scores.score6);
        nrbf.Value(scores.score7);
        nrbf.Value(scores.score8);
        nrbf.Value(scores.score9);
        nrbf.Value(scores.score10);
        nrbf.Reference(FirstValueId + 1);
        nrbf.Value(scores.score12);
        nrbf.Int32Array(FirstValueId, scores.score2);
        nrbf.Int32Array(FirstValueId + 1, scores.score11);
        return nrbf.End();
    }

    private static void RequirePair(int[]? pair, string member)
    {
        if (pair is null || pair.Length < 2)
            throw new ArgumentException($"ScoreData.{member} must hold at least two elements", member);
    }
}
