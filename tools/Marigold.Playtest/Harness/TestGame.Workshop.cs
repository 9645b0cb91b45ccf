using Marigold.Content.Vehicles;

namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    /// <summary>Parks a vehicle, and stands the player where F boards it.</summary>
    public VehicleRig ParkForWorkshop(VehicleModel model, Vector3 position = default, float yaw = 0f)
    {
        VehicleRig rig = Catalogue.Build(model);
        Scene.Spawn(rig.Root.At(position, Quaternion.Yaw(yaw)));
        PlacePlayer(rig is CarRig car ? car.DoorStand.Position : rig.Root.Transform.PointToWorld(Vector3.Left * 1.6f), yaw);
        Run(0.5f);
        return rig;
    }
}
