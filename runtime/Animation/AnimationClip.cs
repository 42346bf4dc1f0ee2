namespace ArcadeDozen.Runtime;

/// <summary>
/// Frames of a sprite animation at a fixed rate, with events that fire when a given frame is
/// reached. An event calls back into the animated object (for example an operation of one of its
/// behaviours).
/// </summary>
public sealed class AnimationClip(string name, Sprite[] frames, float framesPerSecond = 8f, bool loop = true)
{
    private readonly List<AnimationEvent> _events = new();

    public string Name { get; } = name.Length > 0 && frames.Length > 0 && framesPerSecond > 0
        ? name
        : throw new ArgumentException($"clip '{name}' needs a name, at least one frame and a positive rate");
    public Sprite[] Frames { get; } = frames;
    public float FramesPerSecond { get; } = framesPerSecond;
    public bool Loop { get; } = loop;
    public float Length => Frames.Length / FramesPerSecond;
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip On(int frame, Action<SceneObject> call)
    {
        if (frame < 0 || frame >= Frames.Length)
            throw new ArgumentOutOfRangeException(nameof(frame), frame, $"clip '{Name}' has frames 0 to {Frames.Length - 1}");
        _events.Add(new AnimationEvent(frame, call));
        return this;
    }
}

public readonly record struct AnimationEvent(int Frame, Action<SceneObject> Call);
