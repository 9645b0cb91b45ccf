namespace Marigold.Content.City;

/// <summary>A point of a <see cref="PathGraph"/>.</summary>
public sealed class GraphNode(int index, Vector3 position)
{
    public int Index { get; } = index;
    public Vector3 Position { get; } = position;
    public List<GraphNode> Next { get; } = [];
    public List<GraphNode> Previous { get; } = [];

    /// <summary>True when the one way on runs along a road, not round a corner or across a junction: a good place to spawn.</summary>
    public bool IsOnStraight { get; internal set; }

    /// <summary>How crowded it should be here, 0..1.</summary>
    public float Bustle => Zoning.BustleAt(Position.XZ());

    public float Yaw => (Next[0].Position - Position).Heading();

    public override string ToString() => Position.ToString();

    /// <summary>Stretches of other lanes, each ending where the way from here crosses it, that must be clear before a car sets out
    /// for this node.</summary>
    public List<(Vector3 From, Vector3 To)> CrossedLanes { get; } = [];
}

/// <summary>Points joined by one-way links.</summary>
public sealed class PathGraph
{
    readonly List<GraphNode> nodes = [];

    public IReadOnlyList<GraphNode> Nodes => nodes;

    public GraphNode Nearest(Vector3 position) => nodes.MinBy(node => Vector3.DistanceSquared(node.Position, position))!;

    /// <summary>Adds the points, each linked to the next.</summary>
    internal GraphNode[] Chain(IEnumerable<Vector3> points, bool onStraight = false)
    {
        var first = nodes.Count;
        foreach (var point in points)
        {
            nodes.Add(new GraphNode(nodes.Count, point));
            if (nodes.Count - 1 > first)
            {
                Link(nodes[^2], nodes[^1]);
                nodes[^2].IsOnStraight = onStraight;
            }
        }

        return [.. nodes[first..]];
    }

    /// <summary>Leads from one node to another through new points, and returns those.</summary>
    internal GraphNode[] Join(GraphNode from, IEnumerable<Vector3> through, GraphNode to)
    {
        var between = Chain(through);
        Link(from, between.FirstOrDefault() ?? to);
        if (between.Length > 0)
            Link(between[^1], to);
        return between;
    }

    static void Link(GraphNode from, GraphNode to)
    {
        from.Next.Add(to);
        to.Previous.Add(from);
    }
}
