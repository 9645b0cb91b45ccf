/*
 * Checks the planned lanes, pavements, roads, places, parking and tracks, partly as graphs and
 * partly against the built island. The graph tests flood outward with Reached or compare links
 * with one another; the others probe the BareIsland, which xUnit shares between the tests of this
 * class, so they must leave it as they found it. Most tests phrase their rule as a test for faulty
 * items and hand it to AssertNone, which lists the offenders.
 */
using Marigold.Content.City;

namespace Marigold.Tests.Content.City;

/// <summary>Holds the plan against the colliders that are built from it.</summary>
public sealed class CityPlanTests(BareIsland island) : IClassFixture<BareIsland>
{
    static CityPlan Plan => CityPlan.Instance;

    [Theory]
    [InlineData("lanes", 2.2f)]
    [InlineData("pavements", 0.7f)]
    public void Paths_never_end_keep_to_the_ground_and_pass_through_nothing(string name, float halfWidth)
    {
        PathGraph graph = name == "lanes" ? Plan.Lanes : Plan.Pavements;
        // Lifts the probe just over its own radius, 2.3 for a lane of half width 2.2, so that it
        // does not scrape the ground.
        Vector3 clear = Vector3.Up * (halfWidth + 0.1f);

        // A node without a next is a dead end, and one without a previous can never be driven or
        // walked into.
        Assert.DoesNotContain(graph.Nodes, node => node.Next.Count == 0 || node.Previous.Count == 0);
        AssertNone(graph.Nodes.Select(node => node.Position), point => !island.HasFloorAt(point));
        AssertNone(Links(graph), link => island.Physics.IsBlocked(link.From + clear, link.To + clear, halfWidth));
    }

    [Fact]
    public void Lanes_cross_only_where_one_waits_for_the_other_and_keep_clear_of_the_pavements()
    {
        var links = Plan.Lanes.Nodes.SelectMany(node => node.Next.Select(next => (From: node, To: next))).ToArray();
        // Every link is paired with every other in both orders, so a crossing turns up twice. The
        // bounds of 0.01 and 0.99 leave out links that merely share an end, and the angle leaves
        // out lanes that run together at a slant.
        var crossings = from a in links
                        from b in links
                        let meeting = MapMaths.Meeting(a.From.Position.XZ(), a.To.Position.XZ(), b.From.Position.XZ(), b.To.Position.XZ())
                        where meeting is { First: > 0.01f and < 0.99f, Second: > 0.01f and < 0.99f }
                        let angle = (a.To.Position - a.From.Position).Heading().AngleTo((b.To.Position - b.From.Position).Heading())
                        where MathF.Abs(angle) > 20
                        select (a, b, At: Vector2.Lerp(a.From.Position.XZ(), a.To.Position.XZ(), meeting.Value.First));
        Polyline[] kerbs = [Plan.Seafront, .. Plan.Blocks.Select(block => block.Kerb)];

        // Without this, a query that found no crossings would let the next check pass on nothing.
        Assert.NotEmpty(crossings);
        // It is enough that one of the two lanes waits.
        AssertNone(crossings, crossing => !WaitsFor(crossing.a.To, crossing.At) && !WaitsFor(crossing.b.To, crossing.At));
        AssertNone(links.Select(link => link.From.Position.XZ()), point => kerbs.Any(kerb => kerb.DistanceTo(point) < 8));

        // The car looks along the crossed lane from a node at or a few before the one that its way across leads to.
        static bool WaitsFor(GraphNode node, Vector2 crossing)
        {
            // Looks at up to eight nodes, starting with the given one, and stops short of a node
            // that several links lead into, since the way back is no longer a single line there.
            for (int back = 0; back < 8 && node.Previous.Count == 1; back++, node = node.Previous[0])
            {
                if (node.CrossedLanes.Any(lane => new Polyline([lane.From.XZ(), lane.To.XZ()]).DistanceTo(crossing) < 0.5f))
                    return true;
            }
            return false;
        }
    }

    [Fact]
    public void Every_road_can_be_reached_from_every_other()
    {
        // The set holds a node once, so equal counts mean that none was missed.
        Assert.Equal(Plan.Routes.Nodes.Count, Reached(Plan.Routes.Nodes[0], node => node.Next).Count);
    }

    /// <summary>A lane that could not be left would keep its cars for ever, and one that could not be reached would empty.</summary>
    [Fact]
    public void Traffic_can_drive_from_every_lane_to_every_other()
    {
        // One node is enough to prove it for all pairs: if every lane leads to the first node and
        // the first node leads to every lane, any trip can go by way of it.
        var reachable = Reached(Plan.Lanes.Nodes[0], node => node.Next);
        var leadingBack = Reached(Plan.Lanes.Nodes[0], node => node.Previous);

        AssertNone(Plan.Lanes.Nodes.Select(node => (node.Position, Reachable: reachable.Contains(node), LeadsBack: leadingBack.Contains(node))),
            node => !node.Reachable || !node.LeadsBack);
    }

    [Fact]
    public void Every_place_stands_on_a_floor_and_can_be_walked_to_from_a_road()
    {
        // These need a floor, but no way on foot is asked of them.
        Spot[] aloft = [Places.Helipad, Places.LiftRoof, Places.Ledge];

        AssertNone(Places.OnTheRoads.Concat(aloft), place => !island.HasFloorAt(place.Position));
        AssertNone(Places.OnTheRoads, place => !island.LeadsTo(place.Position, Plan.Routes.Nearest(place.Position).Position));
    }

    [Fact]
    public void Open_spaces_the_runway_and_parking_spots_are_clear()
    {
        Spot[] cars = [Parking.HomeCar, .. Parking.HomeSpares, .. Parking.Showroom, .. Parking.Police, .. Plan.KerbsideParking];

        AssertNone(Places.OpenSpaces, space => !island.IsClearAround(space, Places.OpenSpaceRadius));
        Assert.True(island.IsClearAround(Places.Plaza, 15));
        // The box is 660 long about a point 320 along, so it runs from 10 behind the runway's spot
        // to 650 ahead of it.
        Assert.True(island.IsClear(Places.Runway.Offset(0, 0, 320), new Vector2(60, 660), Places.Runway.Yaw));
        AssertNone(cars, spot => !island.IsClear(spot.Position, new Vector2(4.2f, 11), spot.Yaw));
        AssertNone(Parking.ShowroomLong, spot => !island.IsClear(spot.Position, new Vector2(6, 26), spot.Yaw));
    }

    [Fact]
    public void The_rails_lie_on_level_ground_with_room_for_a_train()
    {
        // The floor is sought at kerb height along the whole track, so ground more than 0.35 off
        // that height fails.
        var sleepers = Island.Tracks.SelectMany(track =>
            track.Stations(10).Select(along => (At: track.At(along).AtHeight(Measures.Kerb), Way: track.DirectionAt(along))));

        AssertNone(sleepers, sleeper => !island.HasFloorAt(sleeper.At)
            || !island.IsClear(sleeper.At, new Vector2(6.5f, 10), sleeper.Way.Heading()));
    }

    [Fact]
    public void The_hill_road_is_clear_from_its_foot_to_the_lookout()
    {
        // Probes both sides of the middle line. With 0.25 added and 0.35 allowed either way, the
        // floor may lie from 0.1 below the planned height to 0.6 above it.
        Polyline road = Island.HillRoad;
        var lanes = road.Stations(4).SelectMany(along => new[] { -4f, 4f }
            .Select(side => road.At(along, side).AtHeight(Island.HillRoadHeight(along) + 0.25f)));

        AssertNone(lanes, point => !island.HasFloorAt(point)
            || island.Physics.IsBlocked(point + Vector3.Up * 2.5f, point + Vector3.Up * 4, 2));
    }

    static void AssertNone<T>(IEnumerable<T> items, Func<T, bool> isFaulty)
    {
        // Evaluated once into an array, as the items are often lazy queries that probe the physics
        // world. The message gives the full count but prints only the first twelve, so items
        // should carry something that tells where they are.
        T[] faults = [.. items.Where(isFaulty)];
        Assert.True(faults.Length == 0, $"{faults.Length} faults:\n{string.Join('\n', faults.Take(12))}");
    }

    /// <summary>
    /// Spreads breadth first from the start, which is itself in the result. The caller picks the
    /// direction: Next gives what can be reached, Previous what leads here.
    /// </summary>
    static HashSet<GraphNode> Reached(GraphNode start, Func<GraphNode, List<GraphNode>> links)
    {
        var reached = new HashSet<GraphNode> { start };
        var open = new Queue<GraphNode>(reached);
        // Add returns true only for a node not met before, so it filters and marks in one go; a
        // node is queued once, and loops in the graph come to an end.
        while (open.TryDequeue(out GraphNode? node))
            links(node).FindAll(reached.Add).ForEach(open.Enqueue);

        return reached;
    }

    static IEnumerable<(Vector3 From, Vector3 To)> Links(PathGraph graph) =>
        graph.Nodes.SelectMany(node => node.Next.Select(next => (node.Position, next.Position)));
}
