/*
 * Puts one mesh into a vertex array with buffers for vertices, sorted indices and, where there is
 * a skin, bone weights. The constructor lets SurfaceRuns.Sort regroup the triangles of each part
 * by shader needs, uploads the result and keeps the runs, whose Start and Count point into the
 * sorted indices, not into mesh.Indices. SetVertices can replace the vertices later, as MeshStore
 * does for reshaped copies, while indices and runs stay.
 */
namespace Marigold.Graphics.Device;

/// <summary>A mesh's buffers, bound to the inputs of the mesh shader.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint[] buffers = new uint[3];
    readonly SurfaceRun[][] runs;
    readonly SurfaceRun[] wholes;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        gl.GenBuffers(buffers);

        SetVertices(mesh.Vertices);
        // An input remembers the buffer bound to ArrayBuffer at this moment, so SetVertices must
        // come first.
        gl.AddInput(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        gl.AddInput(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        gl.AddInput(2, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
        gl.AddInput(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32, normalised: true);
        gl.AddInput(4, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 36, normalised: true);
        // Not normalised, so a byte of 3 reaches the shader as 3.0 and not as 3/255.
        gl.AddInput(5, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 40);

        int[] indices = new int[mesh.Indices.Length];
        // The spread runs at once, so indices is filled before it is uploaded below.
        runs = [.. Enumerable.Range(0, mesh.PartCount).Select(part => SurfaceRuns.Sort(mesh, part, indices))];
        wholes = [.. runs.Select(Join)];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        if (mesh.Skin is null)
            return;

        // One vertex with weight on its third or fourth bone is enough to set FourBones for the
        // whole mesh.
        Skinning = Features.Skinned | (mesh.Skin.Any(bones => bones.Weights.Z + bones.Weights.W > 0f) ? Features.FourBones : 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.BufferData<BoneWeights>(BufferTargetARB.ArrayBuffer, mesh.Skin, BufferUsageARB.StaticDraw);
        gl.AddInput(6, 4, VertexAttribPointerType.UnsignedByte, sizeof(BoneWeights), 0);
        gl.AddInput(7, 4, VertexAttribPointerType.Float, sizeof(BoneWeights), 4);
    }

    public uint VertexArray { get; }
    public Features Skinning { get; }

    /// <summary>On a renderer's own reshaped copy: the blend weights that it shows.</summary>
    public int ShapeVersion { get; set; } = -1;

    public ReadOnlySpan<SurfaceRun> Runs(int part) => runs[part];

    public SurfaceRun Whole(int part) => wholes[part];

    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(VertexArray);
        gl.DeleteBuffers(buffers);
    }

    /// <summary>
    /// The runs of a part lie end to end, so the first Start and the summed Count cover them: (0,
    /// 300) and (300, 600) give (0, 900). Aggregate would throw on an empty part.
    /// </summary>
    static SurfaceRun Join(SurfaceRun[] part) => part.Length == 0
        ? default
        : part.Aggregate((all, run) => new SurfaceRun(all.Needs | run.Needs, all.Start, all.Count + run.Count));
}
