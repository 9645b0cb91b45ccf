using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>A text field's blinking caret and lit edge, and the hint that stands in it while it is empty.</summary>
internal sealed class TextFieldLook(TextField field, Label text, Label hint) : Graphic
{
    public Label Hint => hint;

    protected override void OnAfterFrame() => hint.Enabled = field.Text.Length == 0;

    protected override void Draw(Brush brush, SKRect box)
    {
        if (field.IsEditing || field.IsFocused)
            brush.Border(box, Theme.Radius, field.IsEditing ? Theme.Accent : Color.White, 2f);
        if (!field.IsEditing || Clock.RealTime % 1f > 0.6f)
            return;

        float x = text.Rect.Place.OffsetMin.X + text.Fitted.OffsetOf(field.Caret);
        brush.Box(new SKRect(x - 1f, box.MidY - 12f, x + 1f, box.MidY + 12f), 1f, Theme.Accent);
    }
}
