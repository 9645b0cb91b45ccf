namespace Marigold.Engine.Rendering;

/// <summary>Triangles that never change, so any number of renderers and games can share them. (b - a) × (c - a) points out of a face.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly int[] partEnds;

    /// <summary>Takes the arrays over. Each list of indices is a part, drawn with the renderer's material of the same number.</summary>
    public Mesh(Vertex[] vertices, params int[][] parts)
    {
        this.vertices = vertices;
        indices = parts.Length == 1 ? parts[0] : [.. parts.SelectMany(part => part)];
        partEnds = new int[parts.Length];
        for (int i = 0, end = 0; i < parts.Length; i++)
            partEnds[i] = end += parts[i].Length;

        Bounds bounds = Bounds.Empty;
        foreach (ref readonly Vertex vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds.IsEmpty ? default : bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Of all the parts, one after another.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int PartCount => partEnds.Length;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>One for each vertex, on a mesh that a skeleton moves.</summary>
    public BoneWeights[]? Skin { get; init; }

    /// <summary>For each bone, from the mesh's space into the bone's in the pose it was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>Other triangles over the same vertices, which are not copied.</summary>
    public Mesh WithTriangles(int[] triangles) => new(vertices, triangles);

    public (int Start, int Count) Part(int part)
    {
        int start = part == 0 ? 0 : partEnds[part - 1];
        return (start, partEnds[part] - start);
    }
}
