namespace Marigold.Game.Frontend;

/// <summary>One picture of the loading screen: a background that turns and a foreground that drifts.</summary>
public sealed class AnimateScreen : Component
{
    public Transform bg;
    public Transform fg;
    public Vector3 rotateBg;
    public Vector3 moveFg;
    public Vector3 _defaultRot;
    public Vector3 _defaultPos;
    public bool savedValues;

    public void ResetToDefaults() => (bg.EulerAngles, fg.LocalPosition) = (_defaultRot, _defaultPos);

    protected override void OnCreated() => (_defaultRot, _defaultPos, savedValues) = (bg.EulerAngles, fg.LocalPosition, true);

    protected override void OnFrame()
    {
        fg.LocalPosition += fg.LocalRotation * moveFg * Clock.Delta;
        bg.LocalRotation *= Quaternion.Euler(rotateBg * Clock.Delta);
    }
}
