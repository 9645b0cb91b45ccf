namespace Marigold.Engine.Rendering;

/// <summary>
/// How steeply the roofs rise round a point, by bearing and by distance. In a street this hides most of the city.
/// It errs only one way: it may call a hidden thing visible, never the reverse.
/// </summary>
public sealed class Skyline
{
    const int Bearings = 512;
    const int Rings = 20;
    const float FirstRing = 16f;
    const float RingGrowth = 1.22f;

    static readonly float[] RingStarts = [.. Enumerable.Range(0, Rings).Select(ring => FirstRing * MathF.Pow(RingGrowth, ring))];
    static readonly Vector2[] Directions = [.. Enumerable.Range(0, Bearings).Select(DirectionOf)];

    /// <summary>For each ring and bearing, the steepest rise over run of any wall that is nearer than the ring.</summary>
    readonly float[] slopes = new float[Rings * Bearings];

    Vector3 eye;

    public void Survey(Vector3 from, in Frustum view, ReadOnlySpan<Occluder> occluders)
    {
        eye = from;
        Array.Clear(slopes);
        foreach (ref readonly Occluder occluder in occluders)
        {
            if (occluder.Top > eye.Y && view.Touches(occluder.Bounds))
                Add(occluder);
        }
        for (int i = Bearings; i < slopes.Length; i++)
            slopes[i] = MathF.Max(slopes[i], slopes[i - Bearings]);
    }

    public bool Hides(in Bounds bounds)
    {
        float distance = Vector2.Distance(bounds.ClosestPoint(eye).XZ(), eye.XZ());
        int ring = RingBeyond(distance) - 1;
        if (ring < 0)
            return false;

        float slope = MathF.Max((bounds.Max.Y - eye.Y) / distance, 0f);
        var (first, last) = BearingsOf((bounds.Centre - eye).XZ(), new Vector2(bounds.HalfSize.X, 0f), new Vector2(0f, bounds.HalfSize.Z));
        for (int bearing = (int)MathF.Floor(first); bearing <= last; bearing++)
        {
            if (slopes[ring * Bearings + (bearing & Bearings - 1)] <= slope)
                return false;
        }
        return true;
    }

    void Add(in Occluder box)
    {
        var (sin, cos) = MathF.SinCos(box.Yaw * Scalar.ToRadians);
        Vector2 right = new(cos, -sin), ahead = new(sin, cos), centre = box.Centre - eye.XZ();
        var local = new Vector2(Vector2.Dot(centre, right), Vector2.Dot(centre, ahead));
        if (Vector2.LessThanOrEqualAll(Vector2.Abs(local), box.HalfSize + Vector2.One))
            return;

        var (first, last) = BearingsOf(centre, right * box.HalfSize.X, ahead * box.HalfSize.Y);
        float before = 0f;
        for (int edge = (int)MathF.Ceiling(first); edge <= last; edge++)
        {
            Vector2 direction = Directions[edge & Bearings - 1];
            var along = new Vector2(Vector2.Dot(direction, right), Vector2.Dot(direction, ahead));
            Vector2 entries = (local - Vector2.CopySign(box.HalfSize, along)) / along;
            float entry = MathF.Max(entries.X, entries.Y);

            // A box is convex, so between two bearings its wall is nowhere further than at one of them.
            float wall = MathF.Max(entry, before);
            if (before > 0f && RingBeyond(wall) is < Rings and int ring)
            {
                ref float slope = ref slopes[ring * Bearings + (edge - 1 & Bearings - 1)];
                slope = MathF.Max(slope, (box.Top - eye.Y) / wall);
            }
            before = entry;
        }
    }

    static int RingBeyond(float distance)
    {
        int ring = 0;
        while (ring < Rings && RingStarts[ring] <= distance)
            ring++;
        return ring;
    }

    /// <summary>The span of a rectangle that does not hold the eye. It may run below zero or past a full turn.</summary>
    static (float First, float Last) BearingsOf(Vector2 centre, Vector2 right, Vector2 ahead)
    {
        float middle = BearingOf(centre);
        var corners = new Vector4(
            BearingOf(centre + right + ahead), BearingOf(centre + right - ahead),
            BearingOf(centre - right + ahead), BearingOf(centre - right - ahead));
        corners -= Vector4.Round((corners - new Vector4(middle)) / Bearings) * Bearings;
        return (MathF.Min(MathF.Min(corners.X, corners.Y), MathF.Min(corners.Z, corners.W)),
            MathF.Max(MathF.Max(corners.X, corners.Y), MathF.Max(corners.Z, corners.W)));
    }

    // Bearings are measured round a diamond instead of a circle: the same order, without an arc tangent.
    static float BearingOf(Vector2 direction)
    {
        float across = direction.X / (MathF.Abs(direction.X) + MathF.Abs(direction.Y));
        return (direction.Y >= 0f ? 1f - across : 3f + across) * (Bearings / 4f);
    }

    static Vector2 DirectionOf(int bearing)
    {
        float quarters = bearing * 4f / Bearings;
        float across = quarters <= 2f ? 1f - quarters : quarters - 3f;
        return Vector2.Normalize(new Vector2(across, (quarters <= 2f ? 1f : -1f) * (1f - MathF.Abs(across))));
    }
}
