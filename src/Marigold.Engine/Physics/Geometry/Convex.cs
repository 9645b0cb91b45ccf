using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Marigold.Engine.Physics;

/// <summary>A convex solid placed in the world: what colliders, mesh triangles and probes all come down to.</summary>
internal partial struct Convex : ISupportMappable
{
    enum Form : byte { Box, Round, Hull, Triangle }

    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Which triangle of a mesh this is; 0 for other solids.</summary>
    public int Piece;

    Form form;
    float radius;
    Vector3[]? points;

    // Box: a = half size. Round: a = half of the core segment. Hull: a = scale, b = middle. Triangle: the corners.
    Vector3 a, b, c;

    public readonly bool IsTriangle => form == Form.Triangle;

    /// <summary>A standing column, such as a trunk or a post: round, with its spine within a few degrees of upright.</summary>
    public readonly bool IsColumn => form == Form.Round && MathF.Abs(a.Y) > 10 * a.Flat().Length();

    public readonly Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>A sphere's centre or a capsule's spine, whose distances come out exact.</summary>
    readonly Convex Core => this with { radius = 0 };

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 halfSize) =>
        new() { form = Form.Box, Position = centre, Rotation = rotation, a = halfSize };

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfSpine, float radius) =>
        new() { form = Form.Round, Position = centre, Rotation = Quaternion.Identity, a = halfSpine, radius = radius };

    public static Convex Hull(Vector3 origin, Quaternion rotation, Vector3[] points, Vector3 middle, Vector3 scale) =>
        new() { form = Form.Hull, Position = origin, Rotation = rotation, points = points, a = scale, b = middle * scale };

    public static Convex Triangle(Vector3 first, Vector3 second, Vector3 third, int piece)
    {
        var middle = (first + second + third) / 3;
        return new Convex
        {
            form = Form.Triangle,
            Position = middle,
            Rotation = Quaternion.Identity,
            Piece = piece,
            a = first - middle,
            b = second - middle,
            c = third - middle,
        };
    }

    public readonly Convex MovedBy(Vector3 offset) => this with { Position = Position + offset };

    public readonly Bounds Bounds
    {
        get
        {
            switch (form)
            {
                case Form.Box:
                    return new Bounds(-a, a).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).MovedBy(Position);
                case Form.Round:
                    return Bounds.Around(Position, Vector3.Abs(a) * 2).Grown(radius);
                case Form.Triangle:
                    return new Bounds(Position + Vector3.Min(a, Vector3.Min(b, c)), Position + Vector3.Max(a, Vector3.Max(b, c)));
                default:
                    var bounds = Bounds.Empty;
                    foreach (var point in points!)
                        bounds = bounds.Including(Vector3.Transform(point * a, Rotation));
                    return bounds.MovedBy(Position);
            }
        }
    }

    /// <summary>The part of a box near a region. Contact tests lose their precision on a slab the size of a district.</summary>
    public readonly Convex Near(in Bounds region)
    {
        if (form != Form.Box)
            return this;

        var reach = new Vector3(region.Size.Length() + 1);
        var local = Vector3.Transform(region.Centre - Position, Quaternion.Conjugate(Rotation));
        local = Vector3.Clamp(local, -a, a);
        var min = Vector3.Max(-a, local - reach);
        var max = Vector3.Min(a, local + reach);
        return Box(Position + Vector3.Transform((min + max) / 2, Rotation), Rotation, (max - min) / 2);
    }

    /// <summary>The point of the solid that lies farthest in a direction, both in the world.</summary>
    public readonly Vector3 Farthest(Vector3 direction) =>
        Position + Vector3.Transform(LocalFarthest(Vector3.Transform(direction, Quaternion.Conjugate(Rotation))), Rotation);

    public readonly void SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    public readonly void GetCenter(out JVector point) => point = form == Form.Hull ? b : Vector3.Zero;

    readonly Vector3 LocalFarthest(Vector3 direction)
    {
        switch (form)
        {
            case Form.Box:
                return Vector3.CopySign(a, direction);
            case Form.Round:
                var end = Vector3.Dot(a, direction) >= 0 ? a : -a;
                float length = direction.Length();
                return length > 0 ? end + direction * (radius / length) : end;
            case Form.Triangle:
                return FarthestOf([a, b, c], direction);
            default:
                return FarthestOf(points, direction * a) * a;
        }
    }

    static Vector3 FarthestOf(ReadOnlySpan<Vector3> candidates, Vector3 direction)
    {
        var best = Vector3.Zero;
        float bestReach = float.MinValue;
        foreach (var candidate in candidates)
        {
            float reach = Vector3.Dot(candidate, direction);
            if (reach > bestReach)
                (best, bestReach) = (candidate, reach);
        }
        return best;
    }
}
