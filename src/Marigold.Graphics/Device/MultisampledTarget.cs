/*
 * Holds a framebuffer whose colour and depth renderbuffers keep four samples to the pixel. A
 * caller binds it, draws, and then has AverageInto copy both buffers into a Target, since
 * renderbuffers cannot be sampled as textures. The size is fixed at construction.
 */
namespace Marigold.Graphics.Device;

/// <summary>A colour and a depth buffer with several samples to the pixel, which are averaged into a plain target afterwards.</summary>
internal sealed class MultisampledTarget : IDrawTarget, IDisposable
{
    const uint Samples = 4;

    readonly Gpu gpu;
    readonly int width, height;
    readonly uint framebuffer;
    readonly uint[] buffers = new uint[2];

    public int Height => height;

    public MultisampledTarget(Gpu gpu, int width, int height)
    {
        (this.gpu, this.width, this.height) = (gpu, width, height);
        framebuffer = gpu.Gl.GenFramebuffer();
        gpu.Gl.GenRenderbuffers(buffers);
        // Attach works on the framebuffer that is bound, so this comes before it.
        Bind();
        Attach(buffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(buffers[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Bind()
    {
        gpu.DrawTo(framebuffer, width, height);
        gpu.Gl.Enable(EnableCap.Multisample);
    }

    public void AverageInto(Target target)
    {
        // Binding the target first leaves it as the place to draw, and the next line then turns
        // only the read side to the samples.
        target.Bind();
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        const ClearBufferMask Both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // GL wants equal rectangles when it resolves samples, so the target must have this size,
        // and it takes only Nearest when depth is copied too.
        gpu.Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Both, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteRenderbuffers(buffers);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment point)
    {
        gpu.Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gpu.Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, buffer);
    }
}
