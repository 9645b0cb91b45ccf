namespace Marigold.Game.Population;

/// <summary>The driver of a police car.</summary>
public sealed class PoliceVehicleAI : Component
{
    public void PlayerRidingCar(bool state)
    {
    }
}
