/*
 * Shared helpers for the runtime tests: one wraps scene-building delegates in a driver, the other
 * is a behaviour that logs its lifecycle calls as text that tests compare in order.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Runtime;

/// <summary>Small scenes built in code for runtime tests.</summary>
internal static class TestScenes
{
    /// <summary>
    /// Registration order gives the numbers tests pass to Start and Load: the first delegate is
    /// scene 0, and the further ones follow from 1.
    /// </summary>
    public static SceneDriver Driver(Action<GameWorld> scene, params Action<GameWorld>[] more)
    {
        return new SceneDriver(scenes =>
        {
            scenes.Register(new SceneDefinition("test", scene));
            foreach (var extra in more) scenes.Register(new SceneDefinition("extra", extra));
        });
    }
}

/// <summary>Writes each lifecycle call into a shared log.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Must be set when the component is made, since the hooks write to it without a null check.
    /// </summary>
    public List<string> log = null!;
    public string id = "r";
    /// <summary>
    /// Turned off where a test compares the whole log, so the number of frames run does not matter.
    /// </summary>
    public bool recordSteps = true;

    private void Note(string what) => log.Add($"{id}:{what}");
    protected override void OnCreate() => Note("created");
    protected override void OnActivate() => Note("activated");
    protected override void OnDeactivate() => Note("deactivated");
    protected override void OnStart() => Note("started");
    protected override void OnDestroy() => Note("destroyed");
    protected override void OnFrame() { if (recordSteps) Note("frame"); }
    protected override void OnFixedStep() { if (recordSteps) Note("fixed"); }
}
