/*
 * Builds the clips of a driver who gets in, sits, gets out or is dragged out of a car. The key
 * poses are written in the car's own space, with the road below the origin. For getting in and
 * out, GetIn and GetOut give the poses while SlideIn and SlideOut give the path of the root over
 * the same seconds, so poses and path must be retimed together. Dragged leaves the root alone and
 * blends a tumble into a run by computing each pose. The clips meet in Driving, the pose in which
 * one is seated.
 */
namespace Marigold.Content.Animations;

/// <summary>
/// Getting into, sitting in and getting out of a car. The origin is the floor under the driver's hips; the door is on the left.
/// </summary>
public static class CarSeats
{
    /// <summary>
    /// Heights count from the car's floor, so a foot in the car is near 0 and one outside is at
    /// -0.55.
    /// </summary>
    const float Road = -0.55f;

    /// <summary>
    /// Where the driver stands after getting out. GetOut ends its poses here and SlideOut brings
    /// the root here; SlideIn starts from a point near it.
    /// </summary>
    static readonly Vector3 DoorPoint = new(-2.3f, Road, -0.3f);

    /// <summary>
    /// Entering ends in this pose, Exiting and the carjacking start from it, and Sitting breathes
    /// around it, so a change here reaches them all.
    /// </summary>
    static readonly Posture Driving = new Posture
    {
        Hips = new(0, 0.55f, -0.05f),
        Pelvis = new(-20, 0, 0),
        Torso = new(16, 0, 0),
        Head = new(3, 0, 0),
    }
        .WithArms(Arm.Holding(new(0.36f, 1.3f, 1), new(-10, 0, 0)))
        .WithLegs(new Leg(0.27f, 0, 1.5f, pitch: -35, yaw: 6));

    /// <summary>Outside, behind the sweep of the door.</summary>
    static readonly Posture BesideDoor = Posture.Standing.Moved(new(-1.9f, Road, -1.25f)) with
    {
        Pelvis = new(0, 20, 0),
        Head = new(12, 10, 0),
    };

    /// <summary>
    /// Halfway through the door: the left foot is on the road and the right one already on the
    /// car's floor. Getting out passes through a variant of it.
    /// </summary>
    static readonly Posture Ducking = new()
    {
        Hips = new(-1.35f, 0.85f, -0.5f),
        Pelvis = new(28, -12, 0),
        Torso = new(24, 14, -10),
        Head = new(-15, 20, 0),
        LeftArm = Arm.Reaching(-1.75f, 1.45f, 0.65f, Arm.Gripping),
        RightArm = Arm.Reaching(-0.35f, 1.3f, 0.75f, Arm.Gripping),
        LeftLeg = new(-1.65f, Road, -0.15f, yaw: -15),
        RightLeg = new(-0.45f, 0.05f, 0.6f, pitch: -10, yaw: 10),
    };

    /// <summary>
    /// On the edge of the seat with the left foot still on the road; used in both directions.
    /// </summary>
    static readonly Posture Perching = Driving with
    {
        Hips = new(-0.4f, 0.58f, -0.1f),
        Pelvis = new(-4, -28, 0),
        Torso = new(24, 12, -6),
        LeftArm = Arm.Reaching(-1.2f, 1.15f, 0.6f),
        LeftLeg = new(-1.45f, Road, 0.35f, pitch: 20, yaw: -35),
        RightLeg = new(0.05f, 0, 1.1f, pitch: -20),
    };

    /// <summary>
    /// Reaches for the open door to pull it shut when getting in, and takes hold of it to open it
    /// when getting out.
    /// </summary>
    static readonly Posture HandOnDoor = Driving with
    {
        Torso = new(20, -18, 16),
        Head = new(0, -30, -8),
        LeftArm = Arm.Reaching(-1.6f, 1.15f, 0.5f, Arm.Gripping, twist: 60),
    };

    public static readonly AnimationClip Sitting = Driving.Waiting(sway: 0, glance: 20);

    public static readonly AnimationClip Entering = GetIn().CarriedAlong(SlideIn);

    public static readonly AnimationClip Exiting = GetOut().CarriedAlong(SlideOut);

    /// <summary>The driver cowers until the door is open, is hauled out past whoever opened it, and runs.</summary>
    public static readonly AnimationClip Carjacked = Dragged();

    static Timeline GetIn()
    {
        // Only the right foot differs from BesideDoor, so the first 0.3 s are a single closing
        // step.
        var approaching = BesideDoor with { RightLeg = BesideDoor.RightLeg with { At = new(-1.75f, Road, -1.65f) } };
        var atHandle = BesideDoor with { Torso = new(16, 16, 0), LeftArm = Arm.Reaching(-1.1f, 1.15f, -0.4f, Arm.Gripping, twist: 70) };
        // The left hand travels from x = -1.1 to -2.15, out with the edge of the opening door.
        var swinging = BesideDoor with
        {
            Torso = new(8, -10, 0),
            Head = new(12, 35, 0),
            LeftArm = Arm.Reaching(-2.15f, 1.45f, -0.3f, Arm.Gripping, twist: 50),
            RightArm = Arm.Reaching(-1.05f, 1.75f, -0.55f, Arm.Gripping),
        };
        // Borrows the left leg of Ducking, so the foot is already where it will bear the weight
        // and doesn't slide during the next step.
        var stepping = swinging with
        {
            Hips = new(-1.72f, 1.2f, -0.7f),
            Pelvis = new(10, 5, 0),
            Torso = new(16, 0, 0),
            LeftLeg = Ducking.LeftLeg,
            LeftArm = Arm.Reaching(-2.2f, 1.5f, 0.1f, Arm.Gripping, twist: 50),
            RightLeg = swinging.RightLeg with { Pitch = 35 },
        };
        // Lifts the left foot to 0.3 on its way from the road at -0.55 to the floor at 0; without
        // this key it would cut straight through the sill.
        var legIn = Driving with { LeftArm = Perching.LeftArm, LeftLeg = new(-0.7f, 0.3f, 0.85f, pitch: 10, yaw: -20) };
        var pulled = Driving with { LeftArm = Arm.Reaching(-0.85f, 1.05f, 0.55f, Arm.Gripping, twist: 60) };
        // SlideIn relies on these times: it holds still until 0.8 s and must be at the seat by
        // 3.45 s, when Driving is reached.
        return new Timeline(
            (0, approaching), (0.3f, BesideDoor), (0.6f, atHandle), (1.3f, swinging), (1.65f, stepping), (2, Ducking), (2.35f, Perching),
            (2.62f, legIn), (2.88f, HandOnDoor), (3.18f, pulled), (3.45f, Driving), (3.65f, Driving));
    }

    static Timeline GetOut()
    {
        var legOut = Driving with { Pelvis = new(-12, -18, 0), LeftArm = HandOnDoor.LeftArm, LeftLeg = new(-0.85f, 0.25f, 0.8f, yaw: -30) };
        var rising = Ducking with { Hips = new(-1.45f, 0.95f, -0.45f), Head = new(-20, -10, 0) };
        // The left foot keeps its spot from Ducking and only tilts while the body comes out over
        // it.
        var clear = BesideDoor with
        {
            Hips = new(-2f, 1.25f, -0.85f),
            Torso = new(10, 0, 0),
            LeftLeg = Ducking.LeftLeg with { Pitch = -10 },
            LeftArm = Arm.Reaching(-2.6f, 1.45f, 0, twist: 50),
        };
        var shutting = BesideDoor with { Torso = new(12, 26, 0), LeftArm = Arm.Reaching(-1.2f, 1.35f, -0.35f, Arm.Open, twist: 70) };
        var done = Posture.Standing.Moved(DoorPoint);
        // The left foot already stands in its final place, while the right is still where
        // BesideDoor had it and follows last.
        var leaving = done with { Hips = new(-2.15f, 1.28f, -0.75f), RightLeg = BesideDoor.RightLeg with { Pitch = 25 } };
        // At the end, at 3.05 s, SlideOut has covered about 97% of the way to the door point,
        // where the last pose stands.
        return new Timeline(
            (0, Driving), (0.5f, HandOnDoor), (0.72f, legOut), (0.98f, Perching), (1.35f, rising), (1.75f, clear), (2.25f, shutting),
            (2.55f, leaving), (2.82f, done), (3.05f, done));
    }

    static AnimationClip Dragged()
    {
        // The tumble ends and the run starts at this moment; the blend between them is centred on
        // it.
        const float RunsAt = 2.5f;
        const float Length = 3.6f;
        const float FleeingYaw = -155f;

        var startled = (Driving with { Torso = new(10, -22, -12), Head = new(0, -45, 0) })
            .WithArms(Arm.Free(0.35f, 3.1f, 0.6f, Arm.Open, twist: 80));
        var hauled = startled with
        {
            Hips = new(-0.9f, 0.7f, 0),
            Pelvis = new(35, -70, 0),
            Torso = new(20, -10, 0),
            Head = new(-20, 0, 0),
            LeftLeg = new(-0.9f, 0.05f, 0.2f, pitch: 40, yaw: -60),
            RightLeg = new(-0.1f, 0.05f, 0.7f, pitch: 30, yaw: -40),
        };
        var sprawled = hauled with
        {
            Hips = new(-2.9f, 0.3f, -0.55f),
            Pelvis = new(70, -105, 0),
            Torso = new(5, 0, 0),
            LeftArm = Arm.Reaching(-3.9f, Road + 0.1f, -1.3f, Arm.Open),
            RightArm = Arm.Reaching(-4.1f, Road + 0.1f, -0.4f, Arm.Open),
            LeftLeg = new(-1.9f, Road, -0.6f, pitch: 70, yaw: -105),
            RightLeg = new(-1.5f, Road, 0, pitch: 70, yaw: -105),
        };
        // Takes its arms from the run and its hips give the run its starting place, so the change
        // to running is small.
        var scrambling = sprawled.WithArms(Locomotion.Run.Carriage.RightArm) with
        {
            Hips = new(-3.6f, 0.85f, -1.1f),
            Pelvis = new(40, -140, 0),
            LeftLeg = new(-3.6f, Road, -1.6f, yaw: -140),
            RightLeg = new(-3f, Road, -0.3f, pitch: 60, yaw: -130),
        };
        var tumble = new Timeline(
            (0, Driving), (0.35f, startled), (0.8f, startled with { Head = new(8, -55, 0) }), (1.15f, startled), (1.45f, hauled),
            (1.85f, sprawled), (2.1f, sprawled with { Head = new(-30, 30, 0) }), (RunsAt, scrambling));
        return new AnimationClip(Length, PoseAt);

        Pose PoseAt(float time)
        {
            var pose = tumble.At(time).ToPose();
            var run = Locomotion.Run;
            // Stays at 0 until RunsAt, so the first half of the blend fades toward the run's first
            // pose, held still.
            var cycles = MathF.Max(time - RunsAt, 0) / run.Seconds;
            // Moves one stride per cycle along the fleeing direction, starting on the road below
            // the scrambling hips, so that distance and footsteps keep pace.
            var place = scrambling.Hips with { Y = Road } + Quaternion.Yaw(FleeingYaw) * Vector3.Forward * (cycles * run.Stride);
            // SeenFrom expects a viewpoint, so it gets the inverse of the wanted placement: turned
            // by the opposite yaw, with the negated place rotated likewise. The runner thus ends
            // up at the place, facing the fleeing yaw.
            var running = run.At(cycles).ToPose().SeenFrom(Quaternion.Yaw(-FleeingYaw) * -place, -FleeingYaw);
            // The run fades in from 2.35 to 2.65 s over the whole body.
            pose.BlendToward(running, time.FractionBetween(RunsAt - 0.15f, RunsAt + 0.15f).Smooth(), BoneMask.All);
            return pose;
        }
    }

    /// <summary>Boarding holds the root by the door, turned a little away, and from 0.8 s eases it onto the seat.</summary>
    static (Vector3 At, float Yaw) SlideIn(float time)
    {
        var sliding = MathF.Max(time - 0.8f, 0);
        // The exponential alone never reaches 0: at 3.2 s about 9% of the way is left. The second
        // factor takes that to exactly 0 by 3.45 s.
        var left = MathF.Exp(-sliding) * (1 - time.FractionBetween(3.2f, 3.45f));
        // The turn fades four times as fast as the distance: at 1.3 s it is down from -20 to about
        // -2.7 degrees.
        return ((DoorPoint + Vector3.Right / 3) * left, -20 * MathF.Exp(-4 * sliding));
    }

    /// <summary>Leaving eases the root to the door point, faster after a second.</summary>
    static (Vector3 At, float Yaw) SlideOut(float time) =>
        (DoorPoint * (1 - MathF.Exp(-0.5f * MathF.Min(time, 1) - 1.5f * MathF.Max(time - 1, 0))), 0);
}
