/*
 * Describes walking and running as gaits and turns them into clips and blends steered by the
 * movement parameters. Walking makes one clip for each heading through Toward and hands them to
 * EightWays, which arranges them as blends along MoveY inside a blend along MoveX. Running has a
 * plain clip and two banked ones. Run must stay above Running, and Running above BankedRunning,
 * because their initializers depend on each other in that order.
 */
namespace Marigold.Content.Animations;

/// <summary>Standing, walking and running.</summary>
public static class Locomotion
{
    public static readonly Gait Walk = new()
    {
        Carriage = (Posture.Standing with { Hips = new(0, 1.856f, 0), Pelvis = new(2, 0, 0), Head = new(-2, 0, 0) })
            .WithArms(Arm.Free(0.58f, 1.59f, 0.16f))
            .WithLegs(new Leg(0.16f, 0, 0, yaw: 5)),
        Stride = 2.7f,
        Seconds = 1,
    };

    public static readonly Gait Run = new()
    {
        Carriage = new Posture { Hips = new(0, 1.79f, 0.08f), Pelvis = new(10, 0, 0), Torso = new(4, 0, 0), Head = new(-9, 0, 0) }
            .WithArms(Arm.Free(0.56f, 2.12f, 0.52f, curl: 0.9f, flare: 0.35f))
            .WithLegs(new Leg(0.13f, 0, 0, yaw: 3)),
        Stride = 5.4f,
        Seconds = 0.68f,
        Contact = 0.29f,
        Lead = 0.36f,
        FootLift = 0.62f,
        HeelStrike = 10,
        Bob = 0.075f,
        Sway = 0.02f,
        HipTwist = 8,
        ChestTwist = 13,
        LeftSwing = 44,
        RightSwing = 44,
    };

    public static readonly AnimationClip Running = Run.ToClip();

    /// <summary>Banks into a turn as the stick goes over.</summary>
    public static readonly Motion BankedRunning = new BlendLine(AnimParams.MoveX, (-0.3f, Banked(-1)), (0, Running), (0.3f, Banked(1)));

    /// <summary>Blends standing with stepping in eight directions, by the two movement parameters.</summary>
    /// <param name="strolling">Straight ahead at half pace, for a stride so long that half a blend of it would sink the feet.</param>
    public static Motion EightWays(Motion standing, Func<float, Motion> stepping, Motion? strolling = null)
    {
        // Headings are in degrees, with 0 ahead, 90 to the right and 180 back. The stroll only
        // sits on the middle line; the sides blend straight between their three clips.
        Motion ahead = strolling is null
            ? Line(stepping(180), standing, stepping(0))
            : new BlendLine(AnimParams.MoveY, (-1, stepping(180)), (0, standing), (0.5f, strolling), (1, stepping(0)));
        return new BlendLine(AnimParams.MoveX, (-1, Side(-1)), (0, ahead), (1, Side(1)));

        Motion Side(float side) => Line(stepping(135 * side), stepping(90 * side), stepping(45 * side));

        static Motion Line(Motion back, Motion level, Motion forward) =>
            new BlendLine(AnimParams.MoveY, (-1, back), (0, level), (1, forward));
    }

    /// <summary>Walks any way while facing ahead. <paramref name="curl"/> closes the hands, for those who carry things.</summary>
    public static Motion Walking(float curl)
    {
        var walk = Walk with { Carriage = Curled(Walk.Carriage) };
        // Half the stride in the same time, to match its place at 0.5 on MoveY. The hips ride
        // higher than in the walk, 1.882 against 1.856, because shorter steps leave the legs more
        // upright.
        var stroll = walk with
        {
            Carriage = walk.Carriage with { Hips = new(0, 1.882f, 0) },
            Stride = walk.Stride / 2,
            FootLift = 0.08f,
            HeelStrike = 11,
            ToeOff = 28,
            Bob = 0.014f,
            HipTwist = 3,
            ChestTwist = 3,
            LeftSwing = 11,
            RightSwing = 11,
        };
        return EightWays(Curled(Posture.Relaxed).Waiting(), heading => Toward(walk, heading).ToClip(), stroll.ToClip());

        Posture Curled(Posture posture) =>
            posture with { LeftArm = posture.LeftArm with { Curl = curl }, RightArm = posture.RightArm with { Curl = curl } };
    }

    /// <summary>The hips turn part of the way toward the line of travel, so that the legs pass each other.</summary>
    static Gait Toward(Gait gait, float heading)
    {
        // Going backward, the turn is measured from straight back: 135 gives (135 - 180) * 0.62 =
        // -27.9, and 180 gives none. At 90 it is 55.8.
        var backward = MathF.Abs(heading) > 100;
        var sideways = MathF.Abs(MathF.Sin(heading * Scalar.ToRadians));
        var turn = (backward ? heading - MathF.CopySign(180, heading) : heading) * 0.62f;
        var posture = gait.Carriage;
        posture.Hips.Y -= 0.035f * sideways;
        // The shares 0.8, -0.6 and -0.2 add up to nothing, so the face stays ahead however far the
        // hips turn. Change one and another must make up for it.
        posture.Pelvis.Y += turn * 0.8f;
        posture.Torso.Y -= turn * 0.6f;
        posture.Head.Y -= turn * 0.2f;
        posture.LeftLeg = Turned(posture.LeftLeg);
        posture.RightLeg = Turned(posture.RightLeg);
        return gait with
        {
            Carriage = posture,
            Heading = heading,
            Stride = gait.Stride * (backward ? 0.85f : 1 - 0.14f * sideways * sideways),
            Lead = backward ? 0.56f : gait.Lead,
        };

        // Swings the foot's place round with the hips and spreads the feet, by half as much again
        // at 90 degrees, to give the legs room to pass.
        Leg Turned(Leg leg) => leg with { At = Quaternion.Yaw(turn) * leg.At * (1 + 0.5f * sideways), Yaw = leg.Yaw + turn };
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The head rolls back 6 of the pelvis's 9 degrees and
    /// looks into the turn.
    /// </summary>
    static AnimationClip Banked(float side)
    {
        var posture = Run.Carriage;
        posture.Hips.X += 0.16f * side;
        posture.Pelvis.Z -= 9 * side;
        posture.Head += new Vector3(0, 10 * side, 6 * side);
        return (Run with { Carriage = posture }).ToClip();
    }
}
