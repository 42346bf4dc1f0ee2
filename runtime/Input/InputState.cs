using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// This frame's input as the games read it: the first touch, the back key ("Cancel") and keys.
/// A platform feeds it once per frame (pointer, keys, swipes) between <see cref="BeginFrame"/>
/// and the world's frame; the headless driver feeds it the same way.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _down = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _wentDown = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _wentUp = new bool[Enum.GetValues<Key>().Length];
    private readonly List<Key> _pressedThisFrame = new();
    private readonly List<Key> _releasedThisFrame = new();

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

    /// <summary>The back key ("Cancel") went down this frame.</summary>
    public bool CancelWentDown { get; private set; }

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

    /// <summary>Clears the edge flags of the previous frame.</summary>
    public void BeginFrame()
    {
        Array.Clear(_wentDown);
        Array.Clear(_wentUp);
        _pressedThisFrame.Clear();
        _releasedThisFrame.Clear();
        CancelWentDown = false;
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

    public void SetKey(Key key, bool down)
    {
        if (key == Key.None || _down[(int)key] == down) return;
        _down[(int)key] = down;
        if (down)
        {
            _wentDown[(int)key] = true;
            _pressedThisFrame.Add(key);
        }
        else
        {
            _wentUp[(int)key] = true;
            _releasedThisFrame.Add(key);
        }
    }

    public void PressCancel() => CancelWentDown = true;

    /// <summary>A swipe: for this frame the first touch is moving by <paramref name="delta"/> pixels.</summary>
    public void Swipe(Vector2 delta) => _swipe = delta;

    /// <summary>Turns the fed pointer and swipe into this frame's touch; called by the world.</summary>
    internal void ResolveTouch()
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
