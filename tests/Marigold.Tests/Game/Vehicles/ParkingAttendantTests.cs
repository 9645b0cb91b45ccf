/*
 * Checks how a parking attendant fills a place near the player, empties it when he leaves, and
 * lets go of a vehicle once it has been moved away.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.Vehicles;

public sealed class ParkingAttendantTests
{
    static readonly Vector3 FarAway = new(0f, 0f, -400f);

    [Fact]
    public void A_place_is_filled_while_the_player_is_near_and_a_vehicle_that_was_taken_is_left_alone()
    {
        using var game = TestGame.InYard();
        Entity standIn = game.Scene.Spawn(new Entity("Stand-in").At(new Vector3(40f, 0f, 0f)));
        var place = new ParkingPlace(Catalogue.Template(Cars.Hatchback), standIn);
        game.Spawn(new ParkingAttendant { player = game.Player.Transform, places = [place] });
        // Moves the player, gives the attendant half a second to react and returns the occupant,
        // so each call is one step of the story and their order matters.
        Entity? After(Vector3 playerAt)
        {
            game.PlacePlayer(playerAt);
            game.Run(0.5f);
            return place.Occupant;
        }

        Entity untouched = After(Vector3.Zero)!;
        Assert.False(standIn.Active);
        Assert.Null(After(FarAway));
        Assert.True(untouched.IsGone && standIn.Active);

        Entity taken = After(Vector3.Zero)!;
        taken.Transform.Position += Vector3.Forward * 30f;
        // The player never left, so the emptied place must not be refilled in front of him.
        Assert.Null(After(Vector3.Zero));
        After(FarAway);
        Assert.False(taken.IsGone);

        // Brought back and left in the bay, it is not parked over.
        taken.Transform.Position = place.Position;
        Assert.Null(After(Vector3.Zero));
    }
}
