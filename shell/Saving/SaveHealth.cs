using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// Whether saving works, for the player's sake: a save that fails is said once per file and reason
/// (path and the system's reason), and the folder is offered to a notice for as long as any file
/// (or the folder itself) cannot be written. A later save that succeeds clears it.
/// </summary>
public sealed class SaveHealth(IAppServices app)
{
    private readonly Dictionary<string, string> _failing = new();
    private readonly HashSet<string> _said = new();

    /// <summary>Changes whenever <see cref="FailingFolder"/> may have changed, so a notice can poll it cheaply.</summary>
    public int Version { get; private set; }

    /// <summary>The folder that cannot be saved to, or null while saving works.</summary>
    public string? FailingFolder { get; private set; }

    /// <summary>Records one attempt on <paramref name="path"/> (a file, or the folder checked at start-up).</summary>
    public void Record(string path, string folder, string? failure)
    {
        if (failure is null)
        {
            // A file written proves the folder writable too.
            bool changed = _failing.Remove(path) | _failing.Remove(folder);
            if (changed && _failing.Count == 0) SetFolder(null);
            return;
        }
        _failing[path] = failure;
        if (_said.Add(path + "\n" + failure)) app.Warn($"cannot save {path}: {failure}");
        if (FailingFolder != folder) SetFolder(folder);
    }

    private void SetFolder(string? folder)
    {
        FailingFolder = folder;
        Version++;
    }
}
