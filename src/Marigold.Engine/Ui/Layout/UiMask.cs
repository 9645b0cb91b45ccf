using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Hides whatever spills out of this element. A radius of half the size makes it round.</summary>
public sealed class UiMask(float radius = 0f) : UiElement
{
    SKRoundRect? outline;

    internal void Clip(SKCanvas canvas)
    {
        if (radius <= 0f)
        {
            canvas.ClipRect(Rect.Box);
            return;
        }

        outline ??= new SKRoundRect();
        outline.SetRect(Rect.Box, radius, radius);
        canvas.ClipRoundRect(outline, antialias: true);
    }
}
