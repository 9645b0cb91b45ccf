using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.Missions;
using Marigold.Content.Player;
using Marigold.Content.Population;
using Marigold.Content.Screens;
using Marigold.Content.Skies;
using Marigold.Content.Vehicles;
using Marigold.Content.Weapons;
using Marigold.Content.Workshop;

namespace Marigold.Content.Scenes;

/// <summary>The scene that the game is played in.</summary>
public static class WorldScene
{
    public static void Build(SceneBuild scene) => Build(scene, crowding: 1);

    public static void Build(SceneBuild scene, int crowding)
    {
        // People and vehicles are modelled on other cores while the island is baked; their builders wait for what is not yet made.
        Task modelling = Task.Run(() => Parallel.Invoke(StreetLife.Prepare, Catalogue.Prepare));
        var world = new WorldBuild(scene) { Crowding = crowding };
        var city = new CityScene(scene);
        world.PlayerStart = Places.PlayerStart.Position;
        world.PlayerStartYaw = Places.PlayerStart.Yaw;
        scene.Progress = 0.5f;
        AddEssentials(world);
        scene.Progress = 0.7f;
        AddLife(world, city);
        modelling.GetAwaiter().GetResult();
    }

    /// <summary>What play needs on any ground: sky, player, cameras, HUD and managers.</summary>
    public static void AddEssentials(WorldBuild world)
    {
        world.Sky = SkyDome.AddTo(world.Scene);
        PlayerAssembly.AddTo(world);
        WeaponAssembly.AddTo(world);
        Speedometers.Add(world.Hud.Panels.Dials, world.Player);
        world.Screens = WorldScreens.Add(world);
        StreetLife.AddManager(world);
        PoliceForce.AddManager(world);
        VehicleShop.AddTo(world);
        DeliveryJobs.AddRegister(world);
    }

    /// <summary>What belongs to places on the island: parked vehicles, people, traffic, police and jobs.</summary>
    static void AddLife(WorldBuild world, CityScene city)
    {
        Waters.AddTo(world);
        world.Scene.Add("Soundscape").Add(new Soundscape(world.Player.Transform, world.Sky));
        world.Screens.Performance.mainHouseVehicles = ParkedVehicles.AddTo(world, world.Screens.Look.carPaintMat);
        WorkshopBay.AddTo(world, Places.WorkshopDoor, Places.WorkshopBay, city.WorkshopDoor);
        StreetLife.FillStreets(world);
        PoliceForce.AddPosts(world);
        CityMaps.AddTo(
            world, [.. DeliveryJobs.All.Select(job => job.Icon)], [.. DeliveryJobs.All.Select(job => job.VehicleIcon).Distinct()],
            DeliveryJobs.CustomerIcon);
        PlazaClock.AddTo(world.Scene);
        HourlySights.AddTo(world.Scene);
        Brawlers.AddTo(world);
        Beachgoers.AddTo(world);
        DeliveryJobs.AddTo(world);
        ShootingGallery.AddTo(world);
    }
}
