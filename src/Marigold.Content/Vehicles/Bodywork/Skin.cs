using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>A curved surface. Its outside is the side that (along u) × (along v) points to.</summary>
delegate Vector3 Curved(float u, float v);

/// <summary>Cuts pieces from a curved surface. They take its true normals, so neighbouring panels shade as one.</summary>
static class Skin
{
    const float Probe = 0.01f;

    public static Vector3 NormalOf(Curved surface, float u, float v)
    {
        Vector3 alongU = (surface(u + Probe, v) - surface(u - Probe, v)).Normalized();
        Vector3 alongV = (surface(u, v + Probe) - surface(u, v - Probe)).Normalized();
        Vector3 normal = Vector3.Cross(alongU, alongV).Normalized();
        return normal == Vector3.Zero ? Vector3.Up : normal;
    }

    /// <summary>The piece between columns of u, each with equally many v. Both rise. An inside piece faces the other way.</summary>
    public static void Patch(
        this MeshBuilder builder, Curved surface, float[] us, Func<float, float[]> vsAt, float lift = 0f, bool inside = false)
    {
        int first = builder.VertexCount;
        float[] previous = [];
        foreach (float u in us)
        {
            float[] vs = vsAt(u);
            int column = builder.VertexCount;
            foreach (float v in vs)
            {
                Vector3 normal = NormalOf(surface, u, v);
                builder.AddVertex(surface(u, v) + normal * lift, inside ? -normal : normal);
            }
            for (int row = 0; column > first && row < vs.Length - 1; row++)
            {
                int before = column - vs.Length + row;
                if (vs[row + 1] > vs[row])
                    Face(before, column + row, column + row + 1);
                if (previous[row + 1] > previous[row])
                    Face(before, column + row + 1, before + 1);
            }
            previous = vs;
        }

        void Face(int a, int b, int c) => builder.AddTriangle(a, inside ? c : b, inside ? b : c);
    }

    /// <summary>A narrow line drawn on the surface through (u, v) points: shut lines and window seals.</summary>
    public static void Line(this MeshBuilder builder, Curved surface, IEnumerable<Vector2> through, float width, float lift = 0.012f)
    {
        Vector2[] path = [.. through];
        Vector3[] points = Array.ConvertAll(path, point => surface(point.X, point.Y));
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 normal = NormalOf(surface, path[i].X, path[i].Y);
            Vector3 heading = (points[Math.Min(i + 1, path.Length - 1)] - points[i]).Normalized()
                + (points[i] - points[Math.Max(i - 1, 0)]).Normalized();
            Vector3 side = Vector3.Cross(normal, heading).Normalized() * (width / 2);
            int left = builder.AddVertex(points[i] + normal * lift - side, normal);
            builder.AddVertex(points[i] + normal * lift + side, normal);
            if (i > 0)
                builder.AddQuad(left - 2, left, left + 1, left - 1);
        }
    }

    public static float[] Steps(float from, float to, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(step => float.Lerp(from, to, (float)step / count))];

    /// <summary>The given cuts that fall between two ends, and the ends themselves, in rising order.</summary>
    public static float[] Between(IEnumerable<float> cuts, float from, float to) =>
        [from, .. cuts.Where(cut => cut > from + 1e-4f && cut < to - 1e-4f).Distinct().Order(), to];

    /// <summary>The levels held between two limits, so that rows bunch up at an edge and the rest stay in line.</summary>
    public static float[] Clamped(float[] levels, float low, float high) => Array.ConvertAll(levels, level => level.Clamp(low, high));
}
