using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>A gradient in the image's own colour, from one alpha to another, stretched over the image.</summary>
public sealed class Fade : Picture
{
    const int Steps = 9;

    readonly Memo<Color, SKShader> shaders;

    Fade(float fromAlpha, float toAlpha, Func<SKColor[], SKShader> make) => shaders = new(color => make(
        [.. Enumerable.Range(0, Steps).Select(step => Shade(color, fromAlpha.Blend(toAlpha, (step / (Steps - 1f)).Smooth())))]));

    /// <summary>Solid at the first point and clear at the second, both as fractions of the image.</summary>
    public static Fade Linear(Vector2 solid, Vector2 clear) =>
        new(1f, 0f, colors => SKShader.CreateLinearGradient(new(solid.X, solid.Y), new(clear.X, clear.Y), colors, SKShaderTileMode.Clamp));

    /// <summary>From the centre outward; a radius of 0.5 reaches the edges.</summary>
    public static Fade Radial(float centreAlpha, float rimAlpha, float radius = 0.5f) =>
        new(centreAlpha, rimAlpha, colors => SKShader.CreateRadialGradient(new(0.5f, 0.5f), radius, colors, SKShaderTileMode.Clamp));

    public override void Draw(Brush brush, SKRect box, Color tint)
    {
        SKPaint paint = brush.Fill(tint);
        paint.Shader = shaders[tint.WithAlpha(1f)];
        paint.IsDither = true;
        brush.Canvas.Save();
        brush.Canvas.Translate(box.Left, box.Top);
        brush.Canvas.Scale(box.Width, box.Height);
        brush.Canvas.DrawRect(0f, 0f, 1f, 1f, paint);
        brush.Canvas.Restore();
    }

    static SKColor Shade(Color color, float alpha) => (SKColor)new SKColorF(color.R, color.G, color.B, alpha);
}
