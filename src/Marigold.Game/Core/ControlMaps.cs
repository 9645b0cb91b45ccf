namespace Marigold.Game.Core;

/// <summary>What the keyboard, mouse and gamepad do, with one table for each control panel.</summary>
public static class ControlMaps
{
    const float MouseUnitsPerPixel = 0.12f;

    static readonly ControlMap Everywhere = new ControlMap()
        .Axis(Axes.Horizontal, Key.A, Key.D)
        .Axis(Axes.Horizontal, Key.Left, Key.Right)
        .Axis(Axes.Horizontal, PadAxis.LeftX)
        .Axis(Axes.Vertical, Key.Down, Key.Up)
        .Axis(Axes.Vertical, PadAxis.LeftY)
        .MouseAxis(Axes.MouseX, new Vector2(MouseUnitsPerPixel, 0f))
        .MouseAxis(Axes.MouseY, new Vector2(0f, -MouseUnitsPerPixel))
        .Axis(Axes.PadLookX, PadAxis.RightX)
        .Axis(Axes.PadLookY, PadAxis.RightY, -1f)
        .Button(Buttons.Enter, Key.F, Key.PadNorth)
        .Button(Buttons.Jump, Key.Space, Key.PadWest)
        .Button(Buttons.Camera, Key.V, Key.PadBack)
        .Button(Buttons.SlowMotion, Key.T, Key.PadRightStick)
        .Button(Buttons.Action, Key.R, Key.PadEast);

    public static readonly ControlMap OnFoot = Everywhere
        .Axis(Axes.Vertical, Key.S, Key.W)
        .Button(Buttons.Run, Key.Shift, Key.PadSouth)
        .Button(Buttons.Attack, Key.MouseLeft, Key.PadRightTrigger)
        .Button(Buttons.Aim, Key.MouseRight, Key.PadLeftTrigger)
        .Button(Buttons.Tab, Key.Tab, Key.PadLeftShoulder);

    /// <summary>On a bike the up and down arrows only pitch.</summary>
    public static readonly ControlMap Riding = Everywhere
        .Button(Buttons.Throttle, Key.W, Key.PadRightTrigger)
        .Button(Buttons.Brake, Key.S, Key.PadLeftTrigger)
        .Button(Buttons.SteerLeft, Key.A, Key.Left)
        .Button(Buttons.SteerLeft, PadAxis.LeftX, -1f)
        .Button(Buttons.SteerRight, Key.D, Key.Right)
        .Button(Buttons.SteerRight, PadAxis.LeftX)
        .Button(Buttons.Horn, Key.H, Key.PadLeftStick)
        .Button(Buttons.Lights, Key.L, Key.PadUp)
        .Button(Buttons.IndicateLeft, Key.I, Key.PadLeft)
        .Button(Buttons.IndicateRight, Key.O, Key.PadRight)
        .Button(Buttons.Hazards, Key.P, Key.PadDown);

    public static readonly ControlMap Driving = Riding
        .Button(Buttons.Throttle, Key.Up)
        .Button(Buttons.Brake, Key.Down);
}
