using System.Runtime.InteropServices;

namespace Marigold.Engine.Input;

// The devices as they are. The interface reads these; gameplay reads the named controls.
public sealed partial class InputState
{
    const float DeadZone = 0.18f;
    const float TriggerPoint = 0.5f;

    readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];
    readonly List<Pointer> touches = [];

    public DeviceFeed Feed { get; } = new();
    public InputDevice LastDevice { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public Pointer Mouse { get; } = new(-1, isTouch: false);

    /// <summary>The fingers on the screen, oldest first, with those lifted in this frame.</summary>
    public ReadOnlySpan<Pointer> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Notches of the mouse wheel in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>A key or button went down, or a finger landed, in this frame.</summary>
    public bool AnythingPressed { get; private set; }

    /// <summary>The window lost the focus, or was minimised, in this frame.</summary>
    public bool FocusLost { get; private set; }

    public bool KeyHeld(Key key) => keys[(int)key].Held;

    public bool KeyPressed(Key key) => keys[(int)key] is { Held: true, Changed: true };

    /// <summary>Pressed, or repeated by the system while held.</summary>
    public bool KeyTyped(Key key) => KeyPressed(key) || keys[(int)key].Repeated;

    public float PadValue(PadAxis axis) => padAxes[(int)axis];

    internal void ReadDevices()
    {
        foreach (ref KeyState key in keys.AsSpan())
            (key.Changed, key.Repeated) = (false, false);
        touches.RemoveAll(static touch => !touch.Held);
        touches.ForEach(static touch => touch.BeginFrame());
        Mouse.BeginFrame();
        (Wheel, TypedText, AnythingPressed, FocusLost) = (0f, "", false, false);

        while (Feed.Events.TryPeek(out DeviceEvent next) && !MustWaitAFrame(next))
            Apply(Feed.Events.Dequeue());
    }

    // A tap quicker than a frame is spread over two, and a click stays where it happened.
    bool MustWaitAFrame(in DeviceEvent next) => next.Kind switch
    {
        DeviceEventKind.KeyDown or DeviceEventKind.KeyUp => keys[next.Source].Changed,
        DeviceEventKind.MouseMove => !PointerCaptured && (Mouse.Pressed || Mouse.Released),
        DeviceEventKind.TouchDown or DeviceEventKind.TouchUp => Finger(next.Source) is { Pressed: true } or { Released: true },
        _ => false,
    };

    void Apply(in DeviceEvent report)
    {
        switch (report.Kind)
        {
            case DeviceEventKind.KeyDown or DeviceEventKind.KeyUp:
                SetKey((Key)report.Source, report.Kind == DeviceEventKind.KeyDown);
                break;
            case DeviceEventKind.KeyRepeat:
                keys[report.Source].Repeated = true;
                break;
            case DeviceEventKind.Text:
                TypedText += report.Text;
                break;
            case DeviceEventKind.MouseMove:
                Mouse.Position = report.Position;
                Mouse.Delta += report.Delta;
                if (report.Delta != Vector2.Zero)
                    LastDevice = InputDevice.KeyboardAndMouse;
                break;
            case DeviceEventKind.Wheel:
                Wheel += report.Amount;
                break;
            case DeviceEventKind.PadAxis:
                SetPadAxis((PadAxis)report.Source, report.Amount);
                break;
            case DeviceEventKind.TouchDown or DeviceEventKind.TouchUp:
                SetTouch(report.Source, report.Position, report.Kind == DeviceEventKind.TouchDown);
                break;
            default:
                SetFocus(report.Kind == DeviceEventKind.FocusGained);
                break;
        }
    }

    void SetKey(Key key, bool down)
    {
        ref KeyState state = ref keys[(int)key];
        if (state.Held == down)
            return;

        (state.Held, state.Changed, state.Swallowed) = (down, true, false);
        if (key == Key.MouseLeft)
            Mouse.SetHeld(down);
        if (down)
            (LastDevice, AnythingPressed) = (key.IsOnPad() ? InputDevice.Gamepad : InputDevice.KeyboardAndMouse, true);
    }

    void SetPadAxis(PadAxis axis, float raw)
    {
        float value = MathF.CopySign(MathF.Abs(raw).FractionBetween(DeadZone, 1f), raw);
        padAxes[(int)axis] = value;
        if (value != 0f)
            LastDevice = InputDevice.Gamepad;
        if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger)
            SetKey(axis == PadAxis.LeftTrigger ? Key.PadLeftTrigger : Key.PadRightTrigger, raw > TriggerPoint);
    }

    void SetTouch(long id, Vector2 position, bool down)
    {
        if (Finger(id) is not { } touch)
        {
            if (!down)
                return;
            touches.Add(touch = new Pointer(id, isTouch: true) { Position = position });
        }

        touch.Delta += position - touch.Position;
        touch.Position = position;
        touch.SetHeld(down);
        AnythingPressed |= touch.Pressed;
        LastDevice = InputDevice.Touch;
    }

    // The window that takes the focus gets the releases, so let go of everything here.
    void SetFocus(bool focused)
    {
        FocusLost |= HasFocus && !focused;
        HasFocus = focused;
        if (focused)
            return;

        for (int key = 0; key < keys.Length; key++)
            SetKey((Key)key, down: false);
        Array.Clear(padAxes);
        touches.ForEach(static touch => touch.SetHeld(false));
    }

    Pointer? Finger(long id)
    {
        foreach (Pointer touch in touches)
        {
            if (touch.Id == id)
                return touch;
        }
        return null;
    }

    struct KeyState
    {
        public bool Held;
        public bool Changed;
        public bool Repeated;

        /// <summary>It went down for the interface, so gameplay does not see it until it is pressed again.</summary>
        public bool Swallowed;
    }
}
