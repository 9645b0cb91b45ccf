namespace Marigold.Graphics.Device;

/// <summary>A stretch of a mesh's indices whose triangles all need the same pieces of the lit shader.</summary>
internal readonly record struct SurfaceRun(Features Needs, int Start, int Count);

/// <summary>
/// Sorts triangles by what their surfaces ask of the shader. A software renderer runs both sides of every branch,
/// so a plain wall is only cheap when it is drawn with a program that has no windows in it at all.
/// </summary>
internal static class SurfaceRuns
{
    const float LeastGloss = 0.4f;
    const float HighestGround = 1.5f;
    const float NarrowestGround = 12f;

    /// <summary>In a smaller part, another draw would cost more than the plainer shader saves.</summary>
    const int FewestSplitIndices = 600;

    /// <summary>Writes one part's indices into <paramref name="sorted"/> run by run, keeping their order within each.</summary>
    public static SurfaceRun[] Sort(Mesh mesh, int part, Span<int> sorted)
    {
        var (start, count) = mesh.Part(part);
        ReadOnlySpan<int> indices = mesh.Indices.Slice(start, count);
        bool mayBeGround = mesh.Bounds.Size.XZ().Length() > NarrowestGround;
        var needs = new Features[count / 3];
        Features all = Features.None;
        for (int triangle = 0; triangle < needs.Length; triangle++)
            all |= needs[triangle] = NeedsOf(mesh.Vertices[indices[triangle * 3 + 2]], mayBeGround);
        if (count < FewestSplitIndices && (all & (Features.Glazed | Features.Shop | Features.Ground)) == 0)
            Array.Fill(needs, all);

        var runs = new List<SurfaceRun>();
        int next = start;
        foreach (Features kind in needs.Distinct().Order())
        {
            int first = next;
            for (int triangle = 0; triangle < needs.Length; triangle++)
            {
                if (needs[triangle] != kind)
                    continue;
                indices.Slice(triangle * 3, 3).CopyTo(sorted[next..]);
                next += 3;
            }
            runs.Add(new SurfaceRun(kind, first, next - first));
        }
        return [.. runs];
    }

    // A triangle takes its pattern from its last vertex, as the shader does.
    static Features NeedsOf(in Vertex vertex, bool mayBeGround)
    {
        Surface surface = vertex.Surface;
        if (surface.Pattern >= Pattern.Pane)
            return Features.Glossy | (surface.Pattern == Pattern.Shop ? Features.Shop : Features.Glazed);

        Features pattern = surface.Pattern == Pattern.None ? Features.None : Features.Patterned;
        if (surface.Gloss > LeastGloss || surface.Metal > 0f)
            return Features.Glossy | pattern;
        bool isGround = mayBeGround && !surface.Indoors && vertex.Normal.Y > 0.9f && vertex.Position.Y < HighestGround;
        return isGround ? Features.Ground | Features.Patterned : pattern;
    }
}
