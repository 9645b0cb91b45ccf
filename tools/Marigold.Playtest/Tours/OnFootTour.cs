/*
 * Plays through the moves on foot in one game, each stage driving the player by simulated input
 * and waiting on his state before a picture. Play's order matters: a stage hands over a player who
 * can be moved again, with the keys it held released, and Die comes last because it ends with a
 * new player. GoTo sets the player at a known spot, WalkOffTheLedge serves both Tumble and Die,
 * and AttackUntil and ShootFromTheSide catch a pose and show it from beside him.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>Everything the player does on foot, by keys, gamepad and touch, from the front door to a bad end.</summary>
sealed class OnFootTour : ITour
{
    public string Name => "on-foot";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        game.Run(seconds: 1f);
        film.Shoot(game, "Outside the home");
        Stroll(film, game);
        Spar(film, game);
        Scramble(film, game);
        Tumble(film, game);
        TakeADip(film, game);
        Die(film, game);
    }

    static void Stroll(Film film, TestGame game)
    {
        PlayerControl player = game.Player;
        game.PlacePlayer(Places.PlayerStart.Offset(9f, 0f, 0f), Places.PlayerStart.Yaw);
        game.Look(new Vector2(750f, 0f));
        game.SetKey(Key.W, down: true);
        game.Run(seconds: 1f);
        film.Shoot(game, "Walking");
        game.SetKey(Key.Shift, down: true);
        game.Run(seconds: 1.2f);
        game.Expect(player.isRunning);
        film.Shoot(game, "Running");
        game.Press(Key.Space);
        game.Run(seconds: 0.25f);
        game.Expect(player.isJumping);
        film.Shoot(game, "A running jump");
        // Both keys are let go before the gamepad takes over, so that the stick alone moves the
        // player.
        game.SetKey(Key.Shift, down: false);
        game.SetKey(Key.W, down: false);
        game.Run(seconds: 1f);

        game.SetPad(PadAxis.LeftY, 1f);
        game.Run(seconds: 0.6f);
        game.Press(Key.PadSouth);
        game.Press(Key.PadSouth);
        game.Run(seconds: 0.3f);
        game.Expect(player.isJumping);
        film.Shoot(game, "A leap, by gamepad");
        game.SetPad(PadAxis.LeftY, 0f);
        game.Run(seconds: 1f);

        game.Swipe(new Vector2(1100f, 200f), new Vector2(660f, 200f));
        game.Run(seconds: 0.5f);
        Vector3 before = player.Transform.Position;
        Vector2 thumb = game.PointOn("Stick", down: 0.1f);
        // The finger lands on the stick first and then slides towards its top edge, which pushes
        // the player forward. It stays down past the picture, to carry him on to the garden wall.
        game.SetTouch(game.PointOn("Stick"), down: true);
        game.SetTouch(thumb, down: true);
        game.Run(seconds: 1f);
        game.Expect(Vector3.Distance(before, player.Transform.Position) > 1f);
        film.Shoot(game, "Walking by touch");
        game.RunUntil(() => player.stepUp, seconds: 4f);
        game.Run(seconds: 0.3f);
        ShootFromTheSide(film, game, "Stepping onto the garden wall");
        game.SetTouch(thumb, down: false);
        game.RunUntil(() => player.controlable, seconds: 1f);
    }

    static void Spar(Film film, TestGame game)
    {
        GoTo(game, Places.FireworksLawn);
        AttackUntil(game, AnimStates.PunchHeadRight);
        ShootFromTheSide(film, game, "A punch");
        // Catches the kick just as it begins, so that slow motion is already on when the next call
        // waits for its full stretch.
        AttackUntil(game, AnimStates.KickingLow, progress: 0.05f);
        game.Press(Key.T);
        AttackUntil(game, AnimStates.KickingLow);
        game.Expect(game.Runtime.Clock.Scale < 1f);
        ShootFromTheSide(film, game, "A kick in slow motion");
        // T and V are switches: each second press puts back normal speed or the usual view for the
        // stages that follow.
        game.Press(Key.T);
        game.Press(Key.V);
        AttackUntil(game, AnimStates.PunchHead);
        film.Shoot(game, "First person");
        game.Press(Key.V);
        // Lets combat mode run out by itself before the next stage.
        game.RunUntil(() => !game.Player.combatMode, seconds: 12f);
    }

    static void Scramble(Film film, TestGame game)
    {
        PlayerControl player = game.Player;
        GoTo(game, Places.ClimbingWalls);
        game.SetKey(Key.W, down: true);
        // Full input with almost no speed means that the wall is holding him back. Low speed alone
        // would also be true before he sets off.
        game.RunUntil(() => player.currentSpeed < 0.1f && player.inputY >= 1f, seconds: 8f);
        game.Press(Key.Space);
        game.Run(seconds: 0.9f);
        film.Shoot(game, "Hanging from the wall");
        game.Run(seconds: 0.9f);
        ShootFromTheSide(film, game, "Over the top");
        game.RunUntil(() => player.controlable, seconds: 2f);
        game.SetKey(Key.W, down: false);
        // Being more than 3 above the foot of the wall proves that he got over it and did not drop
        // back.
        game.Expect(player.Transform.Position.Y > Places.ClimbingWalls.Position.Y + 3f);
    }

    static void Tumble(Film film, TestGame game)
    {
        PlayerControl player = game.Player;
        WalkOffTheLedge(game);
        game.Run(seconds: 1f);
        ShootFromTheSide(film, game, "Falling");
        game.RunUntil(() => player.isStanding && player.currentHeight < 1f, seconds: 8f);
        game.Expect(player.playerHealth < PlayerControl.FullHealth);
        film.Shoot(game, "Down and bleeding");
        game.RunUntil(() => !player.standOnce, seconds: 8f);
        game.Run(seconds: 1.4f);
        film.Shoot(game, "Getting up");
        game.RunUntil(() => player.controlable, seconds: 4f);
        // Healing is judged against the health left after the fall, as full health may still be
        // far off.
        int hurt = player.playerHealth;
        game.RunUntil(() => player.playerHealth > hurt, seconds: 15f);
        film.Shoot(game, "Healing");
    }

    static void TakeADip(Film film, TestGame game)
    {
        PlayerControl player = game.Player;
        game.PlacePlayer(Places.Jetty.Offset(0f, 0f, 14f), Places.Jetty.Yaw + 90f);
        game.SetKey(Key.W, down: true);
        game.RunUntil(() => player.hips.Position.Y < Measures.SeaLevel, seconds: 8f);
        game.SetKey(Key.W, down: false);
        game.Run(seconds: 0.3f);
        film.Shoot(game, "Off the jetty");
        // No key is held here: the game itself brings the player back from the water.
        game.RunUntil(() => player.controlable, seconds: 4f);
        game.Run(seconds: 0.6f);
        film.Shoot(game, "Back on dry land");
    }

    static void Die(Film film, TestGame game)
    {
        // Kept in a variable because game.Player is a different player after the restart, while
        // the waits below still ask about this one.
        PlayerControl fallen = game.Player;
        // A single fall hurts but need not kill, as Tumble shows, so he falls up to ten times.
        // Each round ends when he has died or has control of himself again.
        for (int falls = 0; falls < 10 && !fallen.died; falls++)
        {
            WalkOffTheLedge(game);
            game.RunUntil(() => fallen.died || !fallen.loseControl, seconds: 15f);
        }

        game.Expect(fallen.died);
        game.Run(seconds: 1.5f);
        film.Shoot(game, "One fall too many");
        game.Run(seconds: 4f);
        film.Shoot(game, "Lights out");
        game.RunUntil(() => fallen.IsGone, seconds: 8f);
        game.Run(seconds: 0.5f);
        game.Expect(game.Player is { controlable: true, playerHealth: PlayerControl.FullHealth });
        film.Shoot(game, "Starting again");
    }

    /// <summary>Attacks are drawn at random: keep going until the wanted one has come so far, by default to full stretch.</summary>
    static void AttackUntil(TestGame game, string attack, float progress = 0.36f)
    {
        Animator animator = game.Player._animator;
        // The pose counts only within a window of 0.25 past the wanted progress: by default
        // between 0.36 and 0.61, and for 0.05 between 0.05 and 0.30. An attack seen too late is
        // passed over for the next. Meanwhile the button is down for two frames in every four,
        // which makes separate clicks instead of one long press.
        game.RunUntil(
            () => animator.IsIn(PlayerLayers.Action, attack) && animator.Progress(PlayerLayers.Action) - progress is > 0f and < 0.25f,
            seconds: 60f,
            () => game.SetKey(Key.MouseLeft, game.Runtime.Clock.Frame % 4 < 2));
        // The wait can end on a frame with the button down, so it is released here.
        game.SetKey(Key.MouseLeft, down: false);
    }

    static void WalkOffTheLedge(TestGame game)
    {
        GoTo(game, Places.Ledge);
        game.SetKey(Key.W, down: true);
        // Stops as soon as control is lost, leaving the caller to decide how much of the fall to
        // watch.
        game.RunUntil(() => game.Player.loseControl, seconds: 8f);
        game.SetKey(Key.W, down: false);
    }

    static void ShootFromTheSide(Film film, TestGame game, string caption)
    {
        Vector3 hips = game.Player.hips.Position;
        // The offset is turned with the player, so the camera stands 7 to his right and a little
        // ahead, whichever way he faces.
        game.ViewFrom(hips + game.Player.Transform.DirectionToWorld(new Vector3(7f, 1.2f, 1.5f)), hips + Vector3.Up * 0.3f, fieldOfView: 45f);
        film.Shoot(game, caption);
        game.ViewAsPlayer();
    }

    static void GoTo(TestGame game, Spot spot) => game.PlacePlayer(spot.Position, spot.Yaw);
}
