namespace Marigold.Content.Screens;

/// <summary>Moves an element between the place where a thumb wants it and the place it has with keys or a gamepad.</summary>
class ControlSpot(Place forTouch, Place forKeys) : Component
{
    bool? touching;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        bool touch = Input.LastDevice == InputDevice.Touch;
        if (touching != touch)
            Arrange(touch);
        touching = touch;
    }

    protected virtual void Arrange(bool touch) => Entity.Require<UiRect>().Place = touch ? forTouch : forKeys;
}
