using Marigold.Content.Player;

namespace Marigold.Tests.Game.Player;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hand_held_camera_shakes_briefly_and_jolts_with_a_run_if_there_is_a_runner(bool withPlayer)
    {
        using TestGame game = withPlayer ? TestGame.InYard() : TestGame.In(scene => scene.Add("Stand-in").Tag = Tags.Player);
        var view = new Entity("View");
        var animator = view.Add(new Animator(CameraMotions.Graph, view.Transform));
        var camera = view.Add(new CamAnim { hardShake = true });
        game.Scene.Spawn(view);
        camera.badSituation = true;
        game.Run(0.25f);
        Assert.Equal(1f, animator.Weight(CameraLayers.Shake));

        game.Hold([Key.W, Key.Shift], 0.6f);
        Assert.Equal(0f, animator.Weight(CameraLayers.Shake));
        Assert.Equal(withPlayer ? 1f : 0f, animator.Weight(CameraLayers.Run), 0.05f);
    }

    [Fact]
    public void A_touch_brings_back_a_hud_that_a_finger_has_hidden()
    {
        using var game = TestGame.InYard();
        Entity hud = game.Player.playerCanvasGroup.Entity.Root;
        game.Tap(new Vector2(640f, 300f));
        Vector2 button = game.PointOn(Buttons.Camera);
        game.SetTouch(button, down: true);
        game.Run(2f);
        game.SetTouch(button, down: false);
        Assert.False(hud.Active);

        game.Tap(new Vector2(640f, 300f));
        Assert.True(hud.Active);
    }
}
