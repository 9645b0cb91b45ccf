/*
 * Builds icons for moves, aiming, talking and vehicle controls as path text on the 24 grid. An
 * Icon takes a path to stroke, a path to fill or both, and a line width where the usual 2 does not
 * suit. Ring serves in both paths: stroked it is an outline, filled it is a dot, or a hole where a
 * larger shape surrounds it.
 */
namespace Marigold.Content.Kit;

// What the player can do, on foot and at the wheel.
public static partial class Icons
{
    public static readonly Icon Person = new(solid: Ring(12, 7, 4.3f) + "M3.5 21.5c0-11 17-11 17 0z");
    public static readonly Icon Run = new(
        "M6 10.5l3.5-3 4.5.8 2.3 3.5 3.7.7M13.5 8.5l-2.7 5.5 4 3-.8 5M10.8 14L8.5 18H3.5", Ring(15.6f, 3.7f, 2.4f), 2.4f);
    public static readonly Icon Jump = new(
        "M5 4l3.5 4.2H15L19 4M12 8.5v5l4.5 1.5-1.5 4M12 13.5l-3 3.5-4.5-.5M7 22.5h10", Ring(12, 3.6f, 2.4f), 2.3f);
    public static readonly Icon Fist = new(
        solid: "M3.5 6a1.9 1.9 0 0 1 3.7 0v4H3.5zM8 4.5a1.9 1.9 0 0 1 3.7 0V10H8zM12.5 4.5a1.9 1.9 0 0 1 3.7 0V10h-3.7zM17 6a1.9 1.9 0 0 1 3.7 0v4H17z"
        + "M3.5 11h5.2c-1.5 3.5.8 5.3 3.3 5.3h2.5v-1H12c-2.8 0-3-4.3 0-4.3h8.7v3.5L17 18.5V22H7v-3.5L3.5 14.5z");
    public static readonly Icon Aim = new(Ring(12, 12, 7.5f) + "M12 1.5V7M12 17v5.5M1.5 12H7M17 12h5.5", Ring(12, 12, 1.6f));
    public static readonly Icon Bullet = new(solid: "M12 1.5q3.8 3 3.8 8H8.2q0-5 3.8-8zM8.2 10.5h7.6V19H8.2zM7.3 20h9.4v2.5H7.3z");
    public static readonly Icon Camera = new(solid: "M3.5 6h10q2 0 2 2v2.5l7-4v11l-7-4V16q0 2-2 2h-10q-2 0-2-2V8q0-2 2-2z");
    public static readonly Icon Hourglass = new(
        "M5.5 2.5h13M5.5 21.5h13M7 2.5C7 9 11 10 11 12s-4 3-4 9.5M17 2.5C17 9 13 10 13 12s4 3 4 9.5", "M8 21q1-4 4-5 3 1 4 5z", 1.8f);
    public static readonly Icon Talk = new(
        solid: "M5 3h14q3 0 3 3v8q0 3-3 3h-7l-6 5v-5H5q-3 0-3-3V6q0-3 3-3z" + Ring(7.5f, 10, 1.4f) + Ring(12, 10, 1.4f) + Ring(16.5f, 10, 1.4f));
    /// <summary>
    /// The frame has no closing z, which would draw a line at x = 13 through the arrow.
    /// </summary>
    public static readonly Icon Door = new("M13 3.5H6q-1.5 0-1.5 1.5v14q0 1.5 1.5 1.5h7M10 12h11.5M17.5 8l4 4-4 4");
    /// <summary>
    /// The window runs against the direction of the body's outline, as both rings do, so all three
    /// are holes in it.
    /// </summary>
    public static readonly Icon Car = new(
        solid: "M7.5 4h9q1.3 0 1.8 1.3L20.2 10q1.8.7 1.8 2.5V20h-4v-2.3H6V20H2v-7.5q0-1.8 1.8-2.5l1.9-4.7Q6.2 4 7.5 4zM7.6 6L6.1 10h11.8l-1.5-4z"
        + Ring(6, 13.8f, 1.6f) + Ring(18, 13.8f, 1.6f));
    public static readonly Icon Bike = new(
        Ring(4.8f, 16, 3.4f) + Ring(
            19.2f, 16, 3.4f) + "M19.2 16L15.5 5.5H13M4.8 16h5", "M2.5 9H9l2.5-1.2h5l.7 2.7L13.5 17H9.5L8 12 2.5 10.7z", 1.9f);
    public static readonly Icon Steering = new(Ring(12, 12, 10) + "M2.5 11q9.5-2.5 19 0M12 12v9.5", Ring(12, 12, 3.3f), 2.2f);
    public static readonly Icon Horn = new("M18 9q2 3 0 6M20.5 6.5q3.7 5.5 0 11", "M1.5 9.5H6q5.5 0 9-5v15q-3.5-5-9-5H1.5z", 1.8f);
    public static readonly Icon Headlight = new("M2.5 7h6M2.5 12h6M2.5 17h6", "M13 5c12.5 0 12.5 14 0 14q-2.5-7 0-14z");
    /// <summary>
    /// Mirrors IndicateRight about x = 12 (3 against 21, 20.5 against 3.5), so a change to one
    /// belongs in both.
    /// </summary>
    public static readonly Icon IndicateLeft = Solid("M3 12l8-7v4.5h9.5v5H11V19z");
    public static readonly Icon IndicateRight = Solid("M21 12l-8-7v4.5H3.5v5H13V19z");
    public static readonly Icon Hazard = new("M12 3L22 20.5H2zM12 11l3.2 5.7H8.8z", lineWidth: 1.8f);
    /// <summary>
    /// The side arcs have control points off the grid, at x = -1 and 25, but a quadratic goes only
    /// halfway to its control, here to 1.25 and 22.75.
    /// </summary>
    public static readonly Icon HandBrake = new(
        Ring(12, 12, 7.3f) + "M3.5 5.5q-4.5 6.5 0 13M20.5 5.5q4.5 6.5 0 13M10.2 15.8V8.4h2.3c3 0 3 4.3 0 4.3h-2.3", lineWidth: 1.7f);
    public static readonly Icon Throttle = new(
        "M10 2h4q2.5 0 2.7 2.5l.8 15Q17.5 22 15 22H9q-2.5 0-2.5-2.5l.8-15Q7.5 2 10 2zM10.3 7h3.4M10.2 12h3.6M10 17h4", lineWidth: 1.8f);
    public static readonly Icon Brake = new(
        "M5 6.5h14q2.5 0 2.5 2.5v6q0 2.5-2.5 2.5H5q-2.5 0-2.5-2.5V9Q2.5 6.5 5 6.5zM7.5 10v4M12 10v4M16.5 10v4", lineWidth: 1.8f);
}
