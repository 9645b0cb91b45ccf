namespace Marigold.Game.Customisation;

/// <summary>The phone's customising app. So far it only knows which vehicle it would work on.</summary>
public sealed class VehicleModifcationPhoneApp : Component
{
    public VehicleExtended? vehicleExtended;

    public void SetupVehicle(VehicleExtended vehicleEx) => vehicleExtended = vehicleEx;

    public void RemoveVehicle() => vehicleExtended = null;
}
