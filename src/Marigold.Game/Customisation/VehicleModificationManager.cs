namespace Marigold.Game.Customisation;

/// <summary>The workshop's counter, which knows the vehicle that the player last came near.</summary>
public sealed class VehicleModificationManager : Component
{
    public VehicleExtended? vehicleEx;

    public void SetupVehicle(VehicleExtended vehicleEx) => this.vehicleEx = vehicleEx;

    public void RemoveVehicle() => vehicleEx = null;
}
