/*
 * Makes the posters that AdvertScreen hands to its LocalAdverts. Each Poster holds a function that
 * builds its entity when called, with painted art on the left and text on the right. PaintArt
 * draws in layers from back to front, so the order of its calls decides what stays visible.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>Posters for the city's own shops: a sunburst, an emblem, a name and a promise.</summary>
static class ShopPosters
{
    public const float Width = 960f;
    public const float Height = 540f;

    const int Rays = 14;

    static readonly Color Cream = Color.Hex(0xFFF4DC);
    /// <summary>
    /// A wedge with its tip at the origin, 1000 long and 224 wide at the far end. That is an angle
    /// of about 12.8 degrees, half of the 25.7 between rays, so rays and gaps look equally wide.
    /// </summary>
    static readonly SKPath Ray = SKPath.ParseSvgPathData("M0 0L1000 -112V112z");

    static readonly (string Path, uint Color)[] IceCream =
    [
        ("M30 52L50 100L70 52z", 0xD9984A), ("M38 52l17 35 2-5-14-30zM52 52l10 20 2-5-7-15z", 0xB87332),
        ("M26 46a17 17 0 1 1 30 4q-3 9-9 4-5 7-10 1-9 5-11-9z", 0x8FD9B0), ("M46 48a16 16 0 1 1 28 0q-1 10-8 6-5 7-9 1-9 3-11-7z", 0x7A4A32),
        ("M34 30a16.5 16.5 0 1 1 32 0q-2 8-9 4-6 7-12 1-9 4-11-5z", 0xFF8FA8), ("M46 8a5 5 0 1 1 10 0 5 5 0 1 1-10 0z", 0xD8263C),
    ];

    static readonly (string Path, uint Color)[] Cup =
    [
        ("M10 82h76q-6 9-20 9H30q-14 0-20-9z", 0x2E6F6A), ("M72 46h6c18 0 16 27-8 28l2-6c14-2 15-16 5-16h-5z", 0xC8452F),
        ("M20 40h54v14q0 26-20 26H40Q20 80 20 54z", 0xE2573C), ("M20 40a27 5 0 1 1 54 0 27 5 0 1 1-54 0z", 0x5A3422),
        ("M38 30q-7-7-1-13t1-12q8 6 2 13t-2 12zM54 30q-7-7-1-13t1-12q8 6 2 13t-2 12z", 0xB9A58A),
    ];

    static readonly (string Path, uint Color)[] Cocktail =
    [
        ("M60 20a15 15 0 1 1 30 0 15 15 0 1 1-30 0z", 0xFFB21E), ("M14 22h66L49 60v28h16v5H29v-5h16V60z", 0x3B3470),
        ("M25 29h44L47 55z", 0xFF6F91), ("M28 4l3-2 20 42-2 1z", 0x2BB5A8),
    ];

    /// <summary>
    /// Has to stay below the emblem arrays: static fields are set in the order of the text, and
    /// Make would be handed null.
    /// </summary>
    public static readonly IReadOnlyList<Poster> All =
    [
        Make("Gelato Luna", "ICE CREAM", "Three scoops. Guard them with your life.", ContentRating.G, 0x2BB5C8, IceCream),
        Make("Café Solana", "COFFEE AND BUNS", "Strong enough to get you up the hill road.", ContentRating.G, 0xE2763C, Cup),
        Make("The Tin Gull", "COCKTAIL BAR", "Open from sunset. Leave the car at home.", ContentRating.MA, 0x6A4BB0, Cocktail),
    ];

    static Poster Make(string shop, string trade, string promise, ContentRating rating, uint color, (string Path, uint Color)[] emblem) =>
        new(shop, rating, () =>
        {
            // The paths are parsed once for each poster built, not at each painting.
            Entity poster = Elements.Loose(shop, Place.Fill());
            (SKPath Path, Color Color)[] shapes = [.. emblem.Select(shape => (SKPath.ParseSvgPathData(shape.Path), Color.Hex(shape.Color)))];
            poster.Add(new Painted((brush, box) => PaintArt(brush, box, Color.Hex(color), shapes)));
            poster.Text(trade, Place.TopLeft(470f, 130f, 440f, 32f), Theme.Strong with { Size = 22f, Tracking = 0.2f }, color: Cream);
            poster.HudText(shop, Place.TopLeft(466f, 164f, 450f, 100f), new TextStyle(72f, Bold: true, Italic: true));
            poster.Paragraph(promise, Place.TopLeft(470f, 280f, 420f, 90f), new TextStyle(28f));
            poster.Box("Band", Place.TopLeft(470f, 390f, 300f, 46f), Cream, Theme.Round).Entity
                .Text("ONLY IN MARIGOLD BAY", Place.Fill(), Theme.Strong, Elements.Centred, Theme.Ink);
            return poster;
        });

    static void PaintArt(Brush brush, SKRect box, Color color, (SKPath Path, Color Color)[] shapes)
    {
        SKCanvas canvas = brush.Canvas;
        brush.Box(box, 0f, color);
        brush.Border(SKRect.Inflate(box, -14f, -14f), 8f, Cream, 3f);
        // The origin moves to the middle of the sunburst, 764 from the furthest corner of a 960 by
        // 540 poster, so the rays reach past every edge.
        canvas.Translate(245f, box.MidY);
        for (int ray = 0; ray < Rays; ray++)
        {
            canvas.DrawPath(Ray, brush.Fill(Color.Grey(1f, 0.09f)));
            // The turns add up to a full circle, which leaves the canvas upright for the emblem.
            canvas.RotateDegrees(360f / Rays);
        }

        brush.Disc(0f, 0f, 178f, Cream);
        canvas.RotateDegrees(-8f);
        canvas.Scale(2.8f);
        // Emblems are drawn in a square of about 100, so this puts its middle on the disc. At 2.8
        // times the size it is 280 across, on a disc of 356.
        canvas.Translate(-50f, -50f);
        foreach (var (path, fill) in shapes)
            canvas.DrawPath(path, brush.Fill(fill));
    }
}
