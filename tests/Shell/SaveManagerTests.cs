/*
 * Checks the store that keeps options and scores across scenes and writes them to the data folder.
 * Most tests start scene 0, which brings the store to life as SaveManager.saveManager, then change
 * its fields, save, and read the files back through SaveFiles. Others put files in the folder
 * before the driver starts, because loading happens at the start. The rest of the rules tested are
 * that only one store lives at a time, that damaged files change nothing, and that repeated saves
 * allocate almost nothing.
 */
using System.Runtime.CompilerServices;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class SaveManagerTests
{
    /// <summary>
    /// The two parts are joined without adding a separator, so one of them has to bring it.
    /// </summary>
    private static string OptionsPath(SceneDriver d) => d.DataFolder + SaveFiles.OptionsFile;
    private static string ScoresPath(SceneDriver d) => d.DataFolder + SaveFiles.ScoresFile;

    [Fact]
    public void First_start_without_files_keeps_the_defaults_and_creates_nothing()
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frames(3);

        SaveManager store = SaveManager.saveManager;
        Assert.Same(d.Get<SaveManager>("Save Manager"), store);
        Assert.Equal(("EN", "eu", false, 100), (store.activeLanguage, store.activeRegion, store.firstTimeLanguage, store.gameVolume));
        Assert.Equal([0, 0], store.score2);
        Assert.Equal([0, 0], store.score11);
        Assert.Equal(0, store.score1 + store.score3 + store.score7 + store.score12);
        Assert.True(d.App.KeptAwake);
        // Starting may look for files but must not create even the folder; that is left to the
        // first save.
        Assert.False(Directory.Exists(d.DataFolder));
    }

    [Fact]
    public void Returning_to_the_menu_keeps_the_first_store_and_its_values()
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        SaveManager first = SaveManager.saveManager;
        d.OpenGame(1);
        Assert.Single(d.World.FindAllWithTag(SaveManager.StoreTag));
        first.score1 = 420; // a best beaten in the game, not saved to disk

        d.Start(0).Frame();
        // Loading scene 0 again must not replace the store. The live object keeps 420, which no
        // file holds, so a reload from disk would lose it.
        Assert.Same(first, SaveManager.saveManager);
        Assert.Single(d.World.FindAllWithTag(SaveManager.StoreTag));
        Assert.Single(d.World.FindAllWithTag(MultilanguageManager.ServiceTag));
        Assert.Equal(420, SaveManager.saveManager.score1);
        Assert.False(first.Owner.IsDestroyed);
    }

    [Fact]
    public void Saving_options_writes_all_four_members_and_a_new_store_reads_them_back()
    {
        using var folder = new TemporaryDataFolder();
        // The test owns the folder, so it outlives the first driver. That driver is disposed
        // before the second starts, and the 35 has to come back through the file.
        using (var d = FramedGame.Driver(folder.Path))
        {
            d.Start(0).Frame();
            SaveManager.saveManager.gameVolume = 35;
            SaveManager.saveManager.SaveOptions();
            Assert.True(SaveFiles.TryLoadOptions(OptionsPath(d), out OptionsData? file));
            Assert.Equal(("EN", "eu", false, 35), (file.activeLanguage, file.activeRegion, file.firstTimeLanguage, file.gameVolume));
        }
        using (var d = FramedGame.Driver(folder.Path))
        {
            d.Start(0).Frame();
            Assert.Equal(35, SaveManager.saveManager.gameVolume);
        }
    }

    [Fact]
    public void Clearing_scores_writes_zeros_and_fresh_pairs()
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        SaveManager store = SaveManager.saveManager;
        // Kept in a local to see what clearing does to it: DeleteScores must assign new arrays,
        // because zeroing in place would also change a pair that other code still holds.
        int[] oldPair = [3, 1];
        store.score2 = oldPair;
        store.score5 = 90;

        store.DeleteScores();

        Assert.Equal([3, 1], oldPair);
        Assert.True(SaveFiles.TryLoadScores(ScoresPath(d), out ScoreData? file));
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 },
            new[] { file.score1, file.score3, file.score4, file.score5, file.score6, file.score7, file.score8, file.score9, file.score10, file.score12 });
        Assert.Equal([0, 0], file.score2);
        Assert.Equal([0, 0], file.score11);
    }

    [Fact]
    public void Scores_load_with_their_pairs_by_reference_and_longer_arrays_unchanged()
    {
        using var folder = new TemporaryDataFolder();
        // Arrays of three and four values are stored where the defaults have two. They must come
        // back at full length, neither cut nor rejected.
        Assert.True(SaveFiles.SaveScores(folder.Path + SaveFiles.ScoresFile, new ScoreData { score2 = [4, 2, 7], score11 = [41, 7, 1, 2], score9 = 5680 }));
        using var d = FramedGame.Driver(folder.Path);
        d.Start(0).Frame();
        Assert.Equal([4, 2, 7], SaveManager.saveManager.score2);
        Assert.Equal([41, 7, 1, 2], SaveManager.saveManager.score11);
        Assert.Equal(5680, SaveManager.saveManager.score9);
    }

    [Fact]
    public void A_save_after_the_first_allocates_only_its_file_handle_and_writes_the_format_bytes()
    {
        using var d = FramedGame.Driver();
        d.Start(0).Frame();
        SaveManager store = SaveManager.saveManager;
        // Values unlike the defaults, so the byte comparison at the end would notice a save that
        // wrote default data.
        store.score2 = [5, 1];
        store.activeRegion = "mx";
        // The first saves make the folder, load types and compile; a game-over frame comes later.
        for (int i = 0; i < 3; i++)
        {
            store.SaveScores();
            store.SaveOptions();
        }

        // The first open after a full collection pays 224 B more, once; collect now so it is paid here.
        GC.Collect();
        store.SaveScores();
        store.SaveOptions();

        // One value changes before each measured save, so the files must hold data that the
        // warm-up saves did not write. Repeating the old bytes would fail the comparison below.
        store.score9 = 4300;
        long scores = AllocatedBy(store.SaveScores);
        store.gameVolume = 40;
        long options = AllocatedBy(store.SaveOptions);

        // What remains is the handle object each save opens its temporary file into (64 B); any
        // further object (24 B at least) goes over the bound.
        Assert.InRange(scores, 0, 80);
        Assert.InRange(options, 0, 80);
        // The expected bytes come from the allocating writer, given the same values. Members not
        // named here must be at their defaults in the store too.
        Assert.Equal(SaveFileWriter.Scores(new ScoreData { score2 = [5, 1], score9 = 4300 }), File.ReadAllBytes(ScoresPath(d)));
        Assert.Equal(SaveFileWriter.Options(new OptionsData { activeLanguage = "EN", activeRegion = "mx", gameVolume = 40 }),
            File.ReadAllBytes(OptionsPath(d)));
    }

    /// <summary>
    /// The delegate for the save is created by the caller before the first reading, so it is not
    /// counted. The counter covers the current thread only: work that a save moved to another
    /// thread would not show up.
    /// </summary>
    private static long AllocatedBy(Action save)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        save();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and the fixtures are found relative to
    /// it. The tests therefore need the source tree at the place where it was compiled.
    /// </summary>
    private static byte[] Fixture(string name, [CallerFilePath] string here = "") =>
        File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(here)!, "Saving", "Fixtures", name));

    /// <summary>
    /// Gives the bytes for the scores file. "truncated" keeps the first 40 bytes of a good file,
    /// and "foreign root" is a whole file of the wrong kind, so it fails by its type and not by its
    /// length.
    /// </summary>
    private static byte[] Damaged(string kind) => kind switch
    {
        "empty" => [],
        "garbage" => [0xde, 0xad, 0xbe, 0xef, 1, 2, 3],
        "truncated" => Fixture("scores_mixed.sav")[..40],
        "foreign root" => Fixture("options_es_75.sav"), // an options record where scores belong
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("foreign root")]
    public void A_damaged_file_leaves_the_defaults_is_not_rewritten_and_the_scene_starts(string kind)
    {
        byte[] bytes = Damaged(kind);
        using var folder = new TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        // The options file gets the same bytes without the last one, since the "foreign root"
        // bytes would otherwise load as good options. Empty input has no byte to drop, and slicing
        // it would throw.
        File.WriteAllBytes(folder.Path + SaveFiles.OptionsFile, bytes.Length > 0 ? bytes[..^1] : bytes);
        File.WriteAllBytes(folder.Path + SaveFiles.ScoresFile, bytes);
        using var d = FramedGame.Driver(folder.Path);
        d.Start(0).Frames(2).OpenGame(1).Frame();

        SaveManager store = SaveManager.saveManager;
        Assert.Equal(("EN", 100, 0), (store.activeLanguage, store.gameVolume, store.score1));
        Assert.Equal([0, 0], store.score2);
        Assert.Equal("HIGH SCORE: 0", d.Label("Start Info"));
        // Starting the menu and entering a game must not save over the damaged file, so its bytes
        // stay as they were.
        Assert.Equal(bytes, File.ReadAllBytes(folder.Path + SaveFiles.ScoresFile));
    }
}
