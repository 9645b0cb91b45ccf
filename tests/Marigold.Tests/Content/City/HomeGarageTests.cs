/*
 * Hurls a car at the home garage door, once kept shut and once free to open. The constructor picks
 * the door nearest the garage spot, Hurl seats the player in a moving saloon, and Ahead turns
 * positions into distances along the run-up so that car and door can be compared. Each test case
 * gets its own instance and world, so a door locked by one stays shut for no other.
 */
using Marigold.Content.City;
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Content.City;

public sealed class HomeGarageTests : IDisposable
{
    const float DoorAhead = 40f;

    readonly TestGame game = TestGame.InWorld(stored: preferences =>
    {
        preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0);
        preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0);
    });

    readonly DoorAnimateItem door;

    public HomeGarageTests() =>
        door = game.Scene.FindAll<DoorAnimateItem>().MinBy(item => Vector3.Distance(item.Pos(), Places.HomeGarage.Position))!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(117f, 60)]
    [InlineData(200f, 20)]
    public void A_car_hurled_at_the_shut_door_crashes_against_it(float kmh, int framesPerSecond)
    {
        door.canDoorBeOpened = false;
        CarImpactCheck impacts = Hurl(kmh, framesPerSecond).Root.Require<CarImpactCheck>();
        float doorLine = Ahead(door.Pos());

        // Checked all through the run: at 200 km/h and 20 frames a second a car covers about 2.8 m
        // a frame, enough to skip a thin door.
        game.Run(2f, () => Assert.True(Ahead(impacts.Transform.Position) < doorLine, "through the door"));
        Assert.True(impacts.contactPoint != Vector3.Zero && impacts.Entity.Require<RoadVehicle>().currentSpeed < 5f);
        Assert.True(impacts.crashSound!.IsPlaying || impacts.Entity.GetAllBelow<CarJointControl>().Any(part => part.IsOpen));
    }

    [Fact]
    public void The_door_is_up_before_a_car_at_117_reaches_it()
    {
        CarRig car = Hurl(117f, 60);
        float doorLine = Ahead(door.Pos());

        // The car's nose, its position plus the front of its bounds, is what reaches the door
        // first.
        game.RunUntil(() => Ahead(car.Root.Transform.Position) + car.Bounds.Max.Z > doorLine, seconds: 3f);
        Assert.True(door.doorState >= 0.9f, $"the door is only {door.doorState:P0} open");
    }

    static Spot Run => Sites.Home.Spot("Run-up", 21, DoorAhead - 60f, yaw: 0);

    static float Ahead(Vector3 point) => Vector3.Dot(point - Run.Position, Run.Rotation * Vector3.Forward);

    CarRig Hurl(float kmh, int framesPerSecond)
    {
        var car = (CarRig)game.ParkBesidePlayer(Cars.Saloon, Run.Position, Run.Yaw);
        game.Board(car.Root);
        game.FramesPerSecond = framesPerSecond;
        car.Root.Require<RigidBody>().Velocity = car.Root.Transform.Forward * kmh / RoadVehicle.KmhPerUnit;
        game.SetKey(Key.W, true);
        return car;
    }
}
