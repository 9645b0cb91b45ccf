using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The whole island as meshes, solids and placed props. It is built once, in parallel, and shared by every game.</summary>
public sealed class CityBake
{
    const float ChunkSize = 180f;

    static readonly Lazy<CityBake> Baked = new(() => new CityBake(CityPlan.Instance));

    CityBake(CityPlan plan)
    {
        var jobs = CityJobs.For(plan).ToArray();
        var pieces = new CityPiece[jobs.Length];
        Parallel.For(0, jobs.Length, () => new Worksite(), (i, _, site) =>
        {
            pieces[i] = site.Build(jobs[i].Seed, jobs[i].Work);
            return site;
        }, _ => { });

        Pieces = pieces;
        Chunks = [.. ByChunk(pieces.SelectMany(piece => new[] { piece.Ground, piece.Shell })).Select(Merge)
            .Select(mesh => (mesh, WithoutSlivers(mesh)))];
        Floors = [.. ByChunk(pieces.Select(piece => piece.Ground)).Select(Merge).Select(ToCollision)];
        Sea = Ocean.Build();
        Solids = [.. pieces.SelectMany(piece => piece.Solids)];
        Props = [.. pieces.SelectMany(piece => piece.Props)];

        // The chunks hold all of these now.
        foreach (var piece in pieces)
            piece.Ground = piece.Shell = null;
    }

    public static CityBake Instance => Baked.Value;

    /// <summary>Every box that blocks the way or can be stood on: buildings, walls, fences, furniture, the ground's own bedrock.</summary>
    public IReadOnlyList<Solid> Solids { get; }

    public IReadOnlyList<PlacedProp> Props { get; }

    internal IReadOnlyList<CityPiece> Pieces { get; }
    internal IReadOnlyList<(Mesh Near, Mesh Far)> Chunks { get; }
    internal IReadOnlyList<CollisionMesh> Floors { get; }
    internal IReadOnlyList<Mesh> Sea { get; }

    static ParallelQuery<Mesh[]> ByChunk(IEnumerable<Mesh?> meshes) => meshes.OfType<Mesh>()
        .GroupBy(mesh => (Square: Vector2.Round(mesh.Bounds.Centre.XZ() / ChunkSize), IsLevel: mesh.Bounds.Size.Y < 2))
        .Select(chunk => chunk.ToArray()).ToArray().AsParallel().AsOrdered();

    static Mesh Merge(Mesh[] meshes)
    {
        var merged = new MeshBuilder(meshes.Sum(mesh => mesh.Vertices.Length));
        Array.ForEach(meshes, mesh => merged.Append(mesh));
        return merged.ToMesh();
    }

    /// <summary>Leaves out what is too thin to see from afar, except where that would hole the ground or change the skyline.</summary>
    static Mesh WithoutSlivers(Mesh mesh)
    {
        const float Thinnest = 1.7f;
        const float Skyline = 46f;
        var kept = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            var top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
            var upward = normal.Normalized().Y;
            var isGround = top < 1 && upward > 0.7f;
            var isUnderside = top < Skyline && upward < -0.7f;
            if (isGround || (top > Skyline && longest > 8) || (!isUnderside && normal.Length() > Thinnest * longest))
                kept.AddRange(corners);
        }

        return mesh.WithTriangles([.. kept]);
    }

    static CollisionMesh ToCollision(Mesh mesh) => new(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position), mesh.Indices);
}
