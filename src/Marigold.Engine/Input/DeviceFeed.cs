namespace Marigold.Engine.Input;

/// <summary>Where a host reports what the devices did. The game takes it up at the start of its next frame.</summary>
public sealed class DeviceFeed
{
    internal Queue<DeviceEvent> Events { get; } = new();

    public void SetKey(Key key, bool down) => Events.Enqueue(new(down ? DeviceEventKind.KeyDown : DeviceEventKind.KeyUp, (long)key));

    /// <summary>The system's repeat of a key that is being held.</summary>
    public void RepeatKey(Key key) => Events.Enqueue(new(DeviceEventKind.KeyRepeat, (long)key));

    public void Type(string text) => Events.Enqueue(new(DeviceEventKind.Text, Text: text));

    public void MoveMouse(Vector2 position, Vector2 delta) => Events.Enqueue(new(DeviceEventKind.MouseMove, 0, position, delta));

    /// <summary>In notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => Events.Enqueue(new(DeviceEventKind.Wheel, Amount: notches));

    public void SetPadAxis(PadAxis axis, float value) => Events.Enqueue(new(DeviceEventKind.PadAxis, (long)axis, Amount: value));

    /// <summary>Puts a finger down, moves it, or lifts it.</summary>
    public void SetTouch(long finger, Vector2 position, bool down) =>
        Events.Enqueue(new(down ? DeviceEventKind.TouchDown : DeviceEventKind.TouchUp, finger, position));

    public void SetFocus(bool focused) => Events.Enqueue(new(focused ? DeviceEventKind.FocusGained : DeviceEventKind.FocusLost));
}

internal enum DeviceEventKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    Text,
    MouseMove,
    Wheel,
    PadAxis,
    TouchDown,
    TouchUp,
    FocusGained,
    FocusLost,
}

/// <summary>One report from a device. The source is a key, a pad axis or a finger, by the kind.</summary>
internal readonly record struct DeviceEvent(
    DeviceEventKind Kind, long Source = 0, Vector2 Position = default, Vector2 Delta = default, float Amount = 0f, string Text = "");
