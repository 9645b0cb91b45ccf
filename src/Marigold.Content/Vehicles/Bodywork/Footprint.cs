namespace Marigold.Content.Vehicles;

/// <summary>
/// The right half of a shape seen from above: straight sides between a rounded nose and a rounded tail.
/// A station names a place on it: 0 the middle of the nose, 1 to 2 the side, 3 the middle of the tail.
/// </summary>
readonly record struct Footprint(float HalfWidth, float Front, float Rear, float NoseDepth, float TailDepth, float Squareness)
{
    public const float Nose = 0f;
    public const float SideStart = 1f;
    public const float SideEnd = 2f;
    public const float Tail = 3f;

    const float QuarterTurn = MathF.PI / 2;

    float SideFront => Front - NoseDepth;
    float SideRear => Rear + TailDepth;

    /// <summary>The point at a station, as (x, z). Stations just beyond the ends cross to the left half.</summary>
    public Vector2 At(float station)
    {
        if (station < SideStart)
            return Corner(station) * new Vector2(HalfWidth, NoseDepth) + new Vector2(0, SideFront);
        if (station > SideEnd)
            return Corner(Tail - station) * new Vector2(HalfWidth, -TailDepth) + new Vector2(0, SideRear);
        return new Vector2(HalfWidth, float.Lerp(SideFront, SideRear, station - SideStart));
    }

    /// <summary>A smaller footprint whose straight sides start and end where this one's do.</summary>
    public Footprint Inset(float side, float nose, float tail) =>
        new(HalfWidth - side, Front - nose, Rear + tail, NoseDepth - nose, TailDepth - tail, Squareness);

    public float OnNose(float x) => MathF.Atan2(x / HalfWidth, Across(x / HalfWidth)) / QuarterTurn;

    public float OnTail(float x) => Tail - OnNose(x);

    public float OnSide(float z)
    {
        if (z > SideFront)
            return OnNose(HalfWidth * Across((z - SideFront) / NoseDepth));
        if (z < SideRear)
            return OnTail(HalfWidth * Across((SideRear - z) / TailDepth));
        return SideStart + z.FractionBetween(SideFront, SideRear);
    }

    public float HalfWidthAt(float z) => At(OnSide(z)).X;

    float Across(float fraction) => MathF.Pow(1 - MathF.Pow(fraction.Clamp01(), Squareness), 1 / Squareness);

    Vector2 Corner(float fraction)
    {
        var (sin, cos) = MathF.SinCos(fraction * QuarterTurn);
        float size = MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness);
        return new Vector2(sin, cos) * MathF.Pow(size, -1 / Squareness);
    }
}
