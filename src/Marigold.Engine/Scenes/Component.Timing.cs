namespace Marigold.Engine.Scenes;

public abstract partial class Component
{
    List<Routine>? routines;
    List<DelayedCall>? delayedCalls;

    /// <summary>Runs a sequence up to its first wait now, and the rest over time. On an inactive entity it does not run at all.</summary>
    public Routine Run(IEnumerable<Wait> sequence, string? name = null)
    {
        var routine = new Routine(this, sequence, name);
        if (retiring || !Entity.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Runtime.Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops every routine that was run under this name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        if (routines is null)
            return;

        foreach (Routine routine in routines)
        {
            if (name is null || routine.Name == name)
                routine.Stop();
        }
    }

    /// <summary>Calls a method after so many scaled seconds, even if the entity is inactive by then.</summary>
    public void After(float seconds, Action method) => Schedule(method, seconds, interval: null);

    public void Every(float interval, Action method, float firstAfter = 0f) => Schedule(method, firstAfter, interval);

    /// <summary>Cancels every delayed or repeating call of the method.</summary>
    public void Cancel(Action method)
    {
        while (FindPending(method) is { } call)
            call.Cancel();
    }

    public bool IsPending(Action method) => FindPending(method) is not null;

    public void CancelAll() => delayedCalls?.ForEach(static call => call.Cancel());

    DelayedCall? FindPending(Action method)
    {
        for (int i = 0; i < delayedCalls?.Count; i++)
        {
            if (delayedCalls[i].IsPending && delayedCalls[i].Action == method)
                return delayedCalls[i];
        }
        return null;
    }

    void Schedule(Action method, float delay, float? interval)
    {
        if (retiring)
            return;

        var call = new DelayedCall(this, method, Clock.ExactTime + delay, interval);
        delayedCalls ??= [];
        delayedCalls.RemoveAll(static old => !old.IsPending);
        delayedCalls.Add(call);
        Runtime.Scheduler.Add(call);
    }
}
