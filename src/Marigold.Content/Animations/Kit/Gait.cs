namespace Marigold.Content.Animations;

/// <summary>A way of walking or running. While a foot is down it moves back exactly as fast as the ground does.</summary>
/// <remarks>Every gait starts as the left foot lands, so that any two can be blended.</remarks>
public sealed record Gait
{
    /// <summary>The pose that the gait swings about.</summary>
    public required Posture Carriage { get; init; }

    /// <summary>The ground covered by two steps.</summary>
    public required float Stride { get; init; }

    /// <summary>How long two steps take at the gait's own pace.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of the cycle that each foot is down; below a half, the body flies between steps.</summary>
    public float Contact { get; init; } = 0.6f;

    /// <summary>The share of its travel that a foot lands ahead of its place in the carriage.</summary>
    public float Lead { get; init; } = 0.44f;

    /// <summary>The direction of travel, in degrees to the right of straight ahead.</summary>
    public float Heading { get; init; }

    public float FootLift { get; init; } = 0.12f;
    public float HeelStrike { get; init; } = 20;
    public float ToeOff { get; init; } = 55;
    public float Bob { get; init; } = 0.038f;
    public float Sway { get; init; } = 0.035f;
    public float HipTwist { get; init; } = 6;
    public float HipDrop { get; init; } = 2.5f;
    public float ChestTwist { get; init; } = 6;

    /// <summary>Degrees that each arm swings to and fro about its shoulder.</summary>
    public float LeftSwing { get; init; } = 22;
    public float RightSwing { get; init; } = 22;

    bool Flies => Contact < 0.5f;

    /// <param name="carriesOwner">Whether the clip also has root motion, at the gait's own pace.</param>
    public AnimationClip ToClip(bool carriesOwner = false) => new(Seconds, time => At(time / Seconds).ToPose() with { Stride = Stride })
    {
        Loops = true,
        RootPath = carriesOwner ? time => Direction * (Stride * time / Seconds) : null,
    };

    Vector3 Direction => Quaternion.Yaw(Heading) * Vector3.Forward;

    public Posture At(float phase)
    {
        // Both are 1 for the left leg: when it is furthest forward, and when the body is over it.
        var leftForward = Wave(phase + (Flies ? 0.1f : 0.02f)) * Direction.Z;
        var leftBearing = Wave(phase - Contact / 2);
        var rise = Wave(2 * (phase - Contact / 2 + (Flies ? 0 : 0.03f))) * (Flies ? -1 : 1);

        var posture = Carriage;
        posture.Hips += new Vector3(-Sway * leftBearing, Bob * rise, 0);
        posture.Pelvis += new Vector3(0, HipTwist * leftForward, -HipDrop * leftBearing);
        posture.Torso += new Vector3(-rise * Bob * 22, -(HipTwist + ChestTwist) * leftForward, HipDrop * 1.3f * leftBearing);
        posture.Head += new Vector3(rise * Bob * 22, ChestTwist * leftForward, -HipDrop * 0.3f * leftBearing);
        posture.LeftLeg = Step(Carriage.LeftLeg, phase.Wrap(1));
        posture.RightLeg = Step(Carriage.RightLeg, (phase + 0.5f).Wrap(1));

        // The arms trail the legs a little.
        var swing = Wave(phase + (Flies ? 0.06f : -0.03f)) * Direction.Z;
        posture.LeftArm = Swing(Carriage.LeftArm, -LeftSwing * swing);
        posture.RightArm = Swing(Carriage.RightArm, RightSwing * swing);
        return posture;
    }

    Leg Step(Leg leg, float phase)
    {
        var travel = Stride * Contact;
        var backward = Direction.Z < -0.1f;
        var (landing, leaving) = backward ? (ToeOff * 0.6f, -HeelStrike * 0.5f) : (-HeelStrike, ToeOff);
        float along;
        if (phase < Contact)
        {
            var down = phase / Contact;
            along = Lead - down;
            leg.Pitch += landing * (1 - down.FractionBetween(0, 0.2f).Smooth()) + leaving * Squared(down.FractionBetween(0.5f, 1));
        }
        else
        {
            // The foot leaves and lands still moving with the ground, which gives the kick behind and the reach in front.
            var up = (phase - Contact) / (1 - Contact);
            var groundSpeed = MathF.Min((1 - Contact) / Contact, 1.7f);
            along = Lead - 1 + up.Smooth() - groundSpeed * up * (1 - up) * (1 - 2 * up);
            leg.At.Y += FootLift * MathF.Sin(MathF.PI * MathF.Pow(up, 0.85f));
            leg.Pitch += leaving.Blend(landing, up.Smooth()) + (Flies ? 45 * MathF.Sin(MathF.PI * up) * (1 - up) * 2 : 0);
        }

        leg.At += Direction * (along * travel);
        return leg;
    }

    /// <summary>Going forward, the elbow also folds and the hand comes in across the body.</summary>
    static Arm Swing(Arm arm, float degrees)
    {
        var shoulder = new Vector3(arm.At.X, Skeleton.BindPosition(HumanBone.RightUpperArm).Y, 0);
        var forward = MathF.Max(degrees, 0);
        arm.At = shoulder + Quaternion.Euler(-degrees, 0, 0) * (arm.At - shoulder) * (1 - forward * 0.0035f);
        arm.At.X *= 1 - forward * forward * 0.00018f;
        return arm;
    }

    static float Wave(float cycles) => MathF.Cos(cycles * MathF.Tau);

    static float Squared(float value) => value * value;
}
