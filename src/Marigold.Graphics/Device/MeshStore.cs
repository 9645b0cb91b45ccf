namespace Marigold.Graphics.Device;

/// <summary>Uploads meshes when they are first drawn.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    readonly IdleCache<Mesh, GpuMesh> shared = new(Patience.Meshes, mesh => new GpuMesh(gl, mesh));
    readonly IdleCache<(MeshRenderer Owner, Mesh Mesh), GpuMesh> reshaped = new(Patience.ShortLived, key => new GpuMesh(gl, key.Mesh));
    Vertex[] scratch = [];

    public GpuMesh this[Mesh mesh] => shared[mesh];

    /// <summary>Blend shapes are rare (a dent, a grimace), so they are applied here to a copy, and cost other meshes nothing.</summary>
    public GpuMesh ShownBy(MeshRenderer renderer)
    {
        if (!renderer.IsReshaped)
            return shared[renderer.Mesh];

        GpuMesh copy = reshaped[(renderer, renderer.Mesh)];
        if (copy.ShapeVersion != renderer.ShapeVersion)
        {
            int count = renderer.Mesh.Vertices.Length;
            if (scratch.Length < count)
                scratch = new Vertex[count];
            renderer.Reshape(scratch);
            copy.SetVertices(scratch.AsSpan(0, count));
            copy.ShapeVersion = renderer.ShapeVersion;
        }
        return copy;
    }

    /// <summary>Uploads a mesh before it is drawn, and gives its size in bytes.</summary>
    public unsafe int Preload(Mesh mesh)
    {
        _ = shared[mesh];
        return mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int);
    }

    public void Age()
    {
        shared.Age();
        reshaped.Age();
    }

    public void Dispose()
    {
        shared.Dispose();
        reshaped.Dispose();
    }
}
