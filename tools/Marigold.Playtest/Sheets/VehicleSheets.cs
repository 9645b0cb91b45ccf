/*
 * Photographs the vehicles in the catalogue: each model from six sides through ModelSheet, then
 * line-ups by level of detail, drivers, extra parts, damage, parking places and number plates. The
 * line-ups and most special sheets reuse one game and destroy each vehicle after its pictures,
 * while Drivers opens a new yard for every model. Look aims the camera at a rig wherever it
 * stands, and Portraits does the same for rigs at the origin while also forcing the level of
 * detail.
 */
using Marigold.Content.City;
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Sheets;

/// <summary>Every vehicle from six sides, and all of them side by side at each level of detail.</summary>
sealed class VehicleSheets : ISheets
{
    /// <summary>
    /// The catalogue feeds the first sheets, so a new model gets one by itself. Its name becomes
    /// lower case with hyphens for spaces, and has to stay unique to keep the sheet names apart.
    /// </summary>
    public IEnumerable<Sheet> Sheets =>
    [
        .. Catalogue.Models.Select(
            model => ModelSheet.Of($"vehicle-{model.Name.ToLowerInvariant().Replace(' ', '-')}", Catalogue.Template(model))),
        new("vehicles-front", film => Portraits(film, yaw: 40f, Detail.Near)),
        new("vehicles-rear", film => Portraits(film, yaw: -138f, Detail.Near)),
        new("vehicles-middle", film => Portraits(film, yaw: 55f, Detail.Middle)),
        new("vehicles-far", film => Portraits(film, yaw: 55f, Detail.Far)),
        new("vehicles-drivers", Drivers),
        new("vehicles-extras", Extras),
        new("vehicles-damage", Damage),
        new("vehicles-parked", Parked),
        new("vehicles-plates", Plates),
    ];

    /// <summary>Two of a model side by side, close behind and ahead, each on its own registration.</summary>
    static void Plates(Film film)
    {
        using var game = TestGame.OnBackdrop();
        film.Columns = 4;
        foreach (VehicleModel model in (VehicleModel[])[Cars.Saloon, Cars.Taxi, Cars.Police, Bikes.Scooter, Rickshaw.Model, Cars.Lorry])
        {
            VehicleRig[] pair = [model.BuildRig(), model.BuildRig()];
            // Half the distance between the two centres. At a width of 2 it is 1.8, so they stand
            // at -1.8 and 1.8 with 1.6 clear between them.
            float gap = pair[0].Bounds.Size.X * 0.7f + 0.4f;
            foreach (var (side, rig) in pair.Index())
                game.Scene.Spawn(rig.Root.At(new Vector3((side - 0.5f) * 2f * gap, 0f, 0f)));
            // Aims midway between the pair at a fixed height, keeping only the Z of the model's
            // own centre.
            Vector3 centre = pair[0].Bounds.Centre with { X = 0f, Y = 0.9f };
            game.RunFrame();
            foreach (float yaw in (float[])[-172f, 8f])
            {
                game.ViewFrom(centre + Quaternion.Euler(-8f, yaw, 0f) * Vector3.Forward * (pair[0].Bounds.Size.Z + 6f), centre, fieldOfView: 34f);
                game.RunFrame();
                film.Shoot(game, $"{model.Name}, {(yaw < 0 ? "behind" : "ahead")}");
            }
            // Both go before the next model is built, as every pair stands in the same two places.
            Array.ForEach(pair, rig => rig.Root.Destroy());
            game.RunFrame();
        }
    }

    static void Parked(Film film)
    {
        using var game = TestGame.InWorld();
        film.Columns = 2;
        (Spot Spot, float Distance)[] views =
            [(Parking.HomeCar, 22f), (Parking.Showroom[0], 38f), (Parking.Police[0], 24f), (CityPlan.Instance.KerbsideParking[20], 14f)];
        foreach (var (spot, distance) in views)
        {
            // The camera's offset scales with the distance, which keeps the angle the same for
            // each spot: 38 gives -11.4 aside, 13.3 up and 38 out.
            game.ViewFrom(spot.Offset(-0.3f * distance, 0.35f * distance, distance), spot.Offset(0f, 2f, 0f));
            game.Run(1f);
            film.Shoot(game, spot.Name);
        }
    }

    /// <summary>The player at the controls, from outside with every lamp lit and, in a car, from the seat.</summary>
    static void Drivers(Film film)
    {
        film.Columns = 4;
        foreach (VehicleModel model in Catalogue.Models)
        {
            // A new game for each model, so the player always starts on foot and no earlier
            // vehicle is in the way.
            using var game = TestGame.InYard();
            VehicleRig rig = game.ParkBesidePlayer(model);
            // Boarding comes before the key presses, which are meant for a player at the controls.
            game.Board(rig.Root);
            game.Press(Key.L);
            game.Press(Key.P);
            game.Run(1.4f);
            Look(game, rig, yaw: -62f);
            film.Shoot(game, model.Name);
            // Other kinds of vehicle get only the outside picture.
            if (model is not (CarModel or Rickshaw))
                continue;

            // Look has placed the camera outside, so the view goes back to the player before the
            // key that changes it is pressed.
            game.ViewAsPlayer();
            game.Press(Key.V);
            game.Run(0.3f);
            film.Shoot(game, "from the seat");
        }
    }

    /// <summary>Every extra part on every car that takes it.</summary>
    static void Extras(Film film)
    {
        using var game = TestGame.OnBackdrop();
        film.Columns = 3;
        foreach (VehicleModel model in Catalogue.Models.Where(model => model is CarModel { Customisable: true }))
        {
            VehicleRig rig = Catalogue.Build(model);
            VehicleExtended vehicle = game.Scene.Spawn(rig.Root).Require<VehicleExtended>();
            game.RunFrame();
            Look(game, rig, yaw: 55f);
            for (int item = 1; item <= 3; item++)
            {
                foreach (var (slot, parts) in vehicle.modItems.Index())
                {
                    // The slot is chosen through this field before the call, which is given only
                    // the part's number.
                    vehicle.currentOtherModIndex = slot;
                    // The remainder keeps the number inside the slot's list. With three parts,
                    // items 1, 2 and 3 choose 1, 2 and 0, so a short list repeats parts.
                    vehicle.ChangeOtherMods(item % parts.go.list.Length);
                }
                // Over the three rounds this asks for tyres 1, 3 and 5, rims 5, 6 and 7, and front
                // plates 2, 3 and 4.
                vehicle.ChangeTyre(item * 2 - 1);
                vehicle.ChangeRim(item + 4);
                vehicle.ChangeNoPlateFront(item + 1);
                game.RunFrame();
                film.Shoot(game, $"{model.Name}, parts {item + 1}");
            }
            rig.Root.Destroy();
            game.RunFrame();
        }
    }

    /// <summary>
    /// One car goes through all four states, and the damage adds up, so the order of the steps
    /// matters. Show runs the game first, which gives each change time to play out before its
    /// picture.
    /// </summary>
    static void Damage(Film film)
    {
        using var game = TestGame.OnBackdrop();
        var car = (CarRig)Catalogue.Build(Cars.Saloon);
        VehicleExtended vehicle = game.Scene.Spawn(car.Root).Require<VehicleExtended>();
        film.Columns = 2;
        void Show(string state, float seconds, float yaw)
        {
            game.Run(seconds);
            Look(game, car, yaw);
            film.Shoot(game, state);
        }

        car.Body.SetBlendWeight(CarImpactCheck.FrontDents, MeshRenderer.FullBlendWeight);
        car.Body.SetBlendWeight(CarImpactCheck.RearDents, MeshRenderer.FullBlendWeight);
        Show("dented", 0.1f, yaw: 40f);
        car.Root.GetAllBelow<CarJointControl>().ForEach(part => part.UnLockJoint());
        car.Root.GetAllBelow<GlassGlobal>().ForEach(pane => pane.BreakGlass());
        Show("open and shattered", 1.5f, yaw: 135f);
        // Takes off 60 percent of full health in one blow. Nothing more is done to the car after
        // this: the last two pictures are the same damage 2 and then 11 seconds on.
        vehicle.Damage(vehicle.maxHealth * 6 / 10);
        Show("burning", 2f, yaw: 50f);
        Show("the wreck", 9f, yaw: 50f);
    }

    static void Look(TestGame game, VehicleRig rig, float yaw)
    {
        // The bounds are in the rig's own space, so their centre is carried to the world. This
        // makes the view right for a vehicle that has been moved, as in the yard.
        Vector3 centre = rig.Root.Transform.PointToWorld(rig.Bounds.Centre) + Vector3.Up * (rig is BikeRig ? 0.7f : 0.2f);
        game.ViewFrom(
            centre + Quaternion.Euler(-13f, yaw, 0f) * Vector3.Forward * (rig.Bounds.Size.Length() * 1.1f + 3.5f), centre,
            fieldOfView: 28f);
    }

    static void Portraits(Film film, float yaw, Detail detail)
    {
        using var game = TestGame.OnBackdrop();
        film.Columns = 3;
        foreach (VehicleModel model in Catalogue.Models)
        {
            VehicleRig rig = model.BuildRig();
            game.Scene.Spawn(rig.Root);
            // The reach set below is a fixed share of this distance, so large and small models
            // show the same level. A diagonal of 5 gives a distance of 8.25, and a reach of 0.825
            // for near or about 0.032 for middle.
            float distance = rig.Bounds.Size.Length() * 1.35f + 1.5f;

            // The level follows apparent size, and this long lens brings things more than twice as close.
            game.Runtime.Graphics.Quality.DetailReach = distance / (detail switch { Detail.Near => 10f, Detail.Middle => 260f, _ => 900f });
            game.ViewFrom(rig.Bounds.Centre + Quaternion.Euler(-13f, yaw, 0f) * Vector3.Forward * distance, rig.Bounds.Centre, fieldOfView: 26f);
            game.RunFrame();
            // Counts only the parts that belong to the level asked for, so the caption doesn't add
            // up the meshes of several levels.
            int triangles = rig.Root.GetAllBelow<MeshRenderer>().Where(part => part.IsInLevel((int)detail)).Sum(part => part.Mesh.TriangleCount);
            film.Shoot(game, $"{model.Name}, {triangles} triangles");
            rig.Root.Destroy();
        }
    }
}
