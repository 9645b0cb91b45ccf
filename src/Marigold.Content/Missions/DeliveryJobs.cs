using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.Screens;
using Marigold.Content.Sounds;
using Marigold.Content.Vehicles;

namespace Marigold.Content.Missions;

/// <summary>One delivery job: what is delivered, in what (and how that is shown on the maps), and near which place it is taken.</summary>
public sealed record DeliveryJob(
    string Item, Lazy<Mesh> Product, Icon Icon, VehicleModel Vehicle, Icon VehicleIcon, Color Paint, Vector3 Near, string Offer);

/// <summary>The island's delivery jobs.</summary>
public static class DeliveryJobs
{
    /// <summary>Enough to hand over from the saddle at the kerb.</summary>
    const float ServingDistance = 7f;

    const float MarkerFromKerb = 3.6f;
    const float VehicleAhead = 10f;
    const float RoomToPark = 18f;

    /// <summary>Deep enough that no quay or slipway is as low.</summary>
    const float SunkDepth = 1f;

    /// <summary>How a customer is shown on the maps, in a colour unlike that of any landmark or of the waypoint.</summary>
    public static readonly (Picture Icon, Color Color) CustomerIcon = (MapIcons.Badge(Icons.Person), Color.Hex(0xFF7AB8));

    public static readonly DeliveryJob[] All =
    [
        new("Pizza", Products.Pizzas, Icons.Pizza, Bikes.Scooter, Icons.Bike, Palette.Red, Places.PlayerStart.Offset(-50f, 0f, 10f),
            "Forno Rosso is a rider short. Say yes, and their scooter is brought to the kerb here: get the pizzas out while they are hot."),
        new("Flowers", Products.Flowers, Icons.Flower, Rickshaw.Model, Icons.Bike, Palette.Rose, Places.Market.Position,
            "Petal Pusher has a day's orders wilting. Say yes, and their rickshaw is brought to the kerb here: go and make someone smile."),
        new("Parcels", Products.Parcel, Icons.Parcel, Cars.Van, Icons.Car, Palette.Marigold, Places.Bank.Position,
            "Gullway's flight is in. Say yes, and the loaded van is brought to the kerb here: every parcel goes into its owner's own hands."),
        new("Fish", Products.Fish, Icons.Fish, Cars.Pickup, Icons.Car, Palette.Sky, Places.Jetty.Position,
            "The boats are back and the ice is melting. Say yes, and the Fin & Chip pickup is brought to the kerb here: run the catch round town."),
    ];

    public static void AddTo(WorldBuild world)
    {
        foreach (DeliveryJob job in All)
            Add(world, job, KerbNear(job.Near));
    }

    /// <summary>The register of givers, and the button that they share.</summary>
    public static void AddRegister(WorldBuild world)
    {
        world.GlobalManager.Add(new GlobalGameManager { shopManager = world.Player.vehicleModification.shopManager });
        Button deliver = world.Scene.Add(Canvases.Create("Mission controls", Canvases.Hud))
            .Button("DELIVER", Place.Bottom(0f, 124f, 190f, 52f), look: ButtonLook.Primary, icon: Icons.Parcel);
        deliver.Shortcuts = [Key.R, Key.PadEast];
        deliver.ShowKey();
        deliver.Entity.Active = false;
        world.DeliverButton = deliver.Entity;
    }

    /// <param name="bay">Where the vehicle appears, with the pavement on its right.</param>
    public static DeliveryQuest Add(WorldBuild world, DeliveryJob job, Spot bay)
    {
        Vector3 stand = bay.Offset(Measures.ParkingStrip / 2f + MarkerFromKerb, 0f, -VehicleAhead);
        stand.Y = bay.Position.Y + Measures.Kerb;
        Entity marker = world.Scene.Add(JobMarker.Build($"{job.Item} job", job.Product.Value, job.Icon).At(stand, bay.Rotation));
        Transform spawn = marker.AddChild("Vehicle place").Transform;
        spawn.SetPose(bay.Position, bay.Rotation);
        return marker.Add(new DeliveryQuest
        {
            missionSaveId = $"Delivery{job.Item}Save",
            JobDescStr = job.Offer,
            itemName = job.Item,
            productPrefab = () => Product(job),
            customerMarker = JobMarker.Arrow,
            deliveryVehiclePrefab = Catalogue.Template(job.Vehicle, job.Paint),
            deliveryVehicleSpawnPos = spawn,
            sunkBelow = Measures.SeaLevel - SunkDepth,
            vehicleMarker = JobMarker.Arrow,
            vehicleIco = MapIcons.Badge(job.VehicleIcon),
            vehicleIcoColor = Theme.Accent,
            playerPos = stand,
            playerRot = new Vector3(0f, bay.Yaw, 0f),
            destIco = CustomerIcon.Icon,
            destIcoColor = CustomerIcon.Color,
            npcReachedDistSrq = ServingDistance,
            uIManager = world.Screens.Manager,
            trafficSystem = world.Traffic,
            deliveryButton = world.DeliverButton,
        });
    }

    /// <summary>It chimes as it appears in the customer's hands.</summary>
    static Entity Product(DeliveryJob job)
    {
        var product = new Entity(job.Item);
        product.Add(new MeshRenderer(job.Product.Value));
        product.Add(new SoundSource { Clip = MenuSounds.Notice, Volume = 0.4f, PlayWhenEnabled = true });
        return product;
    }

    /// <summary>The nearest stretch of parking strip that no parked car has taken.</summary>
    static Spot KerbNear(Vector3 point) => Parking.Strips(CityPlan.Instance.Network, gap: 40f)
        .OrderBy(spot => Vector3.DistanceSquared(spot.Position, point))
        .First(spot => CityPlan.Instance.KerbsideParking.All(taken => Vector3.Distance(taken.Position, spot.Position) > RoomToPark));
}
