using System.Collections.Concurrent;
using System.Reflection;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Moves components through created / activated / deactivated / destroyed and keeps the
/// frame and fixed step lists. Every call into game code goes through <see cref="Call"/> so a
/// throwing behaviour is reported with its object and step.
/// </summary>
internal sealed class Lifecycle(GameWorld world)
{
    internal readonly UpdateList<Behaviour> FrameSteps = new(static b => ref b.FrameSlot);
    internal readonly UpdateList<Behaviour> FixedSteps = new(static b => ref b.FixedSlot);
    private readonly List<Behaviour> _pendingStarts = new(64);

    internal enum Step { Create, Activate, Deactivate, Start, Frame, FixedStep, Destroy }

    /// <summary>An object finished building: it joins the lifecycle, and if active its components wake.</summary>
    public void Birth(SceneObject o)
    {
        o.IsBorn = true;
        world.Tags.Add(o);
        if (o.ActiveInHierarchy)
        {
            Wake(o);
            return;
        }
        var components = o.Components;
        for (int i = 0; i < components.Count; i++) components[i].Prepare();
    }

    public void ActivityChanged(SceneObject o, bool active)
    {
        if (active) Wake(o);
        else Sleep(o);
    }

    private void Wake(SceneObject o)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is { IsCreated: true, IsDestroyed: false } c) c.OnObjectWaking();
        // A hook may turn the object off again: the components after it then wait for the next wake.
        for (int i = 0; i < components.Count && o.ActiveInHierarchy; i++)
        {
            Component c = components[i];
            if (c.IsDestroyed) continue;
            EnsureCreated(c);
            if (!o.ActiveInHierarchy) return;
            RefreshLive(c);
        }
    }

    private void Sleep(SceneObject o)
    {
        var components = o.Components;
        // A hook may turn the object on again; the wake that did so has set the rest right.
        for (int i = 0; i < components.Count && !o.ActiveInHierarchy; i++)
        {
            Component c = components[i];
            if (c is Behaviour b) world.Scheduler.StopEverything(b);
            RefreshLive(c);
        }
    }

    public void ComponentAdded(Component c)
    {
        if (!c.Owner.ActiveInHierarchy)
        {
            c.Prepare();
            return;
        }
        EnsureCreated(c);
        RefreshLive(c);
    }

    private void EnsureCreated(Component c)
    {
        if (c.IsCreated) return;
        c.MarkCreated();
        Call(c, Step.Create);
    }

    public void RefreshLive(Component c)
    {
        bool should = c.ShouldBeLive && c.IsCreated;
        if (should == c.IsLive) return;
        c.MarkLive(should);
        if (should)
        {
            if (c is Behaviour b)
            {
                BehaviourSteps steps = BehaviourSteps.Of(b.GetType());
                if (steps.Frame) FrameSteps.Add(b);
                if (steps.Fixed) FixedSteps.Add(b);
                if (!b.IsStarted) _pendingStarts.Add(b);
            }
            Call(c, Step.Activate);
        }
        else
        {
            if (c is Behaviour b)
            {
                FrameSteps.Remove(b);
                FixedSteps.Remove(b);
            }
            Call(c, Step.Deactivate);
        }
    }

    public void RunPendingStarts()
    {
        // Starts may activate more objects; those are started in the same pass.
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            Behaviour b = _pendingStarts[i];
            if (b.IsStarted || !b.IsLive) continue;
            b.IsStarted = true;
            Call(b, Step.Start);
        }
        _pendingStarts.Clear();
    }

    public void RunFrameSteps(long frame) => Run(FrameSteps, Step.Frame, frame);
    public void RunFixedSteps(long fixedIndex) => Run(FixedSteps, Step.FixedStep, fixedIndex);

    private void Run(UpdateList<Behaviour> list, Step step, long stamp)
    {
        list.BeginIteration();
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                Behaviour? b = list[i];
                if (b is null || !b.IsStarted) continue;
                // A behaviour re-activated during this pass sits at the end of the list too: call it once.
                ref long last = ref step == Step.Frame ? ref b.LastFrame : ref b.LastFixed;
                if (last == stamp) continue;
                last = stamp;
                Call(b, step);
            }
        }
        finally
        {
            // A strict error leaves the pass early; the list must still close its holes.
            list.EndIteration();
        }
    }

    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b) world.Scheduler.StopEverything(b);
        c.MarkDestroyed();
        RefreshLive(c);
        if (c.IsCreated) Call(c, Step.Destroy);
        c.LiveSlot?.Release(c);
    }

    public void Call(Component c, Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: c.OnCreate(); break;
                case Step.Activate: c.OnActivate(); break;
                case Step.Deactivate: c.OnDeactivate(); break;
                case Step.Destroy: c.OnDestroy(); break;
                case Step.Start: ((Behaviour)c).OnStart(); break;
                case Step.Frame: ((Behaviour)c).OnFrame(); break;
                case Step.FixedStep: ((Behaviour)c).OnFixedStep(); break;
            }
        }
        catch (Exception e) when (e is not BehaviourException)
        {
            world.Errors.Report(c, step.ToString(), e);
        }
    }

    /// <summary>Finds which steps a behaviour type asks for ahead of its first activation.</summary>
    internal static void LookUpSteps(Type behaviourType) => BehaviourSteps.Of(behaviourType);

    /// <summary>Which steps a behaviour type asks for, found once per type.</summary>
    private readonly record struct BehaviourSteps(bool Frame, bool Fixed)
    {
        private static readonly ConcurrentDictionary<Type, BehaviourSteps> Cache = new();

        public static BehaviourSteps Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourSteps(
            Overrides(t, nameof(Behaviour.OnFrame)), Overrides(t, nameof(Behaviour.OnFixedStep))));

        private static bool Overrides(Type t, string method) =>
            t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Behaviour);
    }
}
