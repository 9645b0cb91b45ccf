namespace Marigold.Engine.Input;

/// <summary>
/// The named buttons and axes that gameplay reads, fed by the on-screen controls and by the current <see cref="ControlMap"/>.
/// </summary>
public sealed partial class InputState
{
    readonly Dictionary<string, Control> controls = [];
    bool pointerWanted;
    bool keysWanted;

    /// <summary>Which keys, buttons and sticks feed which names just now.</summary>
    public ControlMap Map { get; set; } = new();

    /// <summary>Set while the game is in play and the mouse should turn the view.</summary>
    public bool CaptureInPlay { get; set; }

    /// <summary>The mouse is hidden and turns the view; the interface ignores it.</summary>
    public bool PointerCaptured { get; private set; }

    /// <summary>The interface has the keys, so none reaches a named control.</summary>
    public bool KeysTaken { get; private set; }

    /// <summary>A text field has the focus, so the host should deliver typed text.</summary>
    public bool WantsText { get; set; }

    public bool Held(string name) => controls.TryGetValue(name, out Control? control) && control.Held;

    public bool Pressed(string name) => controls.TryGetValue(name, out Control? control) && control.Held && !control.WasHeld;

    public bool Released(string name) => controls.TryGetValue(name, out Control? control) && !control.Held && control.WasHeld;

    public float Axis(string name) => controls.TryGetValue(name, out Control? control) ? control.Value : 0f;

    /// <summary>For an on-screen button: holds the name for one frame. Call it in every frame that the button is down.</summary>
    public void HoldOnScreen(string name) => Named(name).HeldOnScreen = true;

    /// <summary>For an on-screen stick or wheel: adds to the axis for one frame.</summary>
    public void PushOnScreen(string name, float value) => Named(name).ValueOnScreen += value;

    /// <summary>Call in every frame that a panel needs the mouse pointer.</summary>
    public void FreePointer() => pointerWanted = true;

    /// <summary>Call in every frame that a panel or text field needs the keys for itself.</summary>
    public void TakeKeys() => keysWanted = true;

    internal void ResolveControls(bool paused)
    {
        // Both the frame in which a panel lets go and the one in which it takes hold belong to the panel.
        bool keysWereTaken = KeysTaken, wasCaptured = PointerCaptured;
        KeysTaken = keysWanted || paused || WantsText;
        PointerCaptured = CaptureInPlay && !pointerWanted && !paused && HasFocus && !KeyHeld(Key.Alt) && LastDevice != InputDevice.Touch;
        (keysWanted, pointerWanted) = (false, false);
        bool mouseIsInPlay = PointerCaptured && wasCaptured;

        for (int key = 0; key < keys.Length; key++)
            keys[key].Swallowed |= KeyPressed((Key)key) && (KeysTaken || keysWereTaken || (((Key)key).IsOnMouse() && !mouseIsInPlay));

        foreach (Control control in controls.Values)
            control.BeginFrame();
        if (KeysTaken)
            return;

        foreach (Binding binding in Map.Bindings)
            Named(binding.Name).Add(Read(binding, mouseIsInPlay), binding);
    }

    float Read(in Binding binding, bool mouseIsInPlay) => binding switch
    {
        { Key: { } key } => keys[(int)key] is { Held: true, Swallowed: false } ? binding.Scale : 0f,
        { Pad: { } axis } => PadValue(axis) * binding.Scale,
        _ => mouseIsInPlay ? Vector2.Dot(Mouse.Delta, binding.Mouse) : 0f,
    };

    Control Named(string name) => controls.TryGetValue(name, out Control? control) ? control : controls[name] = new Control();

    sealed class Control
    {
        const float PressPoint = 0.4f;

        public bool Held;
        public bool WasHeld;
        public float Value;
        public bool HeldOnScreen;
        public float ValueOnScreen;

        public void BeginFrame()
        {
            (WasHeld, Held, Value) = (Held, HeldOnScreen, ValueOnScreen);
            (HeldOnScreen, ValueOnScreen) = (false, 0f);
        }

        public void Add(float amount, in Binding binding)
        {
            if (binding.IsButton)
                Held |= amount > PressPoint;
            else if (amount != 0f)
                Value = binding.Mouse == Vector2.Zero ? (Value + amount).Clamp(-binding.Reach, binding.Reach) : Value + amount;
        }
    }
}
