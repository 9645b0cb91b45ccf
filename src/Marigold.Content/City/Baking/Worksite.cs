using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>
/// One piece of the city being built: a lot, a street, a patch of land. Detail is added in layers that are drawn on top of
/// each other out to different distances, so nothing ever swaps shape.
/// </summary>
sealed class Worksite
{
    readonly MeshBuilder[] layers;

    public Worksite() => layers = [Ground, Shell, Mid, Fine, Paint, Shade];

    /// <summary>Always drawn, and solid as it is.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Always drawn: walls and roofs.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Seen from a few streets away: cornices, awnings, chimneys.</summary>
    public MeshBuilder Mid { get; } = new();

    /// <summary>Seen from close by: frames, railings, lettering, furniture.</summary>
    public MeshBuilder Fine { get; } = new();

    /// <summary>Lies in the plane of the ground: markings, paths, flower beds.</summary>
    public MeshBuilder Paint { get; } = new();

    /// <summary>See-through patches of shade on indoor floors.</summary>
    public MeshBuilder Shade { get; } = new();

    public Dice Dice { get; private set; } = new(0);
    public CityPiece Piece { get; private set; } = new();

    /// <summary>Builds one piece. The worksite can be used again afterwards.</summary>
    public CityPiece Build(int seed, Action<Worksite> work)
    {
        (Dice, Piece) = (new Dice(seed), new CityPiece());
        foreach (var layer in layers)
        {
            layer.Clear();
            layer.Paint(Palette.White, Finish.Matte).Occlusion = 0;
        }

        work(this);
        (Piece.Ground, Piece.Shell, Piece.Mid, Piece.Fine, Piece.Paint) = (Take(Ground), Take(Shell), Take(Mid), Take(Fine), Take(Paint));
        Piece.Shade = Take(Shade);
        return Piece;
    }

    /// <summary>Places all that follows, in every layer, until the scope is disposed.</summary>
    public Scope At(float x, float y, float z, float yaw = 0) => new(Array.ConvertAll(layers, layer => layer.At(new Vector3(x, y, z), yaw)));

    public Scope At(Vector2 point, float y, float yaw = 0) => At(point.X, y, point.Y, yaw);

    public Vector3 ToWorld(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), Shell.Matrix);

    public void Solid(Extent x, Extent y, Extent z) =>
        Piece.Solids.Add(new Solid(ToWorld(x.Middle, y.Middle, z.Middle), new Vector3(x.Size, y.Size, z.Size), Yaw));

    /// <summary>
    /// The solid body of a closed building, which also hides whatever is behind it. It must stand on the ground or on another.
    /// </summary>
    public void Building(Extent x, Extent y, Extent z)
    {
        const float Recesses = 1f;
        Solid(x, y, z);
        var body = Piece.Solids[^1];
        Piece.Occluders.Add(new Occluder(body.Centre.XZ(), body.Size.XZ() / 2 - new Vector2(Recesses), body.Yaw, body.Top));
    }

    /// <summary>A slab that is both drawn and solid.</summary>
    public void Mass(MeshBuilder layer, Extent x, Extent y, Extent z, Sides sides = Sides.NoBottom)
    {
        layer.Slab(x, y, z, sides);
        Solid(x, y, z);
    }

    /// <summary>Makes the convex hull of what a layer has gained since a vertex count solid.</summary>
    public void SolidSince(MeshBuilder layer, int since) => Piece.Hulls.Add(HullSince(layer, since));

    /// <summary>Makes the convex hull of what a layer has gained since a vertex count a cover overhead, which the cameras stay beneath.</summary>
    public void CoverSince(MeshBuilder layer, int since) => Piece.Covers.Add(HullSince(layer, since));

    internal static Vector3[] HullSince(MeshBuilder layer, int since) => [.. layer.Vertices[since..].ToArray().Select(vertex => vertex.Position).Distinct()];

    public void Put(PropModel model, float x, float y, float z, float yaw = 0, float scale = 1) =>
        Piece.Props.Add(new PlacedProp(model, ToWorld(x, y, z), Yaw + yaw, scale));

    /// <summary>Sets a plant down at a size and turn of its own.</summary>
    public void Plant(PropModel model, float x, float y, float z, float scale = 1) =>
        Put(model, x, y, z, Dice.Range(0f, 360f), scale * Dice.Range(0.85f, 1.15f));

    /// <summary>Light that comes on with the windows.</summary>
    public void Glow(float x, float y, float z, Color color, float range, float intensity = 1) =>
        Piece.Glows.Add(new NightLight(ToWorld(x, y, z), color, range, intensity));

    /// <summary>Adds a part that the game moves or breaks.</summary>
    public void Fit(Fixture fixture, float x, float y, float z, float yaw = 0) =>
        Piece.Fixtures.Add(fixture with { Position = ToWorld(x, y, z), Yaw = Yaw + yaw });

    float Yaw => Vector3.TransformNormal(Vector3.Forward, Shell.Matrix).Heading();

    static Mesh? Take(MeshBuilder layer) => layer.TriangleCount > 0 ? layer.ToMesh() : null;

    /// <summary>Puts the placing back when disposed.</summary>
    public readonly struct Scope(MeshBuilder.Scope[] scopes) : IDisposable
    {
        public void Dispose() => Array.ForEach(scopes, scope => scope.Dispose());
    }
}
