/*
 * Supplies the strokes that RoadNetwork cuts into roads. Only what lies between a stroke's first
 * and last crossing survives, so a stroke may overshoot the road it meets or stop right on it, but
 * must not fall short. Straight and Winding build the lines from map coordinates, x before z.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The roads as a planner draws them: long strokes that cross. Ends that stick out past the last crossing are dropped.</summary>
public static class RoadSketch
{
    /// <summary>
    /// Must stay above 60, the distance from the middle at which the four avenues end, or they
    /// would no longer cross the circle.
    /// </summary>
    public const float CircusRadius = 66f;
    public const float CanalWest = 330f;
    /// <summary>
    /// Zoning reads both canal lines to tell the canal from the districts beside it, but the lots
    /// on this bank hold their x as a plain number, 435.5, and have to be moved by hand.
    /// </summary>
    public const float CanalEast = 416f;

    /// <summary>The coast road, anticlockwise, so that the sea is on its right.</summary>
    public static readonly Polyline Coast =
        Polyline.Closed(
            Outline.Rounded([new(780, -560), new(780, 820), new(-480, 820), new(-860, 330), new(-860, -300), new(-520, -560)], 200, 12));

    /// <summary>
    /// The first avenue is drawn from x = -900 to -60; the coast road cuts it at -860 and the
    /// roundabout at -66, and the ends beyond are lost. The roundabout starts at 45 degrees, which
    /// keeps its seam away from the avenues.
    /// </summary>
    public static IEnumerable<(RoadKind Kind, Polyline Line)> Strokes() =>
    [
        (RoadKind.Coast, Coast),
        (RoadKind.Roundabout, new Polyline(Outline.Arc(Vector2.Zero, CircusRadius, 45, 405, 48))),

        (RoadKind.Avenue, Straight(-900, 0, -60, 0)),
        (RoadKind.Avenue, Straight(60, 0, CanalWest, 0)),
        (RoadKind.Avenue, Straight(0, -600, 0, -60)),
        (RoadKind.Avenue, Straight(0, 60, 0, 320)),
        (RoadKind.Avenue, Straight(-330, -600, -330, 320)),

        (RoadKind.Street, Straight(-165, -320, -165, 320)),
        (RoadKind.Street, Straight(165, -560, 165, 320)),
        (RoadKind.Street, Straight(-330, 160, CanalWest, 160)),
        (RoadKind.Street, Straight(-330, -160, CanalWest, -160)),
        (RoadKind.Street, Straight(-900, 320, 800, 320)),
        (RoadKind.Street,
            new Polyline([.. Polyline.Bend(new(-720, -450), new(0.6f, 0.8f), new(-560, -320), Vector2.UnitX, 8).Points, new(800, -320)])),

        (RoadKind.Street, Straight(CanalWest, -600, CanalWest, 320)),
        (RoadKind.Street, Straight(CanalEast, -600, CanalEast, 560)),
        (RoadKind.Street, Straight(CanalWest, 0, 800, 0)),
        (RoadKind.Street, Winding(655, -320, 655, 320, sway: 9, bends: 4)),
        (RoadKind.Cobbled, Winding(535, -320, 535, 320, sway: -7, bends: 4)),
        (RoadKind.Cobbled, Winding(CanalEast, 215, 780, 215, sway: 8, bends: 3)),
        (RoadKind.Cobbled, Straight(CanalEast, 105, 780, 105)),
        (RoadKind.Cobbled, Straight(CanalEast, -110, 780, -110)),
        (RoadKind.Cobbled, Winding(CanalEast, -215, 780, -215, sway: -9, bends: 3)),

        (RoadKind.Street, Winding(-530, -320, -530, 320, sway: 16, bends: 4)),
        (RoadKind.Street, Winding(-880, 168, -520, 168, sway: 8, bends: 2)),
        (RoadKind.Street, Winding(-880, -165, -520, -165, sway: -10, bends: 2)),

        (RoadKind.Street, Straight(-330, 320, -330, 840)),
        (RoadKind.Street, Straight(0, 320, 0, 560)),
        (RoadKind.Street, Straight(-330, 560, 800, 560)),
    ];

    static Polyline Straight(float fromX, float fromZ, float toX, float toZ) => new([new(fromX, fromZ), new(toX, toZ)]);

    static Polyline Winding(float fromX, float fromZ, float toX, float toZ, float sway, int bends)
    {
        var line = Straight(fromX, fromZ, toX, toZ);
        var steps = bends * 8;
        // The sine is zero at both ends, so a winding road still meets its neighbours where a
        // straight one would. With 4 bends there are 32 steps and the first peak is at step 4; a
        // positive sway swings to the right first.
        return new Polyline(Enumerable.Range(0, steps + 1)
            .Select(step => line.At(line.Length * step / steps, sway * MathF.Sin(MathF.PI * bends * step / steps))));
    }
}
