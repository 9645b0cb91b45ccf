using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The top of a lamp post, with the bulb and the faint cone of light that show when it is switched on by hand.</summary>
public sealed record LampHead(Vector3 Position, Mesh Bulb, Mesh Cone, float Range);

/// <summary>Something that stands about the island many times over, all copies sharing its meshes.</summary>
public sealed class PropModel(string name)
{
    readonly List<(float Reach, Mesh Mesh)> levels = [];

    public string Name => name;

    /// <summary>Ever plainer meshes, each shown out to its reach.</summary>
    public IReadOnlyList<(float Reach, Mesh Mesh)> Levels => levels;

    /// <summary>The solid box that stands on its origin; zero for what can be walked through.</summary>
    public Vector3 Size { get; init; }

    /// <summary>It is solid as a column of that size, which turns aside a car that only clips it.</summary>
    public bool IsRound { get; init; }

    /// <summary>Leafy: anyone walks or drives through its <see cref="Size"/>, but the camera keeps out of it.</summary>
    public bool IsSoft { get; init; }

    /// <summary>Whether a vehicle can knock it over.</summary>
    public bool IsLoose { get; init; }

    public LampHead? Lamp { get; init; }

    /// <summary>The hull of what it holds overhead, a canopy or a roof, which only the cameras keep out of; null for none.</summary>
    public Vector3[]? Cover { get; private set; }

    /// <summary>A small thing with one mesh, which a vehicle can knock over.</summary>
    internal static PropModel Loose(string name, Vector3 size, Action<MeshBuilder> draw, float reach = 130f) =>
        new PropModel(name) { Size = size, IsLoose = true }.Within(reach, draw);

    internal static Mesh Draw(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh();
    }

    internal PropModel Within(float reach, Action<MeshBuilder> draw)
    {
        levels.Add((reach, Draw(draw)));
        return this;
    }

    /// <summary>Takes the hull of what <paramref name="overhead"/> draws as its <see cref="Cover"/>.</summary>
    internal PropModel Covered(Action<MeshBuilder> overhead)
    {
        var mesh = new MeshBuilder();
        overhead(mesh);
        Cover = Worksite.HullSince(mesh, 0);
        return this;
    }
}
