/*
 * Runs the real menu scene headless over a data folder that cannot be written, and follows the
 * failure from the disk to the warning list and the on-screen notice. One test makes the data
 * folder itself impossible; the other starts healthy, breaks saving in one of three ways through
 * Break, saves twice, repairs it and saves again. Break returns the action that undoes the damage.
 * Dispose repeats the undoing of permissions, so that cleanup also works when a test stops
 * halfway.
 */
using ArcadeDozen.Content;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell.Saving;

/// <summary>
/// Saves that cannot be written are said once on the terminal and shown in the menu, play goes on,
/// the old file stays whole, and the next save that works clears the notice.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class SaveProblemTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "arcade-dozen-saveproblem-" + Guid.NewGuid().ToString("N"));

    public SaveProblemTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        // The immutable attribute has to go first: while it is set, neither the mode changes nor
        // the delete below would succeed. Waiting for the process keeps that order.
        if (Environment.UserName == "root") System.Diagnostics.Process.Start("chattr", ["-R", "-i", _root]).WaitForExit();
        // Deleting an entry needs write permission on the directory that holds it, so the owner's
        // write bit is put back on each subdirectory.
        foreach (string d in Directory.GetDirectories(_root, "*", SearchOption.AllDirectories))
            new DirectoryInfo(d).UnixFileMode |= UnixFileMode.UserWrite;
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Runs one frame after starting scene 0, so the notice can be checked at once. The caller owns
    /// the driver and must dispose it.
    /// </summary>
    private static SceneDriver Menu(string dataFolder)
    {
        var d = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder);
        d.Start(0).Frame();
        return d;
    }

    /// <summary>
    /// An absent notice and one that is present but inactive both count as not shown.
    /// </summary>
    private static bool NoticeShown(SceneDriver d) => d.TryFind("Save Notice") is { ActiveInHierarchy: true };

    [Fact]
    public void A_data_folder_that_is_a_file_is_said_before_the_first_frame_and_shown_in_the_menu()
    {
        string data = Path.Combine(_root, "data");
        File.WriteAllText(data, "not a folder");
        var d = new SceneDriver(BuildOrder.Register, dataFolder: data);
        // No frame is run yet, so the warning asserted next must come from starting alone.
        d.Start(0);

        string warning = Assert.Single(d.App.Warnings);
        Assert.Contains(data, warning);
        d.Frame();
        Assert.True(NoticeShown(d));
        Assert.Equal("Progress cannot be saved: " + data, d.Label("Save Notice"));

        // Choosing a language saves the options: it fails again for another path, said once, and play goes on.
        d.Click("Language ES").Frame();
        Assert.Equal(2, d.App.Warnings.Count);
        Assert.Contains(data + SaveFiles.OptionsFile, d.App.Warnings[1]);
        // The text follows the new language, but the path is still the data folder from the first
        // failure, not the options file that failed second.
        Assert.Equal("No se puede guardar el progreso: " + data, d.Label("Save Notice"));
        d.Dispose();
    }

    public enum Trouble { FullDisk, TemporaryNameTaken, ReadOnlyFolder }

    [Theory]
    [InlineData(Trouble.FullDisk)]
    [InlineData(Trouble.TemporaryNameTaken)]
    [InlineData(Trouble.ReadOnlyFolder)]
    public void A_failing_save_keeps_the_old_file_shows_the_notice_and_a_later_save_clears_it(Trouble trouble)
    {
        string data = Path.Combine(_root, "data");
        string scores = data + SaveFiles.ScoresFile;
        Directory.CreateDirectory(data);
        // Puts a readable file with score5 = 40 on disk before the menu starts; its bytes are the
        // ones the failing saves must leave alone.
        Assert.True(SaveFiles.SaveScores(scores, new ScoreData { score5 = 40 }));
        byte[] old = File.ReadAllBytes(scores);
        using SceneDriver d = Menu(data);
        Assert.False(NoticeShown(d));

        // Memory now holds 90 while the disk holds 40. The last assertion finds 90 only if the
        // repaired save writes the current value.
        SaveManager.saveManager.score5 = 90;
        Action undo = Break(data, scores, trouble);
        SaveManager.saveManager.SaveScores();
        // A failed write removes its temporary file, the full-disk trap with it: set it again.
        undo = Break(data, scores, trouble);
        // The second failure on the same path must not add a warning, which Assert.Single checks
        // below.
        SaveManager.saveManager.SaveScores();
        d.Frame();

        Assert.Equal(old, File.ReadAllBytes(scores));
        string warning = Assert.Single(d.App.Warnings);
        Assert.StartsWith("cannot save " + scores + ": ", warning);
        Assert.True(NoticeShown(d));

        undo();
        SaveManager.saveManager.SaveScores();
        d.Frame();
        Assert.False(NoticeShown(d));
        Assert.True(SaveFiles.TryLoadScores(scores, out ScoreData? read));
        Assert.Equal(90, read.score5);
    }

    /// <summary>
    /// Sets up one kind of trouble and returns its undo. It is called twice in a row, so each
    /// branch must tolerate its obstacle still being there: the link is made only if absent,
    /// creating an existing directory does nothing, and clearing cleared bits changes nothing.
    /// </summary>
    private static Action Break(string data, string scores, Trouble trouble)
    {
        string temporary = scores + ".tmp";
        switch (trouble)
        {
            case Trouble.FullDisk:
                // Every write to this device fails as a full disk does.
                if (!File.Exists(temporary)) File.CreateSymbolicLink(temporary, "/dev/full");
                // Deletes the link itself, not the device it points to.
                return () => File.Delete(temporary);
            case Trouble.TemporaryNameTaken:
                Directory.CreateDirectory(temporary);
                return () => Directory.Delete(temporary);
            default:
                return ReadOnly(data);
        }
    }

    // Modes do not stop root (CI runs as root), the immutable attribute does.
    private static Action ReadOnly(string folder)
    {
        if (Environment.UserName == "root")
        {
            Chattr("+i", folder);
            return () => Chattr("-i", folder);
        }
        var info = new DirectoryInfo(folder);
        // Creating or renaming a file needs write permission on its folder, so clearing the bits
        // blocks the temporary file. Mode 775 becomes 555, and the undo restores only the owner's
        // bit, giving 755.
        info.UnixFileMode &= ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite);
        return () => info.UnixFileMode |= UnixFileMode.UserWrite;
    }

    private static void Chattr(string change, string folder)
    {
        using var p = System.Diagnostics.Process.Start("chattr", [change, folder]);
        p.WaitForExit();
        // Stops the test with a clear message where the attribute cannot be changed, for instance
        // on a file system without it; otherwise the save would succeed and the later assertions
        // would mislead.
        Assert.True(p.ExitCode == 0, $"chattr {change} {folder} failed");
    }
}
