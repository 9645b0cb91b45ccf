namespace Marigold.Graphics.Scene;

/// <summary>
/// The sun's shadows: square cascades of growing size ahead of the camera, all seen along the light.
/// The outermost is drawn on every other picture, since what it covers is far off and moves little across it.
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

    readonly uint texture = gpu.Gl.GenTexture();
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    readonly Vector3[] centres = new Vector3[MaxCascades];
    readonly Vector3[] drawnFrom = new Vector3[MaxCascades];
    readonly float[] halves = new float[MaxCascades];
    (int Size, int Layers) allocated;
    Vector3 drawnToward;
    bool skipsOutermost;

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
            DrawCascade(cascade, alongLight, reach);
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

        Vector2 across = (alongLight.Inverted() * (centres[cascade] - uniforms.Eye)).AsVector2();
        uniforms.Cascades[cascade] = new Vector4(across, 0.5f / half, 2f * half / allocated.Size);
        uniforms.CascadeDepths[cascade] = Vector3.Dot(uniforms.Eye - drawnFrom[cascade], drawnToward);
        return true;
    }

    float HalfOf(int cascade, float reach) => reach * (cascade < view.Uniforms.CascadeCount - 1 ? 1.3f : 0.72f);

    void DrawCascade(int cascade, Quaternion alongLight, float reach)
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
        DrawCasters(texel < FineTexel ? view.NearCasters : view.PlainCandidates, new Frustum(uniforms.ViewProjection), texel);
    }

    void DrawCasters(ReadOnlySpan<Candidate> candidates, in Frustum box, float texel)
    {
        Vector3 fallPerHeight = -view.Uniforms.ToLight / MathF.Max(view.Uniforms.ToLight.Y, 0.1f);
        foreach (ref readonly Candidate candidate in candidates)
        {
            Bounds bounds = candidate.Bounds;
            if (candidate.Renderer is not MeshRenderer { CastsShadows: true } renderer || bounds.Size.Length() < SmallestCaster * texel)
                continue;
            if (!box.Touches(bounds) || !view.Shows(bounds, fallPerHeight * (MathF.Max(bounds.Max.Y, 0f) + 3f)))
                continue;

            for (int part = 0; part < renderer.Mesh.PartCount; part++)
            {
                Material material = DrawList.MaterialOf(renderer, part);
                if (material is { Blend: Blend.Opaque, IsOverlay: false, Shader: not Shader.Unlit })
                    painter.DrawDepth(renderer, material, part);
            }
        }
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
