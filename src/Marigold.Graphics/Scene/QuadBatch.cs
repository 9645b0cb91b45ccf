using System.Runtime.InteropServices;

namespace Marigold.Graphics.Scene;

/// <summary>Gathers coloured quads and draws them in one call, with whatever program and state are set.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    const int Capacity = 8192;

    /// <summary>The share of its half height over which a quad fades toward its floor.</summary>
    const float FloorFade = 0.45f;

    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    readonly Gpu gpu;
    readonly Corner[] corners = new Corner[Capacity * 4];
    readonly uint[] buffers = new uint[2];
    readonly uint vertexArray;
    int count;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        GL gl = gpu.Gl;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.AddInput(0, 3, VertexAttribPointerType.Float, sizeof(Corner), 0);
        gl.AddInput(1, 3, VertexAttribPointerType.Float, sizeof(Corner), 12);
        gl.AddInput(2, 4, VertexAttribPointerType.Float, sizeof(Corner), 24);
        gl.AddInput(3, 1, VertexAttribPointerType.Float, sizeof(Corner), 40);
        gl.AddInput(4, 1, VertexAttribPointerType.Float, sizeof(Corner), 44);
        gl.AddInput(5, 1, VertexAttribPointerType.Float, sizeof(Corner), 48);

        int[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + QuadIndices[i % 6])];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <param name="right">From the centre to the middle of the right edge; <paramref name="up"/> likewise.</param>
    /// <param name="rows">The texture's v at the bottom and the top edge.</param>
    /// <param name="floor">A height that the quad fades out toward, so that the ground does not cut it with a line.</param>
    public void Add(
        Vector3 centre, Vector3 right, Vector3 up, int layer, Color color,
        float lighting = 0f, float heat = 0f, Vector2? rows = null, float floor = float.NegativeInfinity)
    {
        if (count == Capacity)
            Flush();

        Vector2 v = rows ?? Vector2.UnitY;
        Span<Corner> quad = corners.AsSpan(count++ * 4, 4);
        quad[0] = At(centre - right - up, 0f, v.X);
        quad[1] = At(centre - right + up, 0f, v.Y);
        quad[2] = At(centre + right + up, 1f, v.Y);
        quad[3] = At(centre + right - up, 1f, v.X);

        Corner At(Vector3 position, float across, float along)
        {
            float clearance = float.IsFinite(floor) ? (position.Y - floor) / (up.Length() * FloorFade) : 1f;
            return new Corner(position, new Vector3(across, along, layer), color, lighting, heat, clearance);
        }
    }

    public void Flush()
    {
        if (count == 0)
            return;

        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gpu.Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count * 4), BufferUsageARB.StreamDraw);
        gpu.DrawTriangles(vertexArray, 0, count * 6);
        count = 0;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffers(buffers);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector3 Place, Color Color, float Lighting, float Heat, float Clearance);
}
