using Marigold.Content.Kit;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The icons of the maps. Each takes the colour that its owner gives it.</summary>
public static class MapIcons
{
    const float Size = 30f;
    const float Middle = Size / 2f;

    static readonly SKPath ArrowShape = SKPath.ParseSvgPathData("M15 4L24 25L15 20L6 25z");
    static readonly SKPath PinShape = SKPath.ParseSvgPathData("M15 15C9 8 5.5 3.5 5.5-1.5a9.5 9.5 0 0 1 19 0C24.5 3.5 21 8 15 15z");

    public static readonly Picture Player = new Drawing(Size, Size, (brush, color) => Outlined(brush, ArrowShape, color));

    /// <summary>Its point is at the middle, on the spot.</summary>
    public static readonly Picture Waypoint = new Drawing(Size, Size, (brush, color) =>
    {
        Outlined(brush, PinShape, color);
        brush.Disc(Middle, -1.5f, 3.5f, Color.White);
    });

    /// <summary>For people and things that move.</summary>
    public static readonly Picture Dot = new Drawing(Size, Size, (brush, color) =>
    {
        brush.Disc(Middle, Middle, 7.5f, Theme.Ink);
        brush.Disc(Middle, Middle, 5.5f, color);
    });

    public static readonly Picture Job = Badge(Icons.Star);

    /// <summary>An icon on a coloured disc.</summary>
    public static Picture Badge(Picture icon) => new Drawing(Size, Size, (brush, color) =>
    {
        brush.Disc(Middle, Middle, 13f, Theme.Ink);
        brush.Disc(Middle, Middle, 11.5f, color);
        icon.Draw(brush, SKRect.Create(7.5f, 7.5f, 15f, 15f), Theme.Ink);
    });

    static void Outlined(Brush brush, SKPath shape, Color color)
    {
        brush.Canvas.DrawPath(shape, brush.Stroke(Theme.Ink, 4f));
        brush.Canvas.DrawPath(shape, brush.Fill(color));
    }
}
