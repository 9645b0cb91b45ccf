using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>An element drawn by a callback, in its own units.</summary>
public sealed class Painted(Action<Brush, SKRect> paint) : Graphic
{
    protected internal override void Draw(Brush brush, SKRect box) => paint(brush.Faded(Alpha), box);
}
