using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The one plan of the city, from which its meshes, colliders, graphs and map are all made. It never changes.</summary>
public sealed class CityPlan
{
    static readonly Lazy<CityPlan> Drawn = new(() => new CityPlan());

    CityPlan()
    {
        Network = new RoadNetwork(RoadSketch.Strokes());
        var circuits = Network.Circuits().ToLookup(sides => Outline.SignedArea(Block.KerbAlong(sides).Points) < 0);
        Blocks = [.. circuits[true].Select(sides => new Block(sides))];
        Seafront = Block.KerbAlong(circuits[false].Single());
        Parallel.ForEach(Blocks, LotSurveyor.Divide);
        Lots = [.. Blocks.SelectMany(block => block.Lots).Union(Sites.All)];
        Medians = [.. Network.Roads.Where(road => road.Kind.HalfMedian > 0 && road.Forward.Span.Length > 40).Select(MedianOf)];
        Lanes = CityGraphs.Lanes(Network);
        Pavements = CityGraphs.Pavements([.. Blocks.Select(block => block.Kerb), Seafront], [Beach.Walk()]);
        Routes = CityGraphs.Routes(Network);
        KerbsideParking = Parking.Kerbside(Network);
    }

    public static CityPlan Instance => Drawn.Value;

    public RoadNetwork Network { get; }
    public IReadOnlyList<Block> Blocks { get; }
    public IReadOnlyList<Lot> Lots { get; }

    /// <summary>The seaward kerb of the coast road, with its pavement on the right. Inside it, all that is not a block is road.</summary>
    public Polyline Seafront { get; }

    /// <summary>The planted strips down the middle of the avenues, at kerb height.</summary>
    public IReadOnlyList<Footprint> Medians { get; }

    /// <summary>Right-hand traffic lanes at road level. They merge and part, never end, and cross only where a car turns left off
    /// or onto the coast road, which waits for the lane that it crosses to be clear.</summary>
    public PathGraph Lanes { get; }

    /// <summary>Closed walking loops at kerb height, one each way on every pavement, and one along the beach.</summary>
    public PathGraph Pavements { get; }

    /// <summary>The middles of all roads, the hill road too, linked both ways.</summary>
    public PathGraph Routes { get; }

    public IReadOnlyList<Spot> KerbsideParking { get; }

    public Block? BlockAt(Vector2 point)
    {
        for (var i = 0; i < Blocks.Count; i++)
        {
            if (Blocks[i].Contains(point))
                return Blocks[i];
        }

        return null;
    }

    /// <summary>The height of the road, pavement, land or sea bed, leaving out whatever is built on it.</summary>
    public float GroundHeight(Vector2 point)
    {
        if (!Outline.Contains(Seafront.Points, point))
            return Island.HeightAt(point);

        if (BlockAt(point) is { } block)
            return block.Use == BlockUse.Canal && block.Encloses(point) ? Measures.SeaBed : Measures.Kerb;

        return Medians.Any(median => median.Contains(point)) ? Measures.Kerb : 0;
    }

    static Footprint MedianOf(Road road)
    {
        const float CrossingRoom = 10f;
        var span = road.Forward.Span;
        return new Footprint(span.At(CrossingRoom), span.DirectionAt(0).Heading(), road.Kind.HalfMedian * 2, span.Length - 2 * CrossingRoom);
    }
}
