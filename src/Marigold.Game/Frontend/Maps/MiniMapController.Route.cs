/*
 * Runs two timers while a waypoint is set: by default a route search starts every second, and the
 * line is rebuilt every tenth of a second. The two meet in currentPath, which a finished search
 * replaces and the line reads, so the line keeps up with the moving player between searches.
 * GpsPathInit has to run first, because it creates the pathfinder that the searches use.
 */
namespace Marigold.Game.Frontend;

// The route to the waypoint, and the line that shows it.
public sealed partial class MiniMapController
{
    const int SmoothingSteps = 4;

    public Transform player;
    public LineRenderer line;
    public List<Vector3> currentPath = [];
    public List<Vector3> elevatedPoints = [];
    public float lineHeightOffset = 2f;
    public float pathUpdateInterval = 1f;
    public float visualUpdateInterval = 0.1f;
    public float pathTimer;
    public float visualTimer;

    readonly List<Vector3> corners = [];
    OptimizedPathfinder pathfinder;

    public void GpsPathInit()
    {
        line.Points.Clear();
        pathfinder = new OptimizedPathfinder(Runtime);
        pathfinder.Initialize(OptimizedPathfinder.SegmentLength);
    }

    public void UpdatePathLogic()
    {
        pathTimer += Clock.Delta;
        visualTimer += Clock.Delta;
        if (pathTimer >= pathUpdateInterval)
        {
            pathTimer = 0f;
            Run(UpdateGpsPathAsync());
        }

        if (visualTimer >= visualUpdateInterval)
        {
            visualTimer = 0f;
            UpdateGpsLineVisual();
        }
    }

    public void UpdateGpsLineVisual()
    {
        if (currentPath.Count == 0)
            return;

        elevatedPoints.Clear();
        elevatedPoints.Add(Elevated(player.Position));
        foreach (Vector3 point in currentPath)
            elevatedPoints.Add(Elevated(point));
        elevatedPoints.Add(Elevated(markerObj.Transform.Position));

        SmoothPath(elevatedPoints, SmoothingSteps);
        line.Points.Clear();
        line.Points.AddRange(elevatedPoints);
    }

    /// <summary>Replaces the points by a Catmull-Rom spline through them.</summary>
    public void SmoothPath(List<Vector3> pts, int subdivisions)
    {
        if (subdivisions <= 0 || pts.Count < 3)
            return;

        // The points are copied first because the results go back into the same list. Three points
        // with four steps give two spans of five points, ten in all, with the middle corner in
        // twice.
        corners.Clear();
        corners.AddRange(pts);
        pts.Clear();
        for (int i = 0; i < corners.Count - 1; i++)
        {
            // The first and last spans lack an outer neighbour, so the end point itself stands in
            // for it.
            Vector3 before = corners[Math.Max(i - 1, 0)];
            Vector3 after = corners[Math.Min(i + 2, corners.Count - 1)];
            for (int step = 0; step <= subdivisions; step++)
                pts.Add(CatmullRom(before, corners[i], corners[i + 1], after, (float)step / subdivisions));
        }
    }

    IEnumerable<Wait> UpdateGpsPathAsync()
    {
        Task<List<Vector3>?> search = pathfinder.FindPathAsync(player.Position, markerObj.Transform.Position);
        while (!search.IsCompleted)
            yield return Wait.NextFrame;

        // A search that fails, finds nothing or yields a single node leaves the former route in
        // place.
        if (search.IsCompletedSuccessfully && search.Result is { Count: > 1 } route)
            currentPath = route;
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t * t + (3f * p1 - p0 - 3f * p2 + p3) * t * t * t);

    /// <summary>
    /// The height is replaced, not added to, so the line stays level whatever the ground does.
    /// </summary>
    Vector3 Elevated(Vector3 point) => point with { Y = lineHeightOffset };
}
