/*
 * Puts a player on foot beside parked bikes and cars, has him get on, drive, fall and get off, and
 * checks the state that this leaves on both sides. Most tests park a vehicle, let the player board
 * by a key press or the Board helper, move the game on by seconds or until a condition holds, and
 * then read the vehicle's and the player's fields. Several compare the vehicle that has taken up
 * the player with the one the workshop holds, since the two have to agree. StandOff measures from
 * the body's side, not from the vehicle's centre, so distances mean the same for a scooter and a
 * car.
 */
using Marigold.Content.Vehicles;
using Marigold.Tests.Game.Player;

namespace Marigold.Tests.Game;

public sealed class BoardingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each InlineData row, so no case sees a vehicle
    /// or player that another has left behind.
    /// </summary>
    readonly TestGame game = TestGame.InYard();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Between_two_vehicles_the_nearer_takes_the_player_and_the_other_leaves_him_alone()
    {
        var bike = game.ParkBesidePlayer(Bikes.Scooter, new(-5.7f, 0, 0)).Root.Require<RidingBike>();
        var car = game.ParkBesidePlayer(Cars.Saloon).Root.Require<RidingCar>();
        // The bike must already have the player within reach. Without that, its leaving him alone
        // below would prove nothing.
        Assert.True(bike.playerControl is not null && bike.playerDistance < 3);

        game.Board(car.Entity);
        game.Hold(Key.W, 1);
        Assert.False(bike.onTheBike);
        Assert.False(game.Player.smoothFollowClip.Enabled);
        // Assert.Same compares references: the player's grip has to be the car's own, not one on
        // the bike that also knew him.
        Assert.Same(car.leftHand, game.Player.handBikePos[0]);
        Assert.Equal(1, game.Player._animator.Weight(PlayerLayers.Riding));
        Assert.Equal(car._car.currentSpeed, game.Player.currentSpeedometerUI().currentSpeed, 2f);
        Assert.True(car.carEnterButton!.Active);
    }

    /// <summary>A step up that a vehicle cuts short must not hand the player his feet back once he sits on it.</summary>
    [Fact]
    public void Getting_onto_a_bike_while_stepping_up_a_wall_leaves_the_player_riding_it()
    {
        // The wall has to be in the yard from the start, so this test builds a second game and
        // leaves the field unused.
        using var wall = TestGame.InYard(Fixtures.Block(1.6f, ahead: -2f));
        var bike = wall.ParkBesidePlayer(Bikes.Scooter, new(0f, 0f, -3.6f)).Root.Require<RidingBike>();
        wall.PlacePlayer(new Vector3(-1.6f, 0f, -6f));
        wall.SetKey(Key.W, down: true);
        // The F key only tests anything if it comes during the step, so the run stops at the first
        // frame in which the step is under way.
        wall.RunUntil(() => wall.Player.stepUp, seconds: 3f);
        wall.SetKey(Key.W, down: false);
        wall.Press(Key.F);
        // Long enough for the interrupted step to have ended, so that a late end which gives the
        // player his feet back would show in the asserts.
        wall.Run(4f);

        Assert.True(bike.onTheBike);
        Assert.True(wall.Player is { handsOnHandle: true, controlable: false, _characterController.Enabled: false });
    }

    [Fact]
    public void Between_a_bike_ahead_and_a_nearer_car_at_his_side_the_player_gets_onto_the_bike_he_faces()
    {
        // The car is a metre nearer than the bike, so a choice by distance alone would take the
        // car and fail the test.
        const float CarAtSide = 0.8f, BikeAhead = 1.8f;
        var car = game.ParkBesidePlayer(Cars.Saloon).Root.Require<RidingCar>();
        // Body boxes are in the vehicle's own space. Using this one as yard coordinates relies on
        // the car standing unturned at the origin.
        var player = new Vector3(car.bodyBox.Min.X - CarAtSide, 0f, car.bodyBox.Max.Z - 1f);
        var bike = game.ParkBesidePlayer(Bikes.Scooter, player + new Vector3(0f, 0f, 20f)).Root.Require<RidingBike>();
        // The bike's box is known only once it is built, so it is parked out of the way and then
        // moved. With a Min.Z of -0.9 its origin goes 2.7 ahead of the player, which leaves its
        // rear end 1.8 ahead.
        bike.Transform.Position = player with { Z = player.Z + BikeAhead - bike.bodyBox.Min.Z };

        game.PlacePlayer(player);
        game.Run(0.3f);
        game.Press(Key.F);
        game.Run(1f);
        Assert.True(bike.HasPlayer && !car.HasPlayer, "got into the car at his side");
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(false, 5f)]
    [InlineData(false, 6f)]
    [InlineData(true, 4f)]
    public void Standing_a_few_steps_off_a_parked_vehicle_costs_nothing_a_frame_and_leaves_the_workshop_be(bool bike, float away)
    {
        Boarding vehicle = game.ParkBesidePlayer(bike ? Bikes.Scooter : Cars.Saloon).Root.Require<Boarding>();
        StandOff(vehicle, Vector3.Left, away);
        // Lets the work of arriving, which may allocate, finish before measuring starts.
        game.Run(0.5f);
        // May be null; what counts is that it stays the same.
        VehicleExtended? held = Workshop.vehicleExtended;

        int allocating = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            // Read afresh for each frame, so what the assert at the end of the loop allocates is
            // not booked to the next frame. Frames are counted, not bytes: a steady 24 bytes a
            // frame would give 30 and fail, a single stray one gives 1 and passes.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrame();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            Assert.Same(held, Workshop.vehicleExtended);
        }

        // A cost a frame shows in every frame; the runtime may still, once in a while, book a few bytes to the thread.
        Assert.InRange(allocating, 0, 1);
    }

    [Fact]
    public void A_player_on_the_edge_is_taken_up_only_once_near_and_let_go_only_once_well_off()
    {
        var car = game.ParkBesidePlayer(Cars.Saloon).Root.Require<RidingCar>();
        VehicleExtended looks = car.Entity.Require<VehicleExtended>();
        (float Away, bool Known)[] walk = [(30f, false), (3f, false), (1f, true), (3f, true), (4f, false), (3f, false)];
        // The order matters, as 3 m comes three times with different answers: unknown on coming in
        // from 30, still known after 1, unknown again after 4. So he is taken up somewhere between
        // 3 and 1, and let go between 3 and 4.
        foreach ((float away, bool known) in walk)
        {
            StandOff(car, Vector3.Forward, away);
            // The null test binds tighter than the equality, so this compares known with whether
            // the car has a player.
            Assert.True(known == car.playerControl is not null, $"{away} off the nose");
            Assert.Equal(known ? looks : null, Workshop.vehicleExtended);
        }
    }

    [Fact]
    public void Beside_one_car_with_another_a_few_steps_off_the_workshop_holds_the_near_one()
    {
        var near = game.ParkBesidePlayer(Cars.Saloon).Root.Require<RidingCar>();
        var other = game.ParkBesidePlayer(Cars.Saloon, new(20, 0, 0)).Root.Require<RidingCar>();
        // Leaves 3.5 m between the two bodies. Standing 2.3 to the right of the near car is then
        // 1.2 from the other, which makes the other the closer one.
        other.Transform.Position = other.Transform.Position with { X = near.bodyBox.Max.X + 3.5f - other.bodyBox.Min.X };

        // Nearer the other, both within reach: the other is the one to get into, and so the workshop's.
        StandOff(near, Vector3.Right, 2.3f);
        Assert.Same(other.vehicleExtended, Workshop.vehicleExtended);

        StandOff(near, Vector3.Left, 1f);
        // Looks at every frame, since two cars that took turns at the workshop could pass a single
        // look.
        for (int frame = 0; frame < 30; frame++)
        {
            game.RunFrame();
            Assert.Same(near.vehicleExtended, Workshop.vehicleExtended);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_a_wall_at_the_door_or_the_car_on_its_roof_the_player_still_gets_out_onto_free_ground(bool overturned)
    {
        Entity car = game.ParkBesidePlayer(Cars.Hatchback).Root;
        game.Board(car);
        if (overturned)
            car.Transform.SetPose(Vector3.Up * 3.2f, Quaternion.Euler(0, 0, 180));
        else
            game.Spawn(new BoxCollider { Size = new(0.5f, 10, 60) }, new(-2.4f, 5, 0));
        // Gives the lifted car time to drop onto its roof before the player tries to leave it.
        game.Run(1);
        game.Alight();

        Transform player = game.Player.Transform;
        // Feet on the ground and body upright, even when the car he left was upside down.
        Assert.Equal((0, 1), (MathF.Round(player.Position.Y, 1), MathF.Round(player.Up.Y, 2)));
        // The wall is 0.5 thick about X -2.4, so its near face is at -2.15, and beyond -2 he is on
        // the car's side of it. The overturned case has no wall.
        Assert.True(overturned || player.Position.X > -2);
        // The probe starts 1 m up with a radius of 0.5, so it stays clear of the ground and finds
        // only what crowds him. He is skipped, or his own collider would block it.
        Assert.False(game.Runtime.Physics.IsBlocked(player.Position + Vector3.Up, player.Position + Vector3.Up * 3, 0.5f, skip: player.Entity));
    }

    [Fact]
    public void Walled_in_on_the_drivers_side_with_a_car_close_alongside_the_player_gets_out_where_he_has_room()
    {
        var car = (CarRig)game.ParkBesidePlayer(Cars.Saloon);
        var beside = (CarRig)game.ParkBesidePlayer(Cars.OffRoader, new(40, 0, 0));
        // Just over the player's width, so he fits but has no elbow room. With a radius of 0.3 the
        // gap is 0.69, while the check at the end asks for 1.0.
        float gap = game.Player._characterController.Radius * 2.3f;
        beside.Root.Transform.Position = beside.Root.Transform.Position with { X = car.Bounds.Max.X + gap - beside.Bounds.Min.X };
        // Half of the wall's 0.5 thickness reaches towards the car, so its face is 0.35 from the
        // body.
        game.Spawn(new BoxCollider { Size = new(0.5f, 10, 60) }, new(car.Bounds.Min.X - 0.6f, 5, 0));
        game.PlacePlayer(car.DoorStand.Position);
        game.Board(car.Root);
        game.Run(1);
        game.Alight();

        Transform player = game.Player.Transform;
        float elbowRoom = game.Player._characterController.Radius + 0.2f;
        Assert.False(game.Runtime.Physics.IsBlocked(player.Position + Vector3.Up, player.Position + Vector3.Up * 3, elbowRoom, skip: player.Entity));
    }

    [Fact]
    public void A_door_that_a_knock_set_loose_is_shut_behind_the_driver_both_getting_in_and_getting_out()
    {
        Entity car = game.ParkBesidePlayer(Cars.Saloon).Root;
        HingeJoint door = car.Require<RidingCar>().doorsHings[0];
        CarJointControl latch = door.Entity.Require<CarJointControl>();
        latch.UnLockJoint();
        game.Board(car);
        game.Hold(Key.W, 2);
        Assert.Equal(0, door.Angle, 1f);

        game.Hold(Key.Space, 3);
        // Loosened a second time, because getting in has already shut it and getting out must be
        // tried with a loose door too.
        latch.UnLockJoint();
        game.Alight();
        Vector3 outside = game.PlayerPosition;
        game.Run(0.6f);
        game.Hold(Key.W, 1.2f);
        Assert.Equal(0, door.Angle, 1f);
        // Shutting the door must not leave him caught by it: 1.2 s of walking has to take him
        // clear.
        Assert.True(Vector3.Distance(game.PlayerPosition, outside) > 2.5f, "the player did not get clear of the car");
    }

    [Fact]
    public void Leaving_a_car_at_speed_is_a_fall_from_which_one_can_walk_back_and_drive_on()
    {
        var car = game.ParkBesidePlayer(Cars.Sports).Root.Require<RidingCar>();
        // Keeps the fall from killing him, as the test needs him to get up and drive again.
        game.Player.Invincibility = true;
        game.Board(car.Entity);
        game.Hold(Key.W, 5);
        game.Press(Key.F);
        game.RunUntil(() => game.Player.loseControl, seconds: 1.1f);
        game.Run(0.1f);
        // Thrown both upwards and on in the car's direction, so he keeps some of its speed instead
        // of dropping on the spot.
        Assert.True(game.Player.hipsRig.Velocity is { Y: > 5, Z: > 5 });

        game.RunUntil(() => game.Player is { loseControl: false, controlable: true }, seconds: 20);
        // The car has moved on without him, so he is put back at its door instead of walking
        // there.
        game.PlacePlayer(car.doorPos.Position);
        game.Board(car.Entity);
        game.Hold(Key.W, 2);
        Assert.True(car._car.currentSpeed > 30);
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 2f)]
    [InlineData(false, 3.45f)]
    public void Wrecked_while_aboard_or_climbing_in_the_player_lands_outside_and_gets_up(bool inBus, float wreckedAfter)
    {
        Entity vehicle = game.ParkBesidePlayer(inBus ? Cars.Bus : Cars.OffRoader).Root;
        game.Player.Invincibility = true;
        game.Press(Key.F);
        // The wait decides how far the boarding has got when the vehicle is wrecked; 3.45 picks a
        // later moment of the same climb than 2.
        game.Run(wreckedAfter);
        vehicle.Require<VehicleExtended>().Damage(10_000);
        // No frame runs after the damage, so the call itself has to throw him out.
        Assert.True(game.Player.loseControl);

        game.RunUntil(() => game.Player is { loseControl: false, controlable: true }, seconds: 15);
        // Near ground level, so he has not ended up on top of the wreck.
        Assert.Equal(0, game.Player.Transform.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(3.6f)]
    [InlineData(6.3f)]
    public void A_rider_thrown_while_lifting_settling_or_fetching_the_helmet_gets_up_and_the_empty_bike_ignores_the_keys(float thrownAfter)
    {
        var boarding = game.ParkBesidePlayer(Bikes.Commuter).Root.Require<RidingBike>();
        game.Player.Invincibility = true;
        // Makes the bike fall over, so that boarding has to begin with lifting it.
        boarding.bike.loseControl = true;
        game.Run(3);
        game.Press(Key.F);
        game.Run(thrownAfter);
        Assert.True(boarding.HasPlayer);
        // At 0.8 s he is still lifting, so only the later cases must find the bike upright. An
        // Up.Y of 0.9 allows a lean of about 26 degrees.
        Assert.True(thrownAfter < 1 || boarding.Transform.Up.Y > 0.9f, "it was not picked up");

        game.Player.loseControl = true;
        game.RunUntil(() => !game.Player.loseControl, seconds: 15, () =>
        {
            game.RunFrame();
            // Checked all through the fall, since a short spell in which the riderless bike obeys
            // the keys would be gone by the end.
            Assert.False(boarding.bike.controlable);
        });
        Assert.True(game.Player is { controlable: true, checkHipsStats: true, handsOnHandle: false });
    }

    [Fact]
    public void A_rider_who_steps_off_a_bike_that_is_then_put_away_still_gets_up_from_his_next_fall()
    {
        var boarding = game.ParkBesidePlayer(Bikes.Commuter).Root.Require<RidingBike>();
        game.Board(boarding.Entity);
        game.Run(6);
        game.Alight();
        // Put away at once, so anything that the stepping off still leaves to be done must not
        // depend on the bike being active.
        boarding.Entity.Active = false;
        game.Run(2);
        // Checked before the fall, to tell a flag left off by the dismount from a failure to get
        // up.
        Assert.True(game.Player.checkHipsStats);

        game.Player.loseControl = true;
        game.RunUntil(() => game.Player is { loseControl: false, controlable: true }, seconds: 15);
    }

    [Fact]
    public void A_rider_stays_on_the_side_that_he_steps_off()
    {
        var boarding = game.ParkBesidePlayer(Bikes.Commuter).Root.Require<RidingBike>();
        game.Press(Key.F);
        game.Run(3);
        game.Press(Key.F);
        game.Run(2);

        Assert.False(boarding.HasPlayer);
        // Measured in the bike's own space, so the way it points does not matter. The upper limit
        // fails a player who is drawn back to the saddle, the lower one a player who drifts off.
        Assert.InRange(boarding.Transform.PointToLocal(game.Player.Transform.Position).X, -1.8f, -0.8f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hud_offers_the_way_out_only_in_the_seat_and_never_beside_the_keys_for_walking(bool onBike)
    {
        Boarding boarding = game.ParkBesidePlayer(onBike ? Bikes.Commuter : Cars.Saloon).Root.Require<Boarding>();
        game.Run(0.3f);
        Assert.True(game.Sees(Phrases.GetIn.English));

        game.Press(Key.F);
        // Both are needed: his hands are on the grips and the vehicle will take another key press,
        // without which the F below could be lost.
        WatchUntil(() => game.Player.handsOnHandle && boarding.canIntract);

        // A while in the saddle brings out the helmet.
        WatchUntil(() => false, seconds: onBike ? 6f : 1f);
        Assert.True(game.Sees(Phrases.GetOut.English));
        game.Press(Key.F);
        WatchUntil(() => game.Player.controlable);

        // The wheel slows the world, but not the HUD's keeping up with it.
        game.SetKey(Key.Tab, true);
        WatchUntil(() => false, seconds: 1f);
        Assert.True(game.Sees(Phrases.GetIn.English));

        // Runs frames until done holds or the time is up, and checks the prompts after each.
        // Running out of time does not fail by itself; the asserts after the calls judge that. A
        // condition that is never true just watches for the whole time.
        void WatchUntil(Func<bool> done, float seconds = 5f)
        {
            for (float time = 0f; time < seconds && !done(); time += game.Runtime.Clock.Delta)
            {
                game.RunFrame();
                bool walking = game.Sees(Phrases.Run.English);
                // If the way out is on show, he must be driving and the walking keys must be
                // hidden.
                Assert.False(game.Sees(Phrases.GetOut.English) && (walking || !game.Player.isDrivingVehicle), $"{time:0.00} s");
            }
        }
    }

    [Fact]
    public void The_speedometer_converts_to_miles_on_every_style_and_remembers()
    {
        game.Run(0.1f);
        game.Player.currentSpeedometerUI().ChangeSpeedType(1);
        // Changes the style after the unit was set, so the unit has to carry over to a gauge that
        // was not the one changed.
        game.Player.ChangeSpeedometerUI();
        AssertShowsMiles();
        game.Restart();
        AssertShowsMiles();

        void AssertShowsMiles()
        {
            // Fetched on each call, as the style change and the restart may each put another gauge
            // in place.
            SpeedometerUIManager speedometer = game.Player.currentSpeedometerUI();
            // 100 km/h is 62.1 miles an hour, shown as 62. The 0.5 is the needle's fill, which the
            // unit must not alter.
            speedometer.DoUpdate(100, 0.5f);
            game.Run(2);
            Assert.Equal(("62", "M/h"), (speedometer.speedText.Text, speedometer.speedTypeText.Text));
            Assert.Equal(0.5f, speedometer.needleImg.Fill, 0.01f);
        }
    }

    VehicleModificationManager Workshop => game.Player.vehicleModification;

    /// <summary>Stands the player that far out from one side of the body, and lets a moment pass.</summary>
    void StandOff(Boarding vehicle, Vector3 side, float away)
    {
        // A point 20 m out from the centre is beyond the body, so the closest point is the middle
        // of that face, brought down to the ground. With a left face at X -0.9 and away 1, the
        // player stands at -1.9.
        Vector3 edge = vehicle.bodyBox.ClosestPoint(vehicle.bodyBox.Centre + side * 20f) with { Y = 0f };
        game.PlacePlayer(vehicle.Transform.PointToWorld(edge + side * away));
        game.Run(0.2f);
    }
}
