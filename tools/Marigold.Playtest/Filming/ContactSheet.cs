/*
 * Works out a grid from the number and shape of the pictures, then draws each one with its number
 * and caption on a sheet of fixed width. There must be at least one picture, and the first one's
 * shape sets the cells for all.
 */
using SkiaSharp;

namespace Marigold.Playtest.Filming;

/// <summary>Lays pictures out in a grid with their captions.</summary>
static class ContactSheet
{
    const int Width = 1920;
    const int Gap = 4;
    const int CaptionHeight = 22;

    public static SKImage Of(IReadOnlyList<(string Caption, SKImage Picture)> frames, int? wantedColumns)
    {
        float aspect = (float)frames[0].Picture.Width / frames[0].Picture.Height;
        // Twelve pictures at 16:9 give the root of 12 * 1.3 / 1.78, about 2.96, so three columns.
        // There are never more columns than pictures.
        int columns = Math.Min(frames.Count, wantedColumns ?? (int)MathF.Ceiling(MathF.Sqrt(frames.Count * 1.3f / aspect)));
        // The cell width is a whole number: three columns give 640, and a height of 360 + 22 =
        // 382.
        var cell = new SKSize(Width / columns, Width / columns / aspect + CaptionHeight);
        // Rounds up, so a part-filled last row still gets its space: 13 pictures in 3 columns need
        // 5 rows.
        int rows = (frames.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(rows * cell.Height)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 14f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x16, 0x18, 0x1D));

        foreach (var (index, (caption, picture)) in frames.Index())
        {
            var place =
                SKRect.Create(index % columns * cell.Width, index / columns * cell.Height, cell.Width - Gap, cell.Height - CaptionHeight);
            // A picture of another shape is fitted inside its cell, not stretched.
            surface.Canvas.DrawImage(
                picture, place.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText($"{index + 1}  {caption}", place.Left + Gap, place.Bottom + 15f, SKTextAlign.Left, font, ink);
        }
        // The snapshot outlives the surface, and the caller has to dispose of it.
        return surface.Snapshot();
    }
}
