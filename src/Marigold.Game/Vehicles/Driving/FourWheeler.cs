/*
 * Turns the player's input into torque, brake, grip and steering on four wheel colliders, and
 * poses the tyre and steering wheel meshes to match. Each frame measures the speed, then runs
 * Control for a driven car or Park for an empty one. The physics step reads rpm back from a front
 * wheel and applies the steerAngle that the last frame left, so Control works with the rpm of the
 * latest step. OnStart has to record the rear grip first, since both Control and Park restore it.
 */
namespace Marigold.Game.Vehicles;

/// <summary>The driving that both car controllers share: driven and hand-braked at the rear, steered and braked at the front.</summary>
public abstract partial class FourWheeler : RoadVehicle
{
    const float EngineBraking = 1500f;
    const float FootBrake = 15000f;
    const float FootBrakeOffside = 10000f;
    const float HandBrakeSideGrip = 0.1f;
    const float BurnoutGrip = 0.3f;
    const float StickSteerRate = 6f;
    const float SlowMotion = 0.2f;
    /// <summary>
    /// Transform.Up.Y is the cosine of the tilt, so 0.5 means leaning by more than 60 degrees.
    /// </summary>
    const float Overturned = 0.5f;
    const float RightingSpeed = 25f;
    const float RightingSpin = 2f;
    const float RightingPush = 14f;

    public float myForwardFriction;
    public float steeringRotMultiplier = 1f;

    /// <summary>Both pedals are down: a burnout.</summary>
    public bool gasAndBrake;

    public bool camperModEnabled;

    /// <summary>Each wheel's camber, in degrees.</summary>
    public float[] camperValues = new float[4];

    float handleTilt;

    /// <summary>Whether it obeys the player.</summary>
    public abstract bool IsDriven { get; set; }

    protected abstract Transform? SteeringWheel { get; }

    protected abstract Vector3 CamberAxis { get; }

    Span<WheelCollider> FrontWheels => wheelColliders.AsSpan(0, 2);

    /// <summary>
    /// Slicing throws when wheelColliders holds fewer than four wheels.
    /// </summary>
    Span<WheelCollider> RearWheels => wheelColliders.AsSpan(2, 2);

    public void SetRbInterpolation(bool interpolation)
    {
        foreach (CarJointControl part in Entity.GetAllBelow<CarJointControl>())
            part.Entity.Get<RigidBody>()?.Interpolate = interpolation;
        m_rigidBody.Interpolate = interpolation;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Entity.GetAllBelow<CarJointControl>().ForEach(part => part.LockJoint());
        // The normal grip is read before Control can lower it; read under the hand brake, 0.1
        // would pass for normal.
        mySideFriction = wheelColliders[2].SidewaysFriction.Stiffness;
        myForwardFriction = wheelColliders[2].ForwardFriction.Stiffness;
        // UpdateMeshesPositions overwrites all three angles, so the wheel's own tilt is kept here.
        handleTilt = SteeringWheel?.LocalEulerAngles.X ?? 0f;
    }

    protected override void OnFrame()
    {
        SmokeExhausts(idling: currentSpeed <= 5f && accelerate <= 0.5f);
        MeasureSpeed();
        // Has to precede Park, which reads the result. At 5000 a second the full 10000 is reached
        // after two seconds.
        RampParkingBrake(parked: !IsDriven);
        if (IsDriven)
        {
            if (Input.Pressed(Buttons.Tab) || Input.Pressed(Buttons.SlowMotion))
                Clock.Scale = Clock.Scale == 1f ? SlowMotion : 1f;
            Control();
            CarLights();
        }
        else
        {
            Park();
        }

        CarEngine();
        ProjectedShadow(wheelColliders[2].IsGrounded || wheelColliders[3].IsGrounded);
        if (demoHeadlightState || !IsDriven)
            Glare(headlightFlare);
        UpdateMeshesPositions();
    }

    protected override void OnPhysicsStep()
    {
        // The engine drives the rear wheels, so their spinning does not count as speed here. Below
        // half a km/h this rounds to 0, where neither engine braking nor BrakesAgainstTravel acts.
        rpm = TreadSpeed(wheelColliders[0]);
        Steer();
        RockOnEngine();
        RollOntoWheels();
    }

    protected virtual void Steer()
    {
        foreach (WheelCollider wheel in FrontWheels)
            wheel.SteerAngle = steerAngle;
    }

    protected override Quaternion Camber(int wheel) =>
        camperModEnabled && wheel < camperValues.Length ? Quaternion.About(CamberAxis, camperValues[wheel]) : Quaternion.Identity;

    /// <summary>A driver who leaves with a pedal down takes his foot with him.</summary>
    void Park()
    {
        accelerate = 0f;
        foreach (WheelCollider wheel in RearWheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0f, tempBrakeTorque);
        // Clears the lowered grip that a hand brake or burnout may have left behind.
        SetRearGrip(mySideFriction, myForwardFriction);
    }

    /// <summary>Steering rocks a car that has come to rest on its roof or side back over.</summary>
    void RollOntoWheels()
    {
        bool stranded = IsDriven && Transform.Up.Y < Overturned && currentSpeed < RightingSpeed;
        // Pushing stops once the body turns fast enough, so holding the steering does not spin it
        // ever faster.
        if (stranded && m_rigidBody.AngularVelocity.Length() < RightingSpin)
            m_rigidBody.AddLocalTorque(Vector3.Back * steer * RightingPush, ForceKind.Acceleration);
    }

    void Control()
    {
        ReadPedals();
        isBraking = HandBrakeHeld;
        // The forward limit tests rpm because currentSpeed is capped at topSpeed and could not
        // exceed it. At 31 km/h backwards, full reverse gives -3 instead of -250.
        bool governed = rpm > topSpeed || (rpm < 0f && accelerate < 0f && currentSpeed > reverseSpeed);
        float torque = accelerate == 0f ? -MathF.Sign(rpm) * EngineBraking : accelerate * (governed ? GovernedTorque : maxTorque);
        foreach (WheelCollider wheel in RearWheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (torque, isBraking ? HandBrakeTorque : 0f);

        bool burnout = gasAndBrake && !BrakesAgainstTravel;
        // With accelerate at -0.5 and rpm at 40, the front wheels get 7500 and 5000. Once rpm
        // rounds to 0 the brakes let go, and the same pedal drives the car backwards.
        float pedal = BrakesAgainstTravel || burnout ? MathF.Abs(accelerate) : 0f;
        wheelColliders[0].BrakeTorque = pedal * FootBrake;
        wheelColliders[1].BrakeTorque = pedal * (accelerate < 0f ? FootBrakeOffside : FootBrake);
        SetRearGrip(isBraking ? HandBrakeSideGrip : mySideFriction, burnout ? BurnoutGrip : myForwardFriction);

        steer = useSteerArrows
            ? steer.MoveToward(ArrowSteering, ArrowSteerRate * Clock.Delta)
            : steer.MoveToward(Input.Axis(Axes.Horizontal), StickSteerRate * Clock.Delta);
        // Full steer gives 35 degrees at rest but 20 at 150 km/h, when topSpeed is 150.
        SetSteerAngle();

        // Up on two wheels it is held back from rolling over.
        bool front0 = wheelColliders[0].IsGrounded, front1 = wheelColliders[1].IsGrounded;
        m_rigidBody.AngularDrag = !(front0 && front1) && (front0 || front1 || wheelColliders[2].IsGrounded) ? 4f : 0.1f;
    }

    void ReadPedals()
    {
        bool gas = Input.Held(Buttons.Throttle), brake = Input.Held(Buttons.Brake);
        gasAndBrake = gas && brake;
        // Throttle wins when both are held, which lets a burnout drive the rear wheels. A key
        // takes 0.2 seconds from nothing to full.
        accelerate = gas || brake ? accelerate.MoveToward(gas ? 1f : -1f, PedalRate * Clock.Delta) : TriggerThrottle();
    }

    void SetRearGrip(float sideways, float forward)
    {
        foreach (WheelCollider wheel in RearWheels)
        {
            wheel.SidewaysFriction = wheel.SidewaysFriction with { Stiffness = sideways };
            wheel.ForwardFriction = wheel.ForwardFriction with { Stiffness = forward };
        }
    }

    void UpdateMeshesPositions()
    {
        // SpeedShare stays below 1, so the factor lies between -2 and -1: 20 degrees at rest show
        // as -40.
        SteeringWheel?.LocalEulerAngles = new Vector3(handleTilt, 0f, steerAngle * steeringRotMultiplier * (SpeedShare - 2f));
        PoseTyres();
    }
}
