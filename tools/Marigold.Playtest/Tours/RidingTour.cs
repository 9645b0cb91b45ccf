/*
 * Takes one motorbike through a whole ride, with a Chauffeur doing the steering and the player's
 * own keys doing the rest. F mounts the bike, steps off it at speed and picks it up again,
 * depending on the moment, so Play waits for the state that each press needs. FromAside takes the
 * close pictures and then gives the view back to the player.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The motorbike at the home is ridden round the block by day and by night, dropped, picked up and parked.</summary>
sealed class RidingTour : ITour
{
    public string Name => "riding";

    public void Play(Film film)
    {
        using var game = Chauffeur.OnClearRoads();
        RidingBike boarding = game.Scene.FindAll<RidingBike>()
            .MinBy(found => Vector3.Distance(found.Transform.Position, Parking.HomeBike.Position))!;
        Transform bike = boarding.Transform;
        var rider = new Chauffeur(game, bike.Entity);

        // Stands him 2.2 to the left of the bike, facing it.
        game.PlacePlayer(bike.Position - bike.Right.Flat() * 2.2f, bike.Right.Heading());
        game.Run(0.3f);
        game.Press(Key.F);
        game.Run(0.8f);
        FromAside("a leg over the saddle");
        game.RunUntil(() => game.Player.currentHelmet is not null, seconds: 6f);
        game.Run(0.9f);
        FromAside("a foot down, and the helmet");
        game.RunUntil(() => boarding.bike.controlable, seconds: 2f);

        rider.Cruise(4f, speed: 50f);
        rider.Reach(85f);
        film.Shoot(game, "down the street");
        rider.TurnRightThrough(50f, speed: 90f);
        film.Shoot(game, "leaning into a corner");

        // Time 10 gives night here, and 3 further down brings back the day.
        game.Scene.Find<SkyCycle>()!.SetTime(10, true);
        game.Press(Key.L);
        rider.TurnRightThrough(220f, speed: 90f);
        rider.Cruise(1.5f, speed: 80f);
        film.Shoot(game, "by night");
        game.Scene.Find<SkyCycle>()!.SetTime(3, true);

        rider.Reach(108f);
        game.Press(Key.F);
        rider.LetGo();
        game.RunUntil(() => game.Player.loseControl, seconds: 1f);
        game.Run(0.4f);
        film.Shoot(game, "stepping off at speed");
        game.RunUntil(() => game.Player is { controlable: true, loseControl: false }, seconds: 16f);

        // An upward axis below 0.7 means a lean of more than about 45 degrees, so the bike is
        // lying down and not parked.
        game.Expect(bike.Up.Y < 0.7f);
        // With the bike on its side, its up axis points along the ground. He is put on that side,
        // looking back at it.
        game.PlacePlayer(bike.Position + bike.Up.Flat().Normalized() * 2.6f, (-bike.Up).Heading());
        game.Run(0.3f);
        FromAside("the fallen bike");
        game.Press(Key.F);
        game.Run(0.9f);
        FromAside("picking it up");
        game.RunUntil(() => boarding is { canIntract: true, HasPlayer: true }, seconds: 4f);
        game.Alight();
        game.Run(0.5f);
        FromAside("parked");

        // From the side whose view of the bike no tree or post stands in.
        void FromAside(string caption)
        {
            Vector3 target = bike.Position + Vector3.Up * 1.7f;
            // Only the bike's heading turns these two places, left and right of it, so a fallen
            // bike does not tip them into the ground.
            Vector3[] eyes = [.. new[] { -7f, 7f }.Select(side => bike.Position + Quaternion.Yaw(bike.Forward.Heading()) * new Vector3(side, 3.5f, 6f))];
            // Sweeps a ball of 0.8 towards the target and stops 2 short of it: about 7.4 of the
            // 9.4 between them. If both sides are blocked, the left one is used.
            Vector3 eye = eyes.FirstOrDefault(eye => !game.Runtime.Physics.SphereCast(
                eye, 0.8f, target - eye, Vector3.Distance(eye, target) - 2f, out _, LayerMask.Of(Layers.Default, Layers.Props)), eyes[0]);
            game.ViewFrom(eye, target, 45f);
            film.Shoot(game, caption);
            game.ViewAsPlayer();
        }
    }
}
