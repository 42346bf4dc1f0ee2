namespace ArcadeDozen.Runtime;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object's <see cref="SpriteRenderer"/>. Runs after
/// the frame steps on the scaled clock, so a paused game's animations stand still.
/// Parameters are looked up by name; setting an unknown parameter fails loudly.
/// </summary>
public sealed class Animator : Component
{
    private float[] _values = [];
    private float[] _defaults = [];
    private Dictionary<string, int> _index = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private int _state = -1;
    private float _time;
    private int _frame = -1;
    private long _reached;
    private int _entries;
    private long _advancedFrame = -1;
    private SpriteRenderer? _renderer;
    private bool _entryEventsPending;

    internal int Slot = -1;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _index = new Dictionary<string, int>(StringComparer.Ordinal);
            _values = value is null ? [] : new float[value.Parameters.Count];
            _defaults = new float[_values.Length];
            if (value is null) return;
            foreach (var (name, (_, initial)) in value.Parameters)
            {
                _defaults[_index.Count] = initial;
                _index[name] = _index.Count;
            }
            Restart();
        }
    }

    /// <summary>Every parameter back at its default and the entry state from its first frame.</summary>
    private void Restart()
    {
        if (_controller is null) return;
        // Every activation comes here: copy the defaults rather than walk the controller's table.
        _defaults.CopyTo(_values, 0);
        Enter(0);
    }

    public string? CurrentState => _controller is { } c && _state >= 0 ? c.States[_state].Name : null;
    public int CurrentFrame => _frame;

    public void SetBool(string parameter, bool value) => _values[IndexOf(parameter)] = value ? 1 : 0;
    public bool GetBool(string parameter) => _values[IndexOf(parameter)] != 0;
    public void SetFloat(string parameter, float value) => _values[IndexOf(parameter)] = value;
    public float GetFloat(string parameter) => _values[IndexOf(parameter)];

    /// <summary>Jumps to a state by name and plays it from its first frame.</summary>
    public void Play(string state)
    {
        var states = _controller?.States ?? throw new InvalidOperationException($"animator on '{Name}' has no controller");
        for (int i = 0; i < states.Count; i++)
            if (states[i].Name == state) { Enter(i); return; }
        throw new ArgumentException($"animator on '{Name}': no state '{state}'");
    }

    private int IndexOf(string parameter) => _index.TryGetValue(parameter, out int i)
        ? i
        : throw new KeyNotFoundException($"animator on '{Name}' has no parameter '{parameter}'");

    private AnimatorController? _builtController;

    internal override bool CanBeReused => true;
    private protected override void RememberSettings() => _builtController = _controller;

    // As the controller's setter left it: at the entry state, waiting for its renderer.
    private protected override void RestoreSettings()
    {
        _renderer = null;
        _advancedFrame = -1;
        _entryEventsPending = false;
        if (_controller != _builtController) Controller = _builtController;
        if (_controller is null) _state = _frame = -1;
        else Restart();
    }

    protected internal override void OnCreate()
    {
        _renderer = Owner.Get<SpriteRenderer>();
        if (_controller is not null && _state >= 0 && _renderer is not null && _frame >= 0)
            _renderer.Sprite = _controller.States[_state].Clip.Frames[_frame];
    }
    // A pooled copy or a revived actor comes back as new, not mid-clip with last life's flags; the
    // object's own activation hooks run after this, so parameters they set are kept.
    internal override void OnObjectWaking() => Restart();

    protected internal override void OnActivate() => World.Animators.Add(this);
    protected internal override void OnDeactivate() => World.Animators.Remove(this);

    internal void Advance(float dt, long worldFrame)
    {
        // Turned off and on again by an event during this pass: it sits in the list twice.
        if (_advancedFrame == worldFrame) return;
        _advancedFrame = worldFrame;
        if (_controller is null || _state < 0) return;
        if (_entryEventsPending)
        {
            // The frame shown while the object was off (a restart on activation) is reached now.
            _entryEventsPending = false;
            FireEvents(_controller.States[_state].Clip, _frame);
        }
        TakeTransition();
        AnimatorState state = _controller.States[_state];
        AnimationClip clip = state.Clip;
        _time += dt * state.Speed;
        long reached = (long)(_time * clip.FramesPerSecond);
        // A long frame can pass several clip frames: each one passed is shown in turn so its
        // events fire, at most one loop's worth, until an event switches to another state.
        int entries = _entries;
        for (long step = Math.Max(_reached + 1, reached - clip.Frames.Length + 1); step <= reached && entries == _entries; step++)
        {
            int frame = clip.Loop ? (int)(step % clip.Frames.Length) : (int)Math.Min(step, clip.Frames.Length - 1);
            if (frame != _frame) ShowFrame(clip, frame);
        }
        if (entries == _entries) _reached = Math.Max(_reached, reached);
    }

    private void TakeTransition()
    {
        var transitions = _controller!.Transitions;
        string current = _controller.States[_state].Name;
        for (int i = 0; i < transitions.Count; i++)
        {
            Transition t = transitions[i];
            if (t.To == current || (t.From is not null && t.From != current) || !Holds(t.Conditions)) continue;
            Play(t.To);
            return;
        }
    }

    private bool Holds(Condition[] conditions)
    {
        foreach (Condition c in conditions)
        {
            float v = _values[IndexOf(c.Parameter)];
            bool ok = c.Kind switch
            {
                ConditionKind.IsTrue => v != 0,
                ConditionKind.IsFalse => v == 0,
                ConditionKind.Greater => v > c.Threshold,
                _ => v < c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Enter(int state)
    {
        _state = state;
        _time = 0;
        _frame = -1;
        _reached = 0;
        _entries++;
        ShowFrame(_controller!.States[state].Clip, 0);
    }

    private void ShowFrame(AnimationClip clip, int frame)
    {
        _frame = frame;
        if (_renderer is not null) _renderer.Sprite = clip.Frames[frame];
        // Events call game code, which only runs on live objects: a frame shown before then fires at the first advance.
        _entryEventsPending = !IsLive;
        if (IsLive) FireEvents(clip, frame);
    }

    private void FireEvents(AnimationClip clip, int frame)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Frame != frame) continue;
            try
            {
                events[i].Call(Owner);
            }
            catch (Exception e) when (e is not BehaviourException)
            {
                World.Errors.Report(this, "animation event", e);
            }
        }
    }
}
