using SkiaSharp;

namespace Marigold.Engine.Text;

/// <summary>Shaped text, broken into lines and shrunk to fit a box. It does the work again only when something has changed.</summary>
public sealed class TextBlock
{
    /// <summary>Text never shrinks below this share of its size.</summary>
    public const float SmallestShare = 0.55f;

    const float LineHeight = 1.3f;
    const float Baseline = 1.005f;
    const float ShrinkStep = 0.96f;

    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    TextShaper? shaper;
    SKTextBlob? blob;
    string text = "";
    TextStyle style;
    (Vector2 Box, bool Wrap, float Align) frame;

    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Even at its smallest, the text is too big for its box.</summary>
    public bool Spills { get; private set; }

    /// <summary>One line at its full size, which starts at the point it is drawn at.</summary>
    public static TextBlock Of(string text, TextStyle style) => new TextBlock().Fit(text, style, new Vector2(1e6f), wrap: false, align: 0f);

    public TextBlock Fit(string newText, TextStyle newStyle, Vector2 box, bool wrap, float align)
    {
        bool sameGlyphs = newText == text && newStyle == style;
        if (sameGlyphs && frame == (box, wrap, align))
            return this;

        (text, style, frame) = (newText, newStyle, (box, wrap, align));
        if (!sameGlyphs)
            (shaper ??= new TextShaper()).Shape(text, style, glyphs);

        blob?.Dispose();
        blob = null;
        SetAt(style.Size);
        while (Spills && FontSize * ShrinkStep > style.Size * SmallestShare)
            SetAt(FontSize * ShrinkStep);
        return this;
    }

    /// <summary>How far from the box's left a caret stands before this character of a single line.</summary>
    public float OffsetOf(int index)
    {
        float ems = 0f;
        foreach (Glyph glyph in glyphs)
            ems += glyph.Index < index ? glyph.Advance : 0f;
        return (frame.Box.X - Size.X) * frame.Align + ems * FontSize;
    }

    /// <summary>Draws with the top left of the box at the given point.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (glyphs.Count > 0 && (blob ??= BuildBlob()) is not null)
            canvas.DrawText(blob, x, y, paint);
    }

    void SetAt(float fontSize)
    {
        BreakLines(frame.Wrap ? frame.Box.X / fontSize : float.MaxValue);
        float widest = 0f;
        foreach (Line line in lines)
            widest = MathF.Max(widest, line.Width);

        FontSize = fontSize;
        Size = new Vector2(widest, lines.Count * LineHeight) * fontSize;

        // The leading above the first line and below the last may overhang.
        Spills = Size.X > frame.Box.X + 0.5f || Size.Y - (LineHeight - 1f) * fontSize > frame.Box.Y + 0.5f;
    }

    void BreakLines(float room)
    {
        lines.Clear();
        int start = 0, space = -1;
        float width = 0f, widthAtSpace = 0f;
        for (int i = 0; i < glyphs.Count; i++)
        {
            char character = text[glyphs[i].Index];
            if (character == '\n')
            {
                lines.Add(new Line(start, i, width));
                (start, space, width) = (i + 1, -1, 0f);
                continue;
            }

            if (character == ' ')
                (space, widthAtSpace) = (i, width);
            width += glyphs[i].Advance;
            if (width > room && space > start && character != ' ')
            {
                lines.Add(new Line(start, space, widthAtSpace));
                (start, width) = (space + 1, width - widthAtSpace - glyphs[space].Advance);
            }
        }

        lines.Add(new Line(start, glyphs.Count, width));
    }

    SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        using var font = new SKFont { Size = FontSize, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        for (int row = 0; row < lines.Count; row++)
        {
            Line line = lines[row];
            var pen = new Vector2((frame.Box.X - line.Width * FontSize) * frame.Align, (row * LineHeight + Baseline) * FontSize);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                end = start + 1;
                while (end < line.End && glyphs[end].Face == glyphs[start].Face)
                    end++;

                font.Typeface = glyphs[start].Face.Typeface;
                SKRawRunBuffer<SKPoint> run = builder.AllocateRawPositionedRun(font, end - start);
                for (int i = start; i < end; i++)
                {
                    Vector2 at = pen + glyphs[i].Offset * FontSize;
                    run.Glyphs[i - start] = glyphs[i].Id;
                    run.Positions[i - start] = new SKPoint(at.X, at.Y);
                    pen.X += glyphs[i].Advance * FontSize;
                }
            }
        }

        return builder.Build();
    }

    readonly record struct Line(int Start, int End, float Width);
}
