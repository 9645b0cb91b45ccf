/*
 * Fills the streets once, when OnStart calls Populate. The saved densities choose which spawn
 * points are used, and the game mode chooses who walks there. Everyone made here goes into npcList
 * or trafficCarsList, through which the rest of the manager puts them to sleep, wakes them and
 * clears them away.
 */
namespace Marigold.Game.Population;

public sealed partial class TrafficSystemManager
{
    /// <summary>The game modes from this one on each fill the streets with one of <see cref="otherPedsPrefabs"/>.</summary>
    public const int FirstCrowdMode = 500;

    /// <summary>
    /// These are the numbers saved in the preferences, so they must keep their values.
    /// </summary>
    const int NoDensity = 0, LowDensity = 1, HighDensity = 2;

    public Transform[] spawnPoints1 = [], spawnPoints2 = [], spawnPoints3 = [], spawnPoints4 = [];
    public Transform[] inBetweenNpcPoints = [];
    public Transform[] spawnPointsInBetweenLowSetting = [];
    public Template[] prefabs = [];
    public Template[] otherPedsPrefabs = [];

    /// <summary>People who stay where they are set down, such as those on the beach. A crowd mode's streets have none.</summary>
    public (Template Who, Vector3 Position, Quaternion Rotation)[] restingPeople = [];

    public Transform[] trafficCarSpawnPoints1 = [], trafficCarSpawnPoints2 = [], trafficCarSpawnPoints3 = [];
    public Transform[] trafficCarSpawnPointsLowSetting = [];
    public Template[] trafficCarsPrefab = [];

    public int gameModeIndex;

    public Transform[] AllSpawnPoints() => [.. spawnPoints1, .. spawnPoints2, .. spawnPoints3, .. spawnPoints4];

    void Populate()
    {
        if (PersistentAdsManager.Instance(Runtime) is { } persistent)
            gameModeIndex = persistent.gameModeIndex;

        SpawnPedestrians(Preferences.GetInt(PreferenceKeys.TrafficNpcDensity, LowDensity));
        SpawnCars(Preferences.GetInt(PreferenceKeys.TrafficVehicleDensity, LowDensity));
        // NPCState flips this flag, so it has to be true by now for the first flip to hide people.
        isNpcActive = true;
    }

    void SpawnPedestrians(int density)
    {
        var (atNodes, inBetween) = density switch
        {
            HighDensity => (AllSpawnPoints(), inBetweenNpcPoints),
            LowDensity => ([], spawnPointsInBetweenLowSetting),
            _ => ([], []),
        };
        foreach (Waypoint node in NodesOf(atNodes))
            SpawnPedestrian(node, node.position);
        // Set down halfway to the next node and already heading for it.
        foreach (Waypoint node in NodesOf(inBetween))
            SpawnPedestrian(node.Onward(), node.position.Blend(node.Onward().position, 0.5f));
        if (density == NoDensity || gameModeIndex >= FirstCrowdMode)
            return;

        foreach (var (who, position, rotation) in restingPeople)
        {
            // Resting people get no currentNode, and so must be idle rather than walk.
            var npc = Scene.Spawn(who, position, rotation).Require<Pedestrian_AI>();
            npc.states = Pedestrian_States.Idle;
            npcList.Add(npc);
        }
    }

    void SpawnCars(int density)
    {
        if (density == NoDensity)
            return;

        // Any density but none and high counts as low here, whereas SpawnPedestrians puts nobody
        // out for a number that it does not know.
        foreach (Waypoint node in NodesOf(density == HighDensity ? trafficCarSpawnPoints2 : trafficCarSpawnPointsLowSetting))
            SpawnCar(node);
    }

    void SpawnPedestrian(Waypoint heading, Vector3 position)
    {
        // Mode 502 takes the third crowd template. An index below zero or past the end gives null,
        // and so a random pick from the usual prefabs.
        Template template = otherPedsPrefabs.ElementAtOrDefault(gameModeIndex - FirstCrowdMode) ?? Dice.Pick(prefabs);
        // Someone standing right on the node that they head for has no direction to it, so they
        // face the one after.
        Vector3 ahead = (heading.position == position ? heading.nextWaypoint[0] : heading).position - position;
        var npc = Scene.Spawn(template, position, Quaternion.Facing(ahead.Flat())).Require<Pedestrian_AI>();
        npc.currentNode = heading;
        npcList.Add(npc);
    }

    void SpawnCar(Waypoint node)
    {
        var car = Scene.Spawn(Dice.Pick(trafficCarsPrefab), node.position).Require<Vehicle_AI>();
        car.trafficSystemManager = this;
        car.currentNode = node.Onward();
        // The position comes before ResetRotation, which works out the facing from it and from
        // currentNode. On a stretch of 40 units the car starts 10 to 30 along.
        car.SetPos(node.position.Blend(node.Onward().position, Dice.Range(0.25f, 0.75f)));
        trafficCarsList.Add(car);
        car.ResetRotation();
        car.vehicleExtended.PaintAtRandom();
    }

    /// <summary>
    /// Each spawn point must have a Waypoint on its own entity.
    /// </summary>
    static IEnumerable<Waypoint> NodesOf(Transform[] points) => points.Select(point => point.Entity.Require<Waypoint>());
}
