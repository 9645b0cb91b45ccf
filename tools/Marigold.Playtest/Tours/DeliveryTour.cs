using Marigold.Content.Missions;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>A pizza round from its marker to its banner, and a first customer for each of the other jobs.</summary>
sealed class DeliveryTour : ITour
{
    public string Name => "delivery";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        DeliveryQuest pizza = game.Job("Pizza");
        game.StandBefore(pizza);
        game.Run(seconds: 1f);
        film.Shoot(game, "The marker");
        game.WalkInto(pizza);
        film.Shoot(game, "The offer");
        game.Press(Key.Enter);
        game.Run(seconds: 1.5f);
        game.Expect(game.Sees("MISSION STARTED") && game.Sees("Level 1"));
        film.Shoot(game, "Started");
        RideOff(film, game, pizza);

        game.CallOn(pizza.spawnNpcList[0]);
        film.Shoot(game, "A customer");
        HandOver(film, game, pizza);
        ServeTheRest(game, pizza);
        game.Expect(game.Sees("MISSION COMPLETE") && pizza.GetPreviousLevel() == 2);
        film.Shoot(game, "Complete");

        foreach (DeliveryQuest job in DeliveryJobs.All.Skip(1).Select(other => game.Job(other.Item)))
        {
            game.StandBefore(job);
            game.Run(seconds: 4f);
            film.Shoot(game, $"The {job.itemName.ToLowerInvariant()} job");
            game.TakeJob(job);
            game.Run(seconds: 4.5f);
            film.Shoot(game, "Its vehicle");
            game.CallOn(job.spawnNpcList[0]);
            HandOver(film, game, job);
            ServeTheRest(game, job);
        }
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
        game.ViewFrom(customer.PointToWorld(new Vector3(2.6f, 3.4f, 4.4f)), customer.Position + Vector3.Up * 2.3f, fieldOfView: 45f);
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
