using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Pixels as a picture. The source is asked at every drawing, so it may be a camera's view, or not be ready yet.</summary>
public sealed class Photo(Func<SKImage?> source) : Picture
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public Photo(Texture texture)
        : this(() => texture.Image)
    {
    }

    /// <summary>Crop to cover the image; otherwise stretch to it.</summary>
    public bool Crop { get; init; } = true;

    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        if (source() is not { } image)
            return;

        SKCanvas canvas = brush.Canvas;
        canvas.Save();
        if (Crop)
            Frame(canvas, box, image.Width, image.Height, cover: true);
        canvas.DrawImage(image, Crop ? SKRect.Create(image.Width, image.Height) : box, Smooth, brush.Fill(tint));
        canvas.Restore();
    }
}
