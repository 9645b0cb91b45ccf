namespace Marigold.Game.World;

/// <summary>Finds where to put someone ashore.</summary>
/// <param name="refuges">Points on dry land that are always free.</param>
/// <param name="groundHeight">Of the land alone, so that nobody is left on a ship or a roof.</param>
public sealed class Banks(Vector3[] refuges, Func<Vector2, float> groundHeight)
{
    const float Stride = 3f;

    /// <summary>How far from the edge, which also leaves the camera room behind.</summary>
    const float Inland = 9f;

    const float Freeboard = 0.5f;
    const float Room = 1.2f;
    const float Headroom = 4f;

    /// <summary>The first dry, free ground on the way to the nearest refuge, facing away from the water.</summary>
    public (Vector3 Position, float Yaw) Nearest(Vector3 from, float waterLevel, PhysicsWorld physics)
    {
        Vector3 refuge = refuges.MinBy(point => Vector3.DistanceSquared(point, from));
        Vector3 way = (refuge - from).Flat();
        float dryFor = 0f;
        for (float along = 0f; along < way.Length(); along += Stride)
        {
            Vector3 point = from + way.Normalized() * along;
            point.Y = groundHeight(point.XZ());
            dryFor = point.Y > waterLevel + Freeboard ? dryFor + Stride : 0f;
            if (dryFor > Inland && CanStand(point, physics, out Vector3 footing))
                return (footing, way.Heading());
        }

        return (refuge, way.Heading());
    }

    static bool CanStand(Vector3 point, PhysicsWorld physics, out Vector3 footing)
    {
        Vector3 top = point + Vector3.Up * Headroom;
        bool hasFloor = physics.Raycast(top, Vector3.Down, Headroom + Room, out RayHit floor);
        footing = floor.Point;
        return hasFloor && !physics.IsBlocked(point + Vector3.Up * (Room + Freeboard), top, Room);
    }
}
