/*
 * Binds named axes and buttons to physical keys, sticks and mouse movement, building each table on
 * a more general one. Everywhere is the root; OnFoot extends it for walking, and Aboard extends it
 * for vehicles. Riding adds the vehicle controls to Aboard, and Driving adds the arrow pedals to
 * Riding. Callers read OnFoot directly and get a vehicle's table from For.
 */
namespace Marigold.Game.Core;

/// <summary>What the keyboard, mouse and gamepad do, with one table for each control panel.</summary>
public static class ControlMaps
{
    /// <summary>The right stick looks up and down more slowly than it turns.</summary>
    public const float PadPitchShare = 0.7f;

    /// <summary>
    /// A mouse movement of 100 pixels gives 12 units sideways on foot, 7.2 up or down because of
    /// the 0.6 factor, and 6 sideways aboard, where the scale is halved.
    /// </summary>
    const float MouseUnitsPerPixel = 0.12f;

    /// <summary>The right stick at full tilt turns the view by 150 degrees a second.</summary>
    const float PadTurnOnFoot = 2.5f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so each table must stay below
    /// the one it extends; moved above it, it would start from null. W and S are left out of the
    /// vertical axis here because they are the throttle and brake aboard.
    /// </summary>
    static readonly ControlMap Everywhere = new ControlMap()
        .Axis(Axes.Horizontal, Key.A, Key.D)
        .Axis(Axes.Horizontal, Key.Left, Key.Right)
        .Axis(Axes.Horizontal, PadAxis.LeftX)
        .Axis(Axes.Vertical, Key.Down, Key.Up)
        .Axis(Axes.Vertical, PadAxis.LeftY)
        .Button(Buttons.Enter, Key.F, Key.PadNorth)
        .Button(Buttons.Jump, Key.Space, Key.PadWest)
        .Button(Buttons.Camera, Key.V, Key.PadBack)
        .Button(Buttons.Action, Key.R, Key.PadEast);

    /// <summary>
    /// The right stick's vertical scale is -2.5 * 0.7 = -1.75. The right mouse button feeds both
    /// PadBrake and AimHeld, matching the left trigger. WheelKeys repeats the keys of Tab and
    /// PadWheel under one name, so a change to either belongs there too.
    /// </summary>
    public static readonly ControlMap OnFoot = Everywhere
        .Axis(Axes.Vertical, Key.S, Key.W)
        .MouseAxis(Axes.MouseX, new Vector2(MouseUnitsPerPixel, 0f))
        .MouseAxis(Axes.MouseY, new Vector2(0f, -MouseUnitsPerPixel * 0.6f))
        .Axis(Axes.PadLookX, PadAxis.RightX, PadTurnOnFoot)
        .Axis(Axes.PadLookY, PadAxis.RightY, -PadTurnOnFoot * PadPitchShare)
        .Button(Buttons.Run, Key.Shift, Key.PadSouth)
        .Button(Buttons.Attack, Key.MouseLeft, Key.PadRightTrigger)
        .Axis(Axes.PadThrottle, PadAxis.RightTrigger)
        .Axis(Axes.PadBrake, PadAxis.LeftTrigger)
        .Axis(Axes.PadBrake, Key.MouseRight)
        .Button(Buttons.AimHeld, Key.MouseRight, Key.PadLeftTrigger)
        .Button(Buttons.Tab, Key.Tab)
        .Button(Buttons.PadWheel, Key.PadLeftShoulder)
        .Button(Buttons.WheelKeys, Key.Tab, Key.PadLeftShoulder)
        .Button(Buttons.SlowWhileHeld, Key.C)
        .Button(Buttons.Talk, Key.G, Key.PadRight)
        .Button(Buttons.SlowMotion, Key.T, Key.PadUp)
        .Button(Buttons.PadLeftStick, Key.PadLeftStick)
        .Button(Buttons.PadRightStick, Key.PadRightStick);

    /// <summary>
    /// Binds no vertical look, for mouse or stick. Slow motion uses the right stick's click instead
    /// of the pad's up button, which Riding needs for the right indicator.
    /// </summary>
    static readonly ControlMap Aboard = Everywhere
        .MouseAxis(Axes.MouseX, new Vector2(MouseUnitsPerPixel / 2f, 0f))
        .Axis(Axes.PadLookX, PadAxis.RightX)
        .Button(Buttons.SlowMotion, Key.T, Key.PadRightStick);

    /// <summary>On a bike the up and down arrows only pitch.</summary>
    static readonly ControlMap Riding = Aboard
        .Button(Buttons.Throttle, Key.W)
        .Button(Buttons.Brake, Key.S)
        .Axis(Axes.PadThrottle, PadAxis.RightTrigger)
        .Axis(Axes.PadBrake, PadAxis.LeftTrigger)
        .Button(Buttons.PitchDown, Key.Up)
        .Button(Buttons.PadHandBrake, Key.PadRightShoulder)
        .Button(Buttons.SteerLeft, Key.A, Key.Left)
        .Button(Buttons.SteerLeft, PadAxis.LeftX, -1f)
        .Button(Buttons.SteerRight, Key.D, Key.Right)
        .Button(Buttons.SteerRight, PadAxis.LeftX)
        .Button(Buttons.Horn, Key.H, Key.PadLeftStick)
        .Button(Buttons.Lights, Key.L)
        .Axis(Axes.DPadHorizontal, Key.PadLeft, Key.PadRight)
        .Button(Buttons.LightKeys, Key.L, Key.PadLeft)
        .Button(Buttons.IndicateLeft, Key.I, Key.PadDown)
        .Button(Buttons.IndicateRight, Key.O, Key.PadUp)
        .Button(Buttons.Hazards, Key.P, Key.PadRight);

    /// <summary>
    /// Up is also bound to PitchDown in the table this extends.
    /// </summary>
    static readonly ControlMap Driving = Riding
        .Button(Buttons.Throttle, Key.Up)
        .Button(Buttons.Brake, Key.Down);

    /// <summary>In a car the up and down arrows work the pedals too; on a bike they pitch.</summary>
    public static ControlMap For(bool inCar) => inCar ? Driving : Riding;
}
