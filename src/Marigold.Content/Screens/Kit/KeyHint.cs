using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>A small cap with the key or pad button that works a widget on the device last used.</summary>
public sealed class KeyHint(Widget widget) : Graphic
{
    static readonly TextStyle Lettering = new(11f, Bold: true, Tracking: 0.02f);
    static readonly Memo<Key, string> Names = new(NameOf);

    readonly TextBlock text = new();

    /// <summary>The named control to show the key of, where that is not the one the button itself presses.</summary>
    public string? ControlName { get; set; }

    /// <summary>What is printed on the cap now, if it shows.</summary>
    public string? Shown => Input.LastDevice != InputDevice.Touch && FindKey() is { } key ? Names[key] : null;

    protected override void Draw(Brush brush, SKRect box)
    {
        if (Shown is not { } name)
            return;

        text.Fit(name, Lettering, Rect.Size, wrap: false, Elements.Centred);
        float half = MathF.Max(text.Size.X + 11f, box.Height) / 2f;
        brush.Box(box with { Left = box.MidX - half, Right = box.MidX + half }, 5f, Color.Grey(0.96f));
        text.Draw(brush.Canvas, 0f, box.MidY - text.Size.Y / 2f, brush.Fill(Theme.Ink));
    }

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

    static string NameOf(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.Backspace => "BKSP",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.PadLeftStick => "L3",
        Key.PadRightStick => "R3",
        _ => key.ToString().Replace("Digit", "").Replace("Pad", "").ToUpperInvariant(),
    };
}
