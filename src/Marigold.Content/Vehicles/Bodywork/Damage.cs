using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The crashed looks of bodies and panes.</summary>
static class Damage
{
    const float CrumpleZone = 1.7f;
    const float CrumpleDepth = 0.3f;
    const float Probe = 0.12f;

    /// <summary>Gives a body a blend shape that crumples both ends. The deck's edge stays put, so that the lids still fit.</summary>
    public static Mesh WithDents(Mesh body, Shell shell)
    {
        var offsets = new Vector3[body.Vertices.Length];
        var normalOffsets = new Vector3[offsets.Length];
        for (int i = 0; i < offsets.Length; i++)
        {
            (Vector3 point, Vector3 normal) = (body.Vertices[i].Position, body.Vertices[i].Normal);
            offsets[i] = Dent(point, shell);
            if (offsets[i] == Vector3.Zero)
                continue;

            Vector3 across = normal.Perpendicular() * Probe;
            Vector3 along = Vector3.Cross(normal, across);
            Vector3 dented = Vector3.Cross(across + Dent(point + across, shell) - offsets[i], along + Dent(point + along, shell) - offsets[i]);
            normalOffsets[i] = dented.Normalized() - normal;
        }

        int[][] parts = [.. Enumerable.Range(0, body.PartCount).Select(body.Part).Select(part => body.Indices.Slice(part.Start, part.Count).ToArray())];
        return new Mesh(body.Vertices.ToArray(), parts) { BlendShapes = [new BlendShape("Dents", offsets, normalOffsets)] };
    }

    /// <summary>What is left in the frame: a jagged shard along each edge of the pane.</summary>
    public static Mesh Shatter(MeshBuilder pane)
    {
        Vector3[] points = [.. pane.Vertices.ToArray().Select(vertex => vertex.Position)];
        int[] indices = pane.Indices.ToArray();
        var sides = new List<(Vector3 From, Vector3 To, Vector3 Opposite)>();
        for (int i = 0; i < indices.Length; i++)
        {
            int first = i - i % 3;
            sides.Add((points[indices[i]], points[indices[first + (i + 1) % 3]], points[indices[first + (i + 2) % 3]]));
        }

        Vector3 middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        var dice = new Dice(points.Length);
        MeshBuilder shards = new MeshBuilder().Paint(Coat.Bare);
        var outer = sides.Where(side => !sides.Any(other => Near(other.From, side.To) && Near(other.To, side.From)));
        foreach (var (from, to, _) in outer)
            shards.Triangle(from, to, Vector3.Lerp(from, to, dice.Value()).MoveToward(middle, dice.Range(0.1f, 0.45f)));
        return shards.ToMesh();

        static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-6f;
    }

    static Vector3 Dent(Vector3 point, Shell shell)
    {
        BodyShape shape = shell.Shape;
        float intoEnd = MathF.Max(point.Z.FractionBetween(shape.Front - CrumpleZone, shape.Front), point.Z.FractionBetween(shape.Rear + CrumpleZone, shape.Rear));
        float belowDeck = ((shape.Deck.At(point.Z) - point.Y) / 0.35f).Clamp01();
        if (point.Z < shape.Rear - 0.3f || intoEnd * belowDeck == 0)
            return Vector3.Zero;

        float fold = 0.55f + 0.3f * MathF.Sin(point.X * 2.6f + point.Y * 3.1f + 1f) + 0.25f * MathF.Sin(point.Z * 4.3f - point.X * 1.7f + point.Y * 5f);
        Vector3 inward = new Vector3(-point.X / shape.HalfWidth * 0.6f, -0.25f, -MathF.Sign(point.Z - (shape.Front + shape.Rear) / 2));
        return inward * (CrumpleDepth * fold * intoEnd * belowDeck);
    }
}
