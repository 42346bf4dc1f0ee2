/*
 * Pins the save format from both sides: fixtures must decode to known values, and encoding those
 * values must give back identical bytes. Further tests send edge-case records through writer and
 * reader in memory, and check that the writer rejects arrays the reader would not accept. The
 * AssertSame overloads do the comparing here and are also used by the tests that work on disk and
 * on the store. A new field in either record has to be added to them, or a difference in it goes
 * unseen.
 */
using ArcadeDozen.Shell;
using static ArcadeDozen.Tests.Shell.Saving.SaveBytes;

namespace ArcadeDozen.Tests.Shell.Saving;

public class SaveFormatTests
{
    public static TheoryData<string> OptionFixtures => new() { "options_default.sav", "options_es_75.sav" };
    public static TheoryData<string> ScoreFixtures => new() { "scores_zero.sav", "scores_mixed.sav" };

    /// <summary>
    /// Any name but the default one maps to the Spanish values, so a further fixture needs its own
    /// case here and in ExpectedScores.
    /// </summary>
    private static OptionsData ExpectedOptions(string fixture) =>
        fixture == "options_default.sav" ? DefaultOptions : SpanishOptions;

    private static ScoreData ExpectedScores(string fixture) =>
        fixture == "scores_zero.sav" ? ZeroScores : MixedScores;

    [Theory]
    [MemberData(nameof(OptionFixtures))]
    public void Options_fixture_reads_to_its_values_and_writing_them_gives_the_same_bytes(string fixture)
    {
        byte[] file = Fixture(fixture);

        Assert.True(SaveFileReader.TryReadOptions(new MemoryStream(file), out OptionsData? read));
        AssertSame(ExpectedOptions(fixture), read);
        // The fixture carries the reference library's name, so the writer is given that name; with
        // its own default the bytes would differ.
        Assert.Equal(file, SaveFileWriter.Options(ExpectedOptions(fixture), ReferenceLibrary));
    }

    [Theory]
    [MemberData(nameof(ScoreFixtures))]
    public void Scores_fixture_reads_to_its_values_and_writing_them_gives_the_same_bytes(string fixture)
    {
        byte[] file = Fixture(fixture);

        Assert.True(SaveFileReader.TryReadScores(new MemoryStream(file), out ScoreData? read));
        AssertSame(ExpectedScores(fixture), read);
        Assert.Equal(file, SaveFileWriter.Scores(ExpectedScores(fixture), ReferenceLibrary));
    }

    [Fact]
    public void Our_files_differ_from_the_reference_only_in_the_library_name()
    {
        // Name and length prefix are swapped together, since a name of another length needs
        // another prefix. Patch also fails if the library name occurs more than once, so a single
        // replacement accounts for the whole difference.
        byte[] ReferenceWithOurLibrary(string fixture) =>
            Patch(Fixture(fixture), LengthPrefixed(ReferenceLibrary), LengthPrefixed(SaveFileWriter.LibraryName));

        Assert.Equal(ReferenceWithOurLibrary("options_es_75.sav"), SaveFileWriter.Options(SpanishOptions));
        Assert.Equal(ReferenceWithOurLibrary("scores_mixed.sav"), SaveFileWriter.Scores(MixedScores));
    }

    /// <summary>
    /// Covers null against empty strings, both ends of the int range and long text. A 300-character
    /// ASCII string passes the 127 that one 7-bit length byte can hold, so its prefix becomes 0xAC
    /// 0x02 (44 + 2 * 128).
    /// </summary>
    public static TheoryData<OptionsData> OptionCases => new()
    {
        new OptionsData(),                                   // constructor: null strings, false, 0
        DefaultOptions,
        SpanishOptions,
        Options(null, "eu", true, 5),
        Options("EN", null, false, -1),
        Options("", "", true, int.MinValue),
        Options("ñandú ✓ 😀", new string('x', 300), false, int.MaxValue), // multi-byte UTF-8, 2-byte length
    };

    [Theory]
    [MemberData(nameof(OptionCases))]
    public void Options_round_trip_through_writer_and_decoder(OptionsData options)
    {
        Assert.True(SaveFileReader.TryReadOptions(new MemoryStream(SaveFileWriter.Options(options)), out OptionsData? read));
        AssertSame(options, read);
    }

    /// <summary>
    /// Covers both int extremes in single fields and arrays, arrays longer than the required two,
    /// and one of 1000 elements, so a reader that assumed a length of two would fail.
    /// </summary>
    public static TheoryData<ScoreData> ScoreCases => new()
    {
        new ScoreData(),
        MixedScores,
        Scores([-1, int.MinValue, int.MaxValue, 0, 1, -2, 3, -4, 5, int.MinValue], [int.MaxValue, int.MinValue], [-1, -1]),
        Scores([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], [1, 2, 3, 4], [9, 8, 7]),               // longer pairs kept whole
        Scores([0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Enumerable.Range(0, 1000).ToArray(), [0, 0]),
    };

    [Theory]
    [MemberData(nameof(ScoreCases))]
    public void Scores_round_trip_through_writer_and_decoder(ScoreData scores)
    {
        Assert.True(SaveFileReader.TryReadScores(new MemoryStream(SaveFileWriter.Scores(scores)), out ScoreData? read));
        AssertSame(scores, read);
    }

    [Theory]
    [InlineData(null, new[] { 0, 0 })]
    [InlineData(new[] { 0 }, new[] { 0, 0 })]
    [InlineData(new[] { 0, 0 }, new int[0])]
    public void Writer_refuses_a_pair_the_reader_would_refuse(int[]? score2, int[] score11)
    {
        // The null-forgiving mark only quiets the compiler; the first case really stores null.
        var scores = new ScoreData { score2 = score2!, score11 = score11 };
        var error = Assert.Throws<ArgumentException>(() => SaveFileWriter.Scores(scores));
        // Each case has one bad array, and the message must name that one: null and a length of 1
        // blame score2, while a good score2 with an empty score11 blames score11.
        Assert.Contains(score2 is null || score2.Length < 2 ? "score2" : "score11", error.Message);
    }

    /// <summary>
    /// Compares the fields as tuples, so the result does not depend on how OptionsData itself
    /// defines equality.
    /// </summary>
    internal static void AssertSame(OptionsData expected, OptionsData? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal(
            (expected.activeLanguage, expected.activeRegion, expected.firstTimeLanguage, expected.gameVolume),
            (actual.activeLanguage, actual.activeRegion, actual.firstTimeLanguage, actual.gameVolume));
    }

    /// <summary>
    /// The ten single values are compared as one array, then the two arrays element by element, so
    /// differing lengths fail too.
    /// </summary>
    internal static void AssertSame(ScoreData expected, ScoreData? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal(Singles(expected), Singles(actual));
        Assert.Equal(expected.score2, actual.score2);
        Assert.Equal(expected.score11, actual.score11);
    }

    /// <summary>
    /// Uses the same order as the singles parameter of SaveBytes.Scores, so a failing index points
    /// at the same field in both places.
    /// </summary>
    private static int[] Singles(ScoreData s) =>
        [s.score1, s.score3, s.score4, s.score5, s.score6, s.score7, s.score8, s.score9, s.score10, s.score12];
}
