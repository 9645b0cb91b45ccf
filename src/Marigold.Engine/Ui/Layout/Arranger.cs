using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Places the active children of an element, instead of leaving each to its own <see cref="Place"/>.</summary>
public abstract class Arranger : UiElement
{
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>How far the children reach along the direction they are laid in, with the padding.</summary>
    public float Length { get; protected set; }

    internal void Arrange(List<UiRect> children) => Arrange(children, Place.Fill(Padding).Within(Rect.Box));

    private protected abstract void Arrange(List<UiRect> children, SKRect area);
}
