/*
 * Finds the height a particle will land on with at most one ray, cast down at its birth, so that
 * Move only compares heights.
 */
namespace Marigold.Engine.Rendering;

public sealed partial class ParticleSystem
{
    const float LongestFall = 60f;
    const float CoarseCellSize = 3f;
    const int MostCoarseCells = 2048;

    /// <summary>Particles land on the ground and on buildings, and pass through whatever moves.</summary>
    static readonly LayerMask Scenery = LayerMask.Of(0);

    Dictionary<Vector3, float>? coarseFloors;

    float FloorBelow(Vector3 position)
    {
        // Negative infinity lies below any height, so these particles never land.
        if (Collision == ParticleCollision.None || FollowsEntity)
            return float.NegativeInfinity;
        if (Collision == ParticleCollision.High)
            return LookDownFrom(position);

        coarseFloors ??= [];
        if (coarseFloors.Count == MostCoarseCells)
            coarseFloors.Clear();
        // Half a cell added to Y rounds heights up, so the ray never starts below the birthplace:
        // 4 becomes 6.
        Vector3 cell = Vector3.Round(position / CoarseCellSize + Vector3.Up * 0.5f) * CoarseCellSize;
        return coarseFloors.TryGetValue(cell, out float floor) ? floor : coarseFloors[cell] = LookDownFrom(cell);
    }

    /// <summary>
    /// Starts ShelterHeight higher, so a roof there gives a floor above the birthplace and Spawn
    /// drops the particle.
    /// </summary>
    float LookDownFrom(Vector3 position) =>
        Runtime.Physics.Raycast(
            position + Vector3.Up * (ShelterHeight + 0.1f), Vector3.Down, ShelterHeight + LongestFall, out RayHit hit, Scenery)
            ? hit.Point.Y
            : float.NegativeInfinity;
}
