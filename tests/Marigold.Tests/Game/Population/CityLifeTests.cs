/*
 * Starts whole cities through TestGame and checks their population: how the two density
 * preferences and a crowd mode set the number of people and cars, and whether a busy city keeps
 * moving when nobody touches it. The counts and positions come straight from the traffic manager's
 * two lists. Each test builds its own game and disposes of it, so nothing carries over between
 * them.
 */
using Marigold.Content.City;
using Marigold.Content.People;

namespace Marigold.Tests.Game;

public sealed class CityLifeTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 3, 150, 60)]
    public void The_density_settings_decide_how_full_the_streets_are(int people, int cars, int leastPeople, int leastCars)
    {
        using var game = TestGame.InWorld(stored: preferences =>
        {
            preferences.SetInt(PreferenceKeys.TrafficNpcDensity, people);
            preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, cars);
        });

        // The ceiling scales with the setting: at 1 it is the low-setting spawn points plus the
        // resting people, and at 0 it is 0, so the range becomes 0 to 0 and demands empty streets.
        Assert.InRange(game.Traffic.npcList.Count, leastPeople,
            people * (game.Traffic.spawnPointsInBetweenLowSetting.Length + game.Traffic.restingPeople.Length));
        // Sign turns a car setting of 3 into 1 and leaves 0 at 0, so the ceiling is one car per
        // low-setting spawn point, or none.
        Assert.InRange(game.Traffic.trafficCarsList.Count, leastCars, Math.Sign(cars) * game.Traffic.trafficCarSpawnPointsLowSetting.Length);
    }

    [Fact]
    public void A_crowd_mode_fills_the_streets_with_its_own_people()
    {
        using var game = TestGame.InMenu();
        game.StartMode(Looks.Sets[3].Name);

        string[] names = [.. Looks.Sets[3].Looks.Select(look => look.Name)];
        Assert.InRange(game.Traffic.npcList.Count, 400, int.MaxValue);
        Assert.InRange(game.Traffic.trafficCarsList.Count, 150, int.MaxValue);
        Assert.All(game.Traffic.npcList, npc => Assert.Contains(npc.Entity.Name, names));
    }

    [Fact]
    public void After_ten_minutes_left_alone_everyone_is_still_on_their_way()
    {
        using var game = TestGame.InWorld(stored: TestGame.StoreHighDensity);
        TrafficSystemManager traffic = game.Traffic;
        game.PlacePlayer(Places.Plaza.Position);
        game.FramesPerSecond = 15;
        game.Run(seconds: 570f);

        Pedestrian_AI[] awake = [.. traffic.npcList.Where(npc => npc.Enabled)];
        var walkers = awake.ToDictionary(npc => npc, npc => npc.currentNode);
        var drivers = traffic.trafficCarsList.ToDictionary(car => car, car => car.currentNode);
        // The callback strikes off walkers who changed node or were disabled, and cars that
        // changed node. Whoever is left after 30 s has been stuck at one node throughout.
        game.Run(seconds: 30f, () =>
        {
            awake = [.. awake.Where(npc => npc.Enabled && npc.currentNode == walkers[npc])];
            drivers = drivers.Where(pair => pair.Key.currentNode == pair.Value).ToDictionary();
        });

        // Without this floor, a city whose walkers were all asleep would pass the next check with
        // nothing tested.
        Assert.True(walkers.Count > 20);
        Assert.Empty(awake.Select(npc => npc.GetPos()));
        Assert.Empty(drivers.Keys.Select(car => car.GetPos()));
        Assert.Equal(0, game.Wanted.stars);
        Assert.All(traffic.npcList, npc => Assert.InRange(npc.GetPos().Y - CityPlan.Instance.GroundHeight(npc.GetPos().XZ()), -0.5f, 0.7f));
        Assert.All(traffic.npcList, npc => Assert.False(InsideSomething(npc.GetPos() + Vector3.Up * 2f), $"Inside a wall at {npc.GetPos()}"));

        bool InsideSomething(Vector3 point) => game.Runtime.Physics.IsBlocked(point, point, 0.2f, LayerMask.Of(Layers.Default));
    }
}
