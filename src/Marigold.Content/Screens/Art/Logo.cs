/*
 * Draws the flower and the wordmark from stroked paths and discs. Wordmark paints everything
 * twice, first as a dark, slightly wider copy set down and to the right, then in colour on top.
 * The lettering leaves a gap in its top line, and DrawFlower fills it.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The game's name in its own lettering, with a marigold for the O.</summary>
public static class Logo
{
    const float StrokeWidth = 17f;
    const float Slant = -0.14f;

    // Each letter is 80 tall.
    const string Mari = "M0 80V0L33 52L66 0V80 M92 80L121 0L150 80M102 58H140 M176 80V0H200a22 22 0 0 1 0 44H176M201 44L224 80 M252 0V80";
    /// <summary>
    /// Ends at 357, and the next letter starts at 488. The flower stands between them at 420 with a
    /// reach of 50.
    /// </summary>
    const string G = "M344 10A40 40 0 1 0 357 43H325";
    const string Ld = "M488 0V80H526 M553 0V80H570a40 40 0 0 0 0-80z";
    const string Bay = "M0 80V0H24a18 18 0 0 1 0 36H0H27a22 22 0 0 1 0 44z M72 80L101 0L130 80M82 58H120 M138 0L166 44L194 0M166 44V80";

    static readonly SKPath TopLine = SKPath.ParseSvgPathData(Mari + G + Ld);
    static readonly SKPath BottomLine = SKPath.ParseSvgPathData(Bay);
    /// <summary>
    /// Six repeats of a crest and a trough, each 64 wide, make 384.
    /// </summary>
    static readonly SKPath Wave = SKPath.ParseSvgPathData("M0 0" + string.Concat(Enumerable.Repeat("q16-18 32 0t32 0", 6)));
    static readonly Color Cream = Color.Hex(0xFFF7E6);
    static readonly Color Sea = Color.Hex(0x58CFE0);

    /// <summary>Rings of petals from the outside in: how many, how far out they reach, and their colour.</summary>
    static readonly (int Petals, float Reach, Color Color)[] Rings =
    [
        (14, 50f, Color.Hex(0xF07F13)),
        (12, 39f, Color.Hex(0xFFA01A)),
        (9, 28f, Color.Hex(0xFFC533)),
        (7, 17f, Color.Hex(0xFFE27A)),
    ];

    public static readonly Picture Flower = new Drawing(104f, 104f, (brush, _) => DrawFlower(brush, 52f, 52f));

    public static readonly Picture Wordmark = new Drawing(680f, 236f, (brush, _) =>
    {
        brush.Canvas.Translate(44f, 18f);
        // Moves lower points to the left, so the letters lean right. The foot of the bottom line,
        // at 196, shifts by about 27, which the margin of 44 takes up.
        brush.Canvas.Skew(Slant, 0f);
        brush.Canvas.Translate(3f, 6f);
        DrawLettering(brush, Theme.Ink, Theme.Ink, Theme.Ink, StrokeWidth + 3f);
        brush.Disc(420f, 40f, 51f, Theme.Ink);
        brush.Canvas.Translate(-3f, -6f);
        DrawLettering(brush, Cream, Theme.Accent, Sea, StrokeWidth);
        DrawFlower(brush, 420f, 40f);
    });

    static void DrawLettering(Brush brush, Color top, Color bottom, Color waves, float width)
    {
        SKCanvas canvas = brush.Canvas;
        canvas.DrawPath(TopLine, brush.Stroke(top, width));
        // The moves below must be undone, since the second lettering and the flower count from the
        // caller's origin.
        canvas.Save();
        canvas.Translate(0f, 116f);
        canvas.DrawPath(BottomLine, brush.Stroke(bottom, width));
        canvas.Translate(226f, 22f);
        canvas.DrawPath(Wave, brush.Stroke(waves, width * 0.6f));
        canvas.Translate(0f, 38f);
        canvas.DrawPath(Wave, brush.Stroke(waves, width * 0.6f));
        canvas.Restore();
    }

    static void DrawFlower(Brush brush, float x, float y)
    {
        foreach (var (petals, reach, color) in Rings)
        {
            // Circles that just touch around a ring have a radius of reach * pi / (petals + pi);
            // the 1.12 makes them overlap. The outer ring gives 9.16, then 10.26, with the petals'
            // centres 39.7 out.
            float petal = reach * MathF.PI / (petals + MathF.PI) * 1.12f;
            brush.Disc(x, y, reach - petal, color);
            for (int i = 0; i < petals; i++)
            {
                // Half the count adds half a turn whatever the count is, so the first petal of
                // each ring points left.
                var (sin, cos) = MathF.SinCos((i + 0.5f * petals) * MathF.Tau / petals);
                brush.Disc(x + cos * (reach - petal), y + sin * (reach - petal), petal, color);
            }
        }

        brush.Disc(x, y, 7f, Color.Hex(0xC85A0E));
    }
}
