namespace Marigold.Graphics.Scene;

/// <summary>The sun's shadows: square cascades of growing size ahead of the camera, all seen along the light.</summary>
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

    readonly uint texture = gpu.Gl.GenTexture();
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    readonly Vector3[] centres = new Vector3[MaxCascades];
    (int Size, int Layers) allocated;

    public void Draw()
    {
        QualitySettings quality = view.Stage.Quality;
        ref ViewUniforms uniforms = ref view.Uniforms;
        if (!quality.Shadows || view.Stage.Sun is not { CastsShadows: true } || uniforms.SunLight.Length() < FaintestSun)
            return;

        int count = Math.Min(quality.CascadeSplits.Length + 1, MaxCascades);
        Allocate(quality.ShadowResolution, count);
        Quaternion alongLight = Quaternion.Facing(-uniforms.ToLight);
        (uniforms.ShadowRight, uniforms.ShadowUp) = (alongLight * Vector3.Right, alongLight * Vector3.Up);
        (uniforms.CascadeCount, uniforms.ShadowTexel) = (count, 1f / allocated.Size);

        Matrix4x4 cameraProjection = uniforms.ViewProjection;
        int cameraTriangles = gpu.Stats.Triangles;
        for (int cascade = 0; cascade < MaxCascades; cascade++)
        {
            if (cascade < count)
                DrawCascade(cascade, alongLight, quality.ShadowDistance * (cascade < count - 1 ? quality.CascadeSplits[cascade] : 1f));
            else
                uniforms.Cascades[cascade] = uniforms.Cascades[count - 1];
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

    void DrawCascade(int cascade, Quaternion alongLight, float reach)
    {
        ref ViewUniforms uniforms = ref view.Uniforms;
        float half = reach * (cascade < uniforms.CascadeCount - 1 ? 1.3f : 0.72f);
        float texel = 2f * half / allocated.Size;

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
        DrawCasters(texel < FineTexel ? view.Candidates : view.PlainCandidates, new Frustum(uniforms.ViewProjection), texel);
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

    unsafe void Allocate(int size, int layers)
    {
        if (allocated == (size, layers))
            return;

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
    }
}
