/*
 * Sorts triangles into a tree of boxes once, in the constructor, and then answers region and ray
 * queries in the mesh's own space. Split writes the nodes in depth-first order, so both queries
 * walk them in a plain loop without a stack: on to the next index when a box matches, or to After
 * when it does not. Collect hands triangles out in world space, while Raycast leaves its results
 * in mesh space.
 */
namespace Marigold.Engine.Physics;

/// <summary>Triangles sorted for collision. It never changes, so any number of colliders and games can share one.</summary>
public sealed class CollisionMesh
{
    const int LeafSize = 4;
    const float SeamTolerance = 1e-4f;

    readonly record struct Face(Vector3 A, Vector3 B, Vector3 C);

    /// <summary>Nodes lie in depth-first order; <c>After</c> is where to go on when a node's branch is skipped.</summary>
    readonly record struct Node(Bounds Bounds, int FirstFace, int FaceCount, int After);

    readonly Face[] faces;
    readonly List<Node> nodes = [];

    /// <summary>A triangle is solid from the side that Cross(b - a, c - a) points to.</summary>
    public CollisionMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        var kept = new List<Face>(indices.Length / 3);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = new Face(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // Slivers are dropped because they have no usable normal; Raycast relies on each kept
            // face having one that is not zero.
            if (Vector3.Cross(face.B - face.A, face.C - face.A).LengthSquared() > 1e-10f)
                kept.Add(face);
        }

        faces = [.. kept];
        Split(0, faces.Length, new float[faces.Length]);
    }

    /// <summary>
    /// The root exists even without faces, but its box then encloses nothing, so an empty mesh
    /// reports a default box.
    /// </summary>
    internal Bounds Bounds => faces.Length > 0 ? nodes[0].Bounds : default;

    internal void Collect(in Bounds region, in Matrix4x4 toWorld, List<Convex> found)
    {
        for (int index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            bool near = node.Bounds.Overlaps(region);
            index = near ? index + 1 : node.After;
            for (int i = node.FirstFace; near && i < node.FirstFace + node.FaceCount; i++)
            {
                var (a, b, c) = faces[i];
                // The face's index goes along as the piece number, which lets a ContactPair know
                // the same triangle again in the next step.
                if (BoundsOf(faces[i]).Overlaps(region))
                    found.Add(Convex.Triangle(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld), i));
            }
        }
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        // Parts of the direction near zero are raised to 1e-12 with their sign kept, so the
        // inverse stays finite.
        var inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
        for (int index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            bool crossed = node.Bounds.IsCrossedBy(origin, inverse, distance);
            index = crossed ? index + 1 : node.After;
            // Each hit shortens distance, so later boxes and faces beyond it are passed over and
            // the nearest hit is what remains.
            for (int i = node.FirstFace; crossed && i < node.FirstFace + node.FaceCount; i++)
                Intersect(faces[i], origin, direction, ref distance, ref normal);
        }
        return normal != default;
    }

    static void Intersect(in Face face, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        Vector3 ab = face.B - face.A, ac = face.C - face.A, start = origin - face.A;
        var outward = Vector3.Cross(ab, ac);
        float approach = -Vector3.Dot(direction, outward);
        float along = Vector3.Dot(start, outward) / approach;
        // Faces seen from behind or edge-on end here, which also discards the result of dividing
        // by zero above.
        if (approach <= 0 || along < 0 || along > distance)
            return;

        var sideways = Vector3.Cross(start, direction);
        float u = Vector3.Dot(ac, sideways) / approach;
        float v = -Vector3.Dot(ab, sideways) / approach;
        // The small tolerance keeps a ray from slipping between two triangles at their common
        // edge. The normal is stored at its raw length, so callers have to normalize it.
        if (u >= -SeamTolerance && v >= -SeamTolerance && u + v <= 1 + SeamTolerance)
            (distance, normal) = (along, outward);
    }

    static Bounds BoundsOf(in Face face) => new Bounds(face.A, face.A).Including(face.B).Including(face.C);

    void Split(int first, int count, float[] keys)
    {
        var bounds = Bounds.Empty;
        for (int i = first; i < first + count; i++)
            bounds = bounds.Including(BoundsOf(faces[i]));

        int index = nodes.Count;
        // Takes the parent's place before its children are added; the node is filled in last, when
        // the count of nodes shows where its branch ends.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            // The sum of the corners is three times the centre, which sorts the same without a
            // division.
            for (int i = first; i < first + count; i++)
                keys[i] = (faces[i].A + faces[i].B + faces[i].C)[axis];
            Array.Sort(keys, faces, first, count);
            Split(first, count / 2, keys);
            // Halving by count ends even when all keys are equal: 9 faces become 4 and 5, and the
            // 5 become 2 and 3.
            Split(first + count / 2, count - count / 2, keys);
        }
        nodes[index] = new Node(bounds.Grown(0.001f), first, count > LeafSize ? 0 : count, nodes.Count);
    }
}
