using System.Numerics;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Routes the pointer and keys to on-screen controls. The UI lives in the 1920 x 1080 reference
/// space drawn inside the main camera's viewport; among overlapping controls the one drawn last
/// (later in the hierarchy) gets the input.
/// </summary>
public sealed class UiSystem(GameWorld world)
{
    private readonly List<Control> _controls = new();
    private readonly Dictionary<Key, Control> _heldByKey = new();
    private Control? _heldByPointer;
    private Control? _hovered;

    /// <summary>The pointer in reference space this frame, or null when it is outside the view.</summary>
    public Vector2? Pointer { get; private set; }

    public IReadOnlyList<Control> LiveControls => _controls;

    internal void Register(Control c) => _controls.Add(c);
    /// <summary>
    /// A control leaving the screen (hidden, destroyed, its scene unloaded) lets go of what holds it,
    /// so a later pointer or key release never reaches it and a hold-to-move control stops.
    /// </summary>
    internal void Unregister(Control c)
    {
        _controls.Remove(c);
        if (_hovered == c) _hovered = null;
        if (_heldByPointer == c) _heldByPointer = null;
        foreach ((Key key, Control held) in _heldByKey)
            if (held == c) _heldByKey.Remove(key);
        c.Release(click: false);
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

        Control? hovered = Pointer is { } p ? TopmostAt(p) : null;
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

        var released = input.ReleasedThisFrame;
        for (int i = 0; i < released.Count; i++)
        {
            if (_heldByKey.Remove(released[i], out Control? c)) c.Release();
        }
        var pressed = input.PressedThisFrame;
        for (int i = 0; i < pressed.Count; i++)
        {
            Key key = pressed[i];
            if (_heldByKey.ContainsKey(key)) continue;
            Control? target = TopmostBinding(key);
            if (target is null) continue;
            _heldByKey[key] = target;
            target.Press();
        }
    }

    /// <summary>
    /// The control under a reference-space point, or null. Whatever is drawn on top there takes the
    /// pointer: a panel or a picture over a control (a help card over the start panel) keeps the
    /// click from the control beneath; a label or icon inside a control passes it to that control.
    /// </summary>
    public Control? TopmostAt(Vector2 reference)
    {
        SceneObject? top = null;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) FindTop(roots[i], UiRect.ReferenceSpace, reference, ref top);
        for (SceneObject? o = top; o is not null; o = o.Parent)
            if (o.Get<Control>() is { } c) return c.IsUsable ? c : null;
        return null;
    }

    private static void FindTop(SceneObject o, Rect parent, Vector2 point, ref SceneObject? top)
    {
        if (!o.ActiveInHierarchy) return;
        Rect rect = parent;
        if (o.Get<UiRect>() is { Enabled: true } ui)
        {
            rect = ui.Within(parent);
            if (TakesPointer(o) && rect.Contains(point)) top = o;
        }
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) FindTop(children[i], rect, point, ref top);
    }

    private static bool TakesPointer(SceneObject o) =>
        o.Get<Control>() is { Enabled: true }
        || (o.Get<Panel>() is { Enabled: true } panel && (panel.Fill.A > 0 || (panel.OutlineWidth > 0 && panel.Outline.A > 0)))
        || (o.Get<Image>() is { Enabled: true, Sprite: not null } image && image.Tint.A > 0);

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
            int order = world.DrawOrderOf(c.Owner);
            if (order > foundOrder) (found, foundOrder) = (c, order);
        }
        return found;
    }
}
