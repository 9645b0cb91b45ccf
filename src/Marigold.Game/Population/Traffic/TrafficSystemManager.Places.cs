namespace Marigold.Game.Population;

// Where missions put their people and targets.
public sealed partial class TrafficSystemManager
{
    public Transform? hospital;
    public float directionOffset = -2.5f;
    public Waypoint[] npcSpawnAllPoints = [];
    public Transform[] wallSpawnPoints = [];

    /// <summary>Somewhere beside a walking path, facing along it.</summary>
    public PosRot GetRandomDeliveryNpcSpawnPos()
    {
        Waypoint node = Dice.Pick(npcSpawnAllPoints);
        Vector3 next = node.nextWaypoint[0].position;
        Vector3 along = (next - node.position).Normalized();
        Vector3 side = Quaternion.Yaw(-90f) * along * directionOffset;
        return new PosRot(node.position.Blend(next, Dice.Value()) + side, Quaternion.Facing(along));
    }

    /// <summary>Only the hospital has a pose; any other place gives zeros.</summary>
    public PosRot GetNearestSpecialPlace(SpecialPlaces specialPlace) =>
        specialPlace == SpecialPlaces.Hospital && hospital is not null ? PoseOf(hospital) : new PosRot(default, default);

    public Transform? GetClosestTransform(Transform[] spawnList, Transform transformTrans) =>
        spawnList.MinBy(point => Vector3.DistanceSquared(point.Position, transformTrans.Position));

    public PosRot GetRandomWallSpawnPos() => PoseOf(Dice.Pick(wallSpawnPoints));

    static PosRot PoseOf(Transform point) => new(point.Position, point.Rotation);
}
