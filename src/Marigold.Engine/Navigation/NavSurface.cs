namespace Marigold.Engine.Navigation;

/// <summary>Where a person can walk. It is read off the colliders as it is needed, so it knows of every bench and parked car.</summary>
/// <param name="solids">The layers that are walked on and walked round.</param>
/// <param name="lowestFloor">Floors below this are under water.</param>
public sealed class NavSurface(PhysicsWorld physics, LayerMask solids, float lowestFloor)
{
    /// <summary>The spacing at which the surface is sampled.</summary>
    public const float CellSize = 1f;

    /// <summary>Routes keep this far from walls. Walkers need less, so brushing a corner between two samples does not stop them.</summary>
    public const float RouteClearance = 0.75f;
    public const float BodyClearance = 0.45f;

    const float StepHeight = 0.75f;
    const float HeadHeight = 3.5f;
    const float SteepestNormal = 0.7f;

    /// <summary>The floor within a step up or down of a point.</summary>
    public bool TryFloor(Vector3 near, out Vector3 floor) => TryFloor(near, StepHeight, out floor);

    /// <summary>The floor from a step above a point down to <paramref name="drop"/> below it.</summary>
    public bool TryFloor(Vector3 near, float drop, out Vector3 floor)
    {
        var found = physics.Raycast(near + Vector3.Up * StepHeight, Vector3.Down, StepHeight + drop, out var hit, solids);
        floor = found ? hit.Point : near;
        return found && hit.Normal.Y >= SteepestNormal && floor.Y >= lowestFloor;
    }

    public bool HasRoom(Vector3 floor, float clearance) => !physics.IsBlocked(
        floor + Vector3.Up * (StepHeight + clearance / 2), floor + Vector3.Up * (HeadHeight - clearance), clearance, solids);

    public bool TryStand(Vector3 near, out Vector3 floor) => TryFloor(near, out floor) && HasRoom(floor, RouteClearance);

    /// <summary>Whether a straight line can be walked to within <paramref name="slack"/> of its end, on the same level.</summary>
    public bool IsStraightWalk(Vector3 from, Vector3 to, float slack = 0)
    {
        var direction = (to - from).Flat().Normalized();
        var at = from;
        for (var left = (to - from).Flat().Length() - slack; left > 0; left -= CellSize)
        {
            if (!TryStand(at + direction * MathF.Min(left, CellSize), out at))
                return false;
        }

        return MathF.Abs(at.Y - to.Y) <= StepHeight + slack / 2;
    }
}
