using Marigold.Content.People;
using Marigold.Content.Population;
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game;

/// <summary>Cars caught in a knot at a junction well away from the player, each on a short route of its own.</summary>
public sealed class TrafficKnotTests : IDisposable
{
    static readonly Vector3 Junction = new(0f, 0f, 100f);

    readonly TestGame game = TestGame.InYard();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_cars_that_each_wait_for_the_next_at_a_turn_do_not_wait_for_ever()
    {
        // The first turns across the far lane into the side road, the second has come along that lane into its way, and the third
        // waits at the mouth of the side road with its nose in the second one's lane, to turn across it too.
        Vehicle_AI turning = AddCar(new(1f, 0f, 0.5f), new(-1f, 0f, -1f), Cars.Saloon,
            new Vector3(-2f, 0f, -3f), new Vector3(-2f, 0f, -60f));
        Vehicle_AI along = AddCar(new(-3f, 0f, -2f), Vector3.Right, Cars.Van, new Vector3(60f, 0f, -2f));
        Vehicle_AI outOf = AddOutOfSideRoad(new(2f, 0f, -5f), Cars.Pickup);

        AssertAllGetAway(turning, along, outOf);
    }

    [Fact]
    public void A_long_car_that_waits_to_turn_with_its_nose_in_the_lane_and_the_car_that_waits_behind_it_do_not_wait_for_ever()
    {
        Vehicle_AI outOf = AddOutOfSideRoad(new(2f, 0f, -7.5f), Cars.Pickup);
        Vehicle_AI along = AddCar(new(-12f, 0f, -2f), Vector3.Right, Cars.Van, new Vector3(60f, 0f, -2f));

        AssertAllGetAway(outOf, along);
    }

    [Fact]
    public void Of_two_cars_that_wait_for_each_other_as_mirror_images_across_a_junction_exactly_one_goes_first()
    {
        // Each waits at the mouth of its road to turn across the lane that the other stands in, and each has the other as squarely ahead.
        Vehicle_AI west = AddCar(new(-8f, 0f, -3f), Vector3.Right, Cars.Saloon,
            new Vector3(-2f, 0f, -3f), new Vector3(-2f, 0f, -20f), new Vector3(-2f, 0f, -60f));
        Vehicle_AI east = AddCar(new(8f, 0f, 3f), Vector3.Left, Cars.Saloon,
            new Vector3(2f, 0f, 3f), new Vector3(2f, 0f, 20f), new Vector3(2f, 0f, 60f));
        west.nextNode!.crossedLanes = [(Junction + new Vector3(48f, 0f, 3f), Junction + new Vector3(3f, 0f, 3f))];
        east.nextNode!.crossedLanes = [(Junction + new Vector3(-48f, 0f, -3f), Junction + new Vector3(-3f, 0f, -3f))];
        Vector3 westFrom = west.GetPos(), eastFrom = east.GetPos();

        game.Run(seconds: 1f);
        bool westWent = Vector3.Distance(west.GetPos(), westFrom) > 1f, eastWent = Vector3.Distance(east.GetPos(), eastFrom) > 1f;
        Assert.True(westWent != eastWent, $"west went: {westWent}, east went: {eastWent}");
        AssertAllGetAway(west, east);
    }

    [Fact]
    public void A_car_knocked_onto_its_roof_goes_back_to_traffic_once_out_of_sight_and_those_behind_it_drive_on()
    {
        Vehicle_AI overturned = AddCar(new(0f, 0f, -2f), Vector3.Right, Cars.Saloon, new Vector3(60f, 0f, -2f));
        Vehicle_AI behind = AddCar(new(-20f, 0f, -2f), Vector3.Right, Cars.Hatchback, new Vector3(60f, 0f, -2f));
        overturned.YieldToPlayer(keepsRolling: false);
        overturned.Transform.Rotation = Quaternion.Euler(0f, 90f, 180f);
        overturned.Transform.Position += Vector3.Up * 1.5f;
        game.Run(seconds: 10f);
        Assert.True(overturned.isDriveCarComponentState, "it is not set on its wheels while in sight");

        game.PlacePlayer(Vector3.Zero, yaw: 180f);
        AssertAllGetAway(overturned, behind);
        Assert.True(overturned.Transform.Up.Y > 0.99f, "it is back on its wheels");
    }

    [Fact]
    public void A_car_that_has_long_waited_to_turn_across_a_steady_stream_takes_a_shorter_gap()
    {
        Vehicle_AI waiting = AddOutOfSideRoad(new(2f, 0f, -12f), Cars.Hatchback);
        Vehicle_AI[] stream = [.. Enumerable.Range(0, 16).Select(i => AddCar(new(-12f - 44f * i, 0f, -2f), Vector3.Right, Cars.Hatchback,
            new Vector3(400f, 0f, -2f)))];

        game.Run(seconds: 4f);
        Assert.InRange(waiting.GetPos().Z, Junction.Z - 11f, Junction.Z - 7f);
        game.RunUntil(() => waiting.GetPos().X < Junction.X - 15f, seconds: 16f);
        Assert.True(stream[^1].GetPos().X < Junction.X - 15f, "the stream has not all gone by");
    }

    void AssertAllGetAway(params Vehicle_AI[] cars)
    {
        Vector3[] from = [.. cars.Select(car => car.GetPos())];
        game.Run(seconds: 30f);
        foreach (var (car, start) in cars.Zip(from))
            Assert.True(Vector3.Distance(car.GetPos(), start) > 15f, $"{car.Entity.Name} is still at {car.GetPos()}");
    }

    /// <summary>A car in the side road that is to turn across the near lane of the main road into the far one.</summary>
    Vehicle_AI AddOutOfSideRoad(Vector3 at, VehicleModel model)
    {
        Vehicle_AI car = AddCar(at, Vector3.Forward, model, new Vector3(2f, 0f, -3f), new Vector3(0f, 0f, 2f), new Vector3(-60f, 0f, 2f));
        car.nextNode!.crossedLanes = [(Junction + new Vector3(-48f, 0f, -2f), Junction + new Vector3(5f, 0f, -2f))];
        return car;
    }

    /// <summary>A traffic car about the junction, heading along a route that ends in a node it circles back to for ever.</summary>
    Vehicle_AI AddCar(Vector3 at, Vector3 heading, VehicleModel model, params Vector3[] route)
    {
        Waypoint[] nodes = [.. route.Select(point => game.Spawn(new Waypoint(), Junction + point))];
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].nextWaypoint = [nodes[Math.Min(i + 1, nodes.Length - 1)]];

        Entity built = TrafficCars.Build(model, () => Townsfolk.Driver(Looks.Citizens[0]));
        var car = game.Scene.Spawn(built.At(Junction + at, Quaternion.Facing(heading))).Require<Vehicle_AI>();
        (car.currentNode, car.nextNode, car.trafficSystemManager) = (nodes[0], nodes.Length > 1 ? nodes[1] : nodes[0], game.Traffic);
        game.Traffic.trafficCarsList.Add(car);

        // Standing, as it would be after braking for the others.
        car.YieldToPlayer(keepsRolling: false);
        car.DriveOnIfAble();
        return car;
    }
}
