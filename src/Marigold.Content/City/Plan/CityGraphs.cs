namespace Marigold.Content.City;

/// <summary>Lays the lane, pavement and route graphs over the roads.</summary>
static class CityGraphs
{
    const float LongestLink = 28f;
    const int TurnSteps = 7;

    /// <summary>A car that turns across a lane looks this far up it, as far as traffic comes while it pulls away from a standstill and
    /// clears the lane, and a car's length past it.</summary>
    const float LookUpLane = 48f;
    const float LookPastCrossing = 5f;

    // Traffic stops for a player who is nearer than 8, and should not for one on the pavement.
    const float KerbClearance = 8.3f;

    // People keep to their right, between the lamps at the kerb and the house fronts.
    const float KerbsideWalk = 3.1f;
    const float HousesideWalk = 4.9f;

    /// <summary>
    /// Cars turn right anywhere and go straight on only along a junction's main road, so that lanes merge and part but do not cross.
    /// The coast road's side roads all meet it from inland, though, so its seaward lane could be neither joined nor left that way:
    /// cars turn left off it at every other one of its junctions, and onto it at the rest, waiting for the lane they cross to be clear.
    /// </summary>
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

        var coastJunctions = network.Junctions.Where(IsOnTheCoast).OrderBy(junction => RoadSketch.Coast.Locate(junction.Position).Along)
            .Select((junction, i) => (junction, Leaving: i % 2 == 0)).ToDictionary();
        var leftTurns = (from arm in lanes.Keys
                         where coastJunctions.ContainsKey(arm.Opposite.Junction)
                         from exit in LeftTurns(arm.Opposite, coastJunctions[arm.Opposite.Junction])
                         let turn = graph.Join(lanes[arm][^1], Turn(arm, exit), lanes[exit][0])
                         select (Path: (GraphNode[])[lanes[arm][^1], .. turn, lanes[exit][0]], Waits: turn[0])).ToArray();
        var links = graph.Nodes.SelectMany(node => node.Next.Select(next => (From: node, To: next))).ToArray();
        foreach (var (path, waits) in leftTurns)
        {
            waits.CrossedLanes.AddRange(Crossings(path, links));
            foreach (var joining in path[^1].Previous.Where(before => before != path[^2]))
                waits.CrossedLanes.AddRange(Upstream(joining, path[^1].Position, LookUpLane));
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

    /// <summary>Where a side road meets the coast road from inland.</summary>
    static bool IsOnTheCoast(Junction junction) =>
        junction.Arms.Count == 3 && junction.Arms.Count(arm => arm.Kind == RoadKind.Coast) == 2 && junction.Arms.All(arm => arm.HasLane);

    /// <summary>Off the coast road's seaward lane into the side road, or from the side road onto that lane.</summary>
    static IEnumerable<Arm> LeftTurns(Arm entry, bool leaving)
    {
        var exits = Exits(entry).ToArray();
        return entry.Junction.Arms.Where(arm => arm != entry && !exits.Contains(arm) && (arm.Kind != RoadKind.Coast) == leaving);
    }

    /// <summary>Each lane that the path crosses, from some way before the crossing to a little after it.</summary>
    /// <remarks>A loop, and links passed over whose boxes miss the leg's: every leg of every turn is tried against the whole island.</remarks>
    static List<(Vector3 From, Vector3 To)> Crossings(GraphNode[] path, (GraphNode From, GraphNode To)[] links)
    {
        var crossings = new List<(Vector3 From, Vector3 To)>();
        for (int leg = 0; leg + 1 < path.Length; leg++)
        {
            Vector2 start = path[leg].Position.XZ(), end = path[leg + 1].Position.XZ();
            Vector2 low = Vector2.Min(start, end), high = Vector2.Max(start, end);
            foreach (var (from, to) in links)
            {
                Vector2 linkStart = from.Position.XZ(), linkEnd = to.Position.XZ();
                if (Vector2.Max(linkStart, linkEnd) is var linkHigh && (linkHigh.X < low.X || linkHigh.Y < low.Y)
                    || Vector2.Min(linkStart, linkEnd) is var linkLow && (linkLow.X > high.X || linkLow.Y > high.Y))
                    continue;
                var meeting = MapMaths.Meeting(start, end, linkStart, linkEnd);
                if (meeting is not { First: > 0.01f and < 0.99f, Second: > 0.01f and < 0.99f })
                    continue;

                var at = Vector3.Lerp(from.Position, to.Position, meeting.Value.Second);
                crossings.Add((at, at + Vector3.Normalize(to.Position - from.Position) * LookPastCrossing));
                crossings.AddRange(Upstream(from, at, LookUpLane));
            }
        }
        return crossings;
    }

    /// <summary>The links that lead to a point on the way from a node, back to the given length, whichever way they come.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Upstream(GraphNode node, Vector3 point, float length)
    {
        var reach = MathF.Min(length, Vector3.Distance(node.Position, point));
        yield return (reach < length ? node.Position : Vector3.Lerp(point, node.Position, reach / Vector3.Distance(node.Position, point)), point);
        if (length - reach < 1f)
            yield break;

        foreach (var stretch in node.Previous.SelectMany(before => Upstream(before, node.Position, length - reach)))
            yield return stretch;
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
