using Marigold.Content.Missions;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The four delivery markers, then a pizza round from its offer to its banner.</summary>
sealed class DeliveryTour : ITour
{
    public string Name => "delivery";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        foreach (DeliveryJob job in DeliveryJobs.All.Reverse())
        {
            game.StandBefore(game.Job(job.Item));
            game.Look(new Vector2(-130f, 0f));
            game.Run(seconds: 1f);
            film.Shoot(game, $"{job.Item}: the marker");
        }

        DeliveryQuest pizza = game.Job("Pizza");
        game.WalkInto(pizza);
        film.Shoot(game, "The offer");
        game.Press(Key.Enter);
        game.Run(seconds: 1.5f);
        game.Expect(game.Sees("MISSION STARTED") && game.Sees("Level 1"));
        film.Shoot(game, "Started");
        game.Press(Key.Escape);
        game.Run(seconds: 0.5f);
        film.Shoot(game, "The customers on the map");
        game.Press(Key.Escape);
        game.Run(seconds: 0.3f);
        RideOff(film, game, pizza);

        game.CallOn(pizza.spawnNpcList[0]);
        film.Shoot(game, "A customer");
        HandOver(film, game, pizza);
        ServeTheRest(game, pizza);
        game.Expect(game.Sees("MISSION COMPLETE") && pizza.GetPreviousLevel() == 2);
        film.Shoot(game, "Complete");
    }

    static void RideOff(Film film, TestGame game, Quest job)
    {
        Transform bay = job.deliveryVehicleSpawnPos!;
        game.WalkTo(() => bay.Position + bay.Right * 1.6f, within: 1f, seconds: 10f);
        game.Run(seconds: 0.5f);
        game.Press(Key.F);
        game.RunUntil(() => game.Player.handsOnHandle, seconds: 6f);
        game.Run(seconds: 3f);
        game.Hold(Key.W, seconds: 1f);
        film.Shoot(game, "On the firm's scooter");
        game.Hold(Key.Space, seconds: 2f);
        game.Press(Key.F);
        game.RunUntil(() => game.Player.controlable, seconds: 10f);
    }

    static void HandOver(Film film, TestGame game, DeliveryQuest job)
    {
        Transform customer = job.spawnNpcList[job.nearestNpcIndex];
        game.Press(Key.R);
        game.Run(seconds: 0.3f);
        game.ViewFrom(customer.PointToWorld(new Vector3(-0.8f, 3.5f, 4.2f)), customer.Position + Vector3.Up * 2.3f, fieldOfView: 45f);
        game.Run(seconds: 0.2f);
        film.Shoot(game, $"{job.itemName}, handed over");
        game.ViewAsPlayer();
    }

    static void ServeTheRest(TestGame game, DeliveryQuest job)
    {
        while (job.isDelivering)
        {
            int served = job.itemLeft;
            game.CallOn(job.spawnNpcList[0]);
            game.Press(Key.R);
            game.Expect(job.itemLeft == served + 1);
        }

        game.Run(seconds: 0.6f);
    }
}
