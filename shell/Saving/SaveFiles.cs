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

    public static bool SaveOptions(string path, OptionsData options) => SaveOptions(path, options, out _);

    public static bool SaveScores(string path, ScoreData scores) => SaveScores(path, scores, out _);

    /// <summary>As above; <paramref name="failure"/> is the system's reason when the file could not be written.</summary>
    /// <remarks>A store that saves often keeps a <see cref="SaveTarget"/> instead, which reuses what this makes.</remarks>
    public static bool SaveOptions(string path, OptionsData options, out string? failure) =>
        new SaveTarget(path).Save(options, out failure);

    /// <inheritdoc cref="SaveOptions(string, OptionsData, out string?)"/>
    public static bool SaveScores(string path, ScoreData scores, out string? failure) =>
        new SaveTarget(path).Save(scores, out failure);

    /// <summary>
    /// Whether files can be written in <paramref name="folder"/>, without creating it: the folder, or
    /// the nearest part of its path that exists, must be a folder that takes a new file.
    /// Null when it can; else the reason.
    /// </summary>
    public static string? CheckFolder(string folder)
    {
        string? existing = Path.GetFullPath(folder);
        while (existing is not null && !Directory.Exists(existing) && !File.Exists(existing))
            existing = Path.GetDirectoryName(existing);
        if (existing is null) return "no part of the path exists";
        if (File.Exists(existing)) return $"{existing} is a file, not a folder";
        string probe = Path.Combine(existing, $".write-test-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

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
}
