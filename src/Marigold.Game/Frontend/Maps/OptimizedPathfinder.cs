/*
 * Turns the scene's path nodes into a graph with cached positions and searches it for a route
 * between two points. Initialize fills the cache and adds extra nodes along long links;
 * FindPathAsync snaps both ends to their nearest cached nodes and hands them to FindPath, on a
 * worker thread where the runtime uses them. FindPath takes nodes from a RoutePriorityQueue until
 * it reaches the goal, then walks its record of predecessors back to the start. Initialize has to
 * be complete before a search begins, since it adds to the neighbour lists that the search walks.
 */
namespace Marigold.Game.Frontend;

/// <summary>Finds routes over the scene's path nodes. A search reads only what was cached here, so it can run on another thread.</summary>
public sealed class OptimizedPathfinder(Runtime runtime)
{
    public const float SegmentLength = 2f;

    const int UsualSearchSize = 256;

    public PathNode[] allNodes = [];
    public Dictionary<PathNode, Vector3> nodePositions = [];

    /// <summary>Caches the nodes, and cuts links into pieces of about this length so that a route can begin anywhere along them.</summary>
    public void Initialize(float maxSegmentLength = float.PositiveInfinity)
    {
        List<PathNode> nodes = runtime.Scene.FindAll<PathNode>();
        Dictionary<PathNode, int> order = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        nodePositions = nodes.ToDictionary(node => node, node => node.Transform.Position);

        // Taking only links from an earlier node to a later one cuts a two-way link once, not
        // twice. A neighbour outside the scene gets -1 and drops out. The list is built in full
        // before the loop because Subdivide adds to the neighbour lists being read here.
        var links = nodes
            .SelectMany(a => a.neighbors.Where(b => order.GetValueOrDefault(b, -1) > order[a]).Select(b => (a, b)))
            .ToList();
        foreach (var (a, b) in links)
            Subdivide(a, b, maxSegmentLength, nodes);
        allNodes = [.. nodes];
    }

    /// <summary>
    /// Scans every cached node; squared distances give the same order without a root. Null means
    /// that nothing is cached.
    /// </summary>
    public PathNode? GetNearestNode(Vector3 position)
    {
        (PathNode? nearest, float least) = (null, float.MaxValue);
        foreach (var (node, at) in nodePositions)
        {
            float distance = Vector3.DistanceSquared(at, position);
            if (distance < least)
                (nearest, least) = (node, distance);
        }

        return nearest;
    }

    public Task<List<Vector3>?> FindPathAsync(Vector3 startPos, Vector3 goalPos)
    {
        if (allNodes.Length == 0)
            Initialize(SegmentLength);
        if (GetNearestNode(startPos) is not { } start || GetNearestNode(goalPos) is not { } goal)
            return Task.FromResult<List<Vector3>?>(null);

        // The search holds on to this dictionary, so a later Initialize, which assigns a new one
        // to the field, does not swap it midway.
        Dictionary<PathNode, Vector3> positions = nodePositions;
        return runtime.UsesWorkerThreads
            ? Task.Run(() => FindPath(start, goal, positions))
            : Task.FromResult(FindPath(start, goal, positions));
    }

    /// <summary>A*, with an estimate that pulls hard toward the goal: quick, though not always the shortest way.</summary>
    public static List<Vector3>? FindPath(PathNode start, PathNode goal, Dictionary<PathNode, Vector3> positions)
    {
        var open = new RoutePriorityQueue<PathNode>();
        var cameFrom = new Dictionary<PathNode, PathNode>(UsualSearchSize);
        var cost = new Dictionary<PathNode, float>(UsualSearchSize) { [start] = 0f };
        var closed = new HashSet<PathNode>(UsualSearchSize);
        open.Enqueue(start, Heuristic(positions[start], positions[goal]));
        while (open.Count > 0)
        {
            PathNode current = open.Dequeue();
            if (current == goal)
                return ConvertToVectorPath(ReconstructPath(cameFrom, current), positions);

            closed.Add(current);
            foreach (PathNode next in current.neighbors)
            {
                // A neighbour without a cached position cannot be measured, so the search passes
                // it by.
                if (closed.Contains(next) || !positions.TryGetValue(next, out Vector3 at))
                    continue;

                float tentative = cost[current] + Vector3.Distance(positions[current], at);
                if (tentative >= cost.GetValueOrDefault(next, float.PositiveInfinity))
                    continue;

                (cameFrom[next], cost[next]) = (current, tentative);
                float estimate = tentative + Heuristic(at, positions[goal]);
                Predicate<PathNode> isNext = node => node == next;
                // A node already waiting is moved instead of added again, so it is in the queue
                // only once.
                if (open.Contains(next, isNext))
                    open.UpdatePriority(next, estimate, isNext);
                else
                    open.Enqueue(next, estimate);
            }
        }

        // The queue ran dry before the goal came up, so no chain of links leads there.
        return null;
    }

    /// <summary>
    /// The distance is squared while travelled cost is not: at 10 units from the goal the estimate
    /// is 100 against a real 10. Nodes near the goal are therefore taken early, and few others are
    /// looked at.
    /// </summary>
    public static float Heuristic(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>
    /// The start has no predecessor, which ends the walk. If start and goal are the same node, the
    /// path holds just that one.
    /// </summary>
    public static List<PathNode> ReconstructPath(Dictionary<PathNode, PathNode> cameFrom, PathNode current)
    {
        List<PathNode> path = [current];
        while (cameFrom.TryGetValue(path[^1], out PathNode? before))
            path.Add(before);
        path.Reverse();
        return path;
    }

    public static List<Vector3> ConvertToVectorPath(List<PathNode> path, Dictionary<PathNode, Vector3> positions) =>
        path.ConvertAll(node => positions[node]);

    /// <summary>
    /// Places nodes at whole piece lengths from a, and the last piece takes up the remainder. A
    /// span of 7 with pieces of 2 gets nodes at 2 and 4, leaving a last piece of 3. An infinite
    /// piece length cuts nothing.
    /// </summary>
    void Subdivide(PathNode a, PathNode b, float pieceLength, List<PathNode> nodes)
    {
        Vector3 span = nodePositions[b] - nodePositions[a];
        if (span.Length() <= pieceLength)
            return;

        // There are thousands of these, and only the search needs them, so they stay out of the scene.
        PathNode previous = a;
        for (int i = 1; i < (int)(span.Length() / pieceLength); i++)
        {
            var node = new PathNode();
            nodePositions[node] = nodePositions[a] + span.Normalized() * i * pieceLength;
            nodes.Add(node);
            Link(previous, node);
            previous = node;
        }

        Link(previous, b);
    }

    static void Link(PathNode a, PathNode b)
    {
        a.neighbors.Add(b);
        b.neighbors.Add(a);
    }
}
