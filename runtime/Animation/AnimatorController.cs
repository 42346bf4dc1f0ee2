/*
 * Builds the state machine that an Animator plays, through chained calls that return the
 * controller itself. When checks names against what has been added so far, so states and
 * parameters must be declared before the transitions that use them. An Animator copies the
 * parameter defaults when the controller is assigned and keeps the current values and state
 * itself, so several can share one controller.
 */
namespace ArcadeDozen.Runtime;

public enum ConditionKind { IsTrue, IsFalse, Greater, Less }

/// <summary>
/// Threshold counts only for Greater and Less, and both are strict: Above("x", 2) does not hold at
/// exactly 2.
/// </summary>
public readonly record struct Condition(string Parameter, ConditionKind Kind, float Threshold = 0)
{
    public static Condition True(string p) => new(p, ConditionKind.IsTrue);
    public static Condition False(string p) => new(p, ConditionKind.IsFalse);
    public static Condition Above(string p, float v) => new(p, ConditionKind.Greater, v);
    public static Condition Below(string p, float v) => new(p, ConditionKind.Less, v);
}

/// <summary>A transition from a state (or from any state when <see cref="From"/> is null) taken when all conditions hold.</summary>
public sealed record Transition(string? From, string To, Condition[] Conditions);

public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed = 1f);

/// <summary>
/// The shared description of an animated object: named bool and float parameters, states with
/// clips, and transitions on parameter conditions. The first state added is the entry state.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<Transition> _transitions = new();
    private readonly Dictionary<string, (bool IsBool, float Default)> _parameters = new(StringComparer.Ordinal);

    public string Name { get; } = name;
    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<Transition> Transitions => _transitions;
    public IReadOnlyDictionary<string, (bool IsBool, float Default)> Parameters => _parameters;

    public AnimatorController Bool(string parameter, bool initial = false)
    {
        // Stored as 1 or 0 because an Animator keeps its parameter values in one float array.
        _parameters[parameter] = (true, initial ? 1 : 0);
        return this;
    }

    public AnimatorController Float(string parameter, float initial = 0)
    {
        _parameters[parameter] = (false, initial);
        return this;
    }

    public AnimatorController State(string stateName, AnimationClip clip, float speed = 1f)
    {
        // Transitions and Animator.Play find a state by name, and Play stops at the first match,
        // so a duplicate could never be reached by name.
        if (_states.Exists(s => s.Name == stateName)) throw new ArgumentException($"controller '{Name}' already has state '{stateName}'");
        _states.Add(new AnimatorState(stateName, clip, speed));
        return this;
    }

    /// <summary>
    /// The Animator takes the first transition, in the order added here, whose conditions hold, so
    /// order is priority. With no conditions it holds at once; a null from applies in every state
    /// except the target itself.
    /// </summary>
    public AnimatorController When(string? from, string to, params Condition[] conditions)
    {
        if (from is not null && !_states.Exists(s => s.Name == from)) throw new ArgumentException($"controller '{Name}': no state '{from}'");
        if (!_states.Exists(s => s.Name == to)) throw new ArgumentException($"controller '{Name}': no state '{to}'");
        foreach (Condition c in conditions)
            if (!_parameters.ContainsKey(c.Parameter)) throw new ArgumentException($"controller '{Name}': no parameter '{c.Parameter}'");
        _transitions.Add(new Transition(from, to, conditions));
        return this;
    }
}
