/*
 * Fills a block's Lots, starting with the hand-placed sites and then going along each side in
 * turn. For a side, ParcelFor picks the size of lot, FreeStretches probes the building line for
 * gaps, and Line cuts each gap into lots. Block.Lots is both the result and the record of taken
 * land, so the order of sides decides who gets a corner.
 */
namespace Marigold.Content.City;

/// <summary>Divides the free frontage of a block into lots that stand shoulder to shoulder.</summary>
static class LotSurveyor
{
    const float Probe = 0.75f;
    const float Tolerance = 0.2f;

    /// <summary>
    /// The widths bound the random draw, not the finished lot, which is scaled to fill its stretch.
    /// </summary>
    sealed record Parcel(LotKind Kind, float Narrowest, float Widest, float Depth);

    static readonly Parcel CityBlock = new(LotKind.CityBlock, 24, 44, 34);
    static readonly Parcel OldHouse = new(LotKind.OldHouse, 13, 21, 22);
    static readonly Parcel Villa = new(LotKind.Villa, 44, 58, 54);
    static readonly Parcel Warehouse = new(LotKind.Warehouse, 44, 66, 64);

    public static void Divide(Block block)
    {
        // Sites go in first, so that IsFree keeps the generated lots off them.
        block.Lots.AddRange(Sites.All.Where(site => block.Contains(site.Footprint.Centre)));
        foreach (var side in block.Sides.OrderByDescending(side => side.Kind.Priority).ThenByDescending(side => side.Line.Length))
        {
            if (ParcelFor(block, side) is { } parcel)
                Line(block, side, parcel);
        }
    }

    static Parcel? ParcelFor(Block block, Arm side) => (block.Use, block.District) switch
    {
        (BlockUse.Buildings, District.Centre) => side.Kind.OneWay ? CityBlock with { Depth = 24, Narrowest = 20, Widest = 30 } : CityBlock,
        (BlockUse.Buildings, District.OldTown) => OldHouse,
        (BlockUse.Buildings, District.Suburb) => Villa,
        (BlockUse.Buildings, District.Harbour) => Warehouse,

        // The last street of the town has houses on both sides, with the fields behind them.
        (BlockUse.Fields, _) when side.Line.Start.Y < 321 && side.Line.End.Y < 321 && block.Max.X < RoadSketch.CanalEast =>
            block.Max.X < -330 ? Villa : OldHouse with { Narrowest = 20, Widest = 30 },
        _ => null,
    };

    static void Line(Block block, Arm side, Parcel parcel)
    {
        var front = side.Line.Offset(side.Kind.HalfWidth + Measures.BuildingLine);
        var dice = new Dice((int)(front.Start.X * 13 + front.Start.Y));
        // Listed before any lot is added, since the lazy search reads block.Lots and would
        // otherwise run into this side's own new lots.
        foreach (var (from, to) in FreeStretches(block, front, parcel).ToList())
        {
            // Stretch over mean width: 100 of CityBlock gives 200 / 68, so 3 lots, whose drawn
            // widths are then scaled to add up to 100.
            var count = Math.Max(1, (2 * (to - from) / (parcel.Narrowest + parcel.Widest)).RoundToInt());
            var widths = Enumerable.Range(0, count).Select(_ => dice.Range(parcel.Narrowest, parcel.Widest)).ToArray();
            var along = from;
            foreach (var width in widths.Select(width => width * (to - from) / widths.Sum()))
            {
                block.Lots.Add(new Lot(parcel.Kind, Between(front, along, along + width, parcel.Depth, narrowOnBends: parcel.Depth > 40)));
                along += width;
            }
        }
    }

    static IEnumerable<(float From, float To)> FreeStretches(Block block, Polyline front, Parcel parcel)
    {
        var from = 0f;
        for (var along = 0f; along <= front.Length; along += Probe)
        {
            // The last step always fails the length test, which closes a stretch still open at the
            // end: a front of 31 yields 0 to 30.75.
            if (along + Probe <= front.Length && IsFree(block, Between(front, along, along + Probe, parcel.Depth)))
                continue;

            if (along - from >= parcel.Narrowest * 0.8f)
                yield return (from, along);

            from = along + Probe;
        }
    }

    static bool IsFree(Block block, Footprint slice)
    {
        // Shrunk by 0.2 on every edge, so a slice 0.75 wide is tested as 0.35 and neighbours may
        // touch or slightly overlap.
        var slack = slice.Grown(-Tolerance);
        return !block.Lots.Exists(lot => lot.Footprint.Overlaps(slack))
            && block.MayBuildAt(slice.Front) && block.MayBuildAt(slice.Centre) && block.MayBuildAt(slice.At(0, slice.Depth));
    }

    static Footprint Between(Polyline front, float from, float to, float depth, bool narrowOnBends = false)
    {
        var (start, end) = (front.At(from), front.At(to));
        var width = Vector2.Distance(start, end);

        // On the inside of a bend the backs of deep lots would run into each other.
        if (narrowOnBends)
            width = MathF.Min(width, Vector2.Distance(front.At(from, depth), front.At(to, depth)));

        // On the outside of one, a straight front would cut across the pavement.
        var (middle, inward) = ((start + end) / 2, (end - start).Normalized().Rightward());
        // Positive where the line bows into the block; the front moves back by that much and the
        // depth shrinks equally, so the back stays put. A bulge of 2 leaves a Villa 52 deep.
        var bulge = MathF.Max(0, Vector2.Dot(front.At((from + to) / 2) - middle, inward));
        return new Footprint(middle + inward * bulge, inward.Heading(), width, depth - bulge);
    }
}
