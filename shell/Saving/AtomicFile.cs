using Microsoft.Win32.SafeHandles;

namespace ArcadeDozen.Shell;

/// <summary>
/// Replaces a file's whole contents so that, whatever happens halfway (a crash, a full disk, a
/// read-only folder), the target holds either its old contents or the new ones, never a part.
/// One instance per target keeps the temporary name, so a replace allocates only its file handle.
/// </summary>
public sealed class AtomicFile(string path)
{
    private readonly string _temporary = path + ".tmp";

    public string Path { get; } = path;

    /// <summary>
    /// Writes <paramref name="contents"/> to a temporary file beside <paramref name="path"/>, forces it
    /// to the disk, then renames it over the target (a rename within one folder is atomic).
    /// Returns false, with the old file untouched and no temporary file left, when any step fails.
    /// </summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> contents) => new AtomicFile(path).TryReplace(contents, out _);

    /// <summary>As above, for this target; <paramref name="failure"/> is the system's reason when it fails.</summary>
    public bool TryReplace(ReadOnlySpan<byte> contents, out string? failure)
    {
        failure = null;
        bool created = false;
        try
        {
            // A bare handle rather than a stream: the bytes are already whole, so no write buffer is needed.
            using (SafeFileHandle file = File.OpenHandle(_temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                created = true;
                RandomAccess.Write(file, contents, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(_temporary, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            if (created)
                TryDelete(_temporary);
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
