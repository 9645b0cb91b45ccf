namespace Marigold.Content.Screens;

/// <summary>The cap of the key or pad button that works a widget on the device last used.</summary>
public sealed class KeyHint(Widget widget) : KeyCap
{
    /// <summary>The named control to show the key of, where that is not the one the button itself presses.</summary>
    public string? ControlName { get; set; }

    public override string? Shown => Input.LastDevice != InputDevice.Touch && FindKey() is { } key ? LegendOf(key) : null;

    Key? FindKey()
    {
        if (widget is ScreenButton held)
            return Input.Map.KeyFor(ControlName ?? held.ControlName, Input.LastDevice);

        foreach (Key key in (widget as Button)?.Shortcuts ?? [])
        {
            if (key.IsOnPad() == (Input.LastDevice == InputDevice.Gamepad))
                return key;
        }

        return null;
    }
}
