namespace Marigold.Game.Player;

/// <summary>Swaps between two camera objects on the camera button.</summary>
public sealed class SwitchCam : Component
{
    public Entity cam;
    public Entity cam2;

    protected override void OnFrame()
    {
        if (Input.Pressed(Buttons.Camera))
            (cam.Active, cam2.Active) = (!cam.Active, cam.Active);
    }
}
