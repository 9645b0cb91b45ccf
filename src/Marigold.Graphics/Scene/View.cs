namespace Marigold.Graphics.Scene;

/// <summary>The picture being drawn: its camera, what may appear in it and the values that its shaders share.</summary>
internal sealed class View(Gpu gpu) : IDisposable
{
    /// <summary>How far detail is kept at each level of shader quality.</summary>
    static readonly float[] DetailReach = [0.55f, 0.7f, 0.8f, 0.9f, 1f, 1f];

    static readonly float UsualHalfHeight = MathF.Tan(30f * Scalar.ToRadians);

    public ViewUniforms Uniforms;

    readonly uint buffer = gpu.Gl.GenBuffer();

    public Stage Stage { get; private set; } = null!;
    public Viewpoint Point { get; private set; }
    public Frustum Frustum { get; private set; }
    public int Quality { get; private set; }

    /// <summary>Multiplies distances before detail is chosen by them; a long lens brings things closer.</summary>
    public float DistanceScale { get; private set; }

    /// <summary>The renderers that are on the camera's layers and at the right distance, in the frustum or not.</summary>
    public List<Candidate> Candidates { get; } = [];

    /// <summary>The parts of the lighting that are in play, which lit shaders are built with.</summary>
    public Features Lighting =>
        (Uniforms.CascadeCount > 0f ? Features.Shadows : 0) | (Uniforms.Wetness + Uniforms.Snow > 0f ? Features.Weather : 0);

    public bool IsMirrored => Point.HalfExtent.Y < 0f;

    public void Begin(Runtime runtime, in Viewpoint point, LayerMask layers)
    {
        (Stage, Point, Quality) = (runtime.Graphics, point, runtime.Graphics.Globals.QualityLevel);
        Uniforms = new ViewUniforms(Stage, point, runtime.Clock.Time);
        Frustum = new Frustum(Uniforms.ViewProjection);
        DistanceScale = MathF.Min(MathF.Abs(point.HalfExtent.Y) / UsualHalfHeight, 1f) / (DetailReach[Quality] * Stage.Quality.DetailReach);

        Candidates.Clear();
        foreach (Renderer renderer in Stage.Renderers)
        {
            if (layers.Contains(renderer.Entity.Layer))
                Consider(renderer);
        }
    }

    public void Upload()
    {
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderLibrary.ViewBinding, buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in Uniforms), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gpu.Gl.DeleteBuffer(buffer);

    void Consider(Renderer renderer)
    {
        if (renderer is ParticleSystem { Count: 0 })
            return;
        if (renderer.Group is { } group && !renderer.IsInLevel(group.LevelFrom(Uniforms.Eye, DistanceScale)))
            return;

        Bounds bounds = renderer.Bounds;
        float distance = Vector3.Distance(bounds.ClosestPoint(Uniforms.Eye), Uniforms.Eye);
        float scaled = distance * DistanceScale;
        if (scaled >= renderer.MinDistance && scaled < renderer.MaxDistance)
            Candidates.Add(new Candidate(renderer, bounds, distance));
    }
}

/// <summary>A renderer with what has been worked out about it for one view.</summary>
internal readonly record struct Candidate(Renderer Renderer, Bounds Bounds, float Distance);
