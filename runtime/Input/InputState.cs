using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// This frame's input as the games read it: the first touch, the back key ("Cancel") and keys.
/// A platform feeds it raw each frame (pointer, keys as they are, a gamepad, swipes) between
/// <see cref="BeginFrame"/> and the world's frame; the headless driver feeds it the same way. The
/// rules of what the player's hands mean are applied here, at the start of the world's frame, so
/// every platform and every test plays by the same ones: the pad acts as keys, Escape and Backspace
/// are the back key, and in swipe-steered scenes an arrow key (or W, A, S, D) press is a swipe.
/// </summary>
public sealed class InputState
{
    /// <summary>How far an arrow key swipes, in screen pixels: past any swipe threshold a game sets.</summary>
    public const float ArrowSwipePixels = 60f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _keyboard = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _wentDown = new bool[KeyCount];
    private readonly bool[] _wentUp = new bool[KeyCount];
    private readonly List<Key> _pressedThisFrame = new();
    private readonly List<Key> _releasedThisFrame = new();
    private readonly Gamepad _pad = new();

    private bool _pointerHeld;
    private bool _pointerWasHeld;
    private Vector2 _pointer;
    private Vector2 _pointerLast;
    private Vector2? _swipe;
    private Touch _touch;
    private int _touchCount;

    /// <summary>Number of touches this frame: 1 while the pointer is held (and on its release frame), else 0.</summary>
    public int TouchCount => _touchCount;

    public Touch GetTouch(int index)
    {
        if (index != 0 || _touchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), index, "no such touch this frame");
        return _touch;
    }

    /// <summary>The back key ("Cancel") went down this frame: Escape, Backspace or the pad's B.</summary>
    public bool CancelWentDown { get; private set; }

    /// <summary>Whether the key is down this frame, from the keyboard or the pad.</summary>
    public bool IsDown(Key key) => _down[(int)key];
    public bool WentDown(Key key) => _wentDown[(int)key];
    public bool WentUp(Key key) => _wentUp[(int)key];

    /// <summary>Some key went down this frame (keyboard play, as opposed to the mouse).</summary>
    public bool AnyKeyWentDown => _pressedThisFrame.Count > 0;

    /// <summary>The pointer moved since the last frame.</summary>
    public bool PointerMoved => HasPointer && _pointer != _pointerLast;

    internal IReadOnlyList<Key> PressedThisFrame => _pressedThisFrame;
    internal IReadOnlyList<Key> ReleasedThisFrame => _releasedThisFrame;

    /// <summary>Pointer position in screen pixels (y up, origin bottom-left), for the UI.</summary>
    public Vector2 PointerPosition => _pointer;
    public bool PointerHeld => _pointerHeld;
    internal bool PointerWentDown => _pointerHeld && !_pointerWasHeld;
    internal bool PointerWentUp => !_pointerHeld && _pointerWasHeld;
    public bool HasPointer { get; private set; }

    // ---- feeding (platforms and the headless driver) -------------------------------------------

    /// <summary>Starts a frame of feeding: the pointer's last position is kept for its movement, a swipe lasts one frame.</summary>
    public void BeginFrame()
    {
        _pointerWasHeld = _pointerHeld;
        _pointerLast = _pointer;
        _swipe = null;
    }

    public void SetPointer(Vector2 screenPosition, bool held)
    {
        HasPointer = true;
        _pointer = screenPosition;
        _pointerHeld = held;
    }

    /// <summary>A keyboard key as the platform sees it now; it stays so until set again.</summary>
    public void SetKey(Key key, bool down)
    {
        if (key != Key.None) _keyboard[(int)key] = down;
    }

    /// <summary>A gamepad button as the platform sees it now.</summary>
    public void SetPadButton(PadButton button, bool down) => _pad.SetButton(button, down);

    /// <summary>The gamepad's left stick, x right and y up, each -1 to 1.</summary>
    public void SetLeftStick(Vector2 stick) => _pad.SetStick(stick);

    /// <summary>No gamepad is connected (or it was unplugged): nothing it held stays down.</summary>
    public void ClearPad() => _pad.Clear();

    /// <summary>A swipe: for this frame the first touch is moving by <paramref name="delta"/> pixels.</summary>
    public void Swipe(Vector2 delta) => _swipe = delta;

    // ---- the rules, applied by the world ------------------------------------------------------------

    /// <summary>Turns what was fed into this frame's keys, back key, swipe and touch; called by the world.</summary>
    internal void Resolve(bool arrowKeysSwipe)
    {
        Array.Clear(_wentDown);
        Array.Clear(_wentUp);
        _pressedThisFrame.Clear();
        _releasedThisFrame.Clear();
        for (int k = 1; k < KeyCount; k++)
        {
            bool now = _keyboard[k] || _pad.Holds((Key)k);
            if (now == _down[k]) continue;
            _down[k] = now;
            if (now)
            {
                _wentDown[k] = true;
                _pressedThisFrame.Add((Key)k);
            }
            else
            {
                _wentUp[k] = true;
                _releasedThisFrame.Add((Key)k);
            }
        }
        CancelWentDown = WentDown(Key.Escape) || WentDown(Key.Backspace);
        if (arrowKeysSwipe && _swipe is null && ArrowSwipe() is { } swipe) _swipe = swipe;
        ResolveTouch();
    }

    /// <summary>The swipe of an arrow key (or its WASD twin) that went down this frame (y up), or null.</summary>
    private Vector2? ArrowSwipe()
    {
        if (WentDown(Key.Up) || WentDown(Key.W)) return new Vector2(0, ArrowSwipePixels);
        if (WentDown(Key.Down) || WentDown(Key.S)) return new Vector2(0, -ArrowSwipePixels);
        if (WentDown(Key.Left) || WentDown(Key.A)) return new Vector2(-ArrowSwipePixels, 0);
        if (WentDown(Key.Right) || WentDown(Key.D)) return new Vector2(ArrowSwipePixels, 0);
        return null;
    }

    private void ResolveTouch()
    {
        if (_swipe is { } swipe && !_pointerHeld && !_pointerWasHeld)
        {
            _touchCount = 1;
            _touch = new Touch(_pointer, swipe, TouchPhase.Moved);
            return;
        }
        if (_pointerHeld)
        {
            Vector2 delta = _pointerWasHeld ? _pointer - _pointerLast : Vector2.Zero;
            if (_swipe is { } extra) delta += extra;
            TouchPhase phase = !_pointerWasHeld ? TouchPhase.Began
                : delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
            _touchCount = 1;
            _touch = new Touch(_pointer, delta, phase);
        }
        else if (_pointerWasHeld)
        {
            _touchCount = 1;
            _touch = new Touch(_pointer, _pointer - _pointerLast, TouchPhase.Ended);
        }
        else
        {
            _touchCount = 0;
        }
    }
}
