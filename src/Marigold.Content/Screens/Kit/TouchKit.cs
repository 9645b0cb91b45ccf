using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The on-screen controls, which feed the same named buttons and axes as the keys.</summary>
public static class TouchKit
{
    static readonly Color Rim = Color.Grey(1f, 0.3f);

    /// <summary>
    /// A button that holds a named control. Unless a finger is in use it shows its key too. Its entity has the control's name.
    /// </summary>
    public static ScreenButton HoldButton(this Entity parent, string control, Picture? icon, Place place, float radius = Theme.Round)
    {
        ScreenButton button = parent.Element(control, place).Dress(new ScreenButton(control), ButtonLook.Floating, radius);
        button.Entity.Picture(icon, Place.Share(0.23f, 0.23f, 0.77f, 0.77f));
        button.ShowKey();
        return button;
    }

    /// <summary>Hangs a key cap under a button: the key of its named control, or its shortcut.</summary>
    public static KeyHint ShowKey(this Widget button, Place? place = null) =>
        button.Entity.Element("Key", place ?? Place.Bottom(0f, -11f, 60f, 20f)).Add(new KeyHint(button));

    public static ScreenStick Stick(this Entity parent, Place place, string across = Axes.Horizontal, string up = Axes.Vertical)
    {
        ScreenStick stick = parent.Element("Stick", place).ForTouchOnly().Add(new ScreenStick(across, up));
        stick.Entity.Add(new Painted((brush, box) =>
        {
            float radius = box.Width / 2f;
            Vector2 knob = stick.Value * radius * ScreenStick.Throw;
            brush.Disc(box.MidX, box.MidY, radius, Theme.Glass.WithAlpha(0.35f));
            brush.Border(box, Theme.Round, Rim, 2f);
            brush.Disc(box.MidX + knob.X, box.MidY - knob.Y, radius * 0.42f, Color.Grey(1f, 0.75f).Blend(Theme.Accent, stick.Push));
        }));
        return stick;
    }

    public static ScreenWheel SteeringWheel(this Entity parent, Place place, string axis = Axes.Horizontal)
    {
        ScreenWheel wheel = parent.Element("Steering wheel", place).ForTouchOnly().Add(new ScreenWheel(axis));
        wheel.Entity.Add(new Painted((brush, box) =>
        {
            brush.Disc(box.MidX, box.MidY, box.Width / 2f, Theme.Glass.WithAlpha(0.35f));
            brush.Canvas.RotateDegrees(wheel.Angle, box.MidX, box.MidY);
            Icons.Steering.Draw(brush, box, Color.Grey(0.92f).Blend(Theme.Accent, wheel.Push));
        }));
        return wheel;
    }

    /// <summary>For sticks and pedals: they fade away while the player uses keys or a gamepad.</summary>
    public static Entity ForTouchOnly(this Entity element) => element.Add(new TouchOnly(element.Add(new UiGroup()))).Entity;
}
