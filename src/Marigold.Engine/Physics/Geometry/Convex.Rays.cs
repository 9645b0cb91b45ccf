/*
 * Finds where a ray enters a convex solid, and the normal there, by a method that suits its form.
 * Boxes are cut as three slabs in local space, round solids are solved as two end balls joined by
 * a cylinder, and hulls and triangles go to the solver library's ray cast. Each path reports a
 * miss when the ray starts inside.
 */
using Jitter2.Collision;

namespace Marigold.Engine.Physics;

internal partial struct Convex
{
    /// <summary>Where a ray with a unit direction enters the solid. A ray that starts inside misses.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (form == Form.Box)
            return RaycastBox(origin, direction, out distance, out normal);
        if (form == Form.Round)
            return RaycastRound(origin - Position, direction, out distance, out normal);

        bool hit = NarrowPhase.RayCast(this, Rotation, Position, origin, direction, out distance, out var outward);
        normal = outward;
        return hit && distance > 0;
    }

    readonly bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        origin = Vector3.Transform(origin - Position, toLocal);
        direction = Vector3.Transform(direction, toLocal);
        distance = float.MinValue;
        normal = default;
        float exit = float.MaxValue;
        int face = 0;

        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this slab misses if it lies outside; otherwise the axis sets no
            // bound, and dividing by it would blow up.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > a[axis])
                    return false;
                continue;
            }

            // With half size 1, origin -3 and direction 1, the slab is entered at 2 and left at 4.
            float side = MathF.CopySign(a[axis], direction[axis]);
            float enter = (-side - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side - origin[axis]) / direction[axis]);
            if (enter > distance)
                (distance, face) = (enter, axis);
        }

        // The last slab entered must come before the first one left.
        if (distance < 0 || distance > exit)
            return false;
        normal[face] = -MathF.Sign(direction[face]);
        normal = Vector3.Transform(normal, Rotation);
        return true;
    }

    readonly bool RaycastRound(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = default;
        // Tested against the whole capsule, since a ray from inside the cylinder could still enter
        // an end ball.
        if (Vector3.DistanceSquared(origin, NearestOnSpine(origin)) < radius * radius)
            return false;

        distance = MathF.Min(EnterBall(origin - a, direction), EnterBall(origin + a, direction));
        float halfLength = a.Length();
        if (halfLength > 0)
        {
            var axis = a / halfLength;
            // Without the part along the spine, the cylinder becomes a circle. The direction gets
            // shorter, but EnterBall divides by its squared length, so the result still measures
            // along the full ray.
            float side = EnterBall(origin - axis * Vector3.Dot(origin, axis), direction - axis * Vector3.Dot(direction, axis));
            if (side < distance && MathF.Abs(Vector3.Dot(origin + direction * side, axis)) <= halfLength)
                distance = side;
        }

        if (distance == float.MaxValue)
            return false;
        var point = origin + direction * distance;
        normal = Vector3.Normalize(point - NearestOnSpine(point));
        return true;
    }

    readonly float EnterBall(Vector3 origin, Vector3 direction)
    {
        float speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return float.MaxValue;

        float closest = -Vector3.Dot(origin, direction) / speedSquared;
        float inside = radius * radius - (origin + direction * closest).LengthSquared();
        float enter = closest - MathF.Sqrt(MathF.Max(inside, 0) / speedSquared);
        return inside < 0 || enter < 0 ? float.MaxValue : enter;
    }

    /// <summary>
    /// A sphere's zero spine would otherwise divide zero by zero.
    /// </summary>
    readonly Vector3 NearestOnSpine(Vector3 point) =>
        a == Vector3.Zero ? a : a * Math.Clamp(Vector3.Dot(point, a) / a.LengthSquared(), -1, 1);
}
