using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The five parts of the island.</summary>
public enum District
{
    Centre,
    OldTown,
    Suburb,
    Harbour,
    Outskirts,
}

/// <summary>What lies inside a block's pavement.</summary>
public enum BlockUse
{
    Buildings,
    Plaza,
    Park,
    Market,
    Canal,
    Fields,
}

/// <summary>The land inside one unbroken kerb. Its outlines run clockwise, so the land is on their right.</summary>
public sealed class Block
{
    readonly Vector2[] buildable;

    public Block(Arm[] sides)
    {
        Sides = sides;
        Kerb = KerbAlong(sides);
        Inner = Kerb.Offset(Measures.Pavement);
        buildable = Kerb.Offset(Measures.BuildingLine - 0.7f).Points;
        (Min, Max) = (Kerb.Points.Aggregate(Vector2.Min), Kerb.Points.Aggregate(Vector2.Max));
        District = Zoning.DistrictAt(Centre);
        Use = Zoning.UseAt(Centre);
        foreach (var side in sides)
            side.Block = this;
    }

    public Arm[] Sides { get; }
    public Polyline Kerb { get; }

    /// <summary>The inner edge of the pavement.</summary>
    public Polyline Inner { get; }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Centre => (Min + Max) / 2;
    public District District { get; }
    public BlockUse Use { get; }
    public List<Lot> Lots { get; } = [];

    public static Polyline KerbAlong(Arm[] sides) => new(sides.SelectMany(side => side.Kerb.Points.Concat(side.Corner.Points)));

    /// <summary>True on the block or its pavement.</summary>
    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point && Outline.Contains(Kerb.Points, point);

    /// <summary>True inside the pavement.</summary>
    public bool Encloses(Vector2 point) => Outline.Contains(Inner.Points, point);

    /// <summary>True a doorstep's depth or more inside the pavement.</summary>
    public bool MayBuildAt(Vector2 point) => Outline.Contains(buildable, point);
}
