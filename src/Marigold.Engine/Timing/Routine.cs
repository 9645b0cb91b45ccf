namespace Marigold.Engine.Timing;

/// <summary>A timed sequence under way on a component.</summary>
public sealed class Routine
{
    const double ClockTolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> nesting = new(1);
    readonly Component owner;
    readonly Clock clock;

    Wait wait;
    double dueTime;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> sequence, string? name)
    {
        this.owner = owner;
        clock = owner.Runtime.Clock;
        Name = name;
        nesting.Push(sequence.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    /// <summary>From inside the routine, this takes effect at its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs to the next wait, unless a <paramref name="moment"/> is given and the current wait is not over by then.</summary>
    internal void Resume(Moment? moment = null)
    {
        try
        {
            if (moment is null || IsDue(moment.Value))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            owner.Report(exception);
        }
    }

    bool IsDue(Moment moment)
    {
        if (!IsRunning || wait.Moment != moment)
            return false;
        if (moment != Moment.AfterFrameCalls)
            return true;
        return clock.Frame > waitingSinceFrame && clock.ExactTime + ClockTolerance >= dueTime && (wait.Condition?.Invoke() ?? true);
    }

    void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var sequence))
        {
            if (!sequence.MoveNext())
            {
                nesting.Pop();
            }
            else if (sequence.Current.Inner is { } inner)
            {
                nesting.Push(inner.GetEnumerator());
            }
            else
            {
                wait = sequence.Current;
                dueTime = clock.ExactTime + wait.Duration;
                waitingSinceFrame = clock.Frame;
                return;
            }
        }
        Stop();
    }
}
