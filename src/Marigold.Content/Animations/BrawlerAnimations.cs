/*
 * Builds the brawler's two animation graphs from shared poses, a gait and ready-made clips. Graph
 * stacks three layers: whole-body movement and fighting, a limp pose masked to the fingers, and
 * talking gestures masked to the upper body. Then names the state that follows a clip, so punches
 * and reels lead back to Combat and the get-ups to Walking, while the three knock-outs name no
 * successor. Static fields are initialised from top to bottom, so the poses, the gait and the mask
 * must stay above the graphs that read them.
 */
using static Marigold.Game.Core.AnimStates;

namespace Marigold.Content.Animations;

/// <summary>The animators of a street brawler.</summary>
public static class BrawlerAnimations
{
    /// <summary>He is in a hurry to get back to the fight.</summary>
    const float GetUpSeconds = 2f;

    /// <summary>
    /// Swagger and Loitering share this arm, so the arms keep their carriage while MoveY blends one
    /// into the other.
    /// </summary>
    static readonly Arm HeavyArm = Arm.Free(0.68f, 1.72f, 0.16f, curl: 0.8f, twist: 25, flare: 0.7f);

    /// <summary>
    /// Whatever isn't set here comes from Locomotion.Walk, so a change to that walk also changes
    /// this one.
    /// </summary>
    static readonly Gait Swagger = Locomotion.Walk with
    {
        Carriage = (Locomotion.Walk.Carriage with { Torso = new(-3, 0, 0), Head = new(5, 0, 0) })
            .WithArms(HeavyArm).WithLegs(new Leg(0.24f, 0, 0, yaw: 13)),
        Stride = 2.8f,
        Sway = 0.06f,
        HipDrop = 1,
        ChestTwist = 13,
    };

    /// <summary>
    /// Leans back by the same 3 degrees as Swagger, and serves both as the standing end of the walk
    /// blend and as the Walking state of PhysicalFalls.
    /// </summary>
    static readonly Posture Loitering = (Posture.Standing with { Hips = new(0, 1.86f, 0), Torso = new(-3, 0, 0) })
        .WithArms(HeavyArm).WithLegs(new Leg(0.36f, 0, 0, yaw: 15));

    /// <summary>
    /// Two ranges are joined because a single one from the left hand to the right could take in
    /// bones that lie between them in HumanBone.
    /// </summary>
    static readonly BoneMask Fingers =
        BoneMask.Range(HumanBone.LeftFingers, HumanBone.LeftThumb) | BoneMask.Range(HumanBone.RightFingers, HumanBone.RightThumb);

    /// <summary>In the order of <see cref="BrawlerLayers"/>.</summary>
    public static readonly AnimationGraph Graph = new(
        new AnimationLayer(
            new AnimationState(Walking, new BlendLine(AnimParams.MoveY, (0, Loitering.Waiting()), (1, Swagger.ToClip()))),
            new AnimationState(Running, (Locomotion.Run with { Stride = 4.6f, Contact = 0.34f, FootLift = 0.48f }).ToClip()),
            new AnimationState(Combat, Boxing.Footwork),
            new AnimationState(PunchHead, Boxing.Jab).Then(Combat),
            new AnimationState(PunchHeadRight, Boxing.StraightRight).Then(Combat),
            new AnimationState(HeadHitLeft, Blows.HeadHitLeft).Then(Combat, 0.15f),
            new AnimationState(HeadHitRight, Blows.HeadHitRight).Then(Combat, 0.15f),
            new AnimationState(KickingHit, Blows.KickedLeg).Then(Combat, 0.15f),
            new AnimationState(UppercutHit, Blows.Uppercut),
            new AnimationState(KnockedOut, Blows.KnockedOut),
            new AnimationState(KickedGroin, Blows.KickedGroin),
            new AnimationState(GetUpBack, GetUps.FromBack.Lasting(GetUpSeconds).Once()).Then(Walking),
            new AnimationState(GetUpBelly, GetUps.FromBelly.Lasting(GetUpSeconds).Once()).Then(Walking)),
        new AnimationLayer(new AnimationState("Slack", Falls.Limp)) { Mask = Fingers },
        new AnimationLayer(
            new AnimationState(Nothing),
            new AnimationState(TalkLeftArm, Gestures.LeftArm).Then(Nothing, 0.3f),
            new AnimationState(TalkAskOneHand, Gestures.AskOneHand).Then(Nothing, 0.3f),
            new AnimationState(TalkAskTwoHand, Gestures.AskTwoHands).Then(Nothing, 0.3f))
        { Mask = BoneMask.UpperBody });

    /// <summary>The falls that his ragdoll can be made to follow.</summary>
    public static readonly AnimationGraph PhysicalFalls = new(new AnimationLayer(
        new AnimationState(Walking, Loitering.Breathing()),
        new AnimationState(FrontDeath, Falls.Backward),
        new AnimationState(SweepFall, Falls.Swept),
        new AnimationState(FallFlat, Falls.Flat),
        new AnimationState(BackDeath, Falls.Forward),
        new AnimationState(DeathLeft, Falls.Leftward),
        new AnimationState(DeathRight, Falls.Rightward)));
}
