namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    /// <summary>Held for this many seconds, once rounded, the camera button hides or shows the HUD.</summary>
    const int HudToggleHold = 2;
    const float HoldSpent = 99f;

    public SmoothFollowClip smoothFollowClip;
    public Camera tpsCam;
    public Entity fpsCamera;

    /// <summary>The interior camera of the vehicle being driven. Its first child carries the camera, a blur and a listener.</summary>
    public Entity? carCam;

    public float camTimer;

    /// <summary>Raised with whether the interior camera is now in use.</summary>
    public event Action<bool>? OnCarCamChanged;

    public void carCamState(bool state)
    {
        if (carCam.Exists())
            carCam.Active = state;
        tpsCam.Enabled = !state;
        if (!state)
            playerGun.SeeThrough(tpsCam);
    }

    public void SetupCamera()
    {
    }

    void ReadCameraButton()
    {
        camTimer = Input.Held(Buttons.Camera) ? camTimer + Clock.Delta : 0f;
        Entity hud = playerCanvasGroup.Entity.Root;
        if (camTimer.RoundToInt() == HudToggleHold)
        {
            hud.Active = !hud.Active;
            camTimer = HoldSpent;
        }

        // On a touch screen the camera button goes with the rest of the HUD, and could never bring it back.
        hud.Active |= Input.Touches is [{ Pressed: true }, ..];

        if (!Input.Pressed(Buttons.Camera) || died)
            return;
        if (ridingCar)
            ToggleInteriorCamera();
        else
            fpsCamera.Active = !fpsCamera.Active;
    }

    void ToggleInteriorCamera()
    {
        fpsCamera.Active = false;
        if (!carCam.Exists())
            return;

        bool inside = !carCam.Active;
        carCamState(inside);
        OnCarCamChanged?.Invoke(inside);
        tpsCam.Entity.Require<SoundListener>().Enabled = !inside;
        if (!inside)
            return;

        Entity view = carCam.Transform.Children[0].Entity;
        playerGun.SeeThrough(view.Require<Camera>());
        view.Require<SoundListener>().Enabled = true;
    }

    void SetFpsTarget() => Runtime.Platform.TargetFrameRate = Preferences.GetInt(PreferenceKeys.FpsTarget) switch
    {
        1 => 120,
        2 => 300,
        _ => 60,
    };
}
