using System.Collections.Concurrent;
using System.Reflection;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Scene settings are a behaviour's public fields. A field of a non-nullable reference type left
/// null when the scene is built is a fault of the scene: it fails at once, naming object and field.
/// </summary>
internal static class SettingsCheck
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Required = new();
    private static readonly NullabilityInfoContext Nullability = new();

    public static void Validate(Component c)
    {
        foreach (FieldInfo field in Required.GetOrAdd(c.GetType(), RequiredFields))
            if (field.GetValue(c) is null)
                throw new SceneSetupException($"'{c.Name}' ({c.GetType().Name}): setting '{field.Name}' is not set");
    }

    private static FieldInfo[] RequiredFields(Type type)
    {
        lock (Nullability)
        {
            return type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(f => !f.FieldType.IsValueType && Nullability.Create(f).WriteState == NullabilityState.NotNull)
                .ToArray();
        }
    }
}
