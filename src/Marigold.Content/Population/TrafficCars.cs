using Marigold.Content.People;
using Marigold.Content.Vehicles;

namespace Marigold.Content.Population;

/// <summary>Turns ordinary cars into traffic.</summary>
public static class TrafficCars
{
    /// <summary>The same for every car, so that none catches another up.</summary>
    const float Speed = 14f;

    const float NoticeRadius = 8f;

    /// <summary>A model is listed as often as it should be seen.</summary>
    static readonly VehicleModel[] Mix =
    [
        Cars.Hatchback, Cars.Hatchback, Cars.Hatchback, Cars.Hatchback, Cars.Saloon, Cars.Saloon, Cars.Saloon, Cars.Saloon,
        Cars.Taxi, Cars.Taxi, Cars.Pickup, Cars.Pickup, Cars.Van, Cars.Van, Cars.Sports, Rickshaw.Model,
    ];

    public static Template[] Templates()
    {
        Template driver = Townsfolk.InTurn(Looks.Citizens, (look, _) => Townsfolk.Driver(look));
        return [.. Mix.Select(model => (Template)(() => Build(model, driver)))];
    }

    /// <summary>It is built as traffic: kinematic, with its controller off and its doors as one shut mesh.</summary>
    public static Entity Build(VehicleModel model, Template driver)
    {
        var rig = (CarRig)Catalogue.Build(model);
        Entity root = rig.Root;
        root.Add(new Vehicle_AI
        {
            speed = Speed,
            squaredMinNodeDistance = 12f,
            queueDistance = rig.Bounds.Max.Z + 7f,
            width = rig.Bounds.Size.X,
            wheelRotationSpeed = Speed / rig.Wheels[0].Radius * Scalar.ToDegrees,
            carContent = rig.OpeningParts,
            aiContent = rig.ShutParts,
            carDoorRoot = rig.Doors.FirstOrDefault(),
            interpolatedRbs = [.. root.GetAllBelow<RigidBody>()],
            driverPrefab = driver,
            driverRoot = rig.Seat,
            carControl = root.Require<CarControl>(),
            hornAudioSource = root.AddChild("Traffic Horn").Add(new SoundSource { Clip = model.Horn, Spatial = 1f }),
            mainRenderer = rig.Body,
        }).JoinTraffic(AddDetector(root));
        return root;
    }

    static PlayerDetectVehicle_AI AddDetector(Entity root)
    {
        Entity zone = root.AddChild(new Entity("Player Detector") { Layer = Layers.IgnoreCasts });
        zone.Add(new SphereCollider { IsTrigger = true, Radius = NoticeRadius, Senses = LayerMask.Of(Layers.Player, Layers.Car) });
        return zone.Add(new PlayerDetectVehicle_AI());
    }
}
