using System.Reflection;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class StaticEventTests
{
    /// <summary>Every static event of the shell's and the games' classes, with its current listeners.</summary>
    internal static IEnumerable<(string Name, Delegate? Listeners)> StaticEvents()
    {
        Assembly[] assemblies = [typeof(SaveManager).Assembly, Assembly.Load("ArcadeDozen.Games")];
        foreach (Type type in assemblies.SelectMany(a => a.GetTypes()))
            foreach (EventInfo e in type.GetEvents(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                FieldInfo field = type.GetField(e.Name, BindingFlags.NonPublic | BindingFlags.Static)
                                  ?? throw new InvalidOperationException($"{type.Name}.{e.Name} is not a field-like event");
                yield return ($"{type.Name}.{e.Name}", (Delegate?)field.GetValue(null));
            }
    }

    [Fact]
    public void No_static_event_keeps_a_listener_after_every_scene_of_the_build_was_visited_and_left()
    {
        using var d = new ArcadeDozen.Runtime.Headless.SceneDriver(ArcadeDozen.Content.BuildOrder.Register);
        for (int i = 0; i < d.World.Scenes.Count; i++)
        {
            d.Start(i).Frames(30);
            d.World.Scenes.Load(0);
            d.Frame();
        }

        Assert.Contains(StaticEvents(), e => e.Name == "MobileInputs6.Button");
        Assert.All(StaticEvents(), e => Assert.True(e.Listeners is null, $"{e.Name} still has {e.Listeners?.GetInvocationList().Length} listener(s)"));
    }
}
