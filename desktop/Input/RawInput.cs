using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>What the window reported this frame, before it means anything to the games.</summary>
public sealed class RawInput
{
    private readonly bool[] _keysDown = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _padDown = new bool[Enum.GetValues<PadButton>().Length];

    /// <summary>The mouse in window pixels, y down from the top-left.</summary>
    public Vector2 Mouse { get; set; }

    public bool LeftButton { get; set; }

    public bool IsDown(Key key) => _keysDown[(int)key];

    public void SetDown(Key key, bool down) => _keysDown[(int)key] = down;

    /// <summary>A gamepad is plugged in this frame; without one its buttons and stick mean nothing.</summary>
    public bool PadConnected { get; set; }

    public bool IsDown(PadButton button) => _padDown[(int)button];

    public void SetDown(PadButton button, bool down) => _padDown[(int)button] = down;

    /// <summary>The pad's left stick, x right and y up, each -1 to 1.</summary>
    public Vector2 LeftStick { get; set; }
}
