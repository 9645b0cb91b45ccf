namespace Marigold.Content.City;

/// <summary>An upright box that nothing can pass through.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, float Yaw)
{
    public float Top => Centre.Y + Size.Y / 2;
    public Footprint Footprint => new(Centre.XZ() - MapMaths.Toward(Yaw) * Size.Z / 2, Yaw, Size.X, Size.Z);
}

/// <summary>One copy of a prop or plant.</summary>
public readonly record struct PlacedProp(PropModel Model, Vector3 Position, float Yaw, float Scale);

/// <summary>A lamp with no object of its own, such as the light from a shop.</summary>
readonly record struct NightLight(Vector3 Position, Color Color, float Range, float Intensity);

/// <summary>What one <see cref="Worksite"/> has built, in world space.</summary>
sealed class CityPiece
{
    public Mesh? Ground { get; set; }
    public Mesh? Shell { get; set; }
    public Mesh? Mid { get; set; }
    public Mesh? Fine { get; set; }
    public Mesh? Paint { get; set; }
    public Mesh? Shade { get; set; }
    public List<Solid> Solids { get; } = [];
    public List<Occluder> Occluders { get; } = [];
    public List<Vector3[]> Hulls { get; } = [];

    /// <summary>Awnings and such overhead, as hulls that only the cameras keep out of.</summary>
    public List<Vector3[]> Covers { get; } = [];
    public List<PlacedProp> Props { get; } = [];
    public List<NightLight> Glows { get; } = [];
    public List<Fixture> Fixtures { get; } = [];
}
