/*
 * Assembles the animation graphs for pedestrians, drivers, police and people at rest. Each graph
 * has a base layer for the whole body, and the two officers add a pistol layer over the upper
 * body. Pedestrians and resting people share PedestrianStates, so a change there reaches both. The
 * game steers the graphs through AnimParams, which drive the blends and set off the transitions.
 * Gaits and Waiting must stay above the graphs, whose initializers read them.
 */
using static Marigold.Game.Core.AnimStates;

namespace Marigold.Content.Animations;

/// <summary>The animators of the town's people: pedestrians, drivers and the police.</summary>
public static class CrowdAnimations
{
    /// <summary>
    /// The other three gaits are copies of this one with changes, so whatever they don't set
    /// follows Locomotion.Walk. That includes Seconds: all four keep the same rhythm and differ in
    /// the ground they cover.
    /// </summary>
    static readonly Gait Walk = Locomotion.Walk;
    static readonly AnimationClip Waiting = Posture.Relaxed.Waiting();

    /// <summary>
    /// The feet land closer to the middle line than in Walk, 0.11 against 0.16, while hips and sway
    /// move more.
    /// </summary>
    static readonly Gait Swaying = Walk with
    {
        Carriage = Walk.Carriage.WithLegs(new Leg(0.11f, 0, 0, yaw: 3)).WithArms(Arm.Free(0.62f, 1.6f, 0.1f)),
        Stride = 2.45f,
        Sway = 0.055f,
        HipDrop = 5,
        HipTwist = 9,
        ChestTwist = 3,
        LeftSwing = 16,
        RightSwing = 16,
    };

    static readonly Gait Striding = Walk with
    {
        Carriage = (Walk.Carriage with { Torso = new(-4, 0, 0), Head = new(0, 0, 0) })
            .WithLegs(new Leg(0.2f, 0, 0, yaw: 10)).WithArms(Arm.Free(0.66f, 1.66f, 0.2f, curl: 0.75f, flare: 0.6f)),
        Stride = 2.8f,
        Bob = 0.042f,
        ChestTwist = 10,
        LeftSwing = 26,
        RightSwing = 26,
    };

    /// <summary>
    /// The chest leans 11 forward and the hips sit a little back, with low, short steps and little
    /// arm swing.
    /// </summary>
    static readonly Gait Trudging = Walk with
    {
        Carriage = (Walk.Carriage with { Hips = new(0, 1.85f, -0.04f), Torso = new(11, 0, 0), Head = new(0, 0, 0) })
            .WithArms(Arm.Free(0.52f, 1.66f, 0.3f)),
        Stride = 2.3f,
        Bob = 0.025f,
        FootLift = 0.08f,
        HeelStrike = 12,
        LeftSwing = 10,
        RightSwing = 10,
    };

    /// <summary>One graph for each manner of walking: ordinary, swaying, striding and trudging.</summary>
    public static readonly IReadOnlyList<AnimationGraph> Pedestrians = [.. new[] { Walk, Swaying, Striding, Trudging }.Select(Pedestrian)];

    /// <summary>
    /// Being pulled out is final: no transition leads back from Carjacked to sitting.
    /// OnNPCDriverJackee.Update is attached to that state alone.
    /// </summary>
    public static readonly AnimationGraph Driver = new(new AnimationLayer(
        new AnimationState(SittingCar, CarSeats.Sitting).Leaving(new Transition(Carjacked, 0.15f) { When = AnimParams.IsJackee }),
        new AnimationState(Carjacked, CarSeats.Carjacked) { WhilePlaying = OnNPCDriverJackee.Update }));

    /// <summary>
    /// There is no walk between standing and running, so a ForwardAmount of 0.5 is an even mix of
    /// the braced stance and the run.
    /// </summary>
    public static readonly AnimationGraph Officer = new(
        new AnimationLayer(new AnimationState(Walking, new BlendLine(AnimParams.ForwardAmount, (0, Braced()), (1, Locomotion.Running)))),
        PistolLayer());

    /// <summary>At a desk. The origin is the floor under the hips, and the chair's seat is 0.9 high.</summary>
    public static readonly AnimationGraph SeatedOfficer = new(new AnimationLayer(new AnimationState(Sitting, Seated())), PistolLayer());

    /// <summary>Leaning back on a lounger, whose seat is 0.7 high and whose back rises behind the hips.</summary>
    public static readonly AnimationGraph Reclining = AtRest(new Posture
    {
        Hips = new(0, 1f, -0.55f),
        Pelvis = new(-55, 0, 0),
        Torso = new(4, 0, 0),
        Head = new(34, 0, 0),
        LeftArm = Arm.Reaching(-0.7f, 1.05f, -0.1f, twist: 40, flare: 1.2f),
        RightArm = Arm.Reaching(0.45f, 1.45f, 0.05f, curl: 0.5f, twist: 30, flare: 0.8f),
        LeftLeg = new(-0.3f, 0.78f, 1.2f, pitch: -60, yaw: -8),
        RightLeg = new(0.22f, 0.95f, 0.75f, pitch: -30, yaw: 6, kneeYaw: 10),
    });

    /// <summary>Sitting on the sand, leaning back on both hands with the legs stretched out.</summary>
    public static readonly AnimationGraph SittingOnSand = AtRest((new Posture
    {
        Hips = new(0, 0.42f, -0.55f),
        Pelvis = new(-48, 0, 0),
        Torso = new(30, 0, 0),
        Head = new(12, 0, 0),
    }).WithArms(Arm.Pressing(0.72f, 0.03f, -1.05f, yaw: 50)) with
    {
        LeftLeg = new(-0.3f, 0, 1.1f, pitch: -45, yaw: -10),
        RightLeg = new(0.25f, 0, 0.55f, pitch: -5, yaw: 8, kneeYaw: 12),
    });

    /// <summary>Stands, walks or runs; once it has thrown a punch it keeps its guard up for good.</summary>
    static AnimationGraph Pedestrian(Gait gait) => new(new AnimationLayer(PedestrianStates(gait)));

    /// <summary>Rests in one posture, breathing and looking about a little, and once startled is a pedestrian like any other.</summary>
    static AnimationGraph AtRest(Posture posture) => new(new AnimationLayer(
    [
        new AnimationState(Sitting, posture.Waiting(sway: 0, glance: 14)).Leaving(new Transition(Walking, 0.45f) { When = AnimParams.Startled }),
        .. PedestrianStates(Walk),
    ]));

    /// <summary>
    /// Walking and Combat both lead to the punches, but the punches lead only to Combat. With no
    /// transition back to Walking, one punch is enough to change the stance for good. The punch
    /// states have no punch transitions of their own, so one blow has to finish before the next.
    /// </summary>
    static AnimationState[] PedestrianStates(Gait gait)
    {
        // Standing, the person's own gait and the common run sit at 0, 0.5 and 1, so 0.25 is half
        // standing and half walking. The fighting blend has no gait in it, which is why it is the
        // same for everyone.
        var walking = new BlendLine(AnimParams.ForwardAmount, (0, Waiting), (0.5f, gait.ToClip()), (1, Locomotion.Running));
        var fighting = new BlendLine(AnimParams.ForwardAmount, (0, Boxing.Footwork), (1, Locomotion.Running));
        return [
            ReadyToPunch(new AnimationState(Walking, walking)),
            ReadyToPunch(new AnimationState(Combat, fighting)),
            new AnimationState(PunchHead, Boxing.Jab).Then(Combat),
            new AnimationState(PunchHeadRight, Boxing.StraightRight).Then(Combat),
        ];
    }

    /// <summary>
    /// Left and right triggers choose the jab or the straight right, each blended in over 0.1 s.
    /// </summary>
    static AnimationState ReadyToPunch(AnimationState state) => state
        .Leaving(new Transition(PunchHead, 0.1f) { OnTrigger = AnimParams.PunchLeft })
        .Leaving(new Transition(PunchHeadRight, 0.1f) { OnTrigger = AnimParams.PunchRight });

    /// <summary>
    /// Raises the pistol while PistolShoot is set and lowers it once it is not. A shot always
    /// returns to Aim first, so if the parameter has been cleared meanwhile, the arms go down from
    /// there. Each call builds a new layer, so the two officer graphs don't share one.
    /// </summary>
    static AnimationLayer PistolLayer() => new(
        new AnimationState(Nothing).Leaving(new Transition(WeaponPoses.Pistol.Aim, 0.2f) { When = AnimParams.PistolShoot }),
        new AnimationState(WeaponPoses.Pistol.Aim, WeaponHold.Pistol.Aiming())
            .Leaving(new Transition(Nothing, 0.25f) { Unless = AnimParams.PistolShoot }),
        new AnimationState(WeaponPoses.Pistol.Shoot, WeaponHold.Pistol.Firing()).Then(WeaponPoses.Pistol.Aim, 0.08f))
    {
        // Leaves the legs to the base layer, so the same aiming works for an officer who runs and
        // for one at a desk.
        Mask = BoneMask.UpperBody,
        Weight = 1,
    };

    /// <summary>
    /// Feet wide apart and staggered, with the hips lowered to suit, and the right hand closed as
    /// on a grip.
    /// </summary>
    static AnimationClip Braced() => (Posture.Standing with
    {
        Hips = new(0, 1.82f, 0),
        LeftLeg = new(-0.36f, 0, 0.2f, yaw: -4),
        RightLeg = new(0.38f, 0, -0.25f, yaw: 22),
        RightArm = Posture.Standing.RightArm with { Curl = Arm.Gripping },
    }).Waiting(sway: 0.5f);

    /// <summary>
    /// The hips are 0.22 above the 0.9 seat, and the feet rest on the floor 0.85 ahead. Sway is
    /// zero so that the body doesn't slide about on the chair.
    /// </summary>
    static AnimationClip Seated() => new Posture
    {
        Hips = new(0, 1.12f, -0.05f),
        Pelvis = new(-10, 0, 0),
        Torso = new(14, 0, 0),
        Head = new(4, 0, 0),
    }
        .WithArms(Arm.Reaching(0.32f, 1.28f, 0.7f, curl: 0.6f, twist: 70, flare: 0.6f))
        .WithLegs(new Leg(0.3f, 0, 0.85f, yaw: 10))
        .Waiting(sway: 0);
}
