using Marigold.Desktop;
using Marigold.Graphics;
using SkiaSharp;

namespace Marigold.Playtest.Filming;

/// <summary>The shipped renderer in a window that nobody sees.</summary>
/// <param name="width">With the height, the largest picture that it can take.</param>
sealed class Studio(int width = 2560, int height = 1440) : IDisposable
{
    readonly GameWindow window = GameWindow.OffScreen(width, height);
    readonly GlRenderer renderer = new(GameWindow.FindGlFunction);

    public int Triangles => renderer.Stats.Triangles;
    public int DrawCalls => renderer.Stats.DrawCalls;

    /// <summary>Returns when the picture is finished.</summary>
    public void Draw(Runtime runtime)
    {
        renderer.Draw(runtime, (int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y);
        renderer.Finish();
    }

    public SKImage Photograph(Runtime runtime)
    {
        Draw(runtime);
        var info = new SKImageInfo((int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(info, renderer.ReadPixels(info.Width, info.Height));
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
