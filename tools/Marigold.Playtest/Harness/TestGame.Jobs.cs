namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    const float ApproachDistance = 10f;

    public DeliveryQuest Job(string item) => Scene.FindAll<DeliveryQuest>().Single(job => job.itemName == item);

    /// <summary>Sets the player down on the pavement a few steps before a giver, facing it.</summary>
    public void StandBefore(Quest job) => PlacePlayer(job.Transform.Position - job.Transform.Forward * ApproachDistance, job.playerRot.Y);

    public void WalkInto(Quest job)
    {
        WalkTo(() => job.Transform.Position, within: 1f, seconds: 8f);
        Run(seconds: 0.6f);
    }

    public void TakeJob(Quest job)
    {
        StandBefore(job);
        WalkInto(job);
        Press(Key.Enter);
        Expect(job.isDelivering);
    }

    /// <summary>The vehicle that came with a job, while it still stands in its bay.</summary>
    public Entity VehicleOf(Quest job) => Scene.FindAll<Boarding>()
        .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, job.deliveryVehicleSpawnPos!.Position))!.Entity;

    /// <summary>Walks to the vehicle, gets aboard and drives to the customer who is nearest by road.</summary>
    public Transform DriveToCustomer(DeliveryQuest job, Entity vehicle, float speed)
    {
        Transform door = vehicle.Get<RidingCar>()?.doorPos ?? vehicle.Get<RidingCarNext>()?.doorPos ?? vehicle.Require<Boarding>().sitPos;
        FindWayTo(() => door.Position, () => (door.Position - PlayerPosition).Flat().Length() < 2.2f && CanReach(Buttons.Enter));
        Board(vehicle);
        RunUntil(() => Player.handsOnHandle, seconds: 4f);
        return job.spawnNpcList[new Chauffeur(this, vehicle).DriveToNearest([.. job.spawnNpcList.Select(waiting => waiting.Position)], speed)];
    }

    /// <summary>Gets off and walks up until the button shows.</summary>
    public void WalkUpToCustomer(Transform customer)
    {
        Alight();
        FindWayTo(() => customer.Position, () => CanReach("DELIVER"));
    }

    /// <summary>Skips the drive: sets the player down a few steps in front of a customer, and walks up until the button shows.</summary>
    public void CallOn(Transform customer)
    {
        PlacePlayer(customer.Position + customer.Forward * ApproachDistance, customer.EulerAngles.Y + 180f);
        SetKey(Key.W, down: true);
        RunUntil(() => CanReach("DELIVER"), seconds: 8f, () => NudgeMouseToward(customer.Position));
        SetKey(Key.W, down: false);
        Run(seconds: 0.5f);
    }
}
