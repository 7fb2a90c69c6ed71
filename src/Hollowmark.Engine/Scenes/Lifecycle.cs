/*
 * Keeps the lists that drive components. Enlist queues an unstarted component and puts it in the
 * list of each phase that its type handles; Tick starts the queued ones, then runs one phase's
 * list and drops those no longer running. Component.Listed mirrors the lists with one bit for each
 * phase, so that a component is not listed twice. Destruction has its own list, which DestroyLater
 * fills and DestroyDue works off as entries fall due.
 */
using System.Reflection;

namespace Hollowmark.Engine;

/// <summary>
/// The values serve both as indices into ticking and as bit numbers in Component.Listed, so they
/// must run from 0 without gaps.
/// </summary>
internal enum TickPhase
{
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>Starts, ticks and destroys components, in the order in which they first ran.</summary>
internal static class Lifecycle
{
    static readonly List<Component>[] ticking =
    [
        [],
        [],
        [],
    ];
    static readonly Dictionary<Type, int> phasesByType = [];
    static readonly Queue<Component> unstarted = [];
    static readonly List<(EngineObject Target, float Due)> doomed = [];

    public static void Refresh(List<Component> components)
    {
        // OrderBy is stable: with orders 0, -1, 0 the second goes first, then the first and third
        // as they came.
        var ordered = components.Exists(c => c.TickOrder != 0) ? [.. components.OrderBy(c => c.TickOrder)] : components;
        foreach (var component in ordered)
            component.Refresh();
    }

    public static void Enlist(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);
        // With phases 6 and Listed 2 only 4 is missing, so the component joins LateFrame and keeps
        // its place in Frame.
        var missing = PhasesOf(component.GetType()) & ~component.Listed;
        for (var phase = 0; phase < ticking.Length; phase++)
        {
            if ((missing & 1 << phase) != 0)
                ticking[phase].Add(component);
        }
        component.Listed |= missing;
    }

    public static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Tick(TickPhase phase)
    {
        StartNewcomers();
        var list = ticking[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~(1 << (int)phase);
                continue;
            }
            // As kept never passes i, this overwrites no entry still to be read. What a callback
            // enlists lands at the end, within reach of this loop.
            list[kept++] = component;
            try
            {
                if (component.Started)
                    component.Tick(phase);
            }
            catch (Exception exception)
            {
                Log.Error(exception, component);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public static void DestroyLater(EngineObject target, float delay)
    {
        if (target is SceneObject { IsTemplate: true } or Component { Object.IsTemplate: true })
            Log.Warning($"{target} belongs to a template and stays.");
        else
            doomed.Add((target, delay > 0 ? Clock.Time + delay : float.NegativeInfinity));
    }

    public static void DestroyDue()
    {
        var kept = 0;
        // Count is read afresh, so what a DestroyNow dooms without delay goes in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            var entry = doomed[i];
            if (entry.Due <= Clock.Time)
                entry.Target.DestroyNow();
            else if (!entry.Target.IsDestroyed)
                doomed[kept++] = entry;
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    public static void Reset()
    {
        Array.ForEach(ticking, list => list.Clear());
        unstarted.Clear();
        doomed.Clear();
    }

    static int PhasesOf(Type type)
    {
        if (phasesByType.TryGetValue(type, out var phases))
            return phases;
        foreach (var phase in Enum.GetValues<TickPhase>())
        {
            // A callback still declared by Component was not overridden, and its phase is left
            // out: overriding only OnFrame gives 2.
            var callback = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (callback?.DeclaringType != typeof(Component))
                phases |= 1 << (int)phase;
        }
        return phasesByType[type] = phases;
    }
}
