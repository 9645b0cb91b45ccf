namespace Marigold.Engine.Timing;

/// <summary>A call that a component has asked for later, once or at an interval.</summary>
internal sealed class DelayedCall(Component owner, Action action, double dueTime, float? interval)
{
    double dueTime = dueTime;

    public Action Action => action;
    public bool IsPending { get; private set; } = true;

    public void Cancel() => IsPending = false;

    public void MakeIfDue(double now)
    {
        if (!IsPending || now < dueTime)
            return;

        IsPending = interval is not null;
        dueTime = Math.Max(dueTime + (interval ?? 0f), now);
        try
        {
            action();
        }
        catch (Exception exception)
        {
            owner.Report(exception);
        }
    }
}
