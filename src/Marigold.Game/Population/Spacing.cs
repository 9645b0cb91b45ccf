namespace Marigold.Game.Population;

/// <summary>How people on foot keep a gap between them, instead of running into one another and standing in one clump.</summary>
public static class Spacing
{
    /// <summary>
    /// The push away from someone nearer than <paramref name="room"/>, middle to middle, along the ground: the nearer they are,
    /// the harder, up to one on the same spot. Zero when there is room.
    /// </summary>
    public static Vector3 Away(Vector3 from, Vector3 other, float room, Dice dice)
    {
        Vector3 offset = (from - other).Flat();
        float apart = offset.Length();
        if (apart >= room)
            return Vector3.Zero;

        // Two put down on the very same spot each step off whichever way.
        Vector3 way = apart > 0.01f ? offset / apart : Quaternion.Yaw(dice.Range(0f, 360f)) * Vector3.Forward;
        return way * (1f - apart / room);
    }

    /// <summary>The sum of several pushes, no harder than one.</summary>
    public static Vector3 Capped(Vector3 away) => away.Length() > 1f ? away.Normalized() : away;
}
