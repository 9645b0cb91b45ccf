/*
 * Turns the plan into pairs of seed and work, land before lots, which CityBake runs in parallel,
 * each seed starting the Dice of its Worksite.
 */
namespace Marigold.Content.City;

/// <summary>Lists the work of building the island, as pieces that do not depend on each other.</summary>
static class CityJobs
{
    public static IEnumerable<(int Seed, Action<Worksite> Work)> For(CityPlan plan)
    {
        IEnumerable<Action<Worksite>> land =
        [
            site => Bedrock.Lay(site, plan),
            .. Terrain.Tiles().Select(tile => Job(site => Terrain.Build(site, tile))),
            .. Railway.Stretches().Select(stretch => Job(site => Railway.Build(site, stretch))),
            .. plan.Blocks.Select(block => Job(site => BlockGround.Build(site, block))),
            .. plan.Network.Junctions.Select(junction => Job(site => Roadway.Pave(site, junction))),
            .. plan.Network.Roads.Select(road => Job(site => Roadway.Pave(site, road))),
            .. plan.Medians.Select(median => Job(site => Roadway.Plant(site, median))),
            .. plan.Network.Arms.Select(arm => Job(site => Kerbside.Build(site, arm))),
            .. Landmarks.All,
        ];

        // Land is seeded by its place in the list: bedrock gets 0, the first terrain tile 1. An
        // entry put in the middle reseeds the land after it, but no lot.
        return land.Select((work, i) => (i, work))
            .Concat(plan.Lots.Select(lot => (lot.Seed, Job(site => LotBuilders.Build(site, new Plot(lot, plan))))));
    }

    /// <summary>
    /// Gives a lambda its delegate type, which Select cannot infer alone.
    /// </summary>
    static Action<Worksite> Job(Action<Worksite> work) => work;
}
