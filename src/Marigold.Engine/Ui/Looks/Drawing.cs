using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A picture of any colours, drawn by a callback on a sheet of the given size and fitted into the image.</summary>
public sealed class Drawing(float width, float height, Action<Brush, Color> draw) : Picture
{
    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        int saved = brush.Canvas.Save();
        Frame(brush.Canvas, box, width, height, cover: false);
        draw(brush.Faded(tint.A), tint.WithAlpha(1f));
        brush.Canvas.RestoreToCount(saved);
    }
}
