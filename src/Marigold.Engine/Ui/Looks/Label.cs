using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Text in a rectangle. It shrinks rather than spill out.</summary>
public sealed class Label : Graphic
{
    static readonly Color ShadowColor = Color.Grey(0f, 0.55f);

    readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(20f);

    /// <summary>Where the lines sit across the rectangle: 0 left, 0.5 centre, 1 right.</summary>
    public float Align { get; set; }

    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    public float AlignDown { get; set; } = 0.5f;

    public bool Wrap { get; set; }

    /// <summary>A dark edge, for text that stands over the 3D view.</summary>
    public bool Shadow { get; set; }

    /// <summary>The text as it fits the rectangle now.</summary>
    public TextBlock Fitted => block.Fit(Text, Style, Rect.Size, Wrap, Align);

    /// <summary>Sets the text from a buffer, making a string only if it has changed.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    protected internal override void Draw(Brush brush, SKRect box)
    {
        if (Text.Length == 0)
            return;

        TextBlock text = Fitted;
        float top = (box.Height - text.Size.Y) * AlignDown;
        if (Shadow)
            text.Draw(brush.Canvas, 0f, top + 1f + Style.Size * 0.03f, brush.Faded(Alpha).Fill(ShadowColor));
        text.Draw(brush.Canvas, 0f, top, brush.Fill(Color));
    }
}
