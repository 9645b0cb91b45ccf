/*
 * Checks how the player's state changes over time: wounds and healing, the slow-motion ability,
 * mission banners, death and fist fights. Each test starts a yard game, causes one change and then
 * runs the clock to moments chosen just before or after a change is due. Clock scale matters
 * throughout, since slow motion and pause both alter it. Dummy stands in for an opponent and adds
 * up the damage it is dealt.
 */
namespace Marigold.Tests.Game.Player;

public sealed class ConditionTests
{
    [Fact]
    public void Wounds_turn_the_bar_red_and_heal_in_steps_and_invincibility_stops_them()
    {
        using var game = TestGame.InYard();
        var health = game.Player.Entity.Require<PlayerHealth>();
        // From 100 this leaves 39, and the bar must still read 0.39 after 7.5 s, so healing has
        // not begun by then.
        game.Player.Damage(61);
        game.Run(7.5f);
        Assert.Equal(0.39f, health.healthBarFill.Fill, 0.001f);
        Assert.Equal(health.redCol.G, health.healthBarFill.Color.G, 0.01f);

        game.Run(7f);
        int healed = game.Player.playerHealth;
        // Seven seconds later, between 3 and 9 points must have come back: healing is under way
        // but far from complete.
        Assert.InRange(healed, 42, 48);

        game.Player.Invincibility = true;
        game.Player.Damage(50);
        // Punches arrive by a different call from other damage, so invincibility is tried against
        // both.
        game.Player.RecivePunchMessage(_left: true, Vector3.Forward);
        Assert.Equal(healed, game.Player.playerHealth);
    }

    [Fact]
    public void Slow_motion_drains_with_its_sound_and_ends_by_itself()
    {
        using var game = TestGame.InYard();
        var ability = game.Player.Entity.Require<PlayerSpecialAbility>();
        game.Press(Key.T);
        game.Run(3f);
        Assert.Equal(0.2f, game.Runtime.Clock.Scale);
        Assert.True(ability.abilitySound.IsPlaying);

        // T is not pressed again here: the ability has to run out unaided within ten seconds.
        game.RunUntil(() => !ability.active, seconds: 10f);
        game.Run(1f);
        // One second after running out, a new press must not start the ability again, and time
        // keeps its normal speed.
        game.Press(Key.T);
        Assert.False(ability.active);
        Assert.Equal(1f, game.Runtime.Clock.Scale);
    }

    [Fact]
    public void A_banner_shows_for_its_time_and_an_unknown_colour_keeps_the_last()
    {
        using var game = TestGame.InYard();
        PlayerDeath banner = game.Player.playerDeath;
        banner.ShowMissionStatus("MISSION FAILED", PlayerDeath.Failed, "Out of time", "Level 2", delay: 1f);
        // With a delay of 1 the banner must still stand at 1.1 s and be gone at 1.4 s.
        game.Run(1.1f);
        Assert.True(game.Sees("MISSION FAILED") && game.Sees("Out of time") && game.Sees("Level 2"));
        game.Run(0.3f);
        Assert.False(game.Sees("MISSION FAILED"));

        // 3 matches no known colour, so the title must keep the failure colour set by the banner
        // before.
        banner.ShowMissionStatus("AGAIN", 3, "", "", delay: 1f);
        game.Run(0.5f);
        Assert.Equal(banner.missionFailed, banner.missionTitleText.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_shows_its_picture_in_slow_motion_before_the_world_starts_again(bool pausedOnTheWay)
    {
        using var game = TestGame.InYard();
        var pause = game.Scene.Find<GameUIManager>()!;
        // The load count tells when the world starts again, because it changes with the new load.
        int loads = game.Runtime.Scenes.LoadCount;
        game.Player.Damage(100);
        game.Run(0.5f);
        if (pausedOnTheWay)
        {
            game.Press(Key.Escape);
            game.Run(2f);
            Assert.Equal(0f, game.Runtime.Clock.Scale);
            // Resumes by calling the manager directly. The pause falls before the picture's time
            // is counted, so both cases must meet the same range.
            pause.PauseMenuState(false);
        }

        float pictureShown = 0f;
        game.RunUntil(() => game.Runtime.Scenes.LoadCount != loads, seconds: 15f, () =>
        {
            // Real time is added up, not game time, because the clock is slowed while the picture
            // shows.
            if (game.Player.playerDeath.deathPicture.Entity.ActiveInHierarchy)
                pictureShown += game.Runtime.Clock.RealDelta;
        });
        Assert.InRange(pictureShown, 8f, 10f);
    }

    [Fact]
    public void Punches_land_on_whoever_is_near_and_the_stance_relaxes_afterwards()
    {
        using var game = TestGame.InYard();
        Entity target = new Entity("Dummy") { Layer = Layers.Npc }.At(new Vector3(3f, 0f, 2f));
        target.Add(new CapsuleCollider { Center = Vector3.Up * 1.8f, Height = 3.6f, Radius = 0.5f });
        var dummy = target.Add(new Dummy());
        game.Scene.Spawn(target);
        game.Run(0.2f);
        // Three blows, each given 1.2 s to land before the next is started.
        for (int blow = 0; blow < 3; blow++)
        {
            game.Press(Key.MouseLeft);
            game.Run(1.2f);
        }

        // The first swing turns the player to face it, and lands too.
        Assert.Equal(3 * game.Player.meleeDamage, dummy.Taken);
        Assert.True(game.Player.combatMode);
        // Five quiet seconds must bring the base layer back to walking.
        game.Run(5f);
        Assert.True(game.Player._animator.IsIn(PlayerLayers.Base, AnimStates.Walking));
    }

    /// <summary>
    /// Sums every hit and never dies, so the total equals blows landed times damage per blow.
    /// </summary>
    sealed class Dummy : Component, IDamagable
    {
        public int Taken { get; private set; }

        public void Damage(int value, Transform? attacker) => Taken += value;
    }
}
