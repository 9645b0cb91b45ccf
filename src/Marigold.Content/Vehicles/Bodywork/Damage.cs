using Marigold.Content.Kit;
using SkiaSharp;

namespace Marigold.Content.Vehicles;

/// <summary>The crashed looks of bodies and panes.</summary>
static class Damage
{
    const float CrumpleZone = 2.6f;
    const float CrumpleDepth = 0.45f;
    const float Probe = 0.12f;
    const int ScorchPixels = 128;
    const float ScorchSpan = 5f;

    /// <summary>Gives a body a blend shape that crumples its front and one that crumples its rear. The middle of each end stays
    /// put, so that the plates still fit.</summary>
    public static Mesh WithDents(Mesh body, Shell shell)
    {
        int[][] parts =
        [
            .. Enumerable.Range(0, body.PartCount).Select(body.Part).Select(part => body.Indices.Slice(part.Start, part.Count).ToArray()),
        ];
        return new Mesh(body.Vertices.ToArray(), parts)
        {
            // In the order that the crash check numbers them.
            BlendShapes = [Crumpled("Front dents", front: true), Crumpled("Rear dents", front: false)],
        };

        BlendShape Crumpled(string name, bool front)
        {
            var offsets = new Vector3[body.Vertices.Length];
            var normalOffsets = new Vector3[offsets.Length];
            for (int i = 0; i < offsets.Length; i++)
            {
                (Vector3 point, Vector3 normal) = (body.Vertices[i].Position, body.Vertices[i].Normal);
                offsets[i] = Dent(point, shell, front);
                if (offsets[i] == Vector3.Zero)
                    continue;

                Vector3 across = normal.Perpendicular() * Probe;
                Vector3 along = Vector3.Cross(normal, across);
                Vector3 dented = Vector3.Cross(
                    across + Dent(point + across, shell, front) - offsets[i], along + Dent(point + along, shell, front) - offsets[i]);
                normalOffsets[i] = dented.Normalized() - normal;
            }

            return new BlendShape(name, offsets, normalOffsets);
        }
    }

    /// <summary>Soot with patches of rust and ash, which tiles.</summary>
    public static Texture Scorching() => Texture.Paint(ScorchPixels, ScorchPixels, canvas =>
    {
        var dice = new Dice(3);
        using var paint = new SKPaint { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) };
        SKColor[] stains = [new(0x7A, 0x45, 0x28, 130), new(0x6B, 0x67, 0x63, 110), new(0x14, 0x12, 0x12, 170), new(0x55, 0x33, 0x24, 150)];
        canvas.Clear(new SKColor(0x2E, 0x29, 0x27));
        for (int stain = 0; stain < 150; stain++)
        {
            paint.Color = dice.Pick(stains);
            (float x, float y, float radius) = (dice.Range(0f, ScorchPixels), dice.Range(0f, ScorchPixels), dice.Range(1f, 14f - stain * 0.07f));
            for (int tile = 0; tile < 9; tile++)
                canvas.DrawOval(x + (tile % 3 - 1) * ScorchPixels, y + (tile / 3 - 1) * ScorchPixels, radius, radius * 1.4f, paint);
        }
    }, repeats: true);

    /// <summary>Lays the wreck's texture on from a slant, so that no face of a vehicle sees it edge on.</summary>
    public static void MapScorching(MeshBuilder builder)
    {
        foreach (ref Vertex vertex in builder.Vertices)
            vertex.Uv = new Vector2(vertex.Position.Z + vertex.Position.X * 0.7f, vertex.Position.Y + vertex.Position.X * 0.6f) / ScorchSpan;
    }

    /// <summary>What is left in the frame: a jagged shard along each edge of the pane.</summary>
    public static Mesh Shatter(MeshBuilder pane)
    {
        Vector3[] points = [.. pane.Vertices.ToArray().Select(vertex => vertex.Position)];
        int[] indices = pane.Indices.ToArray();
        (Vector3 From, Vector3 To)[] sides = [.. indices.Select((corner, i) => (points[corner], points[indices[i - i % 3 + (i + 1) % 3]]))];
        Vector3 middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        var dice = new Dice(points.Length);
        MeshBuilder shards = new MeshBuilder().Paint(Coat.Bare);
        var outer = sides.Where(side => !sides.Any(other => Near(other.From, side.To) && Near(other.To, side.From)));
        foreach (var (from, to) in outer)
            shards.Triangle(from, to, Vector3.Lerp(from, to, dice.Value()).MoveToward(middle, dice.Range(0.1f, 0.45f)));
        return shards.BothSides(0).ToMesh();

        static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-6f;
    }

    static Vector3 Dent(Vector3 point, Shell shell, bool front)
    {
        BodyShape shape = shell.Shape;
        float intoEnd = front
            ? point.Z.FractionBetween(shape.Front - CrumpleZone, shape.Front)
            : point.Z.FractionBetween(shape.Rear + CrumpleZone, shape.Rear);
        float clearOfPlate = MathF.Abs(point.X).FractionBetween(0.5f, 1f).Smooth();
        if (point.Z < shape.Rear - 0.3f || point.Y > shape.Deck.At(point.Z) + 0.2f)
            return Vector3.Zero;

        float fold = Fold(point.X * 0.9f + point.Y * 0.7f) * 0.6f + Fold(point.Z * 1.1f - point.Y * 0.9f + 0.3f) * 0.4f;
        float buckle = Fold(point.Z * 0.8f + point.X * 0.2f) - 0.5f;
        Vector3 inward = new(-point.X / shape.HalfWidth * 0.55f, 0f, -MathF.Sign(point.Z - (shape.Front + shape.Rear) / 2));
        return (inward * fold + Vector3.Up * buckle * 0.7f) * (CrumpleDepth * MathF.Sqrt(intoEnd) * clearOfPlate);
    }

    /// <summary>A zigzag from 0 to 1: metal creases, where a wave would look like rubber.</summary>
    static float Fold(float along) => MathF.Abs(along.Wrap(1f) - 0.5f) * 2f;
}
