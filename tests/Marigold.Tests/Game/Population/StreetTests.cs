/*
 * Places a few pedestrians, traffic cars or lifts in a yard and checks how they treat the player
 * and one another. AddWalker and AddCar build a figure and enter it in the traffic manager's
 * lists. A route is a waypoint far away that names itself as the next one, so whoever follows it
 * goes straight on and does not run out of road. Many tests track an extreme, such as the smallest
 * gap, through the callback of Run, since a brief touch would not show in the final positions.
 * xUnit makes a new instance, and so a new game, for each test.
 */
using Marigold.Content.People;
using Marigold.Content.Population;
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game;

/// <summary>One walker or one car on a long loop through the yard.</summary>
public sealed class StreetTests : IDisposable
{
    readonly TestGame game = TestGame.InYard();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_punched_pedestrian_is_one_star_fights_back_and_can_be_beaten()
    {
        Pedestrian_AI npc = AddWalker(new Vector3(0f, 0f, 3f));
        game.Punch(npc);
        game.RunUntil(() => game.Player.playerHealth < 100, seconds: 5f);

        // Death ends the loop early, and 20 blows is the most it may take. The next check fails if
        // he is still alive by then.
        for (int blow = 0; blow < 20 && !npc.isDead; blow++)
            game.Punch(npc);
        // The attack and the death together come to one star, so neither the later punches nor the
        // kill may add another.
        Assert.Equal((true, 1, FlashPhase.FadeOut), (npc.isDead, game.Wanted.stars, game.Wanted.deathFlash.phase));
        Assert.Empty(game.Wanted.npcPlayerAttacking);

        game.Run(seconds: 4f);
        // After 4 s the root of the ragdoll must lie low but not below the ground: he has fallen
        // over and not through the floor.
        Assert.InRange(npc.ragdollRoot.Position.Y, 0f, 0.8f);
    }

    /// <summary>Someone standing close enough to touch, or walking past a stride to the side, is hit by the first punch.</summary>
    [Theory]
    [InlineData(0.6f, 1.1f, false)]
    [InlineData(2.6f, 3f, true)]
    public void A_passer_by_is_hit_by_the_first_punch(float aside, float within, bool walking)
    {
        // The waypoint has the same sideways offset as the walker, so his path runs parallel to
        // the player's line of view and passes beside him.
        Waypoint far = game.Spawn(new Waypoint(), new Vector3(aside, 0f, -200f));
        far.nextWaypoint = [far];
        Pedestrian_AI npc = AddWalker(new Vector3(aside, 0f, walking ? 12f : within), Quaternion.Yaw(180f));
        if (walking)
            (npc.states, npc.currentNode) = (Pedestrian_States.Waypoint, far);
        // For the one standing, the limit is 1.7 and he is about 1.25 away, so this ends at once.
        // The one walking comes from about 12.3 and is let in to 5.6, which at 2.6 to the side
        // leaves him roughly 5 ahead and still approaching.
        game.RunUntil(() => (npc.Transform.Position - game.PlayerPosition).Flat().Length() < within + aside, seconds: 10f);

        game.Press(Key.MouseLeft);
        // One press and 0.6 s leave room for a single blow, so a first punch that misses fails the
        // test.
        game.RunUntil(() => npc.currentHealth < npc.maxHealth, seconds: 0.6f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_walker_steps_round_the_player_without_walking_into_him(float aside)
    {
        Pedestrian_AI npc = AddWalker(new Vector3(aside, 0f, 10f), Quaternion.Yaw(180f));
        Waypoint far = game.Spawn(new Waypoint(), new Vector3(aside, 0f, -200f));
        far.nextWaypoint = [far];
        (npc.states, npc.currentNode) = (Pedestrian_States.Waypoint, far);

        // And it turns to the way it goes, instead of stepping aside with its body square to the street.
        float closest = float.MaxValue, mostAskew = 0f;
        Vector3 was = npc.Transform.Position;
        game.Run(seconds: 7f, () =>
        {
            closest = MathF.Min(closest, (npc.Transform.Position - game.PlayerPosition).Flat().Length());
            // The step since the last callback gives the true direction of travel, which is then
            // compared with where the body faces.
            Vector3 went = (npc.Transform.Position - was).Flat();
            // Very short steps have no dependable direction and are skipped. The clamp below
            // matters because rounding can push the dot product of two unit vectors just past 1,
            // where Acos gives NaN.
            if (went.Length() > 0.01f)
                mostAskew = MathF.Max(mostAskew, MathF.Acos(Math.Clamp(Vector3.Dot(went.Normalized(), npc.Transform.Forward.Flat().Normalized()), -1f, 1f)));
            was = npc.Transform.Position;
        });

        // The two radii added together are the distance at which the bodies touch. The walker's
        // collider radius is multiplied by his scale, because the collider is sized before
        // scaling.
        float touching = game.Player._characterController.Radius + npc.Entity.Require<CapsuleCollider>().Radius * npc.Transform.LocalScale.X;
        Assert.InRange(closest, touching, float.MaxValue);
        // He has to end well past the player, otherwise one who simply stopped in front of him
        // would pass the distance check.
        Assert.InRange(npc.Transform.Position.Z, float.MinValue, -5f);
        Assert.InRange(mostAskew * Scalar.ToDegrees, 0f, 15f);
    }

    /// <summary>One who would cross between the player and the camera behind him goes round, not through the picture.</summary>
    [Fact]
    public void A_walker_keeps_out_from_between_the_camera_and_the_player()
    {
        game.PlacePlayer(Vector3.Zero);
        Transform lens = game.Runtime.Graphics.MainCamera!.Transform;
        Vector3 player = game.PlayerPosition.Flat(), camera = lens.Position.Flat();
        // The cross product with Up gives a level direction at right angles to the line from
        // player to camera, so the walker's straight path cuts through the middle of that line.
        Vector3 midway = (player + camera) / 2f, across = Vector3.Cross(Vector3.Up, camera - player).Normalized();
        Pedestrian_AI npc = AddWalker(midway + across * 10f, Quaternion.Facing(-across));
        Waypoint far = game.Spawn(new Waypoint(), midway - across * 200f);
        far.nextWaypoint = [far];
        (npc.states, npc.currentNode) = (Pedestrian_States.Waypoint, far);

        float closest = float.MaxValue;
        game.Run(seconds: 10f, () =>
        {
            // The camera is read again at each callback because it may move, whereas the player
            // stands where he was put.
            Vector3 at = npc.Transform.Position.Flat(), stretch = lens.Position.Flat() - player;
            // Finds the nearest point on the stretch from player (0) to camera (1). With the
            // camera 4 away and the walker level with a point 1 from the player, 4 / 16 gives
            // 0.25. Clamping keeps the point from running on past either end.
            float along = Math.Clamp(Vector3.Dot(at - player, stretch) / stretch.LengthSquared(), 0f, 1f);
            closest = MathF.Min(closest, Vector3.Distance(at, player + stretch * along));
        });

        Assert.InRange(closest, 0.9f, float.MaxValue);
        // He started 10 on the positive side of the line, so -5 shows that he got across and did
        // not just wait.
        Assert.InRange(Vector3.Dot(npc.Transform.Position - midway, across), float.MinValue, -5f);
    }

    [Fact]
    public void A_walker_steps_round_someone_lying_in_the_way_instead_of_over_them()
    {
        // Moves the player well out of the way, so that only the fallen body can make the walker
        // swerve.
        game.PlacePlayer(new Vector3(30f, 0f, 0f));
        Pedestrian_AI fallen = AddWalker(new Vector3(0.3f, 0f, 0f));
        // Keeps the killing from bringing police into the yard.
        game.Wanted.SetNeverWantedCheat(true);
        fallen.Damage(100);
        // Gives the body time to fall and settle before anyone has to walk round it.
        game.Run(seconds: 2f);

        Pedestrian_AI npc = AddWalker(new Vector3(0f, 0f, 10f), Quaternion.Yaw(180f));
        Waypoint far = game.Spawn(new Waypoint(), new Vector3(0f, 0f, -200f));
        far.nextWaypoint = [far];
        (npc.states, npc.currentNode) = (Pedestrian_States.Waypoint, far);

        float closest = float.MaxValue;
        // Measured to the nearest limb, because a sprawled body reaches well beyond its middle and
        // a stray leg could be trodden on.
        game.Run(seconds: 7f, () => closest = MathF.Min(closest, fallen.ragdollColliders.Min(limb => (limb.Transform.Position - npc.Transform.Position).Flat().Length())));

        Assert.InRange(closest, npc.Entity.Require<CapsuleCollider>().Radius * npc.Transform.LocalScale.X, float.MaxValue);
        Assert.InRange(npc.Transform.Position.Z, float.MinValue, -5f);
    }

    /// <summary>
    /// A crowd that runs at the player from one side ends round him with a body's width between any two, none standing in him,
    /// and still lands its punches: those held up behind wait their turn instead of pushing through.
    /// </summary>
    [Fact]
    public void A_crowd_that_turns_on_the_player_keeps_apart_and_still_lands_its_punches()
    {
        // Two rows of three: i % 3 gives X -0.3, 0 or 0.3, and i / 3 gives Z 8 or 8.7, so number 4
        // stands at (0, 8.7). They start packed together and have to spread out by themselves.
        Pedestrian_AI[] crowd = [.. Enumerable.Range(0, 6).Select(i => AddWalker(new Vector3(0.3f * (i % 3) - 0.3f, 0f, 8f + 0.7f * (i / 3))))];
        foreach (Pedestrian_AI npc in crowd)
            npc.states = Pedestrian_States.Attack;

        float closestToPlayer = float.MaxValue, closestPair = float.MaxValue;
        // These 3 s are not measured. They let the tight starting block run up and spread, as its
        // first gaps would spoil the minimum.
        game.Run(seconds: 3f);
        game.Run(seconds: 4f, () =>
        {
            foreach (Pedestrian_AI npc in crowd)
            {
                closestToPlayer = MathF.Min(closestToPlayer, (npc.Transform.Position - game.PlayerPosition).Flat().Length());
                foreach (Pedestrian_AI other in crowd)
                    if (other != npc)
                        closestPair = MathF.Min(closestPair, (npc.Transform.Position - other.Transform.Position).Flat().Length());
            }
        });

        // Girth is one body's radius after scaling. Two bodies that touch have centres 2 girths
        // apart, so the limit of 4 for a pair leaves one whole body width between them.
        float girth = crowd[0].Entity.Require<CapsuleCollider>().Radius * crowd[0].Transform.LocalScale.X;
        Assert.InRange(closestToPlayer, game.Player._characterController.Radius + girth, float.MaxValue);
        Assert.InRange(closestPair, 4f * girth, float.MaxValue);
        // Anything below 100 proves that a punch landed, so keeping apart must not leave the whole
        // crowd out of reach.
        Assert.InRange(game.Player.playerHealth, float.MinValue, 99f);
    }

    [Fact]
    public void A_pedestrian_killed_while_asleep_is_cleared_away()
    {
        game.Wanted.SetNeverWantedCheat(true);
        Pedestrian_AI npc = AddWalker(new Vector3(0f, 0f, 300f));
        game.Run(seconds: 0.2f);
        // Confirms that 300 away he has really been put to sleep. Otherwise the rest would only
        // test the death of someone awake.
        Assert.False(npc.Enabled);

        npc.Damage(100);
        // His own component is switched off, yet the body must still be removed in time.
        game.RunUntil(() => npc.IsGone, seconds: 36f);
        Assert.Empty(game.Traffic.npcList);
    }

    [Fact]
    public void A_pedestrian_who_is_run_over_dies_without_a_kill_flash()
    {
        Pedestrian_AI npc = AddWalker(new Vector3(0f, 0f, 50f));
        // The player drives straight ahead from beside his parking place, and the walker stands 50
        // down that line, which gives the car room to gather speed.
        game.Board(game.ParkBesidePlayer(Cars.Saloon).Root);

        game.SetKey(Key.W, down: true);
        game.RunUntil(() => npc.isDead, seconds: 6f);
        // The death still costs a star, but the flash belongs to kills made in other ways.
        Assert.Equal((1, false), (game.Wanted.stars, game.Wanted.deathFlash.isFlashing));
    }

    [Fact]
    public void A_stolen_car_still_drives_after_walking_away_and_back()
    {
        Vehicle_AI driver = AddCar(new Vector3(3.4f, 0f, -30f));
        CarControl car = driver.carControl;
        game.StepUpAndHijack(driver);
        game.Run(seconds: 1f);
        // The component that drove the car must be gone while the figure thrown out of it stays
        // active in the scene.
        Assert.True(driver.IsGone && driver.driverAnim!.Entity.ActiveInHierarchy);

        game.RunUntil(() => car.controlable, seconds: 4f);
        game.Alight();
        Vector3 left = car.Transform.Position;
        // Far enough from the car for anything that depends on the player's distance to act on it.
        // The next check then shows that it has not driven off or rolled away.
        game.WalkTo(() => left + Vector3.Left * 25f, within: 2f, seconds: 15f);
        Assert.InRange(Vector3.Distance(car.Transform.Position, left), 0f, 0.5f);

        game.WalkTo(() => car.Entity.Require<RidingCar>().doorPos.Position, within: 1.2f, seconds: 15f);
        game.Press(Key.F);
        game.RunUntil(() => car.controlable, seconds: 5f);
        game.Hold(Key.W, seconds: 3f);
        // The floor of 30 shows that the engine really answers again, and not merely that control
        // was handed over.
        Assert.InRange(car.currentSpeed, 30f, 150f);
    }

    [Fact]
    public void Traffic_stops_for_the_player_queues_without_shoving_and_drives_on()
    {
        // Both cars are in the lane that ends at the player, one 40 behind the other, so the
        // second has to stop for the first and not for him.
        Vehicle_AI first = AddCar(new Vector3(0f, 0f, -30f)), second = AddCar(new Vector3(0f, 0f, -70f));
        game.Run(seconds: 8f);
        Assert.InRange(first.GetPos().Z, -9f, -6f);
        // Positions are taken at the same point of each car, so the gap includes a car's length:
        // below 9 they would be nearly touching, above 17 the queue would be too loose.
        Assert.InRange(first.GetPos().Z - second.GetPos().Z, 9f, 17f);
        Assert.Equal(100, game.Player.playerHealth);

        game.WalkTo(() => Vector3.Left * 14f, within: 1f, seconds: 10f);
        // The second car is the one to watch, since the first stands ahead of it in the lane and
        // must have moved off as well.
        game.RunUntil(() => second.GetPos().Z > 20f, seconds: 8f);
    }

    [Fact]
    public void A_traffic_car_that_is_wrecked_from_afar_never_drives_again()
    {
        Vehicle_AI driver = AddCar(new Vector3(0f, 0f, 40f));
        game.Run(seconds: 0.5f);
        driver.vehicleExtended.Damage(1000);
        game.Run(seconds: 6f);
        Vector3 wreck = driver.GetPos();

        // Going up to the wreck and away again tries out whatever switches traffic on and off by
        // the player's distance, which could set a wreck driving again.
        game.WalkTo(() => wreck, within: 7f, seconds: 12f, run: true);
        game.WalkTo(() => Vector3.Zero, within: 20f, seconds: 12f, run: true);

        Assert.InRange(Vector3.Distance(driver.GetPos(), wreck), 0f, 1f);
        // A wreck must also leave the list of traffic cars, so that it no longer counts as part of
        // the traffic.
        Assert.Empty(game.Traffic.trafficCarsList);
    }

    [Fact]
    public void A_rammed_traffic_car_is_shunted_not_climbed_and_drives_on_only_once_it_has_come_to_rest()
    {
        Transform mine = game.ParkBesidePlayer(Cars.Saloon).Root.Transform;
        game.Board(mine.Entity);
        game.Hold(Key.W, seconds: 5f);
        // Placed 14 ahead and 1 to the side once the player's car is at speed, then slowed to 3,
        // so a collision from behind is certain and slightly off centre.
        Vehicle_AI other = AddCar(mine.Position + new Vector3(1f, 0f, 14f));
        (other.speed, float highest) = (3f, 0f);

        // A car climbing on the other would raise one above its neighbour. The largest difference
        // in height over the 2 s must stay within 0.6.
        game.Run(seconds: 2f, () => highest = MathF.Max(highest, MathF.Abs(other.GetPos().Y - mine.Position.Y)));
        Assert.InRange(highest, 0f, 0.6f);

        // The player backs off to clear the way, so after this only the shunted car's own motion
        // can hold it up.
        game.SetKey(Key.S, down: true);
        game.Run(seconds: 1.5f);
        // After 1.5 s it must still be in the state it entered when hit, and the wait below
        // requires it to leave that state unaided within 10 s.
        Assert.True(other.isDriveCarComponentState);
        game.RunUntil(() => !other.isDriveCarComponentState, seconds: 10f);
    }

    /// <summary>A parked car that stands a little way out into the lane, off the middle where traffic looks for the car ahead.</summary>
    [Theory]
    [InlineData(3.4f)]
    [InlineData(-3.4f)]
    public void Traffic_never_shoves_aside_a_parked_car_that_stands_out_into_its_lane(float aside)
    {
        game.PlacePlayer(new Vector3(-40f, 0f, 0f));
        Transform parked = game.Scene.Spawn(Catalogue.Build(Cars.Hatchback).Root.At(new Vector3(aside, 0f, 0f))).Transform;
        // Lets the parked car sink onto its wheels before its place is noted, or that small
        // movement would count as a shove.
        game.Run(seconds: 0.5f);
        Vector3 from = parked.Position;
        AddCar(new Vector3(0f, 0f, -30f));

        game.Run(seconds: 6f);
        Assert.InRange(Vector3.Distance(parked.Position, from), 0f, 0.2f);
    }

    [Fact]
    public void Traffic_lights_up_after_dark_and_not_before()
    {
        CarControl car = AddCar(new Vector3(0f, 0f, 30f)).carControl;
        // In the scale SetTime uses here, 3 counts as day and 10 as dark. Going back to 3 checks
        // that the lamps go out again, not only that they come on.
        foreach (var (hour, lit) in new[] { (3, false), (10, true), (3, false) })
        {
            game.Scene.Find<SkyCycle>()!.SetTime(hour, true);
            game.Run(seconds: 0.3f);
            Assert.All([.. car.headlightFlare, .. car.brakeFlare], lamp => Assert.Equal(lit, lamp.lens!.Enabled));
        }
    }

    [Fact]
    public void A_lift_goes_up_only_for_someone_who_stays_aboard()
    {
        var lift = game.Spawn(new Elevator { speed = 10f, targetPos = new Vector3(0f, 20f, 20f) }, new Vector3(0f, 0f, 20f));
        lift.elevator = lift.Transform;
        lift.Entity.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) });

        // The trigger reaches from Z 18 to 22, so a run to 26 passes right through it. Someone who
        // only crosses must not set the lift going.
        game.WalkTo(() => Vector3.Forward * 26f, within: 1f, seconds: 8f, run: true);
        game.Run(seconds: 4f);
        Assert.Equal(0f, lift.Transform.Position.Y);

        game.WalkTo(() => Vector3.Forward * 20f, within: 0.5f, seconds: 8f);
        // The comparison is exact, so the lift has to finish on its target height and not just
        // short of it or beyond.
        game.RunUntil(() => lift.Transform.Position.Y == 20f, seconds: 6f);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(0f)]
    public void A_lift_leaves_behind_a_rider_who_falls_and_carries_him_again_once_he_stands_on_it(float speed)
    {
        // A speed of 0 gives a lift that stays where it is, which makes it possible to test the
        // return to the deck after a fall.
        var lift = game.Spawn(new Elevator { speed = speed, targetPos = new Vector3(0f, 20f, 20f) }, new Vector3(0f, 0f, 20f));
        lift.elevator = lift.Transform;
        lift.Entity.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) });
        game.WalkTo(() => Vector3.Forward * 20f, within: 0.5f, seconds: 8f);
        // A rider is carried by becoming a child of the lift, so his parent tells whether he is
        // aboard.
        Assert.Same(lift.Transform, game.Player.Transform.Parent);

        game.Player.loseControl = true;
        game.Run(seconds: 4f);
        Assert.Null(game.Player.Transform.Parent);
        // Losing the parent is not enough: a lift at speed 4 could have raised him first, so his
        // height is checked as well.
        Assert.True(game.Player.Transform.Position.Y < 1f, $"The fallen player was lifted to {game.Player.Transform.Position}");

        // A lift that stood still has him on its deck when he gets up.
        game.RunUntil(() => game.Player.controlable, seconds: 10f);
        game.Run(seconds: 0.2f);
        // One comparison serves both rows. At speed 0 he must have the lift as parent again, and
        // at speed 4 he must not, as it has risen without him.
        Assert.Equal(speed == 0f, game.Player.Transform.Parent == lift.Transform);
    }

    /// <summary>
    /// The walker starts idle and stays so until a test gives him a state and a node. He is entered
    /// in npcList by hand, because he was spawned here and not by the traffic manager.
    /// </summary>
    Pedestrian_AI AddWalker(Vector3 position, Quaternion? rotation = null)
    {
        var npc = game.Scene.Spawn(Townsfolk.Pedestrian(Looks.Citizens[0], 0).At(position, rotation)).Require<Pedestrian_AI>();
        npc.states = Pedestrian_States.Idle;
        game.Traffic.npcList.Add(npc);
        return npc;
    }

    /// <param name="side">Which side of the body, or none for a step or two straight off its nose.</param>
    /// <param name="along">Along that side, as a share of the half length; off the nose, how far off it.</param>
    [Theory]
    [InlineData(1f, 0.75f)]
    [InlineData(-1f, 0.75f)]
    [InlineData(-1f, -0.8f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, 2f)]
    public void A_car_stopped_by_standing_in_its_way_is_taken_from_beside_a_wheel_or_off_its_nose(float side, float along)
    {
        Vehicle_AI driver = AddCar(new Vector3(0.5f, 0f, -40f), Cars.Pickup);
        // The player stands in the lane, so waiting for this state means waiting for the car to
        // halt in front of him.
        game.RunUntil(() => driver.isDriveCarComponentState, seconds: 15f);
        game.Run(seconds: 1f);

        // Where a player who has just stopped it stands: by a wheel of either side or before its nose, not at the driver's door.
        Bounds box = driver.ridingCar.bodyBox;
        // Works in the car's own space. With a box of X -1 to 1 and Z -2.5 to 2.5, side 1 and
        // along 0.75 give (1.8, 1.875), beside the front half. An along of -0.8 uses Min.Z * 0.8,
        // so Z -2 near the tail.
        Vector3 spot = side == 0f
            ? new Vector3(0f, 0f, box.Max.Z + along)
            : new Vector3(side > 0f ? box.Max.X + 0.8f : box.Min.X - 0.8f, 0f, along > 0f ? box.Max.Z * along : box.Min.Z * -along);
        game.WalkTo(() => driver.Transform.PointToWorld(spot), within: 0.4f, seconds: 10f);
        game.Run(seconds: 0.2f);
        // The offer to get in must be on screen before the key is pressed, so the player learns
        // that the car can be taken from this spot.
        Assert.True(game.Sees(Phrases.GetIn.English));

        game.Press(Key.F);
        game.RunUntil(() => driver.carControl.controlable, seconds: 5f);
        Assert.True(driver.IsGone);
    }

    /// <summary>
    /// The car drives towards growing Z in the lane given by its X. Node and manager are set right
    /// after spawning, before the test runs a frame, so that it has a route from the start.
    /// </summary>
    Vehicle_AI AddCar(Vector3 position, VehicleModel? model = null)
    {
        Waypoint far = game.Spawn(new Waypoint(), position with { Z = 500f });
        far.nextWaypoint = [far];

        Entity built = TrafficCars.Build(model ?? Cars.Saloon, () => Townsfolk.Driver(Looks.Citizens[0]));
        var car = game.Scene.Spawn(built.At(position)).Require<Vehicle_AI>();
        (car.currentNode, car.trafficSystemManager) = (far, game.Traffic);
        game.Traffic.trafficCarsList.Add(car);
        return car;
    }
}
