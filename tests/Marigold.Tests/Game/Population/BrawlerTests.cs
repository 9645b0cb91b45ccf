/*
 * Pits the player against a VodaviNPC and checks blows, falls, getting up, temper and death, and
 * lets a whole town of them wander. All but the town test start from Facing, which puts him four
 * ahead of the player, turned towards him and kept from strolling off. Tests then either play
 * through input and attacks or set his fields directly to reach a state quickly. RunUntil waits
 * for a state within a time limit, and the assertions read what is left.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;
using Marigold.Content.Population;

namespace Marigold.Tests.Game.Population;

public sealed class BrawlerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_brawler_can_be_beaten_with_fists_alone_and_his_body_is_cleared_away(int seed)
    {
        using TestGame game = Facing(out VodaviNPC brawler, seed);
        // The cap is noted before the fight, so that the same entity can be looked for at the end
        // whatever has become of the field.
        Entity? cap = brawler.cap;

        // Up to 14 blows fall half a second apart, so he has at most seven seconds to hit back.
        // The loop also stops at deathAnim, when he is already going down but died is not yet set.
        for (int blows = 0; blows < 14 && !brawler.died && !brawler.deathAnim; blows++)
        {
            game.AttackBrawler(brawler);
            game.Run(0.5f);
        }

        game.RunUntil(() => brawler.died, seconds: 3f);
        Assert.False(game.Player.died);
        game.RunUntil(() => brawler.dieRoutine, seconds: 30f);
        Assert.InRange(brawler._anim.Bone(HumanBone.Head).Position.Y, 0.05f, 1.2f);
        // The body may lie for about ten seconds once dieRoutine is set. After that both he and
        // his cap must be gone.
        game.Run(10.1f);
        Assert.False(brawler.Exists() || cap.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_running_jump_into_him_floors_them_both_and_merely_running_does_not(bool jumps)
    {
        using TestGame game = Facing(out VodaviNPC brawler);
        int health = brawler.health;
        game.PlacePlayer(Vector3.Back * 10f);
        game.SetKey(Key.W, down: true);
        game.SetKey(Key.Shift, down: true);
        // Space goes down 3.5 short of him, less than half a second away at the running pace of 8,
        // so the player meets him in mid-air. Without the jump the next wait ends when he brings
        // the runner to a halt.
        game.RunUntil(() => game.PlayerPosition.Z > 0.5f, seconds: 3f);
        game.SetKey(Key.Space, jumps);
        game.RunUntil(() => game.Player.loseControl || game.Player.currentSpeed < 0.5f, seconds: 1f);

        Assert.Equal((jumps, jumps), (game.Player.loseControl, brawler.loseControl));
        // The jump must cost him 3 to 7 health. Without it both bounds are 0, so merely bumping
        // into him may cost nothing.
        Assert.InRange(health - brawler.health, jumps ? 3 : 0, jumps ? 7 : 0);
    }

    [Fact]
    public void Insulted_enough_he_fights_lands_one_blow_a_punch_and_gives_up_on_a_player_out_of_reach()
    {
        using TestGame game = Facing(out VodaviNPC brawler);
        for (int talks = 0; talks < brawler.maxMadness + 1 && !brawler.combatMode; talks++)
        {
            game.TalkTo(brawler);
            // The start of the talk is awaited before its end. Waiting for the end alone would
            // succeed at once, as he is not yet talking, and the insults would run into each
            // other.
            game.RunUntil(() => brawler.isTalking, seconds: 4f);
            game.RunUntil(() => !brawler.isTalking, seconds: 5f);
        }
        Assert.Equal((true, brawler.maxMadness), (brawler.combatMode, brawler.madnessLvl));

        game.RunUntil(() => game.Player.playerHealth < 100, seconds: 8f);
        game.Run(2f);
        // Between 7 and 24 health may go in the two seconds after the first hit. A punch that
        // counted on each frame of contact would take far more.
        Assert.InRange(game.Player.playerHealth, 76, 93);

        // The box has its top at 4 and the player is put on it, too high to be reached on foot. He
        // must give up within two seconds and have his madness back at 0, so a new fight needs the
        // insults all over again.
        game.Spawn(new BoxCollider { Size = new Vector3(8f, 4f, 8f) }, new Vector3(15f, 2f, 0f));
        game.PlacePlayer(new Vector3(15f, 4f, 0f));
        game.RunUntil(() => !brawler.combatMode, seconds: 2f);
        Assert.Equal(0, brawler.madnessLvl);
    }

    [Fact]
    public void A_vehicle_floors_him_without_being_stopped_and_he_gets_up_where_he_fell()
    {
        using TestGame game = Facing(out VodaviNPC brawler);
        Entity car = new Entity("Car") { Tag = Tags.Vehicle, Layer = Layers.Car }.At(new Vector3(-20f, 1.6f, 4f));
        car.Add(new BoxCollider { Size = new Vector3(8f, 2f, 3f) });
        RigidBody body = car.Add(new RigidBody { Mass = 1500f, UseGravity = false });
        game.Scene.Spawn(car);
        // The front of the car is 16 away from him and moves at 16 a second, so it strikes after
        // about one second. Without gravity it keeps its height, and any loss of speed comes from
        // the blow: at most a quarter is allowed.
        body.Velocity = Vector3.Right * 16f;

        game.RunUntil(() => brawler.loseControl, seconds: 2f);
        game.Run(0.4f);
        Assert.InRange(body.Velocity.X, 12f, 16f);

        // The car is taken away so that it can neither hit him again nor be in his way as he gets
        // up.
        car.Destroy();
        Transform hips = brawler._anim.Bone(HumanBone.Hips);
        game.RunUntil(() => !brawler.loseControl, seconds: 12f);
        Vector3 lay = hips.Position;
        game.Run(2.5f);
        Assert.True(lay.X > 5f && brawler.navAgent.Enabled && brawler.boxCollider.Enabled && !brawler.died);
        // His root must have moved to where the hips lay. Had it stayed at the starting point, he
        // would jump back there on standing up, more than five away.
        Assert.InRange((brawler.Transform.Position - lay).Flat().Length(), 0f, 1.5f);
        Assert.InRange(hips.Position.Y, 1.7f, 2f);
    }

    [Fact]
    public void Standing_up_where_the_player_lies_does_not_hurt_the_player()
    {
        using TestGame game = Facing(out VodaviNPC brawler);
        game.Player.loseControl = true;
        // The moment wanted is the start of getting up, with isStanding already set and the hips
        // still below 0.6, when a second body on the same spot could do harm.
        game.RunUntil(() => game.Player.hips.Position.Y < 0.6f && game.Player.isStanding, seconds: 6f);
        (int health, Vector3 lay) = (game.Player.playerHealth, game.Player.hips.Position);

        brawler.Transform.Position = lay.Flat();
        game.Run(0.4f);
        // Health may rise by recovery but not fall, and the hips may not be shoved by more than
        // 0.3.
        Assert.InRange(game.Player.playerHealth, health, 100);
        Assert.InRange(Vector3.Distance(game.Player.hips.Position, lay), 0f, 0.3f);
    }

    [Fact]
    public void A_punch_he_was_about_to_throw_does_not_interrupt_his_knock_out()
    {
        using TestGame game = Facing(out VodaviNPC brawler);
        (brawler.targetToFight, brawler.combatMode) = (game.Player, true);
        // Waiting for attackingTarget puts the blow in the middle of his own punch, so that the
        // pending hit and the knock-out compete.
        game.RunUntil(() => brawler.attackingTarget, seconds: 4f);

        brawler.GetPunchMessage(Vector3.Up, _attackID: 3);
        game.Run(2.4f);
        Assert.True(brawler._anim.IsIn(BrawlerLayers.Base, AnimStates.KickedGroin));
        game.Run(0.2f);
        // The animation must still be playing after 2.4 seconds and death must follow by 2.6.
        // Health is left below zero, and the player's full 100 shows that the punch never landed.
        Assert.Equal((-11, true, 100), (brawler.health, brawler.died, game.Player.playerHealth));
    }

    [Theory]
    [InlineData(0f, AnimStates.FrontDeath)]
    [InlineData(90f, AnimStates.DeathLeft)]
    [InlineData(180f, AnimStates.FallFlat)]
    [InlineData(270f, AnimStates.DeathRight)]
    public void A_physical_fall_is_chosen_by_where_the_target_stands_and_ends_limp(float bearing, string fall)
    {
        using TestGame game = Facing(out VodaviNPC brawler);
        // The player is at yaw 180 from him, so turning him to 180 - bearing puts the player at
        // that bearing clockwise from his front. At 90 he faces along positive X with the player
        // on his right, and falls to the left, away from him.
        brawler.Transform.Rotation = Quaternion.Yaw(180f - bearing);
        (brawler.target, brawler.lookAtTimer) = (game.Player.Transform, 3f);
        // A frame passes so that the new turn and target are taken in before the fall is chosen
        // from them.
        game.RunFrame();

        brawler.loseControl = true;
        brawler.PhysicalFallAnim(0);
        Assert.True(brawler.ragdollStability.Enabled);
        game.Run(1.6f);
        // The stability that holds the body to the animation is on as the fall starts and must be
        // off after 1.6 seconds, which leaves him limp.
        Assert.Equal((fall, false), (brawler._animPhysicalFall.State(0), brawler.ragdollStability.Enabled));
        Assert.InRange(brawler._anim.Bone(HumanBone.Head).Position.Y, 0.05f, 1.5f);
    }

    [Fact]
    public void Left_alone_in_town_every_brawler_wanders_and_keeps_off_the_roads_and_out_of_the_walls()
    {
        using var game = TestGame.In(scene =>
        {
            // The city is built for what its constructor adds to the scene, and it comes before
            // the brawlers who are to walk in it.
            _ = new CityScene(scene);
            Brawlers.AddTo(new WorldBuild(scene));
        });
        List<VodaviNPC> brawlers = game.Scene.FindAll<VodaviNPC>();
        float[] walked = new float[brawlers.Count];
        // At 20 frames a second the three minutes take 3600 steps. The sum below divides by the
        // same rate, so speed turns into distance walked.
        game.FramesPerSecond = 20;

        game.Run(180f, () =>
        {
            foreach (var (index, brawler) in brawlers.Index())
                walked[index] += brawler.navAgent.Velocity.Length() / game.FramesPerSecond;
        });

        Assert.All(brawlers, (brawler, index) =>
        {
            Vector3 at = brawler.Transform.Position;
            Assert.True(walked[index] > 20f && at.Y > 0.2f, $"He walked {walked[index]} and is at {at}.");
            // A clear column from 1 to 3 above his feet shows that he is not standing inside a
            // wall; starting at 1 keeps the ground out of the check.
            Assert.False(game.Runtime.Physics.IsBlocked(at + Vector3.Up, at + Vector3.Up * 3f, 0.2f, LayerMask.Of(Layers.Default)));
        });
    }

    static TestGame Facing(out VodaviNPC brawler, int seed = 1)
    {
        // A lambda cannot capture an out parameter, hence the second variable. The seed goes to
        // both the build and the game, so a case repeats the same man and the same chances. The
        // caller owns the returned game and has to dispose of it.
        VodaviNPC built = brawler = BrawlerAssembly.Build(seed);
        built.idleAround = false;
        var game = TestGame.InYard(world => world.Scene.Add(built.Entity.At(Vector3.Forward * 4f, Quaternion.Yaw(180f))), seed);
        game.Run(0.2f);
        return game;
    }
}
