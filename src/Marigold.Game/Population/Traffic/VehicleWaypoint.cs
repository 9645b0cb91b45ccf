namespace Marigold.Game.Population;

/// <summary>A node for graphs that only vehicles use. The city's lanes are made of <see cref="Waypoint"/>s instead.</summary>
public sealed class VehicleWaypoint : Component
{
    public VehicleWaypoint[] nextWaypoint = [];
    public bool isSpawnPoint = true;
    public bool isVehicleSpawned;

    public Vector3 position => Transform.Position;
}
