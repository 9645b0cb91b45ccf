/*
 * Builds the general interface and map icons as path text, and has the helpers that the rest of
 * the partial class draws with. Ring and Toothed return closed path text to join to other paths,
 * while Solid returns a whole Icon. Fields are set from constants and these methods, never from
 * another icon, so the order in which a partial class initialises its fields has no effect.
 */
namespace Marigold.Content.Kit;

/// <summary>The game's icons, drawn on a grid of 24 with lines 2 wide.</summary>
public static partial class Icons
{
    public static readonly Icon Left = new("M15 5l-7 7 7 7", lineWidth: 3f);
    public static readonly Icon Right = new("M9 5l7 7-7 7", lineWidth: 3f);
    public static readonly Icon Up = new("M5 15l7-7 7 7", lineWidth: 3f);
    public static readonly Icon Down = new("M5 9l7 7 7-7", lineWidth: 3f);
    public static readonly Icon Back = new("M20 12H4.5M11 5.5L4.5 12l6.5 6.5", lineWidth: 2.5f);
    public static readonly Icon Close = new("M5.5 5.5l13 13M18.5 5.5l-13 13", lineWidth: 2.5f);
    public static readonly Icon Check = new("M4 12.5l5.5 5.5L20 6.5", lineWidth: 3f);
    public static readonly Icon Plus = new("M12 4.5v15M4.5 12h15", lineWidth: 2.5f);
    public static readonly Icon Play = Solid("M7 4.5L19.5 12 7 19.5z");
    /// <summary>
    /// Solid's line adds 1 on every side, so the bars come out 4.5 wide with a gap of 4, not 2.5
    /// and 6.
    /// </summary>
    public static readonly Icon Pause = Solid("M6.5 5h2.5v14H6.5zM15 5h2.5v14H15z");
    /// <summary>
    /// The large-arc flag takes the long way round from x = 7 to 17, which leaves the top open for
    /// the stem.
    /// </summary>
    public static readonly Icon Power = new("M12 2.5v9M7 6a8.3 8.3 0 1 0 10 0", lineWidth: 2.3f);
    public static readonly Icon Info = new(Ring(12, 12, 9.5f) + "M12 11v6", Ring(12, 7.4f, 1.4f));
    public static readonly Icon Clock = new(Ring(12, 12, 9.5f) + "M12 6.5V12l3.8 2.3");
    public static readonly Icon Gear = new(solid: Toothed(teeth: 8, root: 7.8f, tip: 10.8f) + Ring(12, 12, 3.6f));
    /// <summary>
    /// The control points at y = -1.5 and 25.5 are off the grid, but the lids only reach 5.25 and
    /// 18.75.
    /// </summary>
    public static readonly Icon Eye = new("M1.5 12Q12-1.5 22.5 12 12 25.5 1.5 12z", Ring(12, 12, 3.3f));
    public static readonly Icon Map = new("M2.5 6l6-2.5 7 2.5 6-2.5V18l-6 2.5-7-2.5-6 2.5zM8.5 3.5V18M15.5 6v14.5", lineWidth: 1.8f);
    public static readonly Icon Pin = new(
        solid: "M12 23C7 17 4.3 13.3 4.3 9.2a7.7 7.7 0 0 1 15.4 0C19.7 13.3 17 17 12 23z" + Ring(12, 9.2f, 3));
    public static readonly Icon Flag = new("M5 22V3", "M5 3.5q4-2 7.5 0t8 0V14q-4.5 2-8 0T5 14z");
    public static readonly Icon Home = new(solid: "M12 2L23 12h-3v9.5h-5.5V15h-5v6.5H4V12H1z");
    public static readonly Icon Bank =
        new(solid: "M12 1.5L23 8v2H1V8zM3.5 11.5h3.4v7H3.5zM10.3 11.5h3.4v7h-3.4zM17.1 11.5h3.4v7h-3.4zM1 20h22v2.5H1z");
    public static readonly Icon Star = Solid("M12 2.6l2.8 6.2 6.7.7-5 4.6 1.4 6.6L12 17.3l-5.9 3.4 1.4-6.6-5-4.6 6.7-.7z");
    public static readonly Icon Heart = new(solid: "M12 21.5C5 16.5 2 13 2 8.8 2 3 9.5 1.5 12 7c2.5-5.5 10-4 10 1.8 0 4.2-3 7.7-10 12.7z");
    public static readonly Icon Shield = new("M12 2.5q4 2.5 8 2.7V12q0 6.5-8 9.5Q4 18.5 4 12V5.2q4-.2 8-2.7zM8.5 12l2.5 2.5 4.5-5");
    public static readonly Icon Bell = new(
        solid: "M12 2c4.5 0 6.5 3.5 6.5 7.5 0 5 2.5 6 2.5 8.5H3c0-2.5 2.5-3.5 2.5-8.5C5.5 5.5 7.5 2 12 2zM9 19.5h6a3 3 0 0 1-6 0z");
    public static readonly Icon Warning = new("M12 3L22 20.5H2zM12 10v4.5", Ring(12, 17.4f, 1.2f));
    public static readonly Icon Sun = new(
        "M12 1.5v2.5M12 20v2.5M1.5 12H4M20 12h2.5M4.6 4.6l1.7 1.7M17.7 17.7l1.7 1.7M4.6 19.4l1.7-1.7M17.7 6.3l1.7-1.7", Ring(12, 12, 5));
    public static readonly Icon Sunset = new("M2 17h20M7 21h10M12 4v2.5M3.5 8l1.8 1.8M20.5 8l-1.8 1.8", "M6.5 15a5.5 5.5 0 0 1 11 0z");
    public static readonly Icon Moon = new(solid: "M10.5 2.5A9.7 9.7 0 1 0 21.5 14 8.2 8.2 0 0 1 10.5 2.5z");
    public static readonly Icon Keyboard = new(
        "M3.5 6h17q2 0 2 2v8q0 2-2 2h-17q-2 0-2-2V8q0-2 2-2zM5.5 10h1M9.5 10h1M13.5 10h1M17.5 10h1M7.5 14.3h9", lineWidth: 1.7f);
    public static readonly Icon Gamepad = new(
        "M7 6h10c6 0 8 13 3 13-2 0-3-3.5-5-3.5H9C7 15.5 6 19 4 19-1 19 1 6 7 6zM5.5 11h4M7.5 9v4",
        Ring(15.3f, 12f, 1.1f) + Ring(17.7f, 9.8f, 1.1f),
        1.7f);
    public static readonly Icon Dial = new("M5 19.5a9.5 9.5 0 1 1 14 0M12 13l4.5-5", Ring(12, 13, 2));
    public static readonly Icon Wrench = new(
        solid: "M17.8 2.3l-3.6 3.6.7 3.2 3.2.7 3.6-3.6a6.3 6.3 0 0 1-8 7.7l-7.4 7.4a2.5 2.5 0 0 1-3.6-3.6l7.4-7.4a6.3 6.3 0 0 1 7.7-8z");

    /// <summary>A filled shape with its corners rounded off.</summary>
    static Icon Solid(string path) => new(path, path);

    /// <summary>
    /// Two half circles, as an arc that ends where it starts draws nothing: Ring(12, 12, 10) starts
    /// at (2, 12), goes 20 right and 20 back. It runs anticlockwise on screen, against outlines
    /// such as Gear's and Pin's, so inside them it is a hole under both the nonzero and the
    /// even-odd rule.
    /// </summary>
    static string Ring(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2f * radius} 0a{radius} {radius} 0 1 0 {-2f * radius} 0z";

    /// <summary>
    /// Turn counts in tooth pitches from the tooth's middle, and must rise from corner to corner or
    /// the outline crosses itself. With 8 teeth a pitch is 45 degrees, so a tooth spans 12.6
    /// degrees either side at the root and 7.65 at the tip.
    /// </summary>
    static string Toothed(int teeth, float root, float tip)
    {
        (float Turn, float Radius)[] tooth = [(-0.28f, root), (-0.17f, tip), (0.17f, tip), (0.28f, root)];
        // Gear's first corner is at -12.6 degrees and radius 7.8, about (19.6, 10.3).
        IEnumerable<string> corners =
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = (index + corner.Turn) * MathF.Tau / teeth
            select $"{12f + MathF.Cos(angle) * corner.Radius} {12f + MathF.Sin(angle) * corner.Radius}";
        // Join puts L only between corners, and z draws the last side.
        return $"M{string.Join("L", corners)}z";
    }
}
