using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace ArcadeDozen.Runtime;

/// <summary>Development asserts: they name the failed condition and vanish from release builds.</summary>
public static class Check
{
    [Conditional("DEBUG")]
    public static void That(bool condition, string? context = null,
        [CallerArgumentExpression(nameof(condition))] string expression = "")
    {
        if (!condition)
            throw new InvalidOperationException(context is null
                ? $"check failed: {expression}"
                : $"{context}: check failed: {expression}");
    }

    /// <summary>Names <paramref name="subject"/> in the message, which is built only on failure, so a passing check allocates nothing.</summary>
    [Conditional("DEBUG")]
    public static void That(bool condition, object subject, string what,
        [CallerArgumentExpression(nameof(condition))] string expression = "")
    {
        if (!condition) throw new InvalidOperationException($"{subject}: {what}: check failed: {expression}");
    }
}

/// <summary>A scene that cannot run as built: a missing setting, a template of the wrong tag.</summary>
public sealed class SceneSetupException(string message) : Exception(message);

/// <summary>A behaviour threw; carries which object and which step, so the trace starts in game terms.</summary>
public sealed class BehaviourException(string message, Exception inner) : Exception(message, inner);
