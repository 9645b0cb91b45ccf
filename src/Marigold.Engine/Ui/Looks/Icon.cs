/*
 * Draws SVG path data in the tint's colour, fitted and centred in a box. Each string is parsed at
 * the first drawing into a Shape, which keeps Prints of itself, so repeated drawings under the
 * same matrix reuse a mask. Filled shapes go down first and lines over them, both with the brush's
 * one paint.
 */
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A one-colour vector picture on a grid of 24 by 24, from SVG path data: lines, filled shapes, or both.</summary>
public sealed class Icon(string lines = "", string solid = "", float lineWidth = 2f) : Picture
{
    const float GridSize = 24f;

    /// <summary>
    /// Bad path data throws at the first drawing, not in the constructor.
    /// </summary>
    readonly Lazy<Shape?> lineShape = new(() => Parse(lines, SKPathFillType.Winding, lineWidth));
    readonly Lazy<Shape?> solidShape = new(() => Parse(solid, SKPathFillType.EvenOdd, strokeWidth: 0f));

    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        SKCanvas canvas = brush.Canvas;
        canvas.Save();
        // A box of 48 by 72 gives a scale of 2, leaving 12 units free above and below.
        Frame(canvas, box, GridSize, GridSize, cover: false);
        SKPaint paint = brush.Fill(tint);
        // Must come before the lines, which switch the shared paint to stroke; a filled shape does
        // not switch it back.
        solidShape.Value?.Draw(canvas, paint);
        lineShape.Value?.Draw(canvas, paint);
        canvas.Restore();
    }

    static Shape? Parse(string data, SKPathFillType fillType, float strokeWidth)
    {
        if (data.Length == 0)
            return null;

        SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        path.FillType = fillType;
        return new Shape(path, strokeWidth);
    }

    /// <summary>A path, filled or stroked with round ends, kept as masks of its coverage that take the paint's colour.</summary>
    sealed class Shape(SKPath path, float strokeWidth)
    {
        readonly Prints masks = new(SKColorType.Alpha8);
        readonly SKPaint coverage = Dress(new SKPaint { IsAntialias = true, Color = SKColors.White }, strokeWidth);

        /// <summary>
        /// The look is zero because a mask holds no colour, so all tints share it. A null paint
        /// means a print is being made, in white.
        /// </summary>
        public void Draw(SKCanvas canvas, SKPaint paint) => masks.Draw(canvas, Vector4.Zero, (path, coverage, strokeWidth),
            static (sheet, shape, paint) => sheet.DrawPath(shape.path, paint is null ? shape.coverage : Dress(paint, shape.strokeWidth)), paint);

        static SKPaint Dress(SKPaint paint, float strokeWidth)
        {
            if (strokeWidth > 0f)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = strokeWidth;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            return paint;
        }
    }
}
