/*
 * Plays one street fight from first word to knock-out and films its stages. Play finds the brawler
 * nearest the player's start and passes him, with the one running game, through Provoke,
 * TakeAPunch, JumpKick and KnockOut. The order matters: each stage starts from the state the last
 * one waited for, such as a brawler in combat mode or a player back on his feet. FromTheSide
 * serves all four stages by picking a clear line of sight, taking the picture and giving the view
 * back to the player.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>Insults a street brawler until he fights, floors him with a jump kick, and knocks him out.</summary>
sealed class BrawlTour : ITour
{
    public string Name => "brawl";

    public void Play(Film film)
    {
        // A passer-by could take the jump kick or a punch meant for him.
        using var game = TestGame.InWorld(stored: preferences => preferences.SetInt(PreferenceKeys.TrafficNpcDensity, 0));
        VodaviNPC brawler = game.Scene.FindAll<VodaviNPC>()
            .MinBy(one => Vector3.Distance(one.Transform.Position, Places.PlayerStart.Position))!;
        // Four units in front of him, with half a turn added to his yaw so that the two face each
        // other: if he faces 30 degrees, the player faces 210.
        game.PlacePlayer(brawler.Transform.Position + brawler.Transform.Forward * 4f, brawler.Transform.EulerAngles.Y + 180f);

        Provoke(film, game, brawler);
        TakeAPunch(film, game, brawler);
        JumpKick(film, game, brawler);
        KnockOut(film, game, brawler);
    }

    static void Provoke(Film film, TestGame game, VodaviNPC brawler)
    {
        game.TalkTo(brawler);
        game.Run(0.9f);
        film.Shoot(game, "A word with a brawler");
        game.RunUntil(() => brawler.vocal.IsPlaying, seconds: 5f);
        game.Run(0.7f);
        FromTheSide(film, game, brawler, "He answers back");

        // The number of insults he bears is not fixed, so they go on until he enters combat mode,
        // eight at most. Each waits for him to finish talking first. The expectation after the
        // loop tells a lost temper from a loop that merely ran out.
        for (int insults = 0; insults < 8 && !brawler.combatMode; insults++)
        {
            game.RunUntil(() => !brawler.isTalking, seconds: 5f);
            game.TalkTo(brawler);
            game.RunUntil(() => brawler.vocal.IsPlaying, seconds: 5f);
            game.Run(0.4f);
        }

        game.Expect(brawler.combatMode);
        Transform head = brawler._anim.Bone(HumanBone.Head);
        game.ViewFrom(head.Position + brawler.Transform.Forward * 2.4f + brawler.Transform.Right * 1.2f, head.Position, 35f);
        film.Shoot(game, "He loses his temper");
        game.ViewAsPlayer();
    }

    static void TakeAPunch(Film film, TestGame game, VodaviNPC brawler)
    {
        // Health is read before the wait, so any drop below it marks the moment the punch lands,
        // whatever the player had left.
        int health = game.Player.playerHealth;
        game.RunUntil(() => game.Player.playerHealth < health, seconds: 12f);
        game.Run(0.12f);
        FromTheSide(film, game, brawler, "His punch lands");
        game.Run(0.8f);
        film.Shoot(game, "Guards up");
    }

    static void JumpKick(Film film, TestGame game, VodaviNPC brawler)
    {
        // The 24 units are a run-up: the picture of the charge is taken once the gap is under 12,
        // and the jump comes under 6.5, while W and Shift are still held.
        game.PlacePlayer(brawler.Transform.Position + brawler.Transform.Forward * 24f, brawler.Transform.EulerAngles.Y + 180f);
        game.SetKey(Key.W, true);
        game.SetKey(Key.Shift, true);
        game.RunUntil(() => Apart(game, brawler) < 12f, seconds: 4f);
        film.Shoot(game, "He charges");
        game.RunUntil(() => Apart(game, brawler) < 6.5f, seconds: 4f);
        game.Press(Key.Space);
        game.RunUntil(() => brawler.loseControl, seconds: 1f);
        game.SetKey(Key.W, false);
        game.SetKey(Key.Shift, false);
        game.Run(0.4f);
        FromTheSide(film, game, brawler, "A jump kick floors them both");
        game.RunUntil(() => !brawler.loseControl, seconds: 10f);
        game.Run(1f);
        FromTheSide(film, game, brawler, "He gets up");
        // The kick floors the player too, and KnockOut needs him able to strike, so the stage ends
        // only when he has control again.
        game.RunUntil(() => game.Player.controlable && !game.Player.loseControl, seconds: 12f);
    }

    static void KnockOut(Film film, TestGame game, VodaviNPC brawler)
    {
        // Stops at the first sign of defeat, either flag, or after 20 blows. Only the first two
        // are filmed; the wait for died comes after the loop because deathAnim alone may have
        // ended it.
        for (int blows = 0; blows < 20 && !brawler.died && !brawler.deathAnim; blows++)
        {
            game.AttackBrawler(brawler);
            game.Run(0.42f);
            if (blows < 2)
                FromTheSide(film, game, brawler, "Hitting back");
        }

        game.Run(0.3f);
        FromTheSide(film, game, brawler, "The last blow");
        game.RunUntil(() => brawler.died, seconds: 3f);
        game.Run(3f);
        FromTheSide(film, game, brawler, "Out cold");
    }

    static float Apart(TestGame game, VodaviNPC brawler) => Vector3.Distance(game.Player.Transform.Position, brawler.Transform.Position);

    /// <summary>From a side with nothing between the lens and the fight: a hedge, a car or a tree's trunk. Should both be blocked, from
    /// the corners between them and the fight's own line.</summary>
    static void FromTheSide(Film film, TestGame game, VodaviNPC brawler, string caption)
    {
        (Vector3 player, Vector3 opponent) = (game.Player.hips.Position, brawler._anim.Bone(HumanBone.Hips).Position);
        Vector3 middle = (player + opponent) / 2f;
        // Flattened, so a height difference between the hips does not tilt the camera's
        // directions. With the player at the origin and the opponent along +Z, side is +X and the
        // corner ways lie 45 degrees off it.
        Vector3 along = (opponent - player).Flat().Normalized(), side = Vector3.Cross(Vector3.Up, along);
        // Measured up from the brawler's own position rather than his hips, which sink when he is
        // floored.
        Vector3 chest = middle with { Y = brawler.Transform.Position.Y + 2.6f };
        Vector3[] ways = [side, -side, (side + along).Normalized(), (side - along).Normalized(), (-side + along).Normalized(), (-side - along).Normalized()];
        // The test runs from 3 to 10 units out, leaving out the space right around the fighters;
        // 10 is also the camera's distance. The first clear way wins, so the plain sides are
        // preferred, and if all six are blocked the first side is used regardless.
        Vector3 way = ways.FirstOrDefault(way => !game.Runtime.Physics.IsBlocked(
            chest + way * 3f, chest + way * 10f, 1.2f, LayerMask.Of(Layers.Default, Layers.Car, Layers.Props)), side);
        game.ViewFrom(middle + way * 10f + Vector3.Up * 2f, middle, 35f);
        film.Shoot(game, caption);
        game.ViewAsPlayer();
    }
}
