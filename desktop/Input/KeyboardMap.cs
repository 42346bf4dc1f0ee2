/*
 * Polls the keyboard and mouse into a RawInput, which InputFeeder then hands to the runtime. Build
 * makes the binding table once; Poll walks it and writes down or up for each bound key.
 * KeyTap.Apply therefore has to run after Poll, or its taps are overwritten.
 */
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>The native key codes behind each of the runtime's keys (the keypad's Enter counts as Enter).</summary>
internal static class KeyboardMap
{
    /// <summary>
    /// Both codes share one binding because with two, the later SetDown would overwrite the
    /// earlier: Enter held alone would read as up once KpEnter was checked.
    /// </summary>
    public readonly record struct Binding(Key Key, KeyboardKey Primary, KeyboardKey Alternate = KeyboardKey.Null);

    public static readonly Binding[] Bindings = Build();

    /// <summary>Reads the keyboard and mouse into <paramref name="raw"/>.</summary>
    public static void Poll(RawInput raw)
    {
        raw.Mouse = Raylib.GetMousePosition();
        raw.LeftButton = Raylib.IsMouseButtonDown(MouseButton.Left);
        foreach (Binding b in Bindings)
            raw.SetDown(b.Key, Raylib.IsKeyDown(b.Primary) || (b.Alternate != KeyboardKey.Null && Raylib.IsKeyDown(b.Alternate)));
    }

    private static Binding[] Build()
    {
        var list = new List<Binding>();
        // Relies on both enums numbering the letters consecutively from A: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) list.Add(new(Key.A + i, KeyboardKey.A + i));
        // For i = 7, Digit7 is down while either Seven or Kp7 is.
        for (int i = 0; i < 10; i++) list.Add(new(Key.Digit0 + i, KeyboardKey.Zero + i, KeyboardKey.Kp0 + i));
        list.AddRange(
        [
            new(Key.Space, KeyboardKey.Space),
            new(Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
            new(Key.Escape, KeyboardKey.Escape),
            new(Key.Backspace, KeyboardKey.Backspace),
            new(Key.Tab, KeyboardKey.Tab),
            new(Key.Up, KeyboardKey.Up),
            new(Key.Down, KeyboardKey.Down),
            new(Key.Left, KeyboardKey.Left),
            new(Key.Right, KeyboardKey.Right),
            new(Key.LeftShift, KeyboardKey.LeftShift),
            new(Key.RightShift, KeyboardKey.RightShift),
            new(Key.LeftControl, KeyboardKey.LeftControl),
            new(Key.RightControl, KeyboardKey.RightControl),
            new(Key.F1, KeyboardKey.F1),
            new(Key.F11, KeyboardKey.F11),
        ]);
        return list.ToArray();
    }
}
