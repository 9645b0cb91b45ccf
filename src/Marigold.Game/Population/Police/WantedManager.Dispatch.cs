/*
 * Sends police after the player and takes them back. ArmPolice, run for each star gained, queues
 * officers and sets the most cars and helicopters; Dispatch, run each frame while there are stars,
 * works toward those numbers. Officers on foot come from a stock that FillPool makes once and are
 * used again, while cars and helicopters are spawned as needed. RecallIdlePolice runs with or
 * without stars, so that places come free and crews are cleared after a chase too.
 */
namespace Marigold.Game.Population;

public sealed partial class WantedManager
{
    const float HelicopterHeight = 70f;
    const float OfficerScatter = 5f;

    /// <summary>A car is sent from no further than this for the sake of a clear run.</summary>
    const float LongestRun = 250f;

    /// <summary>
    /// With a radius of 1.6 the underside of the sphere passes 0.8 above the node, so anything
    /// lower does not spoil a run.
    /// </summary>
    const float RunHeight = 2.4f;
    const float RunRadius = 1.6f;

    /// <summary>The crew gets out this far short of the player, so the rest of the way need not be clear.</summary>
    const float RunEndsShort = 30f;

    /// <summary>The most police cars and helicopters at each count of stars.</summary>
    static readonly (int Cars, int Helicopters)[] Response = [(0, 0), (0, 0), (1, 0), (2, 1), (2, 1), (2, 2)];

    public TrafficSystemManager trafficSystem;

    public Template footPolicePrefab;
    public Transform[] footPoliceSpawnPosList = [];
    /// <summary>
    /// Squared, so no officer starts within 8 units of the player.
    /// </summary>
    public float closestFootPoliceDisSqr = 64f;
    public float footPoliceSpawnDelay = 1f;
    /// <summary>
    /// Officers still owed: ArmPolice adds to it, each release takes one off, and OnFrame clears it
    /// once the stars are gone.
    /// </summary>
    public int footPoliceSpawnPending;
    public float footPoliceSpawnTimer;
    public int footPolice_Pool_Size = 5;
    public readonly List<Police_AI> footPolice_Active_List = [];
    public readonly List<Police_AI> footPolice_Unactive_List = [];
    public Transform? lastFootPoliceSpawnPoint;

    public Template policeCarPrefab;
    public Transform[] policeCarSpawnPosList = [];
    public float closestPoliceCarDisSqr = 64f;
    public float policeCarSpawnDelay = 1f;
    public float policeCarSpawnTimer;
    public int policeCar_Max_Count;
    public readonly List<PoliceVehicleAI> policeCar_Active_List = [];
    public readonly List<Police_AI> policeCarFootPolice_List = [];
    public Transform? lastPoliceCarSpawnPoint;

    public Template policeHelicopterPrefab;
    public int policeHelicopter_Max_Count;
    public int policeHelicopter_Count;

    /// <summary>The node nearest the player that is beyond a squared distance and is not the one used last.</summary>
    public Transform? GetClosestSpawnNode(Transform[] spawnList, float minDist, Transform? lastSpawnTrans) =>
        spawnList.Where(node => node != lastSpawnTrans && SquaredDistanceTo(node) > minDist).MinBy(SquaredDistanceTo);

    float SquaredDistanceTo(Transform node) => Vector3.DistanceSquared(node.Position, playerTrans.Position);

    /// <summary>
    /// The stock does not grow later, so its size also caps how many of these officers can be out
    /// at once.
    /// </summary>
    void FillPool()
    {
        footPoliceSpawnPosList = trafficSystem.AllSpawnPoints();
        for (int i = 0; i < footPolice_Pool_Size; i++)
        {
            var officer = Scene.Spawn(footPolicePrefab()).Require<Police_AI>();
            officer.Entity.Active = false;
            footPolice_Unactive_List.Add(officer);
        }
    }

    void ArmPolice()
    {
        footPoliceSpawnPending += stars;
        (policeCar_Max_Count, policeHelicopter_Max_Count) = Response[stars];
    }

    void Dispatch()
    {
        // The timer is only reached while someone is owed, so it stands still in between and keeps
        // what it had counted.
        if (footPoliceSpawnPending > 0 && RunsOut(ref footPoliceSpawnTimer, footPoliceSpawnDelay))
            ReleaseOfficer();
        if (policeCar_Active_List.Count < policeCar_Max_Count && RunsOut(ref policeCarSpawnTimer, policeCarSpawnDelay))
            SendCar();
        // There is no delay here: with room for two, they set out on successive frames.
        if (policeHelicopter_Count < policeHelicopter_Max_Count)
            SendHelicopter();
    }

    /// <summary>
    /// Counts up across calls and starts again from zero, dropping the excess: with a delay of 1
    /// and frames of 0.4 it gives false at 0.4 and 0.8, then true at 1.2.
    /// </summary>
    bool RunsOut(ref float timer, float delay)
    {
        timer += Clock.Delta;
        if (timer <= delay)
            return false;

        timer = 0f;
        return true;
    }

    void ReleaseOfficer()
    {
        // The officer stays owed, so another try follows after the next delay.
        if (footPolice_Unactive_List.Count == 0)
            return;

        // Finding no node stores null, which also lifts the ban on the last node for the next try.
        lastFootPoliceSpawnPoint = GetClosestSpawnNode(footPoliceSpawnPosList, closestFootPoliceDisSqr, lastFootPoliceSpawnPoint);
        if (lastFootPoliceSpawnPoint is not { } node)
            return;

        Vector3 scatter = new Vector3(Dice.Range(0.1f, 1f), 0f, Dice.Range(0.1f, 1f)) * Dice.Range(0f, OfficerScatter);

        // Pavements run close along the house fronts, and nobody should start inside one.
        bool clear = !Physics.Raycast(node.Position + Vector3.Up, scatter.Normalized(), scatter.Length() + 1f, out _);
        // The ray goes one unit past the scattered spot, so a wall just behind it also sends the
        // officer back to the node. Respawn takes the officer off this list, provided that
        // spawnInPoliceCar is false, and so the next release finds another one first.
        footPolice_Unactive_List[0].Respawn(clear ? node.Position + scatter : node.Position);
        footPoliceSpawnPending--;
    }

    void SendCar()
    {
        // A car drives straight at the player, and from the very nearest node that is mostly into a house.
        Transform[] withClearRun = [.. policeCarSpawnPosList.Where(HasClearRun)];
        // Both searches leave out the same last node, since the field is only written once they
        // are done.
        lastPoliceCarSpawnPoint = GetClosestSpawnNode(withClearRun, closestPoliceCarDisSqr, lastPoliceCarSpawnPoint)
            ?? GetClosestSpawnNode(policeCarSpawnPosList, closestPoliceCarDisSqr, lastPoliceCarSpawnPoint);
        if (lastPoliceCarSpawnPoint is not { } node)
            return;

        Quaternion atPlayer = Quaternion.Yaw((playerTrans.Position - node.Position).Heading());
        var car = Scene.Spawn(policeCarPrefab, node.Position, atPlayer).Require<PoliceVehicleAI>();
        car.wantedManager = this;
        policeCar_Active_List.Add(car);
    }

    /// <summary>
    /// From a node 100 units off, the first 30 must be free of cars and the sphere must pass the
    /// first 70. The length is tested first, so the sphere always has some way to go.
    /// </summary>
    bool HasClearRun(Transform node)
    {
        Vector3 run = (playerTrans.Position - node.Position).Flat();
        Vector3 start = node.Position + Vector3.Up * RunHeight;
        return run.Length() is > RunEndsShort and < LongestRun
            && !Physics.IsBlocked(start, start + run.Normalized() * RunEndsShort, RunRadius * 2f, LayerMask.Of(Layers.Car))
            && !Physics.SphereCast(start, RunRadius, run.Normalized(), run.Length() - RunEndsShort, out _, LayerMask.Of(Layers.Default));
    }

    void SendHelicopter()
    {
        // Both level offsets are at least 200, which puts it 283 units or more away along the
        // ground.
        Vector3 start = playerTrans.Position.Flat() + new Vector3(Dice.Range(200, 250), HelicopterHeight, Dice.Range(200, 250));
        Scene.Spawn(policeHelicopterPrefab, start).Require<PoliceHelicopterAI>().wantedManager = this;
        policeHelicopter_Count++;
    }

    /// <summary>Frees the place of a car that is no longer after the player, and lets go of crews that have left the scene.</summary>
    void RecallIdlePolice()
    {
        // Backwards, so that removing one does not skip the next.
        for (int i = policeCar_Active_List.Count - 1; i >= 0; i--)
        {
            if (!policeCar_Active_List[i].IsOnDuty)
            {
                policeCar_Active_List[i].StandDown();
                policeCar_Active_List.RemoveAt(i);
            }
        }

        for (int i = policeCarFootPolice_List.Count - 1; i >= 0; i--)
        {
            if (!policeCarFootPolice_List[i].Entity.ActiveInHierarchy)
            {
                // Crews are not kept for another use as the officers of the pool are, so they are
                // destroyed.
                policeCarFootPolice_List[i].Entity.Destroy();
                policeCarFootPolice_List.RemoveAt(i);
            }
        }
    }

    void SweepPolice()
    {
        Sweep(footPolice_Active_List);
        Sweep(footPolice_Unactive_List);
        Sweep(policeCarFootPolice_List);
        Sweep(policeCar_Active_List);

        static void Sweep<T>(List<T> police)
            where T : Component
        {
            // ForEach throws if its list changes meanwhile, so destroying an officer must not lead
            // to LeaveDuty, which edits two of these lists.
            police.ForEach(one => one.Entity.Destroy());
            police.Clear();
        }
    }
}
