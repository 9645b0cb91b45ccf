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
