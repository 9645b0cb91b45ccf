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
        Assert.Contains(parked, vehicle => vehicle is RidingBike);
        Assert.Contains(parked, vehicle => vehicle is RidingCar);

        foreach (Boarding vehicle in parked)
        {
            foreach (Vector3 side in (Vector3[])[Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left])
            {
                string where = $"{vehicle.Entity.Name}, from {side}";
                Vector3 edge = vehicle.bodyBox.ClosestPoint(vehicle.bodyBox.Centre + side * 20f) with { Y = 0f };
                Vector3 outside = vehicle.Transform.PointToWorld(edge + side * (Boarding.BesideBody + 2f));
                game.PlacePlayer(outside, (-vehicle.Transform.DirectionToWorld(side)).Heading());
                Assert.False(game.Sees("Get in"), where);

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
                Assert.True(nearest > 0.2f, $"{where}: walked {nearest} into the body");
            }

            game.Press(Key.F);
            game.RunUntil(() => vehicle.HasPlayer, seconds: 0.5f);
            game.RunUntil(() => vehicle.canIntract, seconds: 8f);
            game.Run(0.5f);
            game.Press(Key.F);
            game.RunUntil(() => game.Player.controlable, seconds: 4f);
        }
    }

    static float BodyDistance(Boarding vehicle, Vector3 point)
    {
        Vector3 local = vehicle.Transform.PointToLocal(point) with { Y = vehicle.bodyBox.Centre.Y };
        return Vector3.Distance(local, vehicle.bodyBox.ClosestPoint(local));
    }
}
