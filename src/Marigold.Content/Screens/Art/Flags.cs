/*
 * Draws small flags from stripes, discs and paths, on a field of 60 by 40. Flag wraps each drawing
 * function in a Drawing that clips to the field first. Many flags begin with Stripes for the
 * ground and paint their details over it, so later calls hide earlier ones. A new flag must go
 * into All at the place of its language.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>A flag for each language, in the order of the languages.</summary>
public static class Flags
{
    const float Width = 60f;
    const float Height = 40f;
    const uint White = 0xFFFFFF;

    static readonly Icon Star = new(solid: "M12 0l2.7 8.3h8.7l-7 5.1 2.7 8.3-7.1-5.1-7.1 5.1 2.7-8.3-7-5.1h8.7z");
    static readonly SKPath Pennants = SKPath.ParseSvgPathData("M15 1L45 20H24L45 39H15z");
    static readonly SKPath Diamond = SKPath.ParseSvgPathData("M30 4L55 20L30 36L5 20z");
    static readonly SKPath Saltire = SKPath.ParseSvgPathData("M0 0L60 40M60 0L0 40");
    static readonly SKPath Cross = SKPath.ParseSvgPathData("M30 0V40M0 20H60");
    static readonly SKPath Shield = SKPath.ParseSvgPathData("M15 13h13v11q0 6-6.5 8Q15 30 15 24z");

    public static readonly IReadOnlyList<Picture> All =
    [
        Flag(Britain),
        Flag(Brazil),
        Flag(brush => Stripes(brush, 0xC60B1E, 0xFFC400, 0xFFC400, 0xC60B1E)),
        Flag(brush => Stripes(brush, 0xE70011, White)),
        Flag(France),
        Flag(Nepal),
        Flag(Serbia),
        Flag(Turkey),
        Flag(brush => Stripes(brush, White, 0x0039A6, 0xD52B1E)),
        Flag(brush => Stripes(brush, 0xAE1C28, White, 0x21468B)),
        Flag(brush => Stripes(brush, 0x000000, 0xDD0000, 0xFFCE00)),
    ];

    static Drawing Flag(Action<Brush> draw) => new(Width, Height, (brush, _) =>
    {
        // Strokes such as the saltire's run over the corners, and would show outside the flag
        // without this.
        brush.Canvas.ClipRect(SKRect.Create(Width, Height));
        draw(brush);
    });

    static void Stripes(Brush brush, params ReadOnlySpan<uint> colors)
    {
        // Each band reaches from its own top down to the foot of the flag, and the next covers the
        // rest, so no seam opens between them. Four colours start at 0, 10, 20 and 30; with the
        // middle two alike, the bands look 10, 20 and 10 high. One colour fills the field.
        for (int i = 0; i < colors.Length; i++)
            brush.Box(new SKRect(0f, Height * i / colors.Length, Width, Height), 0f, Color.Hex(colors[i]));
    }

    static void Britain(Brush brush)
    {
        Color red = Color.Hex(0xC8102E);
        Stripes(brush, 0x012169);
        // Each red stroke is 5 narrower than the white below it, which leaves a white edge of 2.5
        // on both sides. The cross comes last to cover the middle of the saltire.
        brush.Canvas.DrawPath(Saltire, brush.Stroke(Color.White, 8f));
        brush.Canvas.DrawPath(Saltire, brush.Stroke(red, 3f));
        brush.Canvas.DrawPath(Cross, brush.Stroke(Color.White, 13f));
        brush.Canvas.DrawPath(Cross, brush.Stroke(red, 8f));
    }

    static void Brazil(Brush brush)
    {
        Stripes(brush, 0x009739);
        brush.Canvas.DrawPath(Diamond, brush.Fill(Color.Hex(0xFEDD00)));
        brush.Disc(30f, 20f, 10f, Color.Hex(0x012169));
        // Part of an oval centred below the disc. The sweep from -97 to -51 degrees ends just
        // inside the disc's edge on both sides.
        brush.Canvas.DrawArc(new SKRect(3f, 16.5f, 47f, 60f), -97f, 46f, useCenter: false, brush.Stroke(Color.White, 1.7f));
    }

    static void France(Brush brush)
    {
        Stripes(brush, White);
        brush.Box(SKRect.Create(0f, 0f, 20f, Height), 0f, Color.Hex(0x002395));
        brush.Box(SKRect.Create(40f, 0f, 20f, Height), 0f, Color.Hex(0xED2939));
    }

    /// <summary>
    /// Paints no ground, so the field around the pennants stays empty.
    /// </summary>
    static void Nepal(Brush brush)
    {
        Color crimson = Color.Hex(0xDC143C);
        brush.Canvas.DrawPath(Pennants, brush.Fill(crimson));
        brush.Canvas.DrawPath(Pennants, brush.Stroke(Color.Hex(0x2B5BD0), 1.8f));
        brush.Disc(22.5f, 13.5f, 4.4f, Color.White);
        // Same size as the white disc but 2 higher, so only a crescent is left, open at the top.
        brush.Disc(22.5f, 11.5f, 4.4f, crimson);
        brush.Disc(22.5f, 14.5f, 2.2f, Color.White);
        brush.Disc(22.5f, 30f, 4.2f, Color.White);
    }

    static void Serbia(Brush brush)
    {
        Stripes(brush, 0xC6363C, 0x0C4076, White);
        brush.Canvas.DrawPath(Shield, brush.Fill(Color.Hex(0xC6363C)));
        // This and the two white bars are centred on x = 21.5, the middle of the shield.
        brush.Box(new SKRect(17.5f, 7.5f, 25.5f, 12f), 2f, Color.Hex(0xEDB92E));
        brush.Box(new SKRect(20.3f, 15f, 22.7f, 29f), 0f, Color.White);
        brush.Box(new SKRect(16.5f, 19.5f, 26.5f, 22f), 0f, Color.White);
    }

    static void Turkey(Brush brush)
    {
        const uint Red = 0xE30A17;
        Stripes(brush, Red);
        brush.Disc(21f, 20f, 10f, Color.White);
        // Reaches 0.5 past the white disc on the right, which opens the crescent there.
        brush.Disc(23.5f, 20f, 8f, Color.Hex(Red));
        // Turns about the middle of the star's box, so the star stays in place and one point faces
        // the crescent.
        brush.Canvas.RotateDegrees(-90f, 33f, 20f);
        Star.Draw(brush, SKRect.Create(28f, 15f, 10f, 10f), Color.White);
    }
}
