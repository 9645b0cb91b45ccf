/*
 * Places a rectangle by the middle of its front edge, a heading, a width and a depth. At turns its
 * own coordinates into map points, and the corners, centre and Grown build on that. The tests
 * project onto its inward and rightward directions.
 */
namespace Marigold.Content.City;

/// <summary>A turned rectangle on the map, as seen from its street: x runs right from the middle of the front, z runs to the back.</summary>
public readonly record struct Footprint(Vector2 Front, float Yaw, float Width, float Depth)
{
    public Vector2 Inward { get; } = MapMaths.Toward(Yaw);
    /// <summary>
    /// Get-only, so a with expression cannot change the yaw and leave Inward, computed at
    /// construction, pointing the old way.
    /// </summary>
    public float Yaw { get; } = Yaw;
    public Vector2 Centre => At(0, Depth / 2);
    public Vector2[] Corners => [At(-Width / 2, 0), At(Width / 2, 0), At(Width / 2, Depth), At(-Width / 2, Depth)];

    public static Footprint Between(float west, float south, float east, float north) =>
        new(new Vector2((west + east) / 2, south), 0, east - west, north - south);

    public Vector2 At(float x, float z) => Front + Inward.Rightward() * x + Inward * z;

    public Footprint Grown(float margin) => new(At(0, -margin), Yaw, Width + 2 * margin, Depth + 2 * margin);

    public bool Contains(Vector2 point) =>
        MathF.Abs(Vector2.Dot(point - Front, Inward.Rightward())) <= Width / 2
            && MathF.Abs(Vector2.Dot(point - Centre, Inward)) <= Depth / 2;

    /// <summary>
    /// Rectangles are apart if their shadows part along any one edge direction, so all four must
    /// meet; merely touching is no overlap.
    /// </summary>
    public bool Overlaps(Footprint other) =>
        Meets(other, Inward) && Meets(other, Inward.Rightward()) && Meets(other, other.Inward) && Meets(other, other.Inward.Rightward());

    bool Meets(Footprint other, Vector2 axis) => MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) < Reach(axis) + other.Reach(axis);

    float Reach(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Inward.Rightward(), axis)) * Width + MathF.Abs(Vector2.Dot(Inward, axis)) * Depth) / 2;
}
