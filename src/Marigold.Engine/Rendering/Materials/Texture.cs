using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marigold.Engine.Rendering;

/// <summary>A picture for materials and the interface. Texture coordinates start at its bottom left corner.</summary>
public class Texture(int width, int height)
{
    byte[]? pixels;
    SKImage? image;

    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);

    /// <summary>Tiles; otherwise its edges stretch on.</summary>
    public bool Repeats { get; set; }

    /// <summary>Its channels are four numbers, not a colour and its cover, so they are kept exactly as set.</summary>
    public bool IsTable { get; init; }

    /// <summary>Rises whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>RGBA with the alpha multiplied in (except in a table), top row first.</summary>
    public ReadOnlySpan<byte> Pixels => Buffer;

    /// <summary>For drawing with Skia.</summary>
    public virtual SKImage? Image => image ??= SKImage.FromPixelCopy(Layout, Pixels);

    byte[] Buffer => pixels ??= new byte[Width * Height * 4];
    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, IsTable ? SKAlphaType.Unpremul : SKAlphaType.Premul);

    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        texture.Repaint(paint);
        return texture;
    }

    /// <summary>
    /// From a colour for each column and row, counted from the top left. The rows are worked out side by side, so the colours must
    /// depend on nothing but the column and row.
    /// </summary>
    public static Texture Compute(int width, int height, Func<int, int, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        byte[] buffer = texture.Buffer;
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                texture.Write(buffer, x, y, colorAt(x, y));
        });
        texture.MarkChanged();
        return texture;
    }

    /// <summary>Clears the picture and paints it anew.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(Buffer, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Layout, pin.AddrOfPinnedObject(), Width * 4);
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        MarkChanged();
    }

    public Color GetPixel(int x, int y)
    {
        ReadOnlySpan<byte> pixel = Pixels.Slice((y * Width + x) * 4, 4);
        float full = IsTable ? 255f : Math.Max((int)pixel[3], 1);
        return new Color(pixel[0] / full, pixel[1] / full, pixel[2] / full, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Write(Buffer, x, y, color);
        MarkChanged();
    }

    public byte[] EncodePng()
    {
        using var copy = SKImage.FromPixelCopy(Layout, Pixels);
        using SKData data = copy.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    void Write(byte[] buffer, int x, int y, Color color)
    {
        Span<byte> pixel = buffer.AsSpan((y * Width + x) * 4, 4);
        float full = IsTable ? 255f : color.A.Clamp01() * 255f;
        pixel[0] = (byte)(color.R.Clamp01() * full + 0.5f);
        pixel[1] = (byte)(color.G.Clamp01() * full + 0.5f);
        pixel[2] = (byte)(color.B.Clamp01() * full + 0.5f);
        pixel[3] = (byte)(color.A.Clamp01() * 255f + 0.5f);
    }

    void MarkChanged()
    {
        Version++;
        image?.Dispose();
        image = null;
    }
}
