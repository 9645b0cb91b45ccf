using Marigold.Content.City;
using Marigold.Content.Player;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>Crowds and traffic, and what the player can do to the street.</summary>
sealed class StreetsTour : ITour
{
    const float ClearOfWalkers = 5f;

    public string Name => "streets";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld(stored: TestGame.StoreHighDensity);
        var sky = game.Scene.Find<SkyCycle>()!;
        game.Run(seconds: 3f);
        film.Shoot(game, "Outside the home");
        PressUpToTheLens(film, game);

        foreach (var (hour, time) in new[] { (3, "by day"), (10, "by night") })
        {
            sky.SetTime(hour, true);
            foreach (var (place, near) in new[] { ("The avenue", new Vector3(-120f, 0f, 14f)), ("Old town", new Vector3(560f, 0f, 100f)) })
            {
                // Set down on someone walking by, the player would be stood on his head and fall off it.
                GraphNode kerb = CityPlan.Instance.Pavements.Nodes
                    .Where(node => game.Traffic.npcList.TrueForAll(npc => Vector3.Distance(npc.GetPos(), node.Position) > ClearOfWalkers))
                    .MinBy(node => Vector3.DistanceSquared(node.Position, near))!;
                game.PlacePlayer(kerb.Position, kerb.Yaw);
                game.Run(seconds: 3f);
                film.Shoot(game, $"{place} {time}");
            }

            Vehicle_AI car = game.Traffic.trafficCarsList.MinBy(car => Vector3.Distance(car.GetPos(), new Vector3(-220f, 0f, 0f)))!;
            game.PlacePlayer(CityPlan.Instance.Pavements.Nearest(car.GetPos()).Position);
            game.Run(seconds: 0.5f);
            game.ViewFrom(car.Transform.PointToWorld(new Vector3(-1f, 7f, -20f)), car.Transform.PointToWorld(new Vector3(-5f, 2f, 20f)));
            film.Shoot(game, $"Traffic {time}");
            game.ViewAsPlayer();
        }

        sky.SetTime(3, true);
        FellALamp(film, game, Hijack(film, game));
        RideTheLift(film, game);
    }

    /// <summary>A brawler in a hat of his own, close enough to the lens to fade away, hat and all.</summary>
    static void PressUpToTheLens(Film film, TestGame game)
    {
        Vector3 player = game.Player.Transform.Position;
        MeshRenderer hat = game.Scene.FindAll<MeshRenderer>()
            .Where(renderer => renderer is { IsWorn: true, IsLive: true } && renderer.Entity.Root != game.Player.Entity.Root)
            .MinBy(renderer => Vector3.Distance(renderer.Transform.Position, player))!;
        Entity walker = hat.Entity.Root;
        Vector3 head = hat.Transform.Position;
        Camera lens = game.ViewFrom(head + walker.Transform.Forward * 0.8f + Vector3.Up * 0.1f, head - walker.Transform.Forward * 4f);
        lens.FadesFiguresWithin = CameraRig.FigureFade;
        film.Shoot(game, "A brawler at the lens");
        lens.FadesFiguresWithin = 0f;
        game.ViewAsPlayer();
    }

    static CarControl Hijack(Film film, TestGame game)
    {
        // A car with another close ahead would queue behind that one, and never come up to the player.
        List<Vehicle_AI> cars = game.Traffic.trafficCarsList;
        Vehicle_AI car = cars
            .Where(car => car.carDoorRoot is not null && Vector3.Distance(car.GetPos(), car.currentNode.position) > 20f)
            .Where(car => cars.TrueForAll(other => other == car || Vector3.Distance(other.GetPos(), car.GetPos()) > 40f))
            .MinBy(car => car.GetPos().LengthSquared())!;
        game.PlacePlayer(car.Transform.PointToWorld(new Vector3(-3.4f, 0.3f, 20f)), car.Transform.EulerAngles.Y + 170f);
        game.Run(seconds: 0.5f);
        film.Shoot(game, "A car comes");

        CarControl stolen = car.carControl;
        game.StepUpAndHijack(car);
        game.ViewFrom(stolen.Transform.PointToWorld(new Vector3(-10f, 7f, 7f)), stolen.Transform.PointToWorld(new Vector3(-2f, 2f, 0f)));
        game.Run(seconds: 1.9f);
        film.Shoot(game, "Out comes the driver");
        game.Run(seconds: 0.9f);
        film.Shoot(game, "The driver runs for it");
        game.ViewAsPlayer();
        game.RunUntil(() => stolen.controlable, seconds: 4f);
        game.Hold(Key.W, seconds: 2.5f);
        game.Expect(stolen.currentSpeed > 20f);
        film.Shoot(game, "Away in it");
        return stolen;
    }

    static void FellALamp(Film film, TestGame game, CarControl car)
    {
        // Met at a shallow angle, the lamp is not followed at once by the shop behind it. Traffic can still come by and catch one
        // as it falls, so the driver goes on to the next. One that slides down the car's side takes a second to go over.
        const int Tries = 3;
        var chauffeur = new Chauffeur(game, car.Entity);
        List<StreetLightManager> lamps = game.Scene.FindAll<StreetLightManager>();
        StreetLightManager? lamp = null;
        bool down = false;
        for (int attempt = 0; attempt < Tries && !down; attempt++)
        {
            game.RunUntil(() => (lamp = lamps.Find(IsWellAhead)) is not null, seconds: 30f, () => chauffeur.FollowLane(speed: 45f));
            game.RunUntil(() => lamp!.fallen, seconds: 10f, () => chauffeur.HeadFor(lamp!.Transform.Position + car.Transform.Right * -1.2f, 50f));
            chauffeur.LetGo();
            game.Run(seconds: 0.2f);
            game.Expect(car.currentSpeed > 20f);
            game.Run(seconds: 1.2f, () => down |= lamp!.Transform.Up.Y < 0.6f);
        }
        game.Expect(down);
        film.Shoot(game, "A lamp goes down");
        chauffeur.Stop();
        game.Alight();

        bool IsWellAhead(StreetLightManager post) =>
            !post.fallen && car.Transform.PointToLocal(post.Transform.Position) is { X: > 4f and < 12f, Z: > 40f and < 55f }
            && HasRoomToFall(post) && IsClearUpTo(post) && !game.Traffic.trafficCarsList.Exists(other => other.carControl != car
                && Vector3.Distance(other.GetPos(), post.Transform.Position) < 25f);

        // A car parked at the kerb short of the lamp would be run into first.
        bool IsClearUpTo(StreetLightManager post) => !game.Runtime.Physics.IsBlocked(
            car.Transform.Position + Vector3.Up * 1.5f, post.Transform.Position + Vector3.Up * 1.5f, 2f, LayerMask.Of(Layers.Car), car.Entity);

        // Knocked forward and away from the road, a lamp would lean on a shop sign, a balcony or a parked car there, and stay up.
        bool HasRoomToFall(StreetLightManager post)
        {
            const float Length = 7f;
            Vector3 foot = post.Transform.Position + Vector3.Up * 1.5f;
            return new[] { 0f, 20f, 40f }.All(side => new[] { 30f, 55f, 80f }.All(tilt =>
            {
                float turn = float.DegreesToRadians(side), lean = float.DegreesToRadians(tilt);
                Vector3 way = car.Transform.Forward * MathF.Cos(turn) + car.Transform.Right * MathF.Sin(turn);
                Vector3 tip = foot + (way * MathF.Sin(lean) + Vector3.Up * MathF.Cos(lean)) * Length;
                return !game.Runtime.Physics.IsBlocked(foot + (tip - foot) * 0.3f, tip, 0.4f, LayerMask.Of(Layers.Default, Layers.Car), post.Entity);
            }));
        }
    }

    static void RideTheLift(Film film, TestGame game)
    {
        game.PlacePlayer(Places.LiftFoot.Offset(0f, 0f, -8f), Places.LiftFoot.Yaw);
        game.WalkTo(() => Places.LiftFoot.Position, within: 1f, seconds: 5f);
        game.TurnTo(() => Places.LiftFoot.Offset(30f, 0f, -50f));
        game.RunUntil(() => game.PlayerPosition.Y > Places.LiftRoofHeight / 2f, seconds: 10f);
        film.Shoot(game, "Going up in the lift");
        game.RunUntil(() => game.PlayerPosition.Y > Places.LiftRoofHeight - 0.1f, seconds: 10f);
        game.WalkTo(() => Places.LiftRoof.Position, within: 2f, seconds: 8f);
        film.Shoot(game, "On the roof");
    }
}
