/*
 * Assembles the player's animation graph, and a second one for the ragdoll, from clips and motions
 * built elsewhere. Each layer method returns a set of named states, and Graph lists the layers by
 * position, so adding or moving one means changing PlayerLayers to match. One-shot states such as
 * blows and get-ups name their successor with Then, which has to be a state of the same layer. The
 * jump instead waits for the Airborne parameter to clear. Layers masked to the upper body leave
 * the legs to the others.
 */
using static Marigold.Game.Core.AnimStates;

namespace Marigold.Content.Animations;

/// <summary>Everything the player's body can do, in the order of <see cref="PlayerLayers"/>.</summary>
public static class PlayerAnimations
{
    /// <summary>The hands are never quite open, since one of them may hold a pistol or a club.</summary>
    const float HandCurl = 0.7f;

    /// <summary>A line takes half a second more than this. Any longer, and a brawler would have looked away before he took offence.</summary>
    const float TalkSeconds = 1.4f;

    /// <summary>
    /// Must stay above Graph: static fields are initialised in textual order, and building Graph
    /// already reads this array through AimLayer and HoldGunLayer. Below it, the array would still
    /// be null and the type would fail to initialise.
    /// </summary>
    static readonly WeaponHold[] Guns = [WeaponHold.Pistol, WeaponHold.Rifle, WeaponHold.Heavy, WeaponHold.Launcher];

    public static readonly AnimationGraph Graph = new(
        BaseLayer(),
        new AnimationLayer(new AnimationState(Running, Locomotion.BankedRunning)),
        StandLayer(),
        AimLayer(),
        FlinchLayer(),
        ActionLayer(),
        RidingLayer(),
        GestureLayer(),
        JumpLayer(),
        HoldGunLayer(),
        new AnimationLayer(new AnimationState(PhoneIdle)) { Mask = BoneMask.UpperBody });

    /// <summary>The poses that the ragdoll strains toward, in the order of <see cref="RagdollLayers"/>.</summary>
    public static readonly AnimationGraph RagdollGraph = new(
        new AnimationLayer(new AnimationState("Limp", Falls.Limp)),
        new AnimationLayer(new AnimationState("Duck", Falls.Ducking)),
        new AnimationLayer(new AnimationState("Fall", Falls.Flailing)),
        new AnimationLayer(new AnimationState("Stand", Falls.Gathering)));

    /// <summary>
    /// Both climbs hand back to Walking, even if the player was in a fighting stance before. The
    /// walking and fighting states have no exit of their own here.
    /// </summary>
    static AnimationLayer BaseLayer() => new(
        new AnimationState(Walking, Locomotion.Walking(HandCurl)),
        new AnimationState(Combat, Boxing.Footwork),
        new AnimationState(ClubCombat, ClubFighting.Footwork),
        new AnimationState(ClimbUp, Leaps.ClimbUp).Then(Walking, 0.15f),
        new AnimationState(StepUp, Leaps.StepUp).Then(Walking, 0.15f));

    /// <summary>
    /// There is one get-up for each way of lying, and both return to the empty state once they have
    /// played.
    /// </summary>
    static AnimationLayer StandLayer() => new(
        new AnimationState(Nothing),
        new AnimationState(StandBack, GetUps.FromBack.ThenRecovering().Once()).Then(Nothing, 0.25f),
        new AnimationState(StandFront, GetUps.FromBelly.ThenRecovering().Once()).Then(Nothing, 0.25f));

    /// <summary>
    /// Each weapon adds an aiming and a shooting state, so four guns, the thrown weapon and the
    /// detonator make twelve. Another entry in Guns brings its own pair.
    /// </summary>
    static AnimationLayer AimLayer() => new(
    [
        .. Guns.SelectMany(gun => AimAndShoot(gun.States, gun.Aiming(), gun.Firing())),
        .. AimAndShoot(WeaponPoses.Thrown, WeaponHold.OverAimRange(Throws.Cocked), WeaponHold.OverAimRange(Throws.Throw)),
        .. AimAndShoot(WeaponPoses.Detonator, WeaponHold.OverAimRange(Throws.DetonatorRaised), WeaponHold.OverAimRange(Throws.Detonate)),
    ])
    { Mask = BoneMask.UpperBody };

    /// <summary>
    /// The shot returns to the aim of the same weapon, because both names come from one
    /// WeaponPoses.
    /// </summary>
    static AnimationState[] AimAndShoot(WeaponPoses states, Motion aiming, Motion shooting) =>
        [new(states.Aim, aiming), new AnimationState(states.Shoot, shooting).Then(states.Aim, 0.08f)];

    static AnimationLayer FlinchLayer() => new(
        new AnimationState(Nothing),
        new AnimationState(HeadHitLeft, Blows.HeadHitLeft).Then(Nothing, 0.25f),
        new AnimationState(HeadHitRight, Blows.HeadHitRight).Then(Nothing, 0.25f))
    { Mask = BoneMask.UpperBody, Weight = 1 };

    /// <summary>
    /// NoAction has no clip to take a length from, so it is given that of an attack. Masking this
    /// layer to the upper body would take the legs out of the kicks.
    /// </summary>
    static AnimationLayer ActionLayer() => new(
        new AnimationState(NoAction) { Length = Boxing.AttackSeconds },
        Attack(PunchHead, Boxing.Jab),
        Attack(PunchHeadRight, Boxing.StraightRight),
        Attack(CrossPunch, Boxing.Haymaker),
        Attack(Uppercut, Boxing.Uppercut),
        Attack(Kicking, Boxing.FrontKick),
        Attack(KickingLow, Boxing.LowKick),
        Attack(ClubSwing, ClubFighting.Swing),
        Attack(ClubOverhead, ClubFighting.Overhead));

    /// <summary>
    /// Every attack falls back to NoAction, never straight into another blow.
    /// </summary>
    static AnimationState Attack(string name, AnimationClip clip) => new AnimationState(name, clip).Then(NoAction, 0.15f);

    /// <summary>
    /// Car states run from EnteringCar to SittingCar by themselves, but the way out begins only
    /// when ExitingCar is requested. On a bike, Riding plays the mounting clip and, like Lifting,
    /// names no successor, while Helmet goes on to Sitting. Riding and GetOff mirror on the same
    /// parameter, so one clip serves both sides of the bike; change them together.
    /// </summary>
    static AnimationLayer RidingLayer() => new(
        new AnimationState(NoVehicle),
        new AnimationState(EnteringCar, CarSeats.Entering).Then(SittingCar),
        new AnimationState(SittingCar, CarSeats.Sitting),
        new AnimationState(ExitingCar, CarSeats.Exiting).Then(NoVehicle, 0.25f),
        new AnimationState(Lifting, BikeSeats.Lifting),
        new AnimationState(Riding, BikeSeats.Mounting) { MirrorWhen = AnimParams.BikeMirror },
        new AnimationState(Sitting, BikeSeats.Sitting) { Length = 1 },
        new AnimationState(GetOff, BikeSeats.Dismounting) { MirrorWhen = AnimParams.BikeMirror }.Then(NoVehicle),
        new AnimationState(Helmet, BikeSeats.Helmet).Then(Sitting));

    /// <summary>
    /// Taking off the helmet shares this layer with the talking gestures, and all of them fade back
    /// to Nothing over the same 0.3.
    /// </summary>
    static AnimationLayer GestureLayer() => new(
        new AnimationState(Nothing) { Length = TalkSeconds },
        new AnimationState(HelmetOff, Gestures.HelmetOff).Then(Nothing, 0.3f),
        new AnimationState(TalkLeftArm, Gestures.LeftArm).Then(Nothing, 0.3f),
        new AnimationState(TalkMySkin, Gestures.MySkin).Then(Nothing, 0.3f),
        new AnimationState(TalkAskTwoHand, Gestures.AskTwoHands).Then(Nothing, 0.3f))
    { Mask = BoneMask.UpperBody };

    // The leap's clip is long enough for any flight; the state counts as short so that fades into it are quick.
    static AnimationLayer JumpLayer() => new(
        new AnimationState(DoNoJump, Leaps.Landing),
        new AnimationState(Jump, Leaps.Jump) { Length = 0.6f }
            .Leaving(new Transition(DoNoJump, 0.08f) { After = 0.2f, Unless = AnimParams.Airborne }));

    /// <summary>
    /// The thrown weapon and the detonator share one carrying motion under separate names. A gun
    /// added to Guns gets its idle state here as well as its aiming pair.
    /// </summary>
    static AnimationLayer HoldGunLayer() => new(
    [
        .. Guns.Select(gun => new AnimationState(gun.States.Idle, gun.Carrying())),
        new(WeaponPoses.Thrown.Idle, Throws.Carrying),
        new(WeaponPoses.Detonator.Idle, Throws.Carrying),
    ])
    { Mask = BoneMask.UpperBody };
}
