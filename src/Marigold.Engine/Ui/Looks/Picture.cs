using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Something an <see cref="Image"/> can show. Pictures never change, so games can share them.</summary>
public abstract class Picture
{
    /// <summary>Icons and fades take the tint's colour; other pictures take its alpha alone.</summary>
    public abstract void Draw(Brush brush, SKRect box, Color tint);

    /// <summary>Scales and centres the canvas so that something of this size fits in the box, or covers it.</summary>
    protected static void Frame(SKCanvas canvas, SKRect box, float width, float height, bool cover)
    {
        float across = box.Width / width, down = box.Height / height;
        if (cover)
            canvas.ClipRect(box);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(cover ? MathF.Max(across, down) : MathF.Min(across, down));
        canvas.Translate(-width / 2f, -height / 2f);
    }
}
