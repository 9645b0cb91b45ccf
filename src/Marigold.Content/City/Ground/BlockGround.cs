/*
 * Lays the ground inside a block's pavement and fills what its lots leave free. Build hands a
 * canal block over whole; for the others it paints a floor to suit the district, then lets the
 * block's use choose who fills it. Ordinary blocks go to FillGaps, which scatters things over free
 * spots and then, outside the harbour, has FillCorners dress the edge.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>What lies inside each block's pavement, under and between its lots.</summary>
static class BlockGround
{
    const float CornerDepth = 5.5f;

    public static void Build(Worksite site, Block block)
    {
        if (block.Use == BlockUse.Canal)
        {
            Canal.Build(site, block);
            return;
        }

        var (color, surface) = block.District switch
        {
            District.Suburb or District.Outskirts => (Palette.Grass, Surfaces.Grass),
            District.Harbour => (Palette.Concrete, Surfaces.Concrete),
            District.OldTown => (Kerbside.OldPaving, Surfaces.Cobbles),
            _ => (Palette.Paving, Surfaces.Paving),
        };
        site.Ground.Paint(color, surface).Floor(block.Inner.Points.AsSpan(..^1), Measures.Kerb);

        // From here on y = 0 is the top of the kerb. The floor above gives that height itself, so
        // it must stay outside this frame.
        using var _ = site.At(0, Measures.Kerb, 0);
        switch (block.Use)
        {
            case BlockUse.Plaza:
                Plaza.Build(site);
                break;
            case BlockUse.Park:
                Park.Build(site, block);
                break;
            case BlockUse.Market:
                Market.Build(site);
                break;
            case BlockUse.Fields:
                Farmland.Build(site, block);
                break;
            default:
                FillGaps(site, block);
                break;
        }
    }

    /// <summary>Spots of a block, about so far apart, that keep a margin from its lots and its pavement.</summary>
    public static IEnumerable<Vector2> FreeSpots(Block block, Dice dice, float spacing, float margin) =>
        from x in new Extent(block.Min.X, block.Max.X).Marks(spacing)
        from z in new Extent(block.Min.Y, block.Max.Y).Marks(spacing)
        let spot = new Vector2(x, z) + dice.InCircle() * spacing * 0.25f
        where block.Inner.Locate(spot).Right > margin && !block.Lots.Exists(lot => lot.Footprint.Grown(margin).Contains(spot))
        select spot;

    static void FillGaps(Worksite site, Block block)
    {
        var isHarbour = block.District == District.Harbour;
        // FreeSpots nudges each mark by up to a quarter of the spacing, 6.75 in the harbour and 5
        // elsewhere, which breaks up the grid.
        foreach (var spot in FreeSpots(block, site.Dice, isHarbour ? 27 : 20, isHarbour ? 13 : 5))
        {
            // Trees keep more than 9.5 from the edge, which leaves FillCorners its row at 5.5.
            if (isHarbour)
                Containers.Stack(site, spot.X, spot.Y, yaw: 0, site.Dice.Range(0, 3));
            else if (site.Dice.Chance(0.6f) && block.Inner.DistanceTo(spot) > CornerDepth + 4)
                site.Plant(site.Dice.Pick(Trees.Garden), spot.X, 0, spot.Y);
        }

        if (!isHarbour)
            FillCorners(site, block);
    }

    /// <summary>Turns the gaps that bends and corners leave between houses into little squares.</summary>
    static void FillCorners(Worksite site, Block block)
    {
        var last = block.Min;
        foreach (var spot in block.Inner.Stations(3).Select(along => block.Inner.At(along, CornerDepth)))
        {
            // Near a corner, a spot 5.5 in from one side can lie close to the next: 2 before a
            // right angle it is only 2 from the other side, under the limit of 4.5, and is passed
            // over.
            var isTaken = block.Lots.Exists(lot => lot.Footprint.Grown(3.2f).Contains(spot))
                || block.Inner.DistanceTo(spot) < CornerDepth - 1;
            if (isTaken || Vector2.Distance(spot, last) < 9)
                continue;

            // Set only for a spot that is used, so the 9 is measured from the last thing placed,
            // not from the last station.
            last = spot;
            if (block.District != District.Suburb && site.Dice.Chance(0.55f))
                site.Put(site.Dice.Pick(StreetProps.CafeTables), spot.X, 0, spot.Y, site.Dice.Range(0f, 180f));
            else
                site.Plant(site.Dice.Pick([Trees.Cypress, Trees.ShortPalm, Shrubs.Bougainvillea, Shrubs.Oleander]), spot.X, 0, spot.Y, 0.9f);
        }
    }
}
