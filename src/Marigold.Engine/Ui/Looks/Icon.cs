using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A one-colour vector picture on a grid of 24 by 24, from SVG path data: lines, filled shapes, or both.</summary>
public sealed class Icon(string lines = "", string solid = "", float lineWidth = 2f) : Picture
{
    const float GridSize = 24f;

    readonly Lazy<Shape?> lineShape = new(() => Parse(lines, SKPathFillType.Winding, lineWidth));
    readonly Lazy<Shape?> solidShape = new(() => Parse(solid, SKPathFillType.EvenOdd, strokeWidth: 0f));

    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        SKCanvas canvas = brush.Canvas;
        canvas.Save();
        Frame(canvas, box, GridSize, GridSize, cover: false);
        SKPaint paint = brush.Fill(tint);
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

    /// <summary>
    /// A path, filled or stroked with round ends, kept as coverage masks of the sizes and turns it was drawn at. Drawing the mask in
    /// the paint's colour costs far less than filling the path again at every picture.
    /// </summary>
    sealed class Shape(SKPath path, float strokeWidth)
    {
        /// <summary>Positions are kept to a quarter of a pixel, which nobody can tell apart.</summary>
        const float Steps = 4f;

        /// <summary>An icon that keeps moving or turning needs a mask for each place; beyond this many, they are made again.</summary>
        const int MostMasks = 64;

        readonly Dictionary<Key, (SKImage? Mask, SKPointI At)> masks = [];

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            SKMatrix matrix = canvas.TotalMatrix;
            if (matrix.Persp0 != 0f || matrix.Persp1 != 0f || matrix.Persp2 != 1f)
            {
                canvas.DrawPath(path, Dress(paint));
                return;
            }

            var whole = new SKPointI((int)MathF.Floor(matrix.TransX), (int)MathF.Floor(matrix.TransY));
            var key = new Key(
                matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY,
                MathF.Round((matrix.TransX - whole.X) * Steps), MathF.Round((matrix.TransY - whole.Y) * Steps));
            if (!masks.TryGetValue(key, out var made))
            {
                if (masks.Count >= MostMasks)
                    Forget();
                masks[key] = made = Make(matrix with { TransX = key.X / Steps, TransY = key.Y / Steps });
            }

            if (made.Mask is null)
                return;

            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(made.Mask, whole.X + made.At.X, whole.Y + made.At.Y, SKSamplingOptions.Default, paint);
            canvas.Restore();
        }

        SKPaint Dress(SKPaint paint)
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

        /// <summary>The coverage of the path under a matrix that moves it less than a pixel, and where its corner lies.</summary>
        (SKImage? Mask, SKPointI At) Make(SKMatrix matrix)
        {
            using var coverage = new SKPaint { IsAntialias = true, Color = SKColors.White };
            Dress(coverage);
            SKRect bounds = matrix.MapRect(coverage.GetFillPath(path).Bounds);
            var at = new SKPointI((int)MathF.Floor(bounds.Left) - 1, (int)MathF.Floor(bounds.Top) - 1);
            int width = (int)MathF.Ceiling(bounds.Right) + 1 - at.X, height = (int)MathF.Ceiling(bounds.Bottom) + 1 - at.Y;
            if (width <= 0 || height <= 0 || width > 4096 || height > 4096)
                return (null, at);

            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
            surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-at.X, -at.Y)));
            surface.Canvas.DrawPath(path, coverage);
            return (surface.Snapshot(), at);
        }

        void Forget()
        {
            foreach (var (mask, _) in masks.Values)
                mask?.Dispose();
            masks.Clear();
        }

        readonly record struct Key(float ScaleX, float SkewX, float SkewY, float ScaleY, float X, float Y);
    }
}
