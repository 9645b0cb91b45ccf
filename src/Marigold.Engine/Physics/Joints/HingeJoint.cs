/*
 * Turns the hinge settings into three angular constraints about one axis: one that holds the axis
 * and its stops, a servo for the spring and damper, and a motor. The base class pins the pivot and
 * calls AddConstraints when either solver body changes, then Tune on every Prepare. Most setters
 * only store a value and wake the body, so the solver sees it at the next Tune.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Marigold.Engine.Physics;

/// <summary>Lets a body swing about one axis, with optional stops, spring and motor. Angles are degrees from the rest pose.</summary>
public sealed class HingeJoint : Joint
{
    const float ShutTolerance = 1.5f;
    const float ServoGain = 4f;

    HingeAngle hinge = null!;
    TwistServo servo = null!;
    AngularMotor motor = null!;

    /// <summary>In the entity's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public bool UseLimits { get; set => ChangeLimit(ref field, value); }
    public float MinAngle { get; set => ChangeLimit(ref field, value); }
    public float MaxAngle { get; set => ChangeLimit(ref field, value); }

    /// <summary>Torque for each radian away from <see cref="SpringTarget"/>.</summary>
    public float Spring { get; set => Change(ref field, value); }

    public float Damper { get; set => Change(ref field, value); }
    public float SpringTarget { get; set => Change(ref field, value); }
    public bool UseMotor { get; set => Change(ref field, value); }

    /// <summary>In degrees a second.</summary>
    public float MotorSpeed { get; set => Change(ref field, value); }

    public float MotorForce { get; set; }

    public float Angle
    {
        get
        {
            var turn = WorldRestRotation.Inverted() * Transform.Rotation;
            // Takes only the twist about the axis: for a quarter turn both arguments are about
            // 0.707, which gives 45 degrees, doubled to 90.
            return 0f.AngleTo(2 * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis.Normalized()), turn.W) * Scalar.ToDegrees);
        }
    }

    internal override void LatchIfShut()
    {
        // Latches only when the stops leave no room to swing and the body is nearly there: with
        // both at 0, an angle of 1.2 latches and 2 does not.
        if (!UseLimits || MaxAngle > MinAngle || !HangsFromParent || Connected != Body.Carrier || MathF.Abs(Angle - MinAngle) > ShutTolerance)
            return;

        Body.Latch(true);
        PlaceAt(RestRotation!.Value * Quaternion.About(Axis, MinAngle));
    }

    private protected override void AddConstraints()
    {
        // Build holds the body at its rest pose during this call, so the axis must come from that
        // pose too.
        var axis = (WorldRestRotation * Axis).Normalized();
        hinge = Add<HingeAngle>();
        hinge.Initialize(axis, AngularLimit.Full);
        (hinge.Softness, hinge.LimitSoftness) = (0, 0);
        servo = Add<TwistServo>();
        servo.Initialize(axis);
        motor = Add<AngularMotor>();
        motor.Initialize(axis);
    }

    private protected override void Tune()
    {
        hinge.Limit = UseLimits ? AngularLimit.FromDegree(MathF.Max(MinAngle, -179), MathF.Min(MaxAngle, 179)) : AngularLimit.Full;
        (servo.Softness, servo.Bias) = AsSoftness(Spring, Damper, ServoGain);
        servo.TargetAngle = JAngle.FromDegree(SpringTarget.Clamp(-179, 179));
        // With neither spring nor damper the servo gets no torque and the hinge swings freely.
        servo.MaximumTorque = Spring + Damper > 0 ? float.PositiveInfinity : 0;
        motor.TargetVelocity = MotorSpeed * Scalar.ToRadians;
        motor.MaximumTorque = UseMotor ? MathF.Max(MotorForce, 0) : 0;
    }

    void ChangeLimit<T>(ref T limit, T value)
    {
        // Compared before Change overwrites the old value. Body is unset until the joint is
        // created, hence the IsLive test.
        if (IsLive && !EqualityComparer<T>.Default.Equals(limit, value))
            Body.Latch(false);
        Change(ref limit, value);
    }
}
