namespace Marigold.Engine.Physics;

/// <summary>
/// A sprung, driven and braked wheel of the body above it. Its entity marks the top of the hub's travel, and under the body's
/// own weight the hub rests halfway down.
/// </summary>
public sealed partial class WheelCollider : Component
{
    RigidBody? body;
    float spin, roll, lastRoll;
    float drop = 0.5f, lastDrop = 0.5f;
    WheelHit hit;

    public float Radius { get; set => Change(ref field, value); } = 0.7f;
    public float SuspensionDistance { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>How many times a second its share of the body would bounce on the spring.</summary>
    public float SpringRate { get; set; } = 1.6f;

    /// <summary>1 settles without any overshoot.</summary>
    public float Damping { get; set; } = 0.5f;

    public float Mass { get; set; } = 30f;

    /// <summary>The torque that resists rolling, for each unit of load and radius.</summary>
    public float RollingResistance { get; set; } = 0.03f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.1f, 2f, 0.8f, 1.6f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.08f, 2f, 0.8f, 1.7f);

    /// <summary>The share of its forward grip that it keeps while it skids along locked.</summary>
    public float LockedGrip { get; set; } = 1f;

    /// <summary>Grips as under its resting load however little is on it, so that braking into a turn does not spin a short vehicle.</summary>
    public bool KeepsGripWhenLight { get; set; }

    public float MotorTorque { get; set => Change(ref field, value); }
    public float BrakeTorque { get; set => Change(ref field, value); }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => Rolls ? spin * 60 / MathF.Tau : 0;

    public bool IsGrounded => Rolls ? hit.Collider is not null : IsLive && body is not null;

    bool Rolls => IsLive && body is { IsSimulated: true };

    /// <summary>False, with no slip, while the wheel is in the air.</summary>
    public bool TryGetGround(out WheelHit ground)
    {
        ground = Rolls && !body!.IsSleeping ? hit : hit with { ForwardSlip = 0, SidewaysSlip = 0 };
        return ground.Collider is not null;
    }

    /// <summary>Where the hub is, steered and rolled, to pose the wheel's model by.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            float fraction = Rolls && !body!.IsSleeping && !Clock.InStep ? Clock.StepFraction : 1;
            return (Transform.Position - Transform.Up * lastDrop.Blend(drop, fraction) * SuspensionDistance,
                Transform.Rotation * Quaternion.Euler(lastRoll.Blend(roll, fraction), SteerAngle, 0));
        }
    }

    protected override void OnEnabled()
    {
        body = RigidBody.Above(Entity);
        body?.Wheels.Add(this);
        body?.Wake();
    }

    protected override void OnDisabled()
    {
        body?.Wheels.Remove(this);
        body?.Wake();
        (body, hit, spin) = (null, default, 0);
    }

    void Change(ref float setting, float value)
    {
        if (setting != value)
            body?.Wake();
        setting = value;
    }
}
