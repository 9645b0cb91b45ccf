/*
 * Converts, moves and sweeps boxes and tests them for enclosure and ray crossing, without keeping
 * any state.
 */
using Jitter2.LinearMath;

namespace Marigold.Engine.Physics;

/// <summary>What the collision trees need of a box.</summary>
internal static class BoundsMaths
{
    public static JBoundingBox ToNative(this in Bounds bounds) => new(bounds.Min, bounds.Max);

    public static Bounds MovedBy(this in Bounds bounds, Vector3 offset) => new(bounds.Min + offset, bounds.Max + offset);

    /// <summary>
    /// The result is one box around start and end, so a slanting path also takes in corners it
    /// never crosses.
    /// </summary>
    public static Bounds SweptBy(this in Bounds bounds, Vector3 path) => bounds.Including(bounds.MovedBy(path));

    public static bool Encloses(this in Bounds outer, in Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>
    /// Needs a finite inverse, since zero times infinity is not a number. The ray crosses when it
    /// enters the last slab before it leaves the first, within 0 and length; an origin inside
    /// counts.
    /// </summary>
    public static bool IsCrossedBy(this in Bounds bounds, Vector3 origin, Vector3 inverseDirection, float length)
    {
        var toMin = (bounds.Min - origin) * inverseDirection;
        var toMax = (bounds.Max - origin) * inverseDirection;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        return MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0)) <= MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, length));
    }
}
