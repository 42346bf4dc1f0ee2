using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>What the window reported this frame, before it means anything to the games.</summary>
public sealed class RawInput
{
    private readonly bool[] _keysDown = new bool[Enum.GetValues<Key>().Length];

    /// <summary>The mouse in window pixels, y down from the top-left.</summary>
    public Vector2 Mouse { get; set; }

    public bool LeftButton { get; set; }

    public bool IsDown(Key key) => _keysDown[(int)key];

    public void SetDown(Key key, bool down) => _keysDown[(int)key] = down;
}
