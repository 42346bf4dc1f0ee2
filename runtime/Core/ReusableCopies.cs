namespace ArcadeDozen.Runtime;

/// <summary>
/// Destroyed template copies waiting for their template's next spawn, oldest first. A copy
/// destroyed in the current frame waits for the next one: the code that destroyed it may still
/// hold it until the frame ends.
/// </summary>
internal sealed class ReusableCopies
{
    private readonly Dictionary<Template, Queue<TemplateCopy>> _byTemplate = new();

    public void Put(TemplateCopy copy)
    {
        if (!_byTemplate.TryGetValue(copy.Template, out var waiting))
            _byTemplate[copy.Template] = waiting = new Queue<TemplateCopy>();
        waiting.Enqueue(copy);
    }

    public TemplateCopy? Take(Template template, long frame) =>
        _byTemplate.TryGetValue(template, out var waiting) && waiting.Count > 0 && waiting.Peek().DestroyedFrame < frame
            ? waiting.Dequeue()
            : null;

    /// <summary>Lets every waiting copy go (a different scene, or the end of the world).</summary>
    public void Clear() => _byTemplate.Clear();
}
