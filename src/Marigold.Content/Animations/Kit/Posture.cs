namespace Marigold.Content.Animations;

/// <summary>A pose as an animator thinks of it: where the hips, hands and feet are. Angles are pitch, yaw and roll in degrees.</summary>
/// <remarks>It holds nothing but floats, so that a <see cref="Timeline"/> can ease every one of them alike.</remarks>
public record struct Posture
{
    /// <summary>Upright and square.</summary>
    public static readonly Posture Standing = new Posture { Hips = new(0, 1.895f, 0), Torso = new(1, 0, 0) }
        .WithArms(Arm.Free(0.56f, 1.59f, 0.1f))
        .WithLegs(new Leg(0.23f, 0, 0, yaw: 7));

    /// <summary>Standing about: one foot ahead and turned out, and no two limbs alike.</summary>
    public static readonly Posture Relaxed = Standing with
    {
        Hips = new(0.02f, 1.885f, 0),
        Head = new(0, 0, -1.5f),
        LeftArm = Arm.Free(-0.52f, 1.63f, 0.24f, twist: 25, flare: 0.45f),
        RightArm = Arm.Free(0.55f, 1.56f, 0.05f, twist: 10),
        LeftLeg = new(-0.3f, 0, 0.15f, yaw: -19),
        RightLeg = new(0.24f, 0, -0.07f, yaw: 10),
    };

    public Vector3 Hips;
    public Vector3 Pelvis;

    /// <summary>The chest against the pelvis.</summary>
    public Vector3 Torso;

    /// <summary>The head against the chest.</summary>
    public Vector3 Head;

    public Arm LeftArm;
    public Arm RightArm;
    public Leg LeftLeg;
    public Leg RightLeg;

    /// <summary>The given right arm, and its mirror image on the left.</summary>
    public readonly Posture WithArms(Arm right) => this with { RightArm = right, LeftArm = right.Mirrored() };

    public readonly Posture WithLegs(Leg right) => this with { RightLeg = right, LeftLeg = right.Mirrored() };

    /// <summary>The whole posture elsewhere, with whatever it has planted.</summary>
    public readonly Posture Moved(Vector3 by) => this with
    {
        Hips = Hips + by,
        LeftArm = LeftArm with { At = LeftArm.At + by * LeftArm.Planted },
        RightArm = RightArm with { At = RightArm.At + by * RightArm.Planted },
        LeftLeg = LeftLeg with { At = LeftLeg.At + by },
        RightLeg = RightLeg with { At = RightLeg.At + by },
    };

    public readonly Posture Mirrored() => new()
    {
        Hips = Hips with { X = -Hips.X },
        Pelvis = MirrorTurn(Pelvis),
        Torso = MirrorTurn(Torso),
        Head = MirrorTurn(Head),
        LeftArm = RightArm.Mirrored(),
        RightArm = LeftArm.Mirrored(),
        LeftLeg = RightLeg.Mirrored(),
        RightLeg = LeftLeg.Mirrored(),
    };

    internal static Vector3 MirrorTurn(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
