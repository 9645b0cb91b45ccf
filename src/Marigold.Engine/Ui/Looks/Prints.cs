using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>
/// A picture drawn once on the processor for each size, turn and place under a pixel that it stays at, then laid down whole: far
/// cheaper than drawing its shapes again at every picture.
/// </summary>
/// <param name="kind">Alpha alone makes a mask, which takes the colour of the paint that lays it down.</param>
internal sealed class Prints(SKColorType kind)
{
    /// <summary>Places are kept to a quarter of a pixel, which nobody can tell apart.</summary>
    const float Steps = 4f;

    /// <summary>A picture that keeps moving or turning needs a print for each place; beyond this many, they are made again.</summary>
    const int MostPrints = 64;

    static readonly SKRect Anywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    readonly Dictionary<Key, (SKImage? Print, SKPointI At)> prints = [];
    Key lastMissed;

    /// <summary>Shows what <paramref name="draw"/> draws under the canvas's matrix, which must be the same for the same look.</summary>
    /// <param name="look">Whatever else the drawing depends on, such as its colour.</param>
    /// <param name="draw">Is handed the paint when it draws straight onto the canvas, and none when it draws a print.</param>
    public void Draw<T>(SKCanvas canvas, Vector4 look, T state, Action<SKCanvas, T, SKPaint?> draw, SKPaint? paint = null)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        if (matrix.Persp0 != 0f || matrix.Persp1 != 0f || matrix.Persp2 != 1f)
        {
            draw(canvas, state, paint);
            return;
        }

        var whole = new SKPointI((int)MathF.Floor(matrix.TransX), (int)MathF.Floor(matrix.TransY));
        var under = new Vector2(MathF.Round((matrix.TransX - whole.X) * Steps), MathF.Round((matrix.TransY - whole.Y) * Steps));
        var key = new Key(new Vector4(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY), under, look);
        if (!prints.TryGetValue(key, out var made))
        {
            // What changes at every showing, as it moves or fades, is drawn afresh: printing it each time would cost more. What
            // keeps turning, as a dial's needle, has one print made upright, which is laid down turned and a little softened.
            if (key != lastMissed)
            {
                lastMissed = key;
                if (!TryTurning(canvas, matrix, look, state, draw, paint))
                    draw(canvas, state, paint);
                return;
            }

            prints[key] = made = Make(matrix with { TransX = under.X / Steps, TransY = under.Y / Steps }, state, draw);
        }

        if (made.Print is null)
            return;

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(made.Print, whole.X + made.At.X, whole.Y + made.At.Y, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>Lays down a turned drawing from its upright print at the same scale, where the matrix turns it without skewing it.</summary>
    bool TryTurning<T>(SKCanvas canvas, SKMatrix matrix, Vector4 look, T state, Action<SKCanvas, T, SKPaint?> draw, SKPaint? paint)
    {
        const float Tolerance = 1e-3f;
        float scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        bool isEvenTurn = matrix.SkewX != 0f && scale > 0f && MathF.Abs(matrix.ScaleX - matrix.ScaleY) <= Tolerance * scale
            && MathF.Abs(matrix.SkewX + matrix.SkewY) <= Tolerance * scale;
        if (!isEvenTurn)
            return false;

        var key = new Key(new Vector4(scale, 0f, 0f, scale), Vector2.Zero, look);
        if (!prints.TryGetValue(key, out var made))
            prints[key] = made = Make(SKMatrix.CreateScale(scale, scale), state, draw);
        if (made.Print is not null)
        {
            canvas.Save();
            canvas.Scale(1f / scale);
            canvas.DrawImage(made.Print, made.At.X, made.At.Y, new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.Restore();
        }
        return true;
    }

    /// <summary>The drawing under a matrix that moves it less than a pixel, and where the print's corner lies.</summary>
    (SKImage? Print, SKPointI At) Make<T>(SKMatrix matrix, T state, Action<SKCanvas, T, SKPaint?> draw)
    {
        if (prints.Count >= MostPrints)
            Forget();

        using var recorder = new SKPictureRecorder();
        SKCanvas sheet = recorder.BeginRecording(Anywhere, useRTree: true);
        sheet.SetMatrix(matrix);
        draw(sheet, state, null);
        using SKPicture picture = recorder.EndRecording();

        SKRect bounds = picture.CullRect;
        var at = new SKPointI((int)MathF.Floor(bounds.Left) - 1, (int)MathF.Floor(bounds.Top) - 1);
        int width = (int)MathF.Ceiling(bounds.Right) + 1 - at.X, height = (int)MathF.Ceiling(bounds.Bottom) + 1 - at.Y;
        if (bounds.IsEmpty || width > 4096 || height > 4096)
            return (null, at);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, kind, SKAlphaType.Premul));
        surface.Canvas.Translate(-at.X, -at.Y);
        surface.Canvas.DrawPicture(picture);
        return (surface.Snapshot(), at);
    }

    void Forget()
    {
        foreach (var (print, _) in prints.Values)
            print?.Dispose();
        prints.Clear();
    }

    readonly record struct Key(Vector4 Linear, Vector2 Under, Vector4 Look);
}
