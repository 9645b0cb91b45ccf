/*
 * Carries a cross-section along a path of points. Tube, Sweep and Ribbon all ask Heading for the
 * direction at each point, then build right and up vectors from it to place the section. Tube and
 * Ribbon write vertices and quads themselves, while Sweep hands finished sections to Loft. Sweep
 * and Ribbon also widen the section at corners by Heading's mitre, which Tube discards.
 */
namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>A round pipe along a path, with closed ends or joined into a loop.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool loop = false) =>
        Tube(path, _ => radius, sides, loop);

    /// <summary>A pipe whose radius changes with the fraction of the way along: trunks, horns, tails.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, Func<float, float> radiusAt, int sides = 6, bool loop = false)
    {
        Vector2[] circle = Outline.Circle(1, sides);
        var rings = new Vector3[path.Length][];
        Vector3 right = Vector3.Zero;
        int first = VertexCount;
        for (int i = 0; i < path.Length; i++)
        {
            // Carrying the last ring's side along keeps the pipe from twisting where it climbs.
            Vector3 forward = Heading(path, i, loop, out _);
            // Removes the part of the old side that lies along the new heading. Nothing is left at
            // the first point, or where the path turns straight along the old side, and RightOf
            // then starts afresh.
            right = Unit(right - forward * Vector3.Dot(right, forward));
            if (right == Vector3.Zero)
                right = RightOf(forward);
            Vector3 up = Vector3.Cross(forward, right);
            // The fraction counts points, not distance: 5 points give 0, 0.25, 0.5, 0.75 and 1. In
            // a loop the last point gets 1 and joins the first at 0, so radiusAt should agree at
            // both.
            float radius = radiusAt((float)i / (path.Length - 1));
            rings[i] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
            {
                Vector3 normal = right * circle[side].X + up * circle[side].Y;
                rings[i][side] = path[i] + normal * radius;
                AddVertex(rings[i][side], normal);
            }
        }
        // A loop has as many segments as points, an open path one fewer.
        for (int i = 0; i < path.Length - (loop ? 0 : 1); i++)
        {
            int here = first + i * sides;
            int next = first + (i + 1) % path.Length * sides;
            for (int side = 0; side < sides; side++)
                AddQuad(here + side, here + (side + 1) % sides, next + (side + 1) % sides, next + side);
        }
        // The end faces look away from the pipe. They read the neighbouring points, so an open
        // path needs at least two.
        if (!loop)
            Polygon(rings[0], path[0] - path[1]).Polygon(rings[^1], path[^1] - path[^2]);
        return this;
    }

    /// <summary>Runs a closed (right, up) profile along a mostly level path, with mitred corners: kerbs, cornices, bumpers.</summary>
    public MeshBuilder Sweep(ReadOnlySpan<Vector2> profile, ReadOnlySpan<Vector3> path, bool loop = false)
    {
        var sections = new Vector3[path.Length + (loop ? 1 : 0)][];
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 forward = Heading(path, i, loop, out float mitre);
            Vector3 right = RightOf(forward);
            Vector3 up = Vector3.Cross(forward, right);
            sections[i] = new Vector3[profile.Length];
            for (int point = 0; point < profile.Length; point++)
                sections[i][point] = path[i] + right * (profile[point].X * mitre) + up * profile[point].Y;
        }
        // Repeating the first section closes the loop, so neither end then needs a cap.
        if (loop)
            sections[^1] = sections[0];
        return Loft(sections, !loop, !loop);
    }

    /// <summary>A flat strip along a path, looking up: road lines, paths. Texture coordinates are (0..1 across, distance along).</summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector3> path, float width)
    {
        float distance = 0;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 forward = Heading(path, i, loop: false, out float mitre);
            Vector3 right = RightOf(forward);
            Vector3 up = Vector3.Cross(forward, right);
            // At the first point this measures the point against itself and adds 0. Segments of 2
            // and 3 give distances 0, 2 and 5.
            distance += Vector3.Distance(path[Math.Max(i - 1, 0)], path[i]);
            int left = AddVertex(path[i] - right * (width / 2 * mitre), up, new Vector2(0, distance));
            AddVertex(path[i] + right * (width / 2 * mitre), up, new Vector2(1, distance));
            if (i > 0)
                AddQuad(left - 2, left, left + 1, left - 1);
        }
        return this;
    }

    /// <summary>
    /// Gives the direction halfway between the segments before and after a point. At an open end
    /// one of them is zero, so the other decides alone.
    /// </summary>
    static Vector3 Heading(ReadOnlySpan<Vector3> path, int at, bool loop, out float mitre)
    {
        Vector3 arriving = Unit(path[at] - path[at > 0 ? at - 1 : loop ? path.Length - 1 : at]);
        Vector3 leaving = Unit(path[at < path.Length - 1 ? at + 1 : loop ? 0 : at] - path[at]);
        Vector3 heading = Unit(arriving + leaving);
        // One over the cosine of half the turn: 1 when straight, about 1.41 at a right angle. The
        // floor of 0.4 caps it at 2.5, so a hairpin can't throw out a long spike.
        mitre = 1 / MathF.Max(0.4f, MathF.Max(Vector3.Dot(heading, arriving), Vector3.Dot(heading, leaving)));
        return heading == Vector3.Zero ? Vector3.UnitZ : heading;
    }

    /// <summary>
    /// Near the vertical the cross product shrinks toward zero and gives no steady side, so x
    /// stands in.
    /// </summary>
    static Vector3 RightOf(Vector3 forward) => MathF.Abs(forward.Y) > 0.999f ? Vector3.UnitX : Unit(Vector3.Cross(Vector3.UnitY, forward));
}
