/*
 * Puts the player into deep water by falling, running and driving, and checks that each time he is
 * returned to land with control restored. One game serves all the cases in turn, so each must
 * leave the player fit for the next. The shared helper waits for the sinking, then for the rescue,
 * and then inspects the result.
 */
using Marigold.Content.City;
using Marigold.Content.Vehicles;
using Marigold.Tests.Game.Player;

namespace Marigold.Tests.Game.World;

public sealed class DeepWaterTests
{
    [Fact]
    public void Whoever_falls_wades_or_drives_into_deep_water_is_soon_back_on_land_nearby()
    {
        using var game = Chauffeur.OnClearRoads();
        Block canal = CityPlan.Instance.Blocks.First(block => block.Use == BlockUse.Canal);
        foreach (Vector2 water in new[] { (canal.Min + canal.Max) / 2f, Places.Jetty.Offset(10f, 0f, 140f).XZ(), new Vector2(75f, -835f) })
        {
            game.PlacePlayer(water.AtHeight(30f));
            ComesAshore(game, within: 200f);
        }

        // He faces along the beach's own heading and runs with both keys held until the helper
        // releases them.
        game.PlacePlayer(Places.Beach.Position, Places.Beach.Position.Heading());
        game.SetKey(Key.W, down: true);
        game.SetKey(Key.Shift, down: true);
        ComesAshore(game, within: 150f);
        Assert.Equal(PlayerControl.FullHealth, game.Player.playerHealth);

        game.Board(game.ParkBesidePlayer(Cars.Hatchback, Places.Jetty.Offset(20f, 0f, -20f), Places.Jetty.Yaw).Root);
        game.SetKey(Key.W, down: true);
        ComesAshore(game, within: 100f);
    }

    static void ComesAshore(TestGame game, float within)
    {
        // Both conditions are needed: being below sea level alone does not show that the water has
        // taken control from the player.
        game.RunUntil(() => game.Player.hips.Position.Y < Measures.SeaLevel && game.Player.loseControl, seconds: 40f);
        Vector3 sank = game.Player.hips.Position;
        // Keys still held down would carry him straight back into the water.
        game.SetKey(Key.W, down: false);
        game.SetKey(Key.Shift, down: false);
        game.RunUntil(game.InControl, seconds: 3f);
        // Control must last for two seconds, which rules out a landing place from which he falls
        // in again.
        game.Run(2f, () => Assert.True(game.InControl()));

        Assert.InRange(game.Player.hips.Position.Y, Measures.SeaLevel + 2f, 3f);
        Assert.InRange(Vector3.Distance(sank, game.PlayerPosition), 0f, within);
        Assert.True(game.Player is { isDrivingVehicle: false, smoothFollowClip.Enabled: true });
        // The veil must have cleared completely, or the player would be left looking through it.
        Assert.Equal(0f, game.Scene.Find<DeepWater>()!.veil.Alpha);
    }
}
