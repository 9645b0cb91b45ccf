namespace Marigold.Game.Population;

/// <summary>The driver of a police car.</summary>
public sealed class PoliceVehicleAI : Component
{
    public Entity policeSitting_L_Go;
    public Entity policeSitting_R_Go;

    public void VehicleDestroyed() => Enabled = false;

    public void PlayerRidingCar(bool state)
    {
    }
}
