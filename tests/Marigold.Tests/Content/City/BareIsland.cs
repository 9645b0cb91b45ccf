/*
 * Loads the city once, switches its doors off so that doorways stand open, and answers questions
 * about it by probing the physics world. FloorNear finds the ground for both HasFloorAt and the
 * search in LeadsTo, while the clearance checks sweep boxes above it.
 */
using Marigold.Content.City;

namespace Marigold.Tests.Content.City;

/// <summary>The island with nobody on it and its doors taken off, to be probed.</summary>
public sealed class BareIsland : IDisposable
{
    const float Stride = 1.5f;
    const float HighestStep = 0.6f;

    readonly TestGame game = TestGame.In(scene => _ = new CityScene(scene));

    public BareIsland() => game.Scene.FindAll<DoorAnimateItem>().ForEach(door => door.Entity.Active = false);

    public PhysicsWorld Physics => game.Runtime.Physics;

    public bool HasFloorAt(Vector3 point) => FloorNear(point) is { } floor && MathF.Abs(floor - point.Y) < 0.35f;

    /// <summary>
    /// Raised by 2.5 so that the floor itself is not in the way.
    /// </summary>
    public bool IsClear(Vector3 centre, Vector2 size, float yaw) =>
        !Physics.AnyInBox(centre + Vector3.Up * 2.5f, size.AtHeight(4), Quaternion.Yaw(yaw), _ => true);

    /// <summary>
    /// Each strip spans the full diameter, so 36 turns of 5 degrees close the circle. At radius 15
    /// the strips are 1.5 wide and their ends 1.3 apart, which leaves no gaps.
    /// </summary>
    public bool IsClearAround(Spot spot, float radius) =>
        Enumerable.Range(0, 36).All(i => IsClear(spot.Position, new Vector2(radius * 0.1f, radius * 2), i * 5));

    /// <summary>Searches, a stride at a time, for a way that needs no jump.</summary>
    public bool LeadsTo(Vector3 start, Vector3 goal)
    {
        const int Patience = 60_000;
        var seen = new HashSet<(int, int)>();
        // Ordered by distance to the goal alone: it finds a way, not the shortest.
        var open = new PriorityQueue<Vector3, float>([(start, 0)]);
        while (seen.Count < Patience && open.TryDequeue(out Vector3 here, out _))
        {
            if (Vector3.Distance(here, goal) < 6)
                return true;

            foreach (Vector3 next in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back }.Select(way => here + way * Stride))
            {
                var cell = (((next.X - start.X) / Stride).RoundToInt(), ((next.Z - start.Z) / Stride).RoundToInt());
                // The cell is marked last, so one refused from here can still be entered from
                // another side.
                if (FloorNear(next) is { } floor && !Physics.IsBlocked(next + Vector3.Up * 1.5f, next + Vector3.Up * 3, 0.8f)
                    && seen.Add(cell))
                    open.Enqueue(next with { Y = floor }, Vector3.Distance(next, goal));
            }
        }

        return false;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Finds floors from 0.6 above the point to 0.6 below it, or null.
    /// </summary>
    float? FloorNear(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * HighestStep, Vector3.Down, 2 * HighestStep, out RayHit hit) ? hit.Point.Y : null;
}
