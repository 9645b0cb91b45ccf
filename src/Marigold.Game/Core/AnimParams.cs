namespace Marigold.Game.Core;

/// <summary>The animator parameters that rules write.</summary>
public static class AnimParams
{
    public const string MoveX = "moveX";
    public const string MoveY = "moveY";
    public const string AimAngle = "AimAngle";
    public const string Airborne = "Airborne";
    public const string GetUpFromBack = "GetUpFromBack";
    public const string GetUpFromBelly = "GetUpFromBelly";
    public const string BikeMirror = "BikeMirror";
    public const string BikeLeg = "BikeLeg";

    public const string ForwardAmount = "forwardAmount";
    public const string PunchLeft = "punchLeft";
    public const string PunchRight = "punchRight";
    public const string PistolShoot = "Pistol Shoot";
    public const string IsJackee = "isJackee";

    /// <summary>Someone at rest has been hurt or frightened, and gets up.</summary>
    public const string Startled = "startled";
}

/// <summary>The moments that clips announce.</summary>
public static class AnimCues
{
    /// <summary>The striking limb is at full stretch.</summary>
    public const string Strike = "CheckPunch";
}
