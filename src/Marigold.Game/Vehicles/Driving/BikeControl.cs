/*
 * Runs a two-wheeler through frames and physics steps that feed each other. Each frame measures
 * the speeds, decides whether the bike has fallen, and updates sound, meshes and lamps. Each
 * physics step turns input into wheel torques, then balances the body with the steer just read. A
 * fall clears controlable and sets loseControl; the GetUp routine reverses both.
 */
namespace Marigold.Game.Vehicles;

/// <summary>The controller of two-wheelers. Wheel 0 is steered and has the foot brake; wheel 1 is driven and has the hand brake.</summary>
public sealed partial class BikeControl : RoadVehicle
{
    const float EngineBraking = 1000f;
    const float FrontBrake = 5000f;
    const float SkiddingGrip = 0.05f;
    const float WalkingPace = 5f;
    const float FallingSlip = 2f;

    public bool controlable;

    /// <summary>It has fallen, or thrown its rider: nothing holds it up.</summary>
    public bool loseControl;

    /// <summary>1 while it is slow enough for the rider to have a foot down.</summary>
    public float playerWeightShift;

    public float handleXoffset;

    /// <summary>The handlebar and the fork.</summary>
    public Transform[] handel = [];

    public WheelHit wheelHit;
    public Renderer? projectedHeadlight;
    public bool hasProjectedHeadlight;
    public bool headlightOn;

    WheelCollider Front => wheelColliders[0];

    WheelCollider Rear => wheelColliders[1];

    public override void ProjectedShadowState(bool state)
    {
        projectedShadow?.Enabled = state && !loseControl;
        ProjectedHeadlightState(state && (demoHeadlightState || headlightOn) && !loseControl);
    }

    public override void ProjectedHeadlightState(bool state)
    {
        if (projectedHeadlight is null)
            return;

        projectedHeadlight.Enabled = state;
        headlightBeam?.Active = state;
        SwitchLamps(headlightFlare, state);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must be read before the first physics step overwrites the rear stiffness, because this
        // is the grip put back after a skid.
        mySideFriction = Rear.SidewaysFriction.Stiffness;
        hasProjectedHeadlight = projectedHeadlight is not null;
        hornSFX = CreateAudioSource(hornClip, 1f, 10f, 100f);
    }

    protected override void OnPhysicsStep()
    {
        if (controlable)
            Control();
        else
            (accelerate, isBraking, Rear.MotorTorque, Rear.BrakeTorque) = (0f, false, 0f, tempBrakeTorque);

        // Without a rider isBraking has just been cleared, so a bike lying on its side gets its
        // stored grip back.
        float sideGrip = isBraking || (controlable && loseControl) ? SkiddingGrip : mySideFriction;
        Rear.SidewaysFriction = Rear.SidewaysFriction with { Stiffness = sideGrip };
        Front.SteerAngle = steerAngle;
        Balance();
    }

    protected override void OnFrame()
    {
        bool slow = currentSpeed < WalkingPace;
        SmokeExhausts(idling: slow);
        playerWeightShift = playerWeightShift.Blend(slow ? 1f : 0f, 4f * Clock.Delta);
        rpm = TreadSpeed(Rear);
        MeasureSpeed();
        RampParkingBrake(parked: loseControl || !controlable);

        Rear.TryGetGround(out wheelHit);
        // Skipped while gettingUp, or slip during the righting would take the bike from its rider
        // again.
        if (MathF.Abs(wheelHit.SidewaysSlip) > FallingSlip && !gettingUp)
            (controlable, loseControl) = (false, true);

        BikeEngine();
        UpdateMeshesPositions();
        ProjectedShadow(Front.IsGrounded || Rear.IsGrounded);
        RunLamps();
    }

    void Control()
    {
        accelerate = Input.Held(Buttons.Throttle) ? 1f : Input.Held(Buttons.Brake) ? -1f : TriggerThrottle();
        // rpm is held against topSpeed, so it is a signed speed here: below 0 the wheel rolls
        // backwards.
        bool governed = rpm > topSpeed || (rpm < 0f && accelerate == -1f && currentSpeed > reverseSpeed);
        // With no throttle the motor works against the roll: an rpm of 12 gives -1000, -12 gives
        // 1000, and 0 gives nothing, so a standing bike is not pushed.
        Rear.MotorTorque = accelerate == 0f ? -MathF.Sign(rpm) * EngineBraking : accelerate * (governed ? GovernedTorque : maxTorque);

        isBraking = HandBrakeHeld;
        Rear.BrakeTorque = isBraking ? HandBrakeTorque : 0f;
        Front.BrakeTorque = BrakesAgainstTravel ? MathF.Abs(accelerate) * FrontBrake : 0f;

        steer = useSteerArrows ? steer.MoveToward(ArrowSteering, ArrowSteerRate * Clock.Delta) : Input.Axis(Axes.Horizontal);
        SetSteerAngle();
    }

    void UpdateMeshesPositions()
    {
        // The two rotations do not commute: with a nonzero handleXoffset, swapping them would pose
        // the fork differently in a turn.
        foreach (Transform part in handel)
            part.LocalRotation = Quaternion.Euler(handleXoffset, 0f, 0f) * Quaternion.Yaw(steerAngle);
        PoseTyres();
    }
}
