/*
 * Uses reflection to see which class declares each contact callback, and caches one answer per
 * type, since a loaded type's overrides do not change.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ArcadeDozen.Runtime;

/// <summary>Which behaviour types override a contact handler, found once per type.</summary>
internal static class ContactHandlers
{
    private static readonly ConcurrentDictionary<Type, bool> Cache = new();

    public static bool OverriddenBy(Type type) => Cache.GetOrAdd(type, static t =>
        Overrides(t, nameof(Behaviour.OnCollisionBegin), typeof(Collision))
        || Overrides(t, nameof(Behaviour.OnTriggerBegin), typeof(Collider))
        || Overrides(t, nameof(Behaviour.OnTriggerStay), typeof(Collider))
        || Overrides(t, nameof(Behaviour.OnTriggerEnd), typeof(Collider)));

    /// <summary>
    /// The lookup yields the most derived version, so an override inherited from a class between t
    /// and Behaviour counts too. Pass only Behaviour types: a missing method gives null, which
    /// reads as overridden.
    /// </summary>
    private static bool Overrides(Type t, string method, Type parameter) =>
        t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [parameter])
            ?.DeclaringType != typeof(Behaviour);
}
