/*
 * Feeds key, pad and focus changes to a running test game and checks what the input state reports
 * frame by frame. The constructor maps a button with two keys and an axis with a key pair and a
 * stick, then runs one frame, so each test starts from a game that has already ticked.
 */
namespace Marigold.Tests.Engine;

public sealed class InputTests : IDisposable
{
    const string Fire = "Fire", Turn = "Turn";

    readonly TestGame game = TestGame.In();

    public InputTests()
    {
        Input.Map = new ControlMap().Button(Fire, Key.Space, Key.MouseLeft).Axis(Turn, Key.A, Key.D).Axis(Turn, PadAxis.LeftX);
        Input.CaptureInPlay = true;
        game.RunFrame();
    }

    InputState Input => game.Runtime.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taps_quicker_than_a_frame_each_count_once()
    {
        // Changes 0 and 2 press, 1 and 3 release, all before a frame runs. Pressed is sampled once
        // per frame, so taps merged into one frame would count 1, not 2.
        for (int change = 0; change < 4; change++)
            game.SetKey(Key.Space, down: change % 2 == 0);

        int presses = 0;
        game.Run(seconds: 0.2f, () => presses += Input.Pressed(Fire) ? 1 : 0);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void The_click_that_ends_a_pause_does_not_reach_the_game()
    {
        game.Runtime.Clock.Scale = 0f;
        game.RunFrame();
        Assert.False(Input.PointerCaptured);

        game.SetKey(Key.MouseLeft, down: true);
        game.Runtime.Clock.Scale = 1f;
        game.Run(seconds: 0.1f, () => Assert.False(Input.Held(Fire)));

        // The held button stays dead after the pause; it takes a release and a new press to fire.
        game.SetKey(Key.MouseLeft, down: false);
        game.SetKey(Key.MouseLeft, down: true);
        game.RunUntil(() => Input.Pressed(Fire), seconds: 0.1f);
    }

    [Fact]
    public void Devices_share_an_axis_and_losing_the_focus_lets_go_of_everything()
    {
        // A deflection of 0.1 must read as exactly 0, so slight stick drift does not steer.
        game.SetPad(PadAxis.LeftX, 0.1f);
        game.RunFrame();
        Assert.Equal(0f, Input.Axis(Turn));

        game.SetPad(PadAxis.LeftX, 1f);
        // Key and stick both push fully the same way; a plain sum would read 2.
        game.SetKey(Key.D, down: true);
        game.RunFrame();
        Assert.Equal(1f, Input.Axis(Turn));

        // Key and stick are still at full here, so the zero comes from the lost focus alone.
        Input.Feed.SetFocus(false);
        game.RunFrame();
        Assert.Equal((0f, false), (Input.Axis(Turn), Input.PointerCaptured));
    }
}
