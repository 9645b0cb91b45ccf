/*
 * Lays boxes under the land from the sea bed up to zero, leaving the canal open except beyond its
 * head and under bridges, and one more slab beneath the sea bed.
 */
namespace Marigold.Content.City;

/// <summary>The thick boxes whose tops are the roads. Meshes have no thickness, and fast things would pass through them.</summary>
static class Bedrock
{
    const float CanalWestBank = RoadSketch.CanalWest + Island.Promenade;
    const float CanalEastBank = RoadSketch.CanalEast - Island.Promenade;

    public static void Lay(Worksite site, CityPlan plan)
    {
        Extent depth = (Measures.SeaBed, 0);
        Extent[] strips = [(-882, -800), (-800, -700), (-700, -590), (-590, CanalWestBank), (CanalEastBank, 700), (700, 800)];
        var coast = RoadSketch.Coast.Offset(Island.Promenade).Subdivided(4).Points;
        foreach (var x in strips)
        {
            // Each strip runs between the extremes of the coast within it, so narrow strips follow
            // the shore more closely. A strip without a coast point would make Min throw.
            var z = coast.Where(point => point.X >= x.From && point.X <= x.To).Select(point => point.Y).ToArray();
            site.Solid(x, depth, (z.Min(), z.Max()));
        }

        var canalHead = plan.Blocks.Where(block => block.Use == BlockUse.Canal).Max(block => block.Max.Y) - Measures.Pavement;
        site.Solid((CanalWestBank, CanalEastBank), depth, (canalHead, coast.Max(point => point.Y)));
        // Just 2 thick instead of reaching the sea bed, so the canal passes underneath.
        foreach (var bridge in plan.Network.Roads.Where(road => road.IsBridge))
            site.Solid((CanalWestBank, CanalEastBank), (-2, 0), Extent.Around(bridge.Line.Start.Y, 2 * Island.Promenade));

        var all = Extent.Wide(4 * Measures.MapRadius);
        site.Solid(all, (Measures.SeaBed - 20, Measures.SeaBed), all);
    }
}
