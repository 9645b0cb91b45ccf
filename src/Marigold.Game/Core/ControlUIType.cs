namespace Marigold.Game.Core;

/// <summary>The vehicle control panels.</summary>
public enum ControlUIType
{
    BikeCar,
    Animal,
    FlyingVehicle,
    Train,
    HelicopterNPlane,
    FlyingAnimal,
}
