/*
 * Fires the player's weapons at a traffic car and a police helicopter and waits for each to be
 * destroyed. The target's own AI is switched off so that it stays where the player aims. Neither
 * test asserts anything after firing: the timed wait at the end is the check.
 */
using Marigold.Content.Population;
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.Weapons;

public class TownFireTests
{
    [Theory]
    [InlineData("Rifle", 3f)]
    [InlineData("Homing launcher", 1.5f)]
    [InlineData("Grenade launcher", 0f)]
    public void A_traffic_car_can_be_wrecked(string weapon, float trigger)
    {
        using var game = TestGame.InYard();
        var place = new Vector3(0f, 0f, 30f);
        game.ChooseWeapon(weapon);
        game.AimAt(place + Vector3.Up * 0.9f);
        Entity car = TrafficCars.Build(Cars.Saloon, () => new Entity("Driver"));
        car.Require<Vehicle_AI>().Enabled = false;
        game.Scene.Spawn(car.At(place));
        car.Require<Vehicle_AI>().DriveCarComponentState(false);

        // The hold time differs by weapon: 3 seconds for the rifle, 1.5 for the homing launcher
        // and 0 for the grenade launcher.
        game.Hold(Key.MouseLeft, trigger);

        game.RunUntil(() => car.Require<VehicleExtended>().isDestroyed, seconds: 3f);
    }

    [Fact]
    public void A_missile_brings_down_a_police_helicopter()
    {
        using var game = TestGame.InYard();
        var place = new Vector3(0f, 22f, 70f);
        game.ChooseWeapon("Homing launcher");
        game.AimAt(place);
        var helicopter = game.Scene.Spawn(PoliceVehicles.Helicopters(), place).Require<PoliceHelicopterAI>();
        helicopter.wantedManager = game.Wanted;
        // The helicopter gets one frame with its wanted manager already set before its AI is
        // switched off.
        game.RunFrame();
        helicopter.Enabled = false;

        game.Hold(Key.MouseLeft, 1.5f);

        game.RunUntil(() => helicopter.currentHealth <= 0, seconds: 3f);
    }
}
