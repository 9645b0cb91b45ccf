namespace Marigold.Engine.Input;

/// <summary>Anything that is either up or down: keys by their place on a US keyboard, then mouse buttons, then gamepad buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Shift, Control, Alt,

    MouseLeft, MouseRight,

    PadSouth, PadEast, PadWest, PadNorth,
    PadUp, PadDown, PadLeft, PadRight,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    PadLeftStick, PadRightStick, PadStart, PadBack,
}

/// <summary>Sticks read -1..1 with right and up positive; triggers read 0..1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

public enum InputDevice
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}

public static class Keys
{
    public static bool IsOnPad(this Key key) => key >= Key.PadSouth;

    public static bool IsOnMouse(this Key key) => key is Key.MouseLeft or Key.MouseRight;
}
