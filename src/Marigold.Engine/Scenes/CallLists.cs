/*
 * Keeps one list per phase of the components whose class overrides that phase's method, and calls
 * them as the frame loop reaches each phase. A component is enlisted when it goes live; going dead
 * removes nothing, and the next pass over a list drops it. ListedIn on the component mirrors its
 * list entries, so the two must change together.
 */
using System.Reflection;

namespace Marigold.Engine.Scenes;

/// <summary>The calls that a live component can get.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    AfterFrame = 8,
    Animation = 16,
}

/// <summary>The live components that want each call. One that does not override a call costs nothing in that phase.</summary>
internal sealed class CallLists
{
    static readonly Phase[] Phases = [Phase.Start, Phase.PhysicsStep, Phase.Frame, Phase.Animation, Phase.AfterFrame];
    static readonly Memo<Type, Phase> Overridden =
        new(type => Phases.Where(phase => Overrides(type, $"On{phase}")).Aggregate(Phase.None, (a, b) => a | b));

    readonly Dictionary<Phase, List<Component>> lists = Phases.ToDictionary(phase => phase, _ => new List<Component>());

    public void Enlist(Component component)
    {
        // Switching off and on between passes leaves the old entry in place, so phases already
        // listed are masked out to avoid a double call.
        Phase wanted = Overridden[component.GetType()] & ~component.ListedIn;
        if (component.HasStarted)
            wanted &= ~Phase.Start;

        component.ListedIn |= wanted;
        foreach (Phase phase in Phases)
        {
            if ((wanted & phase) != 0)
                lists[phase].Add(component);
        }
    }

    /// <summary>Starts whatever has gone live, and then whatever those starts bring to life.</summary>
    public void StartNewcomers()
    {
        List<Component> waiting = lists[Phase.Start];
        while (waiting.Count > 0)
        {
            Component[] batch = [.. waiting.OrderBy(component => component.StartOrder)];
            waiting.Clear();
            foreach (Component component in batch)
            {
                // Cleared even if the component is no longer live, so that Enlist can queue its
                // start again later.
                component.ListedIn &= ~Phase.Start;
                if (component.IsLive)
                    component.Start();
            }
        }
    }

    public void Invoke(Phase phase)
    {
        StartNewcomers();

        List<Component> list = lists[phase];
        // Components enlisted during the pass land beyond count and wait for the next one.
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (!component.IsLive)
            {
                component.ListedIn &= ~phase;
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;

            // One switched off before its start and on again mid-pass can still be in this list,
            // but must start first.
            if ((component.ListedIn & Phase.Start) == 0)
                Call(component, phase);
        }
        // Closes the gap but keeps late arrivals: with 5 entries, 2 of them dead, and 1 added
        // meanwhile, indexes 3 and 4 go.
        list.RemoveRange(kept, count - kept);
    }

    static void Call(Component component, Phase phase)
    {
        try
        {
            component.Call(phase);
        }
        catch (Exception exception)
        {
            component.Report(exception);
        }
    }

    /// <summary>
    /// Finds the method by name, so a phase and its On method must be renamed together.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
