using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>How an image shows a <see cref="Image.Fill"/> below 1.</summary>
public enum FillKind
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>A picture, or a plain rounded box when it has none.</summary>
public sealed class Image : Graphic
{
    SKPath? wedge;
    float wedgeSweep;

    public Picture? Picture { get; set; }
    public float Radius { get; set; }
    public Color BorderColor { get; set; } = Color.Clear;
    public float BorderWidth { get; set; } = 1f;

    /// <summary>How much of the image is shown, 0..1.</summary>
    public float Fill { get; set => field = value.Clamp01(); } = 1f;

    public FillKind FillKind { get; set; }

    /// <summary>For a clockwise fill: the angle it starts at, in degrees from the top, and how far a full one goes round.</summary>
    public (float Start, float Sweep) Arc { get; init; } = (0f, 360f);

    protected internal override void Draw(Brush brush, SKRect box)
    {
        if (Fill <= 0f)
            return;

        if (FillKind == FillKind.Clockwise && Fill * Arc.Sweep < 360f)
            ClipToWedge(brush.Canvas, box);
        else if (FillKind == FillKind.FromLeft && Fill < 1f)
            brush.Canvas.ClipRect(box with { Right = box.Width * Fill }, antialias: true);
        else if (Fill < 1f)
            brush.Canvas.ClipRect(box with { Top = box.Height * (1f - Fill) }, antialias: true);

        if (Picture is null)
            brush.Box(box, Radius, Color);
        else
            Picture.Draw(brush, box, Color);

        if (BorderColor.A > 0f)
            brush.Border(box, Radius, BorderColor, BorderWidth);
    }

    void ClipToWedge(SKCanvas canvas, SKRect box)
    {
        const float Reach = 4000f;
        float sweep = MathF.Round(Fill * Arc.Sweep * 2f) / 2f;
        if (wedge is null || sweep != wedgeSweep)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0f, 0f);
            builder.ArcTo(new SKRect(-Reach, -Reach, Reach, Reach), Arc.Start - 90f, MathF.Min(sweep, 359.9f), forceMoveTo: false);
            builder.Close();
            wedge?.Dispose();
            (wedge, wedgeSweep) = (builder.Detach(), sweep);
        }

        canvas.Translate(box.MidX, box.MidY);
        canvas.ClipPath(wedge, antialias: true);
        canvas.Translate(-box.MidX, -box.MidY);
    }
}
