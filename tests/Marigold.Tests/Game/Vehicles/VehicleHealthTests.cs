/*
 * Checks what damage does to a vehicle, from smoke through fire and explosion to the removal of
 * the wreck. Damage takes health away directly and VehicleOnFire stands for a blast, after which
 * the game is run on so that the timed stages can happen. Times are tested by looking shortly
 * before and shortly after the expected moment.
 */
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.Vehicles;

public sealed class VehicleHealthTests
{
    /// <summary>
    /// The rows sit on both sides of each limit: 25 shows nothing and 26 smokes, 50 still smokes
    /// and 51 burns.
    /// </summary>
    [Theory]
    [InlineData(25, false, false, false)]
    [InlineData(26, true, false, false)]
    [InlineData(50, true, false, false)]
    [InlineData(51, false, true, false)]
    [InlineData(100, false, false, true)]
    public void Damage_shows_smoke_then_fire_then_the_explosion(int damage, bool smokes, bool burns, bool explodes)
    {
        using var game = TestGame.InYard();
        VehicleExtended car = Spawn(game, Cars.Saloon);

        // As in traffic: switched off before it ever started.
        car.Enabled = false;
        car.Damage(damage);

        Assert.Equal((smokes, burns, explodes), (car.smokeGo.Active, car.fireGo.Active, car.explosionGo.Active));
        Assert.Equal(100 - damage, car.currentHealth);
        // A car that burns or explodes must have been switched on again, while one that merely
        // smokes stays off.
        Assert.Equal(burns || explodes, car.Enabled);
    }

    [Fact]
    public void Blasts_set_it_alight_but_only_the_fire_finishes_it_and_the_wreck_is_cleared_away()
    {
        using var game = TestGame.InYard();
        VehicleExtended car = Spawn(game, Cars.Saloon);
        for (int blast = 0; blast < 3; blast++)
            car.VehicleOnFire();
        // Three blasts leave 10 health, so blasts alone cannot destroy the car.
        Assert.Equal(10, car.currentHealth);

        // The two runs end at 4.8 and 5.2 seconds, so the fire has to finish the car about five
        // seconds after it starts.
        game.Run(4.8f);
        Assert.False(car.isDestroyed);
        game.Run(0.4f);
        // Copied so that the wheels can still be checked once the car itself is gone.
        Entity[] wheels = [.. car.destroyedWheels];
        Assert.Equal(4, wheels.Count(wheel => wheel.Parent is null && wheel.Get<RigidBody>() is not null));
        Assert.All(
            wheels.Append(car.carMeshRoot).SelectMany(part => part.GetAllBelow<MeshRenderer>()).SelectMany(part => part.SharedMaterials),
            material => Assert.Contains(material, new[] { car.destroyedMaterial, car.destroyedGlassMaterial }));

        // This ends some 34.2 seconds in and the next run at 35.7, which puts the removal about
        // thirty seconds after the explosion.
        game.Run(29f);
        Assert.False(car.IsGone);
        game.Run(1.5f);
        Assert.True(car.IsGone && wheels.All(wheel => wheel.IsGone));
        Assert.DoesNotContain(car, game.Traffic.vehicleInScene);
    }

    [Fact]
    public void A_wreck_in_view_stays_until_the_player_looks_away()
    {
        using var game = TestGame.InYard();
        game.PlacePlayer(Vector3.Zero);
        VehicleExtended car = Spawn(game, Cars.Saloon, new Vector3(0f, 0f, 14f));
        car.Damage(1000);

        // Longer than the thirty seconds or so after which an unseen wreck goes, so being in view
        // is what keeps it.
        game.Run(40f);
        Assert.False(car.IsGone);
        game.PlacePlayer(Vector3.Zero, 180f);
        game.Run(0.5f);
        Assert.True(car.IsGone && car.destroyedWheels.All(wheel => wheel.IsGone));
    }

    [Theory]
    [InlineData("Marenza")]
    [InlineData("Scarpen")]
    [InlineData("Auto-rickshaw")]
    [InlineData("Errando 125")]
    public void A_wreck_lets_its_rider_go_and_comes_to_rest(string name)
    {
        using var game = TestGame.InYard();
        VehicleRig rig = game.ParkBesidePlayer(Catalogue.Models.Single(model => model.Name == name));
        game.Board(rig.Root);
        PlayerControl player = game.Player;

        rig.Root.Require<VehicleExtended>().Damage(1000);
        game.Run(6f);

        Assert.False(player.isDrivingVehicle || player.Transform.IsWithin(rig.Root.Transform));
        Assert.InRange(rig.Root.Require<RigidBody>().Velocity.Length(), 0f, 0.5f);
        // The wreck may be thrown, but has to stay within 25 of the origin.
        Assert.InRange(rig.Root.Transform.Position.Length(), 0f, 25f);
    }

    static VehicleExtended Spawn(TestGame game, VehicleModel model, Vector3? at = null) =>
        game.Scene.Spawn(Catalogue.Template(model), at ?? new Vector3(80f, 0f, 0f)).Require<VehicleExtended>();
}
