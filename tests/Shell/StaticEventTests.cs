using System.Collections;
using System.Reflection;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class StaticEventTests
{
    private static IEnumerable<Type> ShellAndGameTypes() =>
        new[] { typeof(SaveManager).Assembly, Assembly.Load("ArcadeDozen.Games") }.SelectMany(a => a.GetTypes());

    /// <summary>Every static event of the shell's and the games' classes, with its current listeners.</summary>
    internal static IEnumerable<(string Name, Delegate? Listeners)> StaticEvents()
    {
        foreach (Type type in ShellAndGameTypes())
            foreach (EventInfo e in type.GetEvents(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
                yield return ($"{type.Name}.{e.Name}", Listeners(type, e));
    }

    // A field-like event keeps its delegate in a field of its own name; an event over an
    // EventList keeps the list in a field of the same name in lower camel case.
    private static Delegate? Listeners(Type type, EventInfo e)
    {
        const BindingFlags statics = BindingFlags.NonPublic | BindingFlags.Static;
        if (type.GetField(e.Name, statics) is { } field) return (Delegate?)field.GetValue(null);
        FieldInfo list = type.GetField(char.ToLowerInvariant(e.Name[0]) + e.Name[1..], statics)
                         ?? throw new InvalidOperationException($"{type.Name}.{e.Name} keeps its listeners in no field this test knows");
        Type listType = typeof(EventList<>).MakeGenericType(e.EventHandlerType!);
        if (list.FieldType != listType) throw new InvalidOperationException($"{type.Name}.{list.Name} is not an {listType.Name}");
        object listeners = list.GetValue(null)!;
        int count = (int)listType.GetProperty(nameof(EventList<Action>.Count))!.GetValue(listeners)!;
        PropertyInfo item = listType.GetProperty("Item")!;
        return Delegate.Combine(Enumerable.Range(0, count).Select(i => (Delegate)item.GetValue(listeners, [i])!).ToArray());
    }

    /// <summary>
    /// What the statics of the shell's and the games' classes point at: the running instances behind
    /// the live-instance helpers, and any component, scene object or array of them held directly.
    /// </summary>
    private static IEnumerable<(string Name, object Target)> StaticTargets()
    {
        foreach (Type type in ShellAndGameTypes())
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.FieldType.ContainsGenericParameters || type.ContainsGenericParameters) continue;
                object? value = field.GetValue(null);
                string name = $"{type.Name}.{field.Name}";
                if (value is not null && field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(LiveInstance<>))
                    value = field.FieldType.GetProperty(nameof(LiveInstance<Component>.OrNull))!.GetValue(value);
                if (value is Component or SceneObject) yield return (name, value);
                else if (value is IEnumerable items and not string)
                    foreach (object? item in items)
                        if (item is Component or SceneObject) yield return (name, item);
            }
    }

    private static bool IsDestroyed(object target) => target switch
    {
        Component c => c.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };

    [Fact]
    public void After_every_scene_was_visited_and_left_no_static_event_has_a_listener_and_no_static_points_at_a_destroyed_object()
    {
        using var d = new ArcadeDozen.Runtime.Headless.SceneDriver(ArcadeDozen.Content.BuildOrder.Register);
        for (int i = 0; i < d.World.Scenes.Count; i++)
        {
            d.Start(i).Frames(30);
            // Start a game where there is one to start, so its actors are live when it is left.
            if (d.TryFind("Play Button") is { ActiveInHierarchy: true }) d.Click("Play Button").Frames(30);
            d.World.Scenes.Load(0);
            d.Frame();
        }

        Assert.Contains(StaticEvents(), e => e.Name == "MobileInputs6.Button");
        Assert.All(StaticEvents(), e => Assert.True(e.Listeners is null, $"{e.Name} still has {e.Listeners?.GetInvocationList().Length} listener(s)"));
        Assert.Contains(StaticTargets(), t => t.Name == "SaveManager.live"); // the store lives on
        Assert.All(StaticTargets(), t => Assert.False(IsDestroyed(t.Target), $"{t.Name} still points at the destroyed {t.Target}"));
    }
}
