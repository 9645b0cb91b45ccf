/*
 * Walks a player up to vehicles in the full game world, and checks that the offer to get in
 * appears while he is still a little way off and that F then takes it up. One test goes round the
 * parked vehicles near the start, one stops a car in traffic, and one comes along the pavement to
 * a delivery scooter. Each builds its own world, and BodyDistance gives the gap to the vehicle's
 * body that their limits or messages use.
 */
namespace Marigold.Tests.Game;

public sealed class WalkingUpTests
{
    /// <summary>A metre: beyond the reach of an arm, but where a player who sees himself beside a vehicle stands.</summary>
    const float OfferedBy = 2f;

    [Fact]
    public void Every_vehicle_parked_near_the_start_is_offered_from_each_side_and_solid_to_walk_into_and_F_boards_it()
    {
        using var game = TestGame.InWorld();
        game.Run(0.5f);
        Vector3 start = game.PlayerPosition;
        List<Boarding> parked = game.Scene.FindAll<Boarding>()
            .Where(vehicle => vehicle.Enabled && Vector3.Distance(vehicle.Transform.Position, start) < 40f)
            .ToList();
        // Without a bike and a car in the list the loop below could pass having tried little or
        // nothing.
        Assert.Contains(parked, vehicle => vehicle is RidingBike);
        Assert.Contains(parked, vehicle => vehicle is RidingCar);

        foreach (Boarding vehicle in parked)
        {
            foreach (Vector3 side in (Vector3[])[Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left])
            {
                string where = $"{vehicle.Entity.Name}, from {side}";
                Vector3 edge = vehicle.bodyBox.ClosestPoint(vehicle.bodyBox.Centre + side * 20f) with { Y = 0f };
                // Starts beyond the reach of the offer, so that the walk in finds the distance at
                // which it first appears.
                Vector3 outside = vehicle.Transform.PointToWorld(edge + side * (Boarding.BesideBody + 2f));
                // Turns him to face the body, so that holding W walks him straight into it.
                game.PlacePlayer(outside, (-vehicle.Transform.DirectionToWorld(side)).Heading());
                Assert.False(game.Sees("Get in"), where);

                // NaN stands for not offered yet. Any comparison with NaN is false, so a vehicle
                // that never makes the offer fails the check below.
                float offeredAt = float.NaN, nearest = float.PositiveInfinity;
                for (int frame = 0; frame < 150; frame++)
                {
                    game.SetKey(Key.W, true);
                    game.RunFrame();
                    float away = BodyDistance(vehicle, game.PlayerPosition);
                    nearest = MathF.Min(nearest, away);
                    if (float.IsNaN(offeredAt) && game.Sees("Get in"))
                        offeredAt = away;
                }
                game.SetKey(Key.W, false);

                Assert.True(offeredAt >= OfferedBy, $"{where}: offered only {offeredAt} from the body");
                // BodyDistance is 0 anywhere inside the box, so a vehicle he could walk into would
                // bring this down to 0.
                Assert.True(nearest > 0.2f, $"{where}: walked {nearest} into the body");
            }

            game.Press(Key.F);
            game.RunUntil(() => vehicle.HasPlayer, seconds: 0.5f);
            // F is heeded for getting out only once boarding is complete, so the test waits for
            // that before pressing it again.
            game.RunUntil(() => vehicle.canIntract, seconds: 8f);
            game.Run(0.5f);
            game.Press(Key.F);
            // He must be on foot again before he is placed beside the next vehicle.
            game.RunUntil(() => game.Player.controlable, seconds: 4f);
        }
    }

    [Fact]
    public void A_traffic_car_that_stops_for_the_player_is_offered_off_its_nose_and_beside_its_wheel_with_his_back_to_it()
    {
        using var game = TestGame.InWorld();
        game.Run(0.5f);
        // The next node has to be 20 to 40 m off, far enough for the car to see him and pull up,
        // and near enough for it to arrive in time.
        Vehicle_AI car = game.Traffic.trafficCarsList
            .Where(driver => driver.nextNode is { } node && Vector3.Distance(node.position, driver.GetPos()) is > 20f and < 40f)
            .MinBy(driver => Vector3.Distance(driver.GetPos(), game.PlayerPosition))!;
        // Stands him on the very point the car is making for, facing it, so that it has to stop
        // for him.
        game.PlacePlayer(car.nextNode!.position, (car.GetPos() - car.nextNode.position).Heading());
        game.RunUntil(() => car.isDriveCarComponentState && car.carControl.currentSpeed < 0.5f, seconds: 20f);
        game.Run(1f);

        Boarding seat = car.ridingCar;
        Bounds box = seat.bodyBox;
        // One spot is 2 m ahead of the middle of the nose, the other 2 m off the right side and
        // 0.6 of the way from the car's origin to its front.
        foreach (Vector3 spot in (Vector3[])[new(0f, 0f, box.Max.Z + OfferedBy), new(box.Max.X + OfferedBy, 0f, box.Max.Z * 0.6f)])
        {
            game.WalkTo(() => seat.Transform.PointToWorld(spot), within: 0.3f, seconds: 10f);
            // Aims at a point 10 m further out from the car, which turns his back to it. The offer
            // may not depend on his facing the vehicle.
            game.TurnTo(() => game.PlayerPosition + seat.Transform.DirectionToWorld(spot - box.Centre with { Y = 0f }) * 10f);
            game.Run(0.2f);
            Assert.True(game.Sees("Get in"), $"{car.Entity.Name}: nothing offered {BodyDistance(seat, game.PlayerPosition)} off the body");
        }

        game.Press(Key.F);
        game.RunUntil(() => car.carControl.controlable, seconds: 5f);
    }

    [Fact]
    public void The_delivery_scooter_at_the_kerb_is_offered_to_a_player_on_the_pavement_beside_it_facing_along_the_road()
    {
        using var game = TestGame.InWorld();
        DeliveryQuest job = game.Job("Pizza");
        game.TakeJob(job);
        Boarding scooter = game.VehicleOf(job).Require<Boarding>();

        // Where a rider who has walked up the pavement stops: level with the saddle, the scooter at his side.
        Vector3 side = scooter.bodyBox.Max with { Y = 0f, Z = scooter.bodyBox.Centre.Z };
        // The middle of the scooter's right side at ground level, moved out by the offer distance.
        Vector3 kerb = scooter.Transform.PointToWorld(side + Vector3.Right * OfferedBy);
        Vector3 along = scooter.Transform.Forward;
        // Starts 8 m back and walks along the road, so he arrives with the scooter at his side and
        // not in front of him.
        game.PlacePlayer(kerb - along * 8f, along.Heading());
        game.WalkTo(() => kerb, within: 0.3f, seconds: 8f);
        game.Run(0.2f);
        Assert.True(game.Sees("Get in"), $"nothing offered {BodyDistance(scooter, game.PlayerPosition)} off the scooter");

        game.Press(Key.F);
        game.RunUntil(() => scooter.HasPlayer, seconds: 1f);
    }

    static float BodyDistance(Boarding vehicle, Vector3 point)
    {
        // Takes the height of the box's centre, so only the distance along the ground counts.
        // Inside the box the closest point is the point itself, which gives 0.
        Vector3 local = vehicle.Transform.PointToLocal(point) with { Y = vehicle.bodyBox.Centre.Y };
        return Vector3.Distance(local, vehicle.bodyBox.ClosestPoint(local));
    }
}
