/*
 * Steps an iterator of waits from one wait to the next, with nested sequences on a stack whose top
 * is the one running. Resume goes on at once, while ResumeIfDue first asks IsDue. Both pass
 * through GoOn, which ends the routine and reports to its owner if the sequence or a condition
 * throws.
 */
namespace Marigold.Engine.Timing;

/// <summary>A timed sequence under way on a component.</summary>
public sealed class Routine
{
    /// <summary>
    /// The clock adds up rounded frame lengths, so a wait could miss its end by a hair and cost
    /// another frame.
    /// </summary>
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

    /// <summary>Runs to the next wait.</summary>
    internal void Resume() => GoOn(whenDue: false);

    /// <summary>Runs to the next wait if the current one is over.</summary>
    internal void ResumeIfDue() => GoOn(whenDue: true);

    void GoOn(bool whenDue)
    {
        try
        {
            if (!whenDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            owner.Report(exception);
        }
    }

    /// <summary>
    /// The frame test holds back a wait of zero length until the next frame. The condition comes
    /// last, so it isn't called before the time is up.
    /// </summary>
    bool IsDue() =>
        IsRunning && clock.Frame > waitingSinceFrame && clock.ExactTime + ClockTolerance >= dueTime && (wait.Condition?.Invoke() ?? true);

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
                // The loop enters the inner sequence at once, and later returns to the outer one,
                // without losing a frame.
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
