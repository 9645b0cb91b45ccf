using Marigold.Content.City;
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The vehicles that stand at the home, on the showroom's lot, outside the police station and along the kerbs.</summary>
public static class ParkedVehicles
{
    const int Seed = 11;

    /// <summary>Beyond this a parked car is a speck.</summary>
    const float StandInReach = 560f;

    static readonly Memo<VehicleModel, Mesh> DistantMeshes = new(model => model.BuildRig().Distant);

    static readonly VehicleModel[] OnShow =
    [
        Cars.Sports, Cars.OffRoader, Bikes.Sports, Bikes.Cruiser, Bikes.Scooter, Rickshaw.Model,
        Cars.Hatchback, Runabout.Quad, Cars.Pickup, Cars.Van, Cars.Taxi, Runabout.DockTruck,
    ];

    static readonly VehicleModel[] AboutTown =
    [
        Cars.Hatchback, Cars.Hatchback, Cars.Hatchback, Cars.Saloon, Cars.Saloon, Cars.Saloon, Cars.Pickup, Cars.Pickup, Cars.Van, Cars.Taxi,
        Cars.OffRoader, Cars.OffRoader, Cars.Sports, Rickshaw.Model, Bikes.Scooter, Bikes.Commuter, Bikes.Cruiser,
    ];

    /// <summary>Parks them all, and gives back those at the home, the first of them the player's own car in <paramref name="ownPaint"/>.</summary>
    public static List<Entity> AddTo(WorldBuild world, Material ownPaint)
    {
        Entity Park(VehicleModel model, Spot spot, Color? paint = null) =>
            world.Scene.Add(Catalogue.Build(model, paint).Root.At(spot.Position, spot.Rotation));

        Entity ownCar = Park(Cars.Saloon, Parking.HomeCar, ownPaint.Color);
        SharePaint(ownCar, ownPaint);
        List<Entity> home =
        [
            ownCar, Park(Bikes.Commuter, Parking.HomeBike),
            Park(Cars.Sports, Parking.HomeSpares[0]), Park(Cars.OffRoader, Parking.HomeSpares[1]),
        ];

        var dice = new Dice(Seed);
        Entity street = world.Scene.Add(new Entity("Parked Vehicles"));
        ParkingPlace Place(VehicleModel model, Spot spot, Color? paint = null) =>
            new(Catalogue.Template(model, paint), street.AddChild(StandIn(model, paint ?? model.Paint).At(spot.Position, spot.Rotation)));
        ParkingPlace AnyOf(Spot spot)
        {
            VehicleModel model = dice.Pick(AboutTown);
            return Place(model, spot, dice.Pick(model.Paints));
        }

        street.Add(new ParkingAttendant
        {
            player = world.Player.Transform,
            places =
            [
                .. OnShow.Zip(Parking.Showroom, (model, spot) => Place(model, spot)),
                Place(Cars.Bus, Parking.ShowroomLong[0]), Place(Cars.Lorry, Parking.ShowroomLong[1]),
                .. Parking.Police.Select(spot => Place(Cars.Police, spot)),
                .. CityPlan.Instance.KerbsideParking.Select(AnyOf),
            ],
        });
        return home;
    }

    static Entity StandIn(VehicleModel model, Color paint)
    {
        Mesh mesh = DistantMeshes[model];
        return new Entity("Stand-in") { Layer = Layers.Car }.Holding(
            new MeshRenderer(mesh, VehicleMaterials.Body(paint)[..mesh.PartCount]) { MaxDistance = StandInReach, CastsShadows = false });
    }

    /// <summary>The pause menu's colour picker writes to this material, and so repaints the car on the drive.</summary>
    static void SharePaint(Entity car, Material paint)
    {
        List<MeshRenderer> parts = car.GetAllBelow<MeshRenderer>(includeInactive: true);
        foreach (MeshRenderer part in parts.Where(part => part.SharedMaterial.Shader == paint.Shader))
            part.SharedMaterial = paint;
    }
}
