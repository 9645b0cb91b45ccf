namespace Marigold.Game.World;

/// <summary>Something that is there between two hours of the sky's clock.</summary>
public sealed record SkyCycleTimedEvent
{
    public Entity go;
    public float enableTime;
    public float disableTime;

    /// <summary>Whether the manager last switched it on.</summary>
    public bool isActive;
}

/// <summary>Switches things on and off as the sky's clock passes their hours.</summary>
public sealed class TimedEventManager : Component
{
    public SkyCycleTimedEvent[] events = [];
    public SkyCycle? skyCycle;

    protected override void OnCreated() => skyCycle = Scene.Find<SkyCycle>();

    protected override void OnFrame()
    {
        foreach (SkyCycleTimedEvent timed in events)
        {
            if (skyCycle!.hoursClock == (timed.isActive ? timed.disableTime : timed.enableTime))
                timed.go.Active = timed.isActive = !timed.isActive;
        }
    }
}
