namespace Marigold.Game.Vehicles;

/// <summary>What the controllers of cars and motorbikes have in common: pedals, steering, gears, wheels, exhaust and horn.</summary>
public abstract partial class RoadVehicle : Component
{
    public const float KmhPerUnit = 3.6f;

    /// <summary>Pushes are tuned for each of sixty frames a second and made once a step, so that no frame rate changes them.</summary>
    public const float FramesPerStep = 60f * Clock.StepLength;

    protected const float PedalRate = 5f;
    protected const float ArrowSteerRate = 5f;
    protected const float HandBrakeTorque = 100000f;

    /// <summary>What is left of the engine at the speed limit.</summary>
    protected const float GovernedTorque = 3f;

    const float ParkingTorque = 10000f;
    const float ParkingRamp = 5000f;
    const float SteeringLock = 35f;

    /// <summary>The signed speed of a wheel's tread, in whole km/h.</summary>
    public float rpm;

    /// <summary>In km/h, never above <see cref="topSpeed"/>.</summary>
    public float currentSpeed;

    public float maxTorque = 250f;
    public float topSpeed = 150f;
    public float reverseSpeed = 30f;
    public float tempBrakeTorque;
    public float steer;
    public float steerAngle;
    public float accelerate;
    public float mySideFriction;
    public bool useSteerArrows;
    public bool isBraking;
    public int gear;

    public RigidBody m_rigidBody;
    public Transform centerOfMass;

    /// <summary>Front before rear, left before right.</summary>
    public WheelCollider[] wheelColliders = [];

    public Transform[] tireMeshes = [];
    public Transform? rpmSpeedometer;
    public Transform? speedSpeedometer;
    public ParticleSystem[] exhaustSmokes = [];
    public SoundClip hornClip;

    protected abstract SoundSource? HornSource { get; }

    protected bool HandBrakeHeld => Input.Held(Buttons.Jump) || Input.Held(Buttons.PadHandBrake);

    protected float ArrowSteering => Input.Held(Buttons.SteerLeft) ? -1f : Input.Held(Buttons.SteerRight) ? 1f : 0f;

    protected bool BrakesAgainstTravel => accelerate * rpm < 0f;

    /// <summary>The higher the speed, the less of the lock is used.</summary>
    protected float SpeedShare => currentSpeed / (topSpeed + 200f);

    public void Honk()
    {
        if (HornSource is { IsPlaying: false } horn)
            horn.Play();
    }

    public void SetHorn(SoundClip horn, bool testPlay)
    {
        hornClip = horn;
        if (HornSource is not { } source || source.Clip == horn)
            return;

        source.Clip = horn;
        if (testPlay)
            source.Play();
    }

    public abstract void SetEngineSound(SoundClip clip);

    protected override void OnCreated()
    {
        m_rigidBody = Entity.Require<RigidBody>();
        m_rigidBody.CenterOfMass = centerOfMass.LocalPosition;
        NoteShadow();
    }

    protected override void OnStart()
    {
        steerAngle = Dice.Range(-40, 40);
        useSteerArrows |= Preferences.GetInt(PreferenceKeys.SteerControl, 1) <= 0;
        ProjectedHeadlightState(false);
        ShowIndicators();
    }

    protected static float TreadSpeed(WheelCollider wheel) => MathF.Round(wheel.Radius * MathF.Tau * wheel.Rpm * 60f / 1000f);

    protected static void KeepPlaying(SoundSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }

    protected static void TurnNeedle(Transform? needle, float degrees) =>
        needle?.LocalEulerAngles = needle.LocalEulerAngles with { Z = -degrees };

    protected void MeasureSpeed() => currentSpeed = MathF.Min(m_rigidBody.Velocity.Length() * KmhPerUnit, topSpeed);

    protected void RampParkingBrake(bool parked) =>
        tempBrakeTorque = tempBrakeTorque.MoveToward(parked ? ParkingTorque : 0f, ParkingRamp * Clock.Delta);

    protected void SetSteerAngle() => steerAngle = (steer * SteeringLock * (1f - SpeedShare)).Clamp(-60f, 60f);

    /// <summary>The throttle as the triggers of a gamepad have it, or else on its way back to nothing.</summary>
    protected float TriggerThrottle() =>
        Input.Axis(Axes.PadThrottle) > 0f ? Input.Axis(Axes.PadThrottle)
        : Input.Axis(Axes.PadBrake) > 0f ? -Input.Axis(Axes.PadBrake)
        : accelerate.MoveToward(0f, PedalRate * Clock.Delta);

    /// <summary>Picks the first gear whose top is not reached yet, and gives the speed at which that gear begins.</summary>
    protected int ChooseGear(int[] tops)
    {
        for (int candidate = tops.Length - 1; candidate >= 0 && currentSpeed < tops[candidate]; candidate--)
            gear = candidate;
        return gear == 0 ? 0 : tops[gear - 1];
    }

    protected void SmokeExhausts(bool idling)
    {
        if (exhaustSmokes.Length == 0 || exhaustSmokes[0].IsPlaying == idling)
            return;

        foreach (ParticleSystem smoke in exhaustSmokes)
        {
            if (idling)
                smoke.Play();
            else
                smoke.Stop();
        }
    }

    public void PoseTyres()
    {
        for (int i = 0; i < wheelColliders.Length; i++)
        {
            var (position, rotation) = wheelColliders[i].WorldPose;
            tireMeshes[i].SetPose(position, Camber(i) * rotation);
        }
    }

    protected virtual Quaternion Camber(int wheel) => Quaternion.Identity;

    protected SoundSource CreateAudioSource(SoundClip audioClip, float spatial, float min3DDistance, float max3DDistance) =>
        Entity.Add(new SoundSource { Clip = audioClip, Spatial = spatial, NearDistance = min3DDistance, FarDistance = max3DDistance });
}
