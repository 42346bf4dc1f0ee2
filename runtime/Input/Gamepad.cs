using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// What a gamepad means to the games: the d-pad and the left stick are the arrow keys, A is Space,
/// B is the back key (Escape) and Start is P. The pad only ever acts as those keys, so every control,
/// swipe and back-key rule works the same from the pad as from the keyboard.
/// </summary>
internal sealed class Gamepad
{
    // The stick goes down as an arrow past PressAt and comes up below ReleaseAt, so a thumb
    // resting near the line does not flicker the key.
    internal const float PressAt = 0.5f;
    internal const float ReleaseAt = 0.35f;

    private readonly bool[] _buttons = new bool[Enum.GetValues<PadButton>().Length];
    private Vector2 _stick;
    private bool _stickUp, _stickDown, _stickLeft, _stickRight;

    public void SetButton(PadButton button, bool down) => _buttons[(int)button] = down;

    /// <summary>The left stick, x right and y up, each -1 to 1.</summary>
    public void SetStick(Vector2 stick)
    {
        _stick = stick;
        _stickRight = Past(stick.X, _stickRight);
        _stickLeft = Past(-stick.X, _stickLeft);
        _stickUp = Past(stick.Y, _stickUp);
        _stickDown = Past(-stick.Y, _stickDown);
    }

    public Vector2 Stick => _stick;

    /// <summary>A pad unplugged lets go of everything it held.</summary>
    public void Clear()
    {
        Array.Clear(_buttons);
        SetStick(Vector2.Zero);
    }

    private static bool Past(float value, bool wasDown) => value >= (wasDown ? ReleaseAt : PressAt);

    /// <summary>Whether the pad holds the key down.</summary>
    public bool Holds(Key key) => key switch
    {
        Key.Up => _buttons[(int)PadButton.Up] || _stickUp,
        Key.Down => _buttons[(int)PadButton.Down] || _stickDown,
        Key.Left => _buttons[(int)PadButton.Left] || _stickLeft,
        Key.Right => _buttons[(int)PadButton.Right] || _stickRight,
        Key.Space => _buttons[(int)PadButton.A],
        Key.Escape => _buttons[(int)PadButton.B],
        Key.P => _buttons[(int)PadButton.Start],
        _ => false,
    };
}
