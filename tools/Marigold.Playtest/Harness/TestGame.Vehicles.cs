using Marigold.Content.Vehicles;

namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    /// <summary>Sets a scene up: a vehicle from the catalogue, with the player standing where one gets aboard.</summary>
    public VehicleRig ParkBesidePlayer(VehicleModel model, Vector3 position = default, float yaw = 0f)
    {
        VehicleRig rig = Catalogue.Build(model);
        Transform place = rig.Root.At(position, Quaternion.Yaw(yaw)).Transform;
        PlacePlayer(rig is CarRig car ? car.DoorStand.Position : place.PointToWorld(Vector3.Left * 2f), yaw + 90f);
        Scene.Spawn(rig.Root);
        Run(0.2f);
        return rig;
    }

    /// <summary>Presses the enter key and waits until the controls are the player's.</summary>
    public void Board(Entity vehicle)
    {
        Boarding boarding = vehicle.Require<Boarding>();
        Press(Key.F);
        RunUntil(() => boarding is { HasPlayer: true, canIntract: true }, seconds: 4f);
        Run(0.15f);
    }

    public void Alight()
    {
        Press(Key.F);
        RunUntil(() => Player.controlable, seconds: 3.5f);
    }
}
