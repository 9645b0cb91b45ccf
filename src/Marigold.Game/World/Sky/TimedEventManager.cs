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
    const float HoursPerDay = 24f;

    public SkyCycleTimedEvent[] events = [];
    public SkyCycle? skyCycle;

    bool placed;

    protected override void OnCreated() => skyCycle = Scene.Find<SkyCycle>();

    protected override void OnFrame()
    {
        // A world that starts at a random hour, as after a death, shows at once what belongs to that hour.
        if (!placed)
        {
            placed = true;
            foreach (SkyCycleTimedEvent timed in events)
                timed.go.Active = timed.isActive = IsDue(timed, skyCycle!.hoursClock);
            return;
        }

        foreach (SkyCycleTimedEvent timed in events)
        {
            if (skyCycle!.hoursClock == (timed.isActive ? timed.disableTime : timed.enableTime))
                timed.go.Active = timed.isActive = !timed.isActive;
        }
    }

    /// <summary>Whether the hour lies from the event's switching on up to its switching off, which it may cross midnight to reach.</summary>
    static bool IsDue(SkyCycleTimedEvent timed, int hour)
    {
        // A fractional hour is never matched, and equal hours only flicker: neither starts on.
        if (timed.enableTime != MathF.Floor(timed.enableTime) || timed.enableTime == timed.disableTime)
            return false;
        float lasts = Wrap(timed.disableTime - timed.enableTime);
        return Wrap(hour - timed.enableTime) < lasts;
    }

    static float Wrap(float hours) => (hours % HoursPerDay + HoursPerDay) % HoursPerDay;
}
