namespace Marigold.Game.Customisation;

/// <summary>A companion, as far as riding along goes: it takes the seat it is given and steps out beside it.</summary>
public sealed class ImportedGltfNpcController : Component
{
    public Transform? attackerTrans;
    public NpcWalkMode walkMode;

    VehicleSeat? seat;

    public void AssignVehicleSeat(VehicleType type, VehicleSeat seat)
    {
        if (seat.isOccupied)
            return;
        (this.seat, seat.isOccupied) = (seat, true);
        Transform.SetParent(seat.seatPos);
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public void ExitVehicle()
    {
        if (seat is null)
            return;
        Transform.SetParent(null);
        Transform.Position = seat.enterPos.Position;
        seat.isOccupied = false;
        seat = null;
    }
}
