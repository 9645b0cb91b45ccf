using Jitter2.Collision;

namespace Marigold.Engine.Physics;

/// <summary>How two solids meet. The normal points out of the other solid, the way this one must move to come free.</summary>
internal readonly record struct Touch(Vector3 OwnPoint, Vector3 OtherPoint, Vector3 Normal, float Depth);

internal partial struct Convex
{
    // An edge between two triangles must not catch what slides over it, so the face wins unless it is this much deeper.
    const float FacePreference = 0.25f;
    const float MeshThickness = 1.5f;
    const float SweepTolerance = 0.002f;
    const int SweepRounds = 12;

    public readonly bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Vector3.Zero, other.Position - Position);

    public readonly bool Penetrates(in Convex other, out Touch touch)
    {
        bool found = (form == Form.Round && RoundGap(other, out touch)) || DeepTouch(other, out touch);
        return found && touch.Depth >= 0 && (!other.IsTriangle || MeetTriangle(other, ref touch));
    }

    public readonly Vector3 ClosestPoint(Vector3 point) =>
        Sphere(point, 0).RoundGap(this, out var touch) && touch.Depth < 0 ? touch.OtherPoint : point;

    /// <summary>The fraction of a path at which the solid meets another that it does not overlap yet.</summary>
    public readonly bool Sweep(Vector3 path, in Convex other, out float fraction) =>
        NarrowPhase.Sweep(this, other, Rotation, other.Rotation, Vector3.Zero, other.Position - Position, path, Vector3.Zero,
            out _, out _, out _, out fraction) && fraction <= 1;

    /// <summary>How far a sphere or capsule goes before it touches. One that overlaps already is stopped only from going deeper.</summary>
    public readonly bool SweepRound(Vector3 direction, float reach, in Convex other, out float distance, out Touch touch)
    {
        distance = 0;
        touch = default;
        for (int round = 0; round < SweepRounds; round++)
        {
            if (!MovedBy(direction * distance).RoundGap(other, out touch))
                return false;

            float approach = -Vector3.Dot(touch.Normal, direction);
            if (approach < 1e-3f)
                return false;
            if (touch.Depth > -SweepTolerance)
                break;

            distance -= touch.Depth / approach;
            if (distance > reach)
                return false;
        }
        return !other.IsTriangle || Vector3.Dot(other.FaceNormal, touch.Normal) > -0.05f;
    }

    /// <summary>Triangles push only towards their front, also on something that has sunk a little way through.</summary>
    readonly bool MeetTriangle(in Convex triangle, ref Touch touch)
    {
        var face = triangle.FaceNormal;
        var deepest = Farthest(-face);
        float depth = Vector3.Dot(triangle.Position - deepest, face);
        float facing = Vector3.Dot(touch.Normal, face);
        bool overFace = triangle.Covers(deepest, face);
        if (form == Form.Round && !overFace)
            return facing > 0;

        bool sunkThrough = facing < 0 && overFace && depth < MeshThickness;
        if (depth > touch.Depth + FacePreference && !sunkThrough)
            return facing > -0.05f;

        var point = overFace ? deepest : touch.OwnPoint;
        depth = Vector3.Dot(triangle.Position - point, face);
        touch = new Touch(point, point + face * depth, face, depth);
        return true;
    }

    /// <summary>The nearest points of a sphere or capsule and another solid; fails when the core itself is inside.</summary>
    readonly bool RoundGap(in Convex other, out Touch touch)
    {
        bool apart = NarrowPhase.Distance(Core, other.Core, Rotation, other.Rotation, Vector3.Zero, other.Position - Position,
            out var own, out var theirs, out var inward, out float distance);
        var normal = -(Vector3)inward;
        touch = new Touch(Position + (Vector3)own - normal * radius, Position + (Vector3)theirs + normal * other.radius, normal,
            radius + other.radius - distance);
        return apart && distance > 1e-3f;
    }

    readonly bool DeepTouch(in Convex other, out Touch touch)
    {
        bool hit = NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, Vector3.Zero, other.Position - Position,
            out var own, out var theirs, out var inward, out float depth);
        touch = new Touch(Position + (Vector3)own, Position + (Vector3)theirs, -(Vector3)inward, depth);
        return hit;
    }

    readonly bool Covers(Vector3 point, Vector3 face)
    {
        point -= Position;
        return Vector3.Dot(Vector3.Cross(b - a, point - a), face) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), face) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), face) >= 0;
    }
}
