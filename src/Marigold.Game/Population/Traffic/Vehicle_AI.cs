namespace Marigold.Game.Population;

/// <summary>The driver of a traffic car.</summary>
public sealed class Vehicle_AI : Component
{
    public void OnRideCar() => DestroyComponent();

    public void VehicleDestroyed() => Enabled = false;
}
