namespace Marigold.Content.Animations;

/// <summary>How one family of weapons is carried, aimed and fired. The weapon is in the right grip; the left hand supports it.</summary>
public sealed record WeaponHold(WeaponPoses States)
{
    /// <summary>The aim parameter runs this many degrees up and down.</summary>
    const float AimRange = 30f;

    const float RecoilSeconds = 0.3f;
    static readonly Vector3 AimPivot = new(0, 2.6f, 0);
    static readonly Curve Recoil = new((0, 0.3f), (0.03f, 1), (0.1f, 0.45f), (0.2f, 0.1f), (RecoilSeconds, 0));

    public static readonly WeaponHold Pistol = new(WeaponPoses.Pistol)
    {
        Aimed = new(0.16f, 2.98f, 1.38f),
        Blade = 6,
        Kick = 0.14f,
        Climb = 14,
        Support = new(-0.08f, -0.05f, 0.02f),
        SupportTurn = new(0, 20, 0),
        Carried = new(0.12f, 2f, 0.75f),
        CarriedTurn = new(45, -8, 0),
    };

    public static readonly WeaponHold Rifle = new(WeaponPoses.Rifle)
    {
        Aimed = new(0.3f, 2.8f, 0.58f),
        Blade = 42,
        Kick = 0.1f,
        Climb = 3,
        Cheek = 12,
        Support = new(0, 0.08f, 0.7f),
        SupportTurn = new(-15, 55, 70),
        Carried = new(0.33f, 2.25f, 0.45f),
        CarriedTurn = new(18, -52, 0),
    };

    public static readonly WeaponHold Heavy = new(WeaponPoses.Heavy)
    {
        Aimed = new(0.5f, 2.05f, 0.1f),
        Blade = 46,
        Kick = 0.06f,
        Climb = 1.5f,
        Support = new(-0.05f, 0.42f, 0.75f),
        SupportTurn = new(10, 30, -80),
        Carried = new(0.5f, 1.9f, 0.15f),
        CarriedTurn = new(10, -30, 0),
    };

    public static readonly WeaponHold Launcher = new(WeaponPoses.Launcher)
    {
        Aimed = new(0.44f, 2.78f, 0.55f),
        Blade = 32,
        Kick = 0.2f,
        Climb = 7,
        Cheek = 5,
        Support = new(0, 0, 0.5f),
        SupportTurn = new(0, 30, 0),
        Carried = new(0.46f, 2.72f, 0.5f),
        CarriedTurn = new(-14, -4, 0),
    };

    /// <summary>The right grip when aiming level.</summary>
    public Vector3 Aimed { get; init; }

    /// <summary>Degrees that the chest turns away, and that the head leans to the sights.</summary>
    public float Blade { get; init; }
    public float Cheek { get; init; }

    /// <summary>How far a shot drives the weapon back, and how many degrees up.</summary>
    public float Kick { get; init; }
    public float Climb { get; init; }

    /// <summary>The left grip in the weapon's frame.</summary>
    public Vector3 Support { get; init; }
    public Vector3 SupportTurn { get; init; }

    public Vector3 Carried { get; init; }
    public Vector3 CarriedTurn { get; init; }

    public AnimationClip Carrying() =>
        Holding(Posture.Standing with { Torso = new(4, Blade * 0.4f, 0), Head = new(-2, -Blade * 0.4f, 0) }, Carried, CarriedTurn).Breathing();

    public Motion Aiming() => OverAimRange(pitch => AimingAt(pitch, 0).Breathing());

    public Motion Firing() => OverAimRange(pitch => new AnimationClip(RecoilSeconds, time => AimingAt(pitch, Recoil.At(time)).ToPose()));

    public static Motion OverAimRange(Func<float, Motion> atPitch) =>
        new BlendLine(AnimParams.AimAngle, (-AimRange, atPitch(-AimRange)), (0, atPitch(0)), (AimRange, atPitch(AimRange)));

    Posture AimingAt(float pitch, float recoil)
    {
        // The bend is about the line of fire, not about the turned chest.
        var bend = Quaternion.Euler(5 + pitch * 0.55f - recoil * Kick * 25, 0, 0);
        var chest = bend * Quaternion.Yaw(Blade);
        var head = chest.Inverted() * Quaternion.Euler(pitch + Cheek * 0.5f, 0, -Cheek);
        var posture = Posture.Standing with { Torso = Signed(chest), Head = Signed(head) };
        var grip = AimPivot + Quaternion.Euler(pitch, 0, 0) * (Aimed - AimPivot + new Vector3(0, 0.3f, -1) * Kick * recoil);
        return Holding(posture, grip + Vector3.Forward * (pitch * 0.005f), new(pitch - Climb * recoil, 0, 0));
    }

    Posture Holding(Posture posture, Vector3 grip, Vector3 turn)
    {
        var weapon = Quaternion.Euler(turn);
        return posture with
        {
            RightArm = Arm.Holding(grip, turn, flare: 0.3f),
            LeftArm = Arm.Holding(grip + weapon * Support, Signed(weapon * Quaternion.Euler(SupportTurn))) with { Curl = 0.7f },
        };
    }

    static Vector3 Signed(Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        return new Vector3(0f.AngleTo(angles.X), 0f.AngleTo(angles.Y), 0f.AngleTo(angles.Z));
    }
}
