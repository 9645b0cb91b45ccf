namespace Marigold.Engine.Navigation;

/// <summary>Finds a way over a <see cref="NavSurface"/>: straight if it can, otherwise by A* over a grid laid from the start.</summary>
internal sealed class PathSearch(NavSurface surface)
{
    /// <summary>A goal against a wall counts as reached from this near.</summary>
    public const float GoalSlack = 1.5f;

    /// <summary>Agents make short trips. These bound the cost of asking for one that is long or impossible.</summary>
    const float LongestTrip = 120f;
    const int MostCellsSearched = 700;

    /// <summary>Leaning toward the goal searches far fewer cells, and straightening hides the slightly longer result.</summary>
    const float Greed = 1.4f;

    const float StoreyHeight = 3f;

    readonly record struct Node(Vector3 Floor, float Cost, int From);

    readonly List<Node> nodes = [];
    readonly HashSet<(int X, int Z, int Storey)> seen = [];
    readonly PriorityQueue<int, float> open = new();

    /// <summary>Fills in the corners to walk, and says whether they reach the goal or only come as near as they can.</summary>
    public bool Find(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        if (Vector3.Distance(start, goal) > LongestTrip)
            return false;

        var complete = surface.IsStraightWalk(start, goal, GoalSlack);
        if (!complete)
        {
            var last = Search(start, goal);
            complete = Reaches(nodes[last].Floor, goal);
            Straighten(last, corners);
        }

        if (complete)
            corners.Add(goal);
        return complete;
    }

    static bool Reaches(Vector3 floor, Vector3 goal) => Vector3.Distance(floor, goal) <= GoalSlack;

    /// <summary>Returns the node that came nearest.</summary>
    int Search(Vector3 start, Vector3 goal)
    {
        nodes.Clear();
        seen.Clear();
        open.Clear();
        nodes.Add(new Node(start, 0, From: -1));
        open.Enqueue(0, 0);

        var nearest = 0;
        for (var searched = 0; searched < MostCellsSearched && open.TryDequeue(out var index, out _); searched++)
        {
            if (Vector3.Distance(nodes[index].Floor, goal) < Vector3.Distance(nodes[nearest].Floor, goal))
                nearest = index;
            if (Reaches(nodes[index].Floor, goal))
                break;

            for (var neighbour = 0; neighbour < 9; neighbour++)
                Visit(index, new Vector3(neighbour % 3 - 1, 0, neighbour / 3 - 1) * NavSurface.CellSize, start, goal);
        }

        return nearest;
    }

    void Visit(int from, Vector3 step, Vector3 start, Vector3 goal)
    {
        var near = nodes[from].Floor + step;
        var cell = (near - start) / new Vector3(NavSurface.CellSize, StoreyHeight, NavSurface.CellSize);
        var key = (cell.X.RoundToInt(), cell.Z.RoundToInt(), cell.Y.RoundToInt());

        // A cell too high to step onto from here may yet be reached by the stairs, so it does not count as seen.
        if (seen.Contains(key) || !surface.TryFloor(near, out var floor))
            return;

        seen.Add(key);
        if (!surface.HasRoom(floor, NavSurface.RouteClearance))
            return;

        var cost = nodes[from].Cost + step.Length();
        nodes.Add(new Node(floor, cost, from));
        open.Enqueue(nodes.Count - 1, cost + Greed * Vector3.Distance(floor, goal));
    }

    /// <summary>Walks back from the last node, keeping only the nodes at which the way has to turn.</summary>
    void Straighten(int last, List<Vector3> corners)
    {
        corners.Add(nodes[last].Floor);
        for (var index = nodes[last].From; index > 0; index = nodes[index].From)
        {
            if (!surface.IsStraightWalk(nodes[nodes[index].From].Floor, corners[^1]))
                corners.Add(nodes[index].Floor);
        }

        corners.Reverse();
    }
}
