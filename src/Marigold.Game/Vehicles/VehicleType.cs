namespace Marigold.Game.Vehicles;

/// <summary>Which controller drives a vehicle.</summary>
public enum VehicleType
{
    Car,
    CarNext,
    Bike,
    Plane,
    Helicopter,
}
