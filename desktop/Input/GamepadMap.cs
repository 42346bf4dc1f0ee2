using System.Numerics;
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Reads the first connected gamepad. It is looked for every frame, so a pad plugged in (or swapped)
/// while playing works at once and one pulled out lets go of what it held.
/// </summary>
internal static class GamepadMap
{
    private const int MaxPads = 4;

    private static readonly (PadButton Button, GamepadButton Native)[] Buttons =
    [
        (PadButton.Up, GamepadButton.LeftFaceUp),
        (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft),
        (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.Start, GamepadButton.MiddleRight),
    ];

    public static void Poll(RawInput raw)
    {
        int pad = FirstConnected();
        raw.PadConnected = pad >= 0;
        if (pad < 0) return;
        foreach (var (button, native) in Buttons) raw.SetDown(button, Raylib.IsGamepadButtonDown(pad, native));
        // The native y axis points down the stick; the runtime's points up.
        raw.LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
    }

    private static int FirstConnected()
    {
        for (int i = 0; i < MaxPads; i++)
            if (Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }
}
