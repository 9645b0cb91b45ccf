using System.Runtime.InteropServices;

namespace Marigold.Content.Kit;

/// <summary>Gathers shapes into one mesh, each in the current paint and placing. One builder serves one thread.</summary>
public sealed partial class MeshBuilder(int expectedVertices = 256)
{
    readonly List<Vertex> vertices = new(expectedVertices);
    readonly List<int> indices = new(expectedVertices * 2);

    public Color Color { get; set; } = Color.White;

    public Surface Surface { get; set; } = Finish.Matte;

    /// <summary>How shut in the next shapes are, from 0 in the open to 1 in a dark corner.</summary>
    public float Occlusion { get; set; }

    /// <summary>Faces of a curved shape that meet at more than this many degrees keep a sharp edge. 0 gives facets.</summary>
    public float CreaseAngle { get; set; } = 50;

    /// <summary>Read it before adding shapes, to shade or reshape just those afterwards.</summary>
    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Changes the colour and keeps the finish.</summary>
    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Paint(Color color, Surface surface)
    {
        Surface = surface;
        return Paint(color);
    }

    public MeshBuilder Paint(Color color, Pattern pattern) => Paint(color, Finish.Matte with { Pattern = pattern });

    /// <summary>Adds one vertex in the current paint and placing, and gives its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new Vertex(placing.Point(position), placing.Normal(normal), Color, Surface, uv) { Occlusion = Occlusion });
        return vertices.Count - 1;
    }

    /// <summary>The front is the side that (b - a) × (c - a) points to, before any mirroring.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(placing.Mirrored ? c : b);
        indices.Add(placing.Mirrored ? b : c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Stamps a copy of another builder's shapes, in their own paint, at the current placing.</summary>
    public MeshBuilder Append(MeshBuilder other) => Append(other.Vertices, other.Indices);

    public MeshBuilder Append(Mesh mesh) => Append(mesh.Vertices, mesh.Indices);

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>One mesh with a part for each builder, to be drawn with as many materials.</summary>
    public static Mesh Combine(params ReadOnlySpan<MeshBuilder> parts)
    {
        var all = new List<Vertex>();
        var subMeshes = new int[parts.Length][];
        for (int i = 0; i < parts.Length; i++)
        {
            int first = all.Count;
            subMeshes[i] = [.. parts[i].indices.Select(index => index + first)];
            all.AddRange(parts[i].vertices);
        }
        return new Mesh([.. all], subMeshes);
    }

    /// <summary>Empties the builder and keeps its memory.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    MeshBuilder Append(ReadOnlySpan<Vertex> source, ReadOnlySpan<int> triangles)
    {
        int first = vertices.Count;
        vertices.AddRange(source);
        foreach (ref Vertex vertex in Vertices[first..])
        {
            vertex.Position = placing.Point(vertex.Position);
            vertex.Normal = placing.Normal(vertex.Normal);
        }
        for (int i = 0; i < triangles.Length; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        return this;
    }

    // Unlike Normalized, this keeps the direction of the tiniest face.
    static Vector3 Unit(Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-12f ? vector / length : Vector3.Zero;
    }
}
