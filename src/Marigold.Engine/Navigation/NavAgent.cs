namespace Marigold.Engine.Navigation;

/// <summary>Walks its entity to a destination, round whatever is in the way. Switching it off forgets the path.</summary>
public sealed partial class NavAgent : Component
{
    /// <summary>A destination that moves less than this only drags the end of the path along.</summary>
    const float ReplanDistance = 1f;

    const float LongestDropToFloor = 5f;

    readonly List<Vector3> corners = [];
    NavSurface surface = null!;
    PathSearch search = null!;
    Vector3 plannedFor;

    /// <summary>The layers that it walks on and round.</summary>
    public LayerMask Solids { get; init; } = LayerMask.Of(0);

    /// <summary>It does not walk on floors below this height.</summary>
    public float LowestFloor { get; init; } = float.NegativeInfinity;

    public float Speed { get; set; } = 2.8f;
    public float StoppingDistance { get; set; }

    /// <summary>Stands still, keeping the path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => corners.Count > 0;

    /// <summary>The destination cannot be reached; the path, if any, ends as near to it as it can.</summary>
    public bool IsPathPartial { get; private set; }

    public float RemainingDistance
    {
        get
        {
            var (from, length) = (Transform.Position, 0f);
            foreach (var corner in corners)
            {
                length += (corner - from).Flat().Length();
                from = corner;
            }

            return length;
        }
    }

    /// <summary>It may be called every frame with a moving point.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsLive)
            return;

        surface.TryFloor(point, LongestDropToFloor, out var goal);
        if (!HasPath || Vector3.Distance(goal, plannedFor) > ReplanDistance)
            Plan(goal);
        else if (!IsPathPartial)
            corners[^1] = goal;
    }

    public void ResetPath()
    {
        corners.Clear();
        IsPathPartial = false;
    }

    protected override void OnCreated()
    {
        surface = new NavSurface(Physics, Solids, LowestFloor);
        search = new PathSearch(surface);
    }

    protected override void OnEnabled()
    {
        standingAt = Transform.Position;
        Scene.Shared<Walkers>().Add(this);
    }

    protected override void OnDisabled()
    {
        ResetPath();
        Velocity = Vector3.Zero;
        Scene.Shared<Walkers>().Remove(this);
    }

    void Plan(Vector3 goal)
    {
        plannedFor = goal;
        IsPathPartial = !search.Find(Transform.Position, goal, corners);
    }

    sealed class Walkers : List<NavAgent>;
}
