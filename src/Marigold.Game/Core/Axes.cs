namespace Marigold.Game.Core;

/// <summary>The named axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>How far the captured mouse moved in this frame, right and up.</summary>
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    /// <summary>The right stick, right and down.</summary>
    public const string PadLookX = "Pad_RH";
    public const string PadLookY = "Pad_RV";

    public const string PadThrottle = "Pad_R2";
    public const string PadBrake = "Pad_L2";
    public const string DPadHorizontal = "D-PadHorizontal";
}
