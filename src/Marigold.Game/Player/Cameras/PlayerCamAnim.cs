/*
 * Fades the animator's shake layer in and out: a routine holds shakeCam on for the time asked, and
 * each frame moves the layer's weight toward 1 or 0 to match.
 */
namespace Marigold.Game.Player;

/// <summary>Shakes the camera for shots and explosions.</summary>
public sealed class PlayerCamAnim : Component
{
    const float Fade = 8f;

    public Animator _camAnim;
    public bool shakeCam;
    public GraphicsSettingManager? graphicsSetting;

    public void HardShake(float _duration) => Run(HardShakes(_duration));

    public IEnumerable<Wait> HardShakes(float _duration)
    {
        shakeCam = true;
        yield return Wait.Seconds(_duration);
        shakeCam = false;
    }

    protected override void OnStart() => graphicsSetting?.SetupGraphicsSetting(Entity.Require<Camera>());

    /// <summary>
    /// At 8 a second a full rise takes 0.125 s, so a shake shorter than that peaks below 1.
    /// </summary>
    protected override void OnFrame() =>
        _camAnim.SetWeight(CameraLayers.Shake, _camAnim.Weight(CameraLayers.Shake).MoveToward(shakeCam ? 1f : 0f, Fade * Clock.Delta));
}
