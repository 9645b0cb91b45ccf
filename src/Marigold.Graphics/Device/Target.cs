/*
 * Wraps a framebuffer with a colour texture, flat or cube, and an optional flat depth texture, so
 * that what was drawn can be sampled later. The constructor allocates storage for one size and
 * format and attaches it. IDrawTarget lets the scene draw into this, a MultisampledTarget or the
 * window alike.
 */
namespace Marigold.Graphics.Device;

/// <summary>Somewhere to draw.</summary>
internal interface IDrawTarget
{
    /// <summary>Rows of pixels.</summary>
    int Height { get; }

    void Bind();
}

/// <summary>A picture on the GPU that can be drawn into and read from, with a depth buffer if asked for.</summary>
internal sealed unsafe class Target : IDrawTarget, IDisposable
{
    const int CubeFaces = 6;

    readonly Gpu gpu;

    public Target(Gpu gpu, int width, int height, bool withDepth = false, InternalFormat format = InternalFormat.Rgba8, bool isCube = false)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        Kind = isCube ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        Framebuffer = gpu.Gl.GenFramebuffer();
        // The Attach calls below change whichever framebuffer is bound.
        Bind();

        Color = NewTexture(Kind, TextureMinFilter.Linear);
        // A cube needs storage for all six faces, though only one is attached at a time. Allocate
        // fills the texture that NewTexture has just left bound.
        for (int face = 0; face < (isCube ? CubeFaces : 1); face++)
            Allocate(Face(face), format, PixelFormat.Rgba);
        Attach(FramebufferAttachment.ColorAttachment0, Face(0), Color);
        if (!withDepth)
            return;

        Depth = NewTexture(TextureTarget.Texture2D, TextureMinFilter.Nearest);
        Allocate(TextureTarget.Texture2D, InternalFormat.DepthComponent24, PixelFormat.DepthComponent);
        Attach(FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth);
    }

    public int Width { get; }
    public int Height { get; }
    public TextureTarget Kind { get; }
    public uint Framebuffer { get; }
    public uint Color { get; }
    public uint Depth { get; }

    public void Bind() => gpu.DrawTo(Framebuffer, Width, Height);

    public void BindFace(int face)
    {
        // One framebuffer serves the six faces by exchanging its colour attachment, and a later
        // plain Bind draws into the face chosen last. The depth texture is shared, so the depth of
        // one face stays until it is cleared.
        Bind();
        Attach(FramebufferAttachment.ColorAttachment0, Face(face), Color);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(Framebuffer);
        // Depth is 0 when none was asked for, and GL passes over that name.
        gpu.Gl.DeleteTextures([Color, Depth]);
    }

    /// <summary>
    /// The face constants are consecutive, in the order +X, -X, +Y, -Y, +Z, -Z, so face 3 is -Y.
    /// </summary>
    TextureTarget Face(int face) => Kind == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX + face : Kind;

    uint NewTexture(TextureTarget kind, TextureMinFilter filter)
    {
        uint texture = gpu.Gl.GenTexture();
        gpu.Bind(Slot.Main, texture, kind);
        gpu.SetSampling(kind, filter, TextureWrapMode.ClampToEdge);
        return texture;
    }

    /// <summary>
    /// The null pointer reserves storage without filling it, so the contents are undefined until
    /// drawn or cleared.
    /// </summary>
    void Allocate(TextureTarget face, InternalFormat format, PixelFormat layout) =>
        gpu.Gl.TexImage2D(face, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);

    void Attach(FramebufferAttachment point, TextureTarget face, uint texture) =>
        gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, face, texture, 0);
}
