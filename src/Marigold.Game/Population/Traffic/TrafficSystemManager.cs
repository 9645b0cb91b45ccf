namespace Marigold.Game.Population;

/// <summary>Keeps the streets full.</summary>
public sealed class TrafficSystemManager : Component
{
    public readonly List<VehicleExtended> vehicleInScene = [];
}
