namespace Marigold.Content.City;

/// <summary>The cross-section of a road. Lane centres lie <paramref name="LaneOffset"/> to the right of its middle.</summary>
public sealed record RoadKind(string Name, float HalfWidth, float LaneOffset, int Priority)
{
    public static readonly RoadKind Roundabout = new("Roundabout", 11, 0, Priority: 4) { OneWay = true };
    public static readonly RoadKind Coast = new("Coast road", 12, 3.5f, Priority: 3);
    public static readonly RoadKind Avenue = new("Avenue", 16, 7, Priority: 2) { HalfMedian = 3 };
    public static readonly RoadKind Street = new("Street", 12, 3.5f, Priority: 1);
    public static readonly RoadKind Cobbled = new("Cobbled lane", 5.5f, 0, Priority: 0) { HasTraffic = false };

    public bool HasTraffic { get; private init; } = true;
    public bool OneWay { get; private init; }
    public float HalfMedian { get; private init; }
}

/// <summary>A stretch of road from one junction to the next.</summary>
public sealed class Road
{
    public Road(RoadKind kind, Polyline line, Junction from, Junction to)
    {
        Kind = kind;
        Line = line;
        Forward = new Arm(this, from, line);
        Backward = new Arm(this, to, line.Reversed());
    }

    public RoadKind Kind { get; }

    /// <summary>The middle of the road, from junction centre to junction centre.</summary>
    public Polyline Line { get; }

    public Arm Forward { get; }
    public Arm Backward { get; }

    public bool IsBridge => IsWater(Forward.Block) && IsWater(Backward.Block);

    static bool IsWater(Block? block) => block is null || block.Use == BlockUse.Canal;
}
