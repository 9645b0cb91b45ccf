/*
 * Draws on a SkiaSharp canvas in the engine's colours. Texture wraps the canvas it is handed in a
 * Painter for the callback, whose calls return the Painter so that they chain.
 */
using SkiaSharp;

namespace Marigold.Content.Kit;

/// <summary>Paints textures in the game's colours. Positions are pixels from the top left corner.</summary>
public sealed class Painter(SKCanvas canvas)
{
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false) =>
        Engine.Rendering.Texture.Paint(width, height, canvas => paint(new Painter(canvas)), repeats);

    public Painter Fill(Color color)
    {
        canvas.DrawColor(ToSkia(color));
        return this;
    }

    public Painter Circle(Vector2 centre, float radius, Color color)
    {
        using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
        return this;
    }

    /// <summary>
    /// Clamping comes before the narrowing to bytes, so a channel of 1.2 ends as 255.
    /// </summary>
    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
