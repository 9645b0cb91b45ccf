/*
 * Builds the clips for jumping, landing, climbing a ledge and stepping onto something low. Jump
 * and Landing are timed runs through shared postures. Climb and Step write their keys in the frame
 * of the spot where the move starts, and Carrying joins them to a path for the root. Keys and path
 * must end in the same place: the heights come from shared constants, but the forward distances,
 * 1.35 and 0.75, are written in both. The postures stand above the clips because the clips'
 * initializers read them.
 */
namespace Marigold.Content.Animations;

/// <summary>Jumping, and getting on top of things.</summary>
public static class Leaps
{
    /// <summary>Where the rules put the body before root motion takes over: this far below the top, and back from the face.</summary>
    const float LedgeHeight = 3.3f;
    const float LedgeFace = 0.5f;
    /// <summary>
    /// Used three times over: for the planted foot, for the final posture and for the root's path,
    /// so that they stay level with each other.
    /// </summary>
    const float StepHeight = 0.93f;

    /// <summary>The body ends a hair above the top, so that its capsule is not switched on inside it.</summary>
    const float Clearance = 0.04f;

    /// <summary>
    /// In seconds. Jump makes two beats of each, 12 in all, after the 0.56 s of the leap, so the
    /// clip lasts 6.56 s. Odd beats are mirrored, so the first one already differs from the
    /// Dropping that closes the leap.
    /// </summary>
    const float LongestFlight = 6f;

    static readonly Posture Pushing = new()
    {
        Hips = new(0, 1.8f, 0),
        Pelvis = new(14, 0, 0),
        Torso = new(6, 0, 0),
        Head = new(-14, 0, 0),
        LeftArm = Arm.Fist(-0.5f, 2.2f, 0.55f),
        RightArm = Arm.Fist(0.62f, 1.8f, -0.15f),
        LeftLeg = new(-0.17f, 0, -0.6f, pitch: 45),
        RightLeg = new(0.17f, 0.35f, 0.2f, pitch: 25),
    };

    static readonly Posture Soaring = new()
    {
        Hips = new(0, 2f, 0),
        Pelvis = new(6, -12, 0),
        Torso = new(2, 26, 0),
        Head = new(-4, -14, 0),
        LeftArm = Arm.Fist(-0.45f, 3f, 0.7f),
        RightArm = Arm.Free(0.85f, 1.9f, -0.5f, curl: 0.7f),
        LeftLeg = new(-0.18f, 0.6f, -1.35f, pitch: 95),
        RightLeg = new(0.2f, 0.85f, 0.55f, pitch: 15),
    };

    static readonly Posture Dropping = new()
    {
        Hips = new(0, 1.92f, 0),
        Pelvis = new(2, 0, 0),
        Torso = new(10, 6, 0),
        Head = new(2, -6, 0),
        LeftArm = Arm.Free(-1.05f, 2.5f, 0.5f, curl: 0.6f, twist: 40),
        RightArm = Arm.Free(1.1f, 2.4f, 0.1f, curl: 0.6f, twist: 40),
        LeftLeg = new(-0.2f, 0.35f, -0.4f, pitch: 45),
        RightLeg = new(0.2f, 0.18f, 0.45f, pitch: 5),
    };

    /// <summary>
    /// Both feet are put on the ground at height 0 while the hips sink from 1.92 to 1.35, and that
    /// is what bends the knees. The legs must therefore be replaced along with the hips.
    /// </summary>
    static readonly Posture Absorbing = (Dropping with { Hips = new(0, 1.35f, -0.1f), Pelvis = new(22, 0, 0), Head = new(-18, 0, 0) })
        .WithArms(Arm.Free(0.75f, 2f, 0.6f, curl: 0.6f)) with
    {
        LeftLeg = new(-0.22f, 0, -0.3f, pitch: 20),
        RightLeg = new(0.22f, 0, 0.25f),
    };

    /// <summary>A leap, and then the legs treading air for as long as the highest jump lasts.</summary>
    public static readonly AnimationClip Jump = new Timeline((0, Pushing), (0.24f, Soaring), (0.56f, Dropping))
        .Then([.. Enumerable.Range(1, (int)(LongestFlight * 2)).Select(beat => (beat / 2f, beat % 2 == 0 ? Dropping : Dropping.Mirrored()))])
        .Once();

    /// <summary>The knees give on landing. It ends on the pose for stepping off an edge, which shows when its layer next has weight.</summary>
    public static readonly AnimationClip Landing =
        new Timeline((0, Absorbing), (0.15f, Absorbing), (0.45f, Posture.Standing), (0.9f, Dropping)).Once();

    /// <summary>
    /// The root starts upward at 0.6 s, when the body has hung and begins to pull. It goes forward
    /// only from 1.6 s, after the hips have passed the ledge at 1.45 s, since an earlier move would
    /// take the body into the face. Both movements are over before the last posture is reached at
    /// 2.9 s.
    /// </summary>
    public static readonly AnimationClip ClimbUp = Climb().Carrying(time => new Vector3(
        0, (LedgeHeight + Clearance) * time.FractionBetween(0.6f, 2.4f).Smooth(), 1.35f * time.FractionBetween(1.6f, 2.8f).Smooth()));

    /// <summary>
    /// Starts just after the right foot is planted at 0.28 s and runs evenly: half way, at 0.39 s,
    /// the root is 0.485 up and 0.375 forward. It is done before the standing posture at 0.6 s.
    /// </summary>
    public static readonly AnimationClip StepUp = Step().Carrying(time =>
        new Vector3(0, StepHeight + Clearance, 0.75f) * time.FractionBetween(0.3f, 0.48f));

    static Timeline Climb()
    {
        // The hands rest 0.2 in from the edge and 0.02 above the top, at z 0.7 and height 3.32.
        // Every stage through hooking inherits this grip, so the hands stay fixed while the hips
        // climb past them from 1.62 to 3.95.
        var grip = Arm.Pressing(0.52f, LedgeHeight + 0.02f, LedgeFace + 0.2f, yaw: -10, flare: 0.9f);
        var hanging = new Posture
        {
            Hips = new(0, 1.62f, -0.18f),
            Pelvis = new(-6, 0, 0),
            Torso = new(12, 0, 0),
            Head = new(-32, 0, 0),
            LeftLeg = new(-0.24f, 0.12f, -0.05f, pitch: 20, kneeYaw: -25),
            RightLeg = new(0.28f, 0.42f, 0.02f, pitch: 5, kneeYaw: 45),
        }.WithArms(grip);
        var catching = hanging with { Hips = new(0, 2f, -0.3f), LeftLeg = Dropping.LeftLeg, RightLeg = new(0.25f, 0.55f, -0.1f, pitch: 20) };
        var chinning = hanging with
        {
            Hips = new(0.05f, 2.55f, -0.25f),
            Pelvis = new(10, 0, 4),
            Torso = new(14, 0, -4),
            Head = new(-20, 0, 0),
            LeftLeg = new(-0.24f, 0.8f, -0.3f, pitch: 45),
            RightLeg = new(0.3f, 1.3f, 0.02f, pitch: 5, kneeYaw: 45),
        };
        var pressing = hanging with
        {
            Hips = new(-0.03f, 3.42f, 0.1f),
            Pelvis = new(32, 0, 0),
            Torso = new(20, 0, 0),
            Head = new(-28, 0, 0),
            LeftLeg = new(-0.22f, 1.65f, -0.25f, pitch: 55),
            RightLeg = new(0.45f, 2.1f, -0.35f, pitch: 50, kneeYaw: 45),
        };
        var hooking = pressing with
        {
            Hips = new(-0.1f, 3.95f, 0.1f),
            Pelvis = new(50, 10, 14),
            Torso = new(18, -8, -8),
            LeftLeg = new(-0.22f, 2.25f, -0.3f, pitch: 60),
            RightLeg = new(0.75f, LedgeHeight + 0.15f, -0.05f, pitch: 45, yaw: 25, kneeYaw: 30),
        };
        // The right foot is now on the top, 0.35 in from the edge, and rising and arriving keep it
        // there while the weight comes over it. The left hand still holds the grip.
        var footUp = hooking with
        {
            Hips = new(0, 4.1f, 0.3f),
            RightArm = Arm.Reaching(0.75f, 3.95f, 1.55f),
            RightLeg = new(0.35f, LedgeHeight, 0.85f, yaw: 15, kneeYaw: 10),
            LeftLeg = new(-0.22f, 2.45f, -0.3f, pitch: 60),
        };
        var rising = footUp with
        {
            Hips = new(0.1f, 4.6f, 0.7f),
            Pelvis = new(32, 0, 0),
            Torso = new(16, 0, 0),
            Head = new(-26, 0, 0),
            LeftArm = Arm.Reaching(-0.65f, 4.25f, 1.2f),
            RightArm = Arm.Reaching(0.7f, 4.4f, 1.2f),
            LeftLeg = new(-0.22f, LedgeHeight + 0.25f, 0.25f, pitch: 50),
        };
        // Standing moved by the ledge's height and the root path's forward distance. If the 1.35
        // is changed here, it must change in ClimbUp too, or the body would end up away from its
        // root.
        var onTop = Posture.Standing.WithArms(Arm.Reaching(0.54f, 1.62f, 0.1f)).Moved(new(0, LedgeHeight, 1.35f));
        var arriving = onTop with { Hips = new(0, 5.1f, 1.2f), Torso = new(10, 0, 0), RightLeg = footUp.RightLeg with { Pitch = 20 } };
        return new Timeline(
            (0, catching), (0.45f, hanging), (1, chinning), (1.45f, pressing), (1.75f, hooking), (2, footUp), (2.35f, rising),
            (2.65f, arriving), (2.9f, onTop), (3.05f, onTop));
    }

    /// <summary>
    /// The right foot is planted on the step first, then the hips rise over it from 2 to 2.55
    /// before the left foot follows. The repeated last key holds the stance for 0.06 s.
    /// </summary>
    static Timeline Step()
    {
        var gathering = Pushing with { Hips = new(0, 1.75f, -0.2f), RightLeg = new(0.2f, 0.75f, 0.1f, pitch: 15) };
        var planting = Pushing with
        {
            Hips = new(0, 2f, -0.5f),
            Pelvis = new(24, 0, 0),
            Torso = new(10, 10, 0),
            LeftLeg = new(-0.2f, 0.2f, -1f, pitch: 55),
            RightLeg = new(0.2f, StepHeight, 0.2f),
        };
        var lifting = planting with
        {
            Hips = new(0.05f, 2.55f, 0.25f),
            Pelvis = new(14, 0, 0),
            LeftLeg = new(-0.2f, StepHeight + 0.2f, -0.35f, pitch: 50),
            LeftArm = Posture.Standing.LeftArm,
            RightArm = Arm.Fist(0.5f, 2f, 0.45f),
        };
        var onTop = Posture.Standing.Moved(new(0, StepHeight, 0.75f));
        return new Timeline((0, Pushing), (0.14f, gathering), (0.28f, planting), (0.42f, lifting), (0.6f, onTop), (0.66f, onTop));
    }
}
