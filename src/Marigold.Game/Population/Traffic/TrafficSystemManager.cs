/*
 * Decides every few frames how closely each person and car is played, by distance from the player
 * and by whether they are in view. OnStart fills the lists first and then checks them at once;
 * OnFrame repeats the check at the rate that optimizationType gives, and clears the dead, works
 * the doors and lets a share of the people sleepwalk. All of it measures from playerTrans, which
 * OnCreated finds.
 */
namespace Marigold.Game.Population;

/// <summary>
/// TrafficOptimizationChange casts a plain number to this, so the order matters. None stops the
/// checks altogether.
/// </summary>
public enum OptimizationType
{
    None,
    EveryFrame,
    EverySecondFrame,
    EveryFourthFrame,
    EveryTenthFrame,
}

/// <summary>Fills the city with people and cars, lets the far ones sleep, clears the dead away and works the doors.</summary>
public sealed partial class TrafficSystemManager : Component
{
    /// <summary>
    /// Squared: a car parks within 8 units and may drive on beyond about 10.2. The gap keeps it
    /// from switching back and forth at one distance.
    /// </summary>
    const float SquaredParkDistance = 64f;
    const float SquaredDriveOnDistance = 104f;
    const float SquaredCloseDistance = 45f * 45f;
    const float SquaredSightDistance = 450f * 450f;
    /// <summary>
    /// Widens the view test, so that someone just outside the picture already counts as seen.
    /// </summary>
    const float SightMargin = 16f;
    const int FramesBetweenSweeps = 10;
    const int FramesBetweenSleepwalks = 60;

    public OptimizationType optimizationType;
    public bool rendererModeOptimization;
    /// <summary>
    /// Squared, so people sleep beyond 200 units.
    /// </summary>
    public float optimizationDistance = 40000f;
    public bool optimizeTrafficCars;
    public bool carRendererModeOptimization;
    public float optimizationTrafficCarDistance = 40000f;
    public float destroyNpcAfterDeathTime = 35f;

    public float doorAnimateDelay = 1f;
    /// <summary>
    /// Held against a squared distance: a door opens within 2 units and shuts beyond about 2.8.
    /// </summary>
    public float doorOpenDist = 4f;
    public float doorCloseDist = 8f;
    public DoorAnimateItem[] doorAnimateArr = [];
    public float doorAnimateTimer;

    public readonly List<Pedestrian_AI> npcList = [];
    public readonly List<Vehicle_AI> trafficCarsList = [];

    /// <summary>Every vehicle that has started; some may be gone.</summary>
    public readonly List<VehicleExtended> vehicleInScene = [];

    public bool isNpcActive;
    public Transform playerTrans;

    int FramesBetweenChecks => optimizationType switch
    {
        OptimizationType.EverySecondFrame => 2,
        OptimizationType.EveryFourthFrame => 4,
        OptimizationType.EveryTenthFrame => 10,
        _ => 1,
    };

    public void RemoveCarFromList(Vehicle_AI vehicle_AI) => trafficCarsList.Remove(vehicle_AI);

    public void EnableTraffic() => Enabled = true;

    public void TrafficOptimizationChange(int value)
    {
        optimizationType = (OptimizationType)value;
        if (optimizationType != OptimizationType.None)
            return;

        // No check will run from now on to wake anyone, so it is done here.
        foreach (Pedestrian_AI npc in npcList)
        {
            npc.OptimizationState(false);
            npc.Presence = Presence.Close;
        }
        trafficCarsList.ForEach(static car => car.Presence = Presence.Close);
    }

    public void NPCState()
    {
        isNpcActive = !isNpcActive;
        foreach (Pedestrian_AI npc in npcList)
            npc.Entity.Active = isNpcActive;
    }

    public void OptimizeTrafficCarsState() => optimizeTrafficCars = !optimizeTrafficCars;

    protected override void OnCreated() => playerTrans = Scene.RequireByTag<PlayerControl>(Tags.Player).Transform;

    protected override void OnStart()
    {
        Populate();
        // Gathered once, so a door added later is not worked.
        doorAnimateArr = [.. Scene.FindAll<DoorAnimateItem>()];

        // Nobody far away should have to wake, only to be put to sleep a few frames later.
        CheckWhoSleeps();
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenChecks == 0)
            CheckWhoSleeps();
        if (Clock.Frame % FramesBetweenSweeps == 0)
            RemoveTheDead();
        WorkDoors();
        // Spreads the work over 60 frames: frame 125 takes people 5, 65, 125 and so on, and each
        // has a turn every 60 frames while the list stays the same.
        for (int i = Clock.Frame % FramesBetweenSleepwalks; i < npcList.Count; i += FramesBetweenSleepwalks)
            npcList[i].Sleepwalk();
    }

    void CheckWhoSleeps()
    {
        if (optimizationType == OptimizationType.None)
            return;

        Vector3 player = playerTrans.Position;
        foreach (Pedestrian_AI npc in npcList)
            Check(npc, Vector3.DistanceSquared(npc.GetPos(), player));

        // With optimizeTrafficCars off no car is checked at all, which leaves out parking near the
        // player as well as sleep.
        for (int i = 0; optimizeTrafficCars && i < trafficCarsList.Count; i++)
            Check(trafficCarsList[i], Vector3.DistanceSquared(trafficCarsList[i].GetPos(), player));
    }

    void Check(Pedestrian_AI npc, float squaredDistance)
    {
        bool asleep = rendererModeOptimization ? !npc.mainRender.IsVisible : squaredDistance > optimizationDistance;
        npc.OptimizationState(asleep);
        if (!asleep)
            npc.Presence = PresenceAt(npc.GetPos(), squaredDistance);
    }

    /// <summary>
    /// Someone 300 units away is Seen in view and Unseen behind the player; at 500 the view is not
    /// even tested, and below 45 it does not matter.
    /// </summary>
    Presence PresenceAt(Vector3 position, float squaredDistance) =>
        squaredDistance < SquaredCloseDistance ? Presence.Close
        : squaredDistance < SquaredSightDistance && Runtime.Graphics.IsInView(Bounds.Around(position, new Vector3(SightMargin))) ? Presence.Seen
        : Presence.Unseen;

    void Check(Vehicle_AI car, float squaredDistance)
    {
        car.OptimizationState(carRendererModeOptimization ? !car.mainRenderer.IsVisible : squaredDistance > optimizationTrafficCarDistance);
        car.Presence = PresenceAt(car.GetPos(), squaredDistance);
        // At 9 units, 81 squared, neither branch applies and the car stays as it was.
        if (squaredDistance < SquaredParkDistance)
            car.DriveCarComponentState(true);
        else if (squaredDistance > SquaredDriveOnDistance && car.CanDriveOn)
            car.DriveCarComponentState(false);
    }

    void RemoveTheDead()
    {
        // Backwards, since RemoveAt moves the later ones down.
        for (int i = npcList.Count - 1; i >= 0; i--)
        {
            if (npcList[i].deadHowlong > destroyNpcAfterDeathTime)
            {
                npcList[i].Entity.Destroy();
                npcList.RemoveAt(i);
            }
        }
    }

    void WorkDoors()
    {
        doorAnimateTimer += Clock.Delta;
        if (doorAnimateTimer < doorAnimateDelay)
            return;

        doorAnimateTimer = 0f;
        foreach (DoorAnimateItem door in doorAnimateArr)
        {
            door.UpdateDo();
            float squaredDistance = Vector3.DistanceSquared(playerTrans.Position, door.Pos());
            // Between the two limits a door keeps its state: at a squared distance of 6 an open
            // one stays open and a shut one stays shut.
            door.isDoorOpen = squaredDistance < doorOpenDist || (door.isDoorOpen && squaredDistance <= doorCloseDist);
        }
    }
}
