/*
 * Holds the two lying postures, on the back and on the belly, and the timelines that lead from
 * each to standing. RollUp and PushUp have their own first stages, but both arrive after 1.95 s at
 * a crouch over the right foot, and Rise finishes from there. Times given to Then count from the
 * end of the timeline so far, so either way up takes 3 s. ThenRecovering can be chained on, as
 * both end in Upright.
 */
namespace Marigold.Content.Animations;

/// <summary>Lying on the ground, and getting off it.</summary>
public static class GetUps
{
    public static readonly Posture OnBack = new Posture { Hips = new(0, 0.25f, -0.6f), Pelvis = new(-88, 0, 0), Head = new(4, 18, 0) }
        .WithArms(Arm.Reaching(0.85f, 0.1f, -0.4f, twist: 60, flare: 3))
        .WithLegs(new Leg(0.34f, 0, 1.28f, pitch: -60, yaw: 10));

    public static readonly Posture OnBelly = new Posture { Hips = new(0, 0.25f, 0.6f), Pelvis = new(88, 0, 0), Head = new(-8, 55, 0) }
        .WithArms(Arm.Pressing(0.8f, 0.03f, 1.75f, flare: 3))
        .WithLegs(new Leg(0.26f, 0, -1.44f, pitch: 85));

    /// <summary>
    /// Must stay above FromBack and FromBelly: their initializers run Rise, which reads this field
    /// and would otherwise find it unset.
    /// </summary>
    static readonly Posture Upright = Posture.Standing with { Torso = new(8, 0, 0), Head = new(8, 0, 0) };

    public static readonly Timeline FromBack = RollUp();
    public static readonly Timeline FromBelly = PushUp();

    /// <summary>Goes on to rub a sore head and shake it clear, for one more second.</summary>
    public static Timeline ThenRecovering(this Timeline getUp)
    {
        var rubbing = Upright with { Head = new(16, 14, 6), RightArm = Arm.Free(0.28f, 3.42f, 0.12f, flare: 1) };
        // Picks up from Upright, where Rise ends. The last key repeats Standing, which holds the
        // body still for the final 0.2 s.
        return getUp.Then(
            (0.18f, Upright with { RightArm = Arm.Free(0.6f, 2.7f, 0.8f) }),
            (0.36f, rubbing),
            (0.55f, rubbing with { Head = new(12, -16, -4) }),
            (0.76f, Posture.Standing with { Head = new(2, 10, 0), RightArm = Arm.Free(0.6f, 2.6f, 0.8f) }),
            (1.05f, Posture.Standing),
            (1.25f, Posture.Standing));
    }

    static Timeline RollUp()
    {
        var stirring = OnBack with { Torso = new(14, 0, 0), Head = new(28, 0, 0), RightLeg = new(0.28f, 0, 0.55f, pitch: -10, yaw: 8) };
        // From here the right foot stays planted at z 0.1, because each later stage up to the
        // half-way pose inherits this leg. Moving it in one stage only would make the foot slide.
        var sitting = (stirring with { Pelvis = new(-48, 0, 0), Torso = new(30, 0, 0), Head = new(20, 0, 0) })
            .WithArms(Arm.Pressing(0.72f, 0.03f, -1.05f, yaw: 50)) with
        {
            LeftLeg = new(-0.3f, 0, 0.75f, pitch: -20, yaw: -10),
            RightLeg = new(0.25f, 0, 0.1f, yaw: 8),
        };
        var turning = sitting with
        {
            Hips = new(-0.15f, 0.5f, -0.65f),
            Pelvis = new(-12, -25, 14),
            Torso = new(28, -5, 14),
            Head = new(5, 20, -12),
            RightArm = Arm.Reaching(0.35f, 1.15f, 0.45f, twist: 60),
            LeftLeg = new(-0.25f, 0, -0.4f, pitch: 35, yaw: -20, kneeYaw: -15),
        };
        var crouching = turning with
        {
            Hips = new(-0.03f, 0.85f, -0.5f),
            Pelvis = new(28, -8, 0),
            Torso = new(26, 0, 0),
            Head = new(-22, 6, 0),
            LeftArm = Arm.Reaching(-0.72f, 0.4f, 0.2f),
            RightArm = Arm.Reaching(0.34f, 1.05f, 0.42f, twist: 80, flare: 1),
        };
        return Rise(crouching, new Timeline((0, OnBack), (0.4f, stirring), (0.95f, sitting), (1.45f, turning), (1.95f, crouching)));
    }

    static Timeline PushUp()
    {
        var bracing = (OnBelly with { Torso = new(-10, 0, 0), Head = new(-25, 0, 0) }).WithArms(Arm.Pressing(0.6f, 0.03f, 1.25f, flare: 0.8f));
        var pushing = bracing with { Hips = new(0, 0.48f, 0.48f), Pelvis = new(68, 0, 0), Torso = new(-10, 0, 0), Head = new(5, 0, 0) };
        // Hands and feet are inherited unchanged from bracing, so they stay put on the ground
        // while the hips travel back over the knees, from z 0.48 to -0.15.
        var allFours = pushing with { Hips = new(0, 1.02f, -0.15f), Pelvis = new(72, 0, 0), Torso = new(10, 0, 0), Head = new(-10, 0, 0) };
        // The right foot comes forward to the same spot that RollUp uses, which is what lets Rise
        // serve both. The left foot stays where it lay and only changes pitch.
        var kneeling = allFours with
        {
            Hips = new(-0.03f, 1.05f, -0.45f),
            Pelvis = new(30, 0, 0),
            Torso = new(22, 0, 0),
            Head = new(-22, 0, 0),
            LeftArm = Arm.Reaching(-0.62f, 0.6f, 0.55f),
            RightArm = Arm.Reaching(0.34f, 1.08f, 0.42f, twist: 80, flare: 1),
            RightLeg = new(0.25f, 0, 0.1f, yaw: 8),
            LeftLeg = allFours.LeftLeg with { Pitch = 70 },
        };
        return Rise(kneeling, new Timeline((0, OnBelly), (0.4f, bracing), (0.9f, pushing), (1.4f, allFours), (1.95f, kneeling)));
    }

    /// <summary>From a crouch over the right foot to standing, pushing on the knee.</summary>
    static Timeline Rise(Posture crouch, Timeline sofar)
    {
        // Neither foot is moved here: the right leg is kept whole, and the left changes only its
        // pitch, for example from 70 to 45 after kneeling.
        var halfWay = crouch with
        {
            Hips = new(0.08f, 1.5f, -0.3f),
            Pelvis = new(26, 0, 0),
            Torso = new(18, 0, 0),
            LeftArm = Arm.Reaching(-0.6f, 1.25f, 0.35f),
            RightArm = Arm.Reaching(0.36f, 1.2f, 0.36f, twist: 80, flare: 0.8f),
            LeftLeg = crouch.LeftLeg with { Pitch = 45 },
        };
        return sofar.Then((0.5f, halfWay), (1.05f, Upright));
    }
}
