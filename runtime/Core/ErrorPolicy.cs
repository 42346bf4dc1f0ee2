namespace ArcadeDozen.Runtime;

/// <summary>
/// What happens when game code throws. Strict (tests) rethrows at once with the object and step
/// named; Report (the desktop) writes one line per component and step and lets the frame go on.
/// </summary>
public sealed class ErrorPolicy
{
    private readonly HashSet<(Component, string)> _reported = new();

    public bool Strict { get; set; } = true;

    /// <summary>Where reports go in non-strict mode; the desktop sends them to stderr.</summary>
    public Action<string> Sink { get; set; } = static line => Console.Error.WriteLine(line);

    public int ReportedCount { get; private set; }

    internal void Report(Component c, string step, Exception e)
    {
        string where = $"{c.GetType().Name} on '{c.Name}' failed in {step}";
        if (Strict) throw new BehaviourException($"{where}: {e.Message}", e);
        ReportedCount++;
        if (_reported.Add((c, step))) Sink($"error: {where}: {e}");
    }
}
