using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A canvas with one reusable paint, which takes the fade of the groups above into every colour.</summary>
public readonly record struct Brush(SKCanvas Canvas, SKPaint Paint, float Alpha = 1f)
{
    public Brush Faded(float alpha) => this with { Alpha = Alpha * alpha };

    /// <summary>The paint, set to fill. It holds until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.ColorF = new SKColorF(color.R.Clamp01(), color.G.Clamp01(), color.B.Clamp01(), (color.A * Alpha).Clamp01());
        return Paint;
    }

    /// <summary>The paint, set to draw lines with round ends.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        SKPaint paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public void Box(SKRect box, float radius, Color color) => Rounded(box, radius, Fill(color));

    /// <summary>A line just inside the box.</summary>
    public void Border(SKRect box, float radius, Color color, float width) =>
        Rounded(SKRect.Inflate(box, -width / 2f, -width / 2f), radius - width / 2f, Stroke(color, width));

    public void Disc(float x, float y, float radius, Color color) => Canvas.DrawCircle(x, y, radius, Fill(color));

    internal void Rounded(SKRect box, float radius, SKPaint paint)
    {
        float corner = radius.Clamp(0f, MathF.Min(box.Width, box.Height) / 2f);
        Canvas.DrawRoundRect(box, corner, corner, paint);
    }
}

/// <summary>Hands our matrices to Skia.</summary>
public static class SkiaMatrices
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
}
