using Marigold.Engine.Rendering;
using SkiaSharp;

namespace Marigold.Content.Kit;

/// <summary>Paints textures in the game's colours. Positions are pixels from the top left corner.</summary>
public sealed class Painter(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false) =>
        Engine.Rendering.Texture.Paint(width, height, canvas => paint(new Painter(canvas)), repeats);

    public Painter Fill(Color color)
    {
        canvas.DrawColor(ToSkia(color));
        return this;
    }

    /// <summary>Fills everything with a blend between two points.</summary>
    public Painter Gradient(Vector2 from, Color fromColor, Vector2 to, Color toColor)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, [ToSkia(fromColor), ToSkia(toColor)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return this;
    }

    public Painter Rectangle(float x, float y, float width, float height, Color color, float cornerRadius = 0)
    {
        using SKPaint paint = Brush(color);
        canvas.DrawRoundRect(x, y, width, height, cornerRadius, cornerRadius, paint);
        return this;
    }

    /// <summary>A disc, or a ring when given a stroke width.</summary>
    public Painter Circle(Vector2 centre, float radius, Color color, float stroke = 0)
    {
        using SKPaint paint = Brush(color, stroke);
        canvas.DrawCircle(centre, radius, paint);
        return this;
    }

    public Painter Line(Vector2 from, Vector2 to, float width, Color color)
    {
        using SKPaint paint = Brush(color, width);
        canvas.DrawLine(from, to, paint);
        return this;
    }

    /// <summary>Fills a shape written as SVG path data, or traces it when given a stroke width.</summary>
    public Painter Shape(string pathData, Color color, float stroke = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData);
        using SKPaint paint = Brush(color, stroke);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>One line centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public Painter Text(string text, Vector2 centre, float size, Color color, float maxWidth = float.MaxValue, SignFont font = SignFont.Sans)
    {
        using var face = new SKFont(font.Typeface(), size);
        using SKPaint paint = Brush(color);
        face.Size *= MathF.Min(1, maxWidth / MathF.Max(face.MeasureText(text), 1));
        canvas.DrawText(text, centre.X, centre.Y + face.Metrics.CapHeight / 2, SKTextAlign.Center, face, paint);
        return this;
    }

    static SKPaint Brush(Color color, float stroke = 0) => new()
    {
        Color = ToSkia(color),
        IsAntialias = true,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
