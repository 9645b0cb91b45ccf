namespace Marigold.Game.Core;

/// <summary>The named buttons. A name is not a key: <see cref="ControlMaps"/> says which keys press it.</summary>
public static class Buttons
{
    public const string Enter = "F";
    public const string Throttle = "W";
    public const string Brake = "S";
    public const string SteerLeft = "A";
    public const string SteerRight = "D";
    public const string Jump = "Jump";
    public const string Run = "LeftShift";
    public const string Camera = "V";
    public const string Attack = "Q";
    public const string Aim = "E";
    public const string SlowMotion = "T";
    public const string Tab = "Tab";
    public const string Lights = "L";
    public const string Horn = "H";
    public const string IndicateLeft = "I";
    public const string IndicateRight = "O";
    public const string Hazards = "P";
    public const string PitchDown = "UpArrow";
    public const string Action = "R";
    public const string Talk = "G";
    /// <summary>Holding it slows time to a tenth; letting go leaves the clock to whoever sets it next.</summary>
    public const string SlowWhileHeld = "c";
    public const string PadWheel = "Pad_L1";
    public const string PadHandBrake = "Pad_R1";
    public const string PadLeftStick = "Pad_LS";
    public const string PadRightStick = "Pad_RS";

    /// <summary>Names the keys that aim for as long as they are held, for the aim button's hint.</summary>
    public const string AimHeld = "AimHeld";

    /// <summary>Names both keys that open the weapon wheel, for its button's hint.</summary>
    public const string WheelKeys = "WheelKeys";

    /// <summary>Names both keys that work the headlights, for their button's hint.</summary>
    public const string LightKeys = "LightKeys";
}
