namespace ArcadeDozen.Shell;

/// <summary>
/// One save file that is written again and again: its temporary name, its folder and the buffer its
/// bytes are laid out in are made once, so a save (a beaten best in a game-over frame) allocates
/// only the file handle. A failed save leaves the previous file in place and never throws for a
/// disk problem.
/// </summary>
public sealed class SaveTarget(string path)
{
    private readonly AtomicFile _file = new(path);
    private readonly string? _folder = System.IO.Path.GetDirectoryName(path);
    private readonly NrbfRecordWriter _nrbf = new();

    public string Path => _file.Path;

    /// <summary>Writes the options file; <paramref name="failure"/> is the system's reason when it could not be written.</summary>
    public bool Save(OptionsData options, out string? failure) =>
        Save(SaveFileWriter.Options(options, _nrbf), out failure);

    /// <summary>Writes the scores file; <paramref name="failure"/> is the system's reason when it could not be written.</summary>
    public bool Save(ScoreData scores, out string? failure) =>
        Save(SaveFileWriter.Scores(scores, _nrbf), out failure);

    private bool Save(ReadOnlySpan<byte> contents, out string? failure) =>
        TryMakeFolder(out failure) && _file.TryReplace(contents, out failure);

    // Made only when missing: before the first save, or when it was removed while the game ran.
    private bool TryMakeFolder(out string? failure)
    {
        failure = null;
        if (string.IsNullOrEmpty(_folder) || Directory.Exists(_folder))
            return true;
        try
        {
            Directory.CreateDirectory(_folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return false;
        }
    }
}
