namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>The corners run clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        AddTriangle(AddVertex(a, normal), AddVertex(b, normal), AddVertex(c, normal));
        return this;
    }

    /// <summary>Clockwise as seen from the front: bottom left, top left, top right, bottom right. A texture covers it once.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.Zero, Vector2.One);

    /// <summary>Texture coordinates run from <paramref name="uvFrom"/> at a to <paramref name="uvTo"/> at c.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvFrom, Vector2 uvTo)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b);
        AddQuad(
            AddVertex(a, normal, uvFrom),
            AddVertex(b, normal, new Vector2(uvFrom.X, uvTo.Y)),
            AddVertex(c, normal, uvTo),
            AddVertex(d, normal, new Vector2(uvTo.X, uvFrom.Y)));
        return this;
    }

    /// <summary>An upright rectangle that looks along +z, on which a texture reads the right way round.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height) =>
        Face(centre, new Vector3(-width / 2, 0, 0), new Vector3(0, height / 2, 0));

    /// <summary>A level rectangle that looks up.</summary>
    public MeshBuilder Floor(Vector3 centre, float width, float depth) =>
        Face(centre, new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2));

    /// <summary>Fills an outline of (x, z) points at a height, looking up.</summary>
    public MeshBuilder Floor(ReadOnlySpan<Vector2> outline, float y) => Polygon(outline.ToArray().AtY(y), Vector3.UnitY);

    /// <summary>Fills a more or less flat outline, which may be concave, so that it is seen from the side it faces.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> outline, Vector3 facing)
    {
        Vector3 normal = Unit(AreaVector(outline));
        if (normal == Vector3.Zero)
            return this;
        if (Vector3.Dot(normal, facing) < 0)
            normal = -normal;

        Vector3 across = Unit(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ));
        Vector3 up = Vector3.Cross(normal, across);
        int first = VertexCount;
        Span<Vector2> flat = outline.Length <= 128 ? stackalloc Vector2[outline.Length] : new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            flat[i] = new Vector2(Vector3.Dot(outline[i] - outline[0], across), Vector3.Dot(outline[i] - outline[0], up));
            AddVertex(outline[i], normal);
        }

        List<int> triangles = Triangulator.Fill(flat);
        for (int i = 0; i < triangles.Count; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        return this;
    }

    /// <summary>Gives everything added since a vertex count a back as well: leaves, flags, awnings.</summary>
    public MeshBuilder BothSides(int since)
    {
        int offset = VertexCount - since;
        for (int i = since; i < since + offset; i++)
            vertices.Add(vertices[i] with { Normal = -vertices[i].Normal });
        for (int i = indices.Count - 3; i >= 0 && indices[i] >= since; i -= 3)
            indices.AddRange(indices[i] + offset, indices[i + 2] + offset, indices[i + 1] + offset);
        return this;
    }

    MeshBuilder Face(Vector3 centre, Vector3 right, Vector3 up) =>
        Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);

    static Vector3 AreaVector(ReadOnlySpan<Vector3> outline)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 1; i < outline.Length - 1; i++)
            sum += Vector3.Cross(outline[i] - outline[0], outline[i + 1] - outline[0]);
        return sum;
    }
}
