/*
 * Starts a real store over some thousands of damaged file pairs and checks that it comes up with
 * sensible values. DamagedPairs yields the bytes; for each pair the test writes both files, starts
 * a scene that holds only the store, and compares the store's fields with what the readers make of
 * the same bytes in memory. The readers themselves set the expectation, so this tests how the
 * store uses their answers, not whether the decoding is right. The files must also remain
 * unchanged.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using static ArcadeDozen.Tests.Shell.Saving.SaveBytes;

namespace ArcadeDozen.Tests.Shell.Saving;

/// <summary>
/// The store over damaged files on disk: whatever the files hold, creating the store succeeds, it goes
/// live, and every field holds what the reader made of the file or, when it made nothing, its default.
/// </summary>
public sealed class StoreRobustnessTests
{
    /// <summary>
    /// Yields the cases lazily: truncations first, then random damage, then two handmade pairs.
    /// Index 0 joins the default options with zero scores, index 1 the Spanish options with mixed
    /// scores.
    /// </summary>
    private static IEnumerable<(byte[] Options, byte[] Scores)> DamagedPairs()
    {
        byte[][] options = [Fixture("options_default.sav"), Fixture("options_es_75.sav")];
        byte[][] scores = [Fixture("scores_zero.sav"), Fixture("scores_mixed.sav")];
        for (int i = 0; i < 2; i++)
        {
            // The scores file sets the number of cuts. Math.Min keeps the options slice within
            // bounds: once the length passes the end of the options file, the whole file is paired
            // with scores that are still cut short.
            for (int length = 0; length < scores[i].Length; length++)
                yield return (options[i][..Math.Min(length, options[i].Length)], scores[i][..length]);
        }

        var random = new Random(4242);
        for (int trial = 0; trial < 1500; trial++)
            yield return (Flip(options[trial % 2], random), Flip(scores[trial % 2], random));

        // A readable file of the other kind in each place, and pairs too short for the games.
        yield return (scores[1], options[1]);
        // Lowers the first array's count from 2 to 1 and drops its last value, so [3, 1] becomes
        // [3] in an otherwise well-formed file.
        byte[] shortPair = Patch(scores[1], [15, 3, 0, 0, 0, 2, 0, 0, 0, 8, 3, 0, 0, 0, 1, 0, 0, 0], [15, 3, 0, 0, 0, 1, 0, 0, 0, 8, 3, 0, 0, 0]);
        yield return (options[1], shortPair);
    }

    /// <summary>
    /// Works on a clone, because the fixture arrays are reused by later trials and damage would
    /// otherwise pile up.
    /// </summary>
    private static byte[] Flip(byte[] file, Random random)
    {
        byte[] damaged = (byte[])file.Clone();
        for (int flips = random.Next(1, 4); flips > 0; flips--)
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
        return damaged;
    }

    [Fact]
    public void Damaged_files_leave_a_live_store_holding_read_values_or_defaults_and_stay_on_disk()
    {
        using var folder = new TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        string optionsPath = folder.Path + SaveFiles.OptionsFile;
        string scoresPath = folder.Path + SaveFiles.ScoresFile;
        int readOptions = 0, readScores = 0, cases = 0;

        foreach (var (optionBytes, scoreBytes) in DamagedPairs())
        {
            File.WriteAllBytes(optionsPath, optionBytes);
            File.WriteAllBytes(scoresPath, scoreBytes);
            // Both files must be on disk before this point, since the store has taken its values
            // by the time Start returns. The driver is disposed at the end of each pass, so the
            // next case gets a new one.
            using var d = new SceneDriver(scenes => scenes.Register(new SceneDefinition("store", StoreOnly)), dataFolder: folder.Path);
            d.Start(0);

            SaveManager store = SaveManager.saveManager;
            // Makes sure the static reference points to this driver's store and not to one from an
            // earlier case.
            Assert.Same(d.Get<SaveManager>("Save Manager"), store);
            Assert.True(d.App.KeptAwake);

            // A refused options file must leave EN, eu, false and 100 in the store. The variable o
            // stays null then, which is how readable files are counted.
            OptionsData expectedOptions = SaveFileReader.TryReadOptions(new MemoryStream(optionBytes), out OptionsData? o)
                ? o : DefaultOptions;
            if (o is not null) readOptions++;
            Assert.Equal(
                (expectedOptions.activeLanguage, expectedOptions.activeRegion, expectedOptions.firstTimeLanguage, expectedOptions.gameVolume),
                (store.activeLanguage, store.activeRegion, store.firstTimeLanguage, store.gameVolume));

            // A refused scores file must leave a fresh ScoreData's values, independent of what
            // happened to the options file.
            ScoreData expectedScores = SaveFileReader.TryReadScores(new MemoryStream(scoreBytes), out ScoreData? s)
                ? s : new ScoreData();
            if (s is not null) readScores++;
            SaveFormatTests.AssertSame(expectedScores, Scores(store));
            Assert.True(store.score2.Length >= 2 && store.score11.Length >= 2);

            // Reading never rewrites a file: a damaged one waits for the next save.
            Assert.Equal(optionBytes, File.ReadAllBytes(optionsPath));
            Assert.Equal(scoreBytes, File.ReadAllBytes(scoresPath));
            cases++;
        }

        // Both outcomes were exercised: some damage still reads, most does not.
        Assert.InRange(readOptions, 1, cases - 1);
        Assert.InRange(readScores, 1, cases - 1);
    }

    /// <summary>
    /// Builds the smallest scene that has a store. The tag is set before the component is added, so
    /// the component joins an object that already carries it.
    /// </summary>
    private static void StoreOnly(GameWorld world)
    {
        SceneObject o = world.CreateObject("Save Manager");
        o.Tag = SaveManager.StoreTag;
        o.Add<SaveManager>();
    }

    /// <summary>
    /// Copies the store's fields into a record so that AssertSame can compare them. A new score
    /// field must be added here as well as there.
    /// </summary>
    private static ScoreData Scores(SaveManager s) => new()
    {
        score1 = s.score1, score2 = s.score2, score3 = s.score3, score4 = s.score4, score5 = s.score5, score6 = s.score6,
        score7 = s.score7, score8 = s.score8, score9 = s.score9, score10 = s.score10, score11 = s.score11, score12 = s.score12,
    };
}
