namespace Marigold.Content.Kit;

// Each of these works on the vertices added since an earlier VertexCount, with positions in the current placing.
public sealed partial class MeshBuilder
{
    /// <summary>Bakes occlusion that fades from <paramref name="strength"/> at one height to none at another, above or below it.</summary>
    public MeshBuilder Shade(int since, float darkY, float openY, float strength = 0.5f) =>
        Shade(since, point => strength * (1 - point.Y.FractionBetween(darkY, openY)));

    /// <summary>Adds any occlusion, from 0 to 1, to what is there.</summary>
    public MeshBuilder Shade(int since, Func<Vector3, float> occlusionAt)
    {
        Matrix4x4 toLocal = ToLocal();
        foreach (ref Vertex vertex in Vertices[since..])
            vertex.Occlusion = 1 - (1 - vertex.Occlusion) * (1 - occlusionAt(Vector3.Transform(vertex.Position, toLocal)));
        return this;
    }

    /// <summary>Repaints with a blend from one colour at one height to another at another.</summary>
    public MeshBuilder Gradient(int since, float lowY, Color low, float highY, Color high) =>
        Recolour(since, (point, _) => low.Blend(high, point.Y.FractionBetween(lowY, highY)));

    public MeshBuilder Recolour(int since, Func<Vector3, Color, Color> colourAt)
    {
        Matrix4x4 toLocal = ToLocal();
        foreach (ref Vertex vertex in Vertices[since..])
            vertex.Color = colourAt(Vector3.Transform(vertex.Position, toLocal), vertex.Color);
        return this;
    }

    /// <summary>Lets the wind move the shapes: not at all at one height, and by <paramref name="amount"/> at another.</summary>
    public MeshBuilder Sway(int since, float stillY, float freeY, float amount = 1)
    {
        Matrix4x4 toLocal = ToLocal();
        foreach (ref Vertex vertex in Vertices[since..])
            vertex.Sway = amount * Vector3.Transform(vertex.Position, toLocal).Y.FractionBetween(stillY, freeY);
        return this;
    }

    /// <summary>Moves vertices by a smooth function, and turns their normals with it: bulges, bends, dents, lumpy crowns.</summary>
    public MeshBuilder Reshape(int since, Func<Vector3, Vector3> move)
    {
        const float Probe = 0.01f;
        Matrix4x4 toLocal = ToLocal();
        foreach (ref Vertex vertex in Vertices[since..])
        {
            Vector3 along = RightOf(vertex.Normal) * Probe;
            Vector3 across = Vector3.Cross(vertex.Normal, along);
            Vector3 moved = Moved(vertex.Position);
            Vector3 normal = Unit(Vector3.Cross(Moved(vertex.Position + along) - moved, Moved(vertex.Position + across) - moved));
            vertex.Position = moved;
            if (normal != Vector3.Zero)
                vertex.Normal = normal;
        }
        return this;

        Vector3 Moved(Vector3 point) => placing.Point(move(Vector3.Transform(point, toLocal)));
    }

    Matrix4x4 ToLocal() => Matrix4x4.Invert(placing.Matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
