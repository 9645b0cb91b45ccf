using Marigold.Content.City;

namespace Marigold.Playtest.Harness;

public sealed partial class Chauffeur
{
    /// <summary>In km/h.</summary>
    const float CornerSpeed = 32f;

    const float Crawl = 14f;

    /// <summary>How much faster it may go for each unit of road left before a corner or the end.</summary>
    const float SpeedPerUnit = 1.1f;

    /// <summary>Follows the lanes to where they pass nearest to any of the places, and stops there.</summary>
    /// <returns>Which of the places that was.</returns>
    public int DriveToNearest(IReadOnlyList<Vector3> places, float speed)
    {
        (List<GraphNode> route, int place) = FindRoute(places);
        Vector3 end = Abreast(route[^2], places[place]), onward = (route[^1].Position - route[^2].Position).Normalized();
        int next = 0;
        game.RunUntil(() => next >= route.Count - 2 && Vector3.Dot(end - Here, onward) < 1f, seconds: 20f + route.Count * 2f, () =>
        {
            while (next < route.Count - 1 && Vector3.Distance(route[next].Position, Here) < LookAhead)
                next++;
            GraphNode? corner = route.Skip(next).FirstOrDefault(node => !node.IsOnStraight && Turn(route, node) > 8f);
            float limit = corner is null ? speed : CornerSpeed + (Vector3.Distance(corner.Position, Here) - LookAhead) * SpeedPerUnit;
            limit = MathF.Min(MathF.Max(limit, CornerSpeed), Crawl + Vector3.Distance(end, Here) * SpeedPerUnit);
            HeadFor(route[next].Position + (next == route.Count - 1 ? onward * LookAhead : default), MathF.Min(speed, limit));
        });
        Stop();
        return place;
    }

    Vector3 Here => vehicle.Transform.Position;

    /// <summary>What a left turn adds to the route's length, so that it is taken where it saves some way.</summary>
    const float LeftTurnCost = 30f;

    /// <summary>
    /// Traffic turns left only off and onto the coast road, but a driver turns left anywhere, across the oncoming lanes: from the end
    /// of each lane to the start of any lane leaving the same junction a quarter turn to the left.
    /// </summary>
    static readonly Lazy<ILookup<GraphNode, GraphNode>> LeftTurns = new(() =>
    {
        const float Across = 50f;
        IReadOnlyList<GraphNode> nodes = CityPlan.Instance.Lanes.Nodes;
        GraphNode[] starts = [.. nodes.Where(node => node.IsOnStraight && node.Previous.All(before => !before.IsOnStraight))];
        return (from end in nodes
                where !end.IsOnStraight && end.Previous.Any(before => before.IsOnStraight)
                let arriving = Arriving(end).Heading()
                from start in starts
                where Vector3.Distance(start.Position, end.Position) < Across && arriving.AngleTo(start.Yaw) is > -135f and < -45f
                select (end, start)).ToLookup(turn => turn.end, turn => turn.start);
    });

    /// <summary>Points on a smooth bend from the end of one lane into the start of another.</summary>
    static IEnumerable<GraphNode> Across(GraphNode end, GraphNode start)
    {
        const int Steps = 5;
        Vector2 from = end.Position.XZ(), to = start.Position.XZ();
        Vector2 arriving = Arriving(end).XZ().Normalized();
        Vector2 leaving = MapMaths.Toward(start.Yaw);
        float reach = MapMaths.Cross(to - from, leaving) / MapMaths.Cross(arriving, leaving);
        Vector2 corner = reach > 0f && reach < Vector2.Distance(from, to) ? from + arriving * reach : Vector2.Lerp(from, to, 0.5f);
        return Enumerable.Range(1, Steps - 1).Select(step =>
        {
            float t = step / (float)Steps;
            Vector2 point = Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);
            return new GraphNode(-1, point.AtHeight(end.Position.Y));
        });
    }

    /// <summary>The way the lane runs into its end.</summary>
    static Vector3 Arriving(GraphNode end) => end.Position - end.Previous.First(before => before.IsOnStraight).Position;

    static float Turn(List<GraphNode> route, GraphNode node)
    {
        int at = route.IndexOf(node);
        Vector3 ahead = route[Math.Min(at + 5, route.Count - 1)].Position - node.Position;
        return at == 0 ? 90f : (node.Position - route[at - 1].Position).AngleTo(ahead);
    }

    /// <summary>The point of the lane between a node and the next that is nearest to a place.</summary>
    static Vector3 Abreast(GraphNode node, Vector3 place)
    {
        Vector3 link = node.Next[0].Position - node.Position;
        return node.Position + link * (Vector3.Dot(place - node.Position, link) / link.LengthSquared()).Clamp01();
    }

    (List<GraphNode> Route, int Place) FindRoute(IReadOnlyList<Vector3> places)
    {
        PathGraph lanes = CityPlan.Instance.Lanes;
        Vector3 forward = vehicle.Transform.Forward;
        GraphNode start = lanes.Nodes
            .Where(node => MathF.Abs(node.Yaw.AngleTo(forward.Heading())) < 70f && Vector3.Dot(node.Position - Here, forward) > 0f)
            .MinBy(node => Vector3.Distance(node.Position, Here))!;

        Dictionary<GraphNode, (GraphNode? From, float Distance)> reached = [];
        var open = new PriorityQueue<(GraphNode Node, GraphNode? From), float>([((start, null), 0f)]);
        while (open.TryDequeue(out var step, out float distance))
        {
            if (!reached.TryAdd(step.Node, (step.From, distance)))
                continue;
            foreach (GraphNode way in step.Node.Next)
                open.Enqueue((way, step.Node), distance + Vector3.Distance(step.Node.Position, way.Position));
            foreach (GraphNode way in LeftTurns.Value[step.Node])
                open.Enqueue((way, step.Node), distance + Vector3.Distance(step.Node.Position, way.Position) + LeftTurnCost);
        }

        (GraphNode last, int place) = places
            .Select((at, index) =>
                (Node: reached.Keys.Where(node => node.IsOnStraight).MinBy(node => Vector3.Distance(Abreast(node, at), at))!, index))
            .MinBy(stop => reached[stop.Node].Distance);
        List<GraphNode> route = [last.Next[0]];
        for (GraphNode node = last; reached[node].From is GraphNode from; node = from)
        {
            route.Insert(0, node);
            if (!from.Next.Contains(node))
                route.InsertRange(0, Across(from, node));
        }

        route.Insert(0, start);
        return (route, place);
    }
}
