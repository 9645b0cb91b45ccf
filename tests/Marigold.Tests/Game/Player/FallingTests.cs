/*
 * Knocks the player down by ledges, blows and direct loss of control, and checks when he falls,
 * where he gets up and when he must stay down. loseControl marks a player who has been floored,
 * the hips tell where the limp body lies, and game.InControl tells when he is back on his feet.
 * The tests wait on these conditions with a time limit instead of fixed delays, because physics
 * decides how long a fall takes. OnLedge supplies the height for the tests that start with a drop.
 */
namespace Marigold.Tests.Game.Player;

public sealed class FallingTests
{
    [Theory]
    [InlineData(2.8f, false, false)]
    [InlineData(3.5f, false, true)]
    [InlineData(3.5f, true, true)]
    [InlineData(8f, false, true)]
    public void Walking_off_a_ledge_that_is_high_enough_floors_the_player_who_then_gets_up(float height, bool running, bool floored)
    {
        using var game = OnLedge(height);
        game.SetKey(Key.W, down: true);
        game.SetKey(Key.Shift, running);
        // Hips below 2 units mean that the player has left the ledge, as the lowest one is already
        // 2.8 high.
        game.RunUntil(() => game.Player.hips.Position.Y < 2f, seconds: 6f);
        game.SetKey(Key.W, down: false);
        Assert.Equal(floored, game.Player.loseControl);

        game.RunUntil(() => game.Player.hipsSpeed < 1f && !game.Player.ragdollHelper.ragdolled, seconds: 8f);
        // Taken once the body is at rest, so that the player can be held to getting up within 2
        // units of where he lay.
        Vector3 lay = game.Player.hips.Position;
        game.RunUntil(game.InControl, seconds: 4f);
        game.Run(0.5f);
        Assert.Equal(0f, game.Where().Y, 0.1f);
        Assert.InRange((game.Where() - lay).Flat().Length(), 0f, 2f);
        // The drop of 8 must cost some health, so its upper bound is 99; the lower ledges may
        // leave the full 100.
        Assert.InRange(game.Player.playerHealth, 30, height > 5f ? 99 : 100);
        // Getting up must switch the limbs' own colliders off again, leaving one live collider for
        // the whole body.
        Assert.Single(game.Player.Entity.GetAllBelow<Collider>(), collider => collider.IsLive);
    }

    [Fact]
    public void A_long_fall_kills_and_the_world_starts_again_at_full_health_and_speed()
    {
        using var game = OnLedge(150f);
        // Kept in a variable because game.Player is a different object once the world has started
        // again; the wait below needs the old one.
        PlayerControl fallen = game.Player;
        game.Hold(Key.W, 2f);
        game.RunUntil(() => fallen.died, seconds: 10f);
        game.RunUntil(() => game.Sees("LIGHTS OUT"), seconds: 3f);
        game.RunUntil(() => fallen.IsGone, seconds: 10f);
        game.Run(0.1f);

        Assert.Equal((100, 1f), (game.Player.playerHealth, game.Runtime.Clock.Scale));
        Assert.True(game.InControl());
        Assert.False(game.Sees("LIGHTS OUT"));
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(3f)]
    public void Someone_who_dies_before_or_while_getting_up_stays_down(float secondsAfterComingToRest)
    {
        using var game = TestGame.InYard();
        PlayerControl player = game.Player;
        player.loseControl = true;
        // Waits until the body is down near the ground and isStanding is set, the point from which
        // both delays are measured.
        game.RunUntil(() => player.hips.Position.Y < 0.6f && player.isStanding, seconds: 6f);
        game.Run(secondsAfterComingToRest);
        player.Damage(200);
        // Eight seconds leave ample time for a getting-up that was already due or begun; the body
        // must still be limp at the end.
        game.Run(8f);

        Assert.Equal(RagdollState.ragdolled, player.ragdollHelper.state);
    }

    [Theory]
    [InlineData(3f, Tags.Vehicle, false)]
    [InlineData(15f, Tags.Vehicle, true)]
    [InlineData(15f, Tags.Npc, false)]
    public void Only_something_fast_that_is_not_a_person_bowls_the_player_over(float speed, string tag, bool floored)
    {
        using var game = TestGame.InYard();
        Entity ram = new Entity("Ram") { Tag = tag }.At(new Vector3(0f, 1.5f, 4f));
        ram.Add(new BoxCollider { Size = new Vector3(2f) });
        var body = ram.Add(new RigidBody { Mass = 1000f, UseGravity = false });
        game.Scene.Spawn(ram);
        // The ram's front face starts 3 units from the player and gravity is off, so it keeps its
        // height. Even at speed 3 it covers 3.6 units in 1.2 s, so the slow case also reaches the
        // player and is not just a miss.
        body.Velocity = Vector3.Back * speed;
        game.Run(1.2f);

        Assert.Equal(floored, game.Player.loseControl);
    }

    /// <summary>A loose panel comes down on a fallen player, or is caught through his waist as a crash might leave it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fallen_player_gets_up_from_under_a_loose_panel(bool caughtThroughHim)
    {
        using var game = TestGame.InYard();
        PlayerControl player = game.Player;
        player.loseControl = true;
        game.RunUntil(() => player.hips.Position.Y < 0.6f && player.isStanding, seconds: 6f);

        Vector3 hips = player.hipsRig.Position;
        Vector3 spine = player.bodyParts.Single(part => part.Entity.Name == "rig:Spine").Position;
        // The level direction from hips to spine, used to line the panel up with the body as it
        // happens to lie.
        Vector3 along = (spine - hips).Flat().Normalized();
        // Caught, the panel sits midway between hips and spine, 0.3 above the ground, its thin
        // axis leaning 0.6 along the body and 0.8 up. Otherwise it starts half a unit above the
        // hips and, turned by 80 degrees, falls nearly flat.
        Entity panel = caughtThroughHim
            ? new Entity("Panel") { Tag = Tags.Vehicle }.At(((hips + spine) / 2f) with { Y = 0.3f }, Quaternion.Facing(along * 0.6f + Vector3.Up * 0.8f))
            : new Entity("Panel") { Tag = Tags.Vehicle }.At(hips + Vector3.Up * 0.5f, Quaternion.Euler(80f, 0f, 0f));
        panel.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 0.06f), Friction = 0.5f });
        game.Scene.Spawn(panel.Add(new RigidBody { Mass = 40f }).Entity);

        game.RunUntil(game.InControl, seconds: 9f);
        // The player must come up near where he lay, not be thrown clear by the panel.
        Assert.InRange((game.Where() - hips).Flat().Length(), 0f, 2f);
    }

    static TestGame OnLedge(float height)
    {
        // The block is added while the yard is built, and the player is then lifted to its top.
        // Walking forward from there leads over the edge.
        var game = TestGame.InYard(Fixtures.Block(height, ahead: -28f));
        game.PlacePlayer(Vector3.Up * height);
        return game;
    }
}
