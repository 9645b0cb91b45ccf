/*
 * Works the weapon wheel by gamepad, mouse and touch, and checks which weapon ends up in hand. The
 * wheel also slows the clock while it is open, so the tests watch the time scale and the pause
 * state as well as the choice.
 */
namespace Marigold.Tests.Game.Weapons;

public class WheelTests
{
    [Fact]
    public void The_stick_chooses_the_sector_it_points_at()
    {
        using var game = TestGame.InYard();
        for (int group = 0; group < PlayerGun.GroupCount; group++)
        {
            game.SetKey(Key.PadLeftShoulder, down: true);
            game.Run(0.1f);
            // The stick direction is taken from the button's real place on screen, so the test
            // holds whatever the layout of the sectors.
            Vector2 toward = Vector2.Normalize(game.Gun.wheelButtons[group].Rect.ScreenCentre - game.Runtime.ScreenSize / 2f);
            game.SetPad(PadAxis.RightX, toward.X);
            // Screen Y grows downwards while the stick's Y grows upwards, hence the sign.
            game.SetPad(PadAxis.RightY, -toward.Y);
            game.Run(0.1f);
            Assert.Equal(0.1f, game.Runtime.Clock.Scale);
            // Letting go of the shoulder button makes the choice, closes the wheel and brings the
            // clock back from 0.1 to 1.
            game.SetKey(Key.PadLeftShoulder, down: false);
            game.RunFrame();

            Assert.Equal((group, false, 1f), (game.Gun.weapon, game.Gun.showWheel, game.Runtime.Clock.Scale));
        }
    }

    [Theory]
    [InlineData(110, -125, 0)]
    [InlineData(125, -110, 1)]
    [InlineData(-285, 10, 5)]
    public void The_whole_of_a_sector_takes_a_click(float right, float down, int group)
    {
        using var game = TestGame.InYard();
        game.ChooseWeapon("Rifle");
        game.Press(Key.Tab);
        game.Run(0.5f);

        // Offsets run right and down from the centre. The first two cases lie about 41 and 49
        // degrees clockwise from straight up, close to either side of the border between sectors 0
        // and 1.
        game.Click(game.Runtime.ScreenSize / 2f + new Vector2(right, down));

        Assert.Equal((group, false), (game.Gun.weapon, game.Gun.showWheel));
    }

    [Fact]
    public void A_finger_opens_the_wheel_turns_its_pages_and_takes_a_weapon()
    {
        using var game = TestGame.InYard();
        game.Tap("Tab");
        game.Run(0.5f);
        game.Tap("Previous weapons");
        Assert.True(game.Sees("1/3"));

        game.Tap("More weapons");
        // Turning a page leaves the weapon in hand alone; the tap on a slot changes it.
        Assert.Equal("Fists", game.Gun.currentWeaponGo!.Name);
        game.Tap("Weapon 6");

        Assert.IsType<MinigunWeapon>(game.Gun.currentWeaponItem);
        Assert.True(game.CanReach("E"));
    }

    [Fact]
    public void Pausing_with_the_wheel_open_stays_paused()
    {
        using var game = TestGame.InYard();
        game.SetKey(Key.PadLeftShoulder, down: true);
        game.Run(0.2f);

        game.Press(Key.PadStart);
        // Closing the wheel normally sets the clock going at full speed, which must not undo the
        // pause.
        game.SetKey(Key.PadLeftShoulder, down: false);
        game.Run(0.5f);

        Assert.True(game.Runtime.Clock.IsPaused);
        Assert.False(game.Gun.showWheel);
    }
}
