namespace Marigold.Engine.Timing;

/// <summary>Keeps every routine and delayed call of a game, and runs them in the order they were made.</summary>
internal sealed class Scheduler(Clock clock)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(DelayedCall call) => calls.Add(call);

    /// <summary>Takes each routine whose wait is over on to its next wait, and lets go of those that have ended.</summary>
    public void ResumeRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void MakeDelayedCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].MakeIfDue(clock.ExactTime);

        calls.RemoveAll(static call => !call.IsPending);
    }
}
