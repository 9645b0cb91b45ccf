namespace Marigold.Game.Population;

/// <summary>How the townsfolk and their cars turn toward things and follow waypoints.</summary>
static class Steering
{
    public const float UsualTurnRate = 5f;

    /// <summary>Turns part of the way to face along the level part of an offset.</summary>
    public static Quaternion TurnedToward(this Quaternion rotation, Vector3 offset, float fraction) =>
        offset.Flat().LengthSquared() < 1e-10f ? rotation : rotation.BlendEvenly(Quaternion.Facing(offset.Flat()), fraction);

    /// <summary>
    /// Whether a node is reached. One that was narrowly missed counts too: it lies inside the turning circle, and would be circled for ever.
    /// </summary>
    public static bool HasReached(Vector3 offset, Vector3 forward, float squaredReach, float turningRadius) =>
        offset.LengthSquared() < squaredReach || (Vector3.Dot(offset, forward) <= 0f && offset.Flat().Length() < 2f * turningRadius);
}
