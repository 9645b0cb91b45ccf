/*
 * Sets off bombs, barrels and wrecked cars in a yard scene and reads the harm from whatever stood
 * near. Every test builds its own game, places its targets, triggers one explosion and then checks
 * at once or after running the clock. Dummies list their hits, while the player, van and cars are
 * judged by their remaining health.
 */
using Marigold.Content.Vehicles;
using Marigold.Content.Weapons;

namespace Marigold.Tests.Game.Weapons;

public class BlastTests
{
    [Fact]
    public void A_charge_falls_off_with_distance_and_spares_nobody()
    {
        using var game = TestGame.InYard();
        // The far dummy's centre is 5.5 from the bomb, outside the radius of 5, but its box is 1.4
        // deep, so its near face is only 4.8 away. It is therefore hit, for 0.
        Dummy near = Dummy.At(game, new Vector3(0f, 0f, 2.5f)), atEdge = Dummy.At(game, new Vector3(0f, 0f, 8f));
        var bomb = game.Scene.Spawn(Ammunition.StickyBomb, near.Transform.Position).Require<StickyBombWeapon>();
        (bomb.explosionRadius, bomb.explosionDamage) = (5f, 50);

        bomb.StartDetonation();

        Assert.Equal([(50, bomb.Transform)], near.Hits);
        Assert.Equal([(0, bomb.Transform)], atEdge.Hits);
        Assert.InRange(game.Player.playerHealth, 75, 76);
    }

    [Fact]
    public void A_barrel_sets_off_its_neighbours_and_hurts_and_throws_what_is_near()
    {
        using var game = TestGame.InYard();
        Entity first = game.Scene.Spawn(Hazards.Barrel, new Vector3(0f, 1f, 10f));
        Entity second = game.Scene.Spawn(Hazards.Barrel, new Vector3(0f, 1f, 21f));
        Entity tank = game.Scene.Spawn(Hazards.GasTank, new Vector3(0f, 1.3f, 31f));
        Entity spared = game.Scene.Spawn(Hazards.Barrel, new Vector3(30f, 1f, 10f));
        var van = game.Scene.Spawn(Catalogue.Template(Cars.Van), new Vector3(-7f, 0f, 6f)).Require<VehicleExtended>();
        game.Run(1f);
        // Raised after the van has settled, so that it survives and its loss reads as a plain 100.
        van.currentHealth = van.maxHealth = 1000;

        first.Require<ExplosiveBarrelScript>().Damage(1, null);
        game.RunUntil(() => first.IsGone, seconds: 0.3f);
        game.Run(0.04f);
        // The van stands on the negative X side of the barrel, so being thrown clear means a
        // negative X speed.
        Assert.True(van.rb!.Velocity.X < -1f);
        // The tank is 21 from the first barrel but 10 from the second, which passes the explosion
        // on.
        game.RunUntil(() => second.IsGone && tank.IsGone, seconds: 0.5f);

        Assert.Equal((50, 900, false), (game.Player.playerHealth, van.currentHealth, spared.IsGone));
    }

    [Fact]
    public void A_wreck_sets_the_next_car_alight_and_scorches_the_player_once()
    {
        using var game = TestGame.InYard();
        VehicleExtended Park(float x) => game.Scene.Spawn(Catalogue.Template(Cars.Saloon), new Vector3(x, 0f, 0f)).Require<VehicleExtended>();
        VehicleExtended doomed = Park(6f), next = Park(12f);
        game.Run(1f);

        doomed.Damage(doomed.maxHealth);
        game.Run(1f);

        // The loss is cut to a whole number before it is subtracted: a maximum of 101 would lose
        // 45, not 45.45.
        Assert.Equal(next.maxHealth - (int)(next.maxHealth * 0.45f), next.currentHealth);
        Assert.Equal(50, game.Player.playerHealth);
        Assert.Null(game.Scene.Find<BlastDamage>());
    }
}
