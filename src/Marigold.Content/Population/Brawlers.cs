using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.People;

namespace Marigold.Content.Population;

/// <summary>Where in town the street brawlers hang about.</summary>
public static class Brawlers
{
    const float HauntRadius = 35f;

    /// <summary>Each gets the stretch of the town's pavement nearest to one of these, not the sand. None is by the lift, which he
    /// would ride off in.</summary>
    static readonly Vector3[] Corners =
    [
        Places.PlayerStart.Offset(45, 0, 6), Places.Plaza.Offset(-30, 0, -60), Places.Plaza.Offset(60, 0, 20), Places.Bank.Position,
        Places.Market.Offset(-40, 0, 0), Places.Market.Offset(40, 0, 10), Places.Alley.Position, Places.Steps.Position,
        Places.FireworksLawn.Position, Places.Station.Position, Places.BuildingSite.Position, Places.FuelDepot.Position,
        Places.ContainerPort.Position, Places.Beach.Position,
    ];

    public static void AddTo(WorldBuild world)
    {
        Person.Prepare(BrawlerAssembly.Cast);
        CityPlan plan = CityPlan.Instance;
        foreach (var (index, corner) in Corners.Index())
        {
            GraphNode node = plan.Pavements.Nodes.Where(node => node.Position.Y >= Measures.Kerb)
                .MinBy(node => Vector3.DistanceSquared(node.Position, corner))!;
            Block? block = plan.BlockAt(node.Position.XZ());
            VodaviNPC brawler = BrawlerAssembly.Build(index);
            brawler.haunt = point => Vector3.Distance(point, node.Position) < HauntRadius
                && plan.BlockAt(point.XZ()) == block
                && plan.GroundHeight(point.XZ()) > 0f;
            world.Scene.Add(brawler.Entity.At(node.Position, Quaternion.Yaw(node.Yaw)));
        }
    }
}
