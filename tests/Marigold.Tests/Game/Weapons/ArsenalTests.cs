/*
 * Fires the weapons of the wheel in a simulated yard and checks the harm done, the police's
 * response and what is left lying about. Most tests choose a weapon, aim and hold the trigger,
 * which Fire does in one call, and then run the game on so that projectiles can land and fuses
 * burn down. A Dummy downrange records the hits it takes, while other tests use a real pedestrian,
 * a vehicle or a wall. Each test creates its own game.
 */
using Marigold.Content.Population;
using Marigold.Content.Vehicles;
using Marigold.Content.Weapons;

namespace Marigold.Tests.Game.Weapons;

public class ArsenalTests
{
    static readonly Vector3 Downrange = new(0f, 0f, 17f);

    /// <summary>
    /// A trigger of 0 is a tap. The Minigun's rows show that it needs time before it fires: one
    /// second does no harm, two do 125 to 160. The sticky bomb expects 0 because nothing sets it
    /// off here.
    /// </summary>
    [Theory]
    [InlineData("Pistol", 0f, 10, 10)]
    [InlineData("Submachine gun", 1f, 55, 65)]
    [InlineData("Rifle", 1f, 70, 80)]
    [InlineData("Shotgun", 1f, 60, 60)]
    [InlineData("Scoped rifle", 1f, 60, 60)]
    [InlineData("Crossbow", 0f, 40, 40)]
    [InlineData("Minigun", 1f, 0, 0)]
    [InlineData("Minigun", 2f, 125, 160)]
    [InlineData("Flame thrower", 1f, 59, 62, true)]
    [InlineData("Rocket launcher", 0f, 1000, 1000)]
    [InlineData("Firework launcher", 0f, 60, 60)]
    [InlineData("Homing launcher", 1.5f, 1000, 1000)]
    [InlineData("Grenade launcher", 0f, 80, 140)]
    [InlineData("Bomblet sprayer", 0.5f, 30, 150)]
    [InlineData("Grenade", 0f, 80, 170)]
    [InlineData("Fire bottle", 0f, 40, 60, true)]
    [InlineData("Mine", 0f, 150, 240)]
    [InlineData("Sticky bomb", 0f, 0, 0)]
    [InlineData("Flash grenade", 0f, 0, 0)]
    public void A_weapon_from_the_wheel_hurts_what_it_is_fired_at(string weapon, float trigger, int least, int most, bool burns = false)
    {
        using var game = TestGame.InYard();
        var dummy = Dummy.At(game, Downrange);

        Fire(game, weapon, dummy.Chest, trigger);
        game.Run(4f);

        Assert.InRange(dummy.Hurt, least, most);
        Assert.Equal(burns, dummy.Burning);
        // The player must come out unhurt, so the blast of an explosive fired at this distance may
        // not reach him.
        Assert.Equal(PlayerControl.FullHealth, game.Player.playerHealth);
    }

    [Theory]
    [InlineData("Fists", 5)]
    [InlineData("Club", 25)]
    public void A_melee_weapon_lends_the_player_its_blow(string weapon, int damage)
    {
        using var game = TestGame.InYard();
        var dummy = Dummy.At(game, Vector3.Forward * 2.8f);
        game.ChooseWeapon(weapon);

        game.Press(Key.MouseLeft);
        game.Run(1f);

        // Single fails on a second hit, so one click must land exactly one blow, with the player's
        // transform recorded as its source.
        Assert.Equal((damage, game.Player.Transform), Assert.Single(dummy.Hits));
    }

    [Theory]
    [InlineData("Shotgun", 0f)]
    [InlineData("Crossbow", 0f)]
    [InlineData("Flame thrower", 0.6f)]
    [InlineData("Rocket launcher", 0f)]
    [InlineData("Grenade", 0f)]
    public void A_pedestrian_can_be_killed_and_the_police_hear_of_it(string weapon, float trigger)
    {
        using var game = TestGame.InYard();
        game.ChooseWeapon(weapon);
        game.AimAt(Downrange + Vector3.Up * 2.4f);
        var victim = game.Scene.Spawn(Townsfolk.Citizens()[0], Downrange).Require<Pedestrian_AI>();
        game.Run(0.1f);

        game.Hold(Key.MouseLeft, trigger);

        // No assertion follows: the test relies on this wait failing if the death or the wanted
        // star has not come within twelve seconds.
        game.RunUntil(() => victim.isDead && game.Wanted.stars > 0, seconds: 12f);
    }

    [Fact]
    public void A_rocket_throws_those_it_kills()
    {
        using var game = TestGame.InYard();
        game.ChooseWeapon("Rocket launcher");
        game.AimAt(Downrange);
        // The victim stands three to the right of the point of impact, so the blast must push
        // towards positive X. Passing 8 there and 4 in height means being thrown, not just falling
        // over.
        var victim = game.Scene.Spawn(Townsfolk.Citizens()[0], Downrange + Vector3.Right * 3f).Require<Pedestrian_AI>();

        game.Press(Key.MouseLeft);

        game.RunUntil(() => victim.ragdollRoot.Position is { X: > 8f, Y: > 4f }, seconds: 2f);
    }

    /// <summary>The blast floors the player, and the wreck is later cleared away: neither may leave the launcher dead in his hands.</summary>
    [Fact]
    public void A_rocket_launcher_fires_again_after_blowing_up_a_car_at_arm_s_length()
    {
        using var game = TestGame.InYard();
        var pickup = game.ParkBesidePlayer(Cars.Pickup, Vector3.Forward * 6f).Root;
        game.Board(pickup);
        game.Alight();
        game.ChooseWeapon("Rocket launcher");

        // Six seconds follow the blast that floors the player, and thirty more let the wreck be
        // cleared away, so the launcher is tried after each of the two.
        foreach (float wait in (ReadOnlySpan<float>)[6f, 30f, 0f])
        {
            // Rockets already in the air are noted first, so that an older one cannot pass for the
            // new shot.
            var flying = game.Scene.FindAll<WeaponProjectile>();
            // Once the pickup has been removed, the aim falls back to the spot where it was
            // parked.
            game.AimAt(pickup.Exists() ? pickup.Transform.Position + Vector3.Up * 1.5f : Vector3.Forward * 6f);
            game.SetKey(Key.MouseLeft, down: true);
            game.RunUntil(() => game.Scene.FindAll<WeaponProjectile>().Except(flying).Any(), seconds: 1f, what: "a rocket fired");
            game.SetKey(Key.MouseLeft, down: false);
            game.SetKey(Key.MouseRight, down: false);
            game.Run(wait);
        }
    }

    [Fact]
    public void A_charge_thrown_at_a_wall_within_reach_stays_on_this_side()
    {
        using var game = TestGame.InYard();
        game.Spawn(new BoxCollider { Size = new Vector3(20f, 20f, 0.3f) }, Vector3.Forward * 2f);
        game.ChooseWeapon("Sticky bomb");
        game.Press(Key.V);
        game.SetKey(Key.MouseRight, down: true);
        game.Run(0.6f);

        game.Press(Key.MouseLeft);
        game.Run(2f);

        // The wall is 0.3 thick and centred at Z 2, so its near face is at 1.85 and a bomb that
        // went through would lie beyond 2.
        Assert.InRange(game.Scene.Find<StickyBombWeapon>()!.Transform.Position.Z, 0f, 2f);
    }

    [Fact]
    public void A_flash_grenade_goes_off_where_its_arc_ended()
    {
        using var game = TestGame.InYard();
        game.ChooseWeapon("Flash grenade");
        game.AimAt(new Vector3(0f, 3f, 30f));
        // The end of the foretold arc is read before the throw, while the aim it belongs to still
        // stands.
        Vector3 foretold = game.Scene.Find<GrenadeThrow>()!.trajectoryPoints[^1];

        game.Press(Key.MouseLeft);
        var grenade = game.Scene.Find<GrenadeThroughAttached>()!;
        game.RunUntil(() => grenade.explosionVfx.Active, seconds: 2f);

        Assert.True(Vector3.Distance(foretold, grenade.Transform.Position) < 1f);
        game.RunUntil(() => grenade.IsGone, seconds: 3.1f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(300)]
    public void Weapons_that_pour_do_the_same_at_any_frame_rate(int rate)
    {
        using var game = TestGame.InYard();
        var dummy = Dummy.At(game, Downrange);

        Pour("Flame thrower");
        // Half a second of flame gives about half of what the one-second row in the first theory
        // expects, whatever the rate.
        Assert.InRange(dummy.Hurt, 29, 34);
        Pour("Bomblet sprayer");
        Assert.InRange(game.Scene.FindAll<ExplodingGrenadeThrough>().Count, 29, 34);
        game.Run(3f);
        Pour("Growth beam");
        Assert.InRange(dummy.Transform.LocalScale.Y, 1.28f, 1.35f);

        void Pour(string weapon)
        {
            // Choosing and aiming run at 60 frames in each case, so that only the pouring itself
            // is exposed to the rate under test.
            game.FramesPerSecond = 60;
            game.ChooseWeapon(weapon);
            game.AimAt(dummy.Chest);
            game.FramesPerSecond = rate;
            game.Hold(Key.MouseLeft, 0.5f);
        }
    }

    [Fact]
    public void Sticky_bombs_ride_on_what_they_hit_and_still_work_after_two_deaths()
    {
        using var game = TestGame.InYard();
        for (int death = 0; death < 2; death++)
        {
            // Read again on each pass, because the dead player is removed and another one takes
            // his place.
            PlayerControl player = game.Player;
            Fire(game, "Sticky bomb", Downrange, 0f);
            player.Damage(PlayerControl.FullHealth);
            game.RunUntil(() => game.Gun.droppedOnce, seconds: 1f);
            Assert.Null(game.Gun.currentWeaponGo!.Parent);
            game.RunUntil(() => player.IsGone, seconds: 30f);
            game.RunUntil(() => game.Scene.FindByTag(Tags.Player) is not null, seconds: 10f);
        }

        var dummy = Dummy.At(game, Downrange);
        Fire(game, "Sticky bomb", dummy.Chest, 0f);
        game.Run(2f);
        // The dummy is moved 40 aside after the bomb has stuck, while the detonator is still
        // pointed downrange. Damage can therefore reach it only if the bomb moved along with it.
        dummy.Transform.Position += Vector3.Right * 40f;
        Fire(game, "Detonator", Downrange, 1f);

        Assert.InRange(Assert.Single(dummy.Hits).Value, 180, 260);
        // After two deaths the scene and the runtime must still agree on one and the same manager.
        Assert.Same(StickyBombsManager.In(game.Scene), StickyBombsManager.Instance(game.Runtime));
    }

    [Fact]
    public void A_sticky_bomb_needs_no_manager()
    {
        using var game = TestGame.OnBackdrop();
        var bomb = game.Scene.Spawn(Ammunition.StickyBomb, Vector3.Up).Require<StickyBombWeapon>();

        // Becoming kinematic is the sign that the bomb has stuck, and the wait itself is the
        // check.
        game.RunUntil(() => bomb.rb.IsKinematic, seconds: 2f);
    }

    [Fact]
    public void Long_fire_leaves_only_so_many_shells_and_holes()
    {
        using var game = TestGame.InYard();

        Fire(game, "Minigun", Downrange, 14f);

        // The counts are exact, so fourteen seconds of fire must both reach the limits of 32
        // shells and 120 holes and not go past them.
        Assert.Equal(32, game.Scene.Roots.Count(root => root.Name == "Shell"));
        Assert.Equal(120, game.Scene.FindAll<Decal>().Count(decal => decal.Sprite == Sprite.BulletHole));
    }

    /// <summary>
    /// The weapon is chosen before aiming, so that the aim is taken with it in hand. With 0 seconds
    /// the trigger is tapped.
    /// </summary>
    static void Fire(TestGame game, string weapon, Vector3 point, float seconds)
    {
        game.ChooseWeapon(weapon);
        game.AimAt(point);
        game.Hold(Key.MouseLeft, seconds);
    }
}
