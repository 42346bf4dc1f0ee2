using System.Diagnostics.CodeAnalysis;

namespace ArcadeDozen.Shell;

/// <summary>
/// Loads and saves the two save files at a given path. A missing or unreadable file is "not read";
/// a failed save leaves the previous file in place. Neither ever throws for a disk problem.
/// </summary>
public static class SaveFiles
{
    // Appended as they stand to the data folder's path.
    public const string OptionsFile = "/Options.sav";
    public const string ScoresFile = "/Scores.sav";

    public static bool TryLoadOptions(string path, [NotNullWhen(true)] out OptionsData? options)
    {
        options = null;
        if (!TryOpen(path, out FileStream? file))
            return false;
        using (file)
            return SaveFileReader.TryReadOptions(file, out options);
    }

    public static bool TryLoadScores(string path, [NotNullWhen(true)] out ScoreData? scores)
    {
        scores = null;
        if (!TryOpen(path, out FileStream? file))
            return false;
        using (file)
            return SaveFileReader.TryReadScores(file, out scores);
    }

    public static bool SaveOptions(string path, OptionsData options) => Save(path, SaveFileWriter.Options(options));

    public static bool SaveScores(string path, ScoreData scores) => Save(path, SaveFileWriter.Scores(scores));

    private static bool TryOpen(string path, [NotNullWhen(true)] out FileStream? file)
    {
        file = null;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return true;
        }
        // A missing file or folder (FileNotFound/DirectoryNotFound are IOExceptions) is the
        // first-run case; a locked or unreadable one is treated the same way.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Save(string path, byte[] contents)
    {
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return AtomicFile.TryReplace(path, contents);
    }
}
