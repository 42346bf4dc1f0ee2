/*
 * Supplies the save tests with fixture bytes, the values expected in them and tools to build byte
 * sequences. Tests load a file with Fixture, build search and replacement bytes with
 * LengthPrefixed, Int32 and Concat, and swap them in through Patch. TryReadEither then shows
 * whether either reader still accepts the outcome. The shared option and score records are single
 * static instances, so a test that changed one would change what later tests expect.
 */
using System.Runtime.CompilerServices;
using System.Text;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell.Saving;

/// <summary>The reference files, the values they hold, and small helpers to craft damaged copies.</summary>
internal static class SaveBytes
{
    public const string ReferenceLibrary = "ReferenceWriter, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// The compiler fills in the path of the calling source file, so the Fixtures folder is looked
    /// up beside the caller. Callers must live in that folder, and the source tree must exist when
    /// the tests run.
    /// </summary>
    public static byte[] Fixture(string name, [CallerFilePath] string here = "") =>
        File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name));

    public static readonly string[] FixtureNames =
        ["options_default.sav", "options_es_75.sav", "scores_zero.sav", "scores_mixed.sav"];

    public static OptionsData Options(string? language, string? region, bool chosen, int volume) =>
        new() { activeLanguage = language, activeRegion = region, firstTimeLanguage = chosen, gameVolume = volume };

    /// <summary>
    /// Spreads ten single values around the two arrays: singles[0] is score1, singles[1] is score3
    /// and singles[9] is score12. Fewer than ten throws.
    /// </summary>
    public static ScoreData Scores(int[] singles, int[] score2, int[] score11) => new()
    {
        score1 = singles[0], score2 = score2, score3 = singles[1], score4 = singles[2], score5 = singles[3],
        score6 = singles[4], score7 = singles[5], score8 = singles[6], score9 = singles[7],
        score10 = singles[8], score11 = score11, score12 = singles[9],
    };

    public static readonly OptionsData DefaultOptions = Options("EN", "eu", false, 100);
    public static readonly OptionsData SpanishOptions = Options("ES", "eu", true, 75);
    public static readonly ScoreData ZeroScores = new();
    public static readonly ScoreData MixedScores =
        Scores([12, 1530, 2450, 310, 77, 900, 420, 1234, 5680, 2330], [3, 1], [41, 7]);

    /// <summary>The library record's name as written: a 7-bit length prefix, then UTF-8.</summary>
    public static byte[] LengthPrefixed(string text)
    {
        using var buffer = new MemoryStream();
        // Leaving this block flushes the writer and closes the buffer; ToArray still works on a
        // closed MemoryStream.
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8))
            writer.Write(text);
        return buffer.ToArray();
    }

    public static byte[] Int32(int value) => BitConverter.GetBytes(value);

    public static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>Replaces the one occurrence of <paramref name="find"/>; fails the test if it is not unique.</summary>
    public static byte[] Patch(byte[] source, byte[] find, byte[] replace)
    {
        int at = source.AsSpan().IndexOf(find);
        Assert.True(at >= 0, "pattern not found");
        // Searching from at + 1 also catches a second match that overlaps the first.
        Assert.True(source.AsSpan(at + 1).IndexOf(find) < 0, "pattern not unique");
        return Concat(source[..at], replace, source[(at + find.Length)..]);
    }

    /// <summary>Offers the bytes to both readers; damaged input must not pass as either record.</summary>
    public static bool TryReadEither(byte[] bytes, out object? record)
    {
        // Each reader gets its own stream, because the first one may have consumed bytes.
        record = null;
        if (SaveFileReader.TryReadOptions(new MemoryStream(bytes), out OptionsData? options))
            record = options;
        if (SaveFileReader.TryReadScores(new MemoryStream(bytes), out ScoreData? scores))
            record = scores;
        return record is not null;
    }
}
