namespace ArcadeDozen.Shell;

/// <summary>
/// Replaces a file's whole contents so that, whatever happens halfway (a crash, a full disk, a
/// read-only folder), the target holds either its old contents or the new ones, never a part.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes <paramref name="contents"/> to a temporary file beside <paramref name="path"/>, forces it
    /// to the disk, then renames it over the target (a rename within one folder is atomic).
    /// Returns false, with the old file untouched and no temporary file left, when any step fails.
    /// </summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> contents) => TryReplace(path, contents, out _);

    /// <summary>As above; <paramref name="failure"/> is the system's reason when it fails.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> contents, out string? failure)
    {
        failure = null;
        string temporary = path + ".tmp";
        bool created = false;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            if (created)
                TryDelete(temporary);
            return false;
        }
    }

    private static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done; the next save truncates and reuses the same name.
        }
    }
}
