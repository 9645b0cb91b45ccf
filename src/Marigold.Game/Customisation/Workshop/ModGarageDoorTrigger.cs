namespace Marigold.Game.Customisation;

/// <summary>The approach to the workshop: it lets the door open only for a vehicle that can be worked on, and arms the bay.</summary>
public sealed class ModGarageDoorTrigger : Component
{
    public DoorAnimateItem doorAnimate;
    public CellPhoneCheats phoneCheats;

    /// <summary>The bay's trigger.</summary>
    public BoxCollider modCollider;

    /// <summary>A vehicle is many colliders, and only the first to arrive is judged.</summary>
    public bool isExited = true;

    protected override void OnEntered(Collider other)
    {
        modCollider.Enabled = true;
        if (!isExited)
            return;

        isExited = false;
        if (other.Entity.Root.Get<VehicleExtended>() is not { } vehicle)
            return;

        doorAnimate.canDoorBeOpened = vehicle.garageModSupported;
        if (!vehicle.garageModSupported)
            phoneCheats.SpawnNotification("Vehicle Not Supported", "");
    }

    protected override void OnLeft(Collider other) => isExited = true;
}
