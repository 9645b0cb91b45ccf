/*
 * Solves a posture's hips, hands and feet into rotations that are each relative to the parent
 * bone. ToPose sets the hips, spine and head first, then hands the resulting chest frame to
 * PoseArm and the hip frame to PoseLeg, which write whole limbs into the same pose. Hands are
 * solved relative to the chest, feet relative to the posture's own space, so a foot stays put when
 * the hips move. SeenFrom is a separate step for clips whose owner travels.
 */
namespace Marigold.Content.Animations;

/// <summary>Turns a <see cref="Posture"/> into the rotations of the skeleton's bones.</summary>
public static class Posing
{
    const float ShoulderLift = 16f;
    const float ShoulderReach = 24f;
    const float MostToeBend = 55f;

    /// <summary>The toes stay flat on the ground until the foot is this far above it.</summary>
    const float ToeContactHeight = 0.15f;

    static readonly Vector3 RestingChest = Skeleton.BindPosition(HumanBone.Chest);

    public static Pose ToPose(this Posture posture)
    {
        var pose = Pose.Rest;
        var pelvis = Quaternion.Euler(posture.Pelvis);
        var halfTorso = Quaternion.Euler(posture.Torso / 2);
        var neck = Quaternion.Euler(posture.Head * 0.4f);
        pose.Shift = posture.Hips - Skeleton.Offset(HumanBone.Hips);
        pose.Rotations[(int)HumanBone.Hips] = pelvis;
        pose.Rotations[(int)HumanBone.Spine] = halfTorso;
        // Half the angles is not exactly half the turn once axes mix, so the chest takes whatever
        // the spine left over, and the two together give the full torso.
        pose.Rotations[(int)HumanBone.Chest] = halfTorso.Inverted() * Quaternion.Euler(posture.Torso);
        pose.Rotations[(int)HumanBone.Neck] = neck;
        pose.Rotations[(int)HumanBone.Head] = neck.Inverted() * Quaternion.Euler(posture.Head);

        var chestAt = posture.Hips + pelvis * (Skeleton.Offset(HumanBone.Spine) + halfTorso * Skeleton.Offset(HumanBone.Chest));
        var chest = pelvis * Quaternion.Euler(posture.Torso);
        PoseArm(ref pose, posture.LeftArm, HumanBone.LeftShoulder, chestAt, chest);
        PoseArm(ref pose, posture.RightArm, HumanBone.RightShoulder, chestAt, chest);
        PoseLeg(ref pose, posture.LeftLeg, HumanBone.LeftUpperLeg, posture.Hips, pelvis, posture.Pelvis.Z);
        PoseLeg(ref pose, posture.RightLeg, HumanBone.RightUpperLeg, posture.Hips, pelvis, posture.Pelvis.Z);
        return pose;
    }

    /// <summary>The pose as seen from a root that has moved away from the origin.</summary>
    public static Pose SeenFrom(this Pose pose, Vector3 root, float yaw = 0)
    {
        var back = Quaternion.Yaw(-yaw);
        var rest = Skeleton.Offset(HumanBone.Hips);
        // Shift is measured from the resting hips, so that offset is added before the turn and
        // taken off after it. Hips at Z 2 seen from a root at Z 2 end up at Z 0.
        pose.Shift = back * (rest + pose.Shift - root) - rest;
        pose.Rotations[(int)HumanBone.Hips] = back * pose.Rotations[(int)HumanBone.Hips];
        return pose;
    }

    // Everything here is worked out in the chest's frame.
    static void PoseArm(ref Pose pose, Arm arm, HumanBone shoulder, Vector3 chestAt, Quaternion chest)
    {
        var side = shoulder.IsRight() ? 1f : -1f;
        // An unplanted hand keeps its offset from the resting chest and so rides along with the
        // chest; a planted one is brought from the posture's space into the chest's.
        var target = Vector3.Lerp(arm.At - RestingChest, chest.Inverted() * (arm.At - chestAt), arm.Planted);

        // The collar bone sinks with a hanging hand, rises with a raised one and comes round with a long reach.
        var slack = target - Skeleton.Offset(shoulder) - Skeleton.Offset(shoulder + 1);
        // A hand 0.45 below the shoulder leaves the collar level; at 0.85 or lower it sinks by 0.4
        // * 16 = 6.4 degrees.
        var collar = Quaternion.Euler(0, -side * ShoulderReach * (slack.Z - 0.3f).Clamp(-0.5f, 1) * MathF.Abs(slack.Z).Clamp01(),
            side * ShoulderLift * (slack.Y + 0.45f).Clamp(-0.4f, 1.3f));
        var reach = target - Skeleton.Offset(shoulder) - collar * Skeleton.Offset(shoulder + 1);
        // The cross product points the elbow back for a hanging arm and down for one held forward.
        // It vanishes for a reach straight out to the side, where the constant part still gives a
        // direction.
        var pole = Vector3.Cross(Vector3.UnitX, reach.Normalized()) + new Vector3(side * arm.Flare, -0.15f, -0.15f);

        var grip = Skeleton.GripOffset(side);
        // The hand's angle depends on the forearm and the wrist's place on the hand. This first
        // solve treats forearm and grip as one straight bone to find the forearm's direction; the
        // second places the wrist so that the grip lands on the target.
        var (upper, lower) = TwoBoneIk.Solve(reach, pole, Skeleton.UpperArmLength, Skeleton.ForearmLength - grip.Y, isLeg: false);
        var following = upper * lower * Quaternion.Yaw(-side * arm.Twist);
        var turned = Quaternion.Identity.Blend(chest.Inverted(), arm.Planted) * Quaternion.Euler(arm.Turn) * Skeleton.GripRotation.Inverted();
        var hand = following.Blend(turned, arm.Turned);
        var wrist = reach - hand * (grip with { X = grip.X * arm.Turned });
        (upper, lower) = TwoBoneIk.Solve(wrist, pole, Skeleton.UpperArmLength, Skeleton.ForearmLength, isLeg: false);

        // With nothing to grip, the fingers close the last gap and the thumb folds across them.
        var clench = arm.Curl.FractionBetween(Arm.Gripping, Arm.Clenched);
        Span<Quaternion> bones = ((Span<Quaternion>)pose.Rotations)[(int)shoulder..];
        // These fill seven consecutive bones starting at the shoulder, so their order must match
        // HumanBone. A curl of 1 bends the first finger joint by 85 + 18 = 103 degrees.
        ReadOnlySpan<Quaternion> chain =
        [
            collar,
            collar.Inverted() * upper,
            lower,
            (upper * lower).Inverted() * hand,
            Quaternion.Euler(0, 0, -side * (85 * arm.Curl + 18 * clench)),
            Quaternion.Euler(0, 0, -side * (100 * arm.Curl + 12 * clench)),
            Quaternion.Euler(20 * arm.Curl + 22 * clench, 0, -side * (45 * arm.Curl - 12 * clench)),
        ];
        chain.CopyTo(bones);
    }

    static void PoseLeg(ref Pose pose, Leg leg, HumanBone thigh, Vector3 hips, Quaternion pelvis, float roll)
    {
        var foot = Quaternion.Euler(leg.Pitch, leg.Yaw, 0);
        var flatAnkle = new Vector3(0, Skeleton.AnkleHeight, 0);
        var pivot = leg.Pitch > 0 ? flatAnkle + Skeleton.Offset(HumanBone.RightToes) : new Vector3(0, 0, -Skeleton.HeelLength);
        // The foot turns about the ball or the heel, which stays where a flat foot would have it.
        // At pitch 0 either pivot puts the ankle straight above the sole point, so changing pivots
        // causes no jump.
        var ankle = leg.At + Quaternion.Yaw(leg.Yaw) * pivot + foot * (flatAnkle - pivot);

        var reach = ankle - hips - pelvis * Skeleton.Offset(thigh);

        // The knee hinges across the foot, and tips over with a body that lies on its side.
        var pole = Vector3.Cross(reach, Quaternion.Euler(0, leg.Yaw + leg.KneeYaw, roll) * Vector3.UnitX);
        var (upper, lower) = TwoBoneIk.Solve(reach, pole, Skeleton.ThighLength, Skeleton.ShinLength, isLeg: true);
        // Bending the toes back by the foot's pitch keeps them level. At pitch 40 and a height of
        // 0.075, half of it remains: 20 degrees.
        var toeBend = leg.Pitch.Clamp(0, MostToeBend) * (1 - leg.At.Y / ToeContactHeight).Clamp01();

        ReadOnlySpan<Quaternion> chain =
            [pelvis.Inverted() * upper, lower, (upper * lower).Inverted() * foot, Quaternion.Euler(-toeBend, 0, 0)];
        chain.CopyTo(((Span<Quaternion>)pose.Rotations)[(int)thigh..]);
    }
}
