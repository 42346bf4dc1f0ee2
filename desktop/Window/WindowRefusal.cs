namespace ArcadeDozen.Desktop;

/// <summary>Why the system gave no window.</summary>
public enum WindowRefusal
{
    None,

    /// <summary>No display answers (none named, or the one named has no server or refuses us).</summary>
    NoDisplay,

    /// <summary>The display answers but offers no OpenGL.</summary>
    NoOpenGl,

    /// <summary>The native library tried and gave no window.</summary>
    NotReady,
}
