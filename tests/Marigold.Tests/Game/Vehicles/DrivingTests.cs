/*
 * Drives the catalogue's vehicles round a simulated yard by key presses and checks the motion,
 * smoke, lamps and sound that follow. A test parks a vehicle, boards it, sets keys and then
 * advances the game, with conditions checked either at the end or in a callback while it runs.
 * Theories carry a model's name as data, which Named turns back into the model. xUnit creates the
 * class anew for each case, so the game field is never shared between cases and Dispose ends it.
 * Tests that need another frame rate or stored preference create a further game themselves.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game;

public sealed class DrivingTests : IDisposable
{
    /// <summary>
    /// Height of the pavement box. It also serves as the height at which the vehicle, and later the
    /// player, must be found standing, so changing it moves both the obstacle and the expected
    /// results.
    /// </summary>
    const float Kerb = 0.3f;

    readonly TestGame game = TestGame.InYard();

    /// <summary>
    /// Cases are passed as names because xUnit can show and serialise strings. A model added to the
    /// catalogue joins both theories that read this list, and its name has to be unique for Named
    /// to find it.
    /// </summary>
    public static TheoryData<string> Vehicles => [.. Catalogue.Models.Select(model => model.Name)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The stages run in one game, each starting from the place and speed the last one left, so a
    /// change to an early stage shifts the later ones and a failure hides what follows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Vehicles))]
    public void It_rests_is_boarded_reaches_speed_corners_mounts_a_kerb_brakes_and_is_left(string name)
    {
        // Starting at Z -900 and driving towards positive Z leaves a long straight on which even a
        // slow vehicle can come near its top speed.
        Entity vehicle = game.ParkBesidePlayer(Named(name), new(0, 0, -900)).Root;
        Transform place = vehicle.Transform;
        var controls = vehicle.Require<RoadVehicle>();
        var driver = new Chauffeur(game, vehicle);
        // Three seconds let the suspension settle. Over the next two the body must be asleep and
        // have moved less than 0.01, which catches a slow slide that a look at speed alone could
        // miss.
        game.Run(3);
        Vector3 parked = place.Position;
        game.Run(2);
        Assert.True(controls.m_rigidBody.IsSleeping && Vector3.Distance(parked, place.Position) < 0.01f, "it creeps");

        game.Board(vehicle);
        game.SetKey(Key.W, true);
        // The threshold is a share of the model's own topSpeed, so one test suits slow and fast
        // vehicles: with a topSpeed of 200 the wait ends above 186.
        game.RunUntil(() => driver.Speed > controls.topSpeed * 0.93f, seconds: 30);
        Assert.InRange(place.Position.X, -2, 2);
        driver.LetGo();
        game.SetKey(Key.S, true);
        game.RunUntil(() => driver.Speed < 55, seconds: 3);

        Vector3 corner = place.Position;
        // The point steered for is worked out afresh at each step, ten to the right of wherever
        // the vehicle now is, so it is never reached and the turn goes on until the heading passes
        // 85 degrees.
        game.RunUntil(() => place.Forward.Heading() > 85, seconds: 4, () =>
        {
            driver.HeadFor(place.Position + place.Right * 10, speed: 50);
            Assert.True(place.Up.Y > 0.85f, "it rolls over");
        });
        // Z was the direction of travel before the turn, so this bounds how far the vehicle ran on
        // while cornering.
        Assert.InRange(place.Position.Z - corner.Z, 0, 32);

        // The box is 200 long and centred 130 further along X, so its near edge lies 30 ahead.
        // Half of Kerb as the centre's height puts its top at Kerb. The wait below ends 50 along,
        // which is 20 past the edge, with the kerb already climbed.
        Vector3 pavement = place.Position.Flat() + new Vector3(130, Kerb / 2, 0);
        game.Spawn(new BoxCollider { Size = new(200, Kerb, 200) }, pavement);
        game.RunUntil(() => place.Position.X > pavement.X - 80, seconds: 6, () => driver.HeadFor(pavement, speed: 50));
        Assert.InRange(driver.Speed, 45, 62);

        // Taken before Stop, which has to advance the game itself, since nothing else runs before
        // the distance is measured. The height check then shows that the vehicle stopped on top of
        // the pavement.
        Vector3 braked = place.Position;
        driver.Stop();
        Assert.InRange(Vector3.Distance(braked, place.Position), 2, 16);
        Assert.Equal(Kerb, place.Position.Y, 0.12f);

        // The vehicle stands on the pavement, so the player must end up at Kerb height too. The
        // second's run gives him time to come to the ground before his state is read.
        game.Alight();
        game.Run(1);
        Assert.True(game.Player is { loseControl: false, isDrivingVehicle: false, _characterController.IsGrounded: true });
        Assert.Equal(Kerb, game.Player.Transform.Position.Y, 0.1f);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_thin_wall_stops_it_at_top_speed_and_only_the_fastest_throw_their_driver(string name)
    {
        Entity vehicle = game.ParkBesidePlayer(Named(name)).Root;
        var controls = vehicle.Require<RoadVehicle>();
        game.Board(vehicle);
        game.SetKey(Key.W, true);
        game.RunUntil(() => controls.currentSpeed > controls.topSpeed * 0.93f, seconds: 30);

        float wall = vehicle.Transform.Position.Z + 30;
        // Read before the crash, because the speed at impact decides whether the driver should be
        // thrown.
        float speed = controls.currentSpeed;
        game.Spawn(new BoxCollider { Size = new(200, 60, 0.4f) }, new(0, 30, wall));
        game.Player.Invincibility = true;
        // Latched with |= at each step, since a loss of control that ended within the 2.5 seconds
        // would be missed by one look at the end.
        bool thrown = false;
        game.Run(2.5f, () =>
        {
            thrown |= game.Player.loseControl;
            // Checked at each step and for the hips as well, because a thrown driver travels apart
            // from the vehicle. At 180 km/h a body covers about 0.83 m in a sixtieth of a second,
            // twice the wall's thickness of 0.4, so it could pass between two steps.
            Assert.True(vehicle.Transform.Position.Z < wall && game.Player.hips.Position.Z < wall, "through the wall");
            Assert.InRange(vehicle.Transform.Position.Y, -0.5f, 8);
        });
        // Equality tests both directions: a bike at 200 must throw its rider, while a car at 200
        // must keep its driver.
        Assert.Equal(speed > (controls is BikeControl ? 180 : 290), thrown);
    }

    /// <summary>
    /// From rest to 100 km/h with the throttle held down: a sports car in a few seconds, an everyday car in six to ten, a pickup or
    /// a van at the slow end of that, and a bus far slower still.
    /// </summary>
    [Theory]
    [InlineData("Solvane GT", 3, 5)]
    [InlineData("Police Car", 3, 6)]
    [InlineData("Marenza", 6, 10)]
    [InlineData("Taxi", 6, 10)]
    [InlineData("Pipkin", 6, 10)]
    [InlineData("Haywick", 8, 11)]
    [InlineData("Lugwell", 9, 13)]
    [InlineData("Bus", 15, 30)]
    [InlineData("Errando 125", 4, 8)]
    public void It_gets_from_rest_to_100_in_the_time_its_kind_would(string name, float least, float most)
    {
        Entity vehicle = game.ParkBesidePlayer(Named(name), new(0, 0, -900)).Root;
        var driver = new Chauffeur(game, vehicle);
        game.Board(vehicle);
        float start = game.Runtime.Clock.RealTime;
        game.SetKey(Key.W, true);
        // The wait is limited to the longest time allowed, so a vehicle that is too slow fails
        // here. The range below mainly catches one that is too quick.
        game.RunUntil(() => driver.Speed > 100, seconds: most);
        Assert.InRange(game.Runtime.Clock.RealTime - start, least, most);
    }

    [Fact]
    public void A_bike_leans_and_turns_alike_at_60_and_300_frames_a_second()
    {
        // The lean is first held to a plausible range, as two rides that both failed to lean would
        // otherwise agree with each other.
        var (slow, fast) = (Ride(60), Ride(300));
        Assert.InRange(slow.Lean, 10, 30);
        Assert.Equal(slow.Lean, fast.Lean, 1.5f);
        Assert.Equal(slow.Heading, fast.Heading, 5f);

        static (float Lean, float Heading) Ride(int framesPerSecond)
        {
            using var game = TestGame.InYard();
            Transform bike = game.ParkBesidePlayer(Bikes.Commuter).Root.Transform;
            game.FramesPerSecond = framesPerSecond;
            game.Board(bike.Entity);
            game.SetKey(Key.W, true);
            game.Run(2);
            game.Hold(Key.D, 1);
            // Leaning right lowers the bike's right-hand axis, so the minus sign makes that lean
            // positive: a Right.Y of -0.34 gives about 20 degrees. Both values are taken before
            // the next run, by whose end the bike must be upright to within about 8 degrees.
            var turn = (-MathF.Asin(bike.Right.Y) * Scalar.ToDegrees, bike.Forward.Heading());
            game.Run(1.5f);
            Assert.True(bike.Up.Y > 0.99f);
            return turn;
        }
    }

    [Fact]
    public void A_car_held_in_reverse_levels_off_at_thirty()
    {
        Entity saloon = game.ParkBesidePlayer(Cars.Saloon, new(0, 0, -900)).Root;
        var driver = new Chauffeur(game, saloon);
        game.Board(saloon);
        game.Hold(Key.S, seconds: 6f);
        // Speed is negative in reverse. The bound of -26 shows that six seconds were enough to get
        // up to speed, and -32 that it went no faster.
        Assert.InRange(driver.Speed, -32f, -26f);
    }

    /// <summary>At town speeds a tap of a key is a change of lane, a held key a corner, and once let go the car runs straight on, whether
    /// the keys steer as buttons or as an axis. On the highway a short tap still moves it over only a lane or so.</summary>
    [Theory]
    [InlineData(Key.D, 0.25f, 60f, 6f, 13f, true)]
    [InlineData(Key.A, 0.25f, 60f, -13f, -6f, true)]
    [InlineData(Key.D, 0.25f, 60f, 6f, 13f, false)]
    [InlineData(Key.D, 1f, 60f, 40f, 70f, true)]
    [InlineData(Key.D, 0.15f, 110f, 2f, 7f, false)]
    public void A_tap_on_the_keys_at_town_or_highway_speed_changes_lane_a_held_key_takes_a_corner_and_let_go_it_runs_straight(
        Key key, float held, float speed, float least, float most, bool arrows)
    {
        // The steering preference, 0 for arrows and 1 otherwise, is supplied as the game is
        // created, so this test cannot use the shared field.
        using var road = TestGame.InYard(stored: preferences => preferences.SetInt(PreferenceKeys.SteerControl, arrows ? 0 : 1));
        Entity taxi = road.ParkBesidePlayer(Cars.Taxi, new(0, 0, -900)).Root;
        var driver = new Chauffeur(road, taxi);
        road.Board(taxi);
        road.SetKey(Key.W, true);
        road.RunUntil(() => driver.Speed > speed, seconds: 30);
        float heading = taxi.Transform.Forward.Heading();
        road.Hold(key, held);
        // Pressing W only while below the target speed works as a simple governor, so the turn is
        // measured at a nearly constant speed. The extra second lets the car finish answering the
        // released key.
        road.Run(1, () => road.SetKey(Key.W, driver.Speed < speed));
        // The angle is signed, positive to the right, which is why the row for Key.A expects -13
        // to -6.
        float turned = heading.AngleTo(taxi.Transform.Forward.Heading());
        Assert.InRange(turned, least, most);

        // Two more seconds under the same governor may change the heading by no more than half a
        // degree, or the car is still turning.
        road.Run(2, () => road.SetKey(Key.W, driver.Speed < speed));
        Assert.Equal(turned, heading.AngleTo(taxi.Transform.Forward.Heading()), 0.5f);
    }

    /// <summary>Turning in at town speeds, by a tap or a held key, the tyres grip and do not smoke.</summary>
    [Theory]
    [InlineData(60f, 0.25f)]
    [InlineData(35f, 1f)]
    public void An_ordinary_turn_leaves_the_tyres_without_smoke(float speed, float held)
    {
        Entity taxi = game.ParkBesidePlayer(Cars.Taxi, new(0, 0, -900)).Root;
        var driver = new Chauffeur(game, taxi);
        game.Board(taxi);
        game.SetKey(Key.W, true);
        game.RunUntil(() => driver.Speed > speed, seconds: 10);
        game.SetKey(Key.W, false);
        List<WheelControl> wheels = taxi.GetAllBelow<WheelControl>();
        bool smoked = false;
        game.SetKey(Key.D, true);
        game.Run(held, () => smoked |= wheels.Exists(wheel => wheel.wheelSmoke.IsPlaying));
        game.SetKey(Key.D, false);
        // The watch goes on for a second after the key is released, so that smoke starting as the
        // car straightens is caught too.
        game.Run(1, () => smoked |= wheels.Exists(wheel => wheel.wheelSmoke.IsPlaying));
        Assert.False(smoked);
    }

    [Fact]
    public void The_hand_brake_swings_the_tail_out_and_both_pedals_spin_the_wheels_on_the_spot()
    {
        Entity car = game.ParkBesidePlayer(Cars.Hatchback).Root;
        game.Board(car);
        game.SetKey(Key.W, true);
        // W is still down, so both pedals are held for these two seconds and the car must hardly
        // move.
        game.Hold(Key.S, 2);
        Assert.InRange(car.Transform.Position.Z, -0.5f, 1);
        // The expected values follow the order in which GetAllBelow finds the wheels: the last two
        // smoke and the first two do not. Reordering the wheels in the vehicle would break this.
        Assert.Equal([false, false, true, true], car.GetAllBelow<WheelControl>().Select(wheel => wheel.wheelSmoke.IsPlaying));

        // W was never released, so the car pulls away as soon as Hold lets go of S.
        game.RunUntil(() => car.Require<CarControl>().currentSpeed > 80, seconds: 12);
        game.SetKey(Key.W, false);
        game.Hold([Key.Space, Key.D], 0.75f);
        // The angle from the direction of travel to the direction the car points. It would be near
        // 0 in an ordinary bend, and 30 or more means that the car is sliding.
        Assert.InRange(car.Require<RigidBody>().Velocity.SignedAngleTo(car.Transform.Forward, Vector3.Up), 30, 120);
    }

    [Fact]
    public void A_wall_met_at_a_slant_turns_the_car_along_it_without_stopping_or_tipping_it()
    {
        var car = game.ParkBesidePlayer(Cars.Saloon).Root.Require<CarControl>();
        // At a yaw of 45 the wall's length runs along heading 45, which is the heading expected at
        // the end. It reaches 200 either way from its centre, leaving the car room to slide along
        // it.
        game.Spawn(new BoxCollider { Size = new(1, 20, 400) }, new(0, 10, 110)).Transform.Rotation = Quaternion.Yaw(45);
        game.Board(car.Entity);
        game.SetKey(Key.W, true);
        game.Run(10, () => Assert.True(car.Transform.Up.Y > 0.95f));
        Assert.Equal(45, car.Transform.Forward.Heading(), 8f);
        Assert.True(car.currentSpeed > 60);
    }

    [Fact]
    public void A_low_car_shunts_a_high_one_instead_of_driving_under_it()
    {
        Transform pickup = game.ParkBesidePlayer(Cars.Pickup, new(0.8f, 0, 70)).Root.Transform;
        Transform sports = game.ParkBesidePlayer(Cars.Sports).Root.Transform;
        game.Board(sports.Entity);
        game.SetKey(Key.W, true);
        // Taking the higher of the two at each step makes the test fail if either car climbs or is
        // lifted, even for a moment.
        game.Run(5, () => Assert.True(MathF.Max(pickup.Position.Y, sports.Position.Y) < 0.4f));
        Assert.True(pickup.Position.Z > 80);
    }

    [Fact]
    public void Steering_rocks_a_car_off_its_roof()
    {
        Transform car = game.ParkBesidePlayer(Cars.Van).Root.Transform;
        game.Board(car.Entity);
        car.SetPose(Vector3.Up * 5, Quaternion.Euler(0, 0, 180));
        game.Run(4);
        // Confirms that the van really lies on its roof, since the last check would also pass for
        // one that had landed on its wheels.
        Assert.True(car.Up.Y < -0.9f);

        game.Hold(Key.D, 2.5f);
        game.Run(2);
        Assert.True(car.Up.Y > 0.99f);
    }

    [Fact]
    public void A_car_knocks_a_bin_flying_and_hardly_slows()
    {
        var car = game.ParkBesidePlayer(Cars.Hatchback).Root.Require<CarControl>();
        var bin = game.Spawn(new BoxCollider { Size = new(1.2f, 2, 1.2f) }, new(0, 1, 130)).Entity.Add(new VehicleDestructibleEnvProps());
        game.Board(car.Entity);
        game.SetKey(Key.W, true);
        game.RunUntil(() => bin.fallen, seconds: 12);
        // The bin starts at 130 and has to pass 133 in this fifth of a second. At 85 km/h a car
        // covers about 4.7 m in that time, so the bin must leave at something like the car's
        // speed.
        game.Run(0.2f);
        Assert.True(car.currentSpeed > 85 && bin.Transform.Position.Z > 133);
    }

    [Theory]
    [InlineData("Pipkin", 0f, 0f)]
    [InlineData("Pipkin", 0f, 90f)]
    [InlineData("Marenza", 3f, 0f)]
    public void A_car_that_comes_down_on_a_fallen_planter_drives_off_it(string name, float planterAft, float yaw)
    {
        var planter = new Entity("Planter") { Layer = Layers.Props }.At(new Vector3(0, 0, 14), Quaternion.Yaw(yaw));
        planter.Add(new BoxCollider { Center = Vector3.Up * 0.55f, Size = new(3.4f, 1.1f, 1.2f) });
        // The delay far outlasts the five seconds or so that the test runs, so the planter is
        // still lying there when the car drives off.
        var fall = planter.Add(new VehicleDestructibleEnvProps { destroyDelay = 60 });
        game.Scene.Spawn(planter);
        game.Run(0.2f);
        fall.TriggerFall(default);

        Entity car = game.ParkBesidePlayer(Named(name)).Root;
        game.Board(car);
        // The planter is 1.1 high, so 1.3 drops the car onto it from just above. A planterAft of 3
        // puts the car's origin three ahead, and the planter comes under its rear.
        car.Transform.SetPose(new Vector3(0, 1.3f, 14 + planterAft), Quaternion.Identity);
        game.Run(2);
        Vector3 landed = car.Transform.Position;
        game.Hold(Key.W, 3);

        Assert.True(car.Transform.Position.Z - landed.Z > 5, $"held up at {car.Transform.Position}");
        Assert.All(car.GetAllBelow<WheelCollider>(), wheel => Assert.True(wheel.IsGrounded));
    }

    [Fact]
    public void A_van_that_knocks_a_standing_bike_flat_drives_on_level_past_it()
    {
        Entity bike = game.ParkBesidePlayer(Bikes.Commuter, new Vector3(0, 0, 20), yaw: 90).Root;
        Entity van = game.ParkBesidePlayer(Cars.Van).Root;
        game.Board(van);
        float highest = 0;
        game.SetKey(Key.W, true);
        // The first half is there for its assignment: highest starts at 0 and can only grow, so it
        // is never below 0 and the wait ends when the van passes Z 45. Recording the peak catches
        // a rise that is over by then.
        game.RunUntil(() => (highest = MathF.Max(highest, van.Transform.Position.Y)) < 0 || van.Transform.Position.Z > 45, seconds: 8);

        Assert.True(bike.Transform.Position.Z > 30, $"the bike is at {bike.Transform.Position}");
        Assert.True(highest < 0.3f && van.Transform.Up.Y > 0.99f, $"the van rose {highest} m onto it");
    }

    [Fact]
    public void The_lamps_follow_the_pedals_and_the_switches()
    {
        var car = game.ParkBesidePlayer(Cars.OffRoader).Root.Require<CarNextController>();
        game.Board(car.Entity);
        game.Hold(Key.PadLeft, 0.1f);
        game.Hold(Key.W, 2);
        Assert.Equal("head", Lit());

        // The car is still rolling forward from W, so S brakes at first. Held for two more
        // seconds, it has the car reversing, which changes the lamps expected.
        game.SetKey(Key.S, true);
        game.Press(Key.P);
        game.Run(0.4f);
        Assert.Equal("head brake left right", Lit());

        game.Press(Key.I);
        game.Press(Key.L);
        game.Run(2);
        Assert.Equal("reverse", Lit());

        // Names come out in the order of this array, whatever order the lamps were lit in. A group
        // is named when all its lamps are on, so one dark lamp drops it, while an empty group
        // would count as lit.
        string Lit() => string.Join(' ', new (string Name, LensFlaresControl[] Lamps)[]
        {
            ("head", car.headlightFlare), ("brake", car.brakeFlare), ("reverse", car.reverseLFlare),
            ("left", car.indicator_Left_Flare), ("right", car.indicator_Right_Flare),
        }.Where(group => group.Lamps.All(lamp => lamp.lensFlare.Enabled)).Select(group => group.Name));
    }

    [Fact]
    public void Only_the_car_being_driven_toggles_slow_motion_and_its_engine_drops_but_is_still_heard()
    {
        // The parked van is what gives the test its point: if it answered the key as well, the
        // second toggle would undo the first and the scale would be back at 1.
        game.ParkBesidePlayer(Cars.Van, new(30, 0, 0));
        var car = game.ParkBesidePlayer(Cars.Saloon).Root.Require<CarControl>();
        game.Board(car.Entity);
        game.Press(Key.T);
        game.Run(1);
        Assert.Equal(0.2f, game.Runtime.Clock.Scale);
        // The pitch has to follow the clock's scale, 0.4 times 0.2 being 0.08, which is low but
        // not silent.
        Assert.Equal(0.4f * 0.2f, car.engineLoop.Pitch, 0.01f);

        game.Press(Key.T);
        Assert.Equal(1f, game.Runtime.Clock.Scale);
    }

    /// <summary>
    /// Single throws when a name is missing or held by two models, so a renamed model fails its
    /// cases instead of dropping out of them.
    /// </summary>
    static VehicleModel Named(string name) => Catalogue.Models.Single(model => model.Name == name);
}
