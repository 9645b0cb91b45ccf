/*
 * Names animator states as compile-time strings, so that rules share one spelling instead of
 * repeating literals. The compiler checks the constant's name but not its text, so a text that
 * matches no state still compiles. Change a text only together with the state it names.
 */
namespace Marigold.Game.Core;

/// <summary>The animator states that rules ask for.</summary>
public static class AnimStates
{
    /// <summary>The resting state of a layer that has nothing to show.</summary>
    public const string Nothing = "Nothing";

    public const string Walking = "Walking";
    public const string Running = "Running";
    public const string Jump = "Jump";
    public const string DoNoJump = "DoNoJump";
    public const string ClimbUp = "ClimbUp";
    public const string StepUp = "StepUp";
    /// <summary>
    /// These two texts are in lower case with an underscore, unlike their constants, so nameof
    /// would not yield them.
    /// </summary>
    public const string StandBack = "stand_back";
    public const string StandFront = "stand_front";

    public const string Combat = "Combat";
    public const string NoAction = "NoAction";
    public const string PunchHead = "PunchHead";
    public const string PunchHeadRight = "PunchHeadRight";
    public const string CrossPunch = "CrossPunch";
    public const string Uppercut = "Uppercut";
    public const string Kicking = "Kicking";
    public const string KickingLow = "KickingLow";
    /// <summary>
    /// The side is part of the name here, so the caller picks the constant for left or right.
    /// </summary>
    public const string HeadHitLeft = "HeadHitLeft";
    public const string HeadHitRight = "HeadHitRight";

    public const string ClubCombat = "ClubCombat";
    public const string ClubSwing = "ClubSwing";
    public const string ClubOverhead = "ClubOverhead";

    public const string TalkLeftArm = "TalkLeftArm";
    public const string TalkMySkin = "TalkMySkin";
    public const string TalkAskOneHand = "TalkAskOneHand";
    public const string TalkAskTwoHand = "TalkAskTwoHand";

    public const string NoVehicle = "NoVehicle";
    public const string EnteringCar = "EnteringCar";
    public const string SittingCar = "SittingCar";
    public const string ExitingCar = "ExitingCar";
    public const string Lifting = "Lifting";
    public const string Riding = "Riding";
    public const string Sitting = "Sitting";
    public const string GetOff = "GetOff";
    public const string Helmet = "Helmet";
    public const string HelmetOff = "HelmetOff";
    /// <summary>
    /// The text differs from the constant's name, so search for both when tracing its use.
    /// </summary>
    public const string PhoneIdle = "Brannoc_Phone_Idle";
    public const string Carjacked = "Carjacked";

    public const string KickingHit = "KickingHit";
    public const string UppercutHit = "UppercutHit";
    public const string KnockedOut = "KnockedOut";
    public const string KickedGroin = "KickedGroin";
    /// <summary>
    /// Not to be confused with AnimParams.GetUpFromBack and GetUpFromBelly, which are parameters
    /// with different texts.
    /// </summary>
    public const string GetUpBack = "GetUpBack";
    public const string GetUpBelly = "GetUpBelly";

    /// <summary>
    /// The direction comes first in FrontDeath and BackDeath but last in DeathLeft and DeathRight,
    /// so one pattern cannot build all four names.
    /// </summary>
    public const string FrontDeath = "FrontDeath";
    public const string SweepFall = "SweepFall";
    public const string FallFlat = "FallFlat";
    public const string BackDeath = "BackDeath";
    public const string DeathLeft = "DeathLeft";
    public const string DeathRight = "DeathRight";

    /// <summary>A weapon's own action, played on each shot.</summary>
    public const string Slide = "Slide";
}
