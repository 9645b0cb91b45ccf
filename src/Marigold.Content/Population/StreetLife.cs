/*
 * Gives the traffic manager its templates, its distances and the places where people and cars may
 * appear. AddManager has to run first, because FillStreets reads world.Traffic and hangs its
 * waypoints below that entity. FillStreets turns the pavement and lane graphs into linked
 * waypoints with Lay, and Scatter then picks spawn points from those on straight stretches.
 * Nothing here is random, so the same plan and crowding give the same points.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.People;

namespace Marigold.Content.Population;

/// <summary>Sets up the traffic manager, and lays its waypoints and spawn points over the city plan.</summary>
public static class StreetLife
{
    const int ManyPeople = 1100, FewPeople = 700;
    const int ManyCars = 260, FewCars = 170;
    const float CarsSleepBeyond = 230f;

    /// <summary>The home's own street is the first that a player sees.</summary>
    const float HomeStreetReach = 130f;

    /// <summary>
    /// The sleeping and door distances go in squared, so 190 becomes 36100, and any change must be
    /// squared too. Doors close at 26 but open at 22, which leaves a band between the two limits.
    /// </summary>
    public static void AddManager(WorldBuild world) =>
        world.Traffic = world.Scene.Add(new Entity(Tags.TrafficManager) { Tag = Tags.TrafficManager }).Add(new TrafficSystemManager
        {
            optimizationType = OptimizationType.EveryFourthFrame,
            optimizationDistance = Townsfolk.SleepBeyond * Townsfolk.SleepBeyond,
            optimizeTrafficCars = true,
            optimizationTrafficCarDistance = CarsSleepBeyond * CarsSleepBeyond,
            doorAnimateDelay = 0f,
            doorOpenDist = 22f * 22f,
            doorCloseDist = 26f * 26f,
            directionOffset = -1f,
            prefabs = Townsfolk.Citizens(),
            otherPedsPrefabs = [.. Looks.Sets.Select(set => Townsfolk.InTurn(set.Looks, Townsfolk.Pedestrian))],
            trafficCarsPrefab = TrafficCars.Templates(),
        });

    public static void FillStreets(WorldBuild world)
    {
        CityPlan plan = CityPlan.Instance;
        TrafficSystemManager traffic = world.Traffic;

        Waypoint[] walks = Lay(plan.Pavements, traffic.Entity.AddChild("Pavements"));
        traffic.npcSpawnAllPoints = [.. plan.Pavements.Nodes.Where(node => node.IsOnStraight).Select(node => walks[node.Index])];
        traffic.spawnPointsInBetweenLowSetting = Scatter(plan.Pavements, walks, FewPeople * world.Crowding);
        // The same count as for the quarters below, so both lists name the same waypoints, 550 of
        // them at a crowding of 1.
        traffic.inBetweenNpcPoints = Scatter(plan.Pavements, walks, ManyPeople / 2 * world.Crowding);

        // The police come from these too, so they reach to the edges of the island.
        var quarters = Scatter(plan.Pavements, walks, ManyPeople / 2 * world.Crowding)
            .ToLookup(point => (point.Position.X > 0f, point.Position.Z > 0f));
        // A quarter without points gives an empty array, as a lookup does for a missing key. A
        // point at exactly 0 falls on the false side.
        traffic.spawnPoints1 = [.. quarters[(false, false)]];
        traffic.spawnPoints2 = [.. quarters[(false, true)]];
        traffic.spawnPoints3 = [.. quarters[(true, false)]];
        traffic.spawnPoints4 = [.. quarters[(true, true)]];

        Waypoint[] lanes = Lay(plan.Lanes, traffic.Entity.AddChild("Lanes"));
        traffic.trafficCarSpawnPoints2 = Scatter(plan.Lanes, lanes, ManyCars * world.Crowding);
        traffic.trafficCarSpawnPointsLowSetting = Scatter(plan.Lanes, lanes, FewCars * world.Crowding);
        traffic.hospital = traffic.Entity.AddChild("Hospital").At(Places.Hospital.Position, Places.Hospital.Rotation).Transform;
    }

    /// <summary>Models everyone who walks the streets.</summary>
    public static void Prepare() => Person.Prepare([.. Looks.Citizens, .. Looks.Police]);

    /// <summary>One waypoint for each node, in the graph's order.</summary>
    public static Waypoint[] Lay(PathGraph graph, Entity parent)
    {
        // All waypoints are made before any is linked, because links run forward and back. Each
        // node's Index must be its place in graph.Nodes, or the links join the wrong points.
        Waypoint[] points = [.. graph.Nodes.Select(node => parent.AddChild("Waypoint", node.Position).Add(new Waypoint()))];
        foreach (GraphNode node in graph.Nodes)
        {
            points[node.Index].nextWaypoint = [.. node.Next.Select(next => points[next.Index])];
            points[node.Index].previousWaypoint = [.. node.Previous.Select(previous => points[previous.Index])];
            points[node.Index].crossedLanes = [.. node.CrossedLanes];
        }
        return points;
    }

    /// <summary>Exactly so many points on the straights, evenly spaced along them, and closer together where the town is busier.</summary>
    static Transform[] Scatter(PathGraph graph, Waypoint[] points, int count)
    {
        GraphNode[] straights = [.. graph.Nodes.Where(node => node.IsOnStraight)];
        double spacing = straights.Sum(Weight) / count;
        // Starting half a spacing in keeps rounding from adding or losing the last point. With
        // four nodes of weight 10 and a count of 2, the spacing is 20, and the first and third are
        // chosen.
        double owed = spacing / 2;
        List<Transform> chosen = [];
        foreach (GraphNode node in straights)
        {
            // A node that weighs more than one spacing is chosen more than once.
            for (owed += Weight(node); owed >= spacing; owed -= spacing)
                chosen.Add(points[node.Index].Transform);
        }
        return [.. chosen];
    }

    /// <summary>
    /// The length to the first next node, times the bustle, or times 1 near the player's start. A
    /// node on a straight therefore needs at least one next node.
    /// </summary>
    static double Weight(GraphNode node) => Vector3.Distance(node.Position, node.Next[0].Position)
        * (Vector3.Distance(node.Position, Places.PlayerStart.Position) < HomeStreetReach ? 1f : node.Bustle);
}
