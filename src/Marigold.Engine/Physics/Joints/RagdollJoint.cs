using Jitter2.Dynamics.Constraints;

namespace Marigold.Engine.Physics;

/// <summary>A ball joint that swings within a cone and twists within limits, and can be driven towards a pose. Angles are degrees.</summary>
public sealed class RagdollJoint : Joint
{
    const float LimitSoftness = 0.0001f;

    /// <summary>Damping for each unit of mass; without it a fallen body twitches on and on.</summary>
    const float Friction = 1f;

    const float ServoGain = 8f;

    ConeLimit cone = null!;
    TwistAngle twist = null!;
    AngularServo servo = null!;

    /// <summary>Along the limb, in the entity's own space: the middle of the cone and the axis of the twist.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public float SwingLimit { get; set; } = 45f;
    public float MinTwist { get; set; } = -20f;
    public float MaxTwist { get; set; } = 20f;
    public bool UseLimits { get; set => Change(ref field, value); } = true;

    /// <summary>The local rotation that the drive pulls towards; the rest rotation when empty.</summary>
    public Quaternion? DriveTarget { get; set => Change(ref field, value); }

    public float DriveSpring { get; set => Change(ref field, value); }
    public float DriveDamper { get; set => Change(ref field, value); }

    private protected override void AddConstraints()
    {
        var axis = (WorldRestRotation * Axis).Normalized();
        cone = Add<ConeLimit>();
        cone.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit.Clamp(1, 179)));
        cone.Softness = LimitSoftness;
        twist = Add<TwistAngle>();
        twist.Initialize(axis, axis, AngularLimit.FromDegree(MinTwist, MaxTwist));
        twist.Softness = LimitSoftness;
        servo = Add<AngularServo>();
        servo.Initialize();
        servo.MaximumTorque = float.PositiveInfinity;
    }

    private protected override void Tune()
    {
        cone.IsEnabled = twist.IsEnabled = UseLimits;
        var target = FrameRotation * (DriveTarget ?? RestRotation!.Value);
        servo.TargetRelativeOrientation = (((Quaternion)servo.Body1.Orientation).Inverted() * target).Normalized();
        (servo.Softness, servo.Bias) = AsSoftness(DriveSpring, DriveDamper + Friction * Body.Mass, ServoGain);
    }
}
