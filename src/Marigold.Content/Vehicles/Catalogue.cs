namespace Marigold.Content.Vehicles;

/// <summary>
/// Every vehicle that can be spawned, in the groups and order of the list that spawns them. Each vehicle knows its place here; a new one goes
/// at the end of its group, with a code of its own.
/// </summary>
public static class Catalogue
{
    static readonly (string Name, (VehicleModel Model, int Code)[] Items)[] Groups =
    [
        ("Cars", [(Cars.Saloon, 1001), (Cars.Hatchback, 1002), (Cars.Sports, 1003), (Cars.OffRoader, 1004), (Cars.Pickup, 1005)]),
        ("Bikes", [(Bikes.Commuter, 2001), (Bikes.Scooter, 2002), (Bikes.Sports, 2003), (Bikes.Cruiser, 2004), (Runabout.Quad, 2005)]),
        ("Working Vehicles",
        [
            (Cars.Van, 3001), (Cars.Taxi, 3002), (Cars.Police, 3003), (Rickshaw.Model, 3004), (Cars.Bus, 3005), (Cars.Lorry, 3006),
            (Runabout.DockTruck, 3007),
        ]),
    ];

    public static IReadOnlyList<VehicleModel> Models { get; } = [.. Groups.SelectMany(group => group.Items, (_, item) => item.Model)];

    public static CheatItemGroup[] CheatsList() => Array.ConvertAll(Groups, group => new CheatItemGroup
    {
        name = group.Name,
        list = Array.ConvertAll(group.Items, item => new CheatItem
        {
            name = item.Model.Name,
            code = item.Code,
            template = Template(item.Model),
            offset = new Vector3(0f, 0.3f, item.Model is CarModel car ? 5f + car.Body.Front : 6f),
        }),
    });

    public static Template Template(VehicleModel model, Color? paint = null) => () => Build(model, paint).Root;

    /// <summary>A whole vehicle, ready to be spawned, boarded, crashed and modified.</summary>
    public static VehicleRig Build(VehicleModel model, Color? paint = null)
    {
        VehicleRig rig = model.BuildRig(paint ?? model.Paint);
        Crashworthiness.Fit(rig);
        Drivetrain.Fit(rig);

        VehicleExtended vehicle = rig.Root.Add(Equipment.For(rig));
        vehicle.cheatI = Array.FindIndex(Groups, group => group.Items.Any(item => item.Model == model));
        vehicle.cheatJ = Array.FindIndex(Groups[vehicle.cheatI].Items, item => item.Model == model);
        return rig;
    }

    /// <summary>Bakes every model's meshes side by side, so that none is baked in the middle of play.</summary>
    public static void Prepare() => Parallel.ForEach(Models, model => Build(model));
}
