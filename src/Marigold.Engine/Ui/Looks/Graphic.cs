using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Something that is drawn in an element's rectangle. Disable it to hide it.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawing must not change the game.</summary>
    protected internal abstract void Draw(Brush brush, SKRect box);
}
