namespace Marigold.Content.Kit;

/// <summary>Open paths through space, for tubes and sweeps.</summary>
public static class Spline
{
    /// <summary>A smooth path through every given point, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 4)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        for (int i = 0; i < points.Length - 1; i++)
        {
            Vector3 leaving = (points[i + 1] - points[Math.Max(i - 1, 0)]) / 6;
            Vector3 arriving = (points[Math.Min(i + 2, points.Length - 1)] - points[i]) / 6;
            for (int step = 0; step < steps; step++)
                path[i * steps + step] = Cubic(points[i], points[i] + leaving, points[i + 1] - arriving, points[i + 1], (float)step / steps);
        }
        path[^1] = points[^1];
        return path;
    }

    /// <summary>One bend from start to end, pulled toward the middle point.</summary>
    public static Vector3[] Bend(Vector3 start, Vector3 pull, Vector3 end, int steps = 6)
    {
        var path = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
            path[i] = Quadratic(start, pull, end, (float)i / steps);
        return path;
    }

    /// <summary>Straight runs with rounded corners, like bent pipe.</summary>
    public static Vector3[] Rounded(ReadOnlySpan<Vector3> points, float radius, int steps = 3)
    {
        var path = new List<Vector3> { points[0] };
        for (int i = 1; i < points.Length - 1; i++)
            path.AddRange(Bend(Toward(points[i], points[i - 1], radius), points[i], Toward(points[i], points[i + 1], radius), steps));
        path.Add(points[^1]);
        return [.. path];
    }

    internal static Vector3 Quadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);

    internal static Vector3 Cubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Lerp(Quadratic(a, b, c, t), Quadratic(b, c, d, t), t);

    static Vector3 Toward(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, MathF.Min(0.49f, distance / MathF.Max(Vector3.Distance(from, to), 1e-6f)));
}
