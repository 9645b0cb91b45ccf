namespace Marigold.Graphics.Device;

/// <summary>The OpenGL context, with the little state that is worth not setting twice.</summary>
internal sealed class Gpu : IDisposable
{
    /// <summary>The alpha that marks a pixel of the picture as a perfect mirror.</summary>
    public const float MirrorMark = 0.75f;

    const int TrianglesBetweenFlushes = 12000;

    /// <summary>A triangle with no area.</summary>
    static readonly Mesh Nothing = new([default, default, default], [0, 1, 2]);

    static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "basic render"];

    public FrameStats Stats;

    /// <summary>Told as each pass of the window's picture ends, so that a measurement can time it; in play nobody listens.</summary>
    public Action<string>? PassEnded;

    readonly uint emptyVertexArray;
    ShaderProgram? program;
    int unflushedTriangles;
    Blend? blend;
    (bool Test, bool Write)? depth;
    bool? culls, mirrored, overlay;
    bool isStateNoted;

    public Gpu(Func<string, nint> getProcAddress)
    {
        Gl = GL.GetApi(getProcAddress);
        string device = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDevices.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
        emptyVertexArray = Gl.GenVertexArray();
        Shaders = new ShaderLibrary(Gl);
        Meshes = new MeshStore(Gl);
        Textures = new TextureStore(this);
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, and multisampling would triple the cost of a frame.</summary>
    public bool IsSoftware { get; }

    public ShaderLibrary Shaders { get; }
    public DrawingStates States { get; } = new();
    public MeshStore Meshes { get; }
    public TextureStore Textures { get; }

    public void EndPass(string name) => PassEnded?.Invoke(name);

    /// <summary>Puts back whatever the interface's drawing may have changed.</summary>
    public void Reset()
    {
        (program, blend, depth, culls, mirrored, overlay) = (null, null, null, null, null, null);
        isStateNoted = false;
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.TextureCubeMapSeamless);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.PolygonOffset(-1.5f, -3f);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (uint unit = 0; unit <= (uint)Slot.Depth; unit++)
            Gl.BindSampler(unit, 0);
    }

    public ShaderProgram Use(ProgramKey key)
    {
        if (program?.Key != key)
        {
            program = Shaders[key];
            Gl.UseProgram(program.Handle);
            isStateNoted = false;
        }
        return program;
    }

    public void Bind(Slot slot, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(target, texture);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public void SetSampling(TextureTarget target, TextureMinFilter shrinking, TextureWrapMode wrap)
    {
        var growing = shrinking == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        Gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)growing);
        Gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Colours arrive with their alpha multiplied in. Added light lowers the picture's alpha, which marks it for the bloom.</summary>
    public void SetBlend(Blend wanted)
    {
        if (blend == wanted)
            return;

        (blend, isStateNoted) = (wanted, false);
        bool adds = wanted == Blend.Additive;
        Switch(EnableCap.Blend, adds || wanted == Blend.Alpha);
        Gl.BlendFunc(BlendingFactor.One, adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        Gl.BlendEquationSeparate(BlendEquationModeEXT.FuncAdd, adds ? BlendEquationModeEXT.FuncReverseSubtract : BlendEquationModeEXT.FuncAdd);
    }

    /// <summary>Like additive, but alpha also hides some of what is behind.</summary>
    public void SetGlowingBlend(bool marksForBloom)
    {
        SetBlend(Blend.Additive);
        blend = null;
        BlendingFactor mark = marksForBloom ? BlendingFactor.One : BlendingFactor.Zero;
        Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, mark, BlendingFactor.One);
    }

    /// <summary>Like alpha, but marks whatever it covers as a mirror.</summary>
    public void SetMirroringBlend()
    {
        SetBlend(Blend.Alpha);
        blend = null;
        Gl.BlendColor(0f, 0f, 0f, MirrorMark);
        Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.ConstantAlpha);
    }

    public void SetDepth(bool test, bool write)
    {
        if (depth == (test, write))
            return;

        (depth, isStateNoted) = ((test, write), false);
        Switch(EnableCap.DepthTest, test);
        Gl.DepthMask(write);
    }

    public void SetFaces(bool cullBack, bool isMirrored = false, bool isOverlay = false)
    {
        if (culls != cullBack)
            Switch(EnableCap.CullFace, cullBack);
        if (mirrored != isMirrored)
            Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (overlay != isOverlay)
            Switch(EnableCap.PolygonOffsetFill, isOverlay);
        (culls, mirrored, overlay) = (cullBack, isMirrored, isOverlay);
    }

    public void DrawTo(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Clear(Color color, ClearBufferMask buffers)
    {
        SetDepth(test: true, write: true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    /// <summary>Runs the program in use over the whole target.</summary>
    public void Cover(bool behindEverything = false)
    {
        SetBlend(Blend.Opaque);
        SetDepth(test: behindEverything, write: false);
        SetFaces(cullBack: false);
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Stats.DrawCalls++;
    }

    /// <summary>Draws nothing in a state, which makes the driver build all that it needs for it.</summary>
    public void WarmUp(in DrawingState state)
    {
        Use(state.Program);
        SetBlend(state.Blend);
        SetDepth(state.DepthTest, state.DepthWrite);
        SetFaces(cullBack: true);
        Gl.BindVertexArray(Meshes[Nothing].VertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public unsafe void DrawTriangles(uint vertexArray, int firstIndex, int indexCount, int copies = 1)
    {
        NoteState();
        Gl.BindVertexArray(vertexArray);
        if (copies == 1)
            Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        else
            Gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), (uint)copies);
        Stats.DrawCalls++;
        Stats.Triangles += indexCount / 3 * copies;

        // A software renderer fills in no pixels until it is flushed; doing so early lets it work while we are still sending triangles.
        unflushedTriangles += indexCount / 3 * copies;
        if (unflushedTriangles >= TrianglesBetweenFlushes)
            Flush();
    }

    /// <summary>Lets a software renderer start on what it has been sent, while this thread goes on to other work.</summary>
    public void Flush()
    {
        unflushedTriangles = 0;
        if (IsSoftware)
            Gl.Flush();
    }

    public void Dispose()
    {
        Textures.Dispose();
        Meshes.Dispose();
        Shaders.Dispose();
        Gl.DeleteVertexArray(emptyVertexArray);
    }

    void NoteState()
    {
        if (isStateNoted)
            return;

        isStateNoted = true;
        if (program is not null && blend is { } usual && depth is { } used)
            States.Note(new DrawingState(program.Key, usual, used.Test, used.Write));
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
