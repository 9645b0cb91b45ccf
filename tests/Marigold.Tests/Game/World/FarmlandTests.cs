using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.World;

public sealed class FarmlandTests
{
    /// <summary>The hedges between the fields run on from one to the next, so without a gateway in them a car is walled in.</summary>
    [Fact]
    public void A_car_that_strays_into_the_fields_drives_out_through_a_gateway_in_the_hedge()
    {
        using var game = Chauffeur.OnClearRoads();
        Vector3 field = new(-379f, 0.6f, 497f), beyondHedge = new(-384f, 0.3f, 470f);
        Entity car = game.ParkBesidePlayer(Cars.Pickup, field, yaw: 180).Root;
        game.Board(car);
        var driver = new Chauffeur(game, car);
        game.RunUntil(() => car.Transform.Position.Z < beyondHedge.Z + 8, seconds: 15, () => driver.HeadFor(beyondHedge, speed: 20));
    }
}
