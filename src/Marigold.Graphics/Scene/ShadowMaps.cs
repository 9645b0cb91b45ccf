namespace Marigold.Graphics.Scene;

/// <summary>
/// The sun's shadows: square cascades of growing size ahead of the camera, all seen along the light.
/// The outermost is drawn on every other picture, since what it covers is far off and moves little across it.
/// It leaves out what lies wholly within the cascade inside it, which the shaders read instead there.
/// </summary>
internal sealed class ShadowMaps(Gpu gpu, View view, MeshPainter painter) : IDisposable
{
    public const int MaxCascades = 4;

    const TextureTarget Layered = TextureTarget.Texture2DArray;

    /// <summary>How far the maps reach toward the light and away from it; Lights.glsl has the same.</summary>
    const float HalfDepth = 1500f;

    const float FaintestSun = 0.01f;

    /// <summary>Anything fewer texels across than this would only flicker.</summary>
    const float SmallestCaster = 9f;

    /// <summary>With coarser texels than this, a plainer model throws the same shadow.</summary>
    const float FineTexel = 0.12f;

    /// <summary>The sun may move this far, in degrees, before every cascade is drawn again along its new light.</summary>
    const float LightSlack = 0.25f;

    /// <summary>A cascade left from the last picture is drawn again once the eye has gone this share of its width.</summary>
    const float EyeSlack = 0.1f;

    /// <summary>How far past a point, in texels, its lookup in a map reaches: the lean off the surface, the soft taps, the filtering.</summary>
    const float LookupSpread = 4f;

    /// <summary>Where the shaders stop choosing a cascade, as a share of its half width.</summary>
    const float InnerShare = 0.97f;

    readonly uint texture = gpu.Gl.GenTexture();
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    readonly Vector3[] centres = new Vector3[MaxCascades];
    readonly Vector3[] drawnFrom = new Vector3[MaxCascades];
    readonly float[] halves = new float[MaxCascades];
    (int Size, int Layers) allocated;
    Vector3 drawnToward;
    bool skipsOutermost;

    /// <summary>
    /// Across the light, where the casters lie that the outermost map leaves out since the cascade inside it has them all.
    /// That map may only serve a later picture while the inner cascade still covers them.
    /// </summary>
    Span2 leftOut = Span2.Empty;
    Vector2 innerLastAt;

    public void Draw()
    {
        QualitySettings quality = view.Stage.Quality;
        ref ViewUniforms uniforms = ref view.Uniforms;
        if (!quality.Shadows || view.Stage.Sun is not { CastsShadows: true } || uniforms.SunLight.Length() < FaintestSun)
            return;

        int count = Math.Min(quality.CascadeSplits.Length + 1, MaxCascades);
        bool allDue = Allocate(quality.ShadowResolution, count);

        // A map is only of use with the light that it was drawn along, so the sun's slow turn is taken up in steps.
        if (allDue || Vector3.Dot(drawnToward, uniforms.ToLight) < MathF.Cos(LightSlack * Scalar.ToRadians))
            (drawnToward, allDue) = (uniforms.ToLight, true);
        Quaternion alongLight = Quaternion.Facing(-drawnToward);
        (uniforms.ShadowRight, uniforms.ShadowUp) = (alongLight * Vector3.Right, alongLight * Vector3.Up);
        uniforms.ShadowToward = new Vector4(drawnToward, 0f);
        (uniforms.CascadeCount, uniforms.ShadowTexel) = (count, 1f / allocated.Size);
        skipsOutermost = !skipsOutermost && !allDue && count > 1;

        Matrix4x4 cameraProjection = uniforms.ViewProjection;
        int cameraTriangles = gpu.Stats.Triangles;
        for (int cascade = 0; cascade < MaxCascades; cascade++)
        {
            if (cascade >= count)
            {
                uniforms.Cascades[cascade] = uniforms.Cascades[count - 1];
                uniforms.CascadeDepths[cascade] = uniforms.CascadeDepths[count - 1];
                continue;
            }

            float reach = quality.ShadowDistance * (cascade < count - 1 ? quality.CascadeSplits[cascade] : 1f);
            if (cascade == count - 1 && skipsOutermost && Keeps(cascade, alongLight, reach))
                continue;
            Span2 leaveOut = cascade == count - 1 ? LeftToInner(cascade - 1, alongLight, 2f * HalfOf(cascade, reach) / allocated.Size) : Span2.Empty;
            DrawCascade(cascade, alongLight, reach, leaveOut);
        }
        uniforms.ViewProjection = cameraProjection;
        gpu.Stats.ShadowTriangles += gpu.Stats.Triangles - cameraTriangles;
        gpu.Stats.Triangles = cameraTriangles;
        gpu.Bind(Slot.ShadowMap, texture, Layered);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(texture);
    }

    /// <summary>Whether a cascade drawn for an earlier picture still serves, and if so points this picture at it.</summary>
    bool Keeps(int cascade, Quaternion alongLight, float reach)
    {
        ref ViewUniforms uniforms = ref view.Uniforms;
        float half = HalfOf(cascade, reach);
        if (half != halves[cascade] || Vector3.Distance(uniforms.Eye, drawnFrom[cascade]) > EyeSlack * 2f * half)
            return false;
        if (!leftOut.IsEmpty && !Inside(cascade - 1, alongLight, LookupSpread * 2f * half / allocated.Size).Contains(leftOut))
            return false;

        Vector2 across = (alongLight.Inverted() * (centres[cascade] - uniforms.Eye)).AsVector2();
        uniforms.Cascades[cascade] = new Vector4(across, 0.5f / half, 2f * half / allocated.Size);
        uniforms.CascadeDepths[cascade] = Vector3.Dot(uniforms.Eye - drawnFrom[cascade], drawnToward);
        return true;
    }

    float HalfOf(int cascade, float reach) => reach * (cascade < view.Uniforms.CascadeCount - 1 ? 1.3f : 0.72f);

    /// <summary>
    /// Across the light, the part of an inner cascade whose casters the next one out can leave to it: where the shaders choose the
    /// inner one, less the outer's lookup spread and what the inner one's last move says it may shift by the next picture.
    /// </summary>
    Span2 LeftToInner(int inner, Quaternion alongLight, float outerTexel)
    {
        if (inner < 0)
            return Span2.Empty;

        Vector2 at = Across(alongLight, centres[inner]);
        float moved = Vector2.Distance(at, innerLastAt);
        innerLastAt = at;
        return Inside(inner, alongLight, LookupSpread * outerTexel + 1.5f * moved);
    }

    /// <summary>Where a cascade serves the shaders, across the light, shrunk by a margin.</summary>
    Span2 Inside(int cascade, Quaternion alongLight, float margin)
    {
        Vector2 at = Across(alongLight, centres[cascade]);
        Vector2 half = new(MathF.Max(InnerShare * halves[cascade] - margin, 0f));
        return new Span2(at - half, at + half);
    }

    static Vector2 Across(Quaternion alongLight, Vector3 point) => (alongLight.Inverted() * point).AsVector2();

    void DrawCascade(int cascade, Quaternion alongLight, float reach, Span2 leaveOut)
    {
        ref ViewUniforms uniforms = ref view.Uniforms;
        float half = HalfOf(cascade, reach);
        float texel = 2f * half / allocated.Size;
        (halves[cascade], drawnFrom[cascade], uniforms.CascadeDepths[cascade]) = (half, uniforms.Eye, 0f);

        // Moving by whole texels from where it last stood keeps shadow edges still while the camera moves.
        Vector3 wanted = uniforms.Eye + view.Point.Forward * (half * 0.7f);
        Vector3 steps = Vector3.Round(alongLight.Inverted() * (wanted - centres[cascade]) / texel);
        centres[cascade] = steps.IsFinite() ? centres[cascade] + alongLight * (steps * texel) : Vector3.Zero;
        Vector2 across = (alongLight.Inverted() * (centres[cascade] - uniforms.Eye)).AsVector2();
        uniforms.Cascades[cascade] = new Vector4(across, 0.5f / half, texel);

        Vector3 from = uniforms.Eye + alongLight * new Vector3(across, -HalfDepth);
        uniforms.ViewProjection = new Viewpoint(from, alongLight, new Vector2(half), 0f, 2f * HalfDepth, Orthographic: true).ViewProjection;
        view.Upload();

        gpu.DrawTo(framebuffer, allocated.Size, allocated.Size);
        gpu.Gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0, cascade);
        gpu.Clear(Color.Clear, ClearBufferMask.DepthBufferBit);
        gpu.SetBlend(Blend.Opaque);
        gpu.SetDepth(test: true, write: true);
        ReadOnlySpan<Candidate> casters = texel < FineTexel ? view.NearCasters : view.PlainCandidates;
        leftOut = DrawCasters(casters, new Frustum(uniforms.ViewProjection), texel, alongLight, leaveOut);
    }

    /// <summary>Draws the casters but those lying wholly within a span across the light, and tells where those lie.</summary>
    Span2 DrawCasters(ReadOnlySpan<Candidate> candidates, in Frustum box, float texel, Quaternion alongLight, Span2 leaveOut)
    {
        Vector3 right = alongLight * Vector3.Right, up = alongLight * Vector3.Up;
        Span2 left = Span2.Empty;
        foreach (ref readonly Candidate candidate in candidates)
        {
            Bounds bounds = candidate.Bounds;
            if (candidate.Renderer is not MeshRenderer { CastsShadows: true } renderer || bounds.Size.Length() < SmallestCaster * texel)
                continue;
            if (!box.Touches(bounds) || !view.Shows(bounds, view.ShadowFall(bounds.Max.Y)))
                continue;
            if (!leaveOut.IsEmpty)
            {
                // Its shadow runs along the light, so across the light it lies where the caster does.
                Vector3 centre = bounds.Centre, extent = bounds.HalfSize;
                Vector2 at = new(Vector3.Dot(centre, right), Vector3.Dot(centre, up));
                Vector2 spread = new(Vector3.Dot(extent, Vector3.Abs(right)), Vector3.Dot(extent, Vector3.Abs(up)));
                Span2 footprint = new(at - spread, at + spread);
                if (leaveOut.Contains(footprint))
                {
                    left = left.Including(footprint);
                    continue;
                }
            }

            for (int part = 0; part < renderer.Mesh.PartCount; part++)
            {
                Material material = DrawList.MaterialOf(renderer, part);
                if (material is { Blend: Blend.Opaque, IsOverlay: false, Shader: not Shader.Unlit })
                    painter.DrawDepth(renderer, material, part);
            }
        }
        return left;
    }

    /// <summary>Makes room for the maps, and tells whether it had to, which leaves them all to be drawn.</summary>
    unsafe bool Allocate(int size, int layers)
    {
        if (allocated == (size, layers))
            return false;

        allocated = (size, layers);
        GL gl = gpu.Gl;
        gpu.Bind(Slot.ShadowMap, texture, Layered);
        gl.TexImage3D(
            Layered, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, (uint)layers, 0, PixelFormat.DepthComponent,
                PixelType.Float, null);
        gpu.SetSampling(Layered, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(Layered, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(Layered, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        gpu.DrawTo(framebuffer, size, size);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return true;
    }
}

/// <summary>A rectangle across the light.</summary>
internal readonly record struct Span2(Vector2 Min, Vector2 Max)
{
    public static readonly Span2 Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public bool Contains(Span2 other) => Vector2.Min(Min, other.Min) == Min && Vector2.Max(Max, other.Max) == Max;

    public Span2 Including(Span2 other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
