namespace Marigold.Game.World;

public sealed partial class SkyCycle
{
    const int HoursPerDay = 24;
    const int HoursPerPhase = 12;
    const int SecondsPerPhase = HoursPerPhase * 3600;
    const float MidnightPitch = 270f;

    /// <summary>Minutes for half a day; from the start on, phases a second.</summary>
    public float solarSpeed = 1f;

    public bool isProgressSolarTime = true;
    public bool clampedSunRotation;

    /// <summary>Falls from 1 at noon to 0 at midnight in the day phase, and rises again in the night phase.</summary>
    public float solarTime = 1f;

    /// <summary>0 to 2, from noon to noon.</summary>
    public float solarTimeFull;

    public bool isNightPhase;
    public bool isPostMeridian;
    public int seconds;
    public int secondsClock, minutesClock, hoursClock;
    public Vector3 mainLightEulerRotation = new(90f, 0f, 0f);

    public void SkipTime(int hour)
    {
        solarTimeFull += hour / (float)HoursPerPhase;
        float inCycle = solarTimeFull % 2f;
        solarTime = MathF.Abs(inCycle - 1f);
        isNightPhase = MathF.Abs(inCycle) >= 1f;
    }

    public void SetTime(int hour, bool isPM)
    {
        float share = Math.Clamp(hour, 0, HoursPerPhase) / (float)HoursPerPhase;
        isPostMeridian = isPM;
        isNightPhase = !isPM;
        solarTime = isPM ? 1f - share : share;
    }

    void AdvanceTime(float elapsed)
    {
        float direction = isNightPhase ? 1f : -1f;
        solarTime += direction * elapsed * solarSpeed;
        solarTimeFull = 1f + direction * solarTime;
        float pitch = MidnightPitch + direction * 180f * solarTime.Clamp01();
        mainLightEulerRotation.X = clampedSunRotation ? MathF.Truncate(pitch) : pitch;
        seconds = isNightPhase ? (int)(solarTime * SecondsPerPhase) + SecondsPerPhase : (int)((1f - solarTime) * SecondsPerPhase);
        isNightPhase = isNightPhase ? solarTime < 1f : solarTime <= 0f;
        isPostMeridian = !isNightPhase;

        // A long frame can carry the solar time past noon, from where the next one counts a moment below zero.
        int sinceNoon = Math.Max(seconds, 0);
        secondsClock = sinceNoon % 60;
        minutesClock = sinceNoon / 60 % 60;
        hoursClock = sinceNoon / 3600 % HoursPerDay;
    }
}
