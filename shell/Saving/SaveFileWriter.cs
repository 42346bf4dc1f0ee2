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

    private static readonly string[] ScoreMembers = ScoreSlots.All.Select(s => s.Member).ToArray();
    private static readonly byte[] ScoreTypes = ScoreSlots.All.Select(s => s.IsPair ? PrimitiveArray : Primitive).ToArray();

    // Every member is an Int32 or an array of them.
    private static readonly byte[] ScoreElementTypes = ScoreSlots.All.Select(_ => Int32).ToArray();

    public static byte[] Options(OptionsData options) => Options(options, LibraryName);

    public static byte[] Scores(ScoreData scores) => Scores(scores, LibraryName);

    internal static byte[] Options(OptionsData options, string libraryName)
    {
        using var nrbf = new NrbfRecordWriter();
        return Options(options, libraryName, nrbf).ToArray();
    }

    internal static byte[] Scores(ScoreData scores, string libraryName)
    {
        using var nrbf = new NrbfRecordWriter();
        return Scores(scores, libraryName, nrbf).ToArray();
    }

    /// <summary>Lays the file out in <paramref name="nrbf"/>'s buffer; the bytes stay valid until its next use.</summary>
    internal static ReadOnlySpan<byte> Options(OptionsData options, NrbfRecordWriter nrbf) => Options(options, LibraryName, nrbf);

    /// <inheritdoc cref="Options(OptionsData, NrbfRecordWriter)"/>
    internal static ReadOnlySpan<byte> Scores(ScoreData scores, NrbfRecordWriter nrbf) => Scores(scores, LibraryName, nrbf);

    private static ReadOnlySpan<byte> Options(OptionsData options, string libraryName, NrbfRecordWriter nrbf)
    {
        ArgumentNullException.ThrowIfNull(options);
        nrbf.Restart();
        nrbf.Header(RootId);
        nrbf.Library(LibraryId, libraryName);
        nrbf.ClassWithMembersAndTypesStart(RootId, "OptionsData", OptionsMembers,
            [String, String, Primitive, Primitive], [Boolean, Int32], LibraryId);
        // Each string keeps its own id even when the other one is null, so the layout stays fixed.
        nrbf.StringOrNull(FirstValueId, options.activeLanguage);
        nrbf.StringOrNull(FirstValueId + 1, options.activeRegion);
        nrbf.Value(options.firstTimeLanguage);
        nrbf.Value(options.gameVolume);
        return nrbf.Finish();
    }

    private static ReadOnlySpan<byte> Scores(ScoreData scores, string libraryName, NrbfRecordWriter nrbf)
    {
        ArgumentNullException.ThrowIfNull(scores);
        // A pair the reader would refuse must not reach the disk, where it would cost every score.
        foreach (ScoreSlot slot in ScoreSlots.InFileOrder)
            if (slot.IsPair) RequirePair(slot.FilePair!(scores), slot.Member);

        nrbf.Restart();
        nrbf.Header(RootId);
        nrbf.Library(LibraryId, libraryName);
        nrbf.ClassWithMembersAndTypesStart(RootId, "ScoreData", ScoreMembers, ScoreTypes, ScoreElementTypes, LibraryId);
        // Numbers inline in member order; each pair as a reference to an array record that follows.
        int nextId = FirstValueId;
        foreach (ScoreSlot slot in ScoreSlots.InFileOrder)
            if (slot.IsPair) nrbf.Reference(nextId++);
            else nrbf.Value(slot.FileNumber!(scores));
        nextId = FirstValueId;
        foreach (ScoreSlot slot in ScoreSlots.InFileOrder)
            if (slot.IsPair) nrbf.Int32Array(nextId++, slot.FilePair!(scores));
        return nrbf.Finish();
    }

    private static void RequirePair(int[]? pair, string member)
    {
        if (pair is null || pair.Length < 2)
            throw new ArgumentException($"ScoreData.{member} must hold at least two elements", member);
    }
}
