namespace ArcadeDozen.Desktop;

/// <summary>
/// Where save files live: the folder given on the command line, else the per-user data folder of the
/// XDG base directory rules. The folder is not created here; the first save creates it.
/// </summary>
public static class DataFolderLocation
{
    public const string FolderName = "arcade-dozen";

    public static string Resolve(string? overridePath, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(overridePath)) return Path.GetFullPath(overridePath);
        // The base directory rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, FolderName);
        string? home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home))
            throw new InvalidOperationException("cannot find a data folder: HOME is not set; pass --data-dir DIR");
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
