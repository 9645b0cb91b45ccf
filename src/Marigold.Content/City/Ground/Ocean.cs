/*
 * Builds the water as flat quads at sea level whose vertices store the depth beneath them. Each
 * near tile is sampled and split recursively where its depth varies, and tiles wholly over land
 * come out empty and are dropped. A ring of large quads then carries the sea to the horizon.
 * Patches run in parallel, so each writes to a builder of its own.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The sea's surface: a grid that carries the water's depth, fine along the shore and coarse elsewhere.</summary>
static class Ocean
{
    const float Tile = 360f;
    const float ShoreCell = 20f;
    const float Horizon = 9000f;
    const float Deep = Measures.SeaLevel - Measures.SeaBed;
    const float CanalDepth = 6f;

    /// <summary>
    /// The inner edge of 4 * 360 = 1440 is half the tiled square's 2880, so open sea and tiles meet
    /// without overlapping.
    /// </summary>
    public static Mesh[] Build()
    {
        var tiles = Extent.Wide(8 * Tile).Split(Tile);
        var near = tiles.SelectMany(x => tiles.Select(z => (x, z))).AsParallel().AsOrdered().Select(tile => Patch(tile.x, tile.z));
        return [.. near.Where(mesh => mesh.TriangleCount > 0).Append(OpenSea(4 * Tile)).Select(mesh => mesh.ToMesh())];
    }

    static MeshBuilder Patch(Extent x, Extent z)
    {
        var mesh = new MeshBuilder();
        Cover(mesh, x, z, [3, 3, 2]);
        return mesh;
    }

    /// <summary>Covers a square with one face where its depth is even, and otherwise splits it further.</summary>
    static void Cover(MeshBuilder mesh, Extent x, Extent z, ReadOnlySpan<int> splits)
    {
        // Samples lie a sixth of the side apart but no closer than 20: 60 on a whole tile, 20 on
        // the smaller squares. A feature narrower than the step can be missed.
        var depths = x.Marks(MathF.Max(ShoreCell, x.Size / 6))
            .SelectMany(east => z.Marks(MathF.Max(ShoreCell, z.Size / 6)).Select(north => DepthAt(east, north))).ToArray();
        if (depths.Max() < 0)
            return;

        // The empty list must be caught before splits[0] is read. The divisions 3, 3, 2 take 360
        // down to 120, 40 and 20.
        if (splits.IsEmpty || depths.Min() >= Deep - 0.5f)
        {
            Face(mesh, x, z, DepthAt);
            return;
        }

        foreach (var column in x.Split(x.Size / splits[0]))
        {
            foreach (var row in z.Split(z.Size / splits[0]))
                Cover(mesh, column, row, splits[1..]);
        }
    }

    static MeshBuilder OpenSea(float inner)
    {
        var mesh = new MeshBuilder();
        Extent[] bands = [(-Horizon, -inner), (-inner, inner), (inner, Horizon)];
        foreach (var (x, z) in bands.SelectMany(x => bands.Select(z => (x, z))).Where(cell => cell != (bands[1], bands[1])))
            Face(mesh, x, z, (_, _) => Deep);

        return mesh;
    }

    static float DepthAt(float x, float z)
    {
        // Positive means under water. The canal takes a fixed depth instead of the terrain's, and
        // does so one shore cell past either bank.
        var inCanal = x is > RoadSketch.CanalWest - ShoreCell and < RoadSketch.CanalEast + ShoreCell && z is > -600 and < 330;
        return inCanal ? CanalDepth : Measures.SeaLevel - Island.TerrainHeight(new Vector2(x, z));
    }

    static void Face(MeshBuilder mesh, Extent x, Extent z, Func<float, float, float> depthAt)
    {
        mesh.AddQuad(Corner(x.From, z.From), Corner(x.From, z.To), Corner(x.To, z.To), Corner(x.To, z.From));

        int Corner(float east, float north) => mesh.AddVertex(new(east, Measures.SeaLevel, north), Vector3.Up, new(depthAt(east, north), 0));
    }
}
