/*
 * Draws the runtime's interface into the window with Skia, sharing the OpenGL context with the
 * other drawing code. Draw wraps each render texture that is not a cube as a Skia image, kept in
 * the texture's Drawn field, then has the interface drawn on a surface around framebuffer 0 and
 * flushes it. The images only borrow the textures, so ForgetTextures has to run before those are
 * deleted; the next Draw wraps whatever is there anew.
 */
using SkiaSharp;

namespace Marigold.Graphics;

/// <summary>Lets Skia draw the interface over the window's picture, on the same context.</summary>
internal sealed class InterfacePainter(Gpu gpu, Func<string, nint> getProcAddress) : IDisposable
{
    const int StencilBits = 8;

    // Skia crashes if it is handed EGL functions by a loader that makes one up for any name.
    readonly GRContext context =
        GRContext.CreateGl(GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name)))
        ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL context.");

    SKSurface? surface;
    (int Width, int Height) size;

    public void Draw(Runtime runtime, int width, int height)
    {
        // Skia remembers the OpenGL state it last set. Drawing done directly on the context
        // changes that state behind its back, so it must forget it first.
        context.ResetContext();
        foreach (RenderTexture texture in gpu.Textures.RenderTextures)
        {
            if (!texture.IsCube)
                texture.Drawn ??= Wrap(gpu.Textures.TargetOf(texture));
        }

        runtime.Ui.Draw(SurfaceFor(width, height).Canvas);
        context.Flush();
    }

    /// <summary>Call it before the render textures' pictures are deleted.</summary>
    public void ForgetTextures()
    {
        foreach (RenderTexture texture in gpu.Textures.RenderTextures)
        {
            texture.Drawn?.Dispose();
            texture.Drawn = null;
        }
    }

    public void Dispose()
    {
        // The images and the surface live on the context, so they have to go before it.
        ForgetTextures();
        surface?.Dispose();
        context.Dispose();
    }

    SKImage Wrap(Target target)
    {
        var info = new GRGlTextureInfo((uint)target.Kind, target.Color, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(target.Width, target.Height, mipmapped: false, info);
        return SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    SKSurface SurfaceFor(int width, int height)
    {
        if (surface is not null && size == (width, height))
            return surface;

        surface?.Dispose();
        size = (width, height);
        using var window = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        return surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
