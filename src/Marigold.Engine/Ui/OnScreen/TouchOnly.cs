namespace Marigold.Engine.Ui;

/// <summary>Fades a group away while the last device used is not a touch screen.</summary>
public sealed class TouchOnly(UiGroup group) : Component
{
    const float FadeSpeed = 4f;

    bool Touching => Input.LastDevice == InputDevice.Touch;

    protected override void OnEnabled() => group.Alpha = Touching ? 1f : 0f;

    protected override void OnFrame()
    {
        group.Alpha = group.Alpha.MoveToward(Touching ? 1f : 0f, FadeSpeed * Clock.RealDelta);
        group.TakeInput(Touching);
    }
}
