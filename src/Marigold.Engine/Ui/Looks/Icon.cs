using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A one-colour vector picture on a grid of 24 by 24, from SVG path data: lines, filled shapes, or both.</summary>
public sealed class Icon(string lines = "", string solid = "", float lineWidth = 2f) : Picture
{
    const float GridSize = 24f;

    readonly Lazy<SKPath?> linePath = new(() => Parse(lines, SKPathFillType.Winding));
    readonly Lazy<SKPath?> solidPath = new(() => Parse(solid, SKPathFillType.EvenOdd));

    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        SKCanvas canvas = brush.Canvas;
        canvas.Save();
        Frame(canvas, box, GridSize, GridSize, cover: false);
        if (solidPath.Value is { } shapes)
            canvas.DrawPath(shapes, brush.Fill(tint));
        if (linePath.Value is { } strokes)
            canvas.DrawPath(strokes, brush.Stroke(tint, lineWidth));
        canvas.Restore();
    }

    static SKPath? Parse(string data, SKPathFillType fillType)
    {
        if (data.Length == 0)
            return null;

        SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        path.FillType = fillType;
        return path;
    }
}
