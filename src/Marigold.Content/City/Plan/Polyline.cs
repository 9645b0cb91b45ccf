namespace Marigold.Content.City;

/// <summary>A line through map points, measured by the distance along it. A closed one repeats its first point at the end.</summary>
public sealed class Polyline
{
    const float SamePoint = 0.05f;

    readonly float[] distances;

    public Polyline(IEnumerable<Vector2> points)
    {
        var kept = new List<Vector2>();
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > SamePoint)
                kept.Add(point);
        }

        Points = [.. kept];
        distances = new float[Points.Length];
        for (var i = 1; i < Points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(Points[i - 1], Points[i]);
    }

    public Vector2[] Points { get; }

    /// <summary>The lines that this one continues and is continued by, so that strips along them meet without a gap.</summary>
    public Polyline? Leading { get; init; }

    public Polyline? Trailing { get; init; }
    public float Length => distances[^1];
    public Vector2 Start => Points[0];
    public Vector2 End => Points[^1];
    public bool IsClosed => Points.Length > 2 && Vector2.Distance(Start, End) <= SamePoint;

    public static Polyline Closed(IReadOnlyList<Vector2> outline) => new([.. outline, outline[0]]);

    /// <summary>A smooth bend that leaves one point and reaches another, each in a given direction; an arc where that fits.</summary>
    public static Polyline Bend(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, int steps)
    {
        const float ArcHandle = 0.5523f;
        var turn = MapMaths.Cross(leaving, arriving);
        var span = Vector2.Distance(from, to);
        var (lead, tail) = (span / 3, span / 3);
        if (MathF.Abs(turn) > 0.4f)
        {
            lead = (MapMaths.Cross(to - from, arriving) / turn).Clamp(0, span) * ArcHandle;
            tail = (MapMaths.Cross(leaving, to - from) / turn).Clamp(0, span) * ArcHandle;
        }
        else if (MathF.Abs(MapMaths.Cross(to - from, leaving)) < SamePoint)
        {
            return new Polyline([from, to]);
        }

        var (second, third) = (from + leaving * lead, to - arriving * tail);
        return new Polyline(Enumerable.Range(0, steps + 1).Select(step =>
        {
            var t = step / (float)steps;
            var s = 1 - t;
            return s * s * s * from + 3 * s * s * t * second + 3 * s * t * t * third + t * t * t * to;
        }));
    }

    public float DistanceAt(int index) => distances[index];

    public Vector2 At(float distance)
    {
        var i = SegmentAt(distance);
        return Vector2.Lerp(Points[i], Points[i + 1], (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }

    /// <summary>The point some way along, moved to the right of the line.</summary>
    public Vector2 At(float distance, float right) => At(distance) + DirectionAt(distance).Rightward() * right;

    public Vector2 DirectionAt(float distance) => Direction(SegmentAt(distance));

    /// <summary>The stretch between two distances. It runs straight on past either end.</summary>
    public Polyline Slice(float from, float to) =>
        new([At(from), .. Points.Where((_, i) => distances[i] > from + 1 && distances[i] < to - 1), At(to)]);

    public Polyline Reversed() => new(Enumerable.Reverse(Points));

    /// <summary>The parallel line to the right, or to the left for a negative distance.</summary>
    public Polyline Offset(float right) => new(Points.Select((point, i) => point + SideAt(i) * right));

    /// <summary>The step that moves a corner one unit to the right of both its segments.</summary>
    public Vector2 SideAt(int index)
    {
        var last = Points.Length - 2;
        var before = index > 0 ? Direction(index - 1) : Leading?.DirectionAt(Leading.Length) ?? Direction(IsClosed ? last : 0);
        var after = index <= last ? Direction(index) : Trailing?.DirectionAt(0) ?? Direction(IsClosed ? 0 : last);
        return (before + after).Rightward() / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>The same line with extra points, so that no segment is longer than asked.</summary>
    public Polyline Subdivided(float longest) => new(Points.SkipLast(1).SelectMany((point, i) =>
    {
        var pieces = (int)MathF.Ceiling((distances[i + 1] - distances[i]) / longest);
        return Enumerable.Range(0, pieces).Select(piece => point.Blend(Points[i + 1], piece / (float)pieces));
    }).Append(End));

    /// <summary>Distances at even gaps of about <paramref name="spacing"/>, with half a gap left at each end.</summary>
    public IEnumerable<float> Stations(float spacing)
    {
        var count = (Length / spacing).RoundToInt();
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count);
    }

    /// <summary>Where along the line a point is nearest, and how far to the right of it the point lies.</summary>
    public (float Along, float Right) Locate(Vector2 point)
    {
        var (nearest, along, side) = (float.MaxValue, 0f, 0f);
        for (var i = 0; i < Points.Length - 1; i++)
        {
            var length = distances[i + 1] - distances[i];
            var direction = (Points[i + 1] - Points[i]) / length;
            var ahead = Vector2.Dot(point - Points[i], direction).Clamp(0, length);
            var away = point - Points[i] - direction * ahead;
            if (away.LengthSquared() < nearest)
                (nearest, along, side) = (away.LengthSquared(), distances[i] + ahead, Vector2.Dot(away, direction.Rightward()));
        }

        return (along, MathF.CopySign(MathF.Sqrt(nearest), side));
    }

    public float DistanceTo(Vector2 point) => MathF.Abs(Locate(point).Right);

    Vector2 Direction(int segment) => (Points[segment + 1] - Points[segment]).Normalized();

    int SegmentAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Points.Length - 2);
    }
}
