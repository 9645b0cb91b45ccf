namespace Marigold.Content.Kit;

/// <summary>Flat closed shapes to extrude, sweep or fill. Those made here run anticlockwise with x right and y up.</summary>
public static class Outline
{
    const float LongestMitre = 3f;

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        Rounded(Rectangle(width, height), radius, steps);

    public static Vector2[] Circle(float radius, int sides = 16) => Squircle(radius, radius, 2, sides);

    /// <summary>An ellipse at a squareness of 2, a diamond at 1, and ever nearer a rectangle above 2.</summary>
    public static Vector2[] Squircle(float halfWidth, float halfHeight, float squareness, int sides = 16)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            points[i] = new Vector2(halfWidth * Bulge(cos, squareness), halfHeight * Bulge(sin, squareness));
        }
        return points;
    }

    /// <summary>An open run of points along a circle, both ends included. Degrees count from +x toward +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 8)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps)));
            points[i] = centre + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / tips);
            points[i] = new Vector2(-sin, cos) * (i % 2 == 0 ? outerRadius : innerRadius);
        }
        return points;
    }

    /// <summary>Replaces every corner by a curve that starts up to <paramref name="radius"/> before it.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, float radius, int steps = 3)
    {
        var points = new Vector2[outline.Length * (steps + 1)];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[i];
            Vector2 start = Toward(corner, outline[(i + outline.Length - 1) % outline.Length], radius);
            Vector2 end = Toward(corner, outline[(i + 1) % outline.Length], radius);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                points[i * (steps + 1) + step] = Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
            }
        }
        return points;
    }

    /// <summary>Moves every edge inward, or outward for a negative distance, whichever way the outline runs.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        float inward = SignedArea(outline) >= 0 ? distance : -distance;
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            Vector2 after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            float agreement = MathF.Max(1 + Vector2.Dot(before, after), 2 / (LongestMitre * LongestMitre));
            points[i] = outline[i] + (before + after) / agreement * inward;
        }
        return points;
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 1; i < outline.Length - 1; i++)
            twice += Turn(outline[0], outline[i], outline[i + 1]);
        return twice / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            Vector2 a = outline[previous];
            Vector2 b = outline[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>A copy that runs the asked way round.</summary>
    public static Vector2[] Wound(ReadOnlySpan<Vector2> outline, bool anticlockwise)
    {
        Vector2[] points = outline.ToArray();
        if (SignedArea(outline) > 0 != anticlockwise)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Stands the outline up across the z axis, as one section of a loft that runs along z.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z, float y = 0) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, point.Y + y, z));

    /// <summary>Lays the outline flat (its y becomes z), as one section of a loft that runs upward.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y, float z = 0) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y + z));

    /// <summary>Stands the outline up as a side view (its x becomes z), as one section of a loft that runs along x.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) =>
        Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));

    /// <summary>Twice the area of a triangle, positive when it turns left.</summary>
    internal static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    internal static float Bulge(float value, float squareness) =>
        MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);

    static Vector2 Toward(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(0.49f, distance / MathF.Max(Vector2.Distance(from, to), 1e-6f)));

    static Vector2 LeftOf(Vector2 edge) => new Vector2(-edge.Y, edge.X) / MathF.Max(edge.Length(), 1e-9f);
}
