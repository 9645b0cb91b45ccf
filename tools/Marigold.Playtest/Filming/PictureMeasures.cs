using SkiaSharp;

namespace Marigold.Playtest.Filming;

/// <summary>Averages over a picture, each 0..1, by which a tour can tell that an effect did its job.</summary>
/// <param name="Detail">How much neighbouring pixels differ.</param>
readonly record struct PictureMeasures(float Brightness, float Colourfulness, float Detail)
{
    public static PictureMeasures Of(SKImage picture)
    {
        using SKPixmap pixmap = picture.PeekPixels();
        ReadOnlySpan<byte> bytes = pixmap.GetPixelSpan();
        long brightness = 0, colourfulness = 0, detail = 0;
        for (int i = 4; i < bytes.Length; i += 4)
        {
            var (red, green, blue) = (bytes[i], bytes[i + 1], bytes[i + 2]);
            brightness += (red + green + blue) / 3;
            colourfulness += Math.Max(Math.Abs(red - green), Math.Abs(green - blue));
            detail += Math.Abs(green - bytes[i - 3]);
        }
        float full = bytes.Length / 4f * byte.MaxValue;
        return new PictureMeasures(brightness / full, colourfulness / full, detail / full);
    }
}
