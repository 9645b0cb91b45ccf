/*
 * Drives the car parked at home through a long scripted trip, filming as it goes. Play boards it
 * with GetIn, lets a Chauffeur steer round the block by day and night, and then hands over to
 * ShowOff for stunts and a crash, and to Burn for its end. All stages share one game and one car,
 * so speed, held keys and damage carry over. The chauffeur is told to let go before most
 * manoeuvres that are keyed in by hand.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The car on the drive is taken round the block by day and by night, thrown about, crashed and set alight.</summary>
sealed class DrivingTour : ITour
{
    public string Name => "driving";

    public void Play(Film film)
    {
        // Nobody to run over, or the police would end the tour.
        using var game = TestGame.InWorld(stored: preferences =>
        {
            preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0);
            preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0);
        });
        Entity car = game.Scene.FindAll<RidingCar>()
            .MinBy(found => Vector3.Distance(found.Transform.Position, Parking.HomeCar.Position))!.Entity;
        var driver = new Chauffeur(game, car);
        GetIn(film, game, car);

        driver.Cruise(4f, speed: 60f);
        driver.Reach(85f);
        film.Shoot(game, "down the street");
        driver.TurnRightThrough(50f, speed: 90f);
        film.Shoot(game, "round a corner");
        game.Press(Key.V);
        driver.TurnRightThrough(80f, speed: 90f);
        film.Shoot(game, "from the driver's seat");
        game.Press(Key.V);

        game.Scene.Find<SkyCycle>()!.SetTime(10, true);
        // L and O are pressed here and again once the clock is back to afternoon, so each gets a
        // matching second press.
        game.Press(Key.L);
        game.Press(Key.O);
        driver.TurnRightThrough(140f, speed: 90f);
        driver.Cruise(1.5f, speed: 80f);
        film.Shoot(game, "by night");
        // Lets go of the controls first, so that S alone acts on the car while it is filmed
        // braking.
        driver.LetGo();
        game.SetKey(Key.S, true);
        game.Run(0.4f);
        film.Shoot(game, "braking");
        driver.Stop();

        game.Scene.Find<SkyCycle>()!.SetTime(3, true);
        game.Press(Key.L);
        game.Press(Key.O);
        game.SetKey(Key.Alt, true);
        game.Run(0.1f);
        game.Click("Speedometer style");
        game.Click("Speed unit");
        game.SetKey(Key.Alt, false);
        ShowOff(film, game, driver);
        Burn(film, game, car.Require<VehicleExtended>());
    }

    static void GetIn(Film film, TestGame game, Entity car)
    {
        RidingCar boarding = car.Require<RidingCar>();
        // The player starts 6 units out from the door and faces along the car's right, so holding
        // W walks him straight to it.
        game.PlacePlayer(boarding.doorPos.Position - car.Transform.Right * 6f, car.Transform.Right.Heading());
        game.SetKey(Key.W, true);
        // The pattern is also false while the button is null, so the wait holds until it both
        // exists and is active.
        game.RunUntil(() => boarding.carEnterButton is { Active: true }, seconds: 4f);
        game.SetKey(Key.W, false);
        film.Shoot(game, "at the door");
        game.Press(Key.F);
        game.Run(1.9f);
        film.Shoot(game, "climbing in");
        game.RunUntil(() => boarding.ridingCar, seconds: 2f);
        game.Run(1.5f);
        film.Shoot(game, "at the wheel");
    }

    static void ShowOff(Film film, TestGame game, Chauffeur driver)
    {
        // W stays down while S is held with it; the two together make the burnout.
        game.SetKey(Key.W, true);
        game.Hold(Key.S, 1.6f);
        film.Shoot(game, "a burnout");
        driver.RunUpToCorner(80f);
        driver.LetGo();
        game.Hold([Key.Space, Key.D], 0.6f);
        film.Shoot(game, "a hand-brake turn");

        driver.Reach(90f);
        // The player sits in the car, so his forward serves as its heading. The lot whose centre
        // is nearest to a point 70 units ahead becomes the target, so there is something to hit
        // without a sharp turn.
        Vector2 ahead = game.Player.Transform.PointToWorld(Vector3.Forward * 70f).XZ();
        Vector2 house = CityPlan.Instance.Lots.Select(lot => lot.Footprint.Centre).MinBy(centre => Vector2.Distance(centre, ahead));
        float fastest = 0f;
        // A crash is recognised by a sudden loss of speed: with a peak of 108, the wait ends below
        // 83. Starting the peak at zero puts the first threshold at -25, so a slow start can't end
        // it early.
        game.RunUntil(() => driver.Speed < fastest - 25f, seconds: 15f, () =>
        {
            driver.HeadFor(house.AtHeight(0f), speed: 110f);
            fastest = MathF.Max(fastest, driver.Speed);
        });
        game.Run(0.08f);
        film.Shoot(game, "the crash");
        driver.LetGo();
        game.Hold(Key.S, 1f);
        driver.Stop();
    }

    /// <summary>Crashes only dent a car; it takes a weapon to set it alight.</summary>
    static void Burn(Film film, TestGame game, VehicleExtended car)
    {
        game.Press(Key.F);
        game.Run(1.5f);
        film.Shoot(game, "getting out");
        // Getting out takes a while, and the player can't back away from the car until he has
        // control.
        game.RunUntil(() => game.Player.controlable, seconds: 2f);
        game.Hold([Key.S, Key.Shift], 2.2f);

        game.ChooseWeapon("Rifle");
        game.AimAt(car.Transform.Position + Vector3.Up * 1.5f);
        game.SetKey(Key.MouseLeft, true);
        // Firing stops as soon as the car burns; the fire alone then has to destroy it within the
        // wait below.
        game.RunUntil(() => car.IsBurning, seconds: 6f);
        game.SetKey(Key.MouseLeft, false);
        game.Run(2f);
        film.Shoot(game, "shot until it burns");
        game.RunUntil(() => car.isDestroyed, seconds: 4f);
        game.Run(0.3f);
        film.Shoot(game, "it goes up");
    }
}
