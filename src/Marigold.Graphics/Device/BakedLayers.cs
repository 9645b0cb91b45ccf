/*
 * Paints each layer through a temporary framebuffer while constructing, then only binds the
 * finished texture until Dispose deletes it. Construction leaves the viewport at the layer size,
 * so callers must call DrawTo before drawing elsewhere.
 */
namespace Marigold.Graphics.Device;

/// <summary>An array of square textures, painted once by a shader that is told which layer it is on.</summary>
internal sealed class BakedLayers : IDisposable
{
    const TextureTarget Layered = TextureTarget.Texture2DArray;

    readonly Gpu gpu;
    readonly uint texture;

    public unsafe BakedLayers(Gpu gpu, string painter, int size, int layers, TextureMinFilter filter, TextureWrapMode wrap)
    {
        this.gpu = gpu;
        GL gl = gpu.Gl;
        texture = gl.GenTexture();
        gpu.Bind(Slot.Main, texture, Layered);
        gl.TexImage3D(
            Layered, 0, InternalFormat.Rgba8, (uint)size, (uint)size, (uint)layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

        uint framebuffer = gl.GenFramebuffer();
        gpu.DrawTo(framebuffer, size, size);
        ShaderProgram program = gpu.Use(ProgramKey.Screen(painter));
        for (int layer = 0; layer < layers; layer++)
        {
            gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0, layer);
            program.Set("layer", layer);
            gpu.Cover();
        }
        gl.DeleteFramebuffer(framebuffer);
        // Mipmaps are built from the painted pixels, so this has to follow the loop.
        gl.GenerateMipmap(Layered);
        gpu.SetSampling(Layered, filter, wrap);
    }

    /// <summary>
    /// The limit is stored in the texture, not the slot, so each call replaces the last one's: with
    /// 2, a 1024 texture is read from its 256 level down.
    /// </summary>
    public void Bind(Slot slot, int mipLimit = 0)
    {
        gpu.Bind(slot, texture, Layered);
        gpu.Gl.TexParameter(Layered, TextureParameterName.TextureBaseLevel, mipLimit);
    }

    public void Dispose() => gpu.Gl.DeleteTexture(texture);
}
