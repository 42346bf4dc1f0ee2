/*
 * Feeds the readers input that is cut short, randomly altered or purposely malformed, and requires
 * a plain false or a usable record, never an exception. Truncation and random damage start from
 * the fixtures; the Refused table adds precise cases, each made by patching a fixture or by
 * writing records with NrbfRecordWriter. Both readers see most inputs through TryReadEither, so a
 * file damaged in one format may not slip through as the other. An exception that escapes a reader
 * fails the test by itself.
 */
using ArcadeDozen.Shell;
using static ArcadeDozen.Tests.Shell.Saving.SaveBytes;

namespace ArcadeDozen.Tests.Shell.Saving;

public class SaveReaderRobustnessTests
{
    /// <summary>A read either fails or yields a record the games can use without further checks.</summary>
    private static void AssertReadsValidOrFails(byte[] bytes)
    {
        // Random damage may leave a readable file, so success is allowed; then both arrays must
        // still hold at least two elements. An options record has no such rule to check.
        if (TryReadEither(bytes, out object? record) && record is ScoreData scores)
        {
            Assert.True(scores.score2.Length >= 2);
            Assert.True(scores.score11.Length >= 2);
        }
    }

    [Fact]
    public void Every_truncation_of_every_fixture_is_not_read()
    {
        foreach (string name in FixtureNames)
        {
            byte[] file = Fixture(name);
            // Starts with the empty file and stops one byte short of the whole, which is the only
            // length that may be read.
            for (int length = 0; length < file.Length; length++)
                Assert.False(TryReadEither(file[..length], out _), $"{name} cut to {length} bytes was read");
        }
    }

    [Fact]
    public void Seeded_random_damage_never_throws()
    {
        // The fixed seed makes a failure repeatable. All fixtures draw from this one sequence, so
        // changing their order or the trial count changes the damage that later ones get.
        var random = new Random(20261222);
        foreach (string name in FixtureNames)
        {
            byte[] file = Fixture(name);
            for (int trial = 0; trial < 1500; trial++)
            {
                byte[] damaged = (byte[])file.Clone();
                // The upper bound is exclusive, so one to three bytes are overwritten. A draw may
                // hit the same position twice or write the value already there.
                for (int flips = random.Next(1, 4); flips > 0; flips--)
                    damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
                AssertReadsValidOrFails(damaged);
            }
        }
    }

    /// <summary>
    /// Each entry pairs a reason, shown on failure, with its bytes. The 64-bit case changes the
    /// type byte and widens the value 100 from four to eight bytes, so the two still agree. The
    /// huge counts 0xf0 0xff 0xff 0x7f are 2147483632 in little-endian order, and the string prefix
    /// decodes to 2147483647. The last case appends a full MaxFileBytes, so it exceeds the limit
    /// whatever the fixture's size.
    /// </summary>
    public static TheoryData<string, byte[]> Refused => new()
    {
        { "root of another class",
            Patch(Fixture("options_default.sav"), LengthPrefixed("OptionsData"), LengthPrefixed("OptionsDatum")) },
        { "namespaced class name",
            Patch(Fixture("scores_zero.sav"), LengthPrefixed("ScoreData"), LengthPrefixed("Other.ScoreData")) },
        { "member missing",
            Patch(Fixture("options_default.sav"), LengthPrefixed("gameVolume"), LengthPrefixed("gameVolumX")) },
        { "volume stored as a 64-bit integer",
            Patch(Patch(Fixture("options_default.sav"), [1, 8, 2, 0, 0, 0], [1, 9, 2, 0, 0, 0]),
                  [100, 0, 0, 0, 11], [100, 0, 0, 0, 0, 0, 0, 0, 11]) },
        { "short score2", ShortenPair(id: 3, [3, 1], [3]) },
        { "short score11", ShortenPair(id: 4, [41, 7], [41]) },
        { "empty score2", ShortenPair(id: 3, [3, 1], []) },
        { "null score2",   // the reference to the array becomes the null record; the array stays unreferenced
            Patch(Fixture("scores_mixed.sav"), [9, 3, 0, 0, 0, 0xfa, 0x05], [10, 0xfa, 0x05]) },
        { "dangling reference",
            Patch(Fixture("scores_mixed.sav"), [9, 4, 0, 0, 0, 0x1a, 0x09], [9, 7, 0, 0, 0, 0x1a, 0x09]) },
        { "huge array length",
            Patch(Fixture("scores_zero.sav"), [15, 3, 0, 0, 0, 2, 0, 0, 0], [15, 3, 0, 0, 0, 0xf0, 0xff, 0xff, 0x7f]) },
        { "huge member count",
            Patch(Fixture("scores_zero.sav"), [12, 0, 0, 0, 6], [0xf0, 0xff, 0xff, 0x7f, 6]) },
        { "huge string length",
            Patch(Fixture("options_default.sav"), LengthPrefixed("OptionsData"), [0xff, 0xff, 0xff, 0xff, 0x07, .."OptionsData"u8]) },
        { "string root", Root(w => w.StringOrNull(1, "OptionsData")) },
        { "array root", Root(w => w.Int32Array(1, [1, 2])) },
        { "trailing bytes past the size limit",
            Concat(Fixture("options_default.sav"), new byte[SaveFileReader.MaxFileBytes]) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Crafted_bad_files_are_not_read_and_allocate_little(string reason, byte[] bytes)
    {
        // The counter covers only the current thread, so the reading must stay synchronous to be
        // measured. An int array of 2147483632 elements would need about 8 GB, far over the 256 KB
        // allowed below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(TryReadEither(bytes, out _), reason);
        // Declared lengths the file cannot back must not be allocated (the bytes themselves are
        // already in memory, so only the reader's own allocations count).
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 * 1024);
    }

    [Fact]
    public void Each_reader_refuses_the_other_file()
    {
        Assert.False(SaveFileReader.TryReadScores(new MemoryStream(Fixture("options_default.sav")), out _));
        Assert.False(SaveFileReader.TryReadOptions(new MemoryStream(Fixture("scores_zero.sav")), out _));
    }

    [Fact]
    public void A_stream_that_fails_mid_read_is_not_read()
    {
        // The failure falls inside the file, so the reader has to turn an IOException into false
        // rather than let it out.
        Assert.False(SaveFileReader.TryReadScores(new FailingStream(Fixture("scores_mixed.sav"), failAt: 100), out _));
    }

    /// <summary>scores_mixed.sav with one pair array record cut down to <paramref name="shorter"/>.</summary>
    private static byte[] ShortenPair(int id, int[] pair, int[] shorter) =>
        Patch(Fixture("scores_mixed.sav"), ArrayRecord(id, pair), ArrayRecord(id, shorter));

    /// <summary>
    /// Layout is a 15 byte, the id, the element count, an 8 byte, then the values. Id 3 with [3, 1]
    /// takes 1 + 4 + 4 + 1 + 8 = 18 bytes; cut to [3] it takes 14. Because the count shrinks with
    /// the values, the bytes after the record still line up.
    /// </summary>
    private static byte[] ArrayRecord(int id, int[] values) =>
        Concat([[15], Int32(id), Int32(values.Length), [8], .. values.Select(Int32)]);

    /// <summary>
    /// Header receives 1, and the body must write its record under that same id. End comes last and
    /// returns the finished bytes.
    /// </summary>
    private static byte[] Root(Action<NrbfRecordWriter> body)
    {
        using var writer = new NrbfRecordWriter();
        writer.Header(1);
        body(writer);
        return writer.End();
    }

    /// <summary>A disk that reports an error partway through the file.</summary>
    private sealed class FailingStream(byte[] contents, int failAt) : MemoryStream(contents)
    {
        // A derived MemoryStream routes span reads through this overload.
        public override int Read(byte[] buffer, int offset, int count) =>
            Position + count > failAt ? throw new IOException("read error") : base.Read(buffer, offset, count);

        /// <summary>
        /// MemoryStream.ReadByte does not go through Read, so it needs its own check. With failAt
        /// 100, bytes 0 to 99 can be read and the next one throws.
        /// </summary>
        public override int ReadByte() => Position >= failAt ? throw new IOException("read error") : base.ReadByte();
    }
}
