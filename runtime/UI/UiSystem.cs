using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Routes the pointer and keys to on-screen controls. The UI lives in the 1920 x 1080 reference
/// space drawn inside the main camera's viewport; among overlapping controls the one drawn last
/// (later in the hierarchy) gets the input.
/// </summary>
public sealed class UiSystem(GameWorld world)
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly List<Control> _controls = new();
    // Per key: the control it holds now, and the control it held before that control was hidden or
    // covered while the key stayed down (it is pressed again when it is back).
    private readonly Control?[] _heldByKey = new Control?[KeyCount];
    private readonly Control?[] _lostByKey = new Control?[KeyCount];
    private readonly double[] _nextRepeat = new double[KeyCount];
    private Control? _heldByPointer;
    private Control? _hovered;
    private readonly UiDrawOrder _drawOrder = new(world);
    private int _version;
    private int _checkedVersion;
    private int _hoverVersion = -1;
    private Vector2? _hoverPointer;

    /// <summary>A held step control repeats after this long...</summary>
    public const double RepeatDelay = 0.18;
    /// <summary>...and then once every this long, in real time.</summary>
    public const double RepeatInterval = 0.05;

    /// <summary>The pointer in reference space this frame, or null when it is outside the view.</summary>
    public Vector2? Pointer { get; private set; }

    public IReadOnlyList<Control> LiveControls => _controls;

    /// <summary>Something that decides what is drawn where (a control, panel, picture or rectangle) changed.</summary>
    internal void Changed() => _version++;

    internal static void Changed(Component c)
    {
        if (c.IsLive) c.World.Ui.Changed();
    }

    internal void Register(Control c)
    {
        _controls.Add(c);
        Changed();
    }

    /// <summary>
    /// A control leaving the screen (hidden, destroyed, its scene unloaded) lets go of what holds it,
    /// so a later pointer or key release never reaches it and a hold-to-move control stops. A key
    /// still down presses it again if it comes back.
    /// </summary>
    internal void Unregister(Control c)
    {
        _controls.Remove(c);
        Changed();
        if (_hovered == c) _hovered = null;
        if (_heldByPointer == c) _heldByPointer = null;
        for (int k = 0; k < KeyCount; k++)
            if (_heldByKey[k] == c) LoseHold(k);
        c.Release(click: false);
    }

    private void LoseHold(int key)
    {
        _lostByKey[key] = _heldByKey[key];
        _heldByKey[key] = null;
    }

    /// <summary>Maps screen pixels (y up) to the reference space through the main camera's viewport.</summary>
    public static Vector2? ScreenToReference(Screen screen, Camera? main, Vector2 screenPixels)
    {
        Rect vp = main?.PixelRect(screen) ?? new Rect(0, 0, screen.Width, screen.Height);
        if (vp.Width <= 0 || vp.Height <= 0) return null;
        float u = (screenPixels.X - vp.X) / vp.Width;
        float v = 1f - (screenPixels.Y - vp.Y) / vp.Height;
        if (u < 0 || u > 1 || v < 0 || v > 1) return null;
        return new Vector2(u * UiRect.ReferenceWidth, v * UiRect.ReferenceHeight);
    }

    internal void Dispatch(InputState input)
    {
        Pointer = input.HasPointer ? ScreenToReference(world.Screen, world.MainCamera, input.PointerPosition) : null;

        // The pointer rests most frames and the UI rarely changes: the hover stands until one does.
        Control? hovered = _hovered;
        if (Pointer != _hoverPointer || _version != _hoverVersion || input.PointerWentDown || input.PointerWentUp)
        {
            _hoverPointer = Pointer;
            _hoverVersion = _version;
            hovered = Pointer is { } p ? TopmostAt(p) : null;
        }
        if (_hovered != hovered)
        {
            if (_hovered is not null) _hovered.IsHovered = false;
            if (hovered is not null) hovered.IsHovered = true;
            _hovered = hovered;
        }

        if (input.PointerWentDown && hovered is not null)
        {
            _heldByPointer = hovered;
            hovered.Press();
        }
        else if (input.PointerWentUp && _heldByPointer is { } held)
        {
            _heldByPointer = null;
            held.Release(click: hovered == held);
        }

        if (_checkedVersion != _version) FollowChangedScreen(input);

        var released = input.ReleasedThisFrame;
        for (int i = 0; i < released.Count; i++)
        {
            int key = (int)released[i];
            _lostByKey[key] = null;
            if (_heldByKey[key] is not { } c) continue;
            _heldByKey[key] = null;
            c.Release(click: !c.RepeatsWhileHeld);
        }
        var pressed = input.PressedThisFrame;
        for (int i = 0; i < pressed.Count; i++)
        {
            Key key = pressed[i];
            if (_heldByKey[(int)key] is null && TopmostBinding(key) is { } target) Hold(key, target);
        }
        Repeat();
    }

    private void Hold(Key key, Control c)
    {
        _heldByKey[(int)key] = c;
        _lostByKey[(int)key] = null;
        _nextRepeat[(int)key] = world.Clock.UnscaledTime + RepeatDelay;
        if (c.RepeatsWhileHeld) c.Step();
        else c.Press();
    }

    /// <summary>
    /// The screen changed since the keys were last matched to controls: a held control that is now
    /// covered lets go (as a hidden one does), and a control a key lost comes back under the key
    /// still held, so steering works straight after a pause or a panel.
    /// </summary>
    private void FollowChangedScreen(InputState input)
    {
        _checkedVersion = _version;
        for (int k = 0; k < KeyCount; k++)
        {
            if (_heldByKey[k] is { } held && !IsReachable(held))
            {
                LoseHold(k);
                held.Release(click: false);
            }
            if (_lostByKey[k] is not { } lost) continue;
            if (lost.IsDestroyed || !input.IsDown((Key)k)) _lostByKey[k] = null;
            else if (TopmostBinding((Key)k) == lost) Hold((Key)k, lost);
        }
    }

    // A key held on a step control steps it again and again, like a key held in a text field, at
    // most once a frame (a stalled frame does not burst); controls held by design just stay held.
    // A step that hides or covers its control is followed up when the screen is next checked.
    private void Repeat()
    {
        double now = world.Clock.UnscaledTime + Clock.Tolerance;
        for (int k = 0; k < KeyCount; k++)
        {
            if (_heldByKey[k] is not { RepeatsWhileHeld: true } c || now < _nextRepeat[k]) continue;
            _nextRepeat[k] = Math.Max(_nextRepeat[k] + RepeatInterval, now - Clock.Tolerance);
            c.Step();
        }
    }

    /// <summary>
    /// The control under a reference-space point, or null. Whatever is drawn on top there takes the
    /// pointer: a panel or a picture over a control (a help card over the start panel) keeps the
    /// click from the control beneath; a label or icon inside a control passes it to that control.
    /// </summary>
    public Control? TopmostAt(Vector2 reference)
    {
        for (SceneObject? o = _drawOrder.TopAt(reference, _version); o is not null; o = o.Parent)
            if (o.Get<Control>() is { } c) return c.IsUsable ? c : null;
        return null;
    }

    /// <summary>
    /// Whether a player could work the control: it is usable and a click at its centre reaches it,
    /// so nothing drawn over it (a help card over the start panel) hides it.
    /// </summary>
    public bool IsReachable(Control c) =>
        c.IsUsable && (c.Owner.Get<UiRect>() is not { } rect || TopmostAt(rect.ReferenceRect.Center) == c);

    /// <summary>The control drawn last among those bound to the key that are reachable: a key never works a hidden control.</summary>
    private Control? TopmostBinding(Key key)
    {
        Control? found = null;
        int foundOrder = -1;
        foreach (Control c in _controls)
        {
            if (!c.Binds(key) || !IsReachable(c)) continue;
            int order = _drawOrder.OrderOf(c.Owner, _version);
            if (order > foundOrder) (found, foundOrder) = (c, order);
        }
        return found;
    }
}
