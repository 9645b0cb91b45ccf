namespace Marigold.Content.Animations;

/// <summary>Mounting from the left, riding and dismounting a motorbike. The origin is the road under the saddle.</summary>
public static class BikeSeats
{
    /// <summary>Boarding eases the root between the saddle and a point this far to the side, at this rate.</summary>
    const float SideStep = 1f;
    const float SlideRate = 3f;

    /// <summary>Getting off, the rules set the rider down further out, to clear a bike that leans on its stand.</summary>
    const float SteppingOff = 1.5f;

    /// <summary>Under a rider the springs give this much, which brings the road nearer.</summary>
    const float Sag = 0.12f;

    static readonly Posture Astride = new Posture
    {
        Hips = new(0, 1.83f, -0.08f),
        Pelvis = new(8, 0, 0),
        Torso = new(12, 0, 0),
        Head = new(-16, 0, 0),
    }
        .WithArms(Arm.Holding(new(0.62f, 2.3f, 1), new(10, 0, 90), flare: 0.7f))
        .WithLegs(new Leg(0.46f, 0.62f, 0, pitch: 12, yaw: 8, kneeYaw: 12));

    static readonly Posture FootDown = Astride with
    {
        Hips = new(-0.08f, 1.82f, -0.08f),
        Pelvis = new(2, 0, 5),
        Torso = new(10, 0, -6),
        Head = new(-10, 0, 0),
        LeftLeg = new(-0.76f, Sag, 0.1f, pitch: 10, yaw: -14),
    };

    static readonly Posture Beside = Posture.Standing.Moved(new(-SideStep, 0, 0));

    static readonly Posture LeaningIn = Astride with
    {
        Hips = new(-0.85f, 1.85f, -0.1f),
        Pelvis = new(25, 14, 0),
        LeftLeg = new(-0.85f, Sag / 2, 0.1f, yaw: 5),
        RightLeg = new(-0.65f, 0.45f, -0.9f, pitch: 60),
    };

    static readonly Posture LegOver = LeaningIn with
    {
        Hips = new(-0.55f, 1.95f, -0.1f),
        Pelvis = new(48, 14, 24),
        Torso = new(0, -14, -16),
        Head = new(-30, 0, 0),
        LeftLeg = LeaningIn.LeftLeg with { Pitch = 20 },
        RightLeg = new(0.15f, 1.8f, -1.75f, pitch: 90, kneeYaw: 45),
    };

    static readonly Posture LegAcross = LegOver with
    {
        Hips = new(-0.25f, 1.93f, -0.1f),
        Pelvis = new(24, 8, 14),
        Torso = new(6, -6, -12),
        RightLeg = new(0.85f, 1.05f, -0.7f, pitch: 50, kneeYaw: 35),
    };

    /// <summary>Puts a foot down at a standstill and leans into the bends.</summary>
    public static readonly Motion Sitting = new BlendLine(
        AnimParams.BikeLeg,
        (0, FootDown.Waiting(sway: 0, glance: 24)),
        (1, new BlendLine(AnimParams.MoveX, (-1, Leaning(-1)), (0, Astride.Breathing()), (1, Leaning(1)))));

    /// <summary>Getting on, the right foot steps in beside the back wheel and the left one to where it will rest, and stays there
    /// while the right swings over: the springs give under it as the weight comes onto the saddle.</summary>
    public static readonly AnimationClip Mounting = Mount();

    /// <summary>Getting off, the left foot stays where it was put down while the right swings over and lands behind it, and then
    /// steps out past it: the springs rise under it as the weight leaves the saddle.</summary>
    public static readonly AnimationClip Dismounting = Dismount();

    /// <summary>Facing a fallen bike: squats, takes hold and heaves.</summary>
    public static readonly AnimationClip Lifting = Heave();

    /// <summary>The right hand has the helmet from 0.3 s and sets it on the head at 1.4 s.</summary>
    public static readonly AnimationClip Helmet = new Timeline(
        (0, FootDown),
        (0.3f, FootDown with { Torso = new(10, 24, -10), Head = new(14, 30, 0), RightArm = Arm.Free(0.85f, 1.9f, -0.2f) }),
        (0.7f, (FootDown with { Torso = new(0, 0, -5), Head = new(12, 0, 0) }).WithArms(Arm.Free(0.36f, 2.75f, 0.85f))),
        (1.1f, (FootDown with { Torso = new(-2, 0, -5), Head = new(14, 0, 0) })
            .WithArms(Gestures.AtHelmet with { At = new(0.36f, 3.85f, 0.25f) })),
        (1.4f, (FootDown with { Torso = new(0, 0, -5), Head = new(2, 0, 0) }).WithArms(Gestures.AtHelmet)),
        (1.9f, FootDown),
        (2.1f, FootDown)).Once();

    static AnimationClip Leaning(float side) => (Astride with
    {
        Pelvis = new(12, 0, -10 * side),
        Torso = new(16, 4 * side, -8 * side),
        Head = new(-22, 14 * side, 14 * side),
    }).Breathing();

    static Leg Planted(float sag, float pitch) => FootDown.LeftLeg with { At = FootDown.LeftLeg.At with { Y = sag }, Pitch = pitch };

    static AnimationClip Mount()
    {
        var rightIn = Beside with
        {
            Hips = Beside.Hips + new Vector3(0.12f, -0.01f, -0.06f),
            Torso = new(4, 0, 0),
            RightLeg = new(-0.55f, 0, -0.3f, yaw: 10),
        };
        var leftIn = rightIn with
        {
            Hips = new(-0.72f, 1.87f, -0.05f),
            Pelvis = new(8, 8, 0),
            Torso = new(12, 4, 0),
            LeftLeg = Planted(0, pitch: 0),
        };
        return new Timeline((0, Beside), (0.16f, rightIn), (0.34f, leftIn), (0.48f, LeaningIn with { LeftLeg = Planted(Sag / 4, pitch: 0) }),
            (0.68f, LegOver with { LeftLeg = Planted(Sag / 2, pitch: 20) }), (0.85f, LegAcross with { LeftLeg = Planted(Sag * 0.75f, pitch: 20) }),
            (1, FootDown), (1.2f, FootDown))
            .CarriedAlong(time => (Vector3.Left * SideStep * MathF.Exp(-SlideRate * time), 0));
    }

    static AnimationClip Dismount()
    {

        var standing = Posture.Standing.Moved(new(-SteppingOff, 0, 0));
        var off = standing with
        {
            LeftLeg = standing.LeftLeg with { At = standing.LeftLeg.At with { Z = FootDown.LeftLeg.At.Z } },
            RightLeg = standing.RightLeg with { At = standing.RightLeg.At with { Z = -0.3f } },
        };
        var landed = off with
        {
            Hips = new(-1f, 1.84f, -0.1f),
            Pelvis = new(10, 12, 0),
            Torso = new(8, -8, -4),
            LeftLeg = Planted(0, pitch: 0),
        };
        return new Timeline((0, FootDown), (0.3f, FootDown with { Torso = new(20, 0, 0) }),
            (0.55f, LegAcross with { LeftLeg = Planted(Sag * 0.75f, pitch: 20) }), (0.8f, LegOver with { LeftLeg = Planted(Sag / 2, pitch: 20) }),
            (1.05f, LeaningIn with { LeftLeg = Planted(Sag / 4, pitch: 0) }), (1.25f, landed), (1.5f, off), (1.6f, off))
            .CarriedAlong(time => (Vector3.Left * SteppingOff * (1 - MathF.Exp(-SlideRate * MathF.Max(time - 0.5f, 0))), 0));
    }

    static AnimationClip Heave()
    {
        var squatting = new Posture { Hips = new(0, 1.05f, -0.5f), Pelvis = new(38, 0, 0), Torso = new(24, 0, 0), Head = new(-25, 0, 0) }
            .WithArms(Arm.Reaching(0.5f, 0.6f, 0.8f, Arm.Gripping, twist: -40))
            .WithLegs(new Leg(0.4f, 0, -0.1f, yaw: 20));
        var straining = (squatting with { Hips = new(0, 1.45f, -0.45f), Pelvis = new(22, 0, 0), Torso = new(10, 0, 0), Head = new(-30, 0, 0) })
            .WithArms(squatting.RightArm with { At = new(0.5f, 1.3f, 0.7f) });
        var upright = Posture.Standing.WithArms(Arm.Reaching(0.5f, 2.05f, 0.85f, Arm.Gripping, twist: 50));
        return new Timeline((0, Posture.Standing), (0.35f, squatting), (0.45f, squatting), (0.9f, straining), (1.3f, upright),
            (1.4f, upright)).Once();
    }
}
