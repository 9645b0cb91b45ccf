namespace Marigold.Game.Population;

/// <summary>Drives a police car at the player with its siren on, until it is near enough, or stuck enough, to let its crew out.</summary>
public sealed partial class PoliceVehicleAI : Component
{
    const float SirenReach = 50f, SirenFades = 400f;
    const float SirenVolume = 0.5f;
    const float CorneringSpeed = 25f;
    const float CorneringBrake = 0.25f;
    const float CloseBrake = 0.4f;

    /// <summary>The obstacle ray misses much that can hold a car, so one that stays this slow for this long has arrived too.</summary>
    const float StalledSpeed = 8f, StalledTime = 2f;

    public SoundClip sirenClip;
    public float anchor = 2.6f;
    public float guideOffset = 4f;
    public float m_SteerSensitivity = 0.1f;
    public float maxSpeed = 20f;
    public float rayOffset;
    public float rayLength = 5f;
    public LayerMask rayLayerMask = LayerMask.All;

    /// <summary>How high above the car's origin the obstacle ray runs, so that it clears kerbs.</summary>
    public float rayHeight;

    public float maxTorque = 20f;
    public float maxSteer = 30f;
    public float maxBrakeTorque = 100f;
    public bool downForceOn = true;
    public float downforceF = 2500f;
    public bool steerVsSpeedOn = true;
    public Curve steerVsSpeedcurve = new((0f, 35f), (250f, 5f));
    public float direction = 1f;
    public float accelerationMultiplier = 1f;
    public float minBreakDistance;
    public float onReachedDistance = 36f;

    /// <summary>
    /// How hard the car slows, in metres a second each second, once it brakes to let its crew out. When set, the chase ends early
    /// enough for the car to come to rest by <see cref="onReachedDistance"/>: one allowed to go fast would otherwise still be
    /// travelling when it got to the player, and run him down. Unset, the chase ends on that distance alone.
    /// </summary>
    public float stoppingDeceleration;

    public WantedManager wantedManager;
    public Transform targetTransform;
    public CarControl carController;
    public RigidBody rb;
    public SoundSource sirenSource;
    public float steerInput, accelerationInput, brakeInput;
    public Vector3 targetDirection, targetGuidePos;
    public float targetSqrMagnitude;
    public float currentSpeed;
    public float playerDist;
    public bool isReached;

    float stalledFor;

    public Waypoint GetNextNode(Waypoint node) => node.Onward();

    protected override void OnStart()
    {
        carController = Entity.Require<CarControl>();
        rb = Entity.Require<RigidBody>();
        sirenSource = Entity.Add(new SoundSource { Spatial = 1f, NearDistance = SirenReach, FarDistance = SirenFades, Loop = true });
        sirenSource.Volume = SirenVolume;
        sirenSource.Play(sirenClip);

        targetTransform = Scene.RequireByTag<PlayerControl>(Tags.Player).Transform;
        targetDirection = targetTransform.Position - Transform.Position;
        targetSqrMagnitude = targetDirection.LengthSquared();
        doorHinge = doorR.Entity.Get<HingeJoint>();
        Entity.GetAllBelow<CarJointControl>().ForEach(static part => part.LockJoint());
    }

    protected override void OnFrame()
    {
        currentSpeed = rb.Velocity.Length() * RoadVehicle.KmhPerUnit;
        carController.PoseTyres();
        carController.LightUp(Runtime.Graphics.IsDark, braking: isReached && currentSpeed > StalledSpeed);
        if (isReached)
            return;

        Steer();
        Drive();
        playerDist = (targetTransform.Position - Transform.Position).Flat().Length();
        stalledFor = currentSpeed < StalledSpeed ? stalledFor + Clock.Delta : 0f;
        if (playerDist < onReachedDistance + StoppingDistance || stalledFor > StalledTime)
            Reached();
    }

    protected override void OnPhysicsStep()
    {
        if (isReached)
            return;

        if (downForceOn)
            rb.AddForce(Vector3.Down * (downforceF * RoadVehicle.FramesPerStep));

        Vector3 bumper = Transform.Position + Transform.Forward * rayOffset + Transform.Up * rayHeight;
        if (Physics.Raycast(bumper, Transform.Forward, rayLength, out _, rayLayerMask, skip: Entity))
            Reached();
    }

    float StoppingDistance => stoppingDeceleration > 0f ? rb.Velocity.LengthSquared() / (2f * stoppingDeceleration) : 0f;

    void Steer()
    {
        Vector3 toPlayer = (targetTransform.Position - Transform.Position).Normalized();
        targetGuidePos = Transform.Position + toPlayer * (Vector3.Dot(Transform.Forward * anchor, toPlayer) + guideOffset);

        if (targetSqrMagnitude < minBreakDistance)
        {
            (steerInput, accelerationInput, brakeInput) = (0f, 0f, carController.currentSpeed * CloseBrake);
            return;
        }

        steerInput = (Transform.PointToLocal(targetGuidePos).Heading() * m_SteerSensitivity).Clamp(-1f, 1f);
        brakeInput = carController.currentSpeed >= CorneringSpeed ? CorneringBrake * MathF.Abs(steerInput) : 0f;
        accelerationInput = 1f;
    }

    void Drive()
    {
        float drive = currentSpeed <= maxSpeed ? accelerationInput * direction * accelerationMultiplier : 0f;
        SetRearWheels(maxTorque * drive, maxBrakeTorque * brakeInput);
        carController.wheelColliders[0].SteerAngle = carController.wheelColliders[1].SteerAngle = maxSteer * steerInput;
        if (steerVsSpeedOn)
            maxSteer = steerVsSpeedcurve.At(currentSpeed);
    }

    void SetRearWheels(float motor, float brake)
    {
        foreach (WheelCollider wheel in carController.wheelColliders.AsSpan(2, 2))
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    void Reached()
    {
        isReached = true;
        Run(LetCrewOut());
        SetRearWheels(motor: 0f, maxBrakeTorque);
    }
}
