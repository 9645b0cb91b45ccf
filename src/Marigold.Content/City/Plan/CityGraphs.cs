namespace Marigold.Content.City;

/// <summary>Lays the lane, pavement and route graphs over the roads.</summary>
static class CityGraphs
{
    const float LongestLink = 28f;
    const int TurnSteps = 7;

    // Traffic stops for a player who is nearer than 8, and should not for one on the pavement.
    const float KerbClearance = 8.3f;

    // People keep to their right, between the lamps at the kerb and the house fronts.
    const float KerbsideWalk = 3.1f;
    const float HousesideWalk = 4.9f;

    /// <summary>Cars turn right anywhere and go straight on only along a junction's main road, so no two lanes cross.</summary>
    public static PathGraph Lanes(RoadNetwork network)
    {
        var graph = new PathGraph();
        var lanes = network.Arms.Where(arm => arm.HasLane)
            .ToDictionary(arm => arm, arm => graph.Chain(Level(arm.Span.Offset(arm.Kind.LaneOffset).Subdivided(LongestLink), 0), true));

        foreach (var (arm, lane) in lanes)
        {
            foreach (var exit in Exits(arm.Opposite))
                graph.Join(lane[^1], Turn(arm, exit), lanes[exit][0]);
        }

        return graph;
    }

    /// <summary>A loop each way round every kerb, and the given loops over open ground. Nobody steps into the road, since traffic
    /// would not stop.</summary>
    public static PathGraph Pavements(IEnumerable<Polyline> kerbs, IEnumerable<Polyline> strolls)
    {
        var graph = new PathGraph();
        var walks = kerbs.SelectMany(kerb => new[] { kerb.Offset(HousesideWalk), kerb.Offset(KerbsideWalk).Reversed() })
            .Select(walk => Level(Thinned(walk).Subdivided(LongestLink), Measures.Kerb))
            .Concat(strolls.Select(stroll => Array.ConvertAll(stroll.Subdivided(LongestLink).Points,
                point => point.AtHeight(Island.HeightAt(point)))));
        foreach (var walk in walks)
        {
            var loop = graph.Chain(walk[..^1]);
            graph.Join(loop[^1], [], loop[0]);
            foreach (var node in loop)
                node.IsOnStraight = Vector3.Distance(node.Position, node.Next[0].Position) > LongestLink / 3;
        }

        return graph;
    }

    /// <summary>The middles of all roads, linked both ways, for finding routes.</summary>
    public static PathGraph Routes(RoadNetwork network)
    {
        var graph = new PathGraph();
        var junctions = network.Junctions.ToDictionary(junction => junction, junction => graph.Chain([junction.Position.AtHeight(0)])[0]);
        foreach (var road in network.Roads)
            graph.Join(junctions[road.Forward.Junction], Level(road.Line.Subdivided(LongestLink), 0)[1..^1],
                junctions[road.Backward.Junction]);

        var hill = Island.HillRoad.Points.Select((point, i) =>
            point.AtHeight(Island.HillRoadHeight(Island.HillRoad.DistanceAt(i)))).ToArray();
        graph.Join(graph.Nearest(hill[0]), hill[..^1], graph.Chain([hill[^1]])[0]);

        foreach (var (from, to) in graph.Nodes.SelectMany(node => node.Next.Select(next => (node, next))).ToArray())
            graph.Join(to, [], from);

        return graph;
    }

    static IEnumerable<Vector3> Turn(Arm arm, Arm exit) =>
        from point in arm.BendTo(exit, arm.Kind.LaneOffset, exit.Kind.LaneOffset, TurnSteps).Points[1..^1]
        let kerb = arm.Corner.At(arm.Corner.Locate(point).Along)
        select (Vector2.Distance(point, kerb) < KerbClearance ? kerb + (point - kerb).Normalized() * KerbClearance : point).AtHeight(0);

    static IEnumerable<Arm> Exits(Arm entry)
    {
        var junction = entry.Junction;
        var right = junction.LeftOf(entry);
        while (!right.HasLane)
            right = junction.LeftOf(right);

        var main = junction.Arms.SelectMany(a =>
            junction.Arms.Where(b => a != b && a.Kind.HasTraffic && b.Kind.HasTraffic).Select(b => new[] { a, b }))
            .Where(pair => Vector2.Dot(Junction.Bearing(pair[0]), Junction.Bearing(pair[1])) < -0.8f)
            .MaxBy(pair => pair[0].Kind.Priority + pair[1].Kind.Priority) ?? [];

        return main.Contains(entry) ? main.Where(arm => arm != entry && arm != right).Append(right) : [right];
    }

    /// <summary>Drops points that crowd each other on the inside of a corner, which a walker could overshoot and circle.</summary>
    static Polyline Thinned(Polyline loop)
    {
        const float Closest = 1.5f;
        var kept = new List<Vector2> { loop.Start };
        foreach (var point in loop.Points)
        {
            if (Vector2.Distance(point, kept[^1]) >= Closest && Vector2.Distance(point, loop.Start) >= Closest)
                kept.Add(point);
        }

        return Polyline.Closed(kept);
    }

    static Vector3[] Level(Polyline line, float height) => [.. line.Points.Select(point => point.AtHeight(height))];
}
