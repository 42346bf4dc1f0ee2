namespace ArcadeDozen.Runtime;

/// <summary>
/// An on-screen control. A press (pointer down on it, or one of its keys down) calls
/// <see cref="Pressed"/>; the matching release calls <see cref="Released"/>, and
/// <see cref="Clicked"/> when the pointer is still over it (or the key comes up). Hold-type controls
/// (move, fire) use press and release; panel buttons use click.
/// </summary>
public sealed class Control : Component
{
    private bool _interactable = true;

    public Action? Pressed { get; set; }
    public Action? Released { get; set; }
    public Action? Clicked { get; set; }

    /// <summary>Keys that work the control exactly like the pointer does.</summary>
    public Key[] Keys { get; set; } = [];

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            UiSystem.Changed(this);
        }
    }

    /// <summary>
    /// A step control (move one column, show the next card). Its key works it in whole steps: the
    /// key going down presses and clicks it at once, and while the key is held it steps again after
    /// <see cref="UiSystem.RepeatDelay"/>, then every <see cref="UiSystem.RepeatInterval"/>; letting go
    /// only releases it, so the step a player saw last is the last one. The pointer works it as any
    /// control. Controls held by design (a paddle, a run direction) leave it off and simply stay held.
    /// </summary>
    public bool RepeatsWhileHeld { get; set; }

    public Color32 NormalColor { get; set; } = new(60, 70, 110, 235);
    public Color32 HoverColor { get; set; } = new(85, 100, 160, 245);
    public Color32 PressedColor { get; set; } = new(40, 45, 75, 255);

    /// <summary>Show the first key on the control (off where a help text lists it instead).</summary>
    public bool ShowKeyHint { get; set; } = true;

    public bool IsHovered { get; internal set; }
    public bool IsHeld { get; internal set; }

    /// <summary>Presses the control as a player would; a held control is not pressed twice.</summary>
    public void Press()
    {
        if (IsHeld) return;
        IsHeld = true;
        Run(Pressed, "press");
    }

    /// <summary>One step of a step control under a held key: a release if it was held, then a press and a click.</summary>
    internal void Step()
    {
        if (IsHeld) Run(Released, "release");
        IsHeld = true;
        Run(Pressed, "press");
        Run(Clicked, "click");
    }

    /// <summary>Releases a held control; <paramref name="click"/> also fires the click.</summary>
    public void Release(bool click = true)
    {
        if (!IsHeld) return;
        IsHeld = false;
        Run(Released, "release");
        if (click) Run(Clicked, "click");
    }

    // The handlers are game code: a fault is reported like a behaviour's, naming this control's object.
    private void Run(Action? handler, string step)
    {
        if (handler is null) return;
        try
        {
            handler();
        }
        catch (Exception e) when (e is not BehaviourException)
        {
            World.Errors.Report(this, step, e);
        }
    }

    public bool Binds(Key key) => Array.IndexOf(Keys, key) >= 0;

    public bool IsUsable => Interactable && Owner.ActiveInHierarchy && Enabled;

    protected internal override void OnActivate() => World.Ui.Register(this);
    protected internal override void OnDeactivate()
    {
        IsHovered = false;
        World.Ui.Unregister(this);
    }
}
