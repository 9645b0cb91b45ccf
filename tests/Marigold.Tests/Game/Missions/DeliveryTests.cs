/*
 * Plays delivery jobs from offer to end and checks what each stage leaves behind: customers,
 * vehicle, map marks, banners and stored level. Most tests run in a bare yard to which AddTwoJobs
 * adds a pizza and a flower job, while the last two walk through the givers of the built world. A
 * round is started with TakeJob and ends by serving everyone through Finish, by a customer's
 * death, or by a direct call to DeliveryFailed. The customer list belongs to the running job, so
 * tests that need the customers afterwards copy it first.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.Missions;

namespace Marigold.Tests.Game.Missions;

public sealed class DeliveryTests
{
    [Fact]
    public void A_finished_round_raises_its_own_level_for_good_and_leaves_one_vehicle()
    {
        using var game = TestGame.InYard(AddTwoJobs);
        DeliveryQuest job = game.Job("Pizza");
        game.TakeJob(job);
        // Copied while the round is fresh, because the same customers are checked again after the
        // round has ended.
        Transform[] customers = [.. job.spawnNpcList];
        Assert.InRange(customers.Length, 4, 11);
        // R is the key that hands over a delivery. Pressed right after the job is taken, it must
        // leave the count at 0.
        game.Press(Key.R);
        Assert.True(game.Sees($"0/{customers.Length} Deliveries completed."));

        Finish(game, job);
        Assert.True(game.Sees("MISSION COMPLETE") && game.Sees("All Pizza Delivered"));
        game.Run(10f);
        Assert.All(customers, customer => Assert.True(customer.IsGone));
        game.TakeJob(job);
        // Taking the job a second time must not leave a second vehicle beside the first.
        Assert.Single(game.Scene.FindAll<VehicleExtended>());

        game.Restart();
        // After the restart the finished job stands at level 2 and the untouched one at 1, so
        // levels are stored per job.
        Assert.Equal((2, 1), (game.Job("Pizza").GetPreviousLevel(), game.Job("Flowers").GetPreviousLevel()));
    }

    [Fact]
    public void A_dead_customer_fails_the_round_and_sends_the_others_home()
    {
        using var game = TestGame.InYard(AddTwoJobs);
        DeliveryQuest job = game.Job("Pizza");
        game.TakeJob(job);
        Transform[] customers = [.. job.spawnNpcList];
        game.Run(5f);
        Kill(customers[1]);
        game.Run(0.5f);

        Assert.True(game.Sees("MISSION FAILED") && game.Sees("Customer Died") && !game.Sees("Deliveries completed"));
        // Half a second after the death exactly one customer may remain, the dead one, and its map
        // mark must already be off. The body itself is checked ten seconds later.
        Assert.Null(Assert.Single(customers, customer => !customer.IsGone).Entity.Get<MakeMapObject>());
        // The level does not rise on a failure, and the giver's light is visible again.
        Assert.True(job.GetPreviousLevel() == 1 && job.thisRenderer.Enabled);
        game.Run(10f);
        Assert.True(customers[1].IsGone);
    }

    [Fact]
    public void An_offer_goes_with_the_player_and_none_is_made_while_a_job_runs()
    {
        using var game = TestGame.InYard(AddTwoJobs);
        DeliveryQuest flowers = game.Job("Flowers");
        game.StandBefore(flowers);
        game.WalkInto(flowers);
        Assert.True(game.Sees(flowers.JobDescStr));
        // Walking on for two seconds takes the player out of the light, and the offer must vanish
        // without being answered.
        game.Hold(Key.W, 2f);
        Assert.False(game.Sees(flowers.JobDescStr));

        game.TakeJob(game.Job("Pizza"));
        game.StandBefore(flowers);
        game.WalkInto(flowers);
        // Enter would accept an offer if one stood, so the flower job must neither start nor show
        // its light or text.
        game.Press(Key.Enter);
        Assert.False(flowers.isDelivering || flowers.thisRenderer.Enabled || game.Sees(flowers.JobDescStr));
    }

    [Fact]
    public void The_offer_is_made_to_a_player_on_the_ring_of_light_from_any_side_and_not_from_a_step_outside()
    {
        using var game = TestGame.InYard(AddTwoJobs);
        DeliveryQuest job = game.Job("Pizza");
        Vector3 centre = job.Transform.Position;
        // Eight headings, 45 degrees apart from 0 to 315, cover the ring all round.
        foreach (float heading in Enumerable.Range(0, 8).Select(step => step * 45f))
        {
            Vector3 outward = Quaternion.Yaw(heading) * Vector3.Forward;
            foreach (var (distance, offered) in new[] { (JobMarker.Radius, true), (JobMarker.Radius + 2f, false) })
            {
                // The player is first set 12 units out, so that every case enters from outside and
                // no offer from the one before is still standing.
                game.PlacePlayer(centre + outward * 12f);
                // Adding 180 degrees turns the player from the outward direction to face the
                // centre.
                game.PlacePlayer(centre + outward * distance, heading + 180f);
                game.Run(0.3f);
                Assert.True(game.Sees(job.JobDescStr) == offered, $"{distance} away at {heading} degrees");
            }
        }
    }

    [Theory]
    [InlineData("Pizza")]
    [InlineData("Flowers")]
    public void Killing_a_customer_of_a_finished_round_does_not_touch_the_next(string nextItem)
    {
        using var game = TestGame.InYard(AddTwoJobs);
        // With "Pizza" as the next item both variables hold the same job, which covers a second
        // round of the same giver as well as a switch to another.
        DeliveryQuest job = game.Job("Pizza"), next = game.Job(nextItem);
        game.TakeJob(job);
        Transform last = Finish(game, job);
        game.TakeJob(next);
        Kill(last);
        game.Run(0.5f);

        Assert.True(next.isDelivering);
        // The finished job's trigger must be off too, since no giver makes offers while a round is
        // running.
        Assert.False(game.Sees("MISSION FAILED") || job.thisTrigger.Enabled);
    }

    [Fact]
    public void The_job_vehicle_is_marked_over_its_roof_and_on_the_maps_while_the_round_runs_and_no_one_rides_it()
    {
        using var game = TestGame.InYard(AddTwoJobs);
        DeliveryQuest job = game.Job("Pizza");
        game.TakeJob(job);
        Entity vehicle = game.VehicleOf(job);
        // Inactive entities are searched as well, so the arrow is found whether it is showing or
        // hidden at that moment.
        Entity marker = vehicle.FindBelow("Arrow", includeInactive: true)!;
        game.Run(0.2f);
        Assert.True(marker.Active && vehicle.Get<MakeMapObject>() is not null, "unmarked at the kerb");
        // The roof is the top corner of the vehicle's body box, turned into world space; the arrow
        // must hang above it.
        Assert.True(marker.Transform.Position.Y > vehicle.Transform.PointToWorld(vehicle.Require<Boarding>().bodyBox.Max).Y);

        // Stands the player two units to the vehicle's left; a quarter turn from its heading then
        // faces its side.
        game.PlacePlayer(vehicle.Transform.PointToWorld(Vector3.Left * 2f), vehicle.Transform.Forward.Heading() + 90f);
        game.Board(vehicle);
        Assert.False(marker.Active, "marked under its rider");
        game.Alight();
        game.Run(0.2f);
        Assert.True(marker.Active, "unmarked once left");

        // The round is ended by calling the job directly, with its first customer named as the one
        // concerned.
        job.DeliveryFailed("Called off", job.spawnNpcList[0]);
        game.Run(0.2f);
        Assert.True(marker.IsGone && vehicle.Get<MakeMapObject>() is null, "still marked after the round");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_job_vehicle_lost_in_the_water_or_burnt_out_loses_its_marks_and_is_replaced_when_the_job_is_taken_again(bool sunk)
    {
        using var game = TestGame.InYard(AddTwoJobs);
        DeliveryQuest job = game.Job("Pizza");
        game.TakeJob(job);
        Entity first = game.VehicleOf(job);
        // Sinking moves the vehicle 30 units below its bay and 40 along; the other case burns it
        // out with far more damage than it can take.
        if (sunk)
            first.Transform.Position = job.deliveryVehicleSpawnPos!.Position + new Vector3(0f, -30f, 40f);
        else
            first.Require<VehicleExtended>().Damage(100_000);
        game.Run(1f);
        Assert.True(first.FindBelow("Arrow", includeInactive: true) is null && first.Get<MakeMapObject>() is null, "still marked when lost");
        job.DeliveryFailed("Called off", job.spawnNpcList[0]);
        game.Run(5f);

        game.TakeJob(job);
        Entity second = game.VehicleOf(job);
        Assert.NotSame(first, second);
        Assert.InRange(Vector3.Distance(second.Transform.Position, job.deliveryVehicleSpawnPos!.Position), 0f, 1f);
        // The sunk vehicle must be gone by now, while the burnt one still exists as a wreck,
        // though the job no longer uses it.
        Assert.Equal(sunk, first.IsGone);
    }

    [Fact]
    public void Each_job_has_a_district_of_its_own_and_its_vehicle_and_customers_stay_where_they_are_put()
    {
        using var game = TestGame.InWorld();
        DeliveryQuest[] jobs = [.. game.Scene.Find<GlobalGameManager>()!.deliveryQuestsList];
        // Four distinct districts must come out; two givers sharing one would lower the count.
        Assert.Equal(4, jobs.Select(job => Zoning.DistrictAt(job.Transform.Position.XZ())).Distinct().Count());

        foreach (DeliveryQuest job in jobs)
        {
            Vector3 bay = job.deliveryVehicleSpawnPos!.Position;
            // Reads this job's bay, and serves before the job is taken, when the bay must be
            // empty, and after, when a vehicle must be there.
            bool InTheBay(VehicleExtended vehicle) => Vector3.Distance(vehicle.Transform.Position, bay) < 1f;
            Assert.DoesNotContain(game.Scene.FindAll<VehicleExtended>(), InTheBay);

            // The offer says that the vehicle is brought to the kerb by the light.
            Vector3 ahead = bay - job.Transform.Position;
            // The dot product measures how far the bay lies in front of the giver: more than 5
            // units ahead, yet within 15 in all directions on the ground.
            Assert.True(Vector3.Dot(ahead, job.Transform.Forward) > 5f && ahead.Flat().Length() < 15f, $"{job.itemName}: {ahead}");
            game.TakeJob(job);
            // Positions are copied as values before the wait, then paired by index with the same
            // customers, none of whom may have drifted more than 2 units.
            Vector3[] places = [.. job.spawnNpcList.Select(customer => customer.Position)];
            game.Run(4f);
            Assert.All(places.Zip(job.spawnNpcList), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0f, 2f));
            Assert.Contains(game.Scene.FindAll<VehicleExtended>(), InTheBay);
            // Ends this round so that the next giver can hand out its own.
            job.DeliveryFailed("Called off", job.spawnNpcList[0]);
        }
    }

    [Fact]
    public void Every_giver_stands_in_the_clear_on_a_floor_under_its_map_icon_and_offers_its_job_to_whoever_walks_up()
    {
        using var game = TestGame.InWorld(stored: preferences => preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0));
        game.Run(0.2f);
        List<MapObject> icons = game.Scene.Find<MiniMapController>()!.mapObjects;
        Quest[] givers = [.. game.Scene.FindAll<Quest>()];
        // Without this an empty scene would pass, as the loop would check nothing.
        Assert.NotEmpty(givers);

        foreach (Quest giver in givers)
        {
            BoxCollider trigger = giver.thisTrigger;
            Vector3 centre = trigger.Transform.PointToWorld(trigger.Center), foot = giver.Transform.Position;
            // The ray starts 0.6 above the giver's foot and is 1.2 long, so it reaches 0.6 below;
            // the floor it meets must lie within 0.2 of the foot.
            Assert.True(
                game.Runtime.Physics.Raycast(foot + Vector3.Up * 0.6f, Vector3.Down, 1.2f, out RayHit floor)
                && MathF.Abs(floor.Point.Y - foot.Y) < 0.2f, $"{giver.Entity.Name} has no floor under it");

            // Above the kerb's height, so that the road beside it does not count, and up to the top of the light.
            Vector3 light = trigger.Size - Vector3.Up * 0.8f;
            // Taking 0.8 off the height and raising the centre by half of that lifts the bottom by
            // 0.8 and leaves the top where it was.
            Assert.False(
                game.Runtime.Physics.AnyInBox(centre + Vector3.Up * 0.4f, light, giver.Transform.Rotation, _ => true, Solids),
                $"{giver.Entity.Name}: something stands in the light");
            // The icon must belong to this giver and also lie over its light, within 2 units on
            // the ground.
            Assert.Contains(icons, icon => icon.owner.Entity == giver.Entity && Vector2.Distance(icon.goTransform.Position.XZ(), centre.XZ()) < 2f);

            // From along the pavement, where a player who followed the map would be walking.
            Vector3 start = CityPlan.Instance.Pavements.Nodes.Select(node => node.Position)
                .Where(point => Vector3.Distance(point, foot) is > 14f and < 40f)
                .MinBy(point => MathF.Abs(Vector3.Distance(point, foot) - 20f));
            // The start is the pavement node between 14 and 40 units away whose distance is
            // nearest to 20. Of nodes at 15, 23 and 41, the last is out of range and 23 wins,
            // being 3 off instead of 5.
            game.PlacePlayer(start, (foot - start).Heading());
            game.FindWayTo(() => foot, () => game.Sees(giver.JobDescStr), seconds: 20f);
            Assert.True(game.Sees(giver.JobDescStr), $"{giver.Entity.Name} made no offer, {Vector3.Distance(game.PlayerPosition, foot)} away");
        }
    }

    static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Props);

    /// <summary>Serves everyone, and gives the last of them.</summary>
    static Transform Finish(TestGame game, DeliveryQuest job)
    {
        Transform served;
        // Needs a running round with at least one customer. The game serves whoever is nearest,
        // not necessarily the first in the list, so the customer is read through the job's own
        // index, and before R is pressed, while that index still fits the list. The customer must
        // then hold the item.
        do
        {
            game.CallOn(job.spawnNpcList[0]);
            served = job.spawnNpcList[job.nearestNpcIndex];
            game.Press(Key.R);
            Assert.NotNull(served.Entity.FindBelow(job.itemName));
        }
        while (job.isDelivering);

        // Gives the game half a second to end the round and show its banner before callers look.
        game.Run(0.5f);
        return served;
    }

    /// <summary>
    /// Callers rely on 100 being enough to kill a customer outright.
    /// </summary>
    static void Kill(Transform customer) => customer.Entity.Require<Pedestrian_AI>().Damage(100);

    /// <summary>
    /// Builds what a yard lacks for deliveries: one straight path of two linked waypoints, 800
    /// units long, as the place where people can appear, and two jobs. Their bays are 40 units
    /// apart on the x axis, which keeps the two givers from overlapping.
    /// </summary>
    static void AddTwoJobs(WorldBuild world)
    {
        Waypoint At(float z) => world.Scene.Add("Waypoint").At(new Vector3(-80f, 0f, z)).Add(new Waypoint());
        Waypoint start = At(-400f);
        start.nextWaypoint = [At(400f)];
        world.Traffic.npcSpawnAllPoints = [start];
        DeliveryJobs.Add(world, DeliveryJobs.All[0], new Spot("Bay", new Vector3(20f, 0f, 0f), 0f));
        DeliveryJobs.Add(world, DeliveryJobs.All[1], new Spot("Bay", new Vector3(60f, 0f, 0f), 0f));
    }
}
