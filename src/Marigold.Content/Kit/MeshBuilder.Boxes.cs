/*
 * Adds boxes, bars, bevelled boxes and tapered blocks to the mesh, in the builder's current
 * placing. BoxBetween, Block and Beam only work out a centre and size for Box, which makes one
 * Face per chosen side. BevelBox writes its own vertices and indices, and Taper hands two
 * rectangles to Loft.
 */
namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, Sides sides = Sides.All)
    {
        // Halves are made positive because BoxBetween passes a negative size when its corners come
        // in the other order, and that could turn faces inward.
        Vector3 x = new(MathF.Abs(size.X) / 2, 0, 0);
        Vector3 y = new(0, MathF.Abs(size.Y) / 2, 0);
        Vector3 z = new(0, 0, MathF.Abs(size.Z) / 2);
        // Face looks along up × right, so the order and signs of the two vectors decide which way
        // a side faces: here y × z = +x.
        if ((sides & Sides.Right) != 0)
            Face(centre + x, z, y);
        if ((sides & Sides.Left) != 0)
            Face(centre - x, -z, y);
        if ((sides & Sides.Top) != 0)
            Face(centre + y, x, z);
        if ((sides & Sides.Bottom) != 0)
            Face(centre - y, -x, z);
        if ((sides & Sides.Front) != 0)
            Face(centre + z, -x, y);
        if ((sides & Sides.Back) != 0)
            Face(centre - z, x, y);
        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder BoxBetween(Vector3 corner, Vector3 opposite, Sides sides = Sides.All) =>
        Box((corner + opposite) / 2, opposite - corner, sides);

    /// <summary>A box that stands on the middle of its base and has no bottom.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size) => Box(foot + new Vector3(0, size.Y / 2, 0), size, Sides.NoBottom);

    /// <summary>A square bar from one point to another: struts, rails, braces.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        // Along puts the origin at the start and y along the bar, so the box spans y from 0 to the
        // length.
        float length = Vector3.Distance(from, to);
        using (Along(from, to - from))
            return Box(new Vector3(0, length / 2, 0), new Vector3(width, length, height ?? width));
    }

    /// <summary>A box whose edges catch the light as if rounded, in 44 triangles.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        // A bevel above the smallest half size would push opposite corners past each other.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        int first = VertexCount;
        for (int corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 choose the + side of x, y and z: corner 5 gives (1, -1, 1).
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero.WithElement(axis, sign[axis]);
                // The vertex lies on its axis's face, drawn in by the bevel along the other two:
                // with half sizes of 1 and a bevel of 0.1, corner 7 on axis 0 is at (1, 0.9, 0.9).
                AddVertex(centre + sign * (half - new Vector3(bevel)) + normal * bevel, normal);
            }
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3;
            int last = (axis + 2) % 3;
            var (own, u, v) = (1 << axis, 1 << next, 1 << last);
            AddQuad(Corner(own, axis), Corner(own | u, axis), Corner(own | u | v, axis), Corner(own | v, axis));
            AddQuad(Corner(0, axis), Corner(v, axis), Corner(u | v, axis), Corner(u, axis));
            // An edge strip joins vertices with two faces' normals, which makes the light blend
            // across it. Where only one of u and v is set, the strip is a mirror image, so the
            // axes swap to keep it facing outward.
            Edge(u | v, own, next, last);
            Edge(0, own, next, last);
            Edge(u, own, last, next);
            Edge(v, own, last, next);
        }
        for (int corner = 0; corner < 8; corner++)
        {
            // Each cleared bit mirrors the corner and reverses its winding: 7 has three bits and
            // goes x, y, z, while 6 has two and goes x, z, y.
            bool turnsOutward = int.PopCount(corner) % 2 == 1;
            AddTriangle(Corner(corner, 0), Corner(corner, turnsOutward ? 1 : 2), Corner(corner, turnsOutward ? 2 : 1));
        }
        return this;

        int Corner(int corner, int axis) => first + corner * 3 + axis;

        void Edge(int corner, int along, int from, int to) =>
            AddQuad(Corner(corner, from), Corner(corner, to), Corner(corner | along, to), Corner(corner | along, from));
    }

    /// <summary>A box on its base whose top has another size: plinths, hipped roofs and, with a top of no width, gables.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 baseSize, Vector2 topSize, float height, Vector2 topShift = default)
    {
        // The crease angle is the builder's own state, so it is put back after the loft; at 0 the
        // sloping sides are not smoothed into each other.
        float crease = CreaseAngle;
        CreaseAngle = 0;
        Loft([Ring(foot, baseSize), Ring(foot + new Vector3(topShift.X, height, topShift.Y), topSize)]);
        CreaseAngle = crease;
        return this;

        static Vector3[] Ring(Vector3 centre, Vector2 size) =>
            Array.ConvertAll(Outline.Rectangle(size.X, size.Y).AtY(0), point => point + centre);
    }
}
