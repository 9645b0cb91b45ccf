using Marigold.Content.Missions;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The four delivery markers, then a whole pizza round, ridden and walked from its offer to its banner, and a whole fish round.</summary>
sealed class DeliveryTour : ITour
{
    const float CruisingSpeed = 110f;

    public string Name => "delivery";

    public void Play(Film film)
    {
        ShowMarkers(film);

        // The chauffeur has not learnt to overtake, and a passer-by run over would bring the police.
        using var game = TestGame.InWorld(stored: preferences =>
        {
            preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0);
            preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0);
        });

        // Both rounds are ridden in the early afternoon, so that the last banner is not shown by night.
        SkyCycle sky = game.Scene.Find<SkyCycle>()!;
        sky.SetTime(1, isPM: true);
        sky.isProgressSolarTime = false;
        DeliveryQuest pizza = game.Job("Pizza");
        Accept(film, game, pizza);
        Ride(film, game, pizza, isFilmed: true);

        // The fish round starts on the outer ring road, on the side that is left only by turning left across it.
        DeliveryQuest fish = game.Job("Fish");
        game.TakeJob(fish);
        Ride(film, game, fish, isFilmed: false);
    }

    /// <summary>Rides and walks the whole round, to its banner.</summary>
    static void Ride(Film film, TestGame game, DeliveryQuest job, bool isFilmed)
    {
        Entity vehicle = game.VehicleOf(job);
        while (job.isDelivering)
        {
            bool isFirst = job.itemLeft == 0;
            Transform customer = game.DriveToCustomer(job, vehicle, CruisingSpeed);
            if (isFirst)
                film.Shoot(game, $"{job.itemName}: pulling up at the first customer");
            game.WalkUpToCustomer(customer);
            if (isFirst && isFilmed)
                film.Shoot(game, "In reach");
            game.Press(Key.R);
            if (isFirst && isFilmed)
                ShowHandOver(film, game, customer);
        }

        game.Run(seconds: 0.6f);
        game.Expect(game.Sees("MISSION COMPLETE") && game.Sees($"All {job.itemName} Delivered") && job.GetPreviousLevel() == 2);
        film.Shoot(game, $"{job.itemName}: complete");
    }

    static void ShowMarkers(Film film)
    {
        using var game = TestGame.InWorld();
        foreach (DeliveryJob job in DeliveryJobs.All.Reverse())
        {
            game.StandBefore(game.Job(job.Item));
            game.Look(new Vector2(-130f, 0f));
            game.Run(seconds: 1f);
            film.Shoot(game, $"{job.Item}: the marker");
        }
    }

    static void Accept(Film film, TestGame game, Quest job)
    {
        game.StandBefore(job);
        game.WalkInto(job);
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
    }

    static void ShowHandOver(Film film, TestGame game, Transform customer)
    {
        game.Run(seconds: 0.3f);
        game.ViewFrom(customer.PointToWorld(new Vector3(-0.8f, 3.5f, 4.2f)), customer.Position + Vector3.Up * 2.3f, fieldOfView: 45f);
        game.Run(seconds: 0.2f);
        film.Shoot(game, "Handed over");
        game.ViewAsPlayer();
    }
}
