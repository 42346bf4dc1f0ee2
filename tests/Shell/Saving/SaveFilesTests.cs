/*
 * Exercises saving and loading against a real temporary folder, including the ways the file system
 * can refuse. Most tests build a path from the folder, bring about a state on disk, call SaveFiles
 * and then check both the returned flag and what is left in the folder. Failures are provoked with
 * ordinary files and directories placed where the code needs something else, so no special
 * permissions are involved. One test calls AtomicFile directly to reach the rename step.
 */
using ArcadeDozen.Shell;
using static ArcadeDozen.Tests.Shell.Saving.SaveBytes;

namespace ArcadeDozen.Tests.Shell.Saving;

public sealed class SaveFilesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("saves-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Plain concatenation works because the file name constants bring their own leading separator.
    /// </summary>
    private string OptionsPath => folder + SaveFiles.OptionsFile;
    private string ScoresPath => folder + SaveFiles.ScoresFile;

    [Fact]
    public void Missing_files_are_not_read_and_nothing_is_created()
    {
        Assert.False(SaveFiles.TryLoadOptions(OptionsPath, out _));
        Assert.False(SaveFiles.TryLoadScores(folder + "/absent" + SaveFiles.ScoresFile, out _));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void Saving_creates_the_data_folder_and_loads_back_the_same_values()
    {
        string nested = folder + "/new/data";
        Assert.True(SaveFiles.SaveOptions(nested + SaveFiles.OptionsFile, SpanishOptions));
        Assert.True(SaveFiles.SaveScores(nested + SaveFiles.ScoresFile, MixedScores));

        Assert.True(SaveFiles.TryLoadOptions(nested + SaveFiles.OptionsFile, out OptionsData? options));
        Assert.True(SaveFiles.TryLoadScores(nested + SaveFiles.ScoresFile, out ScoreData? scores));
        SaveFormatTests.AssertSame(SpanishOptions, options);
        SaveFormatTests.AssertSame(MixedScores, scores);
        // The exact listing also proves that no temporary file stays behind after a successful
        // save.
        Assert.Equal(["Options.sav", "Scores.sav"], Directory.GetFiles(nested).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Saving_again_replaces_the_whole_file()
    {
        // The 500-character region makes the first file much longer than the second. Were the
        // second save to overwrite only the start, the old tail would remain and the byte
        // comparison below would fail.
        Assert.True(SaveFiles.SaveOptions(OptionsPath, Options("ES", new string('r', 500), true, 75)));
        Assert.True(SaveFiles.SaveOptions(OptionsPath, DefaultOptions));

        Assert.Equal(SaveFileWriter.Options(DefaultOptions), File.ReadAllBytes(OptionsPath));
    }

    [Fact]
    public void A_damaged_file_on_disk_is_not_read()
    {
        File.WriteAllBytes(ScoresPath, Fixture("scores_mixed.sav")[..200]);
        Assert.False(SaveFiles.TryLoadScores(ScoresPath, out _));
        Directory.CreateDirectory(OptionsPath);      // a folder where the file should be
        Assert.False(SaveFiles.TryLoadOptions(OptionsPath, out _));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_leaves_no_temporary_file()
    {
        Assert.True(SaveFiles.SaveScores(ScoresPath, MixedScores));
        byte[] good = File.ReadAllBytes(ScoresPath);
        Directory.CreateDirectory(ScoresPath + ".tmp");   // the temporary file cannot be created

        Assert.False(SaveFiles.SaveScores(ScoresPath, ZeroScores));

        Assert.Equal(good, File.ReadAllBytes(ScoresPath));
        // The .tmp entry here is the directory made above as an obstacle, not a leftover of the
        // save.
        Assert.Equal(["Scores.sav", "Scores.sav.tmp"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_failed_rename_removes_the_temporary_file()
    {
        string target = folder + "/target";
        // A directory with content lets the temporary file be written beside it but makes the
        // final rename fail, which is the step under test.
        Directory.CreateDirectory(target + "/inside");    // cannot be replaced by a file

        Assert.False(AtomicFile.TryReplace(target, [1, 2, 3]));

        Assert.True(Directory.Exists(target + "/inside"));
        Assert.False(File.Exists(target + ".tmp"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_fails_quietly()
    {
        // A plain file cannot have children, so creating blocker/data fails on any account, root
        // included.
        File.WriteAllBytes(folder + "/blocker", [0]);
        Assert.False(SaveFiles.SaveOptions(folder + "/blocker/data" + SaveFiles.OptionsFile, DefaultOptions));
    }
}
