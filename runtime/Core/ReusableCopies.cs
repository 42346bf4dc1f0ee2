namespace ArcadeDozen.Runtime;

/// <summary>
/// Destroyed template copies waiting for their template's next spawn. The last one destroyed goes
/// first: copies in use stay few and warm, and those made ahead wait underneath until play needs
/// more. A copy destroyed in the current frame waits for the next one: the code that destroyed it
/// may still hold it until the frame ends.
/// </summary>
internal sealed class ReusableCopies
{
    private readonly Dictionary<Template, List<TemplateCopy>> _byTemplate = new();

    public void Put(TemplateCopy copy)
    {
        if (!_byTemplate.TryGetValue(copy.Template, out var waiting))
            _byTemplate[copy.Template] = waiting = new List<TemplateCopy>();
        waiting.Add(copy);
    }

    public TemplateCopy? Take(Template template, long frame)
    {
        if (!_byTemplate.TryGetValue(template, out var waiting)) return null;
        // Only the copies destroyed this frame lie above the one to take.
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            TemplateCopy copy = waiting[i];
            if (copy.DestroyedFrame >= frame) continue;
            waiting.RemoveAt(i);
            return copy;
        }
        return null;
    }

    public int Waiting(Template template) => _byTemplate.TryGetValue(template, out var waiting) ? waiting.Count : 0;

    /// <summary>Lets every waiting copy go (a different scene, or the end of the world).</summary>
    public void Clear() => _byTemplate.Clear();
}
