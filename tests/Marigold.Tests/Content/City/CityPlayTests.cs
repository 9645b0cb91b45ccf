/*
 * Plays through the city with the player's own movement: each test places him at a spot, facing
 * the way it faces, then walks him or waits for a condition within a limit of seconds. The town
 * comes from InEmptyTown, which stores zero traffic densities before the world opens, so no walker
 * or car can block a path or spoil the timing.
 */
using Marigold.Content.City;

namespace Marigold.Tests.Content.City;

public sealed class CityPlayTests
{
    [Fact]
    public void The_player_walks_into_the_home_the_bank_and_the_police_station()
    {
        using var game = InEmptyTown();
        foreach (Spot door in new[] { Places.Home, Places.Bank, Places.PoliceStation })
        {
            // He starts 6 short of the door and must get within 2 of a point 16 beyond it, so a
            // blocked doorway fails.
            game.PlacePlayer(door.Offset(0, 0, -6), door.Yaw);
            game.WalkTo(() => door.Offset(0, 0, 16), within: 2, seconds: 10);
        }
    }

    [Fact]
    public void The_lift_carries_the_player_to_the_roof_and_back_and_the_steps_lead_to_the_ledge()
    {
        using var game = InEmptyTown();
        Elevator lift = game.Scene.Find<Elevator>()!;
        game.PlacePlayer(Places.LiftFoot.Offset(0, 0, -8), Places.LiftFoot.Yaw);

        // Long enough for a lift that set off by itself to be gone.
        game.Run(seconds: 3);

        game.WalkTo(() => Places.LiftFoot.Position, within: 1, seconds: 5);
        game.RunUntil(() => game.PlayerPosition.Y > Places.LiftRoof.Position.Y - 0.1f, seconds: 14);
        game.WalkTo(() => Places.LiftRoof.Position, within: 2, seconds: 8);
        Assert.Equal(Places.LiftRoof.Position.Y, game.PlayerPosition.Y, tolerance: 0.5f);

        // Gone down empty, it comes back up for the player who walks to its landing, and takes him down.
        game.RunUntil(() => lift.Transform.Position == lift.defaultPos, seconds: 16);
        // He stops up to 6 short because the lift is still below, and steps on only once it stands
        // exactly at targetPos.
        game.WalkTo(() => lift.targetPos, within: 6, seconds: 8);
        game.RunUntil(() => lift.Transform.Position == lift.targetPos, seconds: 16);
        game.WalkTo(() => lift.targetPos, within: 1, seconds: 5);
        game.RunUntil(() => game.PlayerPosition.Y < lift.defaultPos.Y + 1f, seconds: 16);

        game.PlacePlayer(Places.Steps.Position, Places.Steps.Yaw);
        game.WalkTo(() => Places.Ledge.Position, within: 2, seconds: 30);
        Assert.Equal(Places.Ledge.Position.Y, game.PlayerPosition.Y, tolerance: 0.5f);
    }

    [Fact]
    public void Wet_concrete_floors_the_player()
    {
        using var game = InEmptyTown();
        game.PlacePlayer(Places.WetConcrete.Offset(0, 0, -10), Places.WetConcrete.Yaw);

        game.SetKey(Key.W, down: true);
        // Losing control is the sign that he fell; the walk to the concrete is 10 long.
        game.RunUntil(() => !game.Player.controlable, seconds: 4);
    }

    static TestGame InEmptyTown() => TestGame.InWorld(stored: preferences =>
    {
        preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0);
        preferences.SetInt(PreferenceKeys.TrafficVehicleDensity, 0);
    });
}
