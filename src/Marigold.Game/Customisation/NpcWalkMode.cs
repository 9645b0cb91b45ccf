namespace Marigold.Game.Customisation;

/// <summary>What a companion is doing.</summary>
public enum NpcWalkMode
{
    RandomWalk,
    FollowPlayer,
    WaypointFollow,
    NavMeshFollow,
    Attack,
    InVehicle,
}
