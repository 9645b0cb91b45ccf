using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A picture of any colours, drawn by a callback on a sheet of the given size and fitted into the image.</summary>
/// <remarks>
/// It is kept as prints of the colours, fades and sizes it is shown at. Turned, as a dial's needle keeps turning, its upright print
/// is laid down turned.
/// </remarks>
public sealed class Drawing(float width, float height, Action<Brush, Color> draw) : Picture
{
    readonly Prints prints = new(SKColorType.Rgba8888);

    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        SKCanvas canvas = brush.Canvas;
        int saved = canvas.Save();
        Frame(canvas, box, width, height, cover: false);
        Brush faded = brush.Faded(tint.A);
        Color colour = tint.WithAlpha(1f);
        prints.Draw(canvas, new Vector4(colour.R, colour.G, colour.B, faded.Alpha), (draw, faded, colour),
            static (sheet, state, _) => state.draw(state.faded with { Canvas = sheet }, state.colour));
        canvas.RestoreToCount(saved);
    }
}
