namespace Marigold.Game.Vehicles;

public enum VehicleType { Car, CarNext, Bike, Plane, Helicopter }

/// <summary>A passenger's place.</summary>
public sealed class VehicleSeat
{
    public Transform enterPos;
    public Transform seatPos;
    public bool isOccupied;
}

/// <summary>A vehicle's central component.</summary>
public sealed class VehicleExtended : Component
{
    public VehicleType type;
    public VehicleSeat[] seats = [];
}
