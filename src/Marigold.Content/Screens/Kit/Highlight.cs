using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>Shows over a widget's face that it is hovered, pressed, focused or out of use, whatever colour the face has.</summary>
public sealed class Highlight(Widget widget, float radius) : Graphic
{
    const float RingGap = 3.5f;

    protected override void Draw(Brush brush, SKRect box)
    {
        if (!widget.Interactable)
            brush.Box(box, radius, Theme.Ink.WithAlpha(0.5f));
        if (widget.Glow > 0f)
            brush.Box(box, radius, Color.Grey(1f, 0.16f * widget.Glow));
        if (widget.Push > 0f)
            brush.Box(box, radius, Color.Hex(0xE8890C, 0.6f * widget.Push));
        if (widget.IsFocused)
            brush.Border(SKRect.Inflate(box, RingGap, RingGap), radius + RingGap, Color.White, 2f);
    }
}
